/*
 * Serves as the subsystem that the sample card names in full.
 */
namespace Thornvale.Tests.FolderSample.Meta;

public static class SampleTrophy
{
    public static int Count() => 2;
}
