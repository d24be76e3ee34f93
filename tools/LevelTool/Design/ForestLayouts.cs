using static Thornvale.LevelTool.Compose;
using static Thornvale.LevelTool.Motifs;
using static Thornvale.LevelTool.Shapes;

namespace Thornvale.LevelTool;

/// <summary>The forest's 32 layouts: hills, fir trees and clearings, from two layers to five.</summary>
public static class ForestLayouts
{
    public static Shape[] All() => new[]
    {
        Pyramid(6, 2, 2, 0, 0),
        Wall(5, 2, 2, 0, 0),
        Peaks(3, 3, 3),
        Beside(Tree(3, 0, 0), Row(3, 0, 0, 0), Tree(3, 0, 0)),
        Clearing(10, 0, 0, 4.6f, 2.7f, 6),
        Beside(Diamond(3, 0, 0), Diamond(3, 0, 0), Diamond(3, 0, 0)),
        Peaks(3, 4, 3),
        Beside(Tree(3, 0, 0), Tree(4, 0, 0), Tree(3, 0, 0)),
        Beside(Tower(3, 0, 0, 0), Pyramid(6, 2, 2, 0, 0), Tower(3, 0, 0, 0)),
        Beside(Tree(3, 0, 0), Bridge(3, 3, 0, 0), Tree(3, 0, 0)),
        Wall(7, 2, 3, 0, 0),
        Peaks(4, 4, 4),
        Beside(Clearing(7, 0, 0, 1.6f, 2.7f), Pyramid(4, 3, 3, 0, 0), Clearing(7, 0, 0, 1.6f, 2.7f)),
        Beside(Diamond(4, 0, 0), Diamond(4, 0, 0)),
        Beside(Tree(4, 0, 0), Tree(5, 0, 0), Tower(3, 0, 0, 0)),
        Pyramid(7, 3, 3, 0, 0),
        Pyramid(8, 3, 3, 0, 0),
        Beside(Tower(4, 0, 0, 0), Stack(Pyramid(7, 2, 2, 0, 0), Row(4, 0, 0, 0)), Tower(4, 0, 0, 0)),
        Peaks(4, 5, 4),
        Above(Beside(Tree(3, 0, 0), Tree(3, 0, 0), Tree(3, 0, 0)), Wall(8, 1, 2, 0, 0)),
        Beside(Diamond(4, 0, 0), Pyramid(4, 3, 3, 0, 0), Diamond(4, 0, 0)),
        Above(Peaks(4, 4, 4), Wall(9, 1, 2, 0, 0)),
        Clearing(14, 0, 0, 6.2f, 2.9f, 9) + Tree(3, 0, -1.1f, false),
        Stack(Pyramid(8, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Beside(Tree(5, 0, 0), Tree(5, 0, 0)) + Row(3, 0, -1.6f, 0),
        Wall(8, 3, 2, 0, 0),
        Peaks(5, 6),
        Beside(Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0)), Tree(4, 0, 0), Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0))),
        Above(Peaks(3, 4, 4, 3), Wall(9, 1, 3, 0, 0)),
        Stack(Pyramid(9, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Beside(Tree(5, 0, 0), Diamond(4, 0, 0), Tree(4, 0, 0)),
        Stack(Wall(9, 2, 3, 0, 0), Row(6, 0, 0, 0), 0, 1.025f),
    };
}
