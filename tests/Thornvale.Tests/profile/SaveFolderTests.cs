using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Profile;

/// <summary>A save folder that is not a folder that can be written is said plainly, not as a crash,
/// and the progress stays in the game.</summary>
public class SaveFolderTests : IDisposable
{
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>How each folder is spoilt, and the words that say so.</summary>
    public static TheoryData<string, string> Spoilt => new()
    {
        { "a file where the folder should be", "is a file, where its save folder should be" },
        { "a file where a folder above it should be", "cannot be made" },
        { "a folder that refuses writing", "cannot be written" },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_save_folder_that_cannot_take_the_save_is_told_plainly_and_the_progress_stays(string how, string said)
    {
        string folder = fixture.folder;
        switch (how)
        {
            case "a file where the folder should be":
                File.WriteAllText(folder, "");
                break;
            case "a file where a folder above it should be":
                File.WriteAllText(folder, "");
                folder = Path.Combine(folder, "saves");
                Application.persistentDataPath = folder;
                break;
            default:
                ProfilerData.files = new RefusingFiles();
                break;
        }
        fixture.StartWithProfiles("Anna");
        Game.money = 40;
        ProfilerSaver.fSaveShop();

        Assert.False(ProfilerSaver.fSaveFile());
        // said once, though every save point since failed for it
        string error = Assert.Single(fixture.errors).message;
        Assert.Contains(said, error);
        Assert.DoesNotContain("PROGRAM WAS FALL DOWN", error);
        Assert.Contains("Your progress is kept while the game runs", error);
        Assert.True(ProfilerSystems.fIsExsistProfile("Anna"));
        Assert.Equal(40, Game.money);
        if (File.Exists(fixture.folder)) File.Delete(fixture.folder);
    }

    /// <summary>A disk where the folder is there but nothing may be written in it.</summary>
    sealed class RefusingFiles : IProfileFiles
    {
        public bool Exists(string file) => false;
        public bool IsFolder(string path) => false;
        public byte[] Read(string file, long maxBytes) => throw new FileNotFoundException(file);
        public void CreateFolder(string folder) { }
        public void CreateDurably(string file, ReadOnlyMemory<byte> content) => throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.");
        public void Replace(string source, string destination, string backup) => throw new UnauthorizedAccessException(destination);
        public void Move(string source, string destination) => throw new UnauthorizedAccessException(destination);
        public void Delete(string file) { }
        public IEnumerable<string> FilesStartingWith(string folder, string prefix) => System.Array.Empty<string>();
        public void SyncFolder(string folder) { }
    }
}
