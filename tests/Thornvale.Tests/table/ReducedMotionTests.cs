/*
 * Checks that the reduced-motion option calms the table without stopping play. The option is set
 * before the level starts; the tests then follow a taken card's flight, a misfit's wiggle, the
 * background's breathing and an ambient animation. The first test runs with the option off as
 * well, to show that the motion is there otherwise.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class ReducedMotionTests : TableFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_less_motion_a_taken_card_slides_without_spinning_and_a_card_that_does_not_fit_keeps_still(bool less)
    {
        Options.reducedMotion = less;
        StartLayout(5, Card("N", true, 0, -3f, 1f) + Card("N", true, 0, 3f, 1f));
        SetCurrent(4);
        SetValue(field[0], 5);
        SetValue(field[1], 9);
        var (taken, stays) = (field[0], field[1]);

        host.Click(taken.gameObject);
        // A full turn of -360 degrees ends as the card began, so the target angle, not the final
        // picture, tells a spin from a slide.
        Assert.Equal(less ? 0f : -360f, taken.finishRotation.Z);
        float flight = 0f;
        // Counts the flight in frame times; the 5 s limit keeps a card that never lands from
        // hanging the test.
        for (; taken.CARD_GOAWAY!.enabled && flight < 5f; flight += host.frameTime) host.Step();
        Assert.InRange(flight, 0.05f, less ? 0.35f : 1.2f);

        host.Click(stays.gameObject);
        host.Step();
        Assert.Equal(!less, stays.CARD_ANIMATION!.wiggle);
        AssertNoErrors();
    }

    [Fact]
    public void With_less_motion_the_background_does_not_breathe_and_an_ambient_motion_holds_after_its_gesture()
    {
        Options.reducedMotion = true;
        StartLevel(1);
        var breath = Host.liveObjects.Single(o => o.name == "Background").GetComponent<RestingBreath>()!;
        Assert.False(breath.animator!.enabled);

        float played = 0f;
        var go = new GameObject("Swaying");
        var animator = go.AddComponent<Animator>();
        animator.controller = new AnimationSet("Sway", new AnimationClip("Sway", 1f, true, (_, t) => played = t, ambient: true));
        animator.Play("Sway");
        // the player stays about all the while
        for (int second = 0; second < 10; second++)
        {
            host.MovePointer(new Vector2(100 + 10 * second, 200));
            host.Advance(1f);
        }
        float held = played;
        // The clip is one second long, so a whole second could bring a running clip back to the
        // same time; 1.3 s cannot.
        host.Advance(1.3f);
        Assert.Equal(held, played);
    }
}
