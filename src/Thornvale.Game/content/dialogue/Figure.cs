using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;

namespace Thornvale.Content.Dialogue;

/// <summary>A character standing on the dialogue's stage: its painted parts as sprites jointed
/// like a puppet. Each time it is posed it breathes, blinks, moves its mouth while it speaks and
/// eases toward the gesture of its mood, so a new page never makes it jump.</summary>
public sealed class Figure
{
    public readonly string who;

    /// <summary>The name on the speech window's tab while this figure speaks.</summary>
    public readonly string name;

    public readonly GameObject root;
    readonly FigureDesign design;
    readonly Vector3 rootAt;
    readonly Dictionary<string, Transform> parts = new();
    readonly Dictionary<string, Vector3> rest = new();
    readonly List<SpriteRenderer> renderers = new();
    readonly float phase;

    /// <summary>Moves the whole figure off its place, in reference pixels (the Thorn King walks in).</summary>
    public Vector2 shift;

    FigurePose pose;
    float clock;
    float lastTime;
    float dim;

    static float Unit => 1f / BackgroundArt.pixelsPerUnit;

    Figure(string who, string name, GameObject root, FigureDesign design, float phase)
    {
        this.who = who;
        this.name = name;
        this.root = root;
        this.design = design;
        this.phase = phase;
        rootAt = root.transform.localPosition;
    }

    /// <summary>Stands the figure with its feet at <paramref name="at"/> (reference pixels from the
    /// screen's middle, y up); a figure on the right side is <paramref name="mirrored"/> to face left.</summary>
    public static Figure Build(FigureDesign design, string who, string name, Transform stage, Vector2 at, bool mirrored, int order)
    {
        var go = new GameObject("Figure_" + who, stage);
        go.transform.localPosition = new Vector3(at.X * Unit, at.Y * Unit, 0f);
        if (mirrored) go.transform.localScale = new Vector3(-1f, 1f, 1f);
        // each character breathes and blinks in a rhythm of its own, the same every run
        var figure = new Figure(who, name, go, design, who.Sum(c => c) % 97 / 9.7f);
        foreach (var part in design.parts)
        {
            var parentPart = part.parent == null ? null : design.parts.First(p => p.name == part.parent);
            var parent = parentPart == null ? go.transform : figure.parts[parentPart.name];
            var from = parentPart?.joint ?? design.ground;
            var child = new GameObject(part.name, parent);
            var local = new Vector3((part.joint.X - from.X) * Unit, (from.Y - part.joint.Y) * Unit, 0f);
            child.transform.localPosition = local;
            var r = child.AddComponent<SpriteRenderer>();
            r.sprite = design.Sprite(part);
            r.sortingOrder = order + part.order;
            figure.renderers.Add(r);
            figure.parts[part.name] = child.transform;
            figure.rest[part.name] = local;
        }
        foreach (var face in new[] { FigurePart.lids, FigurePart.glee, FigurePart.mouth })
            figure.Part(face)?.gameObject.SetActive(false);
        return figure;
    }

    Transform? Part(string name) => parts.GetValueOrDefault(name);

    /// <summary>Poses the figure <paramref name="t"/> seconds into a page's animation: in its mood
    /// (with its mouth moving) when it <paramref name="speaks"/>, at rest and a little shaded when
    /// another does; <paramref name="glad"/> keeps a smile on its face whatever the mood, and
    /// <paramref name="presence"/> fades it in (0 leaves it out of sight).</summary>
    public void Sample(Mood mood, bool speaks, float t, bool shaded, bool glad = false, float presence = 1f)
    {
        root.SetActive(presence > 0f);
        float dt = t >= lastTime ? t - lastTime : t;
        lastTime = t;
        dt = MathF.Min(dt, 0.25f);
        clock += dt;
        var target = FigureMoods.Target(mood, t, clock);
        target.glee |= glad;
        pose.Approach(target, MathF.Min(1f, dt * 9f));
        dim += ((shaded ? 1f : 0f) - dim) * MathF.Min(1f, dt * 6f);

        var tr = root.transform;
        tr.localPosition = rootAt + new Vector3(shift.X * Unit, (pose.hop + pose.soar + shift.Y) * Unit, 0f);
        tr.localRotation = Turn(-pose.lean);
        float breath = FigureMoods.Breath(clock, phase) * (speaks ? 1.25f : 1f);
        if (Part(FigurePart.body) is { } body) body.localScale = new Vector3(1f - breath * 0.45f, 1f + breath, 1f);
        if (Part(FigurePart.head) is { } head)
        {
            head.localRotation = Turn(-pose.tilt);
            head.localPosition = rest[FigurePart.head] + new Vector3(0f, pose.nod * Unit, 0f);
        }
        float front = pose.front * design.frontSwing;
        Rotate(Part(FigurePart.armFront), front);
        Rotate(Part(FigurePart.armBack), pose.back * design.backSwing);
        // a hanging lantern keeps to the plumb line, swinging a little as the wing moves
        if (design.heldHangs) Rotate(Part(FigurePart.held), pose.lean - front + 5f * MathF.Sin(clock * 1.8f));
        else if (design.heldUpright) Rotate(Part(FigurePart.held), -front);
        Rotate(Part(FigurePart.tail), 6f * MathF.Sin(clock * 1.4f) + (pose.glee ? 10f * MathF.Sin(t * 7f) : 0f));

        bool blink = mood != Mood.Surprised && FigureMoods.Blink(clock, phase, 3.6f + phase % 1.3f);
        Part(FigurePart.glee)?.gameObject.SetActive(pose.glee);
        Part(FigurePart.lids)?.gameObject.SetActive(blink && !pose.glee);
        Part(FigurePart.mouth)?.gameObject.SetActive(speaks && t < FigureMoods.TalkTime(mood) && FigureMoods.Speaking(t));

        float flicker = 0.8f + 0.1f * MathF.Sin(clock * 7.3f) + 0.1f * MathF.Sin(clock * 12.9f + 2f);
        float shade = 1f - 0.24f * dim;
        foreach (var r in renderers)
        {
            float a = r.gameObject.name == FigurePart.glow ? flicker : 1f;
            r.color = new Color(shade, shade, shade + 0.04f * dim, a * presence);
        }
    }

    static void Rotate(Transform? part, float degrees)
    {
        if (part != null) part.localRotation = Turn(degrees);
    }

    static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
