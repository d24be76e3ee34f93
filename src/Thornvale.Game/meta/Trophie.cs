
namespace Thornvale.Meta;

/// <summary>One trophy during the run: its counter and shown flag (kept in the profile) and what the
/// authored list says about it.</summary>
public sealed class Trophie
{
    public int amount;
    public int amountToGet;
    public int reward;

    /// <summary>The trophy has been announced and its reward paid.</summary>
    public bool showed;

    public string name = "";
    public string description = "";
    public string rewardText = "";
    public Sprite? sprite;
}
