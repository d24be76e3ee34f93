/*
 * Supplies the shapes of levels 65 to 96, which Campaign.Build reads as world 2, after the forest
 * and the jungle. The shapes carry no special cards or stock: LevelDresser adds the cards, and
 * StockTuner then looks for a stock that meets the level's win rate. Across this list that target
 * falls from 0.66 to 0.47, with small rises at the start of each pack.
 */
using static Thornvale.LevelTool.Layout.Compose;
using static Thornvale.LevelTool.Layout.Motifs;
using static Thornvale.LevelTool.Layout.Shapes;

namespace Thornvale.LevelTool.Design;

/// <summary>The ice world's 32 layouts: crystals, snowflakes and icicles hanging from frozen ledges.</summary>
public static class IceLayouts
{
    /// <summary>
    /// Index j becomes level 65 + j, so all 32 places must be filled and their order kept. Flipped
    /// is called on the Peaks before Above joins them to a row or wall, so the ledge itself is not
    /// flipped. Indexes 15 and 31, levels 80 and 96, are jigsaw levels whose card layout gets two
    /// coins and no other special card.
    /// </summary>
    public static Shape[] All() => new[]
    {
        Beside(Snowflake(0, 0), Snowflake(0, 0)),
        Above(Peaks(3, 3, 3, 3).Flipped(), Row(8, 0, 0, 0)),
        Beside(Crystal(3, 0, 0), Crystal(4, 0, 0), Crystal(3, 0, 0)),
        Beside(Crystal(3, 0, 0), Snowflake(0, 0), Crystal(3, 0, 0)),
        Above(Peaks(4, 4, 4).Flipped(), Wall(9, 1, 2, 0, 0)),
        Beside(Diamond(4, 0, 0), Crystal(3, 0, 0), Diamond(3, 0, 0)),
        Stack(Pyramid(8, 3, 3, 0, 0), Row(5, 0, 0, 0)),
        Beside(Snowflake(0, 0, false), Crystal(4, 0, 0), Snowflake(0, 0, false)),
        Wall(8, 2, 3, 0, 0),
        Above(Peaks(3, 4, 4, 3).Flipped(), Wall(9, 1, 2, 0, 0)),
        Beside(Crystal(4, 0, 0), Crystal(2, 0, 0), Crystal(4, 0, 0)),
        Stack(Pyramid(9, 3, 3, 0, 0), Row(6, 0, 0, 0)),
        Beside(Snowflake(0, 0), Crystal(2, 0, 0), Snowflake(0, 0)),
        Above(Peaks(4, 5, 4).Flipped(), Wall(9, 1, 3, 0, 0)),
        Stack(Wall(9, 2, 3, 0, 0), Row(8, 0, 0, 0), 0, 1.025f),
        Pyramid(8, 3, 3, 0, 0),
        Stack(Pyramid(10, 3, 3, 0, 0), Row(7, 0, 0, 0)),
        Above(Beside(Crystal(3, 0, 0), Crystal(3, 0, 0), Crystal(3, 0, 0)), Wall(9, 1, 2, 0, 0)),
        Above(Peaks(6, 6).Flipped(), Row(10, 0, 0, 0)),
        Stack(Wall(9, 3, 2, 0, 0), Row(7, 0, 0, 0)),
        Above(Peaks(3, 4, 4, 3).Flipped(), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Above(Beside(Crystal(3, 0, 0), Crystal(3, 0, 0), Crystal(3, 0, 0)), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Beside(Snowflake(0, 0), Stack(Pyramid(6, 3, 3, 0, 0), Row(3, 0, 0, 0))),
        Above(Peaks(4, 5, 4).Flipped(), Stack(Wall(9, 1, 3, 0, 0), Row(8, 0, 0, 0))),
        Wall(8, 3, 3, 0, 0),
        Beside(Crystal(3, 0, 0), Snowflake(0, 0, false), Crystal(3, 0, 0)),
        Above(Peaks(5, 6).Flipped(), Stack(Wall(9, 1, 2, 0, 0), Row(7, 0, 0, 0))),
        Beside(Snowflake(0, 0), Stack(Pyramid(6, 3, 3, 0, 0), Row(3, 0, 0, 0)).Mirrored()),
        Above(Beside(Crystal(3, 0, 0), Crystal(3, 0, 0), Crystal(3, 0, 0)), Stack(Wall(10, 1, 3, 0, 0), Row(9, 0, 0, 0))),
        Beside(Snowflake(0, 0), Snowflake(0, 0), Crystal(2, 0, 0)),
        Above(Peaks(5, 5).Flipped(), Stack(Wall(9, 1, 3, 0, 0), Row(8, 0, 0, 0))),
        Pyramid(9, 3, 3, 0, 0),
    };
}
