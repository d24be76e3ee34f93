/*
 * Yields a lazy list of steps that drives one test screen by pointer and keyboard. Positions and
 * conditions are passed as lambdas, so objects are looked up by name when a step is carried out,
 * not when the list is built. The order matters: each step relies on the focus, pointer place or
 * window left by the ones before it. The private helpers turn a name into a screen point or a
 * label text, and give null when the object is missing.
 */
using System.Numerics;
using Thornvale.Engine.UI;
using Thornvale.Services;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the check screen: look at it, point at the button, click it,
/// drag the slider; then open the sample window from the keyboard, move its focus and close it.</summary>
internal static class CheckScreenScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Until("the check screen", () => GameObject.Find("CheckButton") != null, 5f);
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("01-check-screen.png");
        yield return new SmokeStep.PointAt("the button", () => Point("CheckButton"));
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot("02-button-under-pointer.png");
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.3f);
        // The expected label comes from the localised text with 1 as the count, so the check does
        // not depend on the language in use.
        yield return new SmokeStep.Expect("the button to count the click", () => LabelText("CheckButton") == Localizator.fGetRegexText("check_btn_clicked", "%s", "1"));
        // The press lands at 0.9 and the release at 0.25, so a slider that heeded only the press
        // would fail the check below, which allows 0.05 either side of 0.25.
        yield return new SmokeStep.PointAt("the slider's right end", () => Along("CheckSlider", 0.9f));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.PointAt("the slider's left part", () => Along("CheckSlider", 0.25f));
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Expect("the slider to follow the drag",
            () => GameObject.Find("CheckSlider")?.GetComponent<Slider>() is { value: > 0.2f and < 0.3f });
        yield return new SmokeStep.PointAt("the empty corner", () => new Vector2(20f, 20f));
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot("03-after-click-and-drag.png");

        // the slider was dragged last, so the focus is there; Tab goes round to the first button, then on
        yield return new SmokeStep.Tap("tab");
        yield return new SmokeStep.Wait(0.1f);
        yield return new SmokeStep.Tap("tab");
        yield return new SmokeStep.Wait(0.1f);
        yield return new SmokeStep.Expect("Tab to move the focus to the window's button", () => Focus.selected?.name == "OpenWindow");
        yield return new SmokeStep.Tap("return");
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Expect("Enter to open the sample window", () => GameObject.Find("SampleWindow") != null);
        yield return new SmokeStep.Tap("tab");
        yield return new SmokeStep.Wait(0.2f);
        yield return new SmokeStep.Shot("04-sample-window-with-focus.png");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.4f);
        // Both halves are needed: a window that closes but leaves the focus elsewhere fails too.
        yield return new SmokeStep.Expect("Escape to close the window and the focus to come back",
            () => GameObject.Find("SampleWindow") == null && Focus.selected?.name == "OpenWindow");
        yield return new SmokeStep.Shot("05-window-closed.png");
    }

    static Vector2? Point(string name) => GameObject.Find(name) is { } go ? ScreenPoints.Of(go) : null;

    static Vector2? Along(string name, float fraction) =>
        GameObject.Find(name)?.transform is RectTransform rt ? ScreenPoints.Along(rt, fraction) : null;

    /// <summary>
    /// A missing object or label gives null, which makes the comparison false instead of throwing.
    /// </summary>
    static string? LabelText(string name) => GameObject.Find(name)?.GetComponentInChildren<Text>()?.text;
}
