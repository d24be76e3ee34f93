using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>The story's things set into the dialogue pictures, at the screen's scale: the oldest oak
/// with its hollow, a goblin's eyes in the leaves, birds flying home, the sleeper in the ice, the
/// small dragon on her rock, and the Thorn King's castle far off and near.</summary>
public static class PropArt
{
    static Sprite Make(string name, int w, int h, Action<Picture> painter, Vector2? pivot = null) =>
        ArtShelf.Get("dialogue-" + name, w, h, BackgroundArt.pixelsPerUnit, pivot ?? ArtShelf.centre, painter);

    /// <summary>The oldest oak of the Briarwood by moonlight, 460 x 800; its hollow at (170, 360).</summary>
    public static Sprite Oak() => Make("oak", 460, 800, p =>
    {
        var trunk = new Outline().MoveTo(40, 800).CubicTo(90, 740, 96, 640, 84, 520).CubicTo(72, 380, 60, 220, 20, 60)
            .LineTo(0, 0).LineTo(460, 0).LineTo(440, 70).CubicTo(400, 230, 390, 400, 400, 560).CubicTo(408, 680, 420, 750, 460, 800).Close();
        p.SoftFill(trunk, Ink.Hex(0x000010, 0.5f), 14f, -10, 0);
        Inked(p, trunk, Across(40, 440, Ink.Hex(0x1A2236), Ink.Hex(0x3A4458), Ink.Hex(0x2A3246), Ink.Hex(0x10162A)), 5f);
        var bark = new Outline();
        for (int i = 0; i < 11; i++)
        {
            float x = 90 + i * 29;
            bark.MoveTo(x, 790).CubicTo(x - 12 + (i % 3) * 8, 600, x + 10, 400, x - 6 - (i % 2) * 10, 20);
        }
        p.Stroke(bark, 3f, Ink.Hex(0x0A0E1C, 0.6f), false);
        p.Stroke(new Outline().MoveTo(390, 780).CubicTo(372, 600, 370, 300, 420, 40), 10f, Ink.Hex(0x9AA8D0, 0.18f), false);
        var hollow = new Outline().AddEllipse(new Vector2(170, 360), 50, 70);
        p.AddGlow(hollow, Ink.Hex(0xD8F070), 22f, 0.45f);
        Inked(p, new Outline().AddEllipse(new Vector2(170, 360), 62, 82), Lit(new Vector2(170, 360), 82, Ink.Hex(0x4A5468), Ink.Hex(0x2A3044)), 4f);
        p.Fill(hollow, new RadialPaint(new Vector2(170, 380), 70, Gradient.Of(Ink.Hex(0x6A7A30), Ink.Hex(0x2A2A14), Ink.Hex(0x080808))));
        var briar = new Outline().MoveTo(90, 300).CubicTo(130, 250, 230, 270, 250, 330).CubicTo(270, 400, 200, 460, 120, 440)
            .MoveTo(100, 410).CubicTo(150, 470, 240, 450, 262, 400);
        p.Stroke(briar, 6f, Ink.Hex(0x0A0A10));
        p.Stroke(briar, 3.4f, Ink.Hex(0x4A5A3A));
        Thorns(p, briar, 26, Ink.Hex(0x0A0A10));
        var roots = new Outline().MoveTo(40, 800).CubicTo(0, 770, -20, 760, -40, 770).MoveTo(440, 800).CubicTo(470, 760, 480, 750, 500, 760);
        p.Stroke(roots, 30f, Ink.Hex(0x1A2236));
    });

