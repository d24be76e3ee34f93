using Thornvale.Rules;

namespace Thornvale.Media.Art;

/// <summary>The heroes' pictures, all at 200 pixels per unit (the cards' scale) with a centred pivot:
/// medallion icons (140 x 140) and the effects of their powers.</summary>
public static class HeroArt
{
    public const int heroCount = 5;

    /// <summary>The medallion of hero 0..4: knight, goblin, golem, dragon, mage.</summary>
    public static Sprite Icon(int hero)
    {
        hero = Math.Clamp(hero, 0, heroCount - 1);
        return Make($"hero-icon-{hero}", HeroIconPainter.size, HeroIconPainter.size, p => HeroIconPainter.Paint(p, hero));
    }

    /// <summary>The knight's great sword, point down, 120 x 400.</summary>
    public static Sprite Sword() => Make("hero-sword", 120, 400, HeroEffectPainter.Sword);

    /// <summary>The goblin's staff with its glowing crystal at the top, 100 x 360.</summary>
    public static Sprite Staff() => Make("hero-staff", 100, 360, HeroEffectPainter.Staff);

    /// <summary>The golem's rock, 90 x 90.</summary>
    public static Sprite Rock() => Make("hero-rock", 90, 90, p => HeroEffectPainter.Rock(p));

    /// <summary>The dragon's fireball, flames trailing upward, 160 x 160.</summary>
    public static Sprite DragonFire() => Make("hero-dragon-fire", 160, 160, HeroEffectPainter.Fireball);

    /// <summary>The armed dragon's ember trail, bright at its right end, 200 x 64.</summary>
    public static Sprite FireTail() => Make("hero-fire-tail", 200, 64, HeroEffectPainter.FireTail);

    /// <summary>The mage's soft light with sparkles, 240 x 240.</summary>
    public static Sprite MageGlow() => Make("hero-mage-glow", 240, 240, HeroEffectPainter.MageGlow);

    public static IEnumerable<Sprite> All()
    {
        for (int h = 0; h < heroCount; h++) yield return Icon(h);
        yield return Sword();
        yield return Staff();
        yield return Rock();
        yield return DragonFire();
        yield return FireTail();
        yield return MageGlow();
    }

    static Sprite Make(string name, int w, int h, Action<Picture> painter) =>
        ArtShelf.Get(name, w, h, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, painter);
}
