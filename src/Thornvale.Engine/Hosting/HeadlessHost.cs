using System.Numerics;

namespace Thornvale.Engine.Hosting;

/// <summary>A host on a fixed-step clock, driven by a script: advance time, move and click the
/// pointer at a screen point or on an object, press keys; read back the log and the sounds.</summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(float frameTime = 1f / 60f) : this(new HeadlessPlatform(), frameTime) { }

    HeadlessHost(HeadlessPlatform platform, float frameTime) : base(platform)
    {
        devices = platform;
        this.frameTime = frameTime;
        logged += logs.Add;
    }

    public HeadlessPlatform devices { get; }

    /// <summary>The length of one frame.</summary>
    public float frameTime { get; set; }

    public List<LogEntry> logs { get; } = new();
    public List<PlayedSound> sounds => devices.sounds;

    public IEnumerable<LogEntry> errors => logs.Where(l => l.level == LogLevel.Error);

    public void Step() => Frame(frameTime);

    public void Steps(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed
    /// (a paused game's clock stands still meanwhile).</summary>
    public void Advance(float seconds)
    {
        double end = clock.unscaledNow + seconds - 1e-7;
        while (clock.unscaledNow < end) Step();
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        double end = clock.unscaledNow + maxSeconds;
        while (!condition())
        {
            if (clock.unscaledNow >= end) return false;
            Step();
        }
        return true;
    }

    public void MovePointer(Vector2 screen)
    {
        devices.pointer = screen;
        Step();
    }

    /// <summary>Moves the pointer to a screen point (origin bottom-left), presses and releases.</summary>
    public void ClickAt(Vector2 screen, int button = 0)
    {
        devices.pointer = screen;
        Step();
        devices.SetButton(button, true);
        Step();
        devices.SetButton(button, false);
        Step();
    }

    /// <summary>Clicks where the object is drawn: the centre of a canvas control, or of a scene object.</summary>
    public void Click(GameObject target, int button = 0) => ClickAt(ScreenPoints.Of(target), button);

    public void PressKey(string key)
    {
        devices.Tap(key);
        Step();
    }

    public void Type(string text)
    {
        devices.Type(text);
        Step();
    }

    public void Paste(string text)
    {
        devices.Paste(text);
        Step();
    }
}
