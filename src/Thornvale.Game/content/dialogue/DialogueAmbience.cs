/*
 * Fills the air of a dialogue picture with drifting specks. Add picks a kind from the world and
 * variant, gives each speck its own start, size, speed and seed from noise, and starts one looping
 * clip that moves them all. On each sample Move works out a speck's place, turn and brightness
 * from the clip time alone, and Wrap folds that place back into the picture. Nothing is carried
 * from one sample to the next, so a jump in time does no harm.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;

namespace Thornvale.Content.Dialogue;

/// <summary>What drifts through the air of each picture while the player is about: pollen in the
/// sunlit glade, fireflies by night and in the jungle's dusk, leaves in the steaming morning, snow
/// in Frostmere, embers over the Ember Reach, motes of light on the mountain pass.</summary>
public static class DialogueAmbience
{
    enum Kind { Pollen, Fireflies, Leaves, Snow, Embers, Motes }

    /// <summary>
    /// Half the area the specks live in, in reference pixels from the middle: 1520 by 840 in all.
    /// Both the scattering and the wrapping use it.
    /// </summary>
    const float halfWidth = 760f, halfHeight = 420f;

    public static void Add(Transform stage, int world, int variant)
    {
        // The arms are tried from the top, so (1, 1) has to stand before (1, _): world 1 gives
        // fireflies in variant 1 and leaves in its other variants.
        var kind = (world, variant) switch
        {
            (0, 0) => Kind.Pollen,
            (0, _) or (1, 1) => Kind.Fireflies,
            (1, _) => Kind.Leaves,
            (2, _) => Kind.Snow,
            (3, _) => Kind.Embers,
            _ => Kind.Motes,
        };
        var air = new GameObject("Air", stage);
        int count = kind == Kind.Snow ? 46 : 26;
        var specks = new (Transform t, SpriteRenderer r, Vector2 from, float size, float speed, float seed)[count];
        var sprite = kind == Kind.Leaves ? StageArt.Leaf() : StageArt.Mote();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Speck", air.transform);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingOrder = DialogueStage.frontOrder + 4;
            float size = kind switch
            {
                Kind.Snow => 0.22f + Noise.Cell(i, 2, 91) * 0.26f,
                Kind.Leaves => 0.7f + Noise.Cell(i, 2, 91) * 0.5f,
                Kind.Fireflies => 0.4f + Noise.Cell(i, 2, 91) * 0.3f,
                _ => 0.25f + Noise.Cell(i, 2, 91) * 0.35f,
            };
            var from = new Vector2((Noise.Cell(i, 0, 91) * 2f - 1f) * halfWidth, (Noise.Cell(i, 1, 91) * 2f - 1f) * halfHeight);
            // Noise from 0 to 1 gives speeds from 0.6 to 1.4. The seed shifts the phase of the
            // sines in Move, so the specks don't sway in step.
            specks[i] = (go.transform, r, from, size, 0.6f + Noise.Cell(i, 3, 91) * 0.8f, Noise.Cell(i, 4, 91) * 100f);
        }
        var tint = kind switch
        {
            Kind.Pollen => Ink.Hex(0xFFF4C8),
            Kind.Fireflies => Ink.Hex(0xE8FF7A),
            Kind.Leaves => world == 1 ? Ink.Hex(0x8AC060) : Ink.Hex(0xD89A50),
            Kind.Snow => Ink.Hex(0xFFFFFF),
            Kind.Embers => Ink.Hex(0xFF8A30),
            _ => variant == 0 ? Ink.Hex(0xFFFBE8) : Ink.Hex(0xFFC8B0),
        };
        var animator = air.AddComponent<Animator>();
        animator.controller = new AnimationSet("DialogueAir", new AnimationClip("Air", 3600f, true, (_, t) =>
        {
            foreach (var (tr, r, from, size, speed, seed) in specks)
            {
                var (at, turn, alpha) = Move(kind, from, speed, seed, t);
                // Wrapping comes after the sway is added, so a speck that swings over one edge
                // comes in at the opposite one.
                tr.localPosition = new Vector3(Wrap(at.X, halfWidth) / BackgroundArt.pixelsPerUnit, Wrap(at.Y, halfHeight) / BackgroundArt.pixelsPerUnit, 0f);
                tr.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
                tr.localScale = new Vector3(size, size, 1f);
                r.color = tint.WithAlpha(alpha);
            }
        }, ambient: true));
        animator.Play("Air");
    }

    /// <summary>Where a speck is after <paramref name="t"/> seconds, its turn and how bright it shows.</summary>
    static (Vector2 at, float turn, float alpha) Move(Kind kind, Vector2 from, float speed, float seed, float t)
    {
        float s = t * speed;
        switch (kind)
        {
            case Kind.Fireflies:
                var loop = new Vector2(60f * MathF.Sin(s * 0.7f + seed), 40f * MathF.Sin(s * 1.1f + seed * 1.7f));
                // Squaring the glow keeps a firefly dim for longer than it is bright: at mid-swing
                // glow is 0.5 and alpha 0.15 + 0.85 * 0.25 = 0.36, at the peak 1.
                float glow = 0.5f + 0.5f * MathF.Sin(t * (1.5f + speed) + seed);
                return (from + loop + new Vector2(s * 6f, 0f), 0f, 0.15f + 0.85f * glow * glow);
            case Kind.Leaves:
                return (from + new Vector2(-s * 38f + 30f * MathF.Sin(s + seed), -s * 46f), MathF.Sin(s * 2f + seed) * 1.2f, 0.85f);
            case Kind.Snow:
                return (from + new Vector2(18f * MathF.Sin(s * 0.9f + seed) + s * 8f, -s * 44f), 0f, 0.75f);
            case Kind.Embers:
                float flicker = 0.6f + 0.4f * MathF.Sin(t * 9f + seed);
                return (from + new Vector2(14f * MathF.Sin(s * 1.3f + seed), s * 52f), 0f, flicker);
            case Kind.Pollen:
                return (from + new Vector2(s * 14f, 8f * MathF.Sin(s + seed) + s * 5f), 0f, 0.35f + 0.25f * MathF.Sin(t + seed));
            default:
                return (from + new Vector2(s * 10f, 12f * MathF.Sin(s * 0.6f + seed)), 0f, 0.3f + 0.25f * MathF.Sin(t * 0.8f + seed));
        }
    }

    /// <summary>
    /// Folds a coordinate into the range from -half to half. With half 760, 800 becomes 1560 % 1520
    /// = 40 and returns -720. The remainder keeps the sign of a negative number, hence the added
    /// span: -800 gives -40, then 1480, and returns 720.
    /// </summary>
    static float Wrap(float v, float half)
    {
        float span = half * 2f;
        float u = (v + half) % span;
        if (u < 0) u += span;
        return u - half;
    }
}
