/*
 * Compares loaded level settings with the sizes in Campaign and the limits in Const, and returns
 * one message for each broken rule. Check runs its tests in sequence and keeps going after a
 * failure, so one run reports several problems; an empty list means none was found. Rising serves
 * the two lists that must climb, world prices and effect levels.
 */
using Thornvale.Progress;
namespace Thornvale.LevelTool.Checks;

/// <summary>The rules the level settings must keep for the game's fixed layout of five worlds,
/// 40 packs and 160 levels; each broken rule is one line of the result.</summary>
public static class SettingsChecker
{
    /// <summary>The levels whose dialogue the game plays before the level itself.</summary>
    static readonly int[] worldOpeners = { 1, 33, 65, 97, 129 };

    const int backgroundsPerWorld = 2;

    /// <summary>
    /// Reads the settings without changing them. The arrays must not be null, since their lengths
    /// are read directly.
    /// </summary>
    public static List<string> Check(LevelSettings s)
    {
        var problems = new List<string>();
        // The pack count is derived, 160 / 4 = 40, so it follows any change to the level
        // constants.
        if (s.worldAmount != Campaign.Worlds || s.packAmount != Campaign.Levels / Campaign.LevelsInPack || s.levelAmount != Campaign.Levels)
            problems.Add($"sizes {s.worldAmount}/{s.packAmount}/{s.levelAmount} are not the game's {Campaign.Worlds}/{Campaign.Levels / Campaign.LevelsInPack}/{Campaign.Levels}");
        if (s.maxStars != Campaign.LevelsInPack * 3) problems.Add($"maxStars {s.maxStars} is not three stars for each of a pack's {Campaign.LevelsInPack} levels");
        // The first world's price is left out of the comparison: 0, 65, 125 is tested as 65, 125.
        // The order is tested only when there are enough entries.
        if (s.worldCost.Length < Campaign.Worlds) problems.Add($"worldCost has {s.worldCost.Length} entries; every world needs one");
        else if (!Rising(s.worldCost.Skip(1))) problems.Add("worldCost does not rise from world to world");

        if (s.dialoguesPack.Length > Const.dialogCount) problems.Add($"dialoguesPack has {s.dialoguesPack.Length} entries; the game keeps {Const.dialogCount} dialogues");
        foreach (int opener in worldOpeners.Where(o => !s.dialoguesPack.Contains(o)))
            problems.Add($"dialoguesPack lacks level {opener}, where a world's dialogue opens it");

        // Five worlds with two backgrounds make 10 backgrounds of 160 / 10 = 16 levels.
        int backgrounds = Campaign.Worlds * backgroundsPerWorld, levelsInBackground = Campaign.Levels / backgrounds;
        if (s.hiddenPack.Length != Math.Min(backgrounds, Const.hiddenObjectsCount)) problems.Add($"hiddenPack has {s.hiddenPack.Length} entries, not one per background");
        // Level 23 gives (23 - 1) / 16 = 1, so it belongs at index 1. Level 0 also divides to 0
        // and passes as entry 0; the range test below catches it.
        for (int b = 0; b < s.hiddenPack.Length; b++)
            if ((s.hiddenPack[b] - 1) / levelsInBackground != b) problems.Add($"hiddenPack entry {b} names level {s.hiddenPack[b]}, outside background {b}");

        if (s.levelEffectsOpen.Length > 4 || !Rising(s.levelEffectsOpen)) problems.Add("levelEffectsOpen needs at most four rising levels");
        foreach (var (name, list) in new[] { ("dialoguesPack", s.dialoguesPack), ("minigamePack", s.minigamePack), ("hiddenPack", s.hiddenPack), ("levelEffectsOpen", s.levelEffectsOpen) })
            if (list.Any(n => n < 1 || n > s.levelAmount)) problems.Add($"{name} names a level outside 1..{s.levelAmount}");
        for (int i = 0; i < s.levelsChanceGetNeededCard.Length; i++)
            if (s.levelsChanceGetNeededCard[i] is <= 0 or > 100) problems.Add($"level {i + 1} has a helping chance of {s.levelsChanceGetNeededCard[i]}% (a missing row reads as 0)");
        return problems;
    }

    /// <summary>
    /// Strictly rising: equal neighbours fail, while an empty or single-entry list passes.
    /// </summary>
    static bool Rising(IEnumerable<int> values)
    {
        int last = int.MinValue;
        foreach (int v in values)
        {
            if (v <= last) return false;
            last = v;
        }
        return true;
    }
}
