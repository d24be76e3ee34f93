
namespace Thornvale.Services;

/// <summary>Makes a persistent audio object from its template unless a copy already lives, so the
/// object exists once whichever scene is entered first.</summary>
public sealed class AudioCreator : Behaviour
{
    public Template? template;

    protected override void Awake()
    {
        if (template == null) return;
        if (GameObject.Find(template.name + "(Clone)") == null) GameObject.Instantiate(template);
    }
}
