
namespace Thornvale.Progress;

/// <summary>What changes in the static model, told to whoever listens (the log keeper records it);
/// the model knows nothing of its listeners.</summary>
public static class ProgressEvents
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Action<int>? levelOpened;
        public Action<int>? worldOpened;
        public Action<bool>? fullScreenSet;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>A level was opened, by its number over the whole game from 1.</summary>
    public static event Action<int>? levelOpened { add => live.levelOpened += value; remove => live.levelOpened -= value; }

    /// <summary>A world was opened with its first level, by its number from 0.</summary>
    public static event Action<int>? worldOpened { add => live.worldOpened += value; remove => live.worldOpened -= value; }

    /// <summary>Full screen was switched on or off.</summary>
    public static event Action<bool>? fullScreenSet { add => live.fullScreenSet += value; remove => live.fullScreenSet -= value; }

    internal static void LevelOpened(int level) => live.levelOpened?.Invoke(level);
    internal static void WorldOpened(int world) => live.worldOpened?.Invoke(world);
    internal static void FullScreenSet(bool on) => live.fullScreenSet?.Invoke(on);
}
