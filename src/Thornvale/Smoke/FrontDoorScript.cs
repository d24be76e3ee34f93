/*
 * Walks through a fresh start of the game and checks, along the way, that settings and profiles
 * take effect and are stored. Steps is a lazy iterator that splices in the smaller sequences from
 * Click and Retype, so code between two yields runs only once the earlier steps have been handed
 * out. Window lookups written as arguments depend on this, because the window must already be open
 * when they are evaluated. Later sections build on earlier ones: the chosen options stay on, and
 * the profile checks count on the names made before.
 */
using System.Numerics;
using Thornvale.Engine.UI;
using Thornvale.Frontend;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Smoke;

/// <summary>The scripted session of a first start, by the pointer and the keyboard: the splash, the
/// loader and the main menu with its first profile; the options with the music turned down and
/// the credits, then four-colour suits and larger text, which stay on; the rules, tab by tab; five
/// profiles named by typing, the name window's note on a taken name; then play,
/// which leads through Hazel's greeting to level 1.</summary>
internal static class FrontDoorScript
{
    /// <summary>
    /// Four names plus the default profile fill the five slots. The first has letters outside ASCII
    /// and a $1, which .NET would read as a group reference in a regex replacement; the second is
    /// typed again later to provoke the taken-name note.
    /// </summary>
    public static readonly string[] names = { "Zoë Ünal-Ødegård $1", "Снежана", "Marek", "Aoife" };

    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Shot("01-splash.png");
        yield return new SmokeStep.Until("the main menu", () => SceneManager.fActiveSceneIs(Scenes.mainMenu) && GameObject.Find("Play") != null, 20f);
        yield return new SmokeStep.Wait(0.8f);
        // Holds only when the session starts with no stored profiles, as it expects exactly one.
        yield return new SmokeStep.Expect("a first profile of the default name",
            () => ProfilerData.selectProfile == Localizator.fGetText("title_txt_hello_default_name") && ProfilerSystems.fGetProfileCount() == 1);
        yield return new SmokeStep.Shot("02-main-menu.png");

