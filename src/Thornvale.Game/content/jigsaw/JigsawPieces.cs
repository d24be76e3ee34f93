using System.Numerics;
using Thornvale.Content.Art.Jigsaw;
using Thornvale.Content.Level;
using Thornvale.Engine;
using Thornvale.Minigames;

namespace Thornvale.Content.Jigsaw;

/// <summary>Builds a jigsaw's pieces, each with its picture, halo and outline, its slot (a small
/// trigger area at its solved place, bearing the piece's name) and the four border zones that
/// keep pieces on the screen. Positions are scene units; the picture's pixels are scaled by
/// <see cref="JigsawSheet"/>'s pixels per unit.</summary>
public static class JigsawPieces
{
    /// <summary>How much of a cell's shorter side the slot spans: a piece snaps when let go with
    /// its outline over this small area at the middle of its place.</summary>
    const float slotSize = 0.16f;

    /// <summary>Inside these edges the field is clear of the screen's controls; past them the
    /// border zones push a piece back.</summary>
    public static readonly (float left, float bottom, float right, float top) field = (-9.3f, -4.5f, 9.3f, 4.35f);

    static readonly Color halo = new(1f, 0.86f, 0.45f, 0.95f);

    public static string PieceName(int index) => "Piece_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The pieces go under the controller's object, in reading order; the slots under their own.</summary>
    public static void Build(Transform puzzles, Transform slots, JigsawCut cut, JigsawSheet sheet, Vector2 boardCentre, float pixelsPerUnit)
    {
        for (int row = 0; row < cut.rows; row++)
            for (int column = 0; column < cut.columns; column++)
            {
                int i = cut.Index(column, row);
                Vector2 cell = cut.Centre(column, row);
                var at = boardCentre + new Vector2(cell.X - cut.width / 2, cut.height / 2 - cell.Y) / pixelsPerUnit;
                var outline = cut.Outline(column, row, 3);
                var local = new Vector2[outline.Count];
                for (int k = 0; k < local.Length; k++) local[k] = new Vector2(outline[k].X - cell.X, cell.Y - outline[k].Y) / pixelsPerUnit;
                Piece(puzzles, i, at, local, sheet);

                var slot = new GameObject(PieceName(i), slots);
                slot.transform.localPosition = new Vector3(at, 0f);
                float s = MathF.Min(cut.cellWidth, cut.cellHeight) * slotSize / 2 / pixelsPerUnit;
                var area = slot.AddComponent<PolygonCollider2D>();
                area.points = new[] { new Vector2(0, s), new Vector2(s, 0), new Vector2(0, -s), new Vector2(-s, 0) };
                area.isTrigger = true;
            }
    }

    static void Piece(Transform parent, int index, Vector2 at, Vector2[] outline, JigsawSheet sheet)
    {
        var piece = SpriteObject.Make(parent, PieceName(index), sheet.Piece(index), new Vector3(at, 0f), PuzzlePart.freeOrder);
        var go = piece.gameObject;
        var light = SpriteObject.Make(go.transform, "Light", sheet.Halo(index), new Vector3(0f, 0f, PuzzlesController.layerDepth / 2), PuzzlePart.freeOrder);
        light.color = halo;
        light.gameObject.SetActive(false);
        var hit = go.AddComponent<PolygonCollider2D>();
        hit.points = outline;
        hit.enabled = false;
        var part = go.AddComponent<PuzzlePart>();
        part.image = piece;
        part.light = light.gameObject;
    }

    /// <summary>Four trigger areas reaching from the field's edges far out past the screen, so a
    /// piece dropped at the edge, or beyond it, is pushed back until it lies wholly inside.</summary>
    public static void Borders(Transform parent)
    {
        const float far = 40f;
        var (left, bottom, right, top) = field;
        Zone(parent, "DownBorder", -far, bottom - far, far, bottom);
        Zone(parent, "UpBorder", -far, top, far, top + far);
        Zone(parent, "LeftBorder", left - far, -far, left, far);
        Zone(parent, "RightBorder", right, -far, right + far, far);
    }

    static void Zone(Transform parent, string name, float x0, float y0, float x1, float y1)
    {
        var go = new GameObject(name, parent);
        var area = go.AddComponent<PolygonCollider2D>();
        area.points = new[] { new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1) };
        area.isTrigger = true;
    }

    /// <summary>Half the area in which scattered pieces land, around the middle of the screen: the
    /// whole field, so a piece may land half over its edge, and the border zone then pushes it in.</summary>
    public static Vector2 ScatterField()
    {
        var (left, bottom, right, top) = field;
        return new Vector2(MathF.Min(-left, right), MathF.Min(-bottom, top));
    }
}
