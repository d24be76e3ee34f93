using System.Numerics;

namespace Thornvale.Smoke;

/// <summary>One step of a scripted session in the real window.</summary>
internal abstract record SmokeStep
{
    /// <summary>Let the game run for a while.</summary>
    public sealed record Wait(float seconds) : SmokeStep;

    /// <summary>Move the pointer to a screen point (pixels from the lower-left), found when the step runs.</summary>
    public sealed record PointAt(string what, Func<Vector2?> where) : SmokeStep;

    public sealed record Press(int button = 0) : SmokeStep;
    public sealed record Release(int button = 0) : SmokeStep;

    /// <summary>A click with the real pointer (through xdotool, as a player's device sends it), its
    /// press and release as close together as the device makes them.</summary>
    public sealed record DeviceClick(string what, Func<Vector2?> where) : SmokeStep;
    public sealed record Tap(string key) : SmokeStep;

    /// <summary>A key of the real keyboard (through xdotool, as a player's device sends it), by its X11 name.</summary>
    public sealed record DeviceKey(string key) : SmokeStep;

    /// <summary>Type characters, as the keyboard delivers them.</summary>
    public sealed record Type(string text) : SmokeStep;

    /// <summary>Save a screenshot under this file name.</summary>
    public sealed record Shot(string name) : SmokeStep;

    /// <summary>Compose the next picture whole as well and hold the frame texture against it; a
    /// difference is an error, its pictures saved under this name.</summary>
    public sealed record ComparePaths(string name) : SmokeStep;

    /// <summary>Wait until the condition holds; an error if it does not within the time.</summary>
    public sealed record Until(string what, Func<bool> condition, float timeout) : SmokeStep;

    /// <summary>Check something the session relies on; an error when it is false.</summary>
    public sealed record Expect(string what, Func<bool> condition) : SmokeStep;

    /// <summary>Sets the scene up for the next shot, as a tester at the keyboard would.</summary>
    public sealed record Do(string what, Action action) : SmokeStep;
}
