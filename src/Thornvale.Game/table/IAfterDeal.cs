namespace Thornvale.Table;

/// <summary>What the level shows once its deal is over (the tutorial's pages).</summary>
public interface IAfterDeal
{
    void fStart();
}
