using System.Numerics;

namespace Thornvale.Desktop;

/// <summary>The pointer and keys of a scripted session, which stand in for the devices while it runs.</summary>
internal sealed class ScriptedInput
{
    public Vector2 pointerTopLeft;
    public readonly bool[] buttons = new bool[3];

    public readonly HashSet<string> taps = new();
    public readonly System.Text.StringBuilder typed = new();

    /// <summary>While set, the real pointer and keys are read, for steps that drive the real devices.</summary>
    public bool devices;
}
