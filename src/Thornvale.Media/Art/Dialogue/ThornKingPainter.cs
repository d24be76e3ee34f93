using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>The Thorn King as he comes out at the end: tall and thin in grey-green robes embroidered
/// with briars, a cape lined in dusky plum, a belt of twisted vine, a high thorny collar, a crown of
/// twisted briars with one green shoot budding on it, a long grey beard and a sad face, which a
/// smile lights once the roses bloom; a full rose in his hand. He faces right.</summary>
public static class ThornKingPainter
{
    static readonly Vector2 neck = new(160, 222);
    static readonly Vector2 eyeBack = new(148, 156), eyeFront = new(178, 154);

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

    static readonly Color robe = Ink.Hex(0x4A5A48), robeLight = Ink.Hex(0x8A9A80), robeDark = Ink.Hex(0x1E2A1E);
    static readonly Color skin = Ink.Hex(0xEED8C6), beard = Ink.Hex(0xD8D8E0), beardShade = Ink.Hex(0x8A8A9C);
    static readonly Color plum = Ink.Hex(0x5A3A5E), plumLight = Ink.Hex(0x8A6A8E), briar = Ink.Hex(0x7A5A8A);
    const float eyeR = 9f;

    static void Body(Picture p)
    {
        var cape = new Outline().MoveTo(110, 226).CubicTo(84, 300, 70, 420, 56, 512).LineTo(264, 512).CubicTo(250, 420, 236, 300, 210, 226).Close();
        Inked(p, cape, Across(56, 264, Ink.Hex(0x2A2438), Ink.Hex(0x443A58), Ink.Hex(0x1A1626)));
        // the cape's dusky lining shows along its front edges
        var lining = new Outline().MoveTo(112, 236).CubicTo(94, 310, 84, 420, 74, 508).MoveTo(208, 236).CubicTo(226, 310, 236, 420, 246, 508);
        p.Stroke(lining, 7f, Ink.Hex(0x6A3A5A));
        p.Stroke(lining, 2f, Ink.Hex(0x9A6A8A, 0.6f), false);
        var gown = new Outline().MoveTo(128, 226).QuadTo(160, 218, 192, 226).CubicTo(204, 320, 214, 420, 222, 510).QuadTo(160, 518, 98, 510).CubicTo(106, 420, 116, 320, 128, 226).Close();
        Inked(p, gown, Lit(new Vector2(160, 340), 180, robeLight, robe, robeDark));
        // soft folds falling from the belt
        var folds = new Outline();
        foreach (float x in new[] { 124f, 146f, 174f, 196f })
            folds.MoveTo(x + (x - 160) * 0.05f, 316).CubicTo(x - 4 + (x - 160) * 0.12f, 380, x + 4 + (x - 160) * 0.2f, 440, x + (x - 160) * 0.3f, 500);
        p.Stroke(folds, 5f, Ink.Hex(0x142014, 0.28f), false);
        p.Stroke(folds, 1.6f, Ink.Hex(0xB8C8A8, 0.25f), false);
        // briars embroidered down the gown, leafing here and there
        var stitching = new Outline();
        for (int i = 0; i < 3; i++)
        {
            float x = 124 + i * 36;
            stitching.MoveTo(x, 330).CubicTo(x + 18, 370, x - 14, 420, x + 8, 486);
        }
        p.Stroke(stitching, 2f, briar.WithAlpha(0.85f), false);
        PropArt.Thorns(p, stitching, 14, briar.WithAlpha(0.85f));
        var leaves = new Outline();
        for (int i = 0; i < 6; i++) Scenery.Leaf(leaves, new Vector2(128 + (i % 3) * 36 + (i / 3) * 6, 360 + (i / 3) * 70), i % 2 == 0 ? -0.6f : 3.7f, 12, 4);
        p.Fill(leaves, Ink.Hex(0x8AB070, 0.8f));
        // the hem: a band of darker cloth worked with briars
        var hem = new Outline().MoveTo(102, 486).QuadTo(160, 494, 219, 486).LineTo(222, 510).QuadTo(160, 518, 98, 510).Close();
        Inked(p, hem, Down(486, 514, plum, Ink.Hex(0x3A2240)), 2.5f);
        var hemVine = new Outline().MoveTo(104, 500);
        for (int i = 1; i <= 12; i++) hemVine.QuadTo(104 + i * 9.6f - 4.8f, 500 + (i % 2 == 0 ? 5 : -5), 104 + i * 9.6f, 500);
        p.Stroke(hemVine, 1.6f, plumLight, false);
        // a belt of twisted vine with a rosebud for a clasp
        var belt = new Outline().MoveTo(122, 306).QuadTo(160, 318, 200, 306);
        p.Stroke(belt, 9f, line);
        p.Stroke(belt, 5.5f, Ink.Hex(0x5A4A2E));
        var twist = new Outline();
        for (int i = 0; i < 8; i++) twist.MoveTo(126 + i * 9.5f, 306 + MathF.Sin(i / 7f * MathF.PI) * 5).LineTo(131 + i * 9.5f, 311 + MathF.Sin(i / 7f * MathF.PI) * 5);
        p.Stroke(twist, 1.4f, Ink.Hex(0x2A2014), false);
        Bud(p, new Vector2(160, 314), 7);
        // the high collar of thorns, lit along its points
        var collar = new Outline().MoveTo(104, 232).LineTo(106, 212).LineTo(118, 176).LineTo(128, 204).LineTo(140, 184).LineTo(152, 216)
            .LineTo(168, 216).LineTo(180, 184).LineTo(192, 204).LineTo(202, 176).LineTo(214, 212).LineTo(216, 232).Close();
        Inked(p, collar, Down(176, 232, Ink.Hex(0x6A5A7A), Ink.Hex(0x2A2234)), 3f);
        p.Stroke(new Outline().MoveTo(110, 214).LineTo(118, 184).MoveTo(142, 190).LineTo(150, 212).MoveTo(178, 190).LineTo(170, 212).MoveTo(200, 184).LineTo(208, 212), 1.6f, Ink.Hex(0xB8A8C8, 0.6f), false);
        var beardShape = new Outline().MoveTo(138, 200).CubicTo(136, 252, 150, 294, 166, 318).CubicTo(178, 294, 192, 252, 190, 200).Close();
        Inked(p, beardShape, Down(200, 318, beard, beardShade), 3f);
        Shade(p, beardShape, new Vector2(150, 220), 110, 0.25f);
        p.Stroke(new Outline().MoveTo(152, 220).QuadTo(154, 262, 162, 304).MoveTo(164, 222).QuadTo(166, 266, 166, 310).MoveTo(178, 220).QuadTo(176, 262, 170, 300), 1.4f, beardShade, false);
        p.Stroke(new Outline().MoveTo(146, 214).QuadTo(148, 240, 154, 262), 1.4f, Ink.Hex(0xFFFFFF, 0.5f), false);
    }

