/*
 * Supplies the card shapes of levels 1 to 32, built by nesting the imported shape, motif and
 * composition helpers. Campaign.Build takes the list as world 0 and joins each shape to the
 * special cards, helping chance and win rate it works out from the level number. LevelDresser
 * later centres the cards, so a layout needs no centring of its own.
 */
using static Thornvale.LevelTool.Layout.Compose;
using static Thornvale.LevelTool.Layout.Motifs;
using static Thornvale.LevelTool.Layout.Shapes;

namespace Thornvale.LevelTool.Design;

/// <summary>The forest's 32 layouts: hills, fir trees and clearings, from two layers to six.</summary>
public static class ForestLayouts
{
    /// <summary>
    /// Position decides the level: index 4, Clearing(7, 3), is level 5. Moving an entry hands it
    /// another level's special cards and targets, and with fewer than 32 entries Campaign.Build
    /// would index past the end.
    /// </summary>
    public static Shape[] All() => new[]
    {
        Pyramid(6, 2, 2, 0, 0),
        Wall(5, 2, 2, 0, 0),
        Peaks(3, 3, 3),
        Beside(Tree(3, 0, 0), Row(3, 0, 0, 0), Tree(3, 0, 0)),
        Clearing(7, 3),
        Beside(Diamond(3, 0, 0), Diamond(3, 0, 0), Diamond(3, 0, 0)),
        Peaks(3, 4, 3),
        Beside(Tree(3, 0, 0), Tree(4, 0, 0), Tree(3, 0, 0)),
        Beside(Tower(3, 0, 0, 0), Pyramid(6, 2, 2, 0, 0), Tower(3, 0, 0, 0)),
        Beside(Tree(3, 0, 0), Bridge(3, 3, 0, 0), Tree(3, 0, 0)),
        Wall(7, 2, 3, 0, 0),
        Peaks(4, 4, 4),
        Beside(Clearing(4, 3), Pyramid(3, 3, 3, 0, 0), Clearing(4, 3)),
        Beside(Diamond(4, 0, 0), Diamond(4, 0, 0)),
        Beside(Tree(4, 0, 0), Tree(5, 0, 0), Tower(3, 0, 0, 0)),
        Pyramid(7, 3, 3, 0, 0),
        Pyramid(8, 3, 3, 0, 0),
        Beside(Tower(4, 0, 0, 0), Stack(Pyramid(7, 2, 2, 0, 0), Row(5, 0, 0, 0)), Tower(4, 0, 0, 0)),
        Peaks(4, 5, 4),
        Above(Beside(Tree(3, 0, 0), Tree(3, 0, 0), Tree(3, 0, 0)), Wall(8, 1, 2, 0, 0)),
        Beside(Diamond(4, 0, 0), Tower(4, 0, 0, 0), Diamond(4, 0, 0)),
        Above(Peaks(4, 4, 4), Wall(9, 1, 2, 0, 0)),
        Within(Clearing(17, 5), Peaks(3, 3)),
        Stack(Pyramid(8, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Beside(Tree(5, 0, 0), Tree(5, 0, 0)),
        Wall(8, 2, 3, 0, 0),
        Peaks(5, 6),
        Beside(Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0)), Tower(4, 0, 0, 0), Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0))),
        Above(Peaks(3, 4, 4, 3), Wall(9, 1, 3, 0, 0)),
        Stack(Pyramid(9, 3, 3, 0, 0), Row(6, 0, 0, 0)),
        Peaks(6, 6),
        Stack(Wall(9, 2, 3, 0, 0), Row(8, 0, 0, 0), 0, 1.025f),
    };
}
