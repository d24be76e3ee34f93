using Thornvale.Content.Dialogue;
using Thornvale.Minigames;
using Thornvale.Progress;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the story dialogues: each opened at its level and looked at on
/// its first page (and on the hero's first page), the ending on every page and its credits, every
/// gesture of Hazel and of a hero, then the first dialogue read through with the keyboard to the
/// level it leads to.</summary>
internal static class StoryScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var script in DialogueBook.all)
        {
            var s = script;
            foreach (var step in Open(s.pack, s.key)) yield return step;
            yield return new SmokeStep.Wait(1.6f);
            yield return new SmokeStep.Shot($"{s.key}-first.png");
            int heroPage = s.cast.Count > 1 && s.key != "ending" ? s.pages.ToList().FindIndex(p => p.animation.StartsWith(s.cast[1], StringComparison.Ordinal)) : -1;
            for (int page = 1; page <= heroPage; page++)
            {
                yield return new SmokeStep.Tap("space");
                yield return new SmokeStep.Wait(page == heroPage ? 1.4f : 0.5f);
            }
            if (heroPage > 0) yield return new SmokeStep.Shot($"{s.key}-{s.cast[1]}.png");
            // a hero in flight, high in the air
            int flightPage = s.pages.ToList().FindIndex(p => p.animation.EndsWith("_" + DialogueClips.StateName(s.cast[^1], Mood.Fly), StringComparison.Ordinal));
            for (int page = Math.Max(heroPage, 0) + 1; page <= flightPage; page++)
            {
                yield return new SmokeStep.Tap("space");
                yield return new SmokeStep.Wait(page == flightPage ? 2.6f : 0.5f);
            }
            if (flightPage > 0) yield return new SmokeStep.Shot($"{s.key}-flight.png");
            if (s.key != "ending") continue;
            for (int page = 1; page < s.pages.Count; page++)
            {
                yield return new SmokeStep.Tap("space");
                yield return new SmokeStep.Wait(page == s.pages.Count - 1 ? 12f : page == 1 ? 5.5f : 3.5f);
                yield return new SmokeStep.Shot($"{s.key}-page-{page + 1}.png");
            }
        }
        // every gesture of Hazel and of a hero beside her, caught as it is made
        var withNib = DialogueBook.all.First(d => d.cast.Contains("nib"));
        foreach (var step in Open(withNib.pack, withNib.key)) yield return step;
        foreach (string who in new[] { "hazel", "nib" })
            foreach (var mood in Enum.GetValues<Mood>().Where(m => m != Mood.Fly))
            {
                string state = DialogueClips.StateName(who, mood);
                yield return new SmokeStep.Do($"play {state}", () => Dialogues_Controller.gate!.anim!.Play(state));
                yield return new SmokeStep.Wait(0.7f);
                yield return new SmokeStep.Shot($"gesture-{state}.png");
            }

        var first = DialogueBook.all[0];
        foreach (var step in Open(first.pack, first.key)) yield return step;
        for (int page = 1; page < first.pages.Count; page++)
        {
            yield return new SmokeStep.Wait(0.6f);
            yield return new SmokeStep.Tap(page % 2 == 0 ? "return" : "space");
        }
        yield return new SmokeStep.Expect("the keys to reach the last page", () => Dialogues_Controller.gate is { } dc && dc.page == first.pages.Count);
        yield return new SmokeStep.Until("the level after the first dialogue", () => SceneManager.fActiveSceneIs(Scenes.level), first.pages[^1].autoClick + 4f);
        yield return new SmokeStep.Wait(1f);
        yield return new SmokeStep.Shot("dialogue_01-then-level.png");
    }

    /// <summary>The dialogue that a level's way leads through, read with the keyboard as a player
    /// meets it; nothing when the way leads straight to the level.</summary>
    public static IEnumerable<SmokeStep> ReadOnTheWay()
    {
        yield return new SmokeStep.Until("the level or the dialogue before it", () => Reading() || SceneManager.fActiveSceneIs(Scenes.level), 15f);
        for (int turn = 0; turn < 12 && Reading(); turn++)
        {
            yield return new SmokeStep.Tap("space");
            yield return new SmokeStep.Wait(0.5f);
        }
    }

    static bool Reading() => SceneManager.fActiveSceneIs(Scenes.dialogue) && Dialogues_Controller.gate is { page: >= 1, lockScreen: false };

    static IEnumerable<SmokeStep> Open(int level, string key)
    {
        yield return new SmokeStep.Do($"open dialogue '{key}' at level {level}", () =>
        {
            GameSystems.fSelectLevel(level);
            SceneManager.fLoadScene(Scenes.dialogue);
        });
        yield return new SmokeStep.Until($"'{key}' to show its first page", () => Dialogues_Controller.gate is { page: >= 1, lockScreen: false }, 6f);
    }
}
