namespace Thornvale.Table;

/// <summary>A part of the level beside the table that the one-step undo keeps and puts back: the
/// combo, the level's money, the coins in flight.</summary>
public interface IUndoPart
{
    /// <summary>Keeps the part as it is now, at the undo snapshot.</summary>
    void Keep();

    /// <summary>Puts the part back as it was kept.</summary>
    void Restore();
}
