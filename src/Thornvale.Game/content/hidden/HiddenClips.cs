using System.Numerics;
using Thornvale.Minigames;

namespace Thornvale.Content.Hidden;

/// <summary>The animations of a hidden-object scene: the speech sliding in and out, the panel rising
/// and sinking, a thing vanishing, the hint's glow and sparks.</summary>
public static class HiddenClips
{
    const float slide = 0.5f;

    static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>The speech: in from below with its blocker over the picture, out again below. The
    /// closing states are the same motion under the names the scene plays for its speakers.</summary>
    public static AnimationSet Goal(Vector2 shown, GameObject blocker)
    {
        Vector2 hidden = shown - new Vector2(0, 560);
        AnimationClip In(string name) => new(name, slide, false, (go, t) =>
        {
            blocker.SetActive(true);
            ((RectTransform)go.transform).anchoredPosition = Vector2.Lerp(hidden, shown, Ease(Math.Clamp(t / slide, 0f, 1f)));
        });
        AnimationClip Out(string name) => new(name, slide, false, (go, t) =>
        {
            blocker.SetActive(false);
            ((RectTransform)go.transform).anchoredPosition = Vector2.Lerp(shown, hidden, Ease(Math.Clamp(t / slide, 0f, 1f)));
        });
        return new AnimationSet("HiddenGoal",
            In("Veiw_target_text"), Out("Hide_target_text"),
            In("Veiw_target_text_knight"), Out("Hide_target_text_knight"),
            In("Veiw_target_text_dwarf"), Out("Hide_target_text_dwarf"));
    }

    /// <summary>The panel: the board in the picture and its controls on the canvas move together;
    /// at the end the things resting in the board sink with it.</summary>
    public static AnimationSet Page(Transform board, RectTransform controls, float shownY, float drop, IReadOnlyList<HiddenObject> things)
    {
        void Place(float offset, bool sinkFound)
        {
            var b = board.localPosition;
            board.localPosition = new Vector3(b.X, shownY - offset, b.Z);
            controls.anchoredPosition = new Vector2(controls.anchoredPosition.X, shownY - offset);
            if (!sinkFound) return;
            foreach (var ho in things)
                if (ho.founded && !ho.hide && !ho.move) ho.transform.localPosition = ho.finishPosition - new Vector3(0, offset, 0);
        }
        return new AnimationSet("HiddenPage",
            new AnimationClip("Hide_GUI", 0f, false, (_, _) => Place(drop, false)),
            new AnimationClip("Veiw_GUI", 0.6f, false, (_, t) => Place(drop * (1 - Ease(Math.Clamp(t / 0.6f, 0f, 1f))), false)),
            new AnimationClip("Hide_GUI_Finish", 0.6f, false, (_, t) => Place(drop * Ease(Math.Clamp(t / 0.6f, 0f, 1f)), true)));
    }

    /// <summary>A found thing that vanishes where it lay: it swells a little and fades.</summary>
    public static readonly AnimationSet vanish = new("HiddenVanish", new AnimationClip("Vanish", 0.6f, false, (go, t) =>
    {
        float k = Math.Clamp(t / 0.6f, 0f, 1f);
        var image = go.transform.childCount > 0 ? go.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>() : null;
        go.transform.localScale = new Vector3(1 + k * 0.4f, 1 + k * 0.4f, 1);
        if (image != null) image.color = new Color(1, 1, 1, 1 - k);
    }));

    /// <summary>The hint's glow round a thing: it breathes and turns.</summary>
    public static readonly AnimationSet glow = new("HiddenGlow", new AnimationClip("Glow", 1.2f, true, (go, t) =>
    {
        float s = 1f + 0.12f * MathF.Sin(t / 1.2f * MathF.Tau);
        go.transform.localScale = new Vector3(s, s, 1);
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t / 1.2f * 0.5f);
    }));

    /// <summary>The puff where a click found nothing: it swells a little and fades away.</summary>
    public static readonly AnimationSet missPuff = new("HiddenMissPuff", new AnimationClip("Puff", HiddenMiss.puffTime, false, (go, t) =>
    {
        float k = Math.Clamp(t / HiddenMiss.puffTime, 0f, 1f);
        float s = 0.55f + 0.45f * Ease(k);
        go.transform.localScale = new Vector3(s, s, 1);
        if (go.GetComponent<SpriteRenderer>() is { } puff) puff.color = new Color(1f, 1f, 1f, 0.9f * (1f - k));
    }));

    /// <summary>Sparks round the hint: a slow twinkle while it charges, a bright pulse when it is ready.</summary>
    public static readonly AnimationSet sparks = new("HiddenSparks",
        new AnimationClip("Load", 2f, true, (go, t) => Twinkle(go, t, 2f, 0.45f), ambient: true),
        new AnimationClip("Ready", 0.8f, true, (go, t) => Twinkle(go, t, 0.8f, 1f), ambient: true));

    static void Twinkle(GameObject go, float t, float length, float strength)
    {
        for (int i = 0; i < go.transform.childCount; i++)
        {
            var image = go.transform.GetChild(i).gameObject.GetComponent<Image>();
            if (image == null) continue;
            float phase = (t / length + i / (float)go.transform.childCount) * MathF.Tau;
            image.color = new Color(1, 1, 1, strength * (0.45f + 0.55f * MathF.Sin(phase)));
        }
    }
}
