using Thornvale.Progress;

namespace Thornvale.Content.Dialogue;

/// <summary>The gesture of each mood as a pose over the seconds since the mood began: a first
/// movement, then a calmer way of holding it while the page is read.</summary>
public static class FigureMoods
{
    const float tau = MathF.PI * 2f;

    /// <summary>How long the mouth moves after a speaker begins a page.</summary>
    public static float TalkTime(Mood mood) => mood switch
    {
        Mood.Surprised => 1.1f,
        Mood.Bow or Mood.Idle => 1.6f,
        _ => 2.6f,
    };

    public static FigurePose Target(Mood mood, float t, float clock)
    {
        float settle = MathF.Min(1f, t / 0.5f);
        var pose = new FigurePose
        {
            front = 4f + 2.5f * MathF.Sin(clock * 0.9f),
            back = 4f + 2.5f * MathF.Sin(clock * 0.9f + 1.3f),
            tilt = 2.5f * MathF.Sin(clock * 0.45f),
        };
        switch (mood)
        {
            case Mood.Talk:
                pose.tilt = 3f * MathF.Sin(t * 1.3f);
                pose.nod = t < 2.6f ? 2.5f * MathF.Abs(MathF.Sin(t * 3.4f)) : 0f;
                pose.front = 16f + 12f * MathF.Sin(t * 2.1f) * MathF.Max(0.3f, 1f - t / 4f);
                break;
            case Mood.Happy:
                pose.glee = true;
                pose.hop = t < 1.35f ? 18f * MathF.Abs(MathF.Sin(t * MathF.PI / 0.45f)) : 3f * MathF.Abs(MathF.Sin(t * 2.2f));
                float flap = t < 1.35f ? 18f * MathF.Sin(t * 10f) : 6f * MathF.Sin(t * 2.6f);
                pose.front = 58f * settle + flap;
                pose.back = 58f * settle + flap;
                pose.tilt = 6f * MathF.Sin(t * 2f);
                break;
            case Mood.Worried:
                float tremble = t < 1.2f ? 1.5f * MathF.Sin(t * 40f) : 0f;
                pose.front = -16f * settle + tremble;
                pose.back = -12f * settle;
                pose.lean = -3f * settle;
                pose.tilt = -9f * settle + 2f * MathF.Sin(t * 1.6f);
                pose.nod = -5f * settle;
                break;
            case Mood.Point:
                float reach = Overshoot(MathF.Min(1f, t / 0.6f));
                pose.front = 96f * reach + 3f * MathF.Sin(t * 1.7f);
                pose.back = 8f;
                pose.lean = 4f * settle;
                pose.tilt = -6f * settle;
                break;
            case Mood.Think:
                pose.front = 46f * settle + 2f * MathF.Sin(t * 1.1f);
                pose.back = 6f;
                pose.tilt = 13f * settle + 3f * MathF.Sin(t * 0.8f);
                break;
            case Mood.Surprised:
                pose.hop = t < 0.34f ? 24f * MathF.Sin(t / 0.34f * MathF.PI) : 0f;
                float shake = t < 0.9f && !Options.reducedMotion ? 3f * MathF.Sin(t * 34f) : 0f;
                pose.lean = -7f * settle;
                pose.front = 42f * settle + shake;
                pose.back = 42f * settle - shake;
                pose.tilt = -9f * settle;
                break;
            case Mood.Bow:
                float down = t < 1.6f ? MathF.Sin(MathF.Min(1f, t / 0.8f) * MathF.PI / 2f) : 1f - 0.6f * MathF.Min(1f, (t - 1.6f) / 0.8f);
                pose.glee = true;
                pose.lean = 13f * down;
                pose.tilt = 12f * down;
                pose.nod = -4f * down;
                pose.front = -8f * down;
                pose.back = -8f * down;
                break;
            case Mood.Fly:
                // up off the ground with strong strokes of the wings, higher and higher, leaning into the climb
                float climb = MathF.Min(1f, t / 2.4f);
                float beat = MathF.Sin(t * 11f);
                pose.soar = flightHeight * climb * (2f - climb);
                pose.hop = 8f * beat;
                pose.front = 48f + 34f * beat;
                pose.back = 48f + 34f * beat;
                pose.lean = 12f * settle;
                pose.tilt = -8f * settle;
                break;
        }
        return pose;
    }

    /// <summary>How high above its place a flying figure climbs, in reference pixels: as high as the
    /// screen leaves room for over the tallest of them.</summary>
    public const float flightHeight = 110f;

    /// <summary>0 to 1 with a small overshoot before it settles, for a reaching arm.</summary>
    static float Overshoot(float x)
    {
        const float c = 1.6f;
        float u = x - 1f;
        return 1f + (c + 1f) * u * u * u + c * u * u;
    }

    /// <summary>A blink now and then, sometimes twice.</summary>
    public static bool Blink(float clock, float phase, float period)
    {
        float cycle = (clock + phase) / period;
        float f = cycle - MathF.Floor(cycle);
        bool twice = ((int)MathF.Floor(cycle)) % 3 == 1;
        return f < 0.04f || (twice && f > 0.07f && f < 0.11f);
    }

    /// <summary>A mouth that opens and shuts irregularly, as in speech.</summary>
    public static bool Speaking(float t) => MathF.Sin(t * 17f) + 0.8f * MathF.Sin(t * 7.3f + 1f) > 0.35f;

    /// <summary>The rise and fall of breath, as a fraction of the body's height.</summary>
    public static float Breath(float clock, float phase) => 0.013f * MathF.Sin((clock + phase) * tau / 3.4f);
}