        foreach (var step in Click("the options button", "mainmenu_btn_options")) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("03-options.png");
        // the knob is dragged past the slider's left end, as a player pulls it all the way down
        yield return new SmokeStep.PointAt("the music slider", () => Along("MusicVolume", 0.3f));
        yield return new SmokeStep.Press();
        // A negative fraction lies left of the slider, here by a fifth of its length; the value
        // must stop at exactly 0 for the check below.
        yield return new SmokeStep.PointAt("past the music slider's left end", () => Along("MusicVolume", -0.2f));
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.2f);
        // Looks at the playing source as well as the option, so a setting that is stored but not
        // applied fails.
        yield return new SmokeStep.Expect("the music silent at once",
            () => Options.musicVolume == 0f && GameObject.Find("MainMusic(Clone)")?.GetComponent<AudioSource>() is { volume: 0f });
        // The button is taken from the window when the iterator gets here, after the options have
        // opened; asked for earlier, it would be null.
        foreach (var step in Click("the credits button", Window("OptionsWindow")?.rowButtons[0].gameObject)) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("04-credits.png");
        foreach (var step in Click("the credits' next button", "CreditsNext")) yield return step;
        yield return new SmokeStep.Wait(1f);
        yield return new SmokeStep.Shot("05-credits-page-2.png");
        foreach (var step in Click("the credits' close button", "CreditsClose")) yield return step;
        // the settings for every eye stay on from here, so the screens after show them
        foreach (var step in Click("four-colour suits", "FourColours")) yield return step;
        foreach (var step in Click("larger text", "LargerText")) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Expect("four colours and larger text chosen", () => Options.fourColours && Options.largerText && Text.scale > 1f);
        yield return new SmokeStep.Shot("05-options-larger-text.png");
        foreach (var step in Click("the options' done button", Window("OptionsWindow")?.rowButtons[1].gameObject)) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        // The file is read only once no window is active, because && stops at a false left side.
        yield return new SmokeStep.Expect("the options closed and saved", () => !State.anyWindowsActive && SavedMusicVolume() == 0f);

        foreach (var step in Click("the rules button", "mainmenu_btn_rules")) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("05-rules-cards.png");
        // Tabs 1 and 2 only: the page shown on opening was captured just above.
        foreach (var (tab, name) in new[] { (1, "marks-and-heroes"), (2, "keys") })
        {
            foreach (var step in Click($"the rules' tab {tab}", "Tab_" + tab)) yield return step;
            yield return new SmokeStep.Wait(0.2f);
            yield return new SmokeStep.Shot($"05-rules-{name}.png");
        }
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Expect("Escape to close the rules", () => !State.anyWindowsActive);

        foreach (var step in Click("the profiles button", "mainmenu_btn_profiles")) yield return step;
        foreach (string name in names)
        {
            foreach (var step in Click("the new profile button", Window("ProfileWindow")?.rowButtons[0].gameObject)) yield return step;
            yield return new SmokeStep.Wait(0.3f);
            foreach (var step in Retype(name)) yield return step;
            yield return new SmokeStep.Tap("return");
            yield return new SmokeStep.Wait(0.4f);
            string typed = name;
            // A new profile must both exist and become the selected one.
            yield return new SmokeStep.Expect($"a profile named {typed}", () => ProfilerSystems.fIsExsistProfile(typed) && ProfilerData.selectProfile == typed);
        }
        yield return new SmokeStep.Expect("the new profile button off with every slot taken",
            () => Window("ProfileWindow")?.rowButtons[0] is { enabled: false });
        yield return new SmokeStep.Shot("06-profiles-five.png");

        // With every slot taken the new profile button is off, so one profile has to go before the
        // name window can be opened again. The name tried next, names[1], is not the one selected
        // at this point, which is names[3].
        foreach (var step in Click("the delete button", Window("ProfileWindow")?.rowButtons[1].gameObject)) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        foreach (var step in Click("the delete confirmation's yes", Window("DeleteWindow")?.rowButtons[0].gameObject)) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        foreach (var step in Click("the new profile button", Window("ProfileWindow")?.rowButtons[0].gameObject)) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        foreach (var step in Retype(names[1])) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Expect("the note that the name is taken", () => GameObject.Find("NameTaken") != null);
        yield return new SmokeStep.Shot("07-name-taken.png");
        // Leaves the name window without confirming, so the taken name is never submitted.
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.3f);
        foreach (var step in Click("the first profile's slot", "Slot0")) yield return step;
        foreach (var step in Click("the profiles' done button", Window("ProfileWindow")?.rowButtons[2].gameObject)) yield return step;
        yield return new SmokeStep.Wait(0.4f);

        foreach (var step in Click("play", "Play")) yield return step;
        yield return new SmokeStep.Wait(0.6f);
        yield return new SmokeStep.Shot("08-zooming-in.png");
        // The story steps come between the zoom and the level; the wait for level 1 starts only
        // after they have been handed out.
        foreach (var step in StoryScript.ReadOnTheWay()) yield return step;
        yield return new SmokeStep.Until("level 1", () => SceneManager.fActiveSceneIs(Scenes.level) && Game.currentLevel == 1, 10f);
        yield return new SmokeStep.Wait(2f);
        yield return new SmokeStep.Expect("the first play stored", () => Game.firstEntry);
        yield return new SmokeStep.Shot("09-level-1.png");
    }

    /// <summary>Empties the focused text field and types <paramref name="text"/> into it.</summary>
    static IEnumerable<SmokeStep> Retype(string text)
    {
        // The text field must already have the focus. Backspace deletes leftwards, so the cursor
        // goes to the end first; as many presses as the longest allowed name then clear any name,
        // and the surplus ones find nothing to delete.
        yield return new SmokeStep.Tap("end");
        for (int i = 0; i < Profiler_GUI.maxNameLength; i++) yield return new SmokeStep.Tap("backspace");
        yield return new SmokeStep.Type(text);
    }

    /// <summary>
    /// Looks the object up when the pointer step asks for it, so it may appear after this call.
    /// </summary>
    static IEnumerable<SmokeStep> Click(string what, string name) => Click(what, () => GameObject.Find(name));

    /// <summary>
    /// Here the target is fixed at the time of the call; a null stays null even if the object turns
    /// up later.
    /// </summary>
    static IEnumerable<SmokeStep> Click(string what, GameObject? target) => Click(what, () => target);

    /// <summary>
    /// The other two overloads end here. The closing pause gives the interface time to react before
    /// the next step.
    /// </summary>
    static IEnumerable<SmokeStep> Click(string what, Func<GameObject?> target)
    {
        yield return new SmokeStep.PointAt(what, () => target() is { } go ? ScreenPoints.Of(go) : null);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.2f);
    }

    /// <summary>
    /// Searches the live objects and takes the first with this name; the result is null if there is
    /// none or if it carries no UiWindow.
    /// </summary>
    static UiWindow? Window(string name) =>
        Host.liveObjects.FirstOrDefault(o => o.name == name)?.GetComponent<UiWindow>();

    static Vector2? Along(string name, float fraction) =>
        GameObject.Find(name)?.transform is RectTransform rt ? ScreenPoints.Along(rt, fraction) : null;

    /// <summary>The music volume as the profile file holds it now.</summary>
    static float SavedMusicVolume()
    {
        // Loading writes into the live option, so the current value is kept aside and put back
        // after the stored one is read. With 0 live and 0.5 in the file, this returns 0.5 and
        // leaves 0. Only the music volume is restored; anything else the two calls load stays as
        // loaded.
        float current = Options.musicVolume;
        ProfilerPreload.fFirstLoad();
        ProfilerLoader.fLoadOptions();
        float saved = Options.musicVolume;
        Options.musicVolume = current;
        return saved;
    }
}
