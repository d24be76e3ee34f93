namespace Thornvale.Engine.UI;

/// <summary>A text label laid out in its rectangle. Sizes are in reference pixels.</summary>
public class Text : Graphic
{
    string textValue = "";
    float sizeValue = 24f;
    TextAnchor alignmentValue = TextAnchor.MiddleCenter;
    bool wrapValue = true;
    bool boldValue;
    float minSizeValue;
    Color outlineValue = Color.clear;
    List<TextRun>? runs;
    Color runsColor;
    int caretValue = -1;

    public Text() => raycastTarget = false;

    /// <summary>Grows with every change of the text or of how it is laid out.</summary>
    public int drawVersion { get; private set; }

    void Changed()
    {
        drawVersion++;
        World.Touch(this);
    }

    public string text
    {
        get => textValue;
        set
        {
            value ??= "";
            if (textValue == value) return;
            textValue = value;
            runs = null;
            Changed();
        }
    }

    public float fontSize
    {
        get => sizeValue;
        set { if (sizeValue != value) { sizeValue = value; Changed(); } }
    }

    public TextAnchor alignment
    {
        get => alignmentValue;
        set { if (alignmentValue != value) { alignmentValue = value; Changed(); } }
    }

    /// <summary>Long lines break at spaces to fit the width.</summary>
    public bool wrap
    {
        get => wrapValue;
        set { if (wrapValue != value) { wrapValue = value; Changed(); } }
    }

    /// <summary>When above zero, the letters shrink down to this size (reference pixels) until the
    /// text fits its rectangle, so a long translation stays inside its button.</summary>
    public float minFontSize
    {
        get => minSizeValue;
        set { if (minSizeValue != value) { minSizeValue = value; Changed(); } }
    }

    /// <summary>How much larger every label of the live host writes than its own size: above 1 for
    /// a player who asked for larger text. A label then shrinks where it must to fit, down to its
    /// own size (or its <see cref="minFontSize"/>) and no further, so the larger text never spills
    /// out where the text fits at its own size.</summary>
    public static float scale
    {
        get => RenderModel.current.textScale;
        set
        {
            var model = RenderModel.current;
            if (model.textScale == value) return;
            model.textScale = value;
            World.Touch(null);
        }
    }

    /// <summary>The letter height the label is drawn at, in reference pixels.</summary>
    public float drawnFontSize => sizeValue * scale;

    /// <summary>The smallest letter height the label may shrink to as it is drawn; zero when it does not shrink.</summary>
    public float drawnMinFontSize => scale > 1f ? (minSizeValue > 0f ? minSizeValue : sizeValue) : minSizeValue;

    public bool bold
    {
        get => boldValue;
        set { if (boldValue != value) { boldValue = value; Changed(); } }
    }

    /// <summary>A thin outline around the letters, for text over busy pictures; clear for none.</summary>
    public Color outline
    {
        get => outlineValue;
        set { if (outlineValue != value) { outlineValue = value; Changed(); } }
    }

    /// <summary>Whether colour tags in the text are read as tags.</summary>
    public virtual bool richText => false;

    /// <summary>The text split into coloured runs, as it is drawn.</summary>
    public IReadOnlyList<TextRun> Runs()
    {
        if (runs != null && runsColor == color) return runs;
        runsColor = color;
        runs = richText ? RichTextParser.Parse(textValue, color) : new List<TextRun> { new(textValue, color) };
        return runs;
    }

    /// <summary>Where a caret is drawn (an index into <see cref="text"/>), or -1 for none.</summary>
    public int caretIndex
    {
        get => caretValue;
        internal set { if (caretValue != value) { caretValue = value; Changed(); } }
    }
}

/// <summary>A label whose colour tags are honoured.</summary>
public sealed class RichText : Text
{
    public override bool richText => true;
}
