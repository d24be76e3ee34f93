/*
 * Finds the project files on disk and runs one test case for each. A case reads the project's root
 * namespace, walks its source files and compares each declared namespace with the one built from
 * the folder path. Mismatches are gathered first, so one failure lists them all.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Xunit;

namespace Thornvale.Tests;

/// <summary>Every file's namespace is its project's root namespace followed by its folders, each
/// with a capital first letter, in every project of the solution.</summary>
public partial class NamespaceTests
{
    /// <summary>
    /// Matches just the file-scoped form at the start of a line; a file without it is skipped
    /// below.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Declared();

    public static TheoryData<string> Projects()
    {
        var data = new TheoryData<string>();
        foreach (string folder in new[] { "src", "tests", "bench", "tools" })
            foreach (string project in Directory.EnumerateFiles(Path.Combine(Repository.Root(), folder), "*.csproj", SearchOption.AllDirectories))
                data.Add(Path.GetRelativePath(Repository.Root(), project));
        return data;
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void Every_namespace_follows_its_folders(string project)
    {
        string file = Path.Combine(Repository.Root(), project);
        string folder = Path.GetDirectoryName(file)!;
        // without one named, the root namespace is the project's name
        string root = XDocument.Load(file).Descendants("RootNamespace").SingleOrDefault()?.Value ?? Path.GetFileNameWithoutExtension(file);
        var astray = new List<string>();
        foreach (string source in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            // A source beside the project file gives the single part ".", which is dropped when
            // the name is built.
            var parts = Path.GetRelativePath(folder, Path.GetDirectoryName(source)!).Split(Path.DirectorySeparatorChar);
            if (parts[0] is "bin" or "obj") continue;
            var declared = Declared().Match(File.ReadAllText(source));
            if (!declared.Success) continue;
            // With the root Thornvale.Tests, a file in the folder content must declare
            // Thornvale.Tests.Content.
            string wanted = string.Join('.', parts.Where(p => p != ".").Select(p => char.ToUpperInvariant(p[0]) + p[1..]).Prepend(root));
            if (declared.Groups[1].Value != wanted) astray.Add($"{Path.GetRelativePath(folder, source)}: {declared.Groups[1].Value}, not {wanted}");
        }
        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }
}
