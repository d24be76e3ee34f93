using Thornvale.Content.Art;
using Thornvale.Engine;

namespace Thornvale.Icons;

/// <summary>Writes the game's icon as PNG files, one per size of the desktop's icon themes, laid out
/// as an icon theme is: FOLDER/NxN/apps/thornvale.png. The packages take them from there.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine("usage: Icons FOLDER");
            return 2;
        }
        foreach (int size in IconPainter.sizes)
        {
            var picture = new Picture(size, size);
            IconPainter.Paint(picture);
            string file = Path.Combine(args[0], $"{size}x{size}", "apps", "thornvale.png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, PngWriter.Encode(size, size, picture.ToRgba()));
        }
        return 0;
    }
}
