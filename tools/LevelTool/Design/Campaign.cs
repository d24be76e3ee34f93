namespace Thornvale.LevelTool.Design;

/// <summary>The whole run of levels: five worlds of eight packs of four levels, when each special
/// card comes in, the stock's helping chance and the win rate each level is sized for.</summary>
public static class Campaign
{
    public const int Worlds = 5;
    public const int LevelsInWorld = 32;
    public const int LevelsInPack = 4;
    public const int Levels = Worlds * LevelsInWorld;

    /// <summary>The first level at which each kind may be laid out; obstacles come with their tool.</summary>
    public const int FirstCoin = 3, FirstObstacle = 6, FirstDouble = 11, FirstBurning = 19;

    /// <summary>Levels with a wild card: one in the second half of every background.</summary>
    public static bool IsWildLevel(int n) => (n - 1) % 16 == 9;

    /// <summary>The wild card of the second background of each world is a joker.</summary>
    public static bool IsJokerLevel(int n) => IsWildLevel(n) && (n - 1) / 16 % 2 == 1;

    /// <summary>The last level of every fourth pack is played as a jigsaw; its card level stays plain.</summary>
    public static bool IsPuzzleLevel(int n) => n % 16 == 0;

    public static IReadOnlyList<LevelPlan> Plans() => plans.Value;

    static readonly Lazy<IReadOnlyList<LevelPlan>> plans = new(Build);

    static IReadOnlyList<LevelPlan> Build()
    {
        var worlds = new[] { ForestLayouts.All(), JungleLayouts.All(), IceLayouts.All(), LavaLayouts.All(), StoneLayouts.All() };
        var list = new List<LevelPlan>();
        for (int w = 0; w < Worlds; w++)
            for (int j = 0; j < LevelsInWorld; j++)
            {
                int n = w * LevelsInWorld + j + 1;
                list.Add(new LevelPlan(n, worlds[w][j], KindsFor(n), Chance(n), IsJokerLevel(n), TargetWinRate(n)));
            }
        return list;
    }

    /// <summary>The stock's helping chance in percent: generous while the first levels teach the
    /// rules, then falling through each world and from world to world, a little higher again at
    /// each world's start.</summary>
    public static int Chance(int n)
    {
        int w = (n - 1) / LevelsInWorld, j = (n - 1) % LevelsInWorld;
        if (n <= 4) return 70 - 4 * (n - 1);
        return (int)Math.Round(54 - 6 * w - 10.0 * j / (LevelsInWorld - 1));
    }

    /// <summary>The bot's win rate a level's stock is sized for: high through the first pack,
    /// falling across each world, higher again at the next world's start, with the first level of
    /// each pack a breather.</summary>
    public static double TargetWinRate(int n)
    {
        int w = (n - 1) / LevelsInWorld, j = (n - 1) % LevelsInWorld, q = j % LevelsInPack;
        double[] start = { 0.95, 0.69, 0.63, 0.59, 0.56 };
        double[] end = { 0.62, 0.56, 0.50, 0.47, 0.44 };
        double t = start[w] + (end[w] - start[w]) * j / (LevelsInWorld - 1) + 0.03 - 0.02 * q;
        if (n <= 8) t = Math.Max(t, 0.9);
        t = Math.Min(t, 0.96);
        return Math.Round(t, 3);
    }

    /// <summary>The special cards of level <paramref name="n"/>. Each kind is taught on a few levels
    /// in a row after it comes in; every world then opens with its own obstacle on its second and
    /// third levels, and the kinds return in turn so that no two levels in a row ask the same.</summary>
    public static KindMix KindsFor(int n)
    {
        int w = (n - 1) / LevelsInWorld, j = (n - 1) % LevelsInWorld;
        if (IsPuzzleLevel(n)) return new KindMix(Coins: n >= FirstCoin ? 2 : 0);
        int coins = n < FirstCoin ? 0 : 1 + j % 3;
        int obstacles = 0, doubles = 0, burning = 0;
        bool toolOnTop = false;

        if (w == 0)
        {
            // the first world teaches each kind on the levels that bring it in
            if (n is 6 or 7 or 8) { obstacles = n - 4; toolOnTop = true; }
            else if (n is 13 or 18 or 22 or 27 or 30) obstacles = 3 + n % 3;
            if (n is 11 or 12) doubles = n - 9;
            else if (n >= 15 && n % 4 == 3) doubles = 2 + n % 2;
            if (n is 19 or 20) burning = n - 18;
            else if (n >= 24 && n % 5 == 0) burning = 2;
        }
        else
        {
            // each world shows its own obstacle early, the tool in plain sight first
            if (j is 1 or 2) { obstacles = 2 + j; toolOnTop = j == 1; }
            else if (j % 4 == 2 || j % 7 == 5) obstacles = 3 + (j + w) % 4;
            if (j % 3 == 0 && j > 0) doubles = 2 + (j + w) % 3;
            if (j % 4 == 3 || j % 9 == 4) burning = 1 + (j + w) % 3;
        }
        return new KindMix(coins, obstacles, doubles, burning, IsWildLevel(n), toolOnTop);
    }
}
