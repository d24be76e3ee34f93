/*
 * Builds the trophy room and hands its pages, indicators and arrows to a TrophiesRoom, which does
 * the paging. Build lays the pages side by side, with StatisticsPage filling the last, and only
 * notes which trophy belongs where. Once the pages, the buttons and the notes layer exist, Trophy
 * is called for each noted entry and splits its parts between the page and that layer. Progress is
 * read from TrophiesController during the build, so the cups, bars and counts show the state at
 * that moment.
 */
using System.Globalization;
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Trophies;

/// <summary>Builds the trophy room: pages of eight trophies side by side, each with its cup, its
/// name, its progress and its reward, a done mark on those won and a note with the description
/// under the pointer; then the player's statistics on a page of their own; arrows and indicators
/// to page, and the way back.</summary>
public static class TrophiesScene
{
    public static string sceneName => Scenes.trophies;

    /// <summary>
    /// Tied to the layout in Trophy, which sets out four columns and two rows. A larger value would
    /// start a third row at y = -410, below the page.
    /// </summary>
    public const int perPage = 8;
    static readonly Color ink = new(0.98f, 0.94f, 0.82f);

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -400f);
        cameraObject.AddComponent<Camera>().backgroundColor = new Color(0.1f, 0.07f, 0.12f);
        var owner = new GameObject("TrophiesRoom");
        AudioTemplates.AddTo(owner);

        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 0;
        var root = canvasObject.transform;
        var hall = UiBuilder.Picture(root, "Hall", BackgroundArt.Table(4, 1), Vector2.Zero, new Vector2(1366f, 768f));
        hall.color = new Color(0.55f, 0.5f, 0.6f);
        var title = UiBuilder.Label(root, "Title", Localizator.fGetText("trophies_txt_title"), new Vector2(0f, 320f), new Vector2(800f, 64f), 44f, TextAnchor.MiddleCenter, bold: true);
        title.color = ink;
        title.outline = new Color(0f, 0f, 0f, 0.7f);

        // The room must exist before the pages and buttons, since its step_page spaces the pages
        // and its methods are the buttons' handlers.
        var room = owner.AddComponent<TrophiesRoom>();
        int count = TrophiesController.trophies.Length;
        // Rounds up, so 16 trophies give 2 pages and 17 give 3. With no trophies there is still
        // one page, left empty.
        int trophyPages = Math.Max(1, (count + perPage - 1) / perPage);
        // the player's statistics follow the trophies, on a page of their own
        int pages = trophyPages + 1;
        room.pages = new RectTransform?[pages];
        room.pagins = new Image?[pages];
        room.pagins_on = WindowArt.Star(true);
        room.pagins_off = WindowArt.Star(false);
        // Trophies are collected first and built after the loop, because their notes need a parent
        // that must itself come after the pages and buttons to lie on top of them.
        var trophies = new List<(RectTransform page, int index, int slot)>();
        for (int p = 0; p < pages; p++)
        {
            // Page 0 is in the middle and each further page lies one step to the right, so the
            // first page is in view when the scene opens.
            var page = UiBuilder.Rect(root, "Page_" + p, new Vector2(p * room.step_page, -10f), new Vector2(1100f, 560f));
            room.pages[p] = page;
            if (p == trophyPages) StatisticsPage.Build(page);
            // On the statistics page p * perPage is at least count, so the loop adds nothing
            // there.
            for (int k = 0; k < perPage && p * perPage + k < count; k++) trophies.Add((page, p * perPage + k, k));
            // Centres the row of indicators whatever their number: four pages give x = -66, -22,
            // 22 and 66. The division by 2f keeps the half that an even number of pages needs. All
            // start with the "off" picture.
            room.pagins[p] = UiBuilder.Picture(root, "Pagin_" + p, room.pagins_off, new Vector2((p - (pages - 1) / 2f) * 44f, -300f), new Vector2(34f, 34f));
        }
        var size = new Vector2(150f, 60f);
        room.previous = UiBuilder.Button(root, "Previous", Localizator.fGetText("trophies_btn_previous"), new Vector2(-560f, -300f), size, room.fPreviousPage);
        room.next = UiBuilder.Button(root, "Next", Localizator.fGetText("trophies_btn_next_page"), new Vector2(560f, -300f), size, room.fNextPage);
        UiBuilder.Anchor(UiBuilder.Button(root, "Back", Localizator.fGetText("trophies_btn_back"), new Vector2(-585f, 335f), size, room.fBack, ButtonStyle.Primary), UiBuilder.topLeft);
        // the notes lie over everything in the room, the next row of trophies too
        var notes = UiBuilder.Rect(root, "Notes", Vector2.Zero, new Vector2(1366f, 768f));
        foreach (var (page, index, slot) in trophies) Trophy(page, notes, index, slot);
    }

    /// <summary>
    /// The index is the trophy's place in the whole list and selects its data; the slot is its
    /// place on the page and selects its position. Trophy 9, for example, has slot 1 on page 1.
    /// </summary>
    static void Trophy(RectTransform page, RectTransform notes, int index, int slot)
    {
        var t = TrophiesController.trophies[index];
        // Columns lie at -405, -135, 135 and 405, and the two rows at 130 and -140.
        var at = new Vector2(-405f + slot % 4 * 270f, 130f - slot / 4 * 270f);
        var rt = UiBuilder.Rect(page, "Trophy_" + index, at, new Vector2(250f, 250f));
        var plate = rt.gameObject.AddComponent<Image>();
        plate.sprite = UiArt.WindowFrame();
        plate.sliced = true;
        bool done = TrophiesController.fTrophieDone(index);
        // A trophy without a sprite of its own gets a drawn cup chosen by its index. The tint just
        // below greys either kind until the trophy is won.
        var cup = UiBuilder.Picture(rt, "Cup", t.sprite ?? MapArt.Trophy(index), new Vector2(0f, 38f), new Vector2(130f, 130f));
        if (!done) cup.color = new Color(0.35f, 0.33f, 0.4f, 0.85f);
        var name = UiBuilder.Label(rt, "Name", t.name, new Vector2(0f, -46f), new Vector2(220f, 30f), 20f, TextAnchor.MiddleCenter, bold: true);
        name.color = new Color(0.29f, 0.16f, 0.06f);
        name.wrap = false;
        name.minFontSize = 12f;
        // Progress beyond the goal is cut, so 12 of 10 reads "10 / 10". The inner Max keeps the
        // upper bound from falling below 0, as Math.Clamp throws when its bounds are reversed.
        int shown = Math.Clamp(t.amount, 0, Math.Max(0, t.amountToGet));
        var progress = UiBuilder.Bar(rt, "Progress", new Vector2(0f, -76f), new Vector2(180f, 14f), new Color(0.32f, 0.27f, 0.38f, 0.95f), new Color(1f, 0.72f, 0.2f));
        // The cast comes before the division, so 3 of 10 gives 0.3 rather than an integer 0. A
        // goal of zero leaves the bar empty instead of dividing by it.
        progress.value = t.amountToGet > 0 ? (float)shown / t.amountToGet : 0f;
        var counts = UiBuilder.Label(rt, "Count", N(shown) + " / " + N(t.amountToGet), new Vector2(0f, -96f), new Vector2(200f, 22f), 15f, TextAnchor.MiddleCenter);
        counts.color = new Color(0.3f, 0.22f, 0.14f);
        UiBuilder.Picture(rt, "Coin", EffectArt.Coin(), new Vector2(70f, 100f), new Vector2(28f, 28f));
        var reward = UiBuilder.Label(rt, "Reward", N(t.reward), new Vector2(70f, 76f), new Vector2(80f, 22f), 16f, TextAnchor.MiddleCenter, bold: true);
        reward.color = new Color(0.55f, 0.32f, 0.02f);

        // The mark is created for every trophy, won or not, and goes to the TrophieObj below as
        // its icon.
        var mark = UiBuilder.Picture(rt, "Done", WindowArt.Star(true), new Vector2(-90f, 92f), new Vector2(50f, 50f));
        // The note hangs on the shared layer, not on its trophy, so neighbouring trophies cannot
        // cover it. Its place and texts are still blank here; TrophieObj gets the offset and both
        // labels.
        var tip = UiBuilder.Picture(notes, "Note_" + index, Check.PlainPictures.RoundedRect, Vector2.Zero, new Vector2(320f, 110f), sliced: true);
        tip.color = new Color(0.1f, 0.08f, 0.13f, 0.96f);
        var tipName = UiBuilder.InkLabel(tip.transform, "Name", "", new Vector2(0f, 30f), new Vector2(300f, 30f), 19f, TextAnchor.MiddleCenter, bold: true);
        var tipText = UiBuilder.InkLabel(tip.transform, "Description", "", new Vector2(0f, -14f), new Vector2(300f, 60f), 16f, TextAnchor.MiddleCenter);
        tipText.wrap = true;

        var obj = rt.gameObject.AddComponent<TrophieObj>();
        obj.key = index;
        obj.icon = mark.gameObject;
        obj.window = tip.gameObject;
        // Notes of the upper row go below the trophy and those of the lower row above it, so both
        // open toward the middle of the screen.
        obj.windowOffset = new Vector2(0f, slot < 4 ? -170f : 170f);
        obj.name = tipName;
        obj.description = tipText;
    }

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
