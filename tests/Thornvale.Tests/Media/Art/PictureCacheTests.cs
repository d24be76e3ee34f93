/*
 * Tests the on-disk cache of painted pictures, directly and through ArtShelf, which uses it when
 * making sprites. Each test works in the folder of its own headless game. Pictures are stored
 * under a version and a name, then read back whole, damaged or under another version. A file that
 * cannot be used must count as a miss and lead to painting, without an error or a log line.
 */
using Thornvale.Media.Art;
using Xunit;

namespace Thornvale.Tests.Media.Art;

public sealed class PictureCacheTests : HostFixture
{
    /// <summary>
    /// The sides differ, so a swapped size is a different size although it has the same 35 pixels.
    /// </summary>
    const int width = 7, height = 5;
    const string versionA = "aaaaaaaaaaaaaaaa", versionB = "bbbbbbbbbbbbbbbb";

    string root => Path.Combine(game.folder, "Cache");

    /// <summary>
    /// Multiplication binds tighter than the exclusive or and wraps around, so pixel 0 is the seed
    /// itself and other seeds give other pictures. Seed 1 gives 1, then 2654435760.
    /// </summary>
    static uint[] Pattern(uint seed) => Enumerable.Range(0, width * height).Select(i => (uint)i * 2654435761u ^ seed).ToArray();

    string FileOf(PictureCache cache, string name) => Path.Combine(cache.folder, name + ".px");

    [Fact]
    public void A_stored_picture_is_read_back_as_it_was_and_only_at_its_size()
    {
        var cache = new PictureCache(root, versionA);
        var pixels = Pattern(1);
        cache.Store("card-back-0", width, height, pixels);
        Assert.Equal(pixels, cache.Load("card-back-0", width, height));
        // The pixel count is the same for 5 by 7, so a check of the length alone would let this
        // through.
        Assert.Null(cache.Load("card-back-0", height, width));
        Assert.Null(cache.Load("card-back-1", width, height));
    }

    public static TheoryData<string> Damages => new() { "cut short", "one byte longer", "a flipped bit", "another version's file", "a folder in its place", "empty" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_file_is_passed_over_and_the_picture_painted_and_kept_again(string damage)
    {
        var cache = new PictureCache(root, versionA);
        // Spaces and apostrophes become hyphens to suit a file name, as in
        // "damaged-another-version-s-file".
        string name = "damaged-" + damage.Replace(' ', '-').Replace('\'', '-');
        cache.Store(name, width, height, Pattern(2));
        string file = FileOf(cache, name);
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "cut short": File.WriteAllBytes(file, bytes[..^3]); break;
            case "one byte longer": File.WriteAllBytes(file, [.. bytes, 0]); break;
            case "a flipped bit":
                // Changes the content but not the length, so the size of the file cannot give it
                // away.
                bytes[^9] ^= 0x10;
                File.WriteAllBytes(file, bytes);
                break;
            case "another version's file":
                // This file is whole in itself and has the right name and size; it differs in the
                // version it was stored under.
                var other = new PictureCache(root, versionB);
                other.Store(name, width, height, Pattern(3));
                File.Copy(FileOf(other, name), file, overwrite: true);
                break;
            case "a folder in its place":
                // The file has to go first, because a directory cannot be created where a file of
                // that name stands.
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case "empty": File.WriteAllBytes(file, []); break;
        }
        Assert.Null(cache.Load(name, width, height));

        // the sprite made through the shelf paints afresh and keeps a sound copy where it can
        ArtShelf.cache = cache;
        var sprite = ArtShelf.Get(name, width, height, 1f, ArtShelf.centre, p => p.Fill(new Outline().AddRect(0, 0, width, height), Ink.Hex(0x336699)));
        uint[] painted = sprite.texture.pixels;
        // The colour 0x336699 is stored with red lowest and full alpha on top, which gives
        // 0xFF996633.
        Assert.All(painted, px => Assert.Equal(0xFF996633u, px));
        // With a folder at the file's path no copy can be written there, so only the painted
        // sprite is checked in that case.
        if (damage != "a folder in its place") Assert.Equal(painted, cache.Load(name, width, height));
        Assert.Empty(host.logs);
    }

    [Fact]
    public void A_picture_in_the_cache_is_read_rather_than_painted()
    {
        var cache = new PictureCache(root, versionA);
        var kept = Pattern(4);
        cache.Store("kept-picture", width, height, kept);
        ArtShelf.cache = cache;
        bool painted = false;
        // The paint action draws nothing and only raises the flag, so the stored pattern can come
        // from nowhere but the cache.
        var sprite = ArtShelf.Get("kept-picture", width, height, 1f, ArtShelf.centre, _ => painted = true);
        sprite.texture.PaintAhead();
        Assert.Equal(kept, sprite.texture.pixels);
        Assert.False(painted);
    }

    [Fact]
    public void Only_the_current_versions_pictures_are_kept()
    {
        var old = new PictureCache(root, versionB);
        old.Store("card-face-0", width, height, Pattern(5));
        // A loose file beside the version folders must be cleared away too, not just the other
        // version's folder.
        File.WriteAllText(Path.Combine(root, "pictures", "stray.tmp"), "");
        var current = new PictureCache(root, versionA);
        current.Store("card-face-0", width, height, Pattern(6));

        current.RemoveOtherVersions();

        // Lists files and folders alike, so anything left over besides the current version's
        // folder fails the test.
        Assert.Equal(new[] { current.folder }, Directory.GetFileSystemEntries(Path.Combine(root, "pictures")));
        Assert.Equal(Pattern(6), current.Load("card-face-0", width, height));
    }

    [Fact]
    public void The_painters_version_is_a_stable_key_of_sixteen_letters_and_digits()
    {
        Assert.Matches("^[0-9a-f]{16}$", PictureCache.painterVersion);
        Assert.Equal(PictureCache.painterVersion, new PictureCache(root, PictureCache.painterVersion).version);
        // A version that would lead out of the cache's folder is refused by the constructor,
        // before anything is stored.
        Assert.Throws<ArgumentException>(() => new PictureCache(root, "../escape"));
    }
}
