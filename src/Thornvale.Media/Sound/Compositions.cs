namespace Thornvale.Media.Sound;

/// <summary>The pieces the game plays: the level clips (shuffled by the play scenes) and the menu theme.</summary>
internal static class Compositions
{
    public static readonly Composition[] level = { LanternWaltz.piece, MossyPathJig.piece, FrostLullaby.piece };

    public static readonly Composition menu = ThornvaleGate.piece;
}
