using Thornvale.Engine.UI;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the main menu in every language the game speaks: the menu is
/// opened once per language and shot, and the shots are laid out on one contact sheet,
/// "menu-languages.png", for a translator or a tester to look over; then the same with larger
/// text and the options window open, on "options-languages-larger-text.png".</summary>
internal static class LanguagesScript
{
    public const string sheetName = "menu-languages.png", largerTextSheetName = "options-languages-larger-text.png";

    public static IEnumerable<SmokeStep> Steps(string folder)
    {
        foreach (var step in Menus(folder, "menu", sheetName, options: false)) yield return step;
        // Kept in the profile as the options window keeps it, so that each language's menu, which
        // reads the profile again, still writes larger.
        yield return new SmokeStep.Do("larger text", () =>
        {
            Options.largerText = true;
            PlayerProfile.fSave(SavePoint.Options);
        });
        foreach (var step in Menus(folder, "options-larger-text", largerTextSheetName, options: true)) yield return step;
    }

    static IEnumerable<SmokeStep> Menus(string folder, string stem, string sheet, bool options)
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
            if (options)
            {
                yield return new SmokeStep.Do("open the options", () => Host.liveObjects.Select(o => o.GetComponent<Options_GUI>()).OfType<Options_GUI>().First().fSetActive(true));
                yield return new SmokeStep.Wait(0.5f);
                yield return new SmokeStep.Expect($"the '{code}' options written larger", () => Options.largerText && Text.scale > 1f);
            }
            yield return new SmokeStep.Shot($"{stem}-{code}.png");
        }
        yield return new SmokeStep.Do($"lay the shots out on {sheet}", () =>
            ContactSheet.Write(Path.Combine(folder, sheet), Status.languages.Select(c => Path.Combine(folder, $"{stem}-{c}.png")).ToArray(), 3));
    }
}
