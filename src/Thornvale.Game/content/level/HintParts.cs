using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Engine;
using Thornvale.Media.Art;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>The hint of the level: its button beside the undo control, the bubble that says why, the
/// frame over the card it names.</summary>
public static class HintParts
{
    /// <summary>The bubble of a move, and the larger one that says the table can no longer be cleared.</summary>
    public static readonly Vector2 moveBubble = new(420f, 58f), deadBubble = new(640f, 104f);

    public static HintController Build(GameObject level, LevelHud hud, Transform table)
    {
        var hint = level.AddComponent<HintController>();
        var look = UiBuilder.Button(hud.root, "Hint", Localizator.fGetText("hint_btn"), new Vector2(250f, -290f), new Vector2(120f, 64f), hint.fAsk);
        hint.button = look.gameObject;
        hint.readyChanged += ready => look.enabled = ready;

        var bubble = UiBuilder.Picture(hud.root, "HintBubble", PlainPictures.RoundedRect, Vector2.Zero, moveBubble, sliced: true);
        bubble.color = new Color(0.08f, 0.1f, 0.18f, 0.93f);
        var text = UiBuilder.Label(bubble.transform, "Text", "", Vector2.Zero, moveBubble - new Vector2(24f, 12f), 22f, TextAnchor.MiddleCenter, bold: true);
        text.wrap = true;
        text.minFontSize = 14f;
        text.color = new Color(0.86f, 0.94f, 1f);
        text.outline = new Color(0f, 0f, 0f, 0.7f);
        hint.bubble = (RectTransform)bubble.transform;
        hint.reason = text;
        hint.moveBubble = moveBubble;
        hint.deadBubble = deadBubble;

        hint.frame = SpriteObject.Make(table, "HintFrame", OverlayArt.Selection(3), Vector3.Zero, LevelTemplates.overCards + 1);
        hint.frame.transform.localScale = Const.defaultCardScale;

        return hint;
    }
}
