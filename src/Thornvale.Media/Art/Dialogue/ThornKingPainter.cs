using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>The Thorn King as he comes out at the end: tall and thin in grey-green robes stitched
/// with briars, a high thorny collar, a crown of twisted thorns, a long grey beard and a sad face,
/// which a smile lights once the roses bloom; a rose in his hand. He faces right.</summary>
public static class ThornKingPainter
{
    static readonly Vector2 neck = new(160, 222);
    static readonly Vector2 eyeBack = new(150, 152), eyeFront = new(176, 150);

    public static readonly FigureDesign design = new("king", 320, 530, new Vector2(160, 514),
        new FigurePart(FigurePart.body, null, new Vector2(160, 510), 1, Body),
        new FigurePart(FigurePart.armBack, FigurePart.body, new Vector2(124, 236), 0, p => Sleeve(p, back: true)),
        new FigurePart(FigurePart.head, FigurePart.body, neck, 2, Head),
        new FigurePart(FigurePart.lids, FigurePart.head, neck, 3, p => Lids(p, glad: false)),
        new FigurePart(FigurePart.glee, FigurePart.head, neck, 3, Smile),
        new FigurePart(FigurePart.mouth, FigurePart.head, neck, 4, OpenMouth),
        new FigurePart(FigurePart.armFront, FigurePart.body, new Vector2(196, 236), 6, p => Sleeve(p, back: false)),
        // held in front of his sleeve, so the rose shows in his hand
        new FigurePart(FigurePart.held, FigurePart.armFront, new Vector2(214, 348), 7, Rose));

    static readonly Color robe = Ink.Hex(0x4A5A48), robeLight = Ink.Hex(0x7A8A72), robeDark = Ink.Hex(0x1E2A1E);
    static readonly Color skin = Ink.Hex(0xE8D2C0), beard = Ink.Hex(0xC8C8D0), beardShade = Ink.Hex(0x8A8A98);

    static void Body(Picture p)
    {
        var cape = new Outline().MoveTo(110, 226).CubicTo(84, 300, 70, 420, 56, 512).LineTo(264, 512).CubicTo(250, 420, 236, 300, 210, 226).Close();
        Inked(p, cape, Across(56, 264, Ink.Hex(0x2A2438), Ink.Hex(0x3E3650), Ink.Hex(0x1A1626)));
        var gown = new Outline().MoveTo(128, 226).QuadTo(160, 218, 192, 226).CubicTo(204, 320, 214, 420, 222, 510).QuadTo(160, 518, 98, 510).CubicTo(106, 420, 116, 320, 128, 226).Close();
        Inked(p, gown, Lit(new Vector2(160, 340), 180, robeLight, robe, robeDark));
        var stitching = new Outline();
        for (int i = 0; i < 3; i++)
        {
            float x = 124 + i * 36;
            stitching.MoveTo(x, 300).CubicTo(x + 18, 340, x - 14, 400, x + 8, 500);
        }
        p.Stroke(stitching, 2f, Ink.Hex(0x7A5A8A, 0.8f), false);
        PropArt.Thorns(p, stitching, 18, Ink.Hex(0x7A5A8A, 0.8f));
        // the high collar of thorns
        Inked(p, new Outline().MoveTo(104, 232).LineTo(106, 212).LineTo(118, 176).LineTo(128, 204).LineTo(140, 184).LineTo(152, 216)
            .LineTo(168, 216).LineTo(180, 184).LineTo(192, 204).LineTo(202, 176).LineTo(214, 212).LineTo(216, 232).Close(), Down(176, 232, Ink.Hex(0x5A4A6A), Ink.Hex(0x2A2234)), 3f);
        var beardShape = new Outline().MoveTo(140, 200).CubicTo(140, 250, 152, 290, 166, 310).CubicTo(176, 290, 188, 250, 188, 200).Close();
        Inked(p, beardShape, Down(200, 310, beard, beardShade), 3f);
        p.Stroke(new Outline().MoveTo(156, 220).QuadTo(158, 260, 164, 296).MoveTo(172, 220).QuadTo(172, 260, 168, 296), 1.4f, beardShade, false);
    }

    static void Sleeve(Picture p, bool back)
    {
        var shoulder = back ? new Vector2(124, 236) : new Vector2(196, 236);
        var hand = back ? new Vector2(110, 350) : new Vector2(214, 348);
        float side = back ? -1 : 1;
        var sleeve = new Outline().MoveTo(shoulder + new Vector2(-16, -4)).QuadTo(shoulder + new Vector2(side * 4, 50), hand + new Vector2(-20, -10))
            .QuadTo(hand + new Vector2(0, 6), hand + new Vector2(20, -10)).QuadTo(shoulder + new Vector2(side * 28, 50), shoulder + new Vector2(16, -4)).Close();
        Inked(p, sleeve, Lit(shoulder + new Vector2(0, 50), 80, back ? robe : robeLight, back ? robeDark : robe, robeDark));
        var palm = new Outline().AddEllipse(hand + new Vector2(0, 2), 10, 11);
        Inked(p, palm, Lit(hand, 10, skin.Lighten(0.2f), skin, skin.Lighten(-0.3f)), 3f);
    }

    static Outline FaceShape() => new Outline().MoveTo(162, 110).CubicTo(188, 110, 196, 136, 194, 162).CubicTo(192, 192, 178, 212, 164, 214)
        .CubicTo(148, 214, 134, 192, 132, 162).CubicTo(130, 134, 138, 110, 162, 110).Close();

