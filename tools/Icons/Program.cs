/*
 * Paints the icon afresh at each size of IconPainter.sizes and writes it as a PNG. The encoded
 * bytes are also kept in a list, from which IconFiles builds the .ico and .icns, so both contain
 * the same PNG data as the theme folders.
 */
using Thornvale.Media.Art;

namespace Thornvale.Icons;

/// <summary>Writes the game's icon for the packages: FOLDER/hicolor/NxN/apps/NAME.png for every size of
/// the desktop's icon themes, and FOLDER/NAME.ico and FOLDER/NAME.icns for Windows and macOS.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A leading dash, as in "--help", brings up the usage instead of becoming a folder name.
        if (args.Length != 2 || args.Any(a => a.StartsWith('-')))
        {
            Console.Error.WriteLine("usage: Icons FOLDER NAME");
            return 2;
        }
        var (folder, name) = (args[0], args[1]);
        var pictures = new List<(int size, byte[] png)>();
        foreach (int size in IconPainter.sizes)
        {
            var picture = new Picture(size, size);
            IconPainter.Paint(picture);
            byte[] png = PngWriter.Encode(size, size, picture.ToRgba());
            pictures.Add((size, png));
            Write(Path.Combine(folder, "hicolor", $"{size}x{size}", "apps", name + ".png"), png);
        }
        Write(Path.Combine(folder, name + ".ico"), IconFiles.Ico(pictures));
        Write(Path.Combine(folder, name + ".icns"), IconFiles.Icns(pictures));
        return 0;
    }

    static void Write(string file, byte[] bytes)
    {
        // WriteAllBytes does not create folders, so they are made first; an existing file is
        // overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
