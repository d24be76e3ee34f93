using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

/// <summary>A table of loose cards in a grid, none covering another, for playing runs of takes.</summary>
public abstract class RunFixture : TableFixture
{
    const int columns = 10;
    static readonly float[] rows = { 4.0f, 2.0f, 0.0f, -1.9f };

    /// <summary>Plain cards in the grid cells from <paramref name="first"/> on, face up or down.</summary>
    static string Cells(int first, int count, bool active)
    {
        var lines = new System.Text.StringBuilder();
        for (int i = first; i < first + count; i++)
            lines.Append(Card("N", active, 0, -6.3f + 1.4f * (i % columns), rows[i / columns]));
        return lines.ToString();
    }

    /// <summary>Face-up cards first, then face-down ones, all free.</summary>
    protected void StartGrid(int faceUp, int faceDown = 0) =>
        StartLayout(8, Cells(0, faceUp, true) + Cells(faceUp, faceDown, false));

    /// <summary>Builds a sound table for these keys, so that their plays show in the host's sounds.</summary>
    protected static void Hear(params AudioKey[] keys) => AudioTable.Build(keys);

    protected int Heard(AudioKey key) => host.sounds.Count(s => s.clip == key.ToString());

    protected static List<CardData> FaceUp => CardStorage.cardsOnFieldList.FindAll(c => c.unlocked);

    /// <summary>Takes the first free face-up card, made to fit the current card.</summary>
    protected CardData Take() => Take(FaceUp.First(c => c.type == CardType.N));

    protected CardData Take(CardData card)
    {
        SetValue(card, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));
        Click(card);
        Assert.True(!field.Contains(card), "the card was not taken\n" + table);
        return card;
    }

    protected void Take(int count)
    {
        for (int i = 0; i < count; i++) Take();
    }
}
