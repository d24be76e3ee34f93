/*
 * Tests the painted table backgrounds for each world and variant. The checks read the sprites' raw
 * pixels, which hold red in the lowest byte and alpha in the highest. They cover size, calm behind
 * the cards, distinct pictures and the handling of indexes out of range.
 */
using Thornvale.Media.Art;
using Thornvale.Rules;
using Xunit;

namespace Thornvale.Tests.Media.Art;

public class BackgroundArtTests
{
    public static TheoryData<int, int> Tables()
    {
        var data = new TheoryData<int, int>();
        for (int w = 0; w < BackgroundArt.worldCount; w++)
            for (int v = 0; v < BackgroundArt.variants; v++) data.Add(w, v);
        return data;
    }

    /// <summary>
    /// The weights add up to 1, so the result runs from 0 to 1; alpha is ignored. For 0xFF996633 it
    /// is (15.3 + 56.1 + 22.95) / 255, about 0.37.
    /// </summary>
    static float Luminance(uint rgba) =>
        (0.3f * (rgba & 0xFF) + 0.55f * ((rgba >> 8) & 0xFF) + 0.15f * ((rgba >> 16) & 0xFF)) / 255f;

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_background_fills_the_view_and_leaves_the_card_area_calm_and_darker_than_the_cards(int world, int variant)
    {
        var sprite = BackgroundArt.Table(world, variant);
        // The camera size is half the view's height, so the full height is twice that and the
        // width follows from 16:9.
        Assert.Equal(2 * TableGeometry.cameraSize * 16f / 9f, sprite.width / sprite.pixelsPerUnit, 0.15f);
        Assert.Equal(2 * TableGeometry.cameraSize, sprite.height / sprite.pixelsPerUnit, 0.01f);

        // where the layout cards lie, between the side frames and above the stock
        var pixels = sprite.texture.pixels;
        int opaque = 0, bright = 0, count = 0;
        double sum = 0;
        for (int y = 60; y < 560; y += 2)
            for (int x = 220; x < sprite.width - 220; x += 2)
            {
                uint c = pixels[y * sprite.width + x];
                if (c >> 24 == 255) opaque++;
                float l = Luminance(c);
                sum += l;
                if (l > 0.7f) bright++;
                count++;
            }
        Assert.Equal(count, opaque);
        double mean = sum / count;
        Assert.InRange(mean, 0.08, 0.5);
        // Fewer than one sampled pixel in a hundred may be this light, since the mean alone would
        // hide small glaring spots.
        Assert.True(bright < count / 100, $"{bright} of {count} pixels in the card area are as light as a card face");
    }

    [Fact]
    public void Every_world_and_variant_has_its_own_picture()
    {
        var seen = new Dictionary<int, string>();
        foreach (var sprite in BackgroundArt.All())
        {
            var pixels = sprite.texture.pixels;
            int hash = 17;
            // Samples every 97th pixel, and the hash may wrap around. Two pictures that agree at
            // all these pixels count as the same.
            for (int i = 0; i < pixels.Length; i += 97) hash = hash * 31 + (int)pixels[i];
            Assert.False(seen.TryGetValue(hash, out var same), $"{sprite.name} is the same picture as {same}");
            seen[hash] = sprite.name;
        }
        Assert.Equal(BackgroundArt.worldCount * BackgroundArt.variants, seen.Count);
    }

    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(9, 1, 4, 1)]
    [InlineData(2, 5, 2, 1)]
    [InlineData(3, -2, 3, 0)]
    public void A_table_outside_the_range_is_logged_and_the_nearest_one_is_shown(int world, int variant, int shownWorld, int shownVariant)
    {
        using var host = new HeadlessHost();
        // The nearest table is asked for first and lies in range, so the single warning below must
        // come from the second call. World 9 is shown as 4, and variant -2 as 0.
        Assert.Same(BackgroundArt.Table(shownWorld, shownVariant), BackgroundArt.Table(world, variant));
        var line = Assert.Single(host.logs);
        Assert.Equal(LogLevel.Warning, line.level);
        Assert.Contains($"world {world}", line.message);
    }
}
