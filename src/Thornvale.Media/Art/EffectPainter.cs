using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The small moving pictures of play: the spark and its trail, the flying coin, the
/// combo banner, the glow halo round a card and the beam of light that lifts one.</summary>
public static class EffectPainter
{
    /// <summary>A soft glowing four-pointed star, 48 x 48.</summary>
    public static void Spark(Picture p)
    {
        var c = new Vector2(24, 24);
        p.Fill(new Outline().AddCircle(c, 23), new RadialPaint(c, 23,
            new Gradient((0f, Ink.Hex(0xFFFFFF, 1f)), (0.25f, Ink.Hex(0xFFF0A0, 0.7f)), (1f, Ink.Hex(0xFFB030, 0f)))));
        p.Fill(new Outline().AddStar(c, 22, 3.2f, 4), Ink.Hex(0xFFFBE8, 0.95f));
        p.Fill(new Outline().AddStar(c, 12, 2.4f, 4, MathF.PI / 4), Ink.Hex(0xFFFFFF, 0.7f));
    }

    /// <summary>A trail streak, bright at its right end, fading to nothing at its left; white so it can be tinted. 128 x 32.</summary>
    public static void Trail(Picture p)
    {
        var streak = new Outline().MoveTo(124, 16).LineTo(4, 16);
        var glow = p.NewLayer();
        glow.Fill(Stroker.Taper(streak, 22, 2), new LinearPaint(new Vector2(128, 0), new Vector2(0, 0),
            new Gradient((0f, Ink.Hex(0xFFFFFF, 0.7f)), (1f, Ink.Hex(0xFFFFFF, 0f)))));
        glow.Blur(3);
        p.Draw(glow);
        p.Fill(Stroker.Taper(streak, 8, 0.5f), new LinearPaint(new Vector2(128, 0), new Vector2(0, 0),
            new Gradient((0f, Ink.Hex(0xFFFFFF)), (1f, Ink.Hex(0xFFFFFF, 0f)))));
    }

    /// <summary>The flying coin, 64 x 64, with a warm rim of light so a trail blends into it.</summary>
    public static void Coin(Picture p)
    {
        var c = new Vector2(32, 32);
        p.Fill(new Outline().AddCircle(c, 31), new RadialPaint(c, 31, new Gradient((0.7f, Ink.Hex(0xFFD860, 0.8f)), (1f, Ink.Hex(0xFFD860, 0f)))));
        CoinPainter.Draw(p, c, 24, false);
    }

    /// <summary>The combo banner: a ribbon with folded ends, blank for its label, 360 x 110.</summary>
    public static void ComboBanner(Picture p)
    {
        var red = Gradient.Of(Ink.Hex(0xF04A5A), Ink.Hex(0xC01E32), Ink.Hex(0x7A0E1C));
        foreach (float side in new[] { -1f, 1f })
        {
            float x = 180 + side * 150;
            var tail = new Outline().MoveTo(x - side * 40, 40).LineTo(x + side * 28, 40).LineTo(x + side * 12, 62).LineTo(x + side * 28, 86).LineTo(x - side * 40, 86).Close();
            p.SoftFill(tail, Ink.Hex(0, 0.4f), 3f, 0, 3);
            p.Fill(Stroker.Stroke(tail, 4f), Ink.Hex(0x3A0408));
            p.Fill(tail, new LinearPaint(new Vector2(0, 40), new Vector2(0, 86), red));
            var fold = new Outline().MoveTo(x - side * 40, 76).LineTo(x - side * 26, 86).LineTo(x - side * 40, 86).Close();
            p.Fill(fold, Ink.Hex(0x4A0610));
        }
        var band = new Outline().MoveTo(40, 22).QuadTo(180, 6, 320, 22).LineTo(320, 76).QuadTo(180, 60, 40, 76).Close();
        p.SoftFill(band, Ink.Hex(0, 0.45f), 4f, 0, 4);
        p.Fill(Stroker.Stroke(band, 4f), Ink.Hex(0x3A0408));
        p.Fill(band, new LinearPaint(new Vector2(0, 14), new Vector2(0, 76), red));
        var trim = new Outline().MoveTo(46, 28).QuadTo(180, 13, 314, 28).MoveTo(46, 70).QuadTo(180, 55, 314, 70);
        p.Stroke(trim, 2.2f, CardPalette.gold);
    }

    /// <summary>A soft warm halo round a card, 260 x 360 (the card sits in its middle).</summary>
    public static void Glow(Picture p)
    {
        var halo = p.NewLayer();
        halo.Fill(new Outline().AddRoundRect(30, 30, 200, 300, CardPalette.cornerRadius), Ink.Hex(0xFFF2B0));
        halo.Blur(12);
        p.Draw(halo);
        p.Erase(new Outline().AddRoundRect(34, 34, 192, 292, CardPalette.cornerRadius), 0.85f);
    }

    /// <summary>A column of light falling from above, brightest in its middle, 200 x 600.</summary>
    public static void LightBeam(Picture p)
    {
        var beam = new Outline().MoveTo(70, 0).LineTo(130, 0).LineTo(190, 600).LineTo(10, 600).Close();
        var layer = p.NewLayer();
        layer.Fill(beam, new LinearPaint(new Vector2(0, 0), new Vector2(0, 600),
            new Gradient((0f, Ink.Hex(0xFFFFFF, 0.15f)), (0.6f, Ink.Hex(0xFFF6D8, 0.55f)), (1f, Ink.Hex(0xFFF0C0, 0.75f)))));
        layer.Blur(10);
        p.Draw(layer);
        var core = new Outline().MoveTo(92, 0).LineTo(108, 0).LineTo(135, 600).LineTo(65, 600).Close();
        var coreLayer = p.NewLayer();
        coreLayer.Fill(core, Ink.Hex(0xFFFFFF, 0.45f));
        coreLayer.Blur(8);
        p.Draw(coreLayer);
        var motes = new Outline();
        for (int i = 0; i < 14; i++)
        {
            float y = Noise.Cell(i, 0, 66) * 580 + 10;
            float spread = 30 + y / 600 * 60;
            motes.AddCircle(new Vector2(100 + (Noise.Cell(i, 1, 66) - 0.5f) * spread * 2, y), 1.5f + Noise.Cell(i, 2, 66) * 2);
        }
        p.Fill(motes, Ink.Hex(0xFFFFFF, 0.9f));
    }
}
