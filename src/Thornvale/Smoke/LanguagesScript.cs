using Thornvale.Engine.UI;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the main menu in every language the game speaks: the menu is
/// opened once per language and shot, and the shots are laid out on one contact sheet,
/// "menu-languages.png", for a translator or a tester to look over.</summary>
internal static class LanguagesScript
{
    public const string sheetName = "menu-languages.png";

    public static IEnumerable<SmokeStep> Steps(string folder)
    {
        foreach (string code in Status.languages)
        {
            yield return new SmokeStep.Do($"the menu in '{code}'", () =>
            {
                Status.languageOverride = code;
                Status.fSetPlatform();
                Localizator.fSetLocalization();
                SceneSystem.Load(Scenes.mainMenu);
            });
            yield return new SmokeStep.Until($"the menu in '{code}'", () => SceneManager.fActiveSceneIs(Scenes.mainMenu) && GameObject.Find("Play") != null, 10f);
            yield return new SmokeStep.Wait(0.8f);
            yield return new SmokeStep.Expect($"every text of the '{code}' menu in the table", () => !Host.liveObjects
                .Select(o => o.GetComponent<Text>()).Any(t => t != null && t.text.Contains(Localizator.missing)));
            yield return new SmokeStep.Shot($"menu-{code}.png");
        }
        yield return new SmokeStep.Do("lay the menus out on one sheet", () =>
            ContactSheet.Write(Path.Combine(folder, sheetName), Status.languages.Select(c => Path.Combine(folder, $"menu-{c}.png")).ToArray(), 3));
    }
}
