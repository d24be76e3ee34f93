using System.Globalization;

namespace Thornvale.Frontend;

/// <summary>A number on a label that counts to its new value instead of jumping: money and stars
/// as they change. The count takes <see cref="duration"/> seconds.</summary>
public sealed class CountingLabel : Behaviour
{
    public Text? label;
    public float duration = 0.8f;

    /// <summary>Text put after the number ("/12" for stars out of twelve).</summary>
    public string suffix = "";

    float from;
    int target;
    float clock = -1f;

    /// <summary>The value the label ends on.</summary>
    public int value => target;

    protected override void Awake() => label ??= GetComponent<Text>();

    /// <summary>Shows the value at once.</summary>
    public void fSet(int v)
    {
        target = v;
        clock = -1f;
        Write(v);
    }

    /// <summary>Counts from <paramref name="start"/> to <paramref name="v"/>.</summary>
    public void fCount(int start, int v)
    {
        from = start;
        target = v;
        clock = 0f;
        Write(start);
        if (start == v) clock = -1f;
    }

    /// <summary>Counts from what the label shows now to <paramref name="v"/>.</summary>
    public void fCount(int v) => fCount(clock < 0f ? target : Shown(), v);

    protected override void Update()
    {
        if (clock < 0f) return;
        clock += Time.deltaTime;
        float t = Math.Clamp(clock / Math.Max(0.01f, duration), 0f, 1f);
        Write(t >= 1f ? target : Shown(t));
        if (t >= 1f) clock = -1f;
    }

    int Shown() => Shown(Math.Clamp(clock / Math.Max(0.01f, duration), 0f, 1f));

    int Shown(float t)
    {
        float eased = 1f - (1f - t) * (1f - t);
        return (int)MathF.Round(from + (target - from) * eased);
    }

    void Write(int v)
    {
        if (label != null) label.text = v.ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
