
namespace Thornvale.Media.Art;

/// <summary>The keyboard's ring round a card, 250 x 350 so it stands clear of a 200 x 300 card and
/// of its selection frames: a cream rim in a warm glow, with a heavier bracket at each corner, so it
/// reads as the focus by its shape beside the plain frames of the highlighter, the dragon and the hint.</summary>
public static class FocusRingPainter
{
    public const int width = 250, height = 350;

    public static void Paint(Picture p)
    {
        const float inset = 16f, arm = 58f;
        var rim = new Outline().AddRoundRect(inset, inset, width - 2 * inset, height - 2 * inset, CardPalette.cornerRadius + 9f);
        var glow = p.NewLayer();
        glow.Stroke(rim, 22f, Ink.Hex(0xFFB830));
        glow.Blur(8);
        p.Draw(glow);
        p.Draw(glow, 0.7f);
        p.Stroke(rim, 11f, Ink.Hex(0x6A4310, 0.8f));
        p.Stroke(rim, 7f, Ink.Hex(0xFFE08A));
        p.Stroke(rim, 2.5f, Ink.Hex(0xFFFFFF));

        var brackets = new Outline();
        float l = inset - 6f, t = inset - 6f, r = width - inset + 6f, b = height - inset + 6f;
        foreach (var (x, y, dx, dy) in new[] { (l, t, 1f, 1f), (r, t, -1f, 1f), (r, b, -1f, -1f), (l, b, 1f, -1f) })
            brackets.MoveTo(x + dx * arm, y).LineTo(x, y).LineTo(x, y + dy * arm);
        p.Stroke(brackets, 20f, Ink.Hex(0x4A2A08, 0.9f));
        p.Stroke(brackets, 13f, Ink.Hex(0xFFD45A));
        p.Stroke(brackets, 4f, Ink.Hex(0xFFFFFF));
    }
}
