using Thornvale.Media.Sound;
using Thornvale.Services;

namespace Thornvale.Content;

/// <summary>The game's sound objects: the sound table with a source per key, and the music of the
/// play scenes. Every clip is synthesized the first time it is played, off the main thread, and kept
/// from then on; the music's lengths come from its scores.</summary>
public static class AudioTemplates
{
    /// <summary>The music of the play scenes, one clip per piece.</summary>
    public static readonly AudioClip[] levelClips = LevelClips();

    /// <summary>The music of the menus.</summary>
    public static readonly AudioClip menuClip = AudioClip.Lazy(SoundBank.MenuMusicName, SoundBank.sampleRate, SoundBank.MenuMusic, SoundBank.MenuMusicLength);

    public static readonly Template sounds = new("Audio", () =>
    {
        var go = new GameObject("Audio");
        var rows = new List<AudioSound>();
        foreach (var key in Enum.GetValues<AudioKey>())
        {
            var source = new GameObject(key.ToString(), go.transform).AddComponent<AudioSource>();
            var k = key;
            source.clip = AudioClip.Lazy(key.ToString(), SoundBank.sampleRate, () => SoundKeys.Effect(k));
            source.volume = SoundKeys.BaseVolume(key);
            source.loop = SoundKeys.IsLoop(key);
            rows.Add(new AudioSound(key, source));
        }
        go.AddComponent<AudioManager>().soundsUse = rows.ToArray();
        return go;
    });

    public static readonly Template levelMusic = new("LevelMusic", () =>
    {
        var go = new GameObject("LevelMusic");
        var player = go.AddComponent<Audio_LevelMusick>();
        player.source = go.AddComponent<AudioSource>();
        player.clips = levelClips;
        return go;
    });

    /// <summary>The menus' music: one piece that loops. It starts silent and follows the player's
    /// music volume from its first frame, once the profile's settings are read.</summary>
    public static readonly Template mainMusic = new("MainMusic", () =>
    {
        var go = new GameObject("MainMusic");
        var player = go.AddComponent<Audio_MainMusick>();
        var source = go.AddComponent<AudioSource>();
        source.clip = menuClip;
        source.loop = true;
        source.volume = 0f;
        source.playOnAwake = true;
        player.source = source;
        player.clips = new[] { menuClip };
        return go;
    });

    static AudioClip[] LevelClips()
    {
        var clips = new AudioClip[SoundBank.levelMusicCount];
        for (int i = 0; i < clips.Length; i++)
        {
            int index = i;
            clips[i] = AudioClip.Lazy(SoundBank.LevelMusicName(i), SoundBank.sampleRate, () => SoundBank.LevelMusic(index), SoundBank.LevelMusicLength(i));
        }
        return clips;
    }

    /// <summary>Puts creators of both into a scene, so that the objects exist once whichever scene comes first.</summary>
    public static void AddTo(GameObject scene) => AddTo(scene, levelMusic);

    /// <summary>The sounds and the menus' music, for the menu scenes.</summary>
    public static void AddMenuTo(GameObject scene) => AddTo(scene, mainMusic);

    static void AddTo(GameObject scene, Template music)
    {
        scene.AddComponent<AudioCreator>().template = sounds;
        scene.AddComponent<AudioCreator>().template = music;
    }
}
