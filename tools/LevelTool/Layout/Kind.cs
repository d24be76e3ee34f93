using Thornvale.Content.Level;
namespace Thornvale.LevelTool;

/// <summary>The card kinds a layout may hold, named by their code in the level file.</summary>
public enum Kind { N, B, S, C, W, D, K }
