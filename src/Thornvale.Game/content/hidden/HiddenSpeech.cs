using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Hidden;

namespace Thornvale.Content.Hidden;

/// <summary>The speaker's speech: a parchment with the speaker's medallion and the goal or closing
/// line, and a clear shade over the picture while it is read, so the first click does not find a thing.</summary>
public sealed class HiddenSpeech
{
    public Text line = null!;
    public Animator animator = null!;

    static readonly Vector2 shown = new(0, -150);

    /// <summary>Hazel speaks in the first world; each later world's hero speaks in their own.</summary>
    public static Sprite Portrait(int speaker) => speaker <= 0 ? PanelArt.Owl() : HeroArt.Icon(speaker);

    public static HiddenSpeech Build(Transform canvas, int speaker)
    {
        var speech = new HiddenSpeech();
        var blocker = UiBuilder.Picture(canvas, "SpeechShade", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(Canvas.referenceWidth + 400, Canvas.referenceHeight + 400));
        blocker.color = Color.clear;
        blocker.raycastTarget = true;
        var sheet = UiBuilder.Picture(canvas, "Speech", PanelArt.Parchment(), shown, new Vector2(820, 220), sliced: true);
        UiBuilder.Picture(sheet.transform, "Speaker", Portrait(speaker), new Vector2(-320, 0), new Vector2(150, 150));
        speech.line = UiBuilder.Label(sheet.transform, "Line", "", new Vector2(80, 0), new Vector2(590, 170), 24, TextAnchor.MiddleLeft);
        speech.line.color = Ink.Hex(0x3A2410);
        speech.line.wrap = true;
        speech.animator = sheet.gameObject.AddComponent<Animator>();
        speech.animator.controller = HiddenClips.Goal(shown, blocker.gameObject);
        return speech;
    }
}