    /// <summary>A dark clump of jungle leaves, 300 x 220, with a gap where a goblin peers out.</summary>
    public static Sprite Foliage() => Make("foliage", 300, 220, p =>
    {
        var leaves = new Outline();
        for (int i = 0; i < 24; i++)
        {
            float a = Noise.Cell(i, 0, 5) * MathF.Tau, r = 24 + Noise.Cell(i, 1, 5) * 36;
            var at = new Vector2(150 + MathF.Cos(a) * r * 1.4f, 110 + MathF.Sin(a) * r * 0.8f);
            Scenery.Leaf(leaves, at, a + 1.2f, 40 + Noise.Cell(i, 2, 5) * 20, 13);
        }
        p.SoftFill(leaves, Ink.Hex(0x001000, 0.5f), 6f, 0, 4);
        p.Fill(leaves, Down(30, 200, Ink.Hex(0x3A7A3A), Ink.Hex(0x1E4A22), Ink.Hex(0x0E2A14)));
        p.Fill(new Outline().AddEllipse(new Vector2(150, 110), 46, 22), Ink.Hex(0x061008, 0.95f));
    });

    /// <summary>A goblin's eyes in the dark, 90 x 30: yellow, mischievous.</summary>
    public static Sprite PeeringEyes() => Make("peering-eyes", 90, 30, p =>
    {
        foreach (float x in new[] { 28f, 62f })
        {
            var eye = new Outline().MoveTo(x - 14, 16).QuadTo(x, 2, x + 14, 14).QuadTo(x, 26, x - 14, 16).Close();
            p.AddGlow(eye, Ink.Hex(0xFFE040), 5f, 0.8f);
            p.Fill(eye, Ink.Hex(0xFFE84A));
            p.Fill(new Outline().AddEllipse(new Vector2(x + 3, 15), 3, 7), Ink.Hex(0x1A1A0A));
        }
    });

    /// <summary>A bird flying home, 44 x 20: a dark curve of wings.</summary>
    public static Sprite Bird() => Make("bird", 44, 20, p =>
    {
        var bird = new Outline().MoveTo(2, 8).QuadTo(12, 2, 22, 12).QuadTo(32, 2, 42, 8).QuadTo(32, 6, 22, 16).QuadTo(12, 6, 2, 8).Close();
        p.Fill(bird, Ink.Hex(0x2A1420, 0.9f));
    });

    /// <summary>A great block of ice with a stone face asleep inside, 440 x 320.</summary>
    public static Sprite Sleeper() => Make("sleeper", 440, 320, p =>
    {
        var block = new Outline().MoveTo(20, 320).LineTo(8, 150).LineTo(70, 40).LineTo(210, 8).LineTo(360, 30).LineTo(430, 130).LineTo(420, 320).Close();
        p.SoftFill(block, Ink.Hex(0x0A2040, 0.4f), 10f, 0, 6);
        p.Fill(block, new LinearPaint(new Vector2(60, 20), new Vector2(380, 320), Gradient.Of(Ink.Hex(0xE8F8FF, 0.92f), Ink.Hex(0xA8D8F0, 0.86f), Ink.Hex(0x6AA0C8, 0.9f))));
        var face = p.NewLayer();
        var head = new Outline().MoveTo(120, 320).LineTo(110, 170).LineTo(150, 110).LineTo(290, 100).LineTo(330, 160).LineTo(326, 320).Close();
        face.Fill(head, Ink.Hex(0x3A4A5A));
        face.Fill(new Outline().AddRoundRect(130, 160, 184, 26, 8), Ink.Hex(0x2A3644));
        var sleep = new Outline().MoveTo(160, 206).QuadTo(180, 218, 200, 206).MoveTo(240, 206).QuadTo(260, 218, 280, 206);
        face.Stroke(sleep, 5f, Ink.Hex(0x101820));
        face.Stroke(new Outline().MoveTo(190, 270).LineTo(250, 270), 6f, Ink.Hex(0x101820));
        face.Fill(new Outline().AddCircle(new Vector2(150, 120), 16).AddCircle(new Vector2(176, 108), 12).AddCircle(new Vector2(280, 104), 14), Ink.Hex(0x4A6A4A));
        face.Blur(3);
        p.Draw(face, 0.7f);
        var facets = new Outline().MoveTo(70, 40).LineTo(150, 160).LineTo(210, 8).MoveTo(150, 160).LineTo(360, 30).MoveTo(150, 160).LineTo(8, 150).MoveTo(360, 30).LineTo(300, 180).LineTo(430, 130);
        p.Stroke(facets, 2.4f, Ink.Hex(0xFFFFFF, 0.55f), false);
        p.Stroke(block, 3f, Ink.Hex(0xF4FCFF, 0.9f));
        var snow = new Outline().MoveTo(60, 52).QuadTo(210, -6, 370, 40).QuadTo(300, 44, 210, 30).QuadTo(120, 50, 60, 52).Close();
        p.Fill(snow, Ink.Hex(0xFFFFFF));
        foreach (var (at, r) in Scenery.Scatter(9, 40, 60, 400, 300, 3, 7, 23)) p.Fill(new Outline().AddStar(at, r * 2, r * 0.4f, 4), Ink.Hex(0xFFFFFF, 0.9f));
    });

