/*
 * Supplies the shapes of levels 97 to 128, which Campaign.Build reads as world 3. LevelDresser
 * seeds its random choice with the level number, so an unchanged shape gets the same special cards
 * on a repeated run in the same environment. Changing a shape can move those cards, and with them
 * the stock that StockTuner settles on.
 */
using static Thornvale.LevelTool.Layout.Compose;
using static Thornvale.LevelTool.Layout.Motifs;
using static Thornvale.LevelTool.Layout.Shapes;

namespace Thornvale.LevelTool.Design;

/// <summary>The lava world's 32 layouts: volcano cones with rising plumes, lava columns and scorched ridges.</summary>
public static class LavaLayouts
{
    /// <summary>
    /// Index j becomes level 97 + j. Indexes 9 and 25, levels 106 and 122, receive a wild card, a
    /// joker on the second. LevelDresser puts it under at least one other card and has no fallback
    /// to an uncovered one, so a shape moved to either place must have overlapping cards with a
    /// plain one left among those covered.
    /// </summary>
    public static Shape[] All() => new[]
    {
        Volcano(7, 3, 0, 0, 3),
        Beside(Volcano(5, 3, 0, 0, 2), Volcano(5, 3, 0, 0, 2)),
        Above(Peaks(4, 4, 4), Row(9, 0, 0, 0)),
        Beside(Tower(4, 0, 0, 0), Volcano(7, 4, 0, 0, 3), Tower(4, 0, 0, 0)),
        Stack(Pyramid(8, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Beside(Volcano(5, 3, 0, 0, 3), Volcano(5, 3, 0, 0, 3)),
        Above(Volcano(9, 4, 0, 0, 1), Wall(9, 1, 2, 0, 0)),
        Wall(9, 2, 3, 0, 0),
        Beside(Diamond(4, 0, 0), Tower(5, 0, 0, 0), Diamond(4, 0, 0)),
        Above(Volcano(10, 4, 0, 0, 1), Row(10, 0, 0, 0)),
        Stack(Pyramid(9, 3, 3, 0, 0), Row(6, 0, 0, 0)),
        Beside(Volcano(5, 4, 0, 0, 2), Volcano(5, 4, 0, 0, 2)),
        Above(Peaks(4, 5, 4), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Stack(Wall(9, 2, 3, 0, 0), Row(8, 0, 0, 0), 0, 1.025f),
        Above(Volcano(9, 5, 0, 0, 1), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Pyramid(8, 3, 3, 0, 0),
        Stack(Pyramid(10, 3, 3, 0, 0), Row(7, 0, 0, 0)),
        Beside(Volcano(5, 4, 0, 0, 3), Volcano(5, 4, 0, 0, 3)),
        Wall(8, 3, 3, 0, 0),
        Above(Peaks(6, 6), Row(10, 0, 0, 0)),
        Above(Volcano(10, 4, 0, 0, 1), Stack(Wall(9, 1, 3, 0, 0), Row(8, 0, 0, 0))),
        Beside(Stack(Pyramid(5, 3, 3, 0, 0), Row(2, 0, 0, 0)), Tower(5, 0, 0, 0), Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0))),
        Stack(Wall(9, 3, 2, 0, 0), Row(7, 0, 0, 0)),
        Above(Peaks(3, 4, 4, 3), Stack(Wall(9, 1, 3, 0, 0), Row(8, 0, 0, 0))),
        Stack(Wall(9, 3, 3, 0, 0), Row(8, 0, 0, 0)),
        Above(Beside(Volcano(5, 3, 0, 0, 2), Volcano(5, 3, 0, 0, 2)), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Stack(Pyramid(9, 4, 4, 0, 0), Row(5, 0, 0, 0)),
        Above(Volcano(10, 4, 0, 0, 1), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Beside(Stack(Pyramid(5, 3, 3, 0, 0), Row(2, 0, 0, 0)), Volcano(5, 4, 0, 0, 3)),
        Stack(Wall(10, 2, 3, 0, 0), Row(9, 0, 0, 0), 0, 1.025f),
        Above(Peaks(4, 5, 4), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Pyramid(9, 3, 3, 0, 0),
    };
}