    /// <summary>A rosebud: a green cup round a closed pink tip.</summary>
    static void Bud(Picture p, Vector2 at, float r)
    {
        Inked(p, new Outline().AddEllipse(at - new Vector2(0, r * 0.4f), r * 0.7f, r), Lit(at, r, Ink.Hex(0xFFB0C0), Ink.Hex(0xE05A78), Ink.Hex(0x9A2040)), 2f);
        var cup = new Outline().MoveTo(at.X - r, at.Y - r * 0.3f).QuadTo(at.X, at.Y + r * 1.4f, at.X + r, at.Y - r * 0.3f).QuadTo(at.X, at.Y + r * 0.4f, at.X - r, at.Y - r * 0.3f).Close();
        Inked(p, cup, Ink.Hex(0x4A8A2E), 2f);
    }

    static void Sleeve(Picture p, bool back)
    {
        var shoulder = back ? new Vector2(124, 236) : new Vector2(196, 236);
        var hand = back ? new Vector2(110, 350) : new Vector2(214, 348);
        float side = back ? -1 : 1;
        var sleeve = new Outline().MoveTo(shoulder + new Vector2(-16, -4)).QuadTo(shoulder + new Vector2(side * 4, 50), hand + new Vector2(-20, -10))
            .QuadTo(hand + new Vector2(0, 6), hand + new Vector2(20, -10)).QuadTo(shoulder + new Vector2(side * 28, 50), shoulder + new Vector2(16, -4)).Close();
        Inked(p, sleeve, Lit(shoulder + new Vector2(0, 50), 80, back ? robe : robeLight, back ? robeDark : robe, robeDark));
        p.Stroke(new Outline().MoveTo(shoulder + new Vector2(side * 2, 20)).QuadTo(shoulder + new Vector2(side * 10, 60), hand + new Vector2(-side * 6, -22)), 2f, Ink.Hex(0x142014, 0.35f), false);
        // a cuff of the dusky cloth
        var cuff = new Outline().MoveTo(hand + new Vector2(-20, -12)).QuadTo(hand + new Vector2(0, -2), hand + new Vector2(20, -12)).LineTo(hand + new Vector2(19, -4))
            .QuadTo(hand + new Vector2(0, 8), hand + new Vector2(-19, -4)).Close();
        Inked(p, cuff, Down(hand.Y - 12, hand.Y + 6, plumLight, plum), 2.5f);
        var palm = new Outline().AddEllipse(hand + new Vector2(0, 6), 10, 11);
        Inked(p, palm, Lit(hand + new Vector2(0, 6), 10, skin.Lighten(0.2f), skin, skin.Lighten(-0.3f)), 3f);
        p.Stroke(new Outline().MoveTo(hand + new Vector2(-5, 6)).LineTo(hand + new Vector2(5, 5)).MoveTo(hand + new Vector2(-5, 11)).LineTo(hand + new Vector2(5, 10)), 1.3f, skin.Lighten(-0.4f), false);
    }

