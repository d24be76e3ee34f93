/*
 * Supplies the shapes of levels 33 to 64, which Campaign.Build reads as world 1. The helping
 * chance falls from 48 to 38 percent across the list, whatever the shapes are, because it comes
 * from the level number alone. A shape does decide where special cards can go, since LevelDresser
 * chooses places by layer and by which cards cover which.
 */
using static Thornvale.LevelTool.Layout.Compose;
using static Thornvale.LevelTool.Layout.Motifs;
using static Thornvale.LevelTool.Layout.Shapes;

namespace Thornvale.LevelTool.Design;

/// <summary>The jungle's 32 layouts: hanging vines, creepers, rope bridges and overgrown hills.</summary>
public static class JungleLayouts
{
    /// <summary>
    /// Index j becomes level 33 + j. Index 1 is the level that shows the obstacle's tool first:
    /// LevelDresser looks for an uncovered card on the highest layer of the whole layout, so the
    /// shape there decides how plainly the tool is seen. Where several vines share a layout, a
    /// differing last argument keeps the calls from being identical, as with 1f to 4f in the first
    /// entry.
    /// </summary>
    public static Shape[] All() => new[]
    {
        Above(Row(7, 0, 0, 0), Beside(Vine(4, 0, 0, 0.5f), Vine(4, 0, 0, 0.5f, 1f), Vine(4, 0, 0, 0.5f, 2f), Vine(4, 0, 0, 0.5f, 3f), Vine(4, 0, 0, 0.5f, 4f))),
        Above(Peaks(3, 3, 3, 3), Creeper(13, 0, 0, 0.5f)),
        Above(Row(8, 0, 0, 0), Beside(Bridge(3, 3, 0, 0), Vine(5, 0, 0, 0.6f), Bridge(3, 3, 0, 0))),
        Wall(8, 2, 3, 0, 0),
        Beside(Diamond(4, 0, 0), Vine(6, 0, 0, 0.6f), Diamond(4, 0, 0)),
        Above(Peaks(4, 4, 4), Creeper(15, 0, 0, 0.5f)),
        Beside(Vine(6, 0, 0, 0.6f), Stack(Pyramid(6, 3, 3, 0, 0), Row(3, 0, 0, 0)), Vine(6, 0, 0, 0.6f, 2f)),
        Within(Clearing(15, 5), Peaks(3, 3, 3)),
        Above(Wall(9, 1, 2, 0, 0), Beside(Vine(4, 0, 0, 0.5f), Vine(4, 0, 0, 0.5f, 1.5f), Vine(4, 0, 0, 0.5f, 3f), Vine(4, 0, 0, 0.5f, 4.5f), Vine(4, 0, 0, 0.5f, 6f))),
        Pyramid(8, 3, 3, 0, 0),
        Above(Peaks(4, 5, 4), Creeper(14, 0, 0, 0.4f)),
        Wall(9, 2, 3, 0, 0),
        Stack(Pyramid(8, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Above(Peaks(3, 3, 3, 3), Wall(8, 2, 2, 0, 0)),
        Above(Creeper(16, 0, 0, 0.4f), Peaks(4, 4, 4)),
        Pyramid(7, 3, 3, 0, 0),
        Beside(Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0)), Vine(6, 0, 0, 0.6f), Stack(Pyramid(4, 3, 3, 0, 0), Row(1, 0, 0, 0))),
        Above(Peaks(4, 5, 4), Wall(9, 1, 2, 0, 0)),
        Within(Clearing(17, 5), Peaks(3, 3, 3, 3)),
        Beside(Vine(6, 0, 0, 0.6f), Wall(6, 2, 3, 0, 0), Vine(6, 0, 0, 0.6f, 2f)),
        Stack(Pyramid(9, 3, 3, 0, 0), Row(6, 0, 0, 0)),
        Above(Peaks(3, 4, 4, 3), Creeper(16, 0, 0, 0.4f)),
        Stack(Wall(8, 2, 3, 0, 0), Row(7, 0, 0, 0), 0, 1.025f),
        Peaks(6, 6),
        Beside(Stack(Pyramid(5, 3, 3, 0, 0), Row(2, 0, 0, 0)), Stack(Pyramid(5, 3, 3, 0, 0), Row(2, 0, 0, 0))),
        Above(Beside(Bridge(4, 3, 0, 0), Bridge(4, 3, 0, 0)), Wall(9, 1, 3, 0, 0)),
        Stack(Pyramid(10, 3, 3, 0, 0), Row(7, 0, 0, 0)),
        Above(Peaks(5, 5), Creeper(14, 0, 0, 0.4f)),
        Beside(Vine(6, 0, 0, 0.6f), Stack(Wall(7, 2, 3, 0, 0), Row(6, 0, 0, 0), 0, 1.025f), Vine(6, 0, 0, 0.6f, 2f)),
        Above(Peaks(4, 4, 4), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Above(Creeper(16, 0, 0, 0.4f), Stack(Pyramid(9, 2, 2, 0, 0), Row(7, 0, 0, 0))),
        Pyramid(8, 3, 3, 0, 0),
    };
}
