/*
 * Follows lizards from the scene into the vessel. A press on a lizard makes the tongs active, a
 * press in the vessel lets it fall, and the landing raises count and marks the lizard as found.
 * Some tests call fLizardClick and set trigger.enter by hand to try single rules; the others send
 * real pointer clicks through host. All of them begin with the local Open, which loads a scene
 * that has tongs.
 */
using System.Numerics;
using Thornvale.Minigames;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class TongsTests : HiddenFixture
{
    /// <summary>
    /// Looked up anew at every use, so it needs an opened scene but holds no stale reference.
    /// </summary>
    Tongs tongs => GameObject.Find("Tongs")!.GetComponent<Tongs>()!;
    GameObject zone => GameObject.Find("DropZone")!;

    /// <summary>
    /// A screen point that lies in the drop zone; Value throws if the zone offers none.
    /// </summary>
    Vector2 ZonePoint => Inside(zone)!.Value;

    /// <summary>
    /// An overload beside the inherited Open(int), fixed to background 2.
    /// </summary>
    void Open()
    {
        Open(2);
        Dismiss();
    }

    /// <summary>What a press does with the tongs empty or holding, the pointer in or out of the vessel.</summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_lizard_press_is_ignored_while_holding_one_unless_the_pointer_is_in_the_vessel(bool holding, bool inZone, bool flips)
    {
        Open();
        // Lizard 0 is the one held, so the press under test on lizard 1 can be told apart from it.
        if (holding) tongs.fLizardClick(0);
        // Set by hand with no step before the press, so the real pointer has no say in it.
        tongs.trigger!.enter = inZone;
        tongs.fLizardClick(1);
        // The press either flips the tongs or leaves them: empty and flipped is active, holding
        // and not flipped stays active, holding and flipped is empty.
        Assert.Equal(holding != flips, tongs.active);
        Assert.Equal(!flips, tongs.lizards[1]!.activeSelf);
        Assert.Equal(tongs.active, tongs.open!.activeSelf);
        Assert.Equal(!tongs.active, tongs.close!.activeSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_vessel_press_lets_go_only_of_a_held_lizard_with_the_pointer_inside(bool holding, bool inZone)
    {
        Open();
        if (holding) tongs.fLizardClick(0);
        tongs.trigger!.enter = inZone;
        // Without an index the call is a press on the vessel. Neither row has both a held lizard
        // and the pointer inside, so nothing may start to fall.
        tongs.fLizardClick();
        Assert.False(tongs.lizardDrop);
        Assert.Equal(holding, tongs.active);
    }

    [Fact]
    public void A_lizard_carried_to_the_vessel_falls_in_and_is_found()
    {
        Open();
        var first = tongs.lizards[0]!;
        ClickThing(first);
        Assert.True(tongs.active);
        Assert.False(first.activeSelf);
        host.ClickAt(ZonePoint);
        Assert.True(tongs.trigger!.enter);
        Assert.True(tongs.lizardDrop);
        // done rises only when the fall ends, not at the click that starts it.
        Assert.True(host.RunUntil(() => hc.done == 1, 3f));
        Assert.Equal(1, tongs.count);
        // The text reads 3 while count is 1, so it does not show the number caught.
        Assert.Equal("3", tongs.counter!.text);
        Assert.True(first.GetComponent<HiddenObject>()!.founded);
        // The falling figure goes back to its start, ready for the next drop.
        Assert.Equal(tongs.startPosition, tongs.lizard!.transform.localPosition);
    }

    [Fact]
    public void A_lizard_picked_up_while_another_falls_leaves_the_falling_one_to_count()
    {
        Open();
        ClickThing(tongs.lizards[0]!);
        host.ClickAt(ZonePoint);
        Assert.True(tongs.lizardDrop);
        // the next lizard is taken at once, before the first has landed
        ClickThing(tongs.lizards[1]!);
        Assert.True(tongs.active);
        Assert.True(host.RunUntil(() => hc.done == 1, 3f));
        // The landing must credit the lizard that was dropped, not the one picked up last, so the
        // two have to be remembered separately.
        Assert.True(tongs.lizards[0]!.GetComponent<HiddenObject>()!.founded);
        Assert.False(tongs.lizards[1]!.GetComponent<HiddenObject>()!.founded);
        host.ClickAt(ZonePoint);
        Assert.True(host.RunUntil(() => hc.done == 2, 3f));
        Assert.True(tongs.lizards[1]!.GetComponent<HiddenObject>()!.founded);
    }

    [Fact]
    public void A_lizard_dropped_while_another_still_falls_leaves_both_to_count()
    {
        Open();
        ClickThing(tongs.lizards[0]!);
        host.ClickAt(ZonePoint);
        ClickThing(tongs.lizards[1]!);
        host.ClickAt(ZonePoint);
        Assert.True(tongs.lizardDrop);
        Assert.True(host.RunUntil(() => !tongs.lizardDrop, 3f));
        // A further second would bring out a landing counted late or twice.
        host.Advance(1f);
        Assert.Equal(2, tongs.count);
        Assert.True(tongs.lizards[0]!.GetComponent<HiddenObject>()!.founded);
        Assert.True(tongs.lizards[1]!.GetComponent<HiddenObject>()!.founded);
    }

    [Fact]
    public void An_open_window_freezes_the_tongs_and_the_falling_lizard()
    {
        Open();
        ClickThing(tongs.lizards[0]!);
        host.ClickAt(ZonePoint);
        // Both positions are taken before the menu opens, so even the step in which it opens must
        // not move anything.
        var falling = tongs.lizard!.transform.localPosition;
        var held = tongs.Object!.transform.position;
        hc.fMenu(true);
        host.Step();
        // Far from the vessel, so tongs that still followed the pointer would show it.
        host.MovePointer(new Vector2(100, 100));
        host.Advance(1f);
        Assert.True(State.anyWindowsActive);
        Assert.Equal(falling, tongs.lizard.transform.localPosition);
        Assert.Equal(held, tongs.Object.transform.position);
        // Closing the menu has to resume the same fall, not drop it.
        hc.fMenu(false);
        Assert.True(host.RunUntil(() => hc.done == 1, 3f));
    }

    /// <summary>The pointer at the middle and at each corner of the window: the whole of the tongs stays on the screen.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.01f, 0.01f)]
    [InlineData(0.99f, 0.01f)]
    [InlineData(0.01f, 0.99f)]
    [InlineData(0.99f, 0.99f)]
    public void The_tongs_rest_wholly_on_the_screen_wherever_the_pointer_is(float x, float y)
    {
        Open();
        var pointer = new Vector2(Screen.width * x, Screen.height * y);
        host.MovePointer(pointer);
        host.Step();
        var picture = tongs.close!.GetComponent<SpriteRenderer>()!.sprite!;
        float w = picture.width / picture.pixelsPerUnit, h = picture.height / picture.pixelsPerUnit;
        var world = tongs.close.transform.localToWorldMatrix;
        // Corners as fractions of the picture. With a pivot of 0.5 and a width of 2 units they lie
        // at -1 and 1 from the pivot.
        foreach (var (u, v) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
        {
            var corner = Vector3.Transform(new Vector3((u - picture.pivot.X) * w, (v - picture.pivot.Y) * h, 0), world);
            var screen = Camera.main!.WorldToScreenPoint(corner);
            // Half a pixel is allowed for rounding.
            Assert.InRange(screen.X, -0.5f, Screen.width + 0.5f);
            Assert.InRange(screen.Y, -0.5f, Screen.height + 0.5f);
        }
        var tips = Camera.main!.WorldToScreenPoint(tongs.Object!.transform.position);
        // In the middle the tips must meet the pointer within half a pixel. Near a corner they may
        // stand up to 30 pixels away, because there the tongs have to stay on the screen.
        Assert.True(Vector2.Distance(pointer, new Vector2(tips.X, tips.Y)) < (x == 0.5f ? 0.5f : 30f), $"the tips stand at {tips}, the pointer at {pointer}");
    }
}
