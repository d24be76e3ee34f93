using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>The small pictures of the dialogue's stage, at the screen's scale: the Wishing Bean
/// and its glow, the perch Hazel stands on in each world, the speaker's name tab, and the specks
/// that drift through each world's air.</summary>
public static class StageArt
{
    static Sprite Make(string name, int w, int h, Action<Picture> painter, Vector2? pivot = null) =>
        ArtShelf.Get("dialogue-" + name, w, h, BackgroundArt.pixelsPerUnit, pivot ?? ArtShelf.centre, painter);

    /// <summary>A Wishing Bean, 64 x 46: a plump green-gold bean with a warm light inside.</summary>
    public static Sprite Bean() => Make("bean", 64, 46, p =>
    {
        var bean = new Outline().MoveTo(10, 24).CubicTo(8, 8, 30, 4, 36, 12).CubicTo(40, 17, 46, 8, 54, 12)
            .CubicTo(62, 18, 60, 38, 40, 41).CubicTo(26, 43, 12, 40, 10, 24).Close();
        Inked(p, bean, Lit(new Vector2(32, 24), 30, Ink.Hex(0xF4FFB0), Ink.Hex(0x9ED040), Ink.Hex(0x4A8A1A)), 3f);
        p.Fill(new Outline().AddEllipse(new Vector2(34, 27), 12, 7), new RadialPaint(new Vector2(34, 27), 13, Gradient.Of(Ink.Hex(0xFFF6B0, 0.9f), Ink.Hex(0xFFE060, 0f))));
        p.Stroke(new Outline().MoveTo(20, 18).QuadTo(26, 12, 32, 14), 3f, Ink.Hex(0xFFFFFF, 0.8f));
        p.Fill(new Outline().AddStar(new Vector2(46, 20), 5, 1.4f, 4), Ink.Hex(0xFFFFF0));
    });

    /// <summary>The bean's halo, 180 x 180.</summary>
    public static Sprite BeanGlow() => Make("bean-glow", 180, 180, p =>
    {
        var c = new Vector2(90, 90);
        p.Fill(new Outline().AddCircle(c, 88), new RadialPaint(c, 88, new Gradient((0f, Ink.Hex(0xFFF8B0, 0.75f)), (0.3f, Ink.Hex(0xD8F070, 0.32f)), (1f, Ink.Hex(0xA0E040, 0f)))));
        var rays = new Outline();
        for (int i = 0; i < 8; i++) rays.AddStar(c, 84, 2f, 1, i * MathF.PI / 8);
        p.Fill(rays, new RadialPaint(c, 84, new Gradient((0f, Ink.Hex(0xFFFFE0, 0.5f)), (1f, Ink.Hex(0xFFFFE0, 0f)))));
    });

    /// <summary>The tab on the speech window that carries the speaker's name, sliced to stretch.</summary>
    public static Sprite NameTab() => nameTab.Value;

    static readonly Lazy<Sprite> nameTab = new(() => new Sprite(Texture.Lazy("dialogue-name-tab", 120, 60, () =>
    {
        var p = new Picture(120, 60);
        var tab = new Outline().AddRoundRect(4, 4, 112, 52, 16);
        p.SoftFill(tab, Ink.Hex(0, 0.4f), 3f, 0, 2);
        p.Fill(tab, Down(4, 56, Ink.Hex(0x8A3A2A), Ink.Hex(0x6A2418), Ink.Hex(0x4A160E)));
        p.Stroke(new Outline().AddRoundRect(9, 9, 102, 42, 12), 2.4f, Ink.Hex(0xF0C860, 0.9f));
        return p.ToRgba();
    }), pixelsPerUnit: 100f)
    { border = (24, 24, 24, 24) });

    /// <summary>The soft shadow at a standing figure's feet, 220 x 44.</summary>
    public static Sprite Shadow() => Make("shadow", 220, 44, p =>
        p.Fill(new Outline().AddEllipse(new Vector2(110, 22), 104, 16), new RadialPaint(new Vector2(110, 22), 104, 16, new Gradient((0f, Ink.Hex(0x000000, 0.5f)), (1f, Ink.Hex(0x000000, 0f))))));

    /// <summary>A soft round speck, 32 x 32, white so a world can tint it: fireflies, pollen, embers, snow.</summary>
    public static Sprite Mote() => Make("mote", 32, 32, p =>
    {
        var c = new Vector2(16, 16);
        p.Fill(new Outline().AddCircle(c, 15), new RadialPaint(c, 15, new Gradient((0f, Ink.Hex(0xFFFFFF, 1f)), (0.25f, Ink.Hex(0xFFFFFF, 0.8f)), (1f, Ink.Hex(0xFFFFFF, 0f)))));
    });

    /// <summary>A leaf drifting down, 30 x 18, white-veined green so a world can tint it.</summary>
    public static Sprite Leaf() => Make("leaf", 30, 18, p =>
    {
        var o = new Outline();
        Scenery.Leaf(o, new Vector2(2, 9), 0f, 26f, 7f);
        p.Fill(o, Across(2, 28, Ink.Hex(0xE8F0C0), Ink.Hex(0xB8D890)));
        p.Stroke(new Outline().MoveTo(3, 9).LineTo(26, 9), 1f, Ink.Hex(0x6A8A40, 0.8f), false);
    });

    /// <summary>What Hazel stands on in world 0..4 (240 x 140, its top edge at the figure's feet):
    /// a mossy stump, a vine-wound stone, a snow-capped rock, dark rock with glowing seams, a heathery crag.</summary>
    public static Sprite Perch(int world) => Make("perch-" + world, 240, 150, p => PaintPerch(p, Math.Clamp(world, 0, 4)), new Vector2(0.5f, 1f - 22f / 150f));

