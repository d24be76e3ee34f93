namespace Thornvale.Engine.UI;

/// <summary>The characters beyond the game's languages that a host's texts asked for.</summary>
internal sealed class GlyphSet
{
    internal readonly SortedSet<int> extra = new();

    internal int version { get; private set; }

    internal void Add(int codepoint)
    {
        if (extra.Add(codepoint)) version++;
    }
}
