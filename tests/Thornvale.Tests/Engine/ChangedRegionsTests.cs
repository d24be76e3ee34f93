using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

/// <summary>The regions a picture changed against the one before, on a canvas at its reference
/// size (a control at (x, y) of size (w, h) covers the screen from (683 + x - w/2, 384 - y - h/2)):
/// two overlapping squares a and b, a small square c far from them, a label and a camera.</summary>
public class ChangedRegionsTests : HostFixture
{
    readonly ChangedRegions changes = new();
    readonly Image a, b, c;
    readonly Text label;
    readonly Camera camera;
    readonly Rect[] first;

    public ChangedRegionsTests()
    {
        camera = new GameObject("camera").AddComponent<Camera>();
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        a = Square(canvas.transform, "a", new Vector2(0f, 0f), 100f);
        b = Square(canvas.transform, "b", new Vector2(50f, 0f), 100f);
        c = Square(canvas.transform, "c", new Vector2(400f, 200f), 40f);
        var rt = (RectTransform)GameObject.CreateUI("label", canvas.transform).transform;
        rt.anchoredPosition = new Vector2(-400f, -200f);
        rt.sizeDelta = new Vector2(200f, 40f);
        label = rt.gameObject.AddComponent<Text>();
        label.text = "one";
        host.Step();
        first = Compare().ToArray();
    }

    static Image Square(Transform parent, string name, Vector2 at, float size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = new Vector2(size, size);
        var image = rt.gameObject.AddComponent<Image>();
        image.color = Color.white;
        return image;
    }

    IReadOnlyList<Rect> Compare()
    {
        changes.Compare(host.BuildDrawList(), Screen.width, Screen.height, ChangedRegions.CornerBox);
        return changes.changed;
    }

    /// <summary>A rectangle as a region: whole pixels, widened by one on every side.</summary>
    static Rect Region(float x, float y, float w, float h) => new(x - 1f, y - 1f, w + 2f, h + 2f);

    static readonly Rect whole = new(0f, 0f, 1366f, 768f);

    [Fact]
    public void A_picture_that_did_not_change_has_no_region_and_a_square_that_moves_far_has_two()
    {
        Assert.Equal(new[] { whole }, first);
        Assert.Empty(Compare());

        ((RectTransform)c.transform).anchoredPosition = new Vector2(-500f, 200f);
        Assert.Equal(new[] { Region(1063f, 164f, 40f, 40f), Region(163f, 164f, 40f, 40f) }, Compare());

        // a step smaller than itself, to a sub-pixel place: the old and the new place are one
        // region, its right edge (212.5) taken out to the whole pixel 213
        ((RectTransform)c.transform).anchoredPosition = new Vector2(-490.5f, 200f);
        Assert.Equal(new[] { Region(163f, 164f, 50f, 40f) }, Compare());
    }

    public static TheoryData<string, Action<ChangedRegionsTests>, Rect> cases => new()
    {
        { "a colour", t => t.c.color = Color.black, Region(1063f, 164f, 40f, 40f) },
        { "a square hidden", t => t.c.gameObject.SetActive(false), Region(1063f, 164f, 40f, 40f) },
        { "a square shown", t => Square(t.c.transform.parent!, "d", new Vector2(-100f, 300f), 20f), Region(573f, 74f, 20f, 20f) },
        // b was drawn over a; where they overlap (inside a) the picture changes, though neither moved
        { "two squares trading places", t => t.b.transform.SetAsFirstSibling(), Region(633f, 334f, 100f, 100f) },
        { "a label's words", t => t.label.text = "two", Region(183f, 564f, 200f, 40f) },
        { "a label's letters made bold", t => t.label.bold = true, Region(183f, 564f, 200f, 40f) },
        { "the background", t => t.camera.backgroundColor = Color.white, whole },
    };

    [Theory]
    [MemberData(nameof(cases))]
    public void A_change_marks_what_it_touched(string change, Action<ChangedRegionsTests> make, Rect expected)
    {
        make(this);
        Assert.True(Compare() is [var only] && only == expected, $"{change}: {string.Join(", ", changes.changed)}");
    }
}
