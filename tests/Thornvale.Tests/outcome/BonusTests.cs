/*
 * Checks the combo meter: the banner, stock marker and sounds that a run of taken cards sets off,
 * and the multiplier that is banked when the stock is turned. A test names its sounds with Hear,
 * deals with StartGrid, and builds the run with Take. Turning the stock ends the run, after which
 * the meter's fields and its label are compared, the label changing later than the value.
 */
using Thornvale.Outcome;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class BonusTests : RunFixture
{
    static Bonus meter => Bonus.gate!;

    static bool MarkerOnTopStockCard => stock[^1].endComboButton!.activeSelf;

    [Fact]
    public void The_sixth_card_shows_the_banner_for_two_seconds_marks_the_stock_and_the_ninth_adds_the_peak_sound()
    {
        Hear(AudioKey.sound11, AudioKey.sound14);
        StartGrid(10);
        Take(5);
        Assert.Equal(0, Heard(AudioKey.sound11));
        Assert.False(meter.comboObject!.activeSelf);
        Assert.False(MarkerOnTopStockCard);

        var sixth = FaceUp[0];
        // One step from the current value always fits, so this click surely makes the sixth card
        // of the run.
        SetValue(sixth, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));
        host.Click(sixth.gameObject);
        Assert.Equal(1, Heard(AudioKey.sound11));
        Assert.True(MarkerOnTopStockCard, table);
        host.Advance(1.9f);
        Assert.True(meter.comboObject!.activeSelf);
        host.Advance(0.2f);
        Assert.False(meter.comboObject!.activeSelf);

        Take(2);
        Assert.Equal(0, Heard(AudioKey.sound14));
        Take();
        // The sixth, seventh, eighth and ninth card each play sound11, which makes four; sound14
        // comes with the ninth alone.
        Assert.Equal(4, Heard(AudioKey.sound11));
        Assert.Equal(1, Heard(AudioKey.sound14));
        Assert.Equal(9, meter.combo);
        AssertNoErrors();
    }

    [Fact]
    public void Stock_cards_added_during_a_combo_take_over_the_marker()
    {
        StartGrid(7);
        Take(6);
        var oldTop = stock[^1];
        Bonuses.gate!.fAddCardInDeck();
        host.Advance(1f);
        // The marker check means something only if the added cards really changed the top of the
        // stock.
        Assert.NotSame(oldTop, stock[^1]);
        Assert.True(MarkerOnTopStockCard, table);
        Assert.False(oldTop.endComboButton!.activeSelf);
    }

    /// <summary>
    /// Up to six cards bank 1.0 and each card beyond adds 0.1, so seven give 1.1 and ten give 1.4.
    /// </summary>
    [Theory]
    [InlineData(5, false, 1.0f)]
    [InlineData(6, true, 1.0f)]
    [InlineData(7, true, 1.1f)]
    [InlineData(10, true, 1.4f)]
    public void Turning_the_stock_banks_the_combo_and_the_label_shows_the_multiplier_when_the_spark_lands(int run, bool endSound, float multiplier)
    {
        Hear(AudioKey.sound12);
        // One card more than the run takes, so the table is not cleared before the stock is
        // turned.
        StartGrid(run + 1);
        Take(run);
        host.Click(stock[^1].gameObject);
        Assert.Equal(endSound ? 1 : 0, Heard(AudioKey.sound12));
        Assert.Equal(multiplier, meter.bonus, 5);
        Assert.Equal(0, meter.combo);
        Assert.False(pile[^1].endComboButton!.activeSelf, "the turned card still carries the marker");
        // The value has already changed here; the label keeps the old figure until the spark
        // arrives.
        Assert.Equal("1.0", meter.bonusLabel!.text);

        host.Advance(3f);
        Assert.Equal(multiplier.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), meter.bonusLabel!.text);
        AssertNoErrors();
    }

    [Fact]
    public void A_shorter_combo_after_a_longer_one_leaves_the_multiplier_and_the_longest_is_kept()
    {
        StartGrid(19);
        Take(10);
        TurnStock();
        // Eight cards alone would bank 1.2, which must not replace the 1.4 of the first run.
        Take(8);
        TurnStock();
        host.Advance(3f);
        Assert.Equal(1.4f, meter.bonus, 5);
        Assert.Equal("1.4", meter.bonusLabel!.text);
        Assert.Equal(10, meter.maxCombo);
        Assert.Equal(0, meter.combo);
    }
}