    static void PaintPerch(Picture p, int world)
    {
        p.SoftFill(new Outline().AddEllipse(new Vector2(120, 136), 112, 14), Ink.Hex(0, 0.45f), 8f);
        if (world == 0)
        {
            var stump = new Outline().MoveTo(40, 150).CubicTo(48, 110, 52, 60, 48, 30).QuadTo(120, 14, 192, 30).CubicTo(188, 60, 192, 110, 204, 150).Close();
            Inked(p, stump, Across(40, 204, Ink.Hex(0x6A4A2A), Ink.Hex(0x8A6438), Ink.Hex(0x4A301A)));
            var top = new Outline().AddEllipse(new Vector2(120, 28), 72, 14);
            Inked(p, top, Lit(new Vector2(120, 28), 70, Ink.Hex(0xE8C890), Ink.Hex(0xC89C60), Ink.Hex(0x8A6438)), 3f);
            var rings = new Outline().AddEllipse(new Vector2(120, 28), 48, 9).AddEllipse(new Vector2(120, 28), 24, 4.5f);
            p.Stroke(rings, 1.6f, Ink.Hex(0x8A6438, 0.8f));
            var bark = new Outline();
            for (int i = 0; i < 7; i++) bark.MoveTo(62 + i * 20, 50 + (i % 2) * 8).CubicTo(60 + i * 20, 80, 66 + i * 20, 110, 60 + i * 21, 146);
            p.Stroke(bark, 2f, Ink.Hex(0x2E1C0E, 0.7f), false);
            Moss(p, Ink.Hex(0x6A9A3A), Ink.Hex(0x3A6A22), 11);
            return;
        }
        var rock = new Outline().MoveTo(26, 150).CubicTo(20, 96, 40, 44, 76, 30).QuadTo(120, 12, 168, 28).CubicTo(204, 40, 222, 98, 214, 150).Close();
        Color a, b, c;
        switch (world)
        {
            case 1: (a, b, c) = (Ink.Hex(0x9AA890), Ink.Hex(0x6A7A62), Ink.Hex(0x3A4A36)); break;
            case 2: (a, b, c) = (Ink.Hex(0xC8D8E8), Ink.Hex(0x8AA0B8), Ink.Hex(0x4A6078)); break;
            case 3: (a, b, c) = (Ink.Hex(0x5A4A48), Ink.Hex(0x3A2E2E), Ink.Hex(0x1E1616)); break;
            default: (a, b, c) = (Ink.Hex(0xB0A8A0), Ink.Hex(0x847C76), Ink.Hex(0x4E4844)); break;
        }
        Inked(p, rock, Lit(new Vector2(110, 70), 130, a, b, c));
        var facets = new Outline().MoveTo(78, 32).LineTo(96, 84).LineTo(70, 148).MoveTo(96, 84).LineTo(150, 96).LineTo(174, 148).MoveTo(150, 96).LineTo(168, 30);
        p.Stroke(facets, 2f, c.WithAlpha(0.6f), false);
        switch (world)
        {
            case 1:
                var vine = new Outline().MoveTo(28, 120).CubicTo(80, 80, 130, 140, 210, 90).MoveTo(60, 40).CubicTo(90, 70, 150, 50, 190, 60);
                p.Stroke(vine, 6f, Ink.Hex(0x2A4A1A));
                p.Stroke(vine, 3.5f, Ink.Hex(0x5A9A3A));
                var leaves = new Outline();
                for (int i = 0; i < 9; i++) Scenery.Leaf(leaves, new Vector2(40 + i * 20, 108 - MathF.Sin(i * 1.3f) * 22), -0.6f + i * 0.4f, 16, 5);
                p.Fill(leaves, Ink.Hex(0x4A8A2E));
                break;
            case 2:
                var snow = new Outline().MoveTo(48, 44).QuadTo(120, 4, 196, 44).QuadTo(184, 54, 160, 48).QuadTo(130, 60, 104, 50).QuadTo(74, 58, 48, 44).Close();
                Inked(p, snow, Down(12, 58, Ink.Hex(0xFFFFFF), Ink.Hex(0xD8E8F8)), 3f);
                break;
            case 3:
                var seams = new Outline().MoveTo(60, 140).LineTo(84, 104).LineTo(120, 96).LineTo(140, 70).MoveTo(120, 96).LineTo(160, 122);
                p.AddGlow(Stroker.Stroke(seams, 6f), Ink.Hex(0xFF6A1A), 5f, 1.2f);
                p.Stroke(seams, 2.4f, Ink.Hex(0xFFD070));
                break;
            default:
                Moss(p, Ink.Hex(0x8A6A9A), Ink.Hex(0x5A4A6A), 17);
                break;
        }
    }

    /// <summary>Tufts along the top of a perch: moss, or heather.</summary>
    static void Moss(Picture p, Color light, Color dark, int seed)
    {
        var tufts = new Outline();
        for (int i = 0; i < 12; i++)
        {
            float x = 46 + i * 13 + Noise.Cell(i, 0, seed) * 6, y = 30 + MathF.Abs(i - 5.5f) * 1.2f;
            tufts.AddEllipse(new Vector2(x, y), 9 + Noise.Cell(i, 1, seed) * 5, 5 + Noise.Cell(i, 2, seed) * 3);
        }
        p.Fill(tufts.Unite(), Down(22, 40, light, dark));
    }
}