    /// <summary>A crag of dark rock, 220 x 360, with a small dragon curled on its top.</summary>
    public static Sprite Watcher() => Make("watcher", 220, 360, p =>
    {
        var crag = new Outline().MoveTo(10, 360).LineTo(40, 200).LineTo(70, 120).LineTo(120, 96).LineTo(168, 130).LineTo(196, 230).LineTo(214, 360).Close();
        p.SoftFill(crag, Ink.Hex(0x300808, 0.5f), 10f);
        Inked(p, crag, Across(10, 214, Ink.Hex(0x4A2A26), Ink.Hex(0x2A1614), Ink.Hex(0x160A0A)), 4f);
        p.Stroke(new Outline().MoveTo(70, 120).LineTo(96, 220).LineTo(60, 360).MoveTo(96, 220).LineTo(170, 250), 2f, Ink.Hex(0x0A0404, 0.6f), false);
        // a small dragon sitting on the top, looking down to the left: body, neck and head, horns,
        // a folded wing with its spikes, and her tail hanging over the edge
        var dragon = new Outline().MoveTo(82, 118).CubicTo(80, 92, 96, 80, 112, 80).CubicTo(108, 70, 100, 62, 92, 60)
            .CubicTo(80, 58, 68, 62, 62, 68).LineTo(56, 64).CubicTo(62, 52, 78, 46, 94, 48).LineTo(98, 32).LineTo(104, 48)
            .LineTo(112, 36).LineTo(114, 52).CubicTo(126, 60, 132, 76, 140, 86).CubicTo(156, 92, 164, 106, 160, 118).Close();
        dragon.MoveTo(118, 84).LineTo(132, 44).LineTo(140, 66).LineTo(152, 40).LineTo(154, 74).CubicTo(150, 84, 138, 92, 118, 92).Close();
        dragon.MoveTo(156, 110).CubicTo(180, 112, 188, 132, 176, 150).CubicTo(170, 160, 176, 172, 186, 170).LineTo(182, 178)
            .CubicTo(164, 176, 160, 158, 168, 146).CubicTo(174, 134, 168, 122, 152, 120).Close();
        dragon.Unite();
        p.AddGlow(Stroker.Stroke(dragon, 3f), Ink.Hex(0xFF6A30), 4f, 0.7f);
        p.Fill(dragon, Ink.Hex(0x1A0808));
        p.Stroke(new Outline().MoveTo(132, 44).LineTo(140, 66).LineTo(152, 40), 2f, Ink.Hex(0xFF8A40, 0.6f), false);
    });

    /// <summary>The small dragon's eyes, 40 x 16, glowing in the dusk.</summary>
    public static Sprite WatcherEyes() => Make("watcher-eyes", 40, 16, p =>
    {
        foreach (float x in new[] { 12f, 28f })
        {
            var eye = new Outline().AddEllipse(new Vector2(x, 8), 5, 3.4f);
            p.AddGlow(eye, Ink.Hex(0xFFC030), 3f, 1f);
            p.Fill(eye, Ink.Hex(0xFFE060));
        }
    });

