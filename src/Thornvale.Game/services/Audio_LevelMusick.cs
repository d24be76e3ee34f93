namespace Thornvale.Services;

/// <summary>The music of the play scenes: its clips follow one another in random order, never the
/// same clip twice in a row.</summary>
public sealed class Audio_LevelMusick : MusicPlayer
{
    static readonly string[] playScenes = { "Level", "Map", "Dialogue", "HiddenObjects", "MiniGame" };

    protected override string[] scenes => playScenes;

    protected override void Start() => fPlayRandomClip();

    /// <summary>Plays a clip other than the one just heard and schedules the next at its end. With a
    /// single clip that clip plays again; with none there is no music.</summary>
    public void fPlayRandomClip()
    {
        if (source == null || clips.Length == 0) return;
        int current = System.Array.IndexOf(clips, source.clip);
        int next;
        if (current < 0 || clips.Length == 1) next = current < 0 ? Engine.Core.Rng.Range(0, clips.Length) : current;
        else
        {
            // drawing among the others is the same as drawing again until the clip differs, and always ends
            next = Engine.Core.Rng.Range(0, clips.Length - 1);
            if (next >= current) next++;
        }
        source.clip = clips[next];
        Invoke(nameof(fPlayRandomClip), source.clip.length);
        source.Play();
    }
}
