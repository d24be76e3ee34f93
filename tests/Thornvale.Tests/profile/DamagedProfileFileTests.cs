/*
 * Puts damaged saves in place of the main file and its backup, starts up again, and checks which
 * copy was used, what was kept aside and what the player is told. Most of this runs through one
 * theory over a table of cases, each a pair of functions that turn good bytes into damaged ones.
 * GoodCopies makes the good bytes, Put lays them out in the emptied folder, and AssertKeptAside
 * compares what was set aside. The remaining tests follow single losses through saving, loading
 * and the start-up notice.
 */
using System.Text;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Profile;

/// <summary>Start-up with damaged saves: no exception, the best readable copy is used, and every
/// damaged copy is kept aside byte for byte.</summary>
public class DamagedProfileFileTests : IDisposable
{
    /// <summary>What start-up uses: the main file as it is, the main file's profiles once it has been
    /// kept aside (it lost what no backup holds), the backup, or a new save.</summary>
    public enum Outcome { MainLoaded, MainKeptAside, BackupLoaded, NewSave }

    /// <summary>What is put in place of a good copy: null for no file at all.</summary>
    public delegate byte[]? Damage(byte[] good);

    /// <summary>
    /// Each damage is applied to the good copy of its own file, so main and backup can be damaged
    /// independently of each other.
    /// </summary>
    public sealed record Case(Damage main, Damage backup, Outcome expected, bool strayTemporary = false);

    static readonly Damage good = g => g;
    static readonly Damage missing = _ => null;
    static readonly Damage cutInHalf = g => g[..(g.Length / 2)];

    /// <summary>Stands for a folder, holding one file, where the copy should be.</summary>
    static readonly byte[] folder = Encoding.UTF8.GetBytes("a folder");

    /// <summary>
    /// Makes a whole file out of the given text, for damages that ignore the good bytes.
    /// </summary>
    static byte[] Text(string xml) => Encoding.UTF8.GetBytes(xml);

    /// <summary>
    /// The good main holds two profiles and the good backup one, so the names loaded tell which
    /// copy was used. Where the main can still be read but lost something, the backup wins only if
    /// it holds the lost part: damage to Anna leads to BackupLoaded, the same damage to Bert to
    /// MainKeptAside.
    /// </summary>
    static readonly Dictionary<string, Case> cases = new()
    {
        ["good main, damaged backup"] = new(good, cutInHalf, Outcome.MainLoaded),
        ["main missing, good backup"] = new(missing, good, Outcome.BackupLoaded),
        ["empty main"] = new(_ => System.Array.Empty<byte>(), good, Outcome.BackupLoaded),
        ["main cut after one byte"] = new(g => g[..1], good, Outcome.BackupLoaded),
        ["main cut at a third"] = new(g => g[..(g.Length / 3)], good, Outcome.BackupLoaded),
        ["main cut in half"] = new(cutInHalf, good, Outcome.BackupLoaded),
        ["main cut before its last '>'"] = new(g => g[..^2], good, Outcome.BackupLoaded),
        ["main with a zero-filled tail"] = new(g => [.. g[..^1000], .. new byte[1000]], good, Outcome.BackupLoaded),
        ["main with flipped bytes"] = new(g => FlipHighBits(g, g.Length / 2, g.Length / 2 + 7), good, Outcome.BackupLoaded),
        ["main with a wrong root"] = new(_ => Text("<Players 고르다=\"\" />"), good, Outcome.BackupLoaded),
        ["main that is no XML"] = new(_ => Text("these are not the saves you are looking for"), good, Outcome.BackupLoaded),
        ["main with an entity bomb"] = new(_ => Text(EntityBomb), good, Outcome.BackupLoaded),
        ["main with an outside entity"] = new(_ => Text("<!DOCTYPE 플레이어 [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><플레이어 고르다=\"&e;\" />"), good, Outcome.BackupLoaded),
        ["main far too large"] = new(_ => new byte[ProfileSizeLimit + 1], good, Outcome.BackupLoaded),
        ["main with a flipped bit in a section's name, the backup holding it"] = new(g => FlipInName(g, "가게", first: true), good, Outcome.BackupLoaded),
        ["main with a flipped bit in a section's name, no backup holding it"] = new(g => FlipInName(g, "가게", first: false), good, Outcome.MainKeptAside),
        ["main with a flipped bit in a value's name, the backup holding it"] = new(g => FlipInName(g, "돈", first: true), good, Outcome.BackupLoaded),
        ["main with a flipped bit in a value's name, no backup holding it"] = new(g => FlipInName(g, "돈", first: false), good, Outcome.MainKeptAside),
        ["main with a flipped bit in a level's name, the backup holding it"] = new(g => FlipInName(g, "팩3_수평2", first: true), good, Outcome.BackupLoaded),
        ["main with a flipped bit in a section's name and no backup"] = new(g => FlipInName(g, "가게", first: true), missing, Outcome.MainKeptAside),
        ["a folder in place of main"] = new(_ => folder, good, Outcome.BackupLoaded),
        ["a folder in place of main, no backup"] = new(_ => folder, missing, Outcome.NewSave),
        ["main with a value of a million characters that cannot be unscrambled"] = new(g => WithValue(g, "돈", new string('x', 1_000_000)), good, Outcome.MainKeptAside),
        ["main nested 100,000 deep"] = new(_ => Text(Nested(100_000)), good, Outcome.BackupLoaded),
        ["both copies damaged"] = new(cutInHalf, g => g[..^2], Outcome.NewSave),
        ["damaged main, no backup"] = new(cutInHalf, missing, Outcome.NewSave),
        ["no main, damaged backup"] = new(missing, cutInHalf, Outcome.NewSave),
        ["damaged main and a stray temporary file"] = new(cutInHalf, missing, Outcome.NewSave, strayTemporary: true),
    };

