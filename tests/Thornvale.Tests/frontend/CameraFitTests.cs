/*
 * Checks what the level's camera shows: its size for each aspect ratio, its switching off when the
 * game loses focus, and whether cards, controls and background lie where they should. The layout
 * tests set the device's screen size, start a level or step the host so that the new size takes
 * effect, then turn world positions and canvas corners into screen points. Those points are
 * compared with the window's edges or with the boxes of the controls.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class CameraFitTests : TableFixture
{
    /// <summary>
    /// The size is half the view's height. At 16:9 a size of 5 gives a half width of 5 × 16 / 9 =
    /// 8.889, and keeping that at 4:3 needs 8.889 / 1.333 = 6.667. At 21:9 the same sum would give
    /// 3.81, so the height decides and 5 stays.
    /// </summary>
    [Theory]
    [InlineData(4f, 3f, 6.667f)]
    [InlineData(16f, 10f, 5.556f)]
    [InlineData(16f, 9f, 5f)]
    // wider than the authored picture, the camera keeps its height so the bottom row stays in view
    [InlineData(21f, 9f, 5f)]
    [InlineData(8f, 9f, 10f)]
    public void The_camera_keeps_the_authored_width_on_narrower_screens_and_the_height_on_wider_ones(float width, float height, float size) =>
        Assert.Equal(size, Zoomer.FittedSize(5f, 16f / 9f, width / height), 3);

    [Fact]
    public void Out_of_focus_the_camera_goes_off_once_the_pause_menu_is_drawn_and_the_picture_is_held_until_focus_returns()
    {
        StartLevel(1);
        var camera = Zoomer.gate!.cam!;
        host.BuildDrawList();
        host.devices.focused = false;
        host.Step();
        // Losing focus must not stop the camera in the same step, or the held picture would lack
        // the pause menu.
        Assert.True(camera.enabled, "the pause menu is drawn first");
        host.Advance(UiWindow.fadeTime);
        var drawn = host.BuildDrawList().Items.ToArray();
        Assert.Contains(drawn, i => i.label?.text == Localizator.fGetText("menu_txt_title"));
        Assert.Contains(drawn, i => i.source is SpriteRenderer);

        // Only now, with the menu faded in and drawn over the table, may the camera go off and the
        // last picture be held.
        host.Advance(Zoomer.offAfter);
        Assert.False(camera.enabled);
        Assert.True(host.pictureHeld);

        host.devices.focused = true;
        host.Step();
        Assert.True(camera.enabled);
        Assert.False(host.pictureHeld);
        // The held picture is out of date once focus returns, so a new one has to be asked for.
        Assert.True(host.needsRedraw);
    }

    static readonly string[] controls = { "TitlePanel", "LivesPanel", "StockBadge", "Purse", "Undo", "Hero_Knight", "Hero_Mage" };

    /// <summary>
    /// Fails with the name of the first card or control that reaches outside the window. The
    /// caller's text says which window size it was.
    /// </summary>
    void AssertWholeTableInView(string window)
    {
        var cam = Camera.main!;
        var half = TableGeometry.cardPicture * Const.defaultCardScale.X * 0.5f;
        // The tray is added as a bare position, so its place is checked even when no card lies
        // there.
        var cards = CardStorage.cardsOnFieldList.Concat(CardStorage.cardsInDeckList).Concat(CardStorage.cardsCollectedList)
            .Select(c => (c.name, at: c.transform.position)).Append(("tray", Const.wildPosition));
        foreach (var (name, at) in cards)
        {
            var low = cam.WorldToScreenPoint(new Vector3(at.X - half.X, at.Y - half.Y, at.Z));
            var high = cam.WorldToScreenPoint(new Vector3(at.X + half.X, at.Y + half.Y, at.Z));
            // Half a pixel of slack on each side absorbs rounding in the change to screen points.
            Assert.True(low.X >= -0.5f && low.Y >= -0.5f && high.X <= Screen.width + 0.5f && high.Y <= Screen.height + 0.5f,
                $"{window}: {name} lies outside the window ({low.X:0}, {low.Y:0}) .. ({high.X:0}, {high.Y:0})");
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var control in controls)
        {
            var rt = (RectTransform)GameObject.Find(control)!.transform;
            rt.GetCanvasCorners(corners);
            // Corners 0 and 2 lie diagonally opposite, so these two are enough to bound the
            // control.
            Vector2 low = Canvas.CanvasToScreen(corners[0]), high = Canvas.CanvasToScreen(corners[2]);
            Assert.True(low.X >= -0.5f && low.Y >= -0.5f && high.X <= Screen.width + 0.5f && high.Y <= Screen.height + 0.5f,
                $"{window}: {control} lies outside the window");
        }
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(1440, 900)]
    [InlineData(2560, 1080)]
    [InlineData(640, 720)]
    public void The_stock_the_tray_the_pile_the_purse_and_undo_are_in_view_on_every_aspect(int width, int height)
    {
        host.devices.screenWidth = width;
        host.devices.screenHeight = height;
        // Heroes are opened before the level starts, because the two hero controls are among those
        // looked up and a missing one would stop the test.
        System.Array.Fill(Game.heroOpen, true);
        StartLevel(160);
        AssertWholeTableInView($"{width}x{height}");
    }

    [Fact]
    public void A_window_resized_while_the_level_runs_still_shows_the_whole_table()
    {
        System.Array.Fill(Game.heroOpen, true);
        StartLevel(1);
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (800, 1000) })
        {
            host.devices.screenWidth = width;
            host.devices.screenHeight = height;
            // The level is not started again here, so these steps are what lets the camera and the
            // canvas take up the new size.
            host.Steps(2);
            AssertWholeTableInView($"resized to {width}x{height}");
        }
    }

    /// <summary>The controls along the top and the bottom of the level's screen: a click on a card
    /// under one of them would press the control instead.</summary>
    static readonly string[] bars = { "TitlePanel", "LivesPanel", "Store", "Menu", "StockBadge", "Purse", "Undo" };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_card_of_any_level_lies_under_the_top_or_bottom_bar_at_four_to_three_sixteen_to_nine_or_twenty_one_to_nine(int world)
    {
        host.frameTime = 1f / 30f;
        System.Array.Fill(Game.heroOpen, true);
        var faults = new List<string>();
        // Each world has 32 levels counted from 1: world 0 covers 1 to 32 and world 4 covers 129
        // to 160.
        for (int level = world * 32 + 1; level <= world * 32 + 32; level++)
        {
            StartLevel(level);
            foreach (var (width, height) in new[] { (1024, 768), (1366, 768), (1792, 768) })
            {
                host.devices.screenWidth = width;
                host.devices.screenHeight = height;
                host.Steps(2);
                // The boxes are measured again for each size, since the controls move with the
                // window.
                var controls = bars.Select(name => (name, box: ScreenPoints.BoxOf(GameObject.Find(name)!)!.Value)).ToList();
                foreach (var card in field.Concat(stock).Concat(pile).Concat(tray))
                    if (ScreenPoints.BoxOf(card.gameObject) is Rect box)
                        faults.AddRange(controls.Where(c => c.box.Overlaps(box)).Select(c => $"level {level} at {width}x{height}: {card.type}{card.value} under {c.name}"));
            }
            // Back to 16:9, so the next level does not start at the widest size left by the loop.
            host.devices.screenWidth = 1366;
            host.devices.screenHeight = 768;
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_background_of_the_packs_background_index_covers_the_view()
    {
        host.devices.screenWidth = 2560;
        host.devices.screenHeight = 1080;
        StartLevel(40);
        var background = GameObject.Find("Background")!.GetComponent<SpriteRenderer>()!;
        int back = GameSystems.fGetCurrentBack();
        // The index holds two numbers, the half and the remainder: 5 would name background-2-1.
        Assert.Equal($"background-{back / 2}-{back % 2}", background.sprite!.name);
        var cam = Camera.main!;
        // orthographicSize is half the height, so doubling it and multiplying by the aspect gives
        // the width in world units. A size of 5 would make it about 23.7.
        float viewWidth = cam.orthographicSize * 2f * 2560f / 1080f;
        Assert.True(background.sprite.size.X * background.transform.localScale.X >= viewWidth - 1e-3f);
    }
}
