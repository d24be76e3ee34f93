/*
 * Counts how often the function behind a lazy texture or clip runs, and checks when it runs and on
 * which thread. Textures are painted through PaintAhead or on reading their pixels; clips are made
 * by Prepare, or by reading a length that was not given.
 */
using Xunit;

namespace Thornvale.Tests.Engine;

/// <summary>Pictures and sounds made on demand: ahead of time on a worker, or at once when asked.</summary>
public class LazyAssetTests : HostFixture
{
    [Fact]
    public void A_texture_painted_ahead_on_a_worker_is_painted_once_and_its_fault_reported_when_asked()
    {
        int runs = 0, paintedOn = 0;
        using var painted = new ManualResetEventSlim();
        var good = Texture.Lazy("good", 2, 1, () =>
        {
            // The count is interlocked because a faulty second run could overlap the first on
            // another thread. The thread id is written before Set, so the test sees it once Wait
            // returns.
            Interlocked.Increment(ref runs);
            paintedOn = Environment.CurrentManagedThreadId;
            painted.Set();
            return [1u, 2u];
        });
        good.PaintAhead();
        good.PaintAhead();
        // painted without anyone asking for the pixels, however long a loaded machine keeps the worker
        // waiting: the limit is for a worker that never comes
        Assert.True(painted.Wait(TimeSpan.FromMinutes(2)), "no worker painted the texture");
        Assert.NotEqual(Environment.CurrentManagedThreadId, paintedOn);
        Assert.Equal(new[] { 1u, 2u }, good.pixels);
        Assert.Equal(1, runs);

        var broken = Texture.Lazy("broken", 2, 2, () => throw new InvalidOperationException("no paint"));
        broken.PaintAhead();
        // The fault does not escape to the reader: the pixels come back as four zeros, and the log
        // names both the error and the texture.
        Assert.Equal(new uint[4], broken.pixels);
        Assert.Contains(host.errors, e => e.message.Contains("no paint") && e.message.Contains("'broken'"));
    }

    [Fact]
    public void A_clip_with_a_given_length_is_not_synthesized_to_learn_it_and_is_kept_as_16_bit_samples()
    {
        int runs = 0;
        var clip = AudioClip.Lazy("tune", 4, () =>
        {
            Interlocked.Increment(ref runs);
            return [0f, 0.5f, -1f, 2f];
        }, length: 1f);
        Assert.Equal(1f, clip.length);
        Assert.True(clip.isLengthKnown);
        Assert.False(clip.isReady);
        Assert.Equal(0, runs);

        clip.Prepare();
        // Samples are scaled by 32767 and rounded, so 0.5 becomes 16384, and 2 is clamped to the
        // top value.
        Assert.Equal(new short[] { 0, 16384, -32767, 32767 }, clip.samples);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_clip_without_a_length_counts_as_sounding_until_it_is_made()
    {
        var go = new GameObject("speaker");
        var source = go.AddComponent<AudioSource>();
        source.clip = AudioClip.Lazy("effect", 10, () => new float[5]);
        source.Play();
        host.Advance(2f);
        Assert.True(source.isPlaying);
        Assert.False(source.clip.isReady);
        // Reading the length makes the clip: 5 samples at 10 a second last 0.5 seconds. Two
        // seconds have passed, so the source then counts as finished; the order of these checks
        // therefore matters.
        Assert.Equal(0.5f, source.clip.length);
        Assert.False(source.isPlaying);
    }
}
