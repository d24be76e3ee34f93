using Thornvale.Progress;
using Thornvale.Services;
namespace Thornvale.Table;

/// <summary>What changes with the world of the layout on the table: the obstacles' animation and sounds,
/// the double card's sounds and the level's ambience. Worlds outside 0..4 have none.</summary>
public static class WorldTables
{
    static readonly string[] obstacleDrop = { "LockDrop", "LianaDrop", "IceDrop", "LavaDrop", "StoneDrop" };
    static readonly AudioKey[] obstacleAtDeal = { AudioKey.sound21, AudioKey.sound19, AudioKey.sound24, AudioKey.sound28, AudioKey.sound31 };
    static readonly AudioKey[] doubleTaken = { AudioKey.sound18, AudioKey.sound17, AudioKey.sound25, AudioKey.sound27, AudioKey.sound30 };
    static readonly AudioKey[] toolUsed = { AudioKey.sound22, AudioKey.sound20, AudioKey.sound25, AudioKey.sound27, AudioKey.sound32 };
    static readonly AudioKey[] doubleTurnedUp = { AudioKey.sound17, AudioKey.sound23, AudioKey.sound24, AudioKey.sound26, AudioKey.sound29 };
    static readonly AudioKey[] ambience = { AudioKey.sound4, AudioKey.sound5, AudioKey.sound6, AudioKey.sound7, AudioKey.sound8 };

    /// <summary>The world of the layout on the table: the selected pack's, or the daily deal's own.</summary>
    public static int world => GameSystems.fConvertPackToWorld(DailyDeal.tablePack);

    public static string? ObstacleDropState(int world) => Pick(obstacleDrop, world);
    public static AudioKey? ObstacleSoundAtDeal(int world) => Pick(obstacleAtDeal, world);
    public static AudioKey? DoubleTakenSound(int world) => Pick(doubleTaken, world);
    public static AudioKey? ToolUsedSound(int world) => Pick(toolUsed, world);
    public static AudioKey? DoubleTurnedUpSound(int world) => Pick(doubleTurnedUp, world);
    public static AudioKey? Ambience(int world) => Pick(ambience, world);

    static T? Pick<T>(T[] table, int world) where T : struct => (uint)world < table.Length ? table[world] : null;
    static string? Pick(string[] table, int world) => (uint)world < table.Length ? table[world] : null;

    /// <summary>Plays a world's sound when the world has one.</summary>
    public static void Play(AudioKey? key)
    {
        if (key is AudioKey k) AudioManager.fPlaySound(k);
    }
}