    static Outline FaceShape() => new Outline().MoveTo(162, 108).CubicTo(190, 108, 198, 136, 196, 164).CubicTo(194, 196, 180, 216, 164, 218)
        .CubicTo(146, 218, 132, 196, 130, 164).CubicTo(128, 134, 136, 108, 162, 108).Close();

    static Paint SkinPaint() => Lit(new Vector2(162, 160), 54, skin.Lighten(0.2f), skin, skin.Lighten(-0.25f));

    static void Head(Picture p)
    {
        var hair = new Outline().MoveTo(134, 122).CubicTo(114, 160, 114, 204, 120, 236).LineTo(206, 236).CubicTo(210, 204, 208, 160, 190, 122).Close();
        Inked(p, hair, Down(120, 236, beard, beardShade), 3f);
        p.Stroke(new Outline().MoveTo(126, 150).QuadTo(120, 190, 126, 230).MoveTo(198, 150).QuadTo(204, 190, 198, 230).MoveTo(132, 140).QuadTo(126, 180, 134, 226), 1.4f, beardShade, false);
        var face = FaceShape();
        Inked(p, face, SkinPaint(), 3f);
        Shade(p, face, new Vector2(150, 140), 80, 0.22f);
        p.Fill(new Outline().AddEllipse(new Vector2(144, 180), 9, 6).AddEllipse(new Vector2(184, 178), 8, 5.5f), Ink.Hex(0xE88A88, 0.3f));
        var look = new Vector2(0.4f, 0.2f);
        Eye(p, eyeBack, eyeR, Ink.Hex(0x5A8A6A), look);
        Eye(p, eyeFront, eyeR + 0.5f, Ink.Hex(0x5A8A6A), look);
        // heavy, sorry lids over the tops of the eyes, and the lines of long sorrow under them
        foreach (var (c, r) in new[] { (eyeBack, eyeR), (eyeFront, eyeR + 0.5f) })
        {
            p.Fill(new Outline().MoveTo(c.X - r - 1, c.Y).QuadTo(c.X, c.Y - r * 1.6f, c.X + r + 1, c.Y).QuadTo(c.X, c.Y - r * 0.45f, c.X - r - 1, c.Y).Close(), skin.Lighten(-0.18f));
            p.Stroke(new Outline().MoveTo(c.X - r - 1, c.Y).QuadTo(c.X, c.Y - r * 0.45f, c.X + r + 1, c.Y), 1.6f, Ink.Hex(0x5A3A30), false);
            p.Stroke(new Outline().MoveTo(c.X - r * 0.7f, c.Y + r + 3).QuadTo(c.X, c.Y + r + 6, c.X + r * 0.7f, c.Y + r + 3), 1.2f, Ink.Hex(0xB08878, 0.8f), false);
        }
        // bushy brows, high in the middle
        var brows = new Outline().MoveTo(134, 142).QuadTo(146, 134, 158, 140).MoveTo(168, 140).QuadTo(180, 132, 192, 138);
        p.Stroke(brows, 6f, beardShade);
        p.Stroke(brows, 3f, beard);
        // a long nose
        var nose = new Outline().MoveTo(166, 146).QuadTo(168, 168, 176, 180).QuadTo(170, 186, 162, 182);
        p.Stroke(nose, 2f, Ink.Hex(0xA88070), false);
        Gleam(p, new Vector2(169, 162), 2, 7, 0.5f);
        var moustache = new Outline().MoveTo(163, 190).CubicTo(154, 184, 142, 188, 138, 202).CubicTo(146, 196, 154, 196, 163, 196)
            .CubicTo(172, 196, 180, 196, 188, 202).CubicTo(184, 188, 172, 184, 163, 190).Close();
        Inked(p, moustache, Down(184, 202, beard, beardShade), 2f);
        p.Stroke(new Outline().MoveTo(154, 206).QuadTo(163, 201, 172, 206), 2.2f, Ink.Hex(0x7A4A40));
        Crown(p);
    }

