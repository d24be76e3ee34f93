using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Every picture of one jigsaw on one texture: the board (a tray with a faint ghost of
/// the picture and the outlines of the slots), the finished picture, each piece cut from it with
/// a bevel along its outline, and each piece's soft halo at half the resolution. The regions are
/// known before anything is painted; the texture is painted the first time it is drawn.</summary>
public sealed class JigsawSheet
{
    /// <summary>Room around the picture on the board.</summary>
    public const int boardRim = 26;

    /// <summary>The halos are painted at this fraction of the pieces' resolution.</summary>
    const int haloScale = 2;

    /// <summary>Room around a piece's outline in its box: for its bevel, and for its halo's glow.</summary>
    const int pieceRim = 3, haloRim = 12;

    readonly JigsawCut cut;
    readonly Action<Picture> paint;
    readonly float pixelsPerUnit;
    readonly Region board, picture;
    readonly Region[] pieces, halos;

    /// <summary>A part of the sheet; <c>origin</c> is the picture pixel at its top-left corner.</summary>
    readonly record struct Region(int x, int y, int width, int height, Vector2 origin, Vector2 pivot);

    /// <param name="name">Names the texture; one name per jigsaw.</param>
    /// <param name="paint">Paints the picture, <see cref="JigsawCut.width"/> by <see cref="JigsawCut.height"/> pixels.</param>
    public JigsawSheet(string name, JigsawCut cut, float pixelsPerUnit, Action<Picture> paint)
    {
        this.cut = cut;
        this.paint = paint;
        this.pixelsPerUnit = pixelsPerUnit;
        int w = (int)cut.width, h = (int)cut.height;
        int sheetWidth = w + 2 * boardRim;

        board = new Region(0, 0, sheetWidth, h + 2 * boardRim, new Vector2(-boardRim), ArtShelf.centre);
        picture = new Region(0, board.height, w, h, Vector2.Zero, ArtShelf.centre);
        pieces = new Region[cut.count];
        halos = new Region[cut.count];
        var shelf = new Shelf(sheetWidth, picture.y + h);
        for (int row = 0; row < cut.rows; row++)
            for (int column = 0; column < cut.columns; column++)
                pieces[cut.Index(column, row)] = shelf.Place(Box(column, row, pieceRim, 1));
        shelf.NewRow();
        for (int row = 0; row < cut.rows; row++)
            for (int column = 0; column < cut.columns; column++)
                halos[cut.Index(column, row)] = shelf.Place(Box(column, row, haloRim, haloScale));

        texture = ArtShelf.Get(name, sheetWidth, shelf.bottom, pixelsPerUnit, ArtShelf.centre, Paint).texture;
    }

    /// <summary>The box around a piece's outline, at 1/<paramref name="scale"/> of the resolution,
    /// its pivot at the centre of the piece's cell.</summary>
    Region Box(int column, int row, int rim, int scale)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var pt in cut.Outline(column, row, 6))
        {
            x0 = MathF.Min(x0, pt.X); y0 = MathF.Min(y0, pt.Y);
            x1 = MathF.Max(x1, pt.X); y1 = MathF.Max(y1, pt.Y);
        }
        var origin = new Vector2(MathF.Floor(x0) - rim, MathF.Floor(y0) - rim);
        int width = (int)MathF.Ceiling((MathF.Ceiling(x1) + rim - origin.X) / scale), height = (int)MathF.Ceiling((MathF.Ceiling(y1) + rim - origin.Y) / scale);
        var centre = (cut.Centre(column, row) - origin) / scale;
        return new Region(0, 0, width, height, origin, new Vector2(centre.X / width, 1 - centre.Y / height));
    }

    /// <summary>Lays regions out in rows, left to right, a new row when one is full.</summary>
    sealed class Shelf(int width, int top)
    {
        int x, rowHeight;

        public int bottom => top + rowHeight;

        public Region Place(Region r)
        {
            if (x + r.width > width) NewRow();
            var placed = r with { x = x, y = top };
            x += r.width;
            rowHeight = Math.Max(rowHeight, r.height);
            return placed;
        }

        public void NewRow()
        {
            top += rowHeight;
            x = rowHeight = 0;
        }
    }

    public Texture texture { get; }

    public Sprite Board => Sprite(board, "board", pixelsPerUnit);

    public Sprite Picture => Sprite(picture, "picture", pixelsPerUnit);

    /// <summary>Piece <paramref name="index"/> (reading order), its pivot at the centre of its cell.</summary>
    public Sprite Piece(int index) => Sprite(pieces[index], "piece-" + index, pixelsPerUnit);

    /// <summary>The halo behind piece <paramref name="index"/>, white, to be tinted.</summary>
    public Sprite Halo(int index) => Sprite(halos[index], "halo-" + index, pixelsPerUnit / haloScale);

    Sprite Sprite(Region r, string what, float ppu) =>
        new(texture, r.x, r.y, r.width, r.height, ppu, r.pivot, texture.name + "-" + what);

    void Paint(Picture sheet)
    {
        var scene = new Picture((int)cut.width, (int)cut.height);
        paint(scene);
        sheet.Draw(scene, 1f, picture.x, picture.y);
        PaintBoard(sheet, scene);
        // the pieces only read the picture and each fills its own part of the sheet, so they are cut side by side
        Parallel.For(0, cut.count, i =>
        {
            int column = i % cut.columns, row = i / cut.columns;
            sheet.Draw(PaintPiece(scene, column, row, pieces[i]), 1f, pieces[i].x, pieces[i].y);
            sheet.Draw(PaintHalo(column, row, halos[i]), 1f, halos[i].x, halos[i].y);
        });
    }

    Picture PaintPiece(Picture scene, int column, int row, Region r)
    {
        var piece = new Picture(r.width, r.height);
        Vector2 shift = -r.origin;
        var shape = cut.Shape(column, row, shift);
        piece.Fill(shape, new PicturePaint(scene, shift));

        // a bevel: light where the outline faces up and left, shade where it faces down and right
        var light = piece.NewLayer();
        light.Fill(shape, Ink.Hex(0xFFF6DE, 0.55f));
        light.Erase(cut.Shape(column, row, shift + new Vector2(2.2f, 2.2f)));
        light.Blur(1);
        light.ClipTo(shape);
        var shade = piece.NewLayer();
        shade.Fill(shape, Ink.Hex(0x1A1008, 0.6f));
        shade.Erase(cut.Shape(column, row, shift - new Vector2(2.2f, 2.2f)));
        shade.Blur(1);
        shade.ClipTo(shape);
        piece.Draw(light);
        piece.Draw(shade);
        piece.Stroke(shape, 1.1f, Ink.Hex(0x140C06, 0.5f));
        return piece;
    }

    Picture PaintHalo(int column, int row, Region r)
    {
        var halo = new Picture(r.width, r.height);
        var shape = cut.Shape(column, row, -r.origin);
        var small = new Outline(Matrix3x2.CreateScale(1f / haloScale));
        foreach (var contour in shape.Contours) small.AddPolygon(contour.ToArray());
        halo.Fill(Stroker.Stroke(small, 7f), Color.white);
        halo.Fill(small, Color.white);
        halo.Blur(2);
        return halo;
    }

    /// <summary>A dark tray, the picture's ghost in it, and the slots' outlines.</summary>
    void PaintBoard(Picture sheet, Picture scene)
    {
        var b = new Picture(board.width, board.height);
        var tray = new Outline().AddRoundRect(4, 4, board.width - 8, board.height - 8, 18);
        b.SoftFill(tray, Ink.Hex(0, 0.45f), 5f, 0, 4);
        b.Fill(tray, new LinearPaint(new Vector2(0, 0), new Vector2(0, board.height), Gradient.Of(Ink.Hex(0x3A2C22, 0.92f), Ink.Hex(0x1E1610, 0.94f))));
        b.Stroke(tray, 2f, Ink.Hex(0xC8A468, 0.55f));
        var well = new Outline().AddRect(-board.origin.X, -board.origin.Y, cut.width, cut.height);
        b.Fill(well, Ink.Hex(0x0C0806, 0.55f));
        var ghost = new Picture(board.width, board.height);
        ghost.Draw(scene, 1f, (int)-board.origin.X, (int)-board.origin.Y);
        ghost.Apply(static (x, y, c) =>
        {
            float grey = c.X * 0.3f + c.Y * 0.55f + c.Z * 0.15f;
            return new Vector4(grey, grey * 0.96f, grey * 0.9f, c.W) * 0.22f;
        });
        b.Draw(ghost);
        // every inner edge lies between two cells of a chequer, so the outlines of one colour draw them all
        var lines = new Outline();
        for (int row = 0; row < cut.rows; row++)
            for (int column = row % 2; column < cut.columns; column += 2)
                foreach (var contour in cut.Shape(column, row, -board.origin).Contours) lines.AddPolygon(contour.ToArray());
        b.Stroke(lines, 1.2f, Ink.Hex(0xE8D8B0, 0.28f));
        sheet.Draw(b, 1f, board.x, board.y);
    }

    /// <summary>Paints with the pixels of another picture, moved by <c>shift</c>.</summary>
    sealed class PicturePaint : Paint
    {
        readonly Picture source;
        readonly int dx, dy;

        public PicturePaint(Picture source, Vector2 shift)
        {
            this.source = source;
            dx = (int)shift.X;
            dy = (int)shift.Y;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Shade(int y, int x0, Span<Vector4> colours)
        {
            int sy = y - dy;
            if (sy < 0 || sy >= source.height)
            {
                colours.Clear();
                return;
            }
            var row = source.pixels.AsSpan(sy * source.width, source.width);
            for (int i = 0; i < colours.Length; i++)
            {
                int sx = x0 + i - dx;
                colours[i] = sx >= 0 && sx < source.width ? row[sx] : Vector4.Zero;
            }
        }
    }
}
