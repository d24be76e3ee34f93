using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>A hollow of the panel: with the pointer resting on it, the panel's line names the thing
/// whose shape it shows, and says what to find again once the pointer leaves.</summary>
public sealed class HollowName : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Text? line;

    /// <summary>The key of the thing in the string table.</summary>
    public string key = "";

    string? goal;

    public void OnPointerEnter(PointerEventData data)
    {
        if (line == null) return;
        goal ??= line.text;
        line.text = Localizator.fGetText(key);
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (line == null || goal == null) return;
        line.text = goal;
        goal = null;
    }

    /// <summary>The string key that names a thing to find.</summary>
    public static string KeyOf(string thing) => "hidden_scene_thing_" + thing;
}
