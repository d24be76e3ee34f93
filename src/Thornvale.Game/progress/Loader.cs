
namespace Thornvale.Progress;

/// <summary>The start-up scene's component: sets up the platform, the level settings, the string
/// table, the trophy list and the profile file, in that order, and then opens the main menu behind
/// its loading bar.</summary>
public sealed class Loader : Behaviour
{
    /// <summary>The settings to apply.</summary>
    public LevelSettings? lvl;

    /// <summary>Loads a scene behind the start-up scene's loading bar.</summary>
    public Action<string>? loading;

    /// <summary>Reads the string table of the language set up first.</summary>
    public Action? readTexts;

    /// <summary>Builds the trophy list from the scene's authored trophies.</summary>
    public Action? prepareTrophies;

    /// <summary>Finds or makes the profile file and reads it (the profile's first load).</summary>
    public Action? readProfile;

    protected override void Start()
    {
        Status.fSetPlatform();
        fSetSettings();
        readTexts?.Invoke();
        prepareTrophies?.Invoke();
        readProfile?.Invoke();
        loading?.Invoke(Scenes.mainMenu);
    }

    /// <summary>Applies <see cref="lvl"/> (the packaged settings when none is set) to the progress model.</summary>
    public void fSetSettings() => Apply(lvl ??= LevelSettings.Load());

    /// <summary>Copies the settings into <see cref="Game"/>, creating the arrays sized by them.</summary>
    public static void Apply(LevelSettings s)
    {
        Game.worldAmount = s.worldAmount;
        Game.packAmount = s.packAmount;
        Game.maxStars = s.maxStars;
        Game.packsInWorld = Game.Div(s.packAmount, s.worldAmount);
        Game.levelsInPack = Game.Div(s.levelAmount, s.packAmount);
        Game.wildCardGot = new bool[Math.Max(0, s.levelAmount)];
        Statistics.fPrepare(s.levelAmount);
        Game.worldCost = s.worldCost;
        Game.levelOpen = new bool[Math.Max(0, s.packAmount), Math.Max(0, Game.levelsInPack)];
        Game.levelPlayOpen = new bool[Math.Max(0, s.packAmount)];
        Game.levelStars = new int[Math.Max(0, s.packAmount), Math.Max(0, Game.levelsInPack)];
        Game.dialoguesPack = s.dialoguesPack;
        Game.minigamePack = s.minigamePack;
        Game.hiddenPack = s.hiddenPack;
        Game.effectsOpen = s.levelEffectsOpen;
        Game.jokerInLevel = s.levelJoker;
        Game.levelsChanceGetNeededCard = s.levelsChanceGetNeededCard;
    }
}
