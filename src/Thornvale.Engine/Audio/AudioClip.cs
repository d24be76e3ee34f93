namespace Thornvale.Engine;

/// <summary>A sound as mono PCM samples in -1..1. A clip can be synthesized lazily: its generator
/// runs the first time the samples or the length are needed, and the result is kept.</summary>
public sealed class AudioClip
{
    float[]? data;
    Func<float[]>? generator;

    public AudioClip(string name, int frequency, float[] samples)
    {
        this.name = name;
        this.frequency = frequency;
        data = samples;
    }

    AudioClip(string name, int frequency, Func<float[]> generator)
    {
        this.name = name;
        this.frequency = frequency;
        this.generator = generator;
    }

    /// <summary>A clip whose samples are made on first use.</summary>
    public static AudioClip Lazy(string name, int frequency, Func<float[]> generator) => new(name, frequency, generator);

    public string name { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    public float[] samples
    {
        get
        {
            if (data == null)
            {
                var make = generator!;
                generator = null;
                try { data = make(); }
                catch (Exception e)
                {
                    Log.Exception(e, $"synthesizing sound '{name}'");
                    data = Array.Empty<float>();
                }
            }
            return data;
        }
    }

    /// <summary>The length in seconds.</summary>
    public float length => frequency > 0 ? samples.Length / (float)frequency : 0f;

    public override string ToString() => name;
}
