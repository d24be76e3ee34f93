/*
 * Serves as the subsystem that the sample card names relatively.
 */
namespace Thornvale.Tests.FolderSample.Profile;

public static class SampleSaver
{
    public static int Save() => 1;
}