    /// <summary>A crown of two twisted briars with long thorns, and one green shoot budding on it.</summary>
    static void Crown(Picture p)
    {
        var spikes = new Outline();
        for (int i = 0; i < 7; i++)
        {
            float x = 134 + i * 9.5f, y = 120 - MathF.Sin(i / 6f * MathF.PI) * 6, lean = (i - 3) * 2.5f;
            spikes.MoveTo(x - 4, y).QuadTo(x + lean * 0.5f - 2, y - 14, x + lean, y - 24 - (i % 2) * 7).QuadTo(x + lean * 0.5f + 3, y - 12, x + 4, y).Close();
        }
        Inked(p, spikes, Down(86, 122, Ink.Hex(0x9A8A78), Ink.Hex(0x3A2E24)), 2.5f);
        foreach (float phase in new[] { 0f, MathF.PI })
        {
            var strand = new Outline().MoveTo(130, 122 + 3 * MathF.Sin(phase));
            for (int i = 1; i <= 16; i++)
            {
                float t = i / 16f, x = 130 + t * 66;
                strand.LineTo(x, 122 - MathF.Sin(t * MathF.PI) * 8 + 3 * MathF.Sin(phase + t * 12f));
            }
            p.Stroke(strand, 6f, line);
            p.Stroke(strand, 3.4f, phase == 0f ? Ink.Hex(0x6A5A44) : Ink.Hex(0x4A3C2E));
        }
        PropArt.Thorns(p, new Outline().MoveTo(130, 122).QuadTo(162, 106, 196, 122), 9, Ink.Hex(0x2A1E16));
        Gleam(p, new Vector2(150, 106), 2, 6, 0.5f);
        // the first shoot of spring on the old briars
        p.Stroke(new Outline().MoveTo(190, 118).QuadTo(198, 108, 200, 98), 2.4f, Ink.Hex(0x3A6A22));
        var leaf = new Outline();
        Scenery.Leaf(leaf, new Vector2(196, 108), -0.3f, 10, 4);
        p.Fill(leaf, Ink.Hex(0x6AAA44));
        Bud(p, new Vector2(200, 96), 4.5f);
    }

