/*
 * Writes the live table out as text, straight from the static card lists, without changing them.
 * Describe builds the header, one row for each layout card, then the stock, pile and tray. A row's
 * number is the card's index in cardsOnFieldList at that moment, and Ids uses the same numbers, so
 * cover relations can be followed from row to row within one dump.
 */
using System.Globalization;
using System.Text;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>The table as readable text: every layout card with its kind, value, face, layer and
/// cover relations, then the stock, the collected pile and the tray. Tests print it when a rule
/// fails; the program prints it on request.</summary>
public static class TableDump
{
    public static string Describe()
    {
        var field = CardStorage.cardsOnFieldList;
        var text = new StringBuilder();
        // "dealing" only means that loaded is false, so a level that failed to build also reads
        // so, with no cards.
        text.Append(CultureInfo.InvariantCulture,
            $"Level {DailyDeal.tableLevel} ({LevelLoader.TableWay()}{(DailyDeal.playing ? ", the daily deal" : "")}), {(LevelLoader.loaded ? "loaded" : "dealing")}{(LevelLoader.finish ? ", finished" : "")}, current value {LevelCash.currentValue}\n");
        text.Append(CultureInfo.InvariantCulture, $"Table, {field.Count} cards:\n");
        for (int i = 0; i < field.Count; i++)
        {
            var card = field[i];
            // The place is finishPosition, not position, rounded to two decimals: 1.256 prints as
            // 1.26.
            text.Append(CultureInfo.InvariantCulture,
                $"  #{i,-3} {card,-5} {(card.active ? "up  " : "down")}  layer {card.layer}  at ({card.finishPosition.X:0.##}, {card.finishPosition.Y:0.##})");
            if (card.bonusType != BonusType.Null) text.Append(CultureInfo.InvariantCulture, $"  bonus {card.bonusType}");
            // Cover relations form on a physics step after loading, so a dump taken earlier can
            // show "-" for overlapping cards.
            text.Append("  covers ").Append(Ids(card.cardsDown, field));
            text.Append("  covered by ").Append(Ids(card.cardsUp, field)).Append('\n');
        }
        text.Append(CultureInfo.InvariantCulture, $"Stock, {CardStorage.cardsInDeckList.Count} cards (top last): ").Append(Values(CardStorage.cardsInDeckList)).Append('\n');
        text.Append(CultureInfo.InvariantCulture, $"Pile, {CardStorage.cardsCollectedList.Count} cards (current last): ").Append(Values(CardStorage.cardsCollectedList)).Append('\n');
        text.Append(CultureInfo.InvariantCulture, $"Tray, {CardStorage.cardsWildList.Count} cards: ").Append(Values(CardStorage.cardsWildList)).Append('\n');
        return text.ToString();
    }

    static string Ids(List<CardData> cards, List<CardData> field)
    {
        if (cards.Count == 0) return "-";
        var ids = new List<string>(cards.Count);
        foreach (var c in cards)
        {
            int i = field.IndexOf(c);
            // IndexOf gives -1 for a card outside the list, which is then named by its own text
            // instead of "#-1".
            ids.Add(i >= 0 ? "#" + i.ToString(CultureInfo.InvariantCulture) : c + "(off table)");
        }
        return string.Join(" ", ids);
    }

    /// <summary>
    /// List order is kept, which the "top last" and "current last" labels rely on.
    /// </summary>
    static string Values(List<CardData> cards) => cards.Count == 0 ? "-" : string.Join(" ", cards);
}
