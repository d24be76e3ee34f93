namespace Thornvale.Engine.Audio;

/// <summary>The backend's side of the sound sources: it starts, stops and sets the loudness of
/// their voices as the sources ask.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
    void SetVolume(AudioSource source);

    /// <summary>Once per frame, for streaming and looping voices.</summary>
    void Update();

    /// <summary>A source is gone for good.</summary>
    void Release(AudioSource source);
}
