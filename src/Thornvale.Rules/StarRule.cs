namespace Thornvale.Rules;

/// <summary>A level's rating by the cards left on its table: wild cards left lying there do not count.</summary>
public static class StarRule
{
    /// <summary>3 stars for a cleared table, 2 for one or two cards left, 1 for three or four, none for more.</summary>
    public static int Stars(int cardsLeft) => cardsLeft switch
    {
        0 => 3,
        <= 2 => 2,
        <= 4 => 1,
        _ => 0,
    };

    /// <summary>Whether a card of this kind left on the table counts against the rating.</summary>
    public static bool Counts(CardKind kind) => kind != CardKind.W;
}