    static Paint SkinPaint() => Lit(new Vector2(162, 160), 50, skin.Lighten(0.2f), skin, skin.Lighten(-0.25f));

    static void Head(Picture p)
    {
        var hair = new Outline().MoveTo(134, 124).CubicTo(118, 160, 118, 200, 122, 232).LineTo(204, 232).CubicTo(206, 200, 206, 160, 190, 124).Close();
        Inked(p, hair, Down(120, 232, beard, beardShade), 3f);
        Inked(p, FaceShape(), SkinPaint(), 3f);
        var look = new Vector2(0.4f, 0.2f);
        Eye(p, eyeBack, 8f, Ink.Hex(0x6A8A6A), look);
        Eye(p, eyeFront, 8.5f, Ink.Hex(0x6A8A6A), look);
        // heavy, sorry lids over the tops of the eyes
        foreach (var (c, r) in new[] { (eyeBack, 8f), (eyeFront, 8.5f) })
            p.Fill(new Outline().MoveTo(c.X - r - 1, c.Y).QuadTo(c.X, c.Y - r * 1.6f, c.X + r + 1, c.Y).QuadTo(c.X, c.Y - r * 0.5f, c.X - r - 1, c.Y).Close(), skin.Lighten(-0.2f));
        var brows = new Outline().MoveTo(138, 138).QuadTo(148, 134, 158, 140).MoveTo(168, 140).QuadTo(178, 132, 188, 136);
        p.Stroke(brows, 3.4f, beardShade);
        p.Stroke(new Outline().MoveTo(170, 152).QuadTo(178, 170, 168, 176), 1.8f, Ink.Hex(0xA88878), false);
        var moustache = new Outline().MoveTo(146, 192).QuadTo(162, 182, 180, 192).QuadTo(164, 188, 146, 192).Close();
        p.Fill(moustache, beard);
        p.Stroke(new Outline().MoveTo(152, 200).QuadTo(163, 194, 174, 200), 2.2f, Ink.Hex(0x7A4A40));
        Crown(p);
    }

    static void Crown(Picture p)
    {
        var band = new Outline().MoveTo(132, 122).QuadTo(162, 108, 194, 120);
        p.Stroke(band, 10f, line);
        p.Stroke(band, 6f, Ink.Hex(0x5A4A3A));
        var spikes = new Outline();
        for (int i = 0; i < 6; i++)
        {
            float x = 136 + i * 11, y = 118 - MathF.Sin(i / 5f * MathF.PI) * 6;
            spikes.MoveTo(x - 4, y).LineTo(x + (i % 2 == 0 ? -4 : 5), y - 22 - (i % 3) * 5).LineTo(x + 4, y).Close();
        }
        Inked(p, spikes, Down(86, 120, Ink.Hex(0x8A7A6A), Ink.Hex(0x3A2E24)), 2.5f);
        PropArt.Thorns(p, band, 9, Ink.Hex(0x2A1E16));
    }

    static void Lids(Picture p, bool glad)
    {
        foreach (var (c, r) in new[] { (eyeBack, 8f), (eyeFront, 8.5f) })
        {
            p.Fill(new Outline().AddCircle(c, r + 1.5f), skin.Lighten(-0.1f));
            var lash = glad
                ? new Outline().MoveTo(c.X - r, c.Y + 2).QuadTo(c.X, c.Y - 6, c.X + r, c.Y + 2)
                : new Outline().MoveTo(c.X - r, c.Y).QuadTo(c.X, c.Y + 5, c.X + r, c.Y);
            p.Stroke(lash, 2.4f, Ink.Hex(0x2A1A14));
        }
    }

    /// <summary>His smile at last: eyes creased shut with gladness, the corners of his mouth turned up.</summary>
    static void Smile(Picture p)
    {
        Lids(p, glad: true);
        var patch = new Outline().AddEllipse(new Vector2(163, 200), 16, 6);
        p.Fill(patch, SkinPaint());
        p.Stroke(new Outline().MoveTo(150, 197).QuadTo(163, 208, 176, 197), 2.4f, Ink.Hex(0x7A4A40));
        p.Fill(new Outline().AddCircle(new Vector2(144, 176), 5).AddCircle(new Vector2(184, 174), 5), Ink.Hex(0xF09090, 0.35f));
    }

    static void OpenMouth(Picture p)
    {
        var mouth = new Outline().AddEllipse(new Vector2(163, 201), 7, 5);
        Inked(p, mouth, Ink.Hex(0x5A2420), 2f);
    }

    static void Rose(Picture p)
    {
        var stem = new Outline().MoveTo(214, 352).QuadTo(222, 320, 226, 290);
        p.Stroke(stem, 4f, Ink.Hex(0x2A4A1A));
        var leaf = new Outline();
        Scenery.Leaf(leaf, new Vector2(220, 322), -0.7f, 18, 6);
        p.Fill(leaf, Ink.Hex(0x4A8A2E));
        var c = new Vector2(227, 282);
        Inked(p, new Outline().AddCircle(c, 12), Lit(c, 12, Ink.Hex(0xFF8A9A), Ink.Hex(0xE03A4A), Ink.Hex(0x8A1020)), 2.5f);
        p.Stroke(new Outline().ArcTo(c, 7, 7, 0.2f, 4.4f).ArcTo(c, 3.5f, 3.5f, 4.4f, 8f), 1.6f, Ink.Hex(0x7A0A18), false);
    }
}
