
namespace Thornvale.Media.Art;

/// <summary>The selection frames, 220 x 320 so they surround a 200 x 300 card: a bright rim on the
/// card's edge and a soft glow outside it. 0 gold (hover), 1 red (the dragon's target), 2 green
/// (a card being turned up), 3 moonlight blue (the card a hint names).</summary>
public static class FramePainter
{
    public const int width = 220, height = 320;

    public static void Paint(Picture p, int kind)
    {
        Color tone = kind switch { 1 => Ink.Hex(0xFF3A2A), 2 => Ink.Hex(0x4AE86A), 3 => Ink.Hex(0x7CCBFF), _ => Ink.Hex(0xFFCC40) };
        var rim = new Outline().AddRoundRect(10, 10, 200, 300, CardPalette.cornerRadius);
        var glow = p.NewLayer();
        glow.Stroke(rim, 10f, tone);
        glow.Blur(4);
        p.Draw(glow);
        p.Draw(glow, 0.6f);
        p.Stroke(rim, 4.5f, tone.Lighten(0.1f));
        p.Stroke(rim, 1.6f, tone.Lighten(0.7f));
    }
}
