using Thornvale.Services;

namespace Thornvale.Tests.Services;

/// <summary>A small sound table for tests: a clip of a second of silence per key, each source at base volume 0.8.</summary>
internal static class AudioTable
{
    /// <summary>Builds the manager the way a template does: rows wired before it wakes.</summary>
    public static AudioManager Build(params AudioKey[] keys)
    {
        AudioManager? made = null;
        var template = new Template("Audio", () =>
        {
            var go = new GameObject("Audio");
            var rows = new List<AudioSound>();
            foreach (var key in keys)
            {
                var source = new GameObject(key.ToString(), go.transform).AddComponent<AudioSource>();
                source.clip = new AudioClip(key.ToString(), 1000, new short[1000]);
                source.volume = 0.8f;
                source.loop = key is >= AudioKey.sound4 and <= AudioKey.sound8;
                rows.Add(new AudioSound(key, source));
            }
            made = go.AddComponent<AudioManager>();
            made.soundsUse = rows.ToArray();
            return go;
        });
        GameObject.Instantiate(template);
        return made!;
    }
}
