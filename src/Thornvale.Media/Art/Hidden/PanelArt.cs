using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The pieces of a hidden-object scene's panel and speech: the carved board with its
/// hollows for the things, the hint's lens, the pause button, the parchment of the speech, the
/// owl's medallion, sparks, and the tongs.</summary>
public static class PanelArt
{
    public const int boardHeight = 124;
    static readonly Color ink = Ink.Hex(0x1E140C);

    /// <summary>The carved board along the bottom, <paramref name="width"/> wide, one pixel per unit.</summary>
    public static Sprite Board(int width) => ArtShelf.Get($"hidden-board-{width}", width, boardHeight, 1f, ArtShelf.centre, p =>
    {
        var board = new Outline().AddRoundRect(2, 8, width - 4, boardHeight - 8, 18);
        p.SoftFill(board, Ink.Hex(0, 0.5f), 6f, 0, -3);
        p.Fill(board, new LinearPaint(new Vector2(0, 8), new Vector2(0, boardHeight), Gradient.Of(Ink.Hex(0x9A6A3A), Ink.Hex(0x6A4422), Ink.Hex(0x3A2410))));
        var grain = new Outline();
        for (int i = 0; i < 14; i++)
        {
            float y = 18 + i * 7.4f;
            grain.MoveTo(14, y);
            for (float x = 14; x < width - 14; x += 40) grain.LineTo(x + 40, y + MathF.Sin(x * 0.02f + i) * 2.4f);
        }
        p.Stroke(grain, 1.2f, Ink.Hex(0x2A1808, 0.35f), false);
        p.Stroke(new Outline().AddRoundRect(8, 14, width - 16, boardHeight - 20, 14), 3f, Ink.Hex(0xE8C070, 0.8f));
    });

    /// <summary>A round hollow in the board where a found thing comes to rest, 68 x 68.</summary>
    public static Sprite Hollow() => ArtShelf.Get("hidden-hollow", 68, 68, 1f, ArtShelf.centre, p =>
    {
        var c = new Vector2(34, 34);
        p.Fill(new Outline().AddCircle(c, 32), new RadialPaint(c + new Vector2(0, 6), 36, Gradient.Of(Ink.Hex(0x2A1808), Ink.Hex(0x4A2E16))));
        p.Stroke(new Outline().AddCircle(c, 31), 2.4f, Ink.Hex(0xC8965A, 0.8f));
    });

    /// <summary>The hint: a magnifying glass, 96 x 96.</summary>
    public static Sprite Lens() => ArtShelf.Get("hidden-lens", 96, 96, 1f, ArtShelf.centre, p =>
    {
        var handle = new Outline().MoveTo(60, 60).LineTo(88, 88);
        p.Stroke(handle, 14f, ink); p.Stroke(handle, 10f, Ink.Hex(0x7A4A22));
        var rim = new Outline().AddCircle(new Vector2(42, 42), 30);
        p.Fill(new Outline().AddCircle(new Vector2(42, 42), 27), new RadialPaint(new Vector2(34, 34), 36, Gradient.Of(Ink.Hex(0xF0FAFF, 0.9f), Ink.Hex(0x8AC0E0, 0.7f))));
        p.Stroke(rim, 9f, ink); p.Stroke(rim, 6f, Ink.Hex(0xE2B14C));
        p.Stroke(new Outline().MoveTo(28, 30).QuadTo(32, 22, 42, 20), 4f, Ink.Hex(0xFFFFFF, 0.9f), true);
    });

