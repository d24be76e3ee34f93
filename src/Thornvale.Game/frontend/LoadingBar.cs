
namespace Thornvale.Frontend;

/// <summary>Changes scene behind a loading panel: the bar creeps toward half until a load starts,
/// then follows the load without ever moving back, and the new scene comes in a moment after the
/// bar is full. The turning element shows that the game is alive meanwhile.</summary>
public sealed class LoadingBar : Behaviour
{
    public const float HALF_LOAD = 0.5f;
    public const float DESTROY_TIME = 0.25f;

    public GameObject? loaderBar;
    public RectTransform? loadingElement;
    public string levelName = "";
    public Image? bar;
    public float fillAmount;

    /// <summary>Turning speed of <see cref="loadingElement"/>: degrees per second over five.</summary>
    public float speedRotation = 40f;

    public AsyncOperation? async;

    /// <summary>Starts loading <paramref name="lvl"/> behind the panel; it replaces this scene once ready.</summary>
    public void fLoad(string lvl)
    {
        // a second press while the bar runs must not start a second load
        if (async != null) return;
        loaderBar?.SetActive(true);
        async = SceneSystem.LoadAsync(lvl);
        async.allowSceneActivation = false;
    }

    /// <summary>Loads the scene when the game has it; false when it does not.</summary>
    public bool fLoadIfBuilt(string scene)
    {
        if (!SceneSystem.IsRegistered(scene)) return false;
        fLoad(scene);
        return true;
    }

    protected override void Update()
    {
        fillAmount = async == null ? HALF_LOAD : MathF.Max(fillAmount, async.progress);
        if (bar == null) return;
        bar.fillAmount = Mathx.MoveTowards(bar.fillAmount, fillAmount, Time.deltaTime);
        if (bar.fillAmount < 0.9f) return;
        bar.fillAmount = 1f;
        // one release at a time: the full bar asks every frame until the scene changes
        if (!IsInvoking(nameof(fDestroyAll))) Invoke(nameof(fDestroyAll), DESTROY_TIME);
    }

    protected override void FixedUpdate()
    {
        // it turns only while a load runs: a still bar left in a scene asks for no redraw
        if (loadingElement == null || async == null || async.isDone) return;
        var turn = loadingElement.localEulerAngles;
        loadingElement.localEulerAngles = turn with { Z = turn.Z - 5f * Time.deltaTime * speedRotation };
    }

    /// <summary>Lets the loaded scene replace this one.</summary>
    public void fDestroyAll()
    {
        if (async != null) async.allowSceneActivation = true;
    }
}
