using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>What both music players share: they live on across the scenes in their list, end
/// themselves when another scene loads, and follow the player's music volume every frame.</summary>
public abstract class MusicPlayer : Behaviour
{
    public AudioSource? source;
    public AudioClip[] clips = System.Array.Empty<AudioClip>();

    /// <summary>The scenes this player plays in.</summary>
    protected abstract string[] scenes { get; }

    public bool fNeededScene() => System.Array.IndexOf(scenes, SceneManager.fGetActiveSceneName()) >= 0;

    protected override void Awake()
    {
        if (fNeededScene()) GameObject.DontDestroyOnLoad(gameObject);
    }

    protected override void OnEnable() => SceneSystem.sceneLoaded += SceneLoaded;

    protected override void OnDisable() => SceneSystem.sceneLoaded -= SceneLoaded;

    void SceneLoaded(string scene)
    {
        if (fNeededScene()) return;
        SceneSystem.sceneLoaded -= SceneLoaded;
        GameObject.Destroy(gameObject);
    }

    protected override void Update()
    {
        if (source != null && source.volume != Options.musicVolume) source.volume = Options.musicVolume;
    }
}
