namespace Thornvale.Engine.Audio;

/// <summary>Plays one clip at a volume. Playing again restarts the clip from the beginning.</summary>
public sealed class AudioSource : Behaviour
{
    float volumeValue = 1f;
    double startedAt = double.NegativeInfinity;
    bool playing;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }

    /// <summary>Starts playing when the object first becomes active.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>Loudness, kept within 0..1.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            float v = Mathx.Clamp01(value);
            if (v == volumeValue) return;
            volumeValue = v;
            if (playing) Host.current?.platform.audio.SetVolume(this);
        }
    }

    /// <summary>Whether the clip still sounds; a clip not yet synthesized, whose length is not
    /// known, counts as sounding rather than being synthesized to find out.</summary>
    public bool isPlaying => playing && clip != null && (loop || !clip.isLengthKnown || Time.timeAsDouble - startedAt < clip.length);

    public void Play()
    {
        if (clip == null) return;
        playing = true;
        startedAt = Time.timeAsDouble;
        Host.current?.platform.audio.Play(this);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        Host.current?.platform.audio.Stop(this);
    }

    protected internal override void Awake()
    {
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Host.current?.platform.audio.Release(this);
}
