
namespace Thornvale.Services;

/// <summary>Fills a scene's labels with their texts when the scene starts.</summary>
public sealed class LocalizationController : Behaviour
{
    public LocalizationModule[] LM = System.Array.Empty<LocalizationModule>();

    protected override void Awake()
    {
        // a module without its plain label is skipped, even when it has a rich one
        foreach (var module in LM)
            if (module.localizableText != null) module.fLocalizeText();
    }
}
