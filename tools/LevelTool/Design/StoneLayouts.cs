/*
 * Supplies the shapes of levels 129 to 160, which Campaign.Build reads as world 4, the last. These
 * levels have the lowest helping chance, from 30 down to 20 percent, and win rate targets from
 * 0.59 down to 0.41. StockTuner searches stocks from 3 to 60 cards, so a shape has to reach its
 * target within that range.
 */
using static Thornvale.LevelTool.Layout.Compose;
using static Thornvale.LevelTool.Layout.Motifs;
using static Thornvale.LevelTool.Layout.Shapes;

namespace Thornvale.LevelTool.Design;

/// <summary>The stone world's 32 layouts: mountain ranges, stone walls, stone bridges and stepped towers.</summary>
public static class StoneLayouts
{
    /// <summary>
    /// Index j becomes level 129 + j, and a 33rd entry would never be read. Obstacles are tried
    /// first on the top two layers and doubles on the top three, so adding a layer to a shape
    /// shifts where they land. Stack calls may be nested, as at index 28, where a second row is
    /// stacked on an already stacked pyramid.
    /// </summary>
    public static Shape[] All() => new[]
    {
        Peaks(4, 5, 4),
        Above(Peaks(3, 4, 3), Stack(Wall(8, 1, 2, 0, 0), Row(6, 0, 0, 0))),
        Stack(Pyramid(8, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Above(Beside(Bridge(4, 3, 0, 0), Bridge(4, 3, 0, 0)), Wall(9, 1, 3, 0, 0)),
        Peaks(3, 5, 4),
        Stack(Wall(9, 2, 3, 0, 0), Row(8, 0, 0, 0), 0, 1.025f),
        Above(Peaks(4, 4, 4), Stack(Wall(9, 1, 3, 0, 0), Row(8, 0, 0, 0))),
        Stack(Pyramid(10, 3, 3, 0, 0), Row(7, 0, 0, 0)),
        Beside(Stack(Pyramid(5, 3, 3, 0, 0), Row(2, 0, 0, 0)), Stack(Pyramid(5, 3, 3, 0, 0), Row(2, 0, 0, 0))),
        Above(Peaks(6, 6), Stack(Wall(10, 1, 2, 0, 0), Row(8, 0, 0, 0))),
        Wall(9, 3, 3, 0, 0),
        Above(Peaks(4, 5, 4), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Stack(Pyramid(8, 4, 4, 0, 0), Row(4, 0, 0, 0)),
        Peaks(3, 6, 3),
        Stack(Wall(10, 2, 3, 0, 0), Row(9, 0, 0, 0), 0, 1.025f),
        Pyramid(9, 3, 3, 0, 0),
        Above(Peaks(3, 4, 4, 3), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Beside(Stack(Pyramid(5, 4, 4, 0, 0), Row(1, 0, 0, 0)), Stack(Pyramid(5, 4, 4, 0, 0), Row(1, 0, 0, 0))),
        Stack(Pyramid(9, 4, 4, 0, 0), Row(5, 0, 0, 0)),
        Above(Peaks(5, 6), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Above(Peaks(3, 6, 3), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Above(Beside(Bridge(4, 4, 0, 0), Bridge(4, 4, 0, 0)), Stack(Wall(10, 1, 2, 0, 0), Row(8, 0, 0, 0))),
        Above(Peaks(6, 6), Row(10, 0, 0, 0)),
        Stack(Pyramid(10, 4, 3, 0, 0), Row(7, 0, 0, 0), 0, 1.025f),
        Above(Peaks(4, 5, 4), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Stack(Wall(9, 3, 3, 0, 0), Row(8, 0, 0, 0)),
        Beside(Stack(Pyramid(6, 4, 4, 0, 0), Row(2, 0, 0, 0)), Peaks(4)),
        Above(Peaks(3, 5, 4), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Stack(Stack(Pyramid(9, 4, 4, 0, 0), Row(5, 0, 0, 0)), Row(4, 0, 0, 0)),
        Above(Peaks(6, 6), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Stack(Stack(Pyramid(8, 4, 4, 0, 0), Row(4, 0, 0, 0)), Row(3, 0, 0, 0)),
        Pyramid(10, 3, 3, 0, 0),
    };
}