    /// <summary>The pause button, 72 x 72.</summary>
    public static Sprite Pause() => ArtShelf.Get("hidden-pause", 72, 72, 1f, ArtShelf.centre, p =>
    {
        var disc = new Outline().AddCircle(new Vector2(36, 36), 32);
        p.SoftFill(disc, Ink.Hex(0, 0.5f), 3f, 0, 2);
        p.Fill(disc, new LinearPaint(new Vector2(0, 4), new Vector2(0, 68), Gradient.Of(Ink.Hex(0xFFE8A0), Ink.Hex(0xC8862A), Ink.Hex(0x7A4A12))));
        p.Fill(new Outline().AddCircle(new Vector2(36, 36), 25), new LinearPaint(new Vector2(0, 10), new Vector2(0, 62), Gradient.Of(Ink.Hex(0x5A8A3A), Ink.Hex(0x2A4A1A))));
        p.Fill(new Outline().AddRoundRect(25, 23, 8, 26, 3).AddRoundRect(39, 23, 8, 26, 3), Ink.Hex(0xFFF4D8));
    });

    /// <summary>Parchment for the speech and the windows, sliced so it stretches to any size.</summary>
    public static Sprite Parchment() => parchment.Value;

    static readonly Lazy<Sprite> parchment = new(() => new Sprite(Texture.Lazy("hidden-parchment", 160, 160, () =>
    {
        var p = new Picture(160, 160);
        var sheet = new Outline().AddRoundRect(6, 6, 148, 148, 26);
        p.SoftFill(sheet, Ink.Hex(0, 0.45f), 5f, 0, 3);
        p.Fill(sheet, new RadialPaint(new Vector2(80, 70), 110, Gradient.Of(Ink.Hex(0xFBF0D2), Ink.Hex(0xEAD3A0), Ink.Hex(0xC8A468))));
        p.Stroke(new Outline().AddRoundRect(14, 14, 132, 132, 20), 3f, Ink.Hex(0x8A5A2A, 0.7f));
        return p.ToRgba();
    }), pixelsPerUnit: 100f)
    { border = (40, 40, 40, 40) });

    /// <summary>Hazel's medallion, in the manner of the heroes' (140 x 140): the old tawny owl with her spectacles.</summary>
    public static Sprite Owl() => ArtShelf.Get("hidden-owl", 140, 140, 1f, ArtShelf.centre, p =>
    {
        var c = new Vector2(70, 70);
        var disc = new Outline().AddCircle(c, 64);
        p.SoftFill(disc, Ink.Hex(0, 0.5f), 4f, 0, 3);
        p.Fill(disc, new LinearPaint(new Vector2(10, 10), new Vector2(130, 130), Gradient.Of(Ink.Hex(0xFFF0A0), Ink.Hex(0xE0A838), Ink.Hex(0x8A5A12))));
        var inner = new Outline().AddCircle(c, 54);
        var face = p.NewLayer();
        face.Fill(inner, new RadialPaint(c - new Vector2(10, 16), 80, Gradient.Of(Ink.Hex(0x7AA86A), Ink.Hex(0x3A6A3A), Ink.Hex(0x1A3A1A))));
        var body = new Outline().MoveTo(30, 140).QuadTo(24, 70, 44, 46).LineTo(40, 26).LineTo(56, 40).QuadTo(70, 36, 84, 40).LineTo(100, 26).LineTo(96, 46).QuadTo(116, 70, 110, 140).Close();
        face.Fill(body, new LinearPaint(new Vector2(40, 30), new Vector2(100, 130), Gradient.Of(Ink.Hex(0xC89458), Ink.Hex(0x7A4A22))));
        face.Fill(new Outline().AddEllipse(new Vector2(70, 104), 26, 30), Ink.Hex(0xF0DCB0));
        var chest = new Outline();
        for (int i = 0; i < 9; i++) chest.MoveTo(54 + i % 3 * 12, 90 + i / 3 * 12).QuadTo(58 + i % 3 * 12, 95 + i / 3 * 12, 62 + i % 3 * 12, 90 + i / 3 * 12);
        face.Stroke(chest, 1.6f, Ink.Hex(0x8A5A2A), false);
        foreach (float x in new[] { 55f, 85f })
        {
            face.Fill(new Outline().AddCircle(new Vector2(x, 62), 14), Ink.Hex(0xF4E8C8));
            face.Fill(new Outline().AddCircle(new Vector2(x, 63), 8), Ink.Hex(0xF0A020));
            face.Fill(new Outline().AddCircle(new Vector2(x, 63), 4.4f), Ink.Hex(0x100804));
            face.Fill(new Outline().AddCircle(new Vector2(x - 2, 60), 1.6f), Ink.Hex(0xFFFFFF));
            face.Stroke(new Outline().AddCircle(new Vector2(x, 62), 15), 2.6f, Ink.Hex(0xC89A40));
        }
        face.Stroke(new Outline().MoveTo(69, 60).LineTo(71, 60), 2.4f, Ink.Hex(0xC89A40));
        face.Fill(new Outline().MoveTo(65, 72).LineTo(75, 72).LineTo(70, 84).Close(), Ink.Hex(0xE0A030));
        face.ClipTo(inner);
        p.Draw(face);
        p.Stroke(new Outline().AddCircle(c, 54), 3f, Ink.Hex(0x6A4210));
    });

