
namespace Thornvale.Media.Art;

/// <summary>The colours the card painters share, so both face styles stay consistent.</summary>
public static class CardPalette
{
    public const int width = 200, height = 300;
    public const float cornerRadius = 16f;

    public static readonly Color classicRed = Ink.Hex(0xC3182B);
    public static readonly Color classicBlack = Ink.Hex(0x1B1C24);
    public static readonly Color storyRed = Ink.Hex(0xA3232F);
    public static readonly Color storyBlack = Ink.Hex(0x1F3A36);
    public static readonly Color gold = Ink.Hex(0xC9A04A);
    public static readonly Color darkGold = Ink.Hex(0x8A6420);
    public static readonly Color ivory = Ink.Hex(0xFBF7EC);
    public static readonly Color parchment = Ink.Hex(0xF3E3BD);
    public static readonly Color ink = Ink.Hex(0x5B3A1E);
    public static readonly Color royalBlue = Ink.Hex(0x2B4A94);
    public static readonly Color moss = Ink.Hex(0x4C7438);

    /// <summary>Clubs and diamonds of the four-colour faces, in each style.</summary>
    public static readonly Color classicGreen = Ink.Hex(0x17763A);
    public static readonly Color classicBlue = Ink.Hex(0x1D58C4);
    public static readonly Color storyGreen = Ink.Hex(0x3C8A2E);
    public static readonly Color storyBlue = Ink.Hex(0x2C54A6);

    /// <summary>Suits 8..15 are 0..7 in four colours.</summary>
    public const int fourColourSuits = 8;

    /// <summary>Whether a suit is of the storybook style (4..7, and 12..15 in four colours).</summary>
    public static bool Storybook(int suit) => suit % fourColourSuits >= 4;

    /// <summary>The ink of a suit: 0..7, 4..7 the storybook style; 8..15 the same in four colours,
    /// where clubs are green and diamonds blue.</summary>
    public static Color SuitColour(int suit)
    {
        bool story = Storybook(suit);
        if (suit >= fourColourSuits && suit % 4 == 3) return story ? storyGreen : classicGreen;
        if (suit >= fourColourSuits && suit % 4 == 2) return story ? storyBlue : classicBlue;
        return story
            ? (SuitShapes.IsRed(suit) ? storyRed : storyBlack)
            : (SuitShapes.IsRed(suit) ? classicRed : classicBlack);
    }

    /// <summary>The rounded outline of a whole card.</summary>
    public static Outline CardShape(float inset = 0f) =>
        new Outline().AddRoundRect(inset, inset, width - 2 * inset, height - 2 * inset, cornerRadius - inset);
}
