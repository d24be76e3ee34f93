/*
 * Gathers labels by running OnGUI on the behaviours in the world's guiCalls, during which Label
 * appends to entries. Collect then compares entries with previous and, only when they differ,
 * copies them over and reports a change to the world.
 */
namespace Thornvale.Engine.UI;

/// <summary>The immediate-mode labels of a host's world, asked for once a frame.</summary>
internal sealed class GuiLabels
{
    internal readonly record struct Entry(Rect rect, string text);

    readonly List<Entry> entries = new();
    readonly List<Entry> previous = new();
    bool collecting;

    internal IReadOnlyList<Entry> labels => previous;

    internal void Label(Rect rect, string text)
    {
        if (!collecting)
        {
            Log.Warning("Gui.Label is only drawn from OnGUI.");
            return;
        }
        entries.Add(new Entry(rect, text ?? ""));
    }

    /// <summary>Asks every behaviour with OnGUI for its labels; touches the picture when they changed.</summary>
    internal void Collect(World world)
    {
        // With no callers left but labels still in previous, the pass must run once more: entries
        // stays empty, differs, and the old labels are cleared.
        if (world.guiCalls.Count == 0 && previous.Count == 0) return;
        entries.Clear();
        collecting = true;
        for (int i = 0; i < world.guiCalls.Count; i++)
        {
            var b = world.guiCalls[i];
            if (b == null) continue;
            // Labels added before a throw stay in entries, and the behaviours after it still run.
            try { b.OnGUI(); }
            catch (Exception e) { Log.Exception(e, b.Describe("OnGUI")); }
        }
        collecting = false;
        if (!Same())
        {
            previous.Clear();
            previous.AddRange(entries);
            world.Changed(FirstCaller(world));
        }
    }

    static Behaviour? FirstCaller(World world)
    {
        for (int i = 0; i < world.guiCalls.Count; i++)
            if (world.guiCalls[i] is { } b) return b;
        return null;
    }

    bool Same()
    {
        // Compared by position, so the same labels in another order count as changed.
        if (entries.Count != previous.Count) return false;
        for (int i = 0; i < entries.Count; i++)
            if (entries[i] != previous[i]) return false;
        return true;
    }
}
