using System.Numerics;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Minigames;

/// <summary>Points a tutorial frame at what it speaks of on the real table: an arrow over it, and
/// the card's own glow for a card.</summary>
public sealed class TutorialPointer : Behaviour
{
    /// <summary>What to point at; see the tutorial's page file for the words.</summary>
    public string point = "none";

    /// <summary>When the frame shows: "fits" while a free card fits the current card, "stuck" while
    /// none does, empty for always.</summary>
    public string when = "";

    public RectTransform? arrow;
    public GameObject? undo;
    public GameObject?[] heroIcons = System.Array.Empty<GameObject?>();

    /// <summary>How far above its target the arrow's centre stands, in reference pixels.</summary>
    public const float arrowLift = 95f;

    /// <summary>How far the arrow's tip reaches into its target, in reference pixels.</summary>
    const float arrowReach = 22f;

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

    /// <summary>Whether the frame belongs to the page on the table as it is now.</summary>
    public bool Applies() => when switch
    {
        "fits" => FittingCard() != null,
        "stuck" => FittingCard() == null,
        _ => true,
    };

    public void Aim()
    {
        target = Find();
        glowing = target?.GetComponent<CardData>();
        if (glowing != null) glowing.onHover = true;
        if (arrow == null) return;
        arrow.gameObject.SetActive(target != null);
        if (target == null || ArrowPlace(target) is not { } place) return;
        arrow.anchoredPosition = place.at;
        arrow.localEulerAngles = new Vector3(0f, 0f, place.sideways ? -90f : 0f);
    }

    /// <summary>Where the arrow stands over <paramref name="thing"/>, in canvas space: above it,
    /// pointing down, or beside it on the right, pointing left, where the top bar leaves no room above.</summary>
    (Vector2 at, bool sideways)? ArrowPlace(GameObject thing)
    {
        if (arrow == null || ClearSpot.CanvasBox(thing) is not Rect box) return null;
        var size = arrow.sizeDelta;
        var centre = new Vector2(box.x + box.width / 2f, box.y + box.height / 2f);
        var above = centre + new Vector2(0f, arrowLift);
        // an arrow that would stand in the top bar points from the right instead
        if (above.Y + size.Y / 2f <= Canvas.extent.Y / 2f - ClearSpot.topBar) return (above, false);
        return (new Vector2(box.xMax - arrowReach + size.Y / 2f, centre.Y), true);
    }

    /// <summary>Adds what the page's panel must leave in view for this frame, in canvas space: the
    /// thing it points at and the arrow over it.</summary>
    public void AddKeepClear(List<Rect> areas)
    {
        var thing = Find();
        if (thing == null || ClearSpot.CanvasBox(thing) is not Rect box) return;
        areas.Add(box);
        if (ArrowPlace(thing) is not { } place) return;
        var size = place.sideways ? new Vector2(arrow!.sizeDelta.Y, arrow.sizeDelta.X) : arrow!.sizeDelta;
        areas.Add(new Rect(place.at.X - size.X / 2f, place.at.Y - size.Y / 2f, size.X, size.Y));
    }

    static bool Free(CardData c) => c.unlocked && c.gameObject.activeInHierarchy;

    static CardData? FittingCard() =>
        CardStorage.cardsOnFieldList.Find(c => Free(c) && c.type != CardType.C && LevelCash.fValueCorrect(c.value));

    /// <summary>A free card that a hero's fire takes whatever its value (not a lock, a tool or a wild
    /// card): one that does not fit, to show that it need not, else one that does.</summary>
    static CardData? AnyFreeCard()
    {
        static bool Burnable(CardData c) => Free(c) && c.type != CardType.C && c.type != CardType.S && c.type != CardType.W;
        var field = CardStorage.cardsOnFieldList;
        return field.Find(c => Burnable(c) && !LevelCash.fValueCorrect(c.value)) ?? field.Find(Burnable);
    }

    GameObject? Find()
    {
        var field = CardStorage.cardsOnFieldList;
        switch (point)
        {
            case "fitting": return FittingCard()?.gameObject;
            case "free": return AnyFreeCard()?.gameObject;
            case "pile": return CardStorage.cardsCollectedList.Count > 0 ? CardStorage.cardsCollectedList[^1].gameObject : null;
            case "stock": return CardStorage.cardsInDeckList.Count > 0 ? CardStorage.cardsInDeckList[^1].gameObject : null;
            case "undo": return undo;
            case "joker":
                return (CardStorage.cardsWildList.Find(c => c.value == Const.jokerValue)
                        ?? field.Find(c => c.type == CardType.W && c.value == Const.jokerValue))?.gameObject;
            case "bonus": return BonusCard(null)?.gameObject;
        }
        if (point.StartsWith("bonus:", StringComparison.Ordinal)) return Mark(point[6..]) is { } mark ? BonusCard(mark)?.gameObject : null;
        if (point.StartsWith("kind:", StringComparison.Ordinal))
        {
            string code = point[5..];
            return (field.Find(c => Free(c) && c.type.ToString() == code) ?? field.Find(c => c.type.ToString() == code))?.gameObject;
        }
        if (point.StartsWith("hero:", StringComparison.Ordinal) && int.TryParse(point[5..], out int hero) && (uint)hero < heroIcons.Length)
            return heroIcons[hero];
        return null;
    }

    /// <summary>A card with a bonus mark, of the kind <paramref name="wanted"/> when it is named; when
    /// none carries one yet, one is given its mark now, so the page can show what it speaks of.</summary>
    static CardData? BonusCard(BonusType? wanted)
    {
        bool Marked(CardData c) => wanted is { } kind ? c.bonusType == kind : c.bonusType != BonusType.Null;
        var marked = CardStorage.cardsOnFieldList.Find(Marked);
        if (marked != null) return marked;
        if (wanted is { } named) Bonuses.gate?.fActivateBonus(named);
        else Bonuses.gate?.fActivateBonus();
        return CardStorage.cardsOnFieldList.Find(Marked);
    }

    /// <summary>The mark a point word names after "bonus:", by its name (turn, addMoney, addCard, random).</summary>
    public static BonusType? Mark(string name) =>
        BonusType.types.Select(t => new BonusType(t)).Cast<BonusType?>().FirstOrDefault(t => t.ToString() == name);
}
