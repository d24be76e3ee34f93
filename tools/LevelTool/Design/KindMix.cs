namespace Thornvale.LevelTool.Design;

/// <summary>How many special cards of each kind a level holds.</summary>
public readonly record struct KindMix(int Coins = 0, int Obstacles = 0, int Doubles = 0, int Burning = 0, bool Wild = false, bool ToolOnTop = false)
{
    public bool HasObstacles => Obstacles > 0;
}
