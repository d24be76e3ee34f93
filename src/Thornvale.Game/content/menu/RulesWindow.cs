using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>Builds the page of the rules: a window with three tabs. Cards: each kind of card with
/// its picture and one line of what it does, the obstacles of the five worlds among them. Marks and
/// heroes: the four bonus marks and the five heroes. Keys: every key of the game and what it does.</summary>
public static class RulesWindow
{
    // as large as the smallest window allows, so every line of a tab keeps its full size in the
    // longest languages and with larger text on
    static readonly Vector2 size = new(1300f, 752f);

    /// <summary>The content's width and height, between the title and the window's buttons.</summary>
    const float width = 1204f, height = 526f;

    const float tabsHeight = 56f, column = width / 3f, cardWidth = 64f, cardHeight = 96f;

    /// <summary>The rows of the cards' grid share the page's height, the last row (the burning card,
    /// the obstacles: the longest lines) a little more; a cell's text takes nearly all of its row.</summary>
    static readonly float[] rowHeights = { 150f, 150f, height - tabsHeight - 300f };

    static readonly string[] tabs = { "rules_btn_cards", "rules_btn_marks", "rules_btn_keys" };

    static readonly string[] keys = { "arrows", "enter", "stock", "undo", "heroes", "hint", "escape", "tab", "screen" };

    public static RulesPage Build()
    {
        var window = WindowBuilder.Create("RulesWindow", Localizator.fGetText("rules_txt_title"), "", size);
        var rules = window.gameObject.AddComponent<RulesPage>();
        rules.window = window;
        window.AddButton(Localizator.fGetText("rules_btn_close"), window.Close, ButtonStyle.Primary);
        var content = window.content!;

        rules.pages = new GameObject[tabs.Length];
        rules.chosen = new GameObject[tabs.Length];
        var pageSize = new Vector2(width, height - tabsHeight);
        for (int i = 0; i < tabs.Length; i++)
        {
            int tab = i;
            var at = new Vector2((i - 1) * 270f, height / 2f - tabsHeight / 2f);
            UiBuilder.Button(content, "Tab_" + i, Localizator.fGetText(tabs[i]), at, new Vector2(250f, 46f), () => rules.fShowPage(tab), windowButton: true);
            var mark = UiBuilder.Picture(content, "Chosen_" + i, PlainPictures.RoundedRect, at + new Vector2(0f, -28f), new Vector2(190f, 6f), sliced: true);
            mark.color = CardPalette.gold;
            rules.chosen[i] = mark.gameObject;
            rules.pages[i] = UiBuilder.Rect(content, "Page_" + i, new Vector2(0f, -tabsHeight / 2f), pageSize).gameObject;
        }
        Cards(rules.pages[0].transform);
        MarksAndHeroes(rules.pages[1].transform);
        Keys(rules.pages[2].transform);
        rules.fShowPage(0);
        return rules;
    }

    static void Cards(Transform page)
    {
        Sprite face = CardArt.Face(0);
        var entries = new (Sprite[] card, string text)[]
        {
            ([face, CardArt.Value(1, 7)], Localizator.fGetText("rules_txt_plain")),
            ([CardArt.Back(0)], Localizator.fGetText("rules_txt_stock")),
            ([face, CardArt.Value(3, 9), OverlayArt.Coin()], Localizator.fGetRegexText("rules_txt_coin", "%s", Number(CointCreator.coinOfCoinCard))),
            ([face, CardArt.Value(0, 4)], Localizator.fGetText("rules_txt_tool")),
            ([CardArt.Wild(7)], Localizator.fGetText("rules_txt_wild")),
            ([CardArt.Joker()], Localizator.fGetText("rules_txt_joker")),
            ([face, CardArt.Value(2, 5), OverlayArt.Double(0)], Localizator.fGetText("rules_txt_double")),
            ([face, CardArt.Value(1, 12), OverlayArt.Burning()], Localizator.fGetText("rules_txt_burning")),
        };
        for (int i = 0; i < entries.Length; i++)
        {
            var at = Cell(i, 3);
            var picture = Card(page, "Card_" + i, at.picture, new Vector2(cardWidth, cardHeight), entries[i].card);
            // the tool card shows its tool lying on it, as on the table
            if (i == 3) UiBuilder.Picture(picture, "Tool", OverlayArt.Tool(0), Vector2.Zero, new Vector2(cardWidth * 0.6f, cardWidth * 0.6f));
            Line(page, "Text_" + i, entries[i].text, at.text, new Vector2(column - cardWidth - 28f, at.height));
        }

        // the obstacles of the five worlds, fanned, share the last cell
        var last = Cell(entries.Length, 3);
        // fanned tightly, so their line keeps room beside them
        const float fan = 14f, small = 0.75f;
        float left = last.picture.X - cardWidth / 2f + cardWidth * small / 2f;
        for (int world = 0; world < OverlayArt.worldCount; world++)
            Card(page, "Obstacle_" + world, new Vector2(left + world * fan, last.picture.Y), new Vector2(cardWidth, cardHeight) * small, CardArt.Back(0), OverlayArt.Obstacle(world));
        float fanWidth = cardWidth * small + (OverlayArt.worldCount - 1) * fan;
        Line(page, "Text_Obstacles", Localizator.fGetText("rules_txt_obstacle"), last.text + new Vector2((fanWidth - cardWidth) / 2f, 0f),
            new Vector2(column - fanWidth - 28f, last.height));
    }

