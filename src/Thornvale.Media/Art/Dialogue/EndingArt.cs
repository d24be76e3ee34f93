using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>The pictures of the ending, at the screen's scale: the castle on the summit, its veil of
/// grey briars and the roses that take their place (all three 760 x 560, laid over each other), the
/// beanstalk, and the mound where the beans are planted.</summary>
public static class EndingArt
{
    static Sprite Make(string name, int w, int h, Action<Picture> painter, Vector2? pivot = null) =>
        ArtShelf.Get("dialogue-ending-" + name, w, h, BackgroundArt.pixelsPerUnit, pivot ?? ArtShelf.centre, painter);

    public static Sprite Castle() => Make("castle", 760, 560, p => PropArt.PaintCastleNear(p, blooming: true));

    public static Sprite Briars() => Make("briars", 760, 560, p => PropArt.Briars(p, Ink.Hex(0x4A4A50), Ink.Hex(0x1A1A20)));

    /// <summary>The briars' paths grown green, hung with roses.</summary>
    public static Sprite Roses() => Make("roses", 760, 560, p =>
    {
        var layer = p.NewLayer();
        PropArt.Briars(layer, Ink.Hex(0x4A8A3A), Ink.Hex(0x1E3A18));
        p.Draw(layer);
        for (int i = 0; i < 34; i++)
        {
            var at = new Vector2(280 + Noise.Cell(i, 0, 44) * 380, 150 + Noise.Cell(i, 1, 44) * 230);
            Rose(p, at, 9 + Noise.Cell(i, 2, 44) * 7, i % 3 == 0 ? Ink.Hex(0xF07A9A) : i % 3 == 1 ? Ink.Hex(0xE03A4A) : Ink.Hex(0xFFC0C8));
        }
    });

    static void Rose(Picture p, Vector2 c, float r, Color colour)
    {
        var leaf = new Outline();
        Scenery.Leaf(leaf, c + new Vector2(r * 0.4f, r * 0.6f), 0.6f, r * 1.6f, r * 0.5f);
        p.Fill(leaf, Ink.Hex(0x3A7A2A));
        var bloom = new Outline().AddCircle(c, r);
        Inked(p, bloom, Lit(c, r, colour.Lighten(0.35f), colour, colour.Lighten(-0.4f)), 2f);
        var swirl = new Outline().ArcTo(c, r * 0.6f, r * 0.6f, 0.2f, 4.4f).ArcTo(c, r * 0.3f, r * 0.3f, 4.4f, 8f);
        p.Stroke(swirl, 1.4f, colour.Lighten(-0.5f).WithAlpha(0.8f), false);
    }

    /// <summary>The beanstalk, 300 x 900 with its foot at the bottom middle: a twisting stalk with
    /// broad leaves and curling tendrils, climbing out of the top of the picture.</summary>
    public static Sprite Beanstalk() => Make("beanstalk", 300, 900, p =>
    {
        Vector2 At(float y) => new(150 + 46 * MathF.Sin(y * 0.011f) + 20 * MathF.Sin(y * 0.027f + 1f), y);
        var stalk = new Outline().MoveTo(At(900));
        for (float y = 880; y >= -20; y -= 20) stalk.LineTo(At(y));
        p.SoftFill(Stroker.Taper(stalk, 44, 20), Ink.Hex(0x001000, 0.4f), 8f, 6, 4);
        p.Fill(Stroker.Taper(stalk, 44, 20), Ink.Hex(0x1E3A14));
        p.Fill(Stroker.Taper(stalk, 36, 15), Across(100, 220, Ink.Hex(0x9ADA5A), Ink.Hex(0x5AA02E), Ink.Hex(0x2E6A1A)));
        var second = new Outline().MoveTo(At(900) + new Vector2(10, 0));
        for (float y = 880; y >= -20; y -= 20) second.LineTo(At(y) + new Vector2(14 * MathF.Sin(y * 0.05f), 0));
        p.Stroke(second, 4f, Ink.Hex(0xC8F08A, 0.5f), false);
        for (int i = 0; i < 9; i++)
        {
            float y = 820 - i * 94;
            var from = At(y);
            float side = i % 2 == 0 ? 1 : -1;
            var leaf = new Outline();
            leaf.transform = Matrix3x2.CreateRotation(side > 0 ? -0.5f : MathF.PI + 0.5f) * Matrix3x2.CreateTranslation(from);
            float len = 70 + (i % 3) * 14;
            leaf.MoveTo(0, 0).CubicTo(len * 0.3f, -len * 0.5f, len * 0.9f, -len * 0.3f, len, 0).CubicTo(len * 0.9f, len * 0.3f, len * 0.3f, len * 0.5f, 0, 0).Close();
            Inked(p, leaf, Lit(from + new Vector2(side * len / 2, -10), len * 0.6f, Ink.Hex(0xB8EA7A), Ink.Hex(0x6AB03A), Ink.Hex(0x2E6A1A)), 3f);
            var tendril = new Outline().MoveTo(from);
            for (int k = 1; k <= 12; k++)
            {
                float a = k * 0.55f;
                tendril.LineTo(from + new Vector2(-side * (k * 3 + 8 * MathF.Sin(a)), 20 - 8 * MathF.Cos(a) - k * 2));
            }
            p.Stroke(tendril, 2.6f, Ink.Hex(0x4A8A2A), false);
        }
    }, new Vector2(0.5f, 0f));

    /// <summary>The fresh earth where the beans are planted, 220 x 70, its middle at the stalk's foot.</summary>
    public static Sprite Mound() => Make("mound", 220, 70, p =>
    {
        var mound = new Outline().MoveTo(4, 60).CubicTo(40, 20, 180, 20, 216, 60).QuadTo(110, 70, 4, 60).Close();
        p.SoftFill(mound, Ink.Hex(0, 0.4f), 5f, 0, 3);
        Inked(p, mound, Down(24, 64, Ink.Hex(0x7A5A3A), Ink.Hex(0x4A3420)), 3f);
        foreach (var (at, r) in Scenery.Scatter(14, 30, 34, 190, 56, 1.5f, 3.5f, 61)) p.Fill(new Outline().AddCircle(at, r), Ink.Hex(0x2E2014, 0.7f));
    }, new Vector2(0.5f, 0.4f));
}
