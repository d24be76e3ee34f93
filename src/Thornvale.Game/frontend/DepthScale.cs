using System.Numerics;

namespace Thornvale.Frontend;

/// <summary>The camera draws no depth, so a layer of the menu's picture that the zoom moves in
/// depth is scaled as a lens would show it: a layer coming nearer grows, the nearest fastest, so
/// the view opens into the picture. At its authored depth a layer keeps its authored size.</summary>
public sealed class DepthScale : Behaviour
{
    /// <summary>How far the lens stands in front of depth 0.</summary>
    public float focus = 10f;

    /// <summary>The depth at which the layer shows at its authored size.</summary>
    public float authoredDepth;

    Vector3 authoredScale;

    protected override void Awake() => authoredScale = transform.localScale;

    protected override void Update()
    {
        float s = Scale(focus, authoredDepth, transform.localPosition.Z);
        var scale = new Vector3(authoredScale.X * s, authoredScale.Y * s, authoredScale.Z);
        if (transform.localScale != scale) transform.localScale = scale;
    }

    /// <summary>The size of a layer at <paramref name="depth"/> against its size at <paramref name="authored"/>.</summary>
    public static float Scale(float focus, float authored, float depth) => (focus + authored) / MathF.Max(0.1f, focus + depth);
}
