/*
 * Fills the card shape with one flat colour, 0x603080.
 */
namespace Thornvale;

public static class JokerPainter
{
    public static void Paint(Picture p) => p.Fill(CardPalette.CardShape(), Ink.Hex(0x603080));
}
