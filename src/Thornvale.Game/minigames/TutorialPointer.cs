using System.Numerics;
using Thornvale.Engine;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Minigames;

/// <summary>Points a tutorial frame at what it speaks of on the real table: an arrow over it, and
/// the card's own glow for a card. The page's panel keeps to the other half of the screen.</summary>
public sealed class TutorialPointer : Behaviour
{
    /// <summary>What to point at; see the tutorial's page file for the words.</summary>
    public string point = "none";

    public RectTransform? arrow;
    public RectTransform? panel;
    public GameObject? undo;
    public GameObject?[] heroIcons = System.Array.Empty<GameObject?>();

    /// <summary>How far above its target the arrow's centre stands, in reference pixels.</summary>
    public const float arrowLift = 95f;

    /// <summary>Where the page's panel stands: over the top of the table, or low but clear of the
    /// pile and the stock, which a page so often speaks of.</summary>
    public const float panelHigh = 250f, panelLow = -175f;

    CardData? glowing;

    /// <summary>The thing pointed at, found on the table as it is now.</summary>
    public GameObject? target { get; private set; }

    protected override void OnEnable() => Aim();

    protected override void OnDisable()
    {
        if (glowing != null && glowing.gameObject.isAlive) glowing.onHover = false;
        glowing = null;
        arrow?.gameObject.SetActive(false);
    }

    public void Aim()
    {
        target = Find();
        glowing = target?.GetComponent<CardData>();
        if (glowing != null) glowing.onHover = true;
        if (arrow == null) return;
        arrow.gameObject.SetActive(target != null);
        if (target == null) return;
        var at = Canvas.ScreenToCanvas(ScreenPoints.Of(target));
        arrow.anchoredPosition = at + new Vector2(0f, arrowLift);
        if (panel != null) panel.anchoredPosition = new Vector2(0f, at.Y < 0f ? panelHigh : panelLow);
    }

    GameObject? Find()
    {
        var field = CardStorage.cardsOnFieldList;
        bool Free(CardData c) => c.unlocked && c.gameObject.activeInHierarchy;
        switch (point)
        {
            case "fitting": return field.Find(c => Free(c) && c.type != CardType.C && LevelCash.fValueCorrect(c.value))?.gameObject;
            case "pile": return CardStorage.cardsCollectedList.Count > 0 ? CardStorage.cardsCollectedList[^1].gameObject : null;
            case "stock": return CardStorage.cardsInDeckList.Count > 0 ? CardStorage.cardsInDeckList[^1].gameObject : null;
            case "undo": return undo;
            case "joker":
                return (CardStorage.cardsWildList.Find(c => c.value == Const.jokerValue)
                        ?? field.Find(c => c.type == CardType.W && c.value == Const.jokerValue))?.gameObject;
            case "bonus": return BonusCard()?.gameObject;
        }
        if (point.StartsWith("kind:", StringComparison.Ordinal))
        {
            string code = point[5..];
            return (field.Find(c => Free(c) && c.type.ToString() == code) ?? field.Find(c => c.type.ToString() == code))?.gameObject;
        }
        if (point.StartsWith("hero:", StringComparison.Ordinal) && int.TryParse(point[5..], out int hero) && (uint)hero < heroIcons.Length)
            return heroIcons[hero];
        return null;
    }

    /// <summary>A card with a bonus mark; when none carries one yet, one is given its mark now, so
    /// the page can show it.</summary>
    static CardData? BonusCard()
    {
        var marked = CardStorage.cardsOnFieldList.Find(c => c.bonusType != BonusType.Null);
        if (marked != null) return marked;
        Bonuses.gate?.fActivateBonus();
        return CardStorage.cardsOnFieldList.Find(c => c.bonusType != BonusType.Null);
    }
}
