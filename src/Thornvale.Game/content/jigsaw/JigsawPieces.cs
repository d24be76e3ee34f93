using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Media.Art.Jigsaw;
using Thornvale.Minigames;
using Thornvale.Rules;

namespace Thornvale.Content.Jigsaw;

/// <summary>Builds a jigsaw's pieces, each with its picture, halo and outline, its slot (a small
/// trigger area at its solved place, bearing the piece's name), and the field with the four border
/// zones that keep pieces on the screen. Positions are scene units; the picture's pixels are
/// scaled by <see cref="JigsawSheet"/>'s pixels per unit.</summary>
public static class JigsawPieces
{
    /// <summary>How much of a cell's shorter side the slot spans: a piece snaps when let go with
    /// its outline over this small area at the middle of its place.</summary>
    const float slotSize = 0.16f;

    /// <summary>Reference pixels along the view's edges that the screen's controls take: the
    /// buttons at the top, the skip bar at the bottom, and a little room at the sides.</summary>
    const float topBand = 72f, bottomBand = 60f, sideBand = 20f;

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

    /// <summary>The field where loose pieces lie, and its four border zones: a piece dropped at the
    /// edge, or beyond it, is pushed back until it lies wholly inside.</summary>
    public static PuzzleField Field(GameObject go)
    {
        var field = go.AddComponent<PuzzleField>();
        float unit = TableGeometry.cameraSize * 2f / Canvas.referenceHeight;
        (field.topBand, field.bottomBand, field.sideBand) = (topBand * unit, bottomBand * unit, sideBand * unit);
        field.down = Zone(go.transform, "DownBorder");
        field.up = Zone(go.transform, "UpBorder");
        field.left = Zone(go.transform, "LeftBorder");
        field.right = Zone(go.transform, "RightBorder");
        return field;
    }

    static PolygonCollider2D Zone(Transform parent, string name)
    {
        var area = new GameObject(name, parent).AddComponent<PolygonCollider2D>();
        area.isTrigger = true;
        return area;
    }
}