    static void Lids(Picture p, bool glad)
    {
        foreach (var (c, r) in new[] { (eyeBack, eyeR), (eyeFront, eyeR + 0.5f) })
        {
            p.Fill(new Outline().AddCircle(c, r + 1.5f), skin.Lighten(-0.1f));
            var lash = glad
                ? new Outline().MoveTo(c.X - r, c.Y + 2).QuadTo(c.X, c.Y - 6, c.X + r, c.Y + 2)
                : new Outline().MoveTo(c.X - r, c.Y).QuadTo(c.X, c.Y + 5, c.X + r, c.Y);
            p.Stroke(lash, 2.4f, Ink.Hex(0x2A1A14));
        }
    }

    /// <summary>His smile at last: eyes creased shut with gladness, the corners of his mouth turned up under the moustache.</summary>
    static void Smile(Picture p)
    {
        Lids(p, glad: true);
        var patch = new Outline().AddEllipse(new Vector2(163, 207), 13, 4.5f);
        p.Fill(patch, SkinPaint());
        p.Stroke(new Outline().MoveTo(150, 203).QuadTo(163, 214, 176, 203), 2.4f, Ink.Hex(0x7A4A40));
        p.Fill(new Outline().AddCircle(new Vector2(143, 182), 6).AddCircle(new Vector2(185, 180), 6), Ink.Hex(0xF08A8A, 0.4f));
        p.Stroke(new Outline().MoveTo(130, 158).LineTo(136, 160).MoveTo(196, 156).LineTo(190, 158), 1.4f, Ink.Hex(0xA88070), false);
    }

    static void OpenMouth(Picture p)
    {
        var mouth = new Outline().AddEllipse(new Vector2(163, 207), 7, 5);
        Inked(p, mouth, Ink.Hex(0x5A2420), 2f);
    }

    /// <summary>The rose he carries out into the garden: a full bloom of layered petals on a stem with two leaves.</summary>
    static void Rose(Picture p)
    {
        var stem = new Outline().MoveTo(214, 356).QuadTo(224, 318, 230, 286);
        p.Stroke(stem, 6f, line);
        p.Stroke(stem, 3.5f, Ink.Hex(0x3A6A22));
        PropArt.Thorns(p, stem, 3, Ink.Hex(0x2A4A1A));
        var leaves = new Outline();
        Scenery.Leaf(leaves, new Vector2(222, 326), -0.6f - MathF.PI, 20, 7);
        Scenery.Leaf(leaves, new Vector2(226, 310), -0.5f, 18, 6.5f);
        Inked(p, leaves, Lit(new Vector2(216, 316), 20, Ink.Hex(0x8ACA5A), Ink.Hex(0x4A8A2E), Ink.Hex(0x2A5A1A)), 2f);
        var c = new Vector2(231, 272);
        var bloom = new Outline();
        for (int i = 0; i < 5; i++)
        {
            float a = i / 5f * MathF.Tau - MathF.PI / 2;
            bloom.AddCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 8, 10);
        }
        var petals = bloom.Unite();
        Inked(p, petals, Lit(c, 18, Ink.Hex(0xFF8A9A), Ink.Hex(0xE03A4A), Ink.Hex(0x8A1020)), 2.5f);
        Inked(p, new Outline().AddCircle(c + new Vector2(0, -1), 9), Lit(c, 10, Ink.Hex(0xFF9AAA), Ink.Hex(0xD02A40), Ink.Hex(0x8A1020)), 1.6f);
        p.Stroke(new Outline().ArcTo(c + new Vector2(0, -1), 6, 6, 0.2f, 4.6f).ArcTo(c + new Vector2(0, -1), 3f, 3f, 4.6f, 8.4f), 1.6f, Ink.Hex(0x7A0A18), false);
        Gleam(p, c + new Vector2(-6, -8), 4, 2.5f, 0.55f);
    }
}
