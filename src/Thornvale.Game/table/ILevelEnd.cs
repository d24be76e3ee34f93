namespace Thornvale.Table;

/// <summary>The end of the level, as the table's end-of-level sweep and the trophies' announcement lead to it.</summary>
public interface ILevelEnd
{
    void fFinish();
}
