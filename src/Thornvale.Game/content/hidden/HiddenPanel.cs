using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Hidden;
using Thornvale.Minigames;

namespace Thornvale.Content.Hidden;

/// <summary>One layout of the panel along the bottom: the carved board in the picture with a hollow
/// for each thing, and on the canvas the hint's lens and charge bar with its sparks, the line of
/// what to find, the count and the pause button.</summary>
public sealed class HiddenPanel
{
    public const float shownY = -384f + PanelArt.boardHeight / 2f;
    /// <summary>How far the panel drops to hide: below the picture's bottom edge even on a 4:3
    /// window, where the camera shows a band under the picture.</summary>
    public const float drop = PanelArt.boardHeight + 150f;

    public GameObject board = null!;
    public RectTransform controls = null!;
    public Image bar = null!;
    public GameObject sparksReady = null!, sparksLoad = null!;
    public Text target = null!, counter = null!;
    /// <summary>
    /// Stays null unless Build was given a lizard sprite, so test it before writing the count.
    /// </summary>
    public Text? lizards;
    public MenuObject menu = null!;
    /// <summary>
    /// Ordered left to right, one per slot. The places are worked out for the board at shownY and
    /// do not follow it if it moves.
    /// </summary>
    public readonly List<Vector3> hollows = new();

    static readonly Color ink = Ink.Hex(0xFFF4D8);

    /// <summary>Builds a panel <paramref name="width"/> wide with a hollow for each of <paramref name="things"/>;
    /// the hollows' places are kept in the page's units for the things to fly to, and the pointer
    /// resting on one names its thing. A tongs scene shows its lizard and how many are left beside
    /// the pause button.</summary>
    public static HiddenPanel Build(Transform page, Transform canvas, HiddenController hc, string name, int width, IReadOnlyList<string> things, Sprite? lizard)
    {
        int slots = things.Count;
        var panel = new HiddenPanel();
        panel.board = new GameObject(name, page);
        panel.board.transform.localPosition = new Vector3(0, shownY, -20);
        var boardRenderer = panel.board.AddComponent<SpriteRenderer>();
        boardRenderer.sprite = PanelArt.Board(width);
        boardRenderer.sortingOrder = 40;
        float left = -width / 2f + 150, right = width / 2f - (lizard != null ? 230 : 150);
        float step = slots > 1 ? MathF.Min(78, (right - left) / (slots - 1)) : 0;
        float first = (left + right) / 2 - step * (slots - 1) / 2;
        for (int i = 0; i < slots; i++)
        {
            var hollow = new GameObject("Hollow", panel.board.transform);
            hollow.transform.localPosition = new Vector3(first + i * step, -10, -1);
            var r = hollow.AddComponent<SpriteRenderer>();
            r.sprite = PanelArt.Hollow();
            r.sortingOrder = 41;
            panel.hollows.Add(new Vector3(first + i * step, shownY - 10, -40));
        }

        panel.controls = UiBuilder.Rect(canvas, name + "Controls", new Vector2(0, shownY), new Vector2(width, PanelArt.boardHeight));
        var lens = UiBuilder.Picture(panel.controls, "Hint", PanelArt.Lens(), new Vector2(-width / 2f + 70, 8), new Vector2(84, 84));
        lens.raycastTarget = true;
        lens.gameObject.AddComponent<HintObject>().HC = hc;
        panel.sparksReady = Sparks(lens.transform, "SparksReady", "Ready", 8, 56f);
        panel.sparksLoad = Sparks(lens.transform, "SparksLoad", "Load", 5, 46f);
        panel.sparksReady.SetActive(false);
        var track = UiBuilder.Picture(panel.controls, "HintTrack", PlainPictures.RoundedRect, new Vector2(-width / 2f + 70, -44), new Vector2(96, 12), sliced: true);
        track.color = Ink.Hex(0x2A1808, 0.8f);
        panel.bar = UiBuilder.Picture(track.transform, "HintBar", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(92, 9), sliced: true);
        panel.bar.color = Ink.Hex(0xFFD060);
        panel.bar.fillMethod = ImageFill.Horizontal;
        panel.bar.fillAmount = 0f;
        panel.target = UiBuilder.Label(panel.controls, "Target", "", new Vector2((left + right) / 2, 42), new Vector2(right - left + 80, 26), 19, TextAnchor.MiddleCenter, bold: true);
        panel.target.color = ink;
        panel.target.outline = Ink.Hex(0x1E140C, 0.8f);
        for (int i = 0; i < slots; i++)
        {
            var spot = UiBuilder.Picture(panel.controls, "HollowName", PlainPictures.RoundedRect, new Vector2(first + i * step, -10), new Vector2(64, 64));
            spot.color = Color.clear;
            spot.raycastTarget = true;
            var naming = spot.gameObject.AddComponent<HollowName>();
            naming.line = panel.target;
            naming.key = HollowName.KeyOf(things[i]);
        }
        panel.counter = UiBuilder.Label(panel.controls, "Counter", "", new Vector2(width / 2f - 64, 28), new Vector2(120, 26), 18, TextAnchor.MiddleCenter, bold: true);
        panel.counter.color = ink;
        var pause = UiBuilder.Picture(panel.controls, "Pause", PanelArt.Pause(), new Vector2(width / 2f - 64, -16), new Vector2(60, 60));
        pause.raycastTarget = true;
        panel.menu = pause.gameObject.AddComponent<MenuObject>();
        panel.menu.HC = hc;
        if (lizard != null)
        {
            UiBuilder.Picture(panel.controls, "LizardIcon", lizard, new Vector2(width / 2f - 190, -8), new Vector2(56, 56));
            panel.lizards = UiBuilder.Label(panel.controls, "Lizards", "", new Vector2(width / 2f - 150, -8), new Vector2(60, 40), 30, TextAnchor.MiddleLeft, bold: true);
            panel.lizards.color = ink;
            panel.lizards.outline = Ink.Hex(0x1E140C, 0.8f);
        }
        return panel;
    }

    static GameObject Sparks(Transform lens, string name, string state, int count, float radius)
    {
        var group = UiBuilder.Rect(lens, name, Vector2.Zero, new Vector2(10, 10)).gameObject;
        for (int i = 0; i < count; i++)
        {
            // Spreads the sparks evenly round a full turn, 45 degrees apart for 8 and 72 for 5;
            // the 0.3 radians turn the whole ring by about 17 degrees.
            float a = i * MathF.Tau / count + 0.3f;
            UiBuilder.Picture(group.transform, "Spark", PanelArt.Spark(), new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, new Vector2(22, 22));
        }
        var animator = group.AddComponent<Animator>();
        // Both rings share one controller and differ only in the state played, so the name passed
        // in has to be one that HiddenClips.sparks holds.
        animator.controller = HiddenClips.sparks;
        animator.Play(state);
        return group;
    }
}
