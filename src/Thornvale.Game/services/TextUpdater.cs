namespace Thornvale.Services;

/// <summary>The changes that make a scene fit one language's texts.</summary>
public sealed class TextUpdater
{
    public string language = "";
    public TextUpdate[] textUpdate = System.Array.Empty<TextUpdate>();
}