    /// <summary>A soft four-pointed spark for the hint's particles, 32 x 32.</summary>
    public static Sprite Spark() => ArtShelf.Get("hidden-spark", 32, 32, 1f, ArtShelf.centre, p =>
    {
        var c = new Vector2(16, 16);
        p.Fill(new Outline().AddCircle(c, 15), new RadialPaint(c, 15, new Gradient((0f, Ink.Hex(0xFFF4C0, 0.9f)), (1f, Ink.Hex(0xFFD060, 0f)))));
        p.Fill(new Outline().AddStar(c, 15, 2.4f, 4), Ink.Hex(0xFFFFF0));
    });

    const int tongsSide = 150;
    const float tongsTips = 0.12f;

    /// <summary>How far the tongs' picture reaches up and to the right of their tips, and down and to
    /// the left of them, in its pixels.</summary>
    public const float tongsReach = tongsSide * (1 - tongsTips), tongsTail = tongsSide * tongsTips;

    /// <summary>The tongs, 150 x 150, their tips at the picture's lower left; <paramref name="holding"/> shows them closed on a lizard.</summary>
    public static Sprite Tongs(bool holding, bool fire) => ArtShelf.Get($"hidden-tongs-{holding}-{fire}", tongsSide, tongsSide, 1f, new Vector2(tongsTips, tongsTips), p =>
    {
        float spread = holding ? 8 : 22;
        if (holding)
        {
            var lizardPicture = new Picture(60, 60);
            ThingArt.Paint(new ThingPen(lizardPicture, 50), fire ? "salamander" : "lizard");
            p.Draw(Padded(lizardPicture, 150, 150, -8, 96));
        }
        var armA = new Outline().MoveTo(140, 20).QuadTo(80, 60 - spread, 18 + spread * 0.2f, 132 - spread);
        var armB = new Outline().MoveTo(140, 20).QuadTo(96, 80 + spread, 26 + spread, 140 - spread * 0.2f);
        foreach (var arm in new[] { armA, armB })
        {
            p.Stroke(arm, 10f, ink);
            p.Stroke(arm, 6.4f, Ink.Hex(0xA8B0B8));
        }
        p.Fill(new Outline().AddCircle(new Vector2(138, 22), 9), Ink.Hex(0x6A7078));
    });

    /// <summary>A small picture placed into a larger one at (x, y).</summary>
    static Picture Padded(Picture small, int width, int height, int x, int y)
    {
        var big = new Picture(width, height);
        for (int row = 0; row < small.height; row++)
            for (int col = 0; col < small.width; col++)
            {
                int bx = col + x, by = row + y - small.height / 2;
                if (bx >= 0 && by >= 0 && bx < width && by < height) big.pixels[by * width + bx] = small.pixels[row * small.width + col];
            }
        return big;
    }
}
