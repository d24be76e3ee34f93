
namespace Thornvale.Progress;

/// <summary>The player's profile as the table, the level's outcome and the screens reach it: the
/// save points, the selected player's name, and the developer keys' deletion of the selected
/// profile. The profile connects itself once it has read its file; before that no profile is
/// loaded, so a save point keeps nothing and the name is empty. This way the profile depends on
/// what it saves, and nothing it saves depends on it.</summary>
public static class PlayerProfile
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Action<SavePoint>? saver;
        public Func<string>? selectedName;
        public Action? deleter;
    }

    static Record live => Hosted<Record>.value;

    static Action<SavePoint>? saver { get => live.saver; set => live.saver = value; }
    static Func<string>? selectedName { get => live.selectedName; set => live.selectedName = value; }

    public static void Connect(Action<SavePoint> save, Func<string> name, Action deleteSelected)
    {
        saver = save;
        selectedName = name;
        live.deleter = deleteSelected;
    }

    /// <summary>Deletes the selected profile, selects the first one left, and writes the file.</summary>
    public static void fDeleteSelected() => live.deleter?.Invoke();

    /// <summary>Keeps what the save point keeps, in the file.</summary>
    public static void fSave(SavePoint point) => saver?.Invoke(point);

    /// <summary>The selected player's name; empty while no profile is loaded or selected.</summary>
    public static string name => selectedName?.Invoke() ?? "";
}
