/*
 * Checks how lives come back with time and how spending one moves the date of the next. Each test
 * sets the count and the due date before the level starts, because the controller works from both,
 * and then compares them with its labels.
 */
using Thornvale.Outcome;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class LifeControllerTests : TableFixture
{
    static LifeController lives => LifeController.gate!;

    [Fact]
    public void With_all_five_lives_the_wait_label_is_empty_and_nothing_changes()
    {
        // The date is an hour overdue, so nothing but the full count of five keeps a life from
        // being added.
        var due = DateTime.Now.AddHours(-1);
        Game.lifes = 5;
        Game.newLifeDate = due;
        StartLevel(1);
        host.Advance(1f);
        Assert.Equal(5, Game.lifes);
        Assert.Equal("5", lives.lifes!.text);
        Assert.Equal("", lives.time!.text);
        Assert.Equal(due, Game.newLifeDate);
    }

    [Fact]
    public void A_life_that_fell_due_is_added_once_and_the_next_one_is_due_twenty_minutes_later()
    {
        // An hour holds three waits of twenty minutes, yet the count goes from 2 to 3 and no
        // further.
        Game.lifes = 2;
        Game.newLifeDate = DateTime.Now.AddHours(-1);
        StartLevel(1);
        host.Advance(1f);
        Assert.Equal(3, Game.lifes);
        Assert.Equal("3", lives.lifes!.text);
        // The range is a minute wide because time passes between setting the date and reading it.
        Assert.InRange(Game.newLifeDate - DateTime.Now, TimeSpan.FromMinutes(19), TimeSpan.FromMinutes(20));
        Assert.Matches("^(19|20):[0-5][0-9]$", lives.time!.text);
    }

    [Theory]
    [InlineData(3, 15)]
    [InlineData(1, 0)]
    public void Spending_a_life_restarts_the_wait_unless_it_was_the_last(int before, int waitMinutes)
    {
        var running = DateTime.Now.AddMinutes(3);
        Game.lifes = before;
        Game.newLifeDate = running;
        StartLevel(1);
        lives.fDecrementLife();
        Assert.Equal(before - 1, Game.lifes);
        Assert.Equal((before - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), lives.lifes!.text);
        // Going from 3 to 2 sets a new wait of 15 minutes; going from 1 to 0 leaves the running
        // date as it was.
        if (waitMinutes == 0) Assert.Equal(running, Game.newLifeDate);
        else Assert.InRange(Game.newLifeDate - DateTime.Now, TimeSpan.FromMinutes(waitMinutes - 1), TimeSpan.FromMinutes(waitMinutes));
        AssertNoErrors();
    }
}
