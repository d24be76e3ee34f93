namespace Thornvale;

/// <summary>The five heroes' powers on the table: 0 knight, 1 goblin, 2 golem, 3 dragon, 4 mage.
/// Cooldowns are counted in cards taken and carry over from level to level.</summary>
public partial class Heroes
{
    /// <summary>Cooldown length of each hero, in cards taken.</summary>
    public static int[] heroesTimeout = { 20, 15, 25, 28, 30 };

    /// <summary>Cards still to take before each hero is available; kept in the profile.</summary>
    public static int[] heroesCurrentTimeout = new int[5];

    public static int knightActive = 1;
    public static int golemActive = 1;

    /// <summary>Shots left while the dragon is armed (0 = not armed).</summary>
    public static int dragonActive;

    internal static void ResetStatics()
    {
        heroesTimeout = new[] { 20, 15, 25, 28, 30 };
        heroesCurrentTimeout = new int[5];
        knightActive = 1;
        golemActive = 1;
        dragonActive = 0;
    }
}
