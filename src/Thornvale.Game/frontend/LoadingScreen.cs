
namespace Thornvale.Frontend;

/// <summary>Changes scene behind a plain cover, which stays up until the new scene replaces this one.</summary>
public sealed class LoadingScreen : Behaviour
{
    public const float HALF_LOAD = 0.5f;
    public const float DESTROY_TIME = 0.25f;

    public GameObject? loadingScreen;
    public AsyncOperation? async;

    /// <summary>A load is running and has not been released yet.</summary>
    public bool loading;

    public void fLoad(string lvl)
    {
        loading = true;
        loadingScreen?.SetActive(true);
        async = SceneSystem.LoadAsync(lvl);
        async.allowSceneActivation = false;
    }

    protected override void Update()
    {
        if (async == null || async.progress < 0.9f || !loading) return;
        Invoke(nameof(fDestroyAll), DESTROY_TIME);
        loading = false;
    }

    public void fDestroyAll()
    {
        if (async != null) async.allowSceneActivation = true;
    }
}
