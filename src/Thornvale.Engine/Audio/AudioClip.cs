namespace Thornvale.Engine.Audio;

/// <summary>A sound as mono 16-bit samples. A clip can be synthesized lazily: its generator runs
/// the first time the samples are needed, or ahead of that on a worker thread, and its result is
/// kept at two bytes a sample. A lazy clip whose length is given up front is never synthesized
/// just to learn how long it is.</summary>
public sealed class AudioClip
{
    readonly object gate = new();
    readonly float? givenLength;
    short[]? data;
    Func<float[]>? generator;
    Task? making;
    Exception? fault;

    public AudioClip(string name, int frequency, short[] samples)
    {
        this.name = name;
        this.frequency = frequency;
        data = samples;
    }

    AudioClip(string name, int frequency, Func<float[]> generator, float? length)
    {
        this.name = name;
        this.frequency = frequency;
        this.generator = generator;
        givenLength = length;
    }

    /// <summary>A clip whose samples (in -1..1) are made on first use. The generator may run on any thread.</summary>
    public static AudioClip Lazy(string name, int frequency, Func<float[]> generator, float? length = null) =>
        new(name, frequency, generator, length);

    public string name { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    public bool isReady => Volatile.Read(ref data) != null;

    /// <summary>Whether <see cref="length"/> can be had without synthesizing.</summary>
    public bool isLengthKnown => givenLength != null || isReady;

    /// <summary>Starts synthesizing on a worker thread unless the samples are there or on their way.</summary>
    public void Prepare()
    {
        lock (gate)
        {
            if (data != null || making != null || generator == null) return;
            var make = generator;
            generator = null;
            making = Task.Run(() => Finish(make));
        }
    }

    /// <summary>The samples, synthesizing them first if needed (or waiting for the worker making them).</summary>
    public short[] samples
    {
        get
        {
            var ready = Volatile.Read(ref data);
            if (ready != null) return ready;
            Task? running;
            Func<float[]>? make = null;
            lock (gate)
            {
                running = making;
                if (running == null && data == null)
                {
                    make = generator;
                    generator = null;
                }
            }
            if (make != null) Finish(make);
            else running?.Wait();
            if (fault != null)
            {
                Log.Exception(fault, $"synthesizing sound '{name}'");
                fault = null;
            }
            return data!;
        }
    }

    /// <summary>The length in seconds.</summary>
    public float length => givenLength ?? (frequency > 0 ? samples.Length / (float)frequency : 0f);

    void Finish(Func<float[]> make)
    {
        short[] result;
        try { result = ToPcm(make()); }
        catch (Exception e)
        {
            fault = e;
            result = [];
        }
        Volatile.Write(ref data, result);
    }

    /// <summary>Samples in -1..1 as 16-bit ones, rounded and kept within range.</summary>
    public static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f);
        return pcm;
    }

    public override string ToString() => name;
}
