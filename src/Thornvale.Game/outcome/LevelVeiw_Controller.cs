using Thornvale.Progress;

namespace Thornvale.Outcome;

/// <summary>Lets the level's background breathe, except on the levels that open with a hero's
/// story, where it stands still behind the introduction.</summary>
public sealed class LevelVeiw_Controller : Behaviour
{
    public Animator? anim;

    /// <summary>The levels on which a hero joins.</summary>
    public static readonly int[] heroLevels = { 2, 33, 65, 97, 129 };

    protected override void Awake()
    {
        if (anim == null) return;
        bool still = System.Array.IndexOf(heroLevels, Game.currentLevel) >= 0 && !DailyDeal.playing;
        anim.enabled = !still;
        if (!still) anim.Play("Back_Veiw");
    }
}