    static void MarksAndHeroes(Transform page)
    {
        float top = (height - tabsHeight) / 2f;
        Line(page, "Marks", Localizator.fGetText("rules_txt_marks"), new Vector2(0f, top - 36f), new Vector2(width - 40f, 56f), bold: true);
        var marks = new[]
        {
            Localizator.fGetText("rules_txt_mark_0"),
            Localizator.fGetRegexText("rules_txt_mark_1", "%s", Number(Bonuses.coinOfBonusCard)),
            Localizator.fGetText("rules_txt_mark_2"),
            Localizator.fGetText("rules_txt_mark_3"),
        };
        float quarter = width / marks.Length;
        for (int b = 0; b < marks.Length; b++)
        {
            float x = -width / 2f + quarter * (b + 0.5f);
            UiBuilder.Picture(page, "Mark_" + b, OverlayArt.Bonus(b), new Vector2(x - quarter / 2f + 38f, top - 116f), new Vector2(60f, 60f));
            Line(page, "MarkText_" + b, marks[b], new Vector2(x + 34f, top - 116f), new Vector2(quarter - 84f, 96f));
        }

        Line(page, "Heroes", Localizator.fGetText("rules_txt_heroes"), new Vector2(0f, top - 196f), new Vector2(width - 40f, 66f), bold: true);
        for (int hero = 0; hero < Const.heroCount; hero++)
        {
            // three heroes in the first row and two in the second, centred under them
            float x = hero < 3 ? (hero - 1) * column : (hero - 3.5f) * column;
            float y = hero < 3 ? top - 284f : top - 384f;
            UiBuilder.Picture(page, "Hero_" + hero, HeroArt.Icon(hero), new Vector2(x - column / 2f + 44f, y), new Vector2(72f, 72f));
            Line(page, "HeroText_" + hero, Localizator.fGetText("hero_about_" + hero), new Vector2(x + 40f, y), new Vector2(column - 100f, 96f));
        }
    }

    static void Keys(Transform page)
    {
        float top = (height - tabsHeight) / 2f;
        for (int i = 0; i < keys.Length; i++)
        {
            float y = top - 32f - i * 46f;
            var name = Line(page, "Key_" + keys[i], Localizator.fGetText("rules_key_" + keys[i]), new Vector2(-250f, y), new Vector2(300f, 44f), bold: true);
            name.alignment = TextAnchor.MiddleRight;
            name.wrap = false;
            Line(page, "Does_" + keys[i], Localizator.fGetText("rules_txt_key_" + keys[i]), new Vector2(200f, y), new Vector2(560f, 48f));
        }
    }

    /// <summary>Where the picture and the text of entry <paramref name="index"/> of a grid go, and how tall its text may be.</summary>
    static (Vector2 picture, Vector2 text, float height) Cell(int index, int columns)
    {
        int row = index / columns;
        float x = (index % columns - (columns - 1) / 2f) * column;
        float y = (height - tabsHeight) / 2f - rowHeights[..row].Sum() - rowHeights[row] / 2f;
        return (new Vector2(x - column / 2f + cardWidth / 2f + 8f, y), new Vector2(x + cardWidth / 2f + 4f, y), rowHeights[row] - 6f);
    }

    /// <summary>A card of stacked pictures.</summary>
    static RectTransform Card(Transform parent, string name, Vector2 at, Vector2 cardSize, params Sprite[] layers)
    {
        var card = UiBuilder.Rect(parent, name, at, cardSize);
        foreach (var layer in layers) UiBuilder.Picture(card, "Picture", layer, Vector2.Zero, cardSize);
        return card;
    }

    static Text Line(Transform parent, string name, string text, Vector2 at, Vector2 box, bool bold = false)
    {
        var label = UiBuilder.Label(parent, name, text, at, box, bold ? 18f : 16f, TextAnchor.MiddleLeft, bold);
        label.color = WindowBuilder.textInk;
        label.wrap = true;
        label.minFontSize = 11f;
        return label;
    }

    static string Number(int value) => value.ToString(Localizator.culture);
}
