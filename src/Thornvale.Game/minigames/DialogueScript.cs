using System.Numerics;

namespace Thornvale.Minigames;

/// <summary>A story dialogue as authored: its level and pages, who stands on its stage, which
/// background and props it shows, and where its bean lies (in reference pixels from the screen's
/// centre, y up), if it finds one.</summary>
public sealed record DialogueScript(string key, int pack, IReadOnlyList<string> cast, int world, int variant,
    IReadOnlyList<string> props, Vector2? beanAt, IReadOnlyList<DialoguePageScript> pages)
{
    /// <summary>A fresh dialogue for a scene to play, with pages of its own.</summary>
    public Dialogues_Data ToData() => new()
    {
        key = key,
        pack = pack,
        pages = pages.Select(p => new Dialogues_Pages { key = p.key, animation = p.animation, autoClick = p.autoClick, lockScreen = p.lockScreen }).ToArray(),
    };
}

/// <summary>One authored page: its text key, animation state and timings.</summary>
public sealed record DialoguePageScript(string key, string animation, float autoClick, float lockScreen);
