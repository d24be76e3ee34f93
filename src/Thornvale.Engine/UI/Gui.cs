namespace Thornvale.Engine;

/// <summary>Immediate-mode labels, drawn on top of everything. Call <see cref="Label"/> from a
/// behaviour's OnGUI; rectangles are in screen pixels from the top-left corner; the text may carry
/// colour tags.</summary>
public static class Gui
{
    internal readonly record struct Entry(Rect rect, string text);

    static readonly List<Entry> entries = new();
    static readonly List<Entry> previous = new();
    static bool collecting;

    internal static IReadOnlyList<Entry> labels => previous;

    public static void Label(Rect rect, string text)
    {
        if (!collecting)
        {
            Log.Warning("Gui.Label is only drawn from OnGUI.");
            return;
        }
        entries.Add(new Entry(rect, text ?? ""));
    }

    /// <summary>Asks every behaviour with OnGUI for its labels; touches the picture when they changed.</summary>
    internal static void Collect()
    {
        if (World.guiCalls.Count == 0 && previous.Count == 0) return;
        entries.Clear();
        collecting = true;
        for (int i = 0; i < World.guiCalls.Count; i++)
        {
            var b = World.guiCalls[i];
            if (b == null) continue;
            try { b.OnGUI(); }
            catch (Exception e) { Log.Exception(e, b.Describe("OnGUI")); }
        }
        collecting = false;
        if (!Same())
        {
            previous.Clear();
            previous.AddRange(entries);
            World.Touch();
        }
    }

    static bool Same()
    {
        if (entries.Count != previous.Count) return false;
        for (int i = 0; i < entries.Count; i++)
            if (entries[i] != previous[i]) return false;
        return true;
    }

    internal static void Reset()
    {
        entries.Clear();
        previous.Clear();
        collecting = false;
    }
}