    /// <summary>
    /// The theory gets the names alone and looks each case up, since delegates would not make
    /// readable or serializable test data.
    /// </summary>
    public static TheoryData<string> Names => new(cases.Keys);

    /// <summary>
    /// 64 MiB, or 67,108,864 bytes; the case that is far too large goes one byte beyond it.
    /// </summary>
    const int ProfileSizeLimit = 64 * 1024 * 1024;

    /// <summary>
    /// Each entity repeats the one before it ten times: a is 10 characters, b 100, c 1,000 and d
    /// 10,000, so the six uses of d would grow to 60,000 characters.
    /// </summary>
    const string EntityBomb = "<?xml version=\"1.0\"?><!DOCTYPE 플레이어 [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\">" +
        "<!ENTITY c \"&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;\"><!ENTITY d \"&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;\">]><플레이어 고르다=\"&d;&d;&d;&d;&d;&d;\" />";

    /// <summary>Flips the lowest bit of the first or last place where <paramref name="name"/> stands:
    /// "가게" becomes "각게", still a well-formed name. The good main holds Anna first and Bert last,
    /// and only Anna is in the good backup.</summary>
    static byte[] FlipInName(byte[] good, string name, bool first)
    {
        var text = Encoding.UTF8.GetString(good);
        // The name must occur in the text: a result of -1 would make the slice below throw.
        int at = first ? text.IndexOf(name, StringComparison.Ordinal) : text.LastIndexOf(name, StringComparison.Ordinal);
        var damaged = (byte[])good.Clone();
        // The index counts characters but the array holds bytes, so the text before the name is
        // measured in UTF-8. A Hangul syllable takes three bytes, and + 2 reaches the last of the
        // first syllable. Flipping its lowest bit leaves it a valid continuation byte: EA B0 80
        // becomes EA B0 81.
        damaged[Encoding.UTF8.GetByteCount(text[..at]) + 2] ^= 1;
        return damaged;
    }

    /// <summary>The last value of <paramref name="attribute"/>, the selected profile's, replaced by <paramref name="value"/>.</summary>
    static byte[] WithValue(byte[] good, string attribute, string value)
    {
        var text = Encoding.UTF8.GetString(good);
        // The + 2 skips the equals sign and the opening quote, so start is the first character of
        // the value and end the closing quote.
        int start = text.LastIndexOf(attribute + "=\"", StringComparison.Ordinal) + attribute.Length + 2;
        int end = text.IndexOf('"', start);
        return Encoding.UTF8.GetBytes(text[..start] + value + text[end..]);
    }

    /// <summary>A well-formed save whose one profile holds elements nested <paramref name="depth"/> deep.</summary>
    static string Nested(int depth) =>
        "<플레이어 고르다=\"Anna\"><플레이어 이름=\"Anna\">" + string.Concat(Enumerable.Repeat("<가게>", depth)) +
        string.Concat(Enumerable.Repeat("</가게>", depth)) + "</플레이어></플레이어>";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own
    /// fixture, and Dispose clears it away afterwards.
    /// </summary>
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    static byte[] FlipHighBits(byte[] good, int from, int to)
    {
        // Works on a copy, because the caller's good bytes may still be needed, as for the stray
        // temporary file.
        var damaged = (byte[])good.Clone();
        // Flipping the top bit turns plain ASCII into stray high bytes and breaks up multi-byte
        // characters, so the text is no longer valid UTF-8. The end is exclusive: the case above
        // flips seven bytes from the middle on.
        for (int i = from; i < to; i++) damaged[i] ^= 0x80;
        return damaged;
    }

