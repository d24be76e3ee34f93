using System.Globalization;
using Thornvale.Rules;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>What a finished level is worth: its stars by the cards left on the table, and the words
/// and the sound that say so.</summary>
public static class LevelRating
{
    /// <summary>The stars of the table as it stands now.</summary>
    public static int Stars() => StarRule.Stars(CardsThatCount());

    /// <summary>The cards on the table that count against the rating.</summary>
    public static int CardsThatCount() => CardStorage.cardsOnFieldList.Count(c => StarRule.Counts(c.type.kind));

    /// <summary>The rating's words, with "!"; a lost level says that no move was left.</summary>
    public static string Words(int stars) =>
        stars > 0 ? Localizator.fGetText("finish_txt_level_quality_" + stars.ToString(CultureInfo.InvariantCulture)) + "!" : Localizator.fGetText("finish_txt_lost");

    public static void PlaySound(int stars) => AudioManager.fPlaySound(stars > 0 ? AudioKey.sound39 : AudioKey.sound40);
}
