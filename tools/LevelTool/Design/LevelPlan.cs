namespace Thornvale.LevelTool.Design;

/// <summary>The design of one level: where it sits in the game, its layout, its special cards,
/// the stock's helping chance and the bot's win rate its stock is sized for.</summary>
public sealed record LevelPlan(int Number, Shape Layout, KindMix KindMix, int ChancePercent, bool Joker, double TargetWinRate)
{
    public int World => (Number - 1) / Campaign.LevelsInWorld;

    /// <summary>The level's number inside its world, from 1, as in its file name.</summary>
    public int InWorld => (Number - 1) % Campaign.LevelsInWorld + 1;

    public string FilePath => $"Levels/Pack_{World}/Level_{InWorld}";
}
