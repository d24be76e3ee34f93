using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>Plays every sound effect by its key at the player's sound volume, dips the music for the
/// finish and trophy fanfares, and keeps one replay channel for the level ambience. One manager
/// lives for the whole run.</summary>
public sealed class AudioManager : Behaviour
{
    public static AudioManager? gate { get => Gate<AudioManager>.live; set => Gate<AudioManager>.live = value; }

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public AudioSound[] sounds = System.Array.Empty<AudioSound>();
        public AudioSound? selected;
        public float oldMusicVolume;
        public HashSet<AudioKey> reportedMissing = new();
    }

    static Record live => Hosted<Record>.value;

    public static AudioSound[] sounds { get => live.sounds; set => live.sounds = value; }
    public static AudioSound? selected { get => live.selected; set => live.selected = value; }

    /// <summary>The music volume saved while the music is dipped; 0 when it is not.</summary>
    public static float oldMusicVolume { get => live.oldMusicVolume; set => live.oldMusicVolume = value; }

    /// <summary>The sound table as authored.</summary>
    public AudioSound[] soundsUse = System.Array.Empty<AudioSound>();

    /// <summary>Keys already reported as missing, so that each is said once a run.</summary>
    static HashSet<AudioKey> reportedMissing { get => live.reportedMissing; set => live.reportedMissing = value; }

    /// <summary>How long the music stays dipped.</summary>
    public const float dipTime = 2.5f;

    protected override void Awake()
    {
        gate = this;
        sounds = soundsUse;
        foreach (var row in sounds) row.volume = row.source.volume;
        GameObject.DontDestroyOnLoad(gameObject);
        SceneManager.leaving += fStop;
    }

    protected override void OnDestroy()
    {
        SceneManager.leaving -= fStop;
        if (gate == this) gate = null;
    }

    public static void fPlaySound(AudioKey key)
    {
        if (key is AudioKey.sound39 or AudioKey.sound40 or AudioKey.sound47) gate?.fLoweSound();
        var row = Find(key);
        if (row == null) return;
        row.source.volume = row.volume * Options.soundVolume;
        row.source.Play();
    }

    static AudioSound? Find(AudioKey key)
    {
        foreach (var row in sounds)
            if (row.key == key) return row;
        if (reportedMissing.Add(key)) Exeptions.fLog(Logs.playSound, Exeptions.message + "Sound '" + key + "' has no row in the sound table; nothing plays.", Exeptions.message);
        return null;
    }

    /// <summary>Dips the music to 30 % for <see cref="dipTime"/>; a dip already under way is not extended.</summary>
    public void fLoweSound()
    {
        if (oldMusicVolume != 0f) return;
        oldMusicVolume = Options.musicVolume;
        Options.musicVolume = oldMusicVolume * 0.3f;
        Invoke(nameof(fNormolizeSound), dipTime);
    }

    public void fNormolizeSound()
    {
        Options.musicVolume = oldMusicVolume;
        oldMusicVolume = 0f;
    }

    /// <summary>Starts a looping sound on the replay channel, stopping the one before.</summary>
    public void fPlaySoundReplay(AudioKey key)
    {
        CancelPending();
        selected?.source.Stop();
        var row = Find(key);
        if (row == null) return;
        row.source.volume = Options.soundVolume * row.volume;
        row.source.Play();
        selected = row;
    }

    /// <summary>Stops the replay channel (before each scene change).</summary>
    public void fStop()
    {
        CancelPending();
        selected?.source.Stop();
    }

    /// <summary>The sound slider moved: the replay channel follows the plain sound volume.</summary>
    public void fRefresh()
    {
        if (selected != null) selected.source.volume = Options.soundVolume;
    }

    public void fReplay()
    {
        if (selected == null) return;
        selected.source.volume = Options.soundVolume;
        selected.source.Play();
    }

    /// <summary>Cancels the pending delayed calls. A dip still under way ends here: the music comes
    /// back to the player's volume at once instead of staying at 30 % for the rest of the game.</summary>
    void CancelPending()
    {
        CancelInvoke();
        if (oldMusicVolume != 0f) fNormolizeSound();
    }
}
