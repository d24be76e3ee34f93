using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>The keys of the level's table, all in one place: H asks for a hint. Keys wait while a
/// window is open over the table.</summary>
public sealed class TableKeys : Behaviour
{
    public HintController? hint;

    protected override void Update()
    {
        if (State.anyWindowsActive) return;
        if (Input.GetKeyDown("h")) hint?.fAsk();
    }
}