    /// <summary>The good main file holds Anna and Bert; the good backup, from the save before, only Anna.</summary>
    (byte[] main, byte[] backup) GoodCopies()
    {
        fixture.StartWithProfiles("Anna");
        // Read before Bert is created, so these bytes are the save that holds Anna alone.
        byte[] backup = File.ReadAllBytes(fixture.mainFile);
        ProfilerCreator.fCreateProfile("Bert");
        byte[] main = File.ReadAllBytes(fixture.mainFile);
        // Empties the folder, so that start-up finds nothing but what the test puts there.
        Directory.Delete(fixture.folder, recursive: true);
        Directory.CreateDirectory(fixture.folder);
        return (main, backup);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Start_up_uses_the_best_readable_copy_and_keeps_damaged_ones_aside(string name)
    {
        var c = cases[name];
        var (goodMain, goodBackup) = GoodCopies();
        // Null means that no file is put in place, which the checks below also rely on to tell a
        // missing copy from a damaged one.
        byte[]? main = c.main(goodMain), backup = c.backup(goodBackup);
        Put(ProfilerData.filePath, main);
        Put(ProfilerData.backupPath, backup);
        string stray = ProfilerData.filePath + ".tmp-00112233445566778899aabb";
        // The stray file holds a good save, yet the case expects a new one: a leftover temporary
        // file must be removed and not loaded.
        if (c.strayTemporary) Put(stray, goodMain);

        // The files have to be in place before the restart, because start-up is what reads and
        // repairs them.
        fixture.Restart();
        ProfilerLoader.fLoadAllData();

        // a few lines say what happened, however large the damage
        Assert.True(fixture.host.logs.Count < 20, $"{fixture.host.logs.Count} lines logged");
        string[] expectedNames = c.expected switch
        {
            Outcome.MainLoaded or Outcome.MainKeptAside => new[] { "Anna", "Bert" },
            Outcome.BackupLoaded => new[] { "Anna" },
            _ => System.Array.Empty<string>(),
        };
        Assert.Equal(expectedNames, ProfileFixture.ProfileNames());
        Assert.True(File.Exists(fixture.mainFile));
        Assert.False(File.Exists(stray));
        // Any main file that exists but was not loaded as it stands counts as damaged, including
        // one whose profiles were still used.
        bool mainDamaged = main != null && c.expected != Outcome.MainLoaded;
        // A damaged backup is set aside only when it was needed. In the case with a good main it
        // stays where it is, so no kept copy is expected.
        bool backupDamaged = backup != null && c.expected == Outcome.NewSave;
        AssertKeptAside("Players.xml.unreadable-", mainDamaged ? main : null);
        AssertKeptAside("Players.xml.bak.unreadable-", backupDamaged ? backup : null);
        // A main that loads cleanly gives no notice. Otherwise the notice must also be in the log
        // as a warning, and its length is checked because every message contains an empty string.
        if (c.expected == Outcome.MainLoaded)
            Assert.Equal("", ProfilerPreload.startupNotice);
        else
            Assert.Contains(fixture.host.logs, l => l.level == LogLevel.Warning && l.message.Contains(ProfilerPreload.startupNotice) && ProfilerPreload.startupNotice.Length > 0);
        // A new save is the bare root element, without any profile in it.
        if (c.expected == Outcome.NewSave)
            Assert.Equal("<플레이어 고르다=\"\" />", File.ReadAllText(fixture.mainFile));
    }

    [Fact]
    public void A_folder_where_the_backup_belongs_is_kept_aside_and_saving_goes_on()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        // The real backup makes way for the folder after loading, so it is the next save that runs
        // into it.
        File.Delete(ProfilerData.backupPath);
        Put(ProfilerData.backupPath, folder);

        Game.money = 250;
        ProfilerSaver.fSaveAll();
        // The save has to report success in spite of the folder, and the restart then proves that
        // the money was written.
        Assert.True(ProfilerSaver.fSaveFile());
        fixture.Restart();
        ProfilerLoader.fLoadAllData();

        Assert.Equal(250, Game.money);
        Assert.True(File.Exists(ProfilerData.backupPath));
        // The folder is moved aside whole, with the file inside it unchanged.
        string kept = Assert.Single(Directory.GetDirectories(fixture.folder, "Players.xml.bak.unreadable-*"));
        Assert.Equal(folder, File.ReadAllBytes(Path.Combine(kept, "inside")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_lost_its_money_takes_it_from_the_backup_or_keeps_the_rest_and_says_so(bool withBackup)
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        Game.money = 1750;
        Game.levelStars[0, 0] = 3;
        ProfilerSaver.fSaveAll();
        // saved twice, so that the backup holds the money too
        ProfilerSaver.fSaveFile();
        byte[] damaged = FlipInName(File.ReadAllBytes(fixture.mainFile), "돈", first: true);
        File.WriteAllBytes(fixture.mainFile, damaged);
        // The damage to the main file is the same in both cases, and just the presence of the
        // backup decides whether the money can be recovered.
        if (!withBackup) File.Delete(ProfilerData.backupPath);

        fixture.Restart();
        ProfilerLoader.fLoadAllData();

        // With the backup the 1750 comes back; without it the money falls to 0, while the stars,
        // which were not damaged, load either way.
        Assert.Equal(withBackup ? 1750 : 0, Game.money);
        Assert.Equal(3, Game.levelStars[0, 0]);
        Assert.Contains(withBackup ? "restored from the backup" : "lost part of profile 'Anna', and no backup holds it", ProfilerPreload.startupNotice);
        // the log names what was lost, by the names inside the file
        Assert.Contains(fixture.host.logs, l => l.level == LogLevel.Warning && l.message.Contains("lost: 가게/돈 of 'Anna'; 1 in all", StringComparison.Ordinal));
        // The damaged file is kept in both cases, even when the backup made up for the loss.
        AssertKeptAside("Players.xml.unreadable-", damaged);
        // Once saved again the file is whole, so the next start has nothing to report.
        ProfilerSaver.fSaveAll();
        fixture.Restart();
        Assert.Equal("", ProfilerPreload.startupNotice);
    }

    [Fact]
    public void A_value_that_does_not_unscramble_without_a_backup_reads_as_its_new_profile_value_and_the_rest_loads()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        Game.money = 300;
        Options.help = false;
        ProfilerSaver.fSaveAll();
        // Changed after fSaveAll, which would otherwise write the scrambled money over it;
        // fSaveFile then puts the altered section on the disk.
        ProfileFixture.Section(ProfilerConstants.shop_NodeName).SetAttribute(ProfilerConstants.shop_Money_AttributeName, "not scrambled");
        ProfilerSaver.fSaveFile();
        // The backup is removed because it could still supply the money from an earlier save.
        File.Delete(ProfilerData.backupPath);
        fixture.Restart();

        ProfilerLoader.fLoadAllData();

        Assert.Equal(0, Game.money);
        // The options were set to a value that must survive, which shows that one unreadable value
        // does not reset the rest.
        Assert.False(Options.help);
        Assert.Contains("lost part of profile 'Anna'", ProfilerPreload.startupNotice);
        Assert.Contains(fixture.host.logs, l => l.message.Contains("lost: 가게/돈 of 'Anna'", StringComparison.Ordinal));
        Assert.Empty(fixture.errors);
    }

    [Theory]
    [InlineData(false, "it is empty")]
    [InlineData(true, "a folder stands where the file should be")]
    public void The_notice_names_the_kept_file_and_the_reason(bool folderInPlace, string reason)
    {
        var (_, goodBackup) = GoodCopies();
        Put(ProfilerData.filePath, folderInPlace ? folder : System.Array.Empty<byte>());
        Put(ProfilerData.backupPath, goodBackup);

        fixture.Restart();

        // Looks for files and folders alike, since a folder is kept aside under the same kind of
        // name; Single fails unless exactly one is found.
        string kept = Path.GetFileName(Directory.GetFileSystemEntries(fixture.folder, "Players.xml.unreadable-*").Single());
        Assert.Contains(kept, ProfilerPreload.startupNotice);
        Assert.Contains(reason, ProfilerPreload.startupNotice);
        Assert.Contains("restored from the backup", ProfilerPreload.startupNotice);
    }

    static void Put(string file, byte[]? content)
    {
        if (content == null) return;
        // Arrays compare by reference, so this is true for the shared folder array itself and not
        // for another array with the same bytes. A damage that wants a folder must return that
        // very array.
        if (content == folder)
        {
            Directory.CreateDirectory(file);
            File.WriteAllBytes(Path.Combine(file, "inside"), folder);
            return;
        }
        if (content.Length > ProfileSizeLimit)
        {
            // a sparse file: long without costing the disk
            using var stream = File.Create(file);
            // The oversized content is all zeros, so setting the length gives the same file as
            // writing it out.
            stream.SetLength(content.Length);
            return;
        }
        File.WriteAllBytes(file, content);
    }

    void AssertKeptAside(string prefix, byte[]? damaged)
    {
        // The prefix ends before the part of the name that varies, and the prefixes for main and
        // backup do not match each other's files.
        var kept = Directory.GetFileSystemEntries(fixture.folder, prefix + "*");
        if (damaged == null)
        {
            Assert.Empty(kept);
            return;
        }
        // Exactly one copy may be kept, so damage that was set aside twice fails as well.
        var file = Assert.Single(kept);
        // For a folder, the bytes to compare are in the file that Put placed inside it.
        Assert.Equal(damaged, File.ReadAllBytes(damaged == folder ? Path.Combine(file, "inside") : file));
    }
}
