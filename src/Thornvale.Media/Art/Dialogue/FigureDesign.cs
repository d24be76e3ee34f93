using System.Numerics;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>A character of the dialogues, painted as jointed parts. Every part is painted on a
/// canvas of the figure's size in the same coordinates (pixels from the top-left, at the screen's
/// scale), so the joints line up; each part turns about its joint.</summary>
public sealed class FigureDesign
{
    public FigureDesign(string key, int width, int height, Vector2 ground, params FigurePart[] parts)
    {
        this.key = key;
        this.width = width;
        this.height = height;
        this.ground = ground;
        this.parts = parts;
    }

    public string key { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Where the figure stands: the point placed on the stage.</summary>
    public Vector2 ground { get; }

    public IReadOnlyList<FigurePart> parts { get; }

    /// <summary>Which way the near and the far arm turn as they are raised (the owl's and the
    /// people's arms swing out to their own sides; a dragon's wings both rise backward).</summary>
    public float frontSwing { get; init; } = 1f;
    public float backSwing { get; init; } = -1f;

    /// <summary>The held thing hangs from the hand (a lantern) and swings, rather than being gripped.</summary>
    public bool heldHangs { get; init; }

    /// <summary>The held thing is gripped upright (a staff): it keeps its own slant as the arm rises
    /// rather than turning with it, so its top never swings back across the face.</summary>
    public bool heldUpright { get; init; }

    public Sprite Sprite(FigurePart part) =>
        ArtShelf.Get($"dialogue-{key}-{part.name}", width, height, BackgroundArt.pixelsPerUnit,
            new Vector2(part.joint.X / width, 1f - part.joint.Y / height), part.paint);
}

/// <summary>One part of a figure: what it hangs from, the joint it turns about, its drawing order
/// within the figure and its painter.</summary>
public sealed record FigurePart(string name, string? parent, Vector2 joint, int order, Action<Picture> paint)
{
    public const string body = "body", head = "head", lids = "lids", glee = "glee", mouth = "mouth";
    public const string armBack = "armBack", armFront = "armFront", held = "held", tail = "tail", glow = "glow";
}
