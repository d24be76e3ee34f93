using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The menu's controls, painted at twice their shown size to sit on the parchment windows:
/// the groove and gilded fill of a slider with its knob, a tick box, the name plaques of the profile
/// slots, the frame of a text field, the ring round a chosen card design, and the loading rose.</summary>
public static class ControlPainter
{
    public const int grooveWidth = 128, grooveHeight = 40, grooveBorder = 18;
    public const int knobSize = 64, boxSize = 64;
    public const int plaqueWidth = 480, plaqueHeight = 104, plaqueBorder = 44;
    public const int fieldSize = 96, fieldBorder = 30;
    public const int ringSize = 128, ringBorder = 40;
    public const int roseSize = 128;

    static readonly Color edge = Ink.Hex(0x4A2E12);

    public static void Groove(Picture p)
    {
        var groove = new Outline().AddRoundRect(3, 6, grooveWidth - 6, grooveHeight - 12, 14);
        p.Fill(groove, new LinearPaint(new Vector2(0, 6), new Vector2(0, grooveHeight - 6), Gradient.Of(Ink.Hex(0x5A3E22), Ink.Hex(0x8A6A44))));
        p.Stroke(groove, 2.4f, edge);
    }

    public static void Fill(Picture p)
    {
        var fill = new Outline().AddRoundRect(3, 6, grooveWidth - 6, grooveHeight - 12, 14);
        p.Fill(fill, new LinearPaint(new Vector2(0, 6), new Vector2(0, grooveHeight - 6), Gradient.Of(Ink.Hex(0xFFE7A0), Ink.Hex(0xE2AE40), Ink.Hex(0xA8701E))));
        p.Stroke(fill, 2.4f, edge);
    }

    public static void Knob(Picture p)
    {
        var c = new Vector2(knobSize / 2f, knobSize / 2f);
        var disc = new Outline().AddCircle(c, 24f);
        p.SoftFill(disc, Ink.Hex(0, 0.45f), 3f, 0, 3);
        p.Fill(Stroker.Stroke(disc, 4f), edge);
        p.Fill(disc, new RadialPaint(c - new Vector2(7, 8), 34, Gradient.Of(Ink.Hex(0xFFF6D0), Ink.Hex(0xE8B650), Ink.Hex(0x9A661A))));
        CardBackPainter.Rose(p, c, 10f);
    }

    public static void Box(Picture p)
    {
        var box = new Outline().AddRoundRect(8, 8, boxSize - 16, boxSize - 16, 10);
        p.SoftFill(box, Ink.Hex(0, 0.3f), 2f, 0, 2);
        p.Fill(box, new LinearPaint(new Vector2(0, 8), new Vector2(0, boxSize - 8), Gradient.Of(Ink.Hex(0xE8D6AC), Ink.Hex(0xFFF6DE))));
        p.Stroke(box, 3.5f, edge);
    }

    public static void Tick(Picture p)
    {
        var tick = new Outline().MoveTo(16, 34).LineTo(28, 46).LineTo(50, 16);
        p.Stroke(tick, 9f, Ink.Hex(0x1E3012));
        p.Stroke(tick, 5.5f, Ink.Hex(0x5E9A34));
    }

    /// <summary>A name plaque: parchment with a brown rim; the chosen one glows gold with a rose at its end.</summary>
    public static void Plaque(Picture p, bool chosen)
    {
        var body = new Outline().AddRoundRect(10, 10, plaqueWidth - 20, plaqueHeight - 22, 30);
        if (chosen) p.AddGlow(body, Ink.Hex(0xFFCC50, 0.9f), 7f);
        p.SoftFill(body, Ink.Hex(0, 0.35f), 3f, 0, 4);
        p.Fill(Stroker.Stroke(body, chosen ? 6f : 4f), chosen ? Ink.Hex(0x8A5A12) : edge);
        p.Fill(body, new LinearPaint(new Vector2(0, 10), new Vector2(0, plaqueHeight - 12),
            chosen ? Gradient.Of(Ink.Hex(0xFFF2C4), Ink.Hex(0xF4D688)) : Gradient.Of(Ink.Hex(0xFBF1D6), Ink.Hex(0xE8D3A0))));
        p.Stroke(new Outline().AddRoundRect(18, 18, plaqueWidth - 36, plaqueHeight - 38, 22), 1.6f,
            chosen ? CardPalette.gold : Ink.Hex(0x8A6A30, 0.5f));
        // the rose sits within the right rim, so stretching the plaque leaves it round
        if (chosen) CardBackPainter.Rose(p, new Vector2(plaqueWidth - 30, plaqueHeight / 2f - 5), 11f);
    }

    /// <summary>The frame of a text field: a pale sunken sheet with a brown rim.</summary>
    public static void Field(Picture p)
    {
        var sheet = new Outline().AddRoundRect(6, 6, fieldSize - 12, fieldSize - 12, 16);
        p.Fill(sheet, new LinearPaint(new Vector2(0, 6), new Vector2(0, fieldSize - 6), Gradient.Of(Ink.Hex(0xE6D4AA), Ink.Hex(0xFFFBEE), Ink.Hex(0xFFFDF6))));
        p.Stroke(sheet, 3f, edge);
    }

    /// <summary>The gold ring round a chosen card design.</summary>
    public static void Ring(Picture p)
    {
        var rim = new Outline().AddRoundRect(12, 12, ringSize - 24, ringSize - 24, 24);
        var glow = p.NewLayer();
        glow.Stroke(rim, 10f, Ink.Hex(0xFFC840, 0.9f));
        glow.Blur(5);
        p.Draw(glow);
        p.Stroke(rim, 5f, new LinearPaint(new Vector2(0, 0), new Vector2(ringSize, ringSize), Gradient.Of(Ink.Hex(0xFFF0B0), CardPalette.gold, CardPalette.darkGold)));
    }

    /// <summary>The rose that turns while a scene loads: a gilded ring of thorns round a rose.</summary>
    public static void LoadingRose(Picture p)
    {
        var c = new Vector2(roseSize / 2f, roseSize / 2f);
        var ring = new Outline().AddCircle(c, 44f);
        p.SoftFill(Stroker.Stroke(ring, 8f), Ink.Hex(0, 0.4f), 3f, 0, 3);
        var thorns = new Outline();
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10f;
            thorns.transform = Matrix3x2.CreateRotation(a) * Matrix3x2.CreateTranslation(c);
            thorns.MoveTo(40, -6).LineTo(60, 4).LineTo(40, 6).Close();
        }
        thorns.transform = Matrix3x2.Identity;
        p.Fill(Stroker.Stroke(thorns, 3f), edge);
        p.Fill(thorns, Ink.Hex(0x4E7434));
        p.Stroke(ring, 8f, edge);
        p.Stroke(ring, 5f, new LinearPaint(c - new Vector2(44, 44), c + new Vector2(44, 44), Gradient.Of(Ink.Hex(0xFFF0B0), CardPalette.gold, CardPalette.darkGold)));
        CardBackPainter.Rose(p, c, 26f);
    }
}
