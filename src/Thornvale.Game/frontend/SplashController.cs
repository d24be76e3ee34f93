using System.Collections;
using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>The first scene: shows the splash screens one after another (their pictures replaced by
/// the numbered logo files beside the game, when there are any), lets a key skip each, and then
/// loads "Loader" behind the last one.</summary>
public sealed class SplashController : Behaviour
{
    public GameObject[] splashes = System.Array.Empty<GameObject>();
    public Image[] splash = System.Array.Empty<Image>();
    public RectTransform[] splashRect = System.Array.Empty<RectTransform>();
    public AsyncOperation? async;

    /// <summary>Seconds each splash stays up.</summary>
    public float time = 2f;

    public int splashesCount;
    public bool loaded;
    public int curentSplash;

    /// <summary>How finely a logo file is drawn: pixels of the file per unit.</summary>
    const float logoPixelsPerUnit = 10f;

    /// <summary>The folder of loose logo files, in the player's data folder or beside the game.</summary>
    public static string logoFolder => LooseFiles.Find("logo");

    protected override void Awake()
    {
        loaded = false;
        splashesCount = splash.Length;
        StartCoroutine(LoadFiles());
    }

    IEnumerator LoadFiles()
    {
        if (!Directory.Exists(logoFolder))
        {
            curentSplash = splashesCount;
            yield break;
        }
        int count = 0;
        for (int i = 0; i < splash.Length; i++)
        {
            string? file = LogoFile(i + 1);
            if (file == null) continue;
            var request = ImageRequest.Get("file:///" + Path.GetFullPath(file));
            yield return request;
            // a file that is no picture was reported by the request and is passed over
            if (request.texture is not { } picture) continue;
            // the files fill the splashes in their order, so a gap in the numbers leaves no empty splash
            splash[count].sprite = new Sprite(picture, logoPixelsPerUnit, Vector2.Zero, Path.GetFileName(file));
            if (count < splashRect.Length) splashRect[count].sizeDelta = Fitted(picture.width, picture.height);
            count++;
        }
        if (count > 0) splashesCount = count;
        else curentSplash = splash.Length;
    }

    /// <summary>A logo's size in the canvas: its own in pixels, shrunk to fit the screen when it is larger.</summary>
    static Vector2 Fitted(int width, int height)
    {
        float shrink = MathF.Min(1f, MathF.Min(Canvas.referenceWidth / width, Canvas.referenceHeight / height));
        return new Vector2(width, height) * shrink;
    }

    /// <summary>The logo file of that number: the ".png" when there is one, else the ".jpg", else none.</summary>
    static string? LogoFile(int number)
    {
        string stem = logoFolder + "/" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (File.Exists(stem + ".png")) return stem + ".png";
        if (File.Exists(stem + ".jpg")) return stem + ".jpg";
        return null;
    }

    protected override void Start()
    {
        SetSplash(curentSplash);
        Invoke(nameof(NextSplash), time);
    }

    public void SetSplash(int value)
    {
        if (value >= splashesCount)
        {
            Load();
            return;
        }
        for (int i = 0; i < splashesCount && i < splashes.Length; i++) splashes[i].SetActive(false);
        if (value < splashes.Length) splashes[value].SetActive(true);
    }

    public void NextSplash()
    {
        curentSplash++;
        if (curentSplash >= splashesCount)
        {
            Load();
            return;
        }
        CancelInvoke();
        SetSplash(curentSplash);
        if (splashesCount == curentSplash + 1) Invoke(nameof(Load), 0.5f);
        else Invoke(nameof(NextSplash), time);
    }

    protected override void Update()
    {
        if (!loaded)
        {
            if (!Input.anyKeyDown) return;
            // a key or a click skips the splash on screen
            CancelInvoke();
            NextSplash();
            return;
        }
        if (async != null && async.progress >= 0.9f && !IsInvoking(nameof(UnLoad))) Invoke(nameof(UnLoad), 0.1f);
    }

    public void Load()
    {
        if (loaded) return;
        loaded = true;
        async = SceneSystem.LoadAsync(Scenes.loader);
        async.allowSceneActivation = false;
    }

    /// <summary>Lets "Loader" replace the splash scene.</summary>
    public void UnLoad()
    {
        if (async != null) async.allowSceneActivation = true;
    }
}
