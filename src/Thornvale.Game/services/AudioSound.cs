
namespace Thornvale.Services;

/// <summary>One row of the sound table: a key, the source that plays it and its base volume.</summary>
public sealed class AudioSound
{
    public AudioSound(AudioKey key, AudioSource source)
    {
        this.key = key;
        this.source = source;
    }

    public AudioKey key;
    public AudioSource source;
    public float volume;
}
