using System.Globalization;
using Thornvale.Progress;

namespace Thornvale.Outcome;

/// <summary>Shows the player's lives and, where the scene runs the timer, refills them one at a
/// time; the wait for the next life starts when the previous one is added.</summary>
public sealed class LifeController : Behaviour
{
    public static LifeController? gate { get => Gate<LifeController>.live; set => Gate<LifeController>.live = value; }

    public Text? lifes;
    public Text? time;
    public bool updatingLifes;

    public const float tick = 0.25f;

    int livesShown = -1;
    int secondsShown = -1;

    protected override void Awake() => gate = this;

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    protected override void Start()
    {
        fShowLifes();
        if (updatingLifes) InvokeRepeating(nameof(fUpdateLifes), 0f, tick);
    }

    public void fUpdateLifes()
    {
        if (time != null)
        {
            if (Game.lifes < Game.lifesMax)
            {
                var left = Game.newLifeDate - DateTime.Now;
                if (left < TimeSpan.Zero) left = TimeSpan.Zero;
                int seconds = (int)left.TotalSeconds;
                // a new text only when the shown second changes
                if (seconds != secondsShown) time.text = $"{left.Minutes:00}:{left.Seconds:00}";
                secondsShown = seconds;
            }
            else
            {
                time.text = "";
                secondsShown = -1;
            }
        }
        fShowLifes();
        fCheckTimeOfNewLife();
    }

    public void fShowLifes()
    {
        if (lifes == null || Game.lifes == livesShown) return;
        livesShown = Game.lifes;
        lifes.text = Game.lifes.ToString(CultureInfo.InvariantCulture);
    }

    public void fCheckTimeOfNewLife()
    {
        if (Game.lifes < Game.lifesMax && DateTime.Now >= Game.newLifeDate)
        {
            Game.lifes++;
            fShowLifes();
        }
        fSetTimeOfNewLife();
    }

    public void fSetTimeOfNewLife()
    {
        if (Game.lifes >= Game.lifesMax || DateTime.Now < Game.newLifeDate) return;
        Game.newLifeDate = DateTime.Now + Game.lifeRestoreTime[Game.lifes];
        PlayerProfile.fSave(SavePoint.Lives);
    }

    /// <summary>Spends a life; at none left the running wait goes on.</summary>
    public void fDecrementLife()
    {
        Game.lifes--;
        fShowLifes();
        if (Game.lifes > 0 && Game.lifes < Game.lifesMax)
            Game.newLifeDate = DateTime.Now + Game.lifeRestoreTime[Game.lifes];
        PlayerProfile.fSave(SavePoint.Lives);
    }
}