    /// <summary>The Thorn King's castle on the highest peak, seen from afar, 300 x 300: a spire of
    /// rock with snow on its shoulders that fades into the mist below.</summary>
    public static Sprite CastleFar() => Make("castle-far", 300, 300, p =>
    {
        var peak = new Outline().MoveTo(40, 300).LineTo(96, 196).LineTo(120, 186).LineTo(140, 160).LineTo(166, 162).LineTo(196, 198).LineTo(236, 232).LineTo(270, 300).Close();
        p.Fill(peak, Down(160, 300, Ink.Hex(0x6A7490), Ink.Hex(0x8A94AC, 0.8f), Ink.Hex(0xB0BACC, 0f)));
        var lit = new Outline().MoveTo(140, 160).LineTo(166, 162).LineTo(196, 198).LineTo(236, 232).LineTo(262, 290).LineTo(180, 230).Close();
        p.Fill(lit, Down(160, 290, Ink.Hex(0x9AA4BC, 0.8f), Ink.Hex(0xB0BACC, 0f)));
        var snow = new Outline().MoveTo(96, 196).LineTo(120, 186).LineTo(140, 160).LineTo(166, 162).LineTo(196, 198).LineTo(176, 196).LineTo(160, 184).LineTo(140, 192).LineTo(118, 200).Close();
        p.Fill(snow, Ink.Hex(0xF4F8FF, 0.9f));
        Castle(p, new Vector2(152, 166), 0.55f, Ink.Hex(0x4A4E66), Ink.Hex(0x2E3246), lit: true);
        var briars = new Outline().MoveTo(112, 120).CubicTo(118, 140, 108, 150, 116, 166).MoveTo(186, 110).CubicTo(192, 130, 184, 144, 190, 164);
        p.Stroke(briars, 2.4f, Ink.Hex(0x3A3A44, 0.9f), false);
    });

    /// <summary>The castle close by, 760 x 560, its roots gripping the mountain and reaching down to the ground.</summary>
    public static Sprite CastleNear() => Make("castle-near", 760, 560, p => PaintCastleNear(p, blooming: false));

    /// <summary>The same castle grey with briars, or (for the ending's roses) in flower.</summary>
    internal static void PaintCastleNear(Picture p, bool blooming)
    {
        var rock = new Outline().MoveTo(120, 560).CubicTo(160, 440, 200, 380, 260, 330).LineTo(620, 320).CubicTo(700, 380, 740, 460, 760, 560).Close();
        p.Fill(rock, Down(320, 560, Ink.Hex(0x4A4258), Ink.Hex(0x2A2436)));
        Castle(p, new Vector2(440, 330), 1.6f, Ink.Hex(0x3A3650), Ink.Hex(0x1E1A2C), lit: true);
        Roots(p);
        if (!blooming) Briars(p, Ink.Hex(0x4A4A50), Ink.Hex(0x1A1A20));
    }

    /// <summary>Gnarled roots that grip the mountain under the castle and wander down to the ground.</summary>
    static void Roots(Picture p)
    {
        var roots = new Outline();
        roots.MoveTo(318, 400).CubicTo(280, 430, 250, 420, 210, 454).CubicTo(170, 488, 120, 480, 60, 530);
        roots.MoveTo(350, 420).CubicTo(330, 470, 290, 470, 250, 510).CubicTo(226, 534, 190, 540, 150, 560);
        roots.MoveTo(430, 430).CubicTo(440, 470, 410, 500, 420, 530).CubicTo(426, 546, 400, 556, 380, 562);
        roots.MoveTo(530, 424).CubicTo(560, 460, 600, 460, 620, 500).CubicTo(636, 530, 680, 540, 720, 556);
        roots.MoveTo(240, 470).CubicTo(226, 490, 204, 496, 196, 516);
        roots.MoveTo(600, 476).CubicTo(610, 496, 640, 500, 650, 520);
        var outer = Stroker.Taper(roots, 30, 6);
        p.SoftFill(outer, Ink.Hex(0x0A0610, 0.5f), 6f, 0, 5);
        p.Fill(outer, Ink.Hex(0x1A1218));
        p.Fill(Stroker.Taper(roots, 22, 3), Down(400, 560, Ink.Hex(0x7A5E44), Ink.Hex(0x5A4230), Ink.Hex(0x3E2C20)));
        p.Fill(Stroker.Taper(roots, 6, 1), Ink.Hex(0xB0906A, 0.45f));
    }

