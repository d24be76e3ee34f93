using System.Globalization;
using Thornvale.Progress;

namespace Thornvale.Content.Map;

/// <summary>The number over the whole game of a level of the selected pack, on its tile.</summary>
public sealed class LevelNumberLabel : Behaviour
{
    public int level;

    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } label)
            label.text = (Game.packSelect * Game.levelsInPack + level + 1).ToString(CultureInfo.InvariantCulture);
    }
}
