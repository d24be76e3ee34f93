using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>Shows the undo control disabled while there is no move to take back.</summary>
public sealed class UndoButton : Behaviour
{
    public GUI_ButtonState? look;

    protected override void Update()
    {
        if (look != null && look.enabled != CardStorage.canUndo) look.enabled = CardStorage.canUndo;
    }
}