    /// <summary>Grey briars hung over the castle's towers and walls.</summary>
    public static void Briars(Picture p, Color stem, Color thorn)
    {
        var briars = new Outline();
        for (int i = 0; i < 8; i++)
        {
            float x = 290 + i * 44;
            briars.MoveTo(x, 150 + (i % 3) * 30).CubicTo(x + 30, 200, x - 20, 260, x + 14, 330 + (i % 2) * 40);
        }
        briars.MoveTo(260, 340).CubicTo(360, 300, 520, 360, 640, 320);
        p.Stroke(briars, 6f, thorn);
        p.Stroke(briars, 3.6f, stem);
        Thorns(p, briars, 22, thorn);
    }

    /// <summary>A castle of towers and a gatehouse, <paramref name="scale"/> times its size at 1 (about 160 wide), its base at <paramref name="foot"/>.</summary>
    static void Castle(Picture p, Vector2 foot, float scale, Color light, Color dark, bool lit)
    {
        var m = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(foot);
        var walls = new Outline(m).AddRect(-70, -60, 140, 60).AddRect(-86, -110, 30, 110).AddRect(56, -120, 32, 120).AddRect(-20, -160, 40, 100);
        var roofs = new Outline(m).MoveTo(-92, -110).LineTo(-71, -156).LineTo(-50, -110).Close()
            .MoveTo(50, -120).LineTo(72, -170).LineTo(94, -120).Close()
            .MoveTo(-26, -160).LineTo(0, -214).LineTo(26, -160).Close();
        var battlements = new Outline(m);
        for (int i = 0; i < 6; i++) battlements.AddRect(-68 + i * 24, -70, 12, 10);
        p.Fill(walls.Unite(), Across(foot.X - 90 * scale, foot.X + 90 * scale, light, dark));
        p.Fill(battlements, light);
        p.Fill(roofs, Across(foot.X - 90 * scale, foot.X + 90 * scale, dark.Lighten(0.15f), dark.Lighten(-0.4f)));
        p.Fill(new Outline(m).AddRoundRect(-14, -30, 28, 30, 12), dark.Lighten(-0.5f));
        if (!lit) return;
        var windows = new Outline(m).AddRoundRect(-6, -140, 10, 16, 4).AddRoundRect(64, -96, 10, 14, 4).AddRoundRect(-78, -90, 10, 14, 4);
        p.AddGlow(windows, Ink.Hex(0xFFC860), 4f * scale, 0.7f);
        p.Fill(windows, Ink.Hex(0xFFE0A0));
    }

    /// <summary>Small hooked thorns along the contours of a path.</summary>
    internal static void Thorns(Picture p, Outline path, float spacing, Color colour)
    {
        var thorns = new Outline();
        foreach (var contour in path.Contours)
        {
            float run = 0;
            for (int i = 1; i < contour.Count; i++)
            {
                var a = contour[i - 1];
                var b = contour[i];
                run += Vector2.Distance(a, b);
                if (run < spacing) continue;
                run = 0;
                var d = Vector2.Normalize(b - a);
                var n = new Vector2(-d.Y, d.X) * ((i % 2) * 2 - 1);
                thorns.MoveTo(b - d * 3).LineTo(b + n * 8 + d * 2).LineTo(b + d * 3).Close();
            }
        }
        p.Fill(thorns, colour);
    }
}
