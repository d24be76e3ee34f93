using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>Moves, turns or resizes a scene's objects, or changes the size of a label's letters,
/// for the language in use, when the scene starts.</summary>
public sealed class LocalizationTextUpdaterController : Behaviour
{
    public TextUpdater[] textUpdater = System.Array.Empty<TextUpdater>();

    protected override void Awake()
    {
        foreach (var updater in textUpdater)
        {
            if (updater.language != Status.language) continue;
            foreach (var u in updater.textUpdate) Apply(u);
        }
    }

    static void Apply(TextUpdate u)
    {
        if (u.curentObject != null)
        {
            var t = u.curentObject.transform;
            if (u.enablePosition) t.localPosition = u.position;
            if (u.enableRotation) t.localEulerAngles = u.rotation;
            if (u.enableSize && t is RectTransform rt) rt.sizeDelta = u.size;
        }
        if (u.enableTextSize && u.text != null) u.text.fontSize = u.textSize;
    }
}
