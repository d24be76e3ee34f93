
namespace Thornvale.Services;

/// <summary>One label of a scene and the key of its text.</summary>
public sealed class LocalizationModule
{
    public string key = "";
    public Text? localizableText;
    public RichText? localizableMeshText;

    /// <summary>The text is shown in upper case (the name is the game's own).</summary>
    public bool toLower;

    public void fLocalizeText()
    {
        string s = Localizator.fGetText(key);
        if (toLower) s = Localizator.ToUpper(s);
        if (localizableMeshText != null) localizableMeshText.text = s;
        if (localizableText != null) localizableText.text = s;
    }
}
