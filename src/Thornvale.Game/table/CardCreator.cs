/*
 * Builds cards from one template through fCreate, sets them up and enters them in a CardStorage
 * list: field, stock or wild tray. The live instance is reached through the static gate, which is
 * null outside its lifetime. The builders set type before active and value, because those setters
 * choose the card's side and pictures by its type.
 */
using System.Numerics;
using System.Xml;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>The card factory of the level: layout cards from the level file, stock cards, tray
/// wild cards, and the plain copies that double and burning cards leave behind.</summary>
public sealed class CardCreator : Behaviour
{
    public static CardCreator? gate { get => Gate<CardCreator>.live; set => Gate<CardCreator>.live = value; }

    public Template? cardPrefab;
    public Transform? cardParent;
    public CardConst? CC;

    protected override void Awake() => gate = this;

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the gate, so only the current holder clears it.
        if (gate == this) gate = null;
    }

    public CardData fCreate()
    {
        var go = GameObject.Instantiate(cardPrefab!, cardParent);
        go.transform.localScale = Const.defaultCardScale;
        var card = go.GetComponent<CardData>()!;
        // Must come before type and value: without the sprite tables their setters store the
        // number but find no pictures.
        card.CC = CC;
        card.colliderEnabled = true;
        return card;
    }

    /// <summary>One layout card; <paramref name="normal"/> forces a plain card.</summary>
    public CardData fCreateFromXml(XmlNode nod, bool normal)
    {
        var entry = LevelFileCard.Read(nod);
        var card = fCreate();
        card.finishPosition = entry.finishPosition;
        card.rotation = Vector3.Zero;
        card.finishRotation = entry.finishRotation;
        var type = normal ? CardType.N : entry.type;
        // Levels count from 1 and the table from 0; for level 0 the index is -1, which the uint
        // cast turns into a huge number that fails the length test.
        int level = Game.currentLevel - 1;
        // a level's wild card is won once; the daily deal gives none to keep
        if (type == CardType.W && (DailyDeal.playing || ((uint)level < Game.wildCardGot.Length && Game.wildCardGot[level]))) type = CardType.N;
        card.type = type;
        card.active = entry.active;
        card.value = type == CardType.W ? Randomizer.fGetRandomWildValue() : Randomizer.fGetRandomCardValue();
        card.layer = entry.layer;
        if (entry.layer > LevelLoader.maxLayer) LevelLoader.maxLayer = entry.layer;
        CardStorage.fAddCardOnField(card);
        // The card waits at the last stock card's place, or at zero if the stock is still empty,
        // so the stock has to be built first.
        var top = CardStorage.cardsInDeckList.Count > 0 ? CardStorage.cardsInDeckList[^1].position : Vector3.Zero;
        card.position = new Vector3(top.X, top.Y, LevelLoader.DealWaitDepth(entry.layer));
        return card;
    }

    public CardData fCreateDeck(Vector3 position, bool active, int index)
    {
        var card = fCreate();
        card.position = position;
        card.rotation = Vector3.Zero;
        card.type = CardType.Deck;
        card.active = active;
        card.value = Randomizer.fGetRandomCardValue();
        card.cashIndex = index;
        // Taken last, so that the undo snapshot holds the finished state, index included.
        card.cash = card.cashed;
        CardStorage.cardsInDeckList.Add(card);
        return card;
    }

    public void fCreateWild(int value, int num)
    {
        // 0 marks an empty tray slot, as CardController writes it.
        if (value == 0) return;
        var card = fCreate();
        card.position = Const.wildPosition + new Vector3(0.4f * num, 0f, 0.5f * num);
        card.rotation = Vector3.Zero;
        card.type = CardType.W;
        card.active = true;
        card.value = value;
        CardStorage.cardsWildList.Add(card);
    }

    /// <summary>A plain copy of <paramref name="CD"/> in its place, covering what it covered.</summary>
    public CardData fCreateDublicat(CardData CD)
    {
        var card = fCreate();
        card.position = CD.position;
        card.rotation = CD.rotation;
        card.finishPosition = CD.finishPosition;
        card.finishRotation = CD.finishRotation;
        card.type = CardType.N;
        // Set before value, whose setter draws a random suit while this is negative.
        card.suit = CD.suit;
        card.active = CD.active;
        card.value = CD.value;
        // ResetSprites can show suit 5 as suit 1 without changing the number, so the picture is
        // copied too.
        if (card.num != null && CD.num != null) card.num.sprite = CD.num.sprite;
        card.layer = CD.layer;
        if (card.spritesTransform != null) card.spritesTransform.localRotation = Quaternion.Identity;
        card.cashIndex = -1;
        foreach (var below in CD.cardsDown)
        {
            // Linked both ways, so fRaycast keeps the lower card down while the copy lies on it;
            // the source's own links stay.
            below.cardsUp.Add(card);
            card.cardsDown.Add(below);
        }
        CardStorage.fAddCardOnField(card);
        return card;
    }
}
