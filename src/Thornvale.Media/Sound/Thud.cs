namespace Thornvale.Media.Sound;

/// <summary>A soft blow: a low sine falling in pitch with a muffled knock on top.</summary>
internal static class Thud
{
    public static void Play(Tape tape, double time, float fromHz, float toHz, float decay, float amplitude, uint seed)
    {
        Tone.Glide(tape, time, decay, fromHz, toHz, amplitude, 0.002f);
        Whoosh.Play(tape, time, Math.Min(0.05f, decay), fromHz * 4f, fromHz * 2f, 0.8f, amplitude * 0.5f, 0.08f, seed, Whoosh.Band.Low);
    }
}
