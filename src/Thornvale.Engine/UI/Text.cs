namespace Thornvale.Engine;

/// <summary>A text label laid out in its rectangle. Sizes are in reference pixels.</summary>
public class Text : Graphic
{
    string textValue = "";
    float sizeValue = 24f;
    TextAnchor alignmentValue = TextAnchor.MiddleCenter;
    bool wrapValue = true;
    bool boldValue;
    Color outlineValue = Color.clear;
    List<TextRun>? runs;
    Color runsColor;
    int caretValue = -1;

    public Text() => raycastTarget = false;

    public string text
    {
        get => textValue;
        set
        {
            value ??= "";
            if (textValue == value) return;
            textValue = value;
            runs = null;
            World.Touch();
        }
    }

    public float fontSize
    {
        get => sizeValue;
        set { if (sizeValue != value) { sizeValue = value; World.Touch(); } }
    }

    public TextAnchor alignment
    {
        get => alignmentValue;
        set { if (alignmentValue != value) { alignmentValue = value; World.Touch(); } }
    }

    /// <summary>Long lines break at spaces to fit the width.</summary>
    public bool wrap
    {
        get => wrapValue;
        set { if (wrapValue != value) { wrapValue = value; World.Touch(); } }
    }

    public bool bold
    {
        get => boldValue;
        set { if (boldValue != value) { boldValue = value; World.Touch(); } }
    }

    /// <summary>A thin outline around the letters, for text over busy pictures; clear for none.</summary>
    public Color outline
    {
        get => outlineValue;
        set { if (outlineValue != value) { outlineValue = value; World.Touch(); } }
    }

    /// <summary>The text as it is drawn: one run in the label's colour.</summary>
    public IReadOnlyList<TextRun> Runs()
    {
        if (runs != null && runsColor == color) return runs;
        runsColor = color;
        runs = new List<TextRun> { new(textValue, color) };
        return runs;
    }

    /// <summary>Where a caret is drawn (an index into <see cref="text"/>), or -1 for none.</summary>
    public int caretIndex
    {
        get => caretValue;
        internal set { if (caretValue != value) { caretValue = value; World.Touch(); } }
    }
}
