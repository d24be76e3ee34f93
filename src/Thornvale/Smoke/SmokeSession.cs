/*
 * Plays a script of steps by writing to the ScriptedInput it was given, by driving real devices,
 * and by leaving requests for pictures in two properties. Tick, meant to be called again and again
 * as frames pass, first sits out the current wait or condition, then pulls steps until one needs
 * time or a picture. Whoever makes a requested picture must set its property back to null, or the
 * script stands still. A failed step is logged and the script goes on; only the time limit cuts it
 * short.
 */
using System.Numerics;
using Thornvale.Engine.Core;

namespace Thornvale.Smoke;

/// <summary>Runs a script of pointer moves, clicks, keys and screenshots in the real window, in real time.</summary>
internal sealed class SmokeSession
{
    /// <summary>A session that runs longer than this, in seconds, has hung.</summary>
    readonly float limit;

    /// <summary>
    /// Advanced lazily: a script's code between two yields runs only when the later step is asked
    /// for.
    /// </summary>
    readonly IEnumerator<SmokeStep> steps;
    readonly ScriptedInput input;
    readonly string folder;
    readonly float startedAt;
    /// <summary>
    /// Real time before which no further step runs; its initial 0 holds nothing back.
    /// </summary>
    float waitUntil;
    SmokeStep.Until? waitingFor;
    /// <summary>
    /// Has a meaning only while waitingFor is set.
    /// </summary>
    float untilDeadline;

    public SmokeSession(IEnumerable<SmokeStep> script, ScriptedInput input, string folder, float limit = 180f)
    {
        this.limit = limit;
        steps = script.GetEnumerator();
        this.input = input;
        this.folder = folder;
        // The limit counts from construction, not from the first Tick.
        startedAt = Time.realtimeSinceStartup;
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Set when the script has run out or the limit has passed. It is not reset, so a session plays
    /// once.
    /// </summary>
    public bool finished { get; private set; }

    /// <summary>A screenshot to save with the next picture, or null.</summary>
    public string? pendingShot { get; set; }

    /// <summary>Where to save the pictures of a comparison of the render paths made with the next picture, or null.</summary>
    public string? pendingComparison { get; set; }

    /// <summary>Moves the script on as far as it can go this frame.</summary>
    public void Tick()
    {
        // A requested picture must be made before a later step changes the scene. This return also
        // comes before the limit check, so the limit is not tested while a picture is pending.
        if (finished || pendingShot != null || pendingComparison != null) return;
        float now = Time.realtimeSinceStartup;
        if (now - startedAt > limit)
        {
            Log.Error($"The scripted session did not end within {limit} s.");
            finished = true;
            return;
        }
        if (now < waitUntil) return;
        // a step that used the real devices is over: the script has the pointer again
        input.devices = false;
        if (waitingFor != null)
        {
            // Tested before the deadline, so a condition that comes true just as time runs out
            // still counts. After a timeout the script carries on with its next step.
            if (!waitingFor.condition())
            {
                if (now < untilDeadline) return;
                Log.Error($"Scripted session: '{waitingFor.what}' did not happen within {waitingFor.timeout} s.");
            }
            waitingFor = null;
        }
        // A break leaves only the switch, so a passed check or a point not found leads to the next
        // step in the same Tick. A return gives the game time first; even a wait of 0 s ends this
        // Tick.
        while (steps.MoveNext())
        {
            var step = steps.Current;
            Console.WriteLine($"smoke: {Describe(step)}");
            switch (step)
            {
                case SmokeStep.Wait w:
                    waitUntil = now + w.seconds;
                    return;
                case SmokeStep.PointAt p:
                    var point = p.where();
                    if (point is not Vector2 at)
                    {
                        Log.Error($"Scripted session: '{p.what}' is not on the screen.");
                        break;
                    }
                    // Scripts count y from the lower edge and the input from the upper one: in a
                    // window 720 high, y 700 becomes 20.
                    input.pointerTopLeft = new Vector2(at.X, Screen.height - at.Y);
                    waitUntil = now + 0.05f;
                    return;
                case SmokeStep.Press press:
                    // The button stays down over the following frames until a Release step for the
                    // same button.
                    input.buttons[press.button] = true;
                    waitUntil = now + 0.05f;
                    return;
                case SmokeStep.Release release:
                    input.buttons[release.button] = false;
                    waitUntil = now + 0.05f;
                    return;
                case SmokeStep.DeviceClick click:
                    if (click.where() is not Vector2 spot)
                    {
                        Log.Error($"Scripted session: '{click.what}' is not on the screen.");
                        break;
                    }
                    input.devices = true;
                    RealPointer.Click(new Vector2(spot.X, Screen.height - spot.Y));
                    // The time was read before xdotool ran, and the click blocks until xdotool
                    // exits, so its running time counts towards the 0.3 s.
                    waitUntil = now + 0.3f;
                    return;
                case SmokeStep.DeviceKey key:
                    input.devices = true;
                    RealKeys.Tap(key.key);
                    waitUntil = now + 0.1f;
                    return;
                case SmokeStep.Tap tap:
                    input.taps.Add(tap.key);
                    waitUntil = now + 0.05f;
                    return;
                case SmokeStep.Type type:
                    input.typed.Append(type.text);
                    waitUntil = now + 0.05f;
                    return;
                case SmokeStep.Shot shot:
                    pendingShot = Path.Combine(folder, shot.name);
                    return;
                case SmokeStep.ComparePaths compare:
                    pendingComparison = Path.Combine(folder, compare.name);
                    return;
                case SmokeStep.Until until:
                    // First tested on the next Tick, so at least one frame passes even if the
                    // condition already holds.
                    waitingFor = until;
                    untilDeadline = now + until.timeout;
                    return;
                case SmokeStep.Expect expect:
                    if (!expect.condition()) Log.Error($"Scripted session: expected {expect.what}.");
                    break;
                case SmokeStep.Do act:
                    act.action();
                    waitUntil = now + 0.05f;
                    return;
            }
        }
        finished = true;
    }

    /// <summary>
    /// Steps that hold delegates get a readable line; the rest use the record's own text, such as
    /// "Press { button = 0 }".
    /// </summary>
    static string Describe(SmokeStep step) => step switch
    {
        SmokeStep.PointAt p => $"point at {p.what}",
        SmokeStep.DeviceClick c => $"click {c.what} with the real pointer",
        SmokeStep.Until u => $"wait for {u.what}",
        SmokeStep.Expect e => $"expect {e.what}",
        SmokeStep.Do d => d.what,
        _ => step.ToString(),
    };
}
