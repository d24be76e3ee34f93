
namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The ten jigsaws, one per background: how each picture is cut. The first world's
/// pictures fall into twelve pieces, the last world's into forty.</summary>
public static class JigsawBoards
{
    public const int count = 10;

    /// <summary>About how large a picture is painted, in pixels; each is rounded to whole cells.</summary>
    const int width = 880, height = 550;

    /// <summary>The pictures show at this share of their painted size on the 1366 x 768 screen, so
    /// that the largest loose piece finds room beside the board at every window shape.</summary>
    const float shown = 0.8f;

    /// <summary>The pictures' pixels per scene unit.</summary>
    public const float pixelsPerUnit = BackgroundArt.pixelsPerUnit / shown;

    static readonly (int columns, int rows)[] grids =
    {
        (4, 3), (4, 3), (5, 3), (6, 3), (5, 4), (6, 4), (7, 4), (6, 5), (7, 5), (8, 5),
    };

    public static bool Has(int back) => back >= 0 && back < count;

    public static JigsawCut Cut(int back)
    {
        var (columns, rows) = grids[back];
        int cellWidth = (int)MathF.Round(width / (float)columns), cellHeight = (int)MathF.Round(height / (float)rows);
        return new JigsawCut(columns, rows, columns * cellWidth, rows * cellHeight, 7100 + back);
    }

    /// <summary>The jigsaw's pictures, drawn at the scale of the table backgrounds.</summary>
    public static JigsawSheet Sheet(int back) =>
        new("jigsaw-" + back, Cut(back), pixelsPerUnit, p => JigsawPictures.Paint(p, back));
}
