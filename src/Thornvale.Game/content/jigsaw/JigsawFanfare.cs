/*
 * Builds the closing show of the jigsaw and computes each of its frames from the clip's time
 * alone. Build lays a transparent copy of the picture over the board, adds a hidden set of sparks
 * and returns a disabled animator. To start the show, the holder must enable the animator and also
 * activate the sparks' object, since Sample never does that. Sample then sets the picture, the
 * sparks and the banner directly.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Media.Art;

namespace Thornvale.Content.Jigsaw;

/// <summary>What plays when the last piece is home: the whole picture comes up clean over the
/// pieces ("Veiw"), sparks burst from it and the banner springs up.</summary>
public static class JigsawFanfare
{
    const int sparks = 36;
    const float length = 5f;

    /// <summary>The finished picture, its animation player (switched off until the end) and the
    /// sparks' object (hidden until then).</summary>
    public static (Animator anim, GameObject fanfar) Build(Transform parent, Sprite picture, Vector2 centre, GameObject banner)
    {
        var finished = SpriteObject.Make(parent, "Finished", picture, new Vector3(centre, 0f), 5);
        finished.color = new Color(1f, 1f, 1f, 0f);
        var fanfar = new GameObject("Fanfare", parent);
        fanfar.transform.localPosition = new Vector3(centre, 0f);
        var spark = EffectArt.Spark();
        var pieces = new SpriteRenderer[sparks];
        for (int i = 0; i < sparks; i++) pieces[i] = SpriteObject.Make(fanfar.transform, "Spark", spark, Vector3.Zero, 6);
        fanfar.SetActive(false);
        banner.SetActive(false);

        var anim = finished.gameObject.AddComponent<Animator>();
        anim.controller = new AnimationSet("Jigsaw", new AnimationClip("Veiw", length, false, (go, t) => Sample(go, t, pieces, banner)));
        anim.enabled = false;
        return (anim, fanfar);
    }

    static void Sample(GameObject picture, float t, SpriteRenderer[] pieces, GameObject banner)
    {
        float reveal = Smooth(Math.Clamp(t / 1.2f, 0f, 1f));
        if (picture.GetComponent<SpriteRenderer>() is { } r) r.color = new Color(1f, 1f, 1f, reveal);
        picture.transform.localScale = Vector3.One * (1f + 0.03f * MathF.Sin(Math.Clamp(t / 1.2f, 0f, 1f) * MathF.PI));

        for (int i = 0; i < pieces.Length; i++)
        {
            float angle = i / (float)pieces.Length * MathF.Tau + Noise.Cell(i, 0, 240) * 0.4f;
            float speed = 3.5f + Noise.Cell(i, 1, 240) * 4f;
            float age = Math.Max(0f, t - Noise.Cell(i, 2, 240) * 0.4f);
            // Closed form of a launch whose speed decays as e^(-1.6 age), less a fall that grows
            // with age squared, so no velocity is kept between frames. A spark of speed 4 tends
            // towards 4 / 1.6 = 2.5 units from the centre, before the fall.
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed * (1f - MathF.Exp(-age * 1.6f)) / 1.6f - new Vector2(0f, 0.35f * age * age);
            pieces[i].transform.localPosition = new Vector3(at, 0f);
            float fade = Math.Clamp(1f - age / 2.6f, 0f, 1f);
            pieces[i].color = new Color(1f, 0.9f, 0.55f, fade);
            pieces[i].transform.localScale = Vector3.One * (1.2f + 1.2f * Noise.Cell(i, 3, 240)) * (0.5f + fade);
        }

        bool shown = t >= 0.5f;
        if (banner.activeSelf != shown) banner.SetActive(shown);
        float pop = Math.Clamp((t - 0.5f) / 0.35f, 0f, 1f);
        float grow = 1f - pop;
        // Springs from half size past full size and back: pop 0 gives 0.5, pop 0.5 gives 1 -
        // 0.0625 + 0.15 = 1.0875, and pop 1 gives 1.
        banner.transform.localScale = Vector3.One * (1f - 0.5f * grow * grow * grow + 0.15f * MathF.Sin(pop * MathF.PI));
    }

    static float Smooth(float x) => x * x * (3f - 2f * x);
}
