using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>A level's button on the level panel, with the stars the level has won.</summary>
public sealed class Map_LevelState : Map_LevelButton
{
    public GameObject?[] starSprite = new GameObject?[3];

    public override void fRefresh()
    {
        base.fRefresh();
        int stars = open ? Stars(Game.packSelect, level) : 0;
        for (int i = 0; i < starSprite.Length; i++) starSprite[i]?.SetActive(i < stars);
    }

    static int Stars(int pack, int level) =>
        pack < Game.levelStars.GetLength(0) && level < Game.levelStars.GetLength(1) ? Game.levelStars[pack, level] : 0;
}
