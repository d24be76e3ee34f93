using System.Numerics;
using Thornvale.Rules;

namespace Thornvale.Progress;

/// <summary>Fixed numbers of the game.</summary>
public static class Const
{
    /// <summary>Offsets of the ray fan under a card.</summary>
    public static readonly Vector3 cardSize = CoverRule.FanSpacing;

    /// <summary>The collected pile.</summary>
    public static readonly Vector3 finishPosition = new(0f, -4.15f, -50f);

    /// <summary>Slot 0 of the wild-card tray.</summary>
    public static readonly Vector3 wildPosition = new(1.65f, -4.15f, -10f);

    public const int heroCount = 5;
    public const int shopeObjectCount = 7;
    public const int wildCardsShopeValue = -1;
    public const int dialogCount = 11;
    public const int miniGameCount = 10;
    public const int hiddenObjectsCount = 10;
    public const int maxCardsCombo = 9;
    public const float offSetStepProgress = 0.05f;

    /// <summary>Degrees per physics step when a card turns face up.</summary>
    public const float moveSpeed = 17f;

    /// <summary>Degrees per physics step of a card's wiggle.</summary>
    public const float rotateSpeed = 6f;

    /// <summary>The value of a joker, after which any uncovered card may be taken.</summary>
    public const int jokerValue = ValueRules.Joker;

    public static readonly Vector3 defaultCardScale = CoverRule.CardScale;
}
