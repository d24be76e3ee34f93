/*
 * Builds the introduction's stage and hands its window, Animator and hero pictures to the
 * Heroes_Controller. The controller's heroes and data arrays must exist before the call, because
 * Build fills the first by index and walks the second. One Animator moves the figure that holds
 * every hero, and all pages share one Text.
 */
using System.Globalization;
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Outcome;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The stage of a hero's introduction: a soft dark over the table, the hero in a warm
/// halo, and the page of story below with a hint to click on.</summary>
public static class HeroIntroduction
{
    public static void Build(Transform root, Heroes_Controller controller)
    {
        var window = UiBuilder.Rect(root, "HeroIntroduction", Vector2.Zero, new Vector2(6000f, 6000f)).gameObject;
        window.AddComponent<Image>().color = new Color(0.03f, 0.02f, 0.06f, 0.72f);
        controller.window = window;

        UiBuilder.Picture(window.transform, "Halo", WindowArt.Halo(), new Vector2(0f, 95f), new Vector2(460f, 460f));
        // HeroClips writes the Figure's local position outright, with x at 0 and y near 0. The
        // Stage therefore carries the offset of 95; on the Figure itself it would be overwritten.
        var stage = UiBuilder.Rect(window.transform, "Stage", new Vector2(0f, 95f), new Vector2(300f, 300f));
        var figure = UiBuilder.Rect(stage, "Figure", Vector2.Zero, new Vector2(300f, 300f));
        controller.anim = figure.gameObject.AddComponent<Animator>();
        // Heroes are stacked on one spot and none is hidden here. The name is a child of its
        // picture, so both show and hide together. Keys count from one: index 0 reads
        // "items_txt_hero01".
        for (int i = 0; i < controller.heroes.Length; i++)
        {
            var hero = UiBuilder.Picture(figure, "Hero_" + i, HeroArt.Icon(i), Vector2.Zero, new Vector2(300f, 300f));
            var name = UiBuilder.InkLabel(hero.transform, "Name", Localizator.fGetText("items_txt_hero0" + (i + 1).ToString(CultureInfo.InvariantCulture)), new Vector2(0f, -175f), new Vector2(400f, 44f), 34f, TextAnchor.MiddleCenter, bold: true);
            name.color = new Color(1f, 0.86f, 0.45f);
            controller.heroes[i] = hero.gameObject;
        }

        // the story is told on a sheet of the windows' parchment
        var page = UiBuilder.Picture(window.transform, "Page", UiArt.WindowFrame(), new Vector2(0f, -250f), new Vector2(900f, 184f), sliced: true);
        var text = UiBuilder.Label(page.transform, "Text", "", new Vector2(0f, 14f), new Vector2(800f, 100f), 27f, TextAnchor.MiddleCenter);
        text.color = WindowBuilder.textInk;
        text.minFontSize = 16f;
        text.wrap = true;
        var hint = UiBuilder.Label(page.transform, "Hint", Localizator.fGetText("hero_intro_next"), new Vector2(0f, -58f), new Vector2(800f, 26f), 17f, TextAnchor.MiddleCenter);
        hint.color = new Color(0.48f, 0.34f, 0.2f);

        foreach (var intro in controller.data)
        {
            intro.controller = HeroClips.introduction;
            foreach (var p in intro.pages) p.windowText = text;
        }
    }
}
