/*
 * Starts level 1, moves the host's clock by amounts taken from RestingBreath and from the clip
 * lengths, and reads the animator's enabled flag, the redraw flag and the list of sounds played.
 * Each wait is counted from the last input or card move, so their order matters.
 */
using System.Numerics;
using Thornvale.Content;
using Thornvale.Content.Level;
using Xunit;

namespace Thornvale.Tests.Content.Level;

/// <summary>A level left alone costs next to nothing: the background stops breathing, and the
/// music is scheduled by its score's length without being synthesized.</summary>
public class LevelAtRestTests : TableFixture
{
    [Fact]
    public void The_background_holds_still_after_a_quiet_while_and_breathes_again_on_input()
    {
        StartLevel(1);
        var breath = Host.liveObjects.Single(o => o.name == "Background").GetComponent<RestingBreath>()!;
        var animator = breath.animator!;
        host.Advance(RestingBreath.settleFor);
        Assert.True(animator.enabled);

        host.Advance(RestingBreath.breathFor + 1f);
        Assert.False(animator.enabled);
        // Drawing once first means that needsRedraw afterwards speaks for the twenty idle seconds
        // alone.
        host.BuildDrawList();
        host.Advance(20f);
        Assert.False(host.needsRedraw);

        host.MovePointer(new Vector2(300, 300));
        host.Step();
        Assert.True(animator.enabled);
    }

    [Fact]
    public void The_background_holds_its_breath_while_a_card_flies_and_a_moment_after()
    {
        StartLevel(1);
        var animator = Host.liveObjects.Single(o => o.name == "Background").GetComponent<RestingBreath>()!.animator!;
        host.Advance(RestingBreath.settleFor);
        Assert.True(animator.enabled);

        host.Click(stock[^1].gameObject);
        host.Steps(2);
        Assert.False(animator.enabled);

        // The two seconds on top of settleFor leave room for the card to land before the quiet
        // time is counted.
        Assert.True(host.RunUntil(() => animator.enabled, RestingBreath.settleFor + 2f), "the background never breathed on");
    }

    [Fact]
    public void The_level_music_plays_its_clips_in_turn_without_synthesizing_them_to_time_them()
    {
        StartLevel(1);
        // Two clips last at most twice the longest one, so after two and a half times that length
        // a third has begun, as long as the pauses between them are short.
        host.Advance(AudioTemplates.levelClips.Max(c => c.length) * 2.5f);
        var played = host.sounds.Where(s => s.clip.StartsWith("Level music")).Select(s => s.clip).ToList();
        Assert.True(played.Count >= 3, string.Join(", ", played));
        Assert.All(AudioTemplates.levelClips, clip => Assert.False(clip.isReady, clip.name));
    }
}
