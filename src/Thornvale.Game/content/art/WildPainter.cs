/*
 * Fills the card shape with one flat colour, 0x306080.
 */
namespace Thornvale;

public static class WildPainter
{
    public static void Paint(Picture p, int value) => p.Fill(CardPalette.CardShape(), Ink.Hex(0x306080));
}
