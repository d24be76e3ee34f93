namespace Thornvale.Rules;

/// <summary>Tables to play ahead on and lists of moves, one of each per depth of a search, reused
/// from position to position so that a search makes no garbage while it runs.</summary>
internal sealed class ScratchTables
{
    readonly List<TableState> tables = new();
    readonly List<List<Move>> moves = new();

    /// <summary>The table of <paramref name="depth"/>, made the same as <paramref name="like"/>; a
    /// table of another board is made anew.</summary>
    public TableState At(int depth, TableState like)
    {
        if (depth >= tables.Count) tables.Add(like.Clone());
        else if (tables[depth].Board != like.Board) tables[depth] = like.Clone();
        else tables[depth].CopyFrom(like);
        return tables[depth];
    }

    /// <summary>The moves that can be made on <paramref name="table"/>, in the list of <paramref name="depth"/>.</summary>
    public List<Move> MovesAt(int depth, TableState table)
    {
        while (moves.Count <= depth) moves.Add(new List<Move>());
        table.Moves(moves[depth]);
        return moves[depth];
    }
}
