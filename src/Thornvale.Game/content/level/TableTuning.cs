using System.Numerics;

namespace Thornvale.Content.Level;

/// <summary>The feel of the table in one place: how fast cards and effects move and how long
/// each beat lasts. Chosen so that a move reads clearly and the table never makes the player wait.</summary>
public static class TableTuning
{
    /// <summary>A card's base speed, units per second: the deal flies at 35 times it, a take at 3 times.</summary>
    public const float cardSpeed = 10f;

    public const float burnTime = 0.8f;
    public const float glowTime = 0.6f;
    public const float lightTime = 0.8f;
    public const float borderTime = 0.55f;
    public const float dublTime = 0.45f;

    /// <summary>The wiggle of a card that could have been taken: a shake about the view axis, then rest.</summary>
    public static readonly Vector3[] wigglePath =
    {
        new(0f, 0f, 9f), new(0f, 0f, -9f), new(0f, 0f, 6f), new(0f, 0f, -6f), new(0f, 0f, 3f), Vector3.Zero,
    };

    public const int bonusNeeded = 7;
    public const float bonusDeactivationTime = 12f;
    public const int moneyBonus = 50;

    /// <summary>Coin flight, units per physics step (about 19 units a second).</summary>
    public const float coinSpeed = 0.38f;

    /// <summary>Spark flight, canvas pixels per frame.</summary>
    public const float sparkSpeed = 16f;

    public const float swordAnimationTime = 1.1f;

    /// <summary>At least a second: the goblin's cards turn one second before the staff ends.</summary>
    public const float staffAnimationTime = 1.6f;

    /// <summary>Rock flight, units per frame.</summary>
    public const float rockSpeed = 0.32f;

    /// <summary>Where the golem's rocks are thrown from: above the table's top left, at about the
    /// cards' depth, since a rock flies in depth too (it is drawn over the cards by its order).</summary>
    public static readonly Vector3 rockStart = new(-8.5f, 6.5f, -1f);

    /// <summary>How long the pointer rests on a hero before its description shows.</summary>
    public const float heroHoverTime = 0.6f;
}
