using Thornvale.LevelTool.Design;
using Thornvale.LevelTool.Files;
using Xunit;

namespace Thornvale.Tests.Tools;

/// <summary>The level tool writes the packaged files as they stand: a level read and written again,
/// and the settings written from the campaign's plans, give the packaged text byte for byte.</summary>
public sealed class LevelToolFilesTests : HostFixture
{
    readonly RepositoryPaths paths = new(Repository.Root());

    [Fact]
    public void Every_level_file_is_written_again_as_it_stands()
    {
        foreach (var plan in Campaign.Plans())
        {
            string shipped = File.ReadAllText(paths.LevelFile(plan.FilePath));
            Assert.True(shipped == LevelFile.Write(LevelFile.Read(shipped)), $"{plan.FilePath} is written otherwise");
        }
    }

    [Fact]
    public void The_settings_file_is_the_plans_written_out() =>
        Assert.Equal(File.ReadAllText(paths.SettingsFile), SettingsFile.Write(Campaign.Plans()));
}
