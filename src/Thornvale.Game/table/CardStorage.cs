using System.Collections;
using System.Numerics;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Table;

/// <summary>Every card of the running level in exactly one of five lists (table, stock, collected
/// pile, wild-card tray, removed), the one-step undo, the highlight of takeable cards, the carried
/// tool of a tool card, and the end-of-level sweep.</summary>
public sealed class CardStorage : Behaviour
{
    public static CardStorage? gate { get => Gate<CardStorage>.live; set => Gate<CardStorage>.live = value; }

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public List<CardData> cardsOnFieldList = new();
        public List<CardData> cardsInDeckList = new();
        public List<CardData> cardsCollectedList = new();
        public List<CardData> cardsWildList = new();
        public List<CardData> cardsGoAwayList = new();
        public bool cleanC;
        public bool canCancel;
        public int currentValueCash;
        public int[] wildCash = new int[4];
        public Card_GoAway? lastCollectedCard;
        public int comboCash;
        public int moneyCash;
        public float bonusCash = 1f;
        public int maxComboCash;
        public List<GameObject> coinsCash = new();
        public List<GameObject> typeS = new();
        public List<CardData> typeC = new();
    }

    static Record live => Hosted<Record>.value;

    public static List<CardData> cardsOnFieldList { get => live.cardsOnFieldList; set => live.cardsOnFieldList = value; }
    public static List<CardData> cardsInDeckList { get => live.cardsInDeckList; set => live.cardsInDeckList = value; }
    public static List<CardData> cardsCollectedList { get => live.cardsCollectedList; set => live.cardsCollectedList = value; }
    public static List<CardData> cardsWildList { get => live.cardsWildList; set => live.cardsWildList = value; }
    public static List<CardData> cardsGoAwayList { get => live.cardsGoAwayList; set => live.cardsGoAwayList = value; }

    /// <summary>A tool is being carried and may be used on an obstacle card.</summary>
    public static bool cleanC { get => live.cleanC; set => live.cleanC = value; }

    public static bool canCancel { get => live.canCancel; set => live.canCancel = value; }

    /// <summary>The current value at the snapshot; 0 means there is no snapshot.</summary>
    public static int currentValueCash { get => live.currentValueCash; set => live.currentValueCash = value; }

    public static int[] wildCash { get => live.wildCash; set => live.wildCash = value; }
    public static Card_GoAway? lastCollectedCard { get => live.lastCollectedCard; set => live.lastCollectedCard = value; }
    public static int comboCash { get => live.comboCash; set => live.comboCash = value; }

    /// <summary>The level's money, the multiplier and the longest combo at the snapshot, and the
    /// coins already flying then: an undone move gives back what it brought.</summary>
    public static int moneyCash { get => live.moneyCash; set => live.moneyCash = value; }
    public static float bonusCash { get => live.bonusCash; set => live.bonusCash = value; }
    public static int maxComboCash { get => live.maxComboCash; set => live.maxComboCash = value; }
    public static List<GameObject> coinsCash { get => live.coinsCash; set => live.coinsCash = value; }

    /// <summary>Tool cards that still hold their tool.</summary>
    public static List<GameObject> typeS { get => live.typeS; set => live.typeS = value; }

    /// <summary>The obstacle cards of the layout.</summary>
    public static List<CardData> typeC { get => live.typeC; set => live.typeC = value; }

    public Transform? parent;
    public ILevelEnd? FINISH;
    public Template? s_ObjectPrefab;
    public bool s_ObjectEnable;
    public GameObject? s_Object;

    /// <summary>A double card's drop is running: clicks and undo wait.</summary>
    public bool dublAnimationEnable;

    /// <summary>The end-of-level sweep has started.</summary>
    public bool finish;

    /// <summary>Seconds between the tool's use and the obstacle cards turning up.</summary>
    public const float obstacleReleaseTime = 3f;

    protected override void Awake()
    {
        gate = this;
        canCancel = false;
        s_ObjectEnable = false;
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    public static void fPrepareList()
    {
        cardsOnFieldList = new List<CardData>();
        cardsInDeckList = new List<CardData>();
        cardsCollectedList = new List<CardData>();
        cardsWildList = new List<CardData>();
        cardsGoAwayList = new List<CardData>();
        typeS = new List<GameObject>();
        typeC = new List<CardData>();
        wildCash = new int[LevelCash.wildValues.Length];
    }

    public static void fAddCardOnField(CardData card) => cardsOnFieldList.Add(card);
    public static void fRemoveCardOnField(CardData card) => cardsOnFieldList.Remove(card);

    public static void fAddTypeS(GameObject go)
    {
        typeS.Add(go);
        cleanC = false;
    }

    public static void fAddTypeC(CardData card) => typeC.Add(card);

    /// <summary>The tool of a tool card is picked up: it follows the pointer until it is used or put back.</summary>
    public static void fRemoveTypeS(GameObject go, Sprite? sprite)
    {
        typeS.Remove(go);
        cleanC = true;
        var card = go.GetComponent<CardData>();
        if (gate != null && card != null) gate.fAddSObject(sprite, card);
    }

    public void fAddSObject(Sprite? sprite, CardData CD)
    {
        s_ObjectEnable = true;
        if (s_ObjectPrefab == null) return;
        s_Object = GameObject.Instantiate(s_ObjectPrefab, parent);
        s_Object.transform.localRotation = Quaternion.Identity;
        var tool = s_Object.GetComponent<S_Object>();
        if (tool == null) return;
        tool.CD = CD;
        if (tool.spriteRenderer != null) tool.spriteRenderer.sprite = sprite;
    }

    /// <summary>The tool is used: it plays its animation, and the obstacle cards turn up 3 s later.</summary>
    public static void fEnableTypeC()
    {
        gate?.s_Object?.GetComponent<S_Object>()?.fPlayAnim();
        gate?.Invoke(nameof(fDoEnableTypeC), obstacleReleaseTime);
    }

    public void fDoEnableTypeC()
    {
        foreach (var card in typeC)
            if (card.cardsUp.Count == 0) card.active = true;
        fRemoveSObject();
    }

    public void fRemoveSObject()
    {
        s_ObjectEnable = false;
        GameObject.Destroy(s_Object);
        s_Object = null;
    }

    // ---- undo ----

    /// <summary>Takes the undo snapshot at the start of a move.</summary>
    public static void fSave()
    {
        fSave(cardsOnFieldList, 0);
        fSave(cardsInDeckList, 1);
        fSave(cardsCollectedList, 2);
        fSave(cardsWildList, 3);
        fSave(cardsGoAwayList, 4);
        wildCash = (int[])LevelCash.wildValues.Clone();
        currentValueCash = LevelCash.currentValue;
        foreach (var part in TableEvents.undoParts) part.Keep();
        lastCollectedCard = LevelCash.lastCollectedCard;
        TableEvents.UndoAvailable(true);
    }

    public static void fSave(List<CardData> cards, int index)
    {
        foreach (var card in cards)
        {
            card.cashIndex = index;
            card.cash = card.cashed;
        }
    }

    /// <summary>The undo control: undoes the last move, then lights the takeable cards afresh when the
    /// highlighter is on.</summary>
    public void fCancel()
    {
        fLoad();
        fRelight();
    }

    /// <summary>Whether there is a move to take back now (the undo control looks disabled otherwise).</summary>
    public static bool canUndo => !(gate != null && gate.dublAnimationEnable) && currentValueCash != 0 && canCancel;

    /// <summary>Puts every card back as the snapshot left it; only one step can be undone.</summary>
    public static void fLoad()
    {
        if (State.anyWindowsActive || LevelLoader.finish) return;
        if (!canUndo) return;
        var all = new List<CardData>();
        fAddToAll(all, cardsOnFieldList);
        fAddToAll(all, cardsInDeckList);
        fAddToAll(all, cardsCollectedList);
        fAddToAll(all, cardsWildList);
        fAddToAll(all, cardsGoAwayList);
        fLoad(all);
        System.Array.Copy(wildCash, LevelCash.wildValues, Math.Min(wildCash.Length, LevelCash.wildValues.Length));
        LevelCash.currentValue = currentValueCash;
        // the money, multiplier and combo go back to the snapshot, and the coins the undone move set
        // flying go before they pay; else take, undo and take again would pay twice
        foreach (var part in TableEvents.undoParts) part.Restore();
        LevelCash.lastCollectedCard = lastCollectedCard;
        currentValueCash = 0;
        comboCash = 0;
        lastCollectedCard = null;
        TableEvents.UndoAvailable(false);
        AudioManager.fPlaySound(AudioKey.sound15);
    }

    public static void fAddToAll(List<CardData> allCards, List<CardData> cardList)
    {
        allCards.AddRange(cardList);
        cardList.Clear();
    }

    public static void fLoad(List<CardData> allCards)
    {
        foreach (var card in allCards)
        {
            if (card.cashIndex == -1)
            {
                // made after the snapshot: a copy, or a stock card added by a bonus
                foreach (var below in card.cardsDown) below.cardsUp.Remove(card);
                GameObject.Destroy(card.gameObject);
                continue;
            }
            card.cashed = card.cash;
            ListOf(card.cashIndex)?.Add(card);
        }
    }

    static List<CardData>? ListOf(int index) => index switch
    {
        0 => cardsOnFieldList,
        1 => cardsInDeckList,
        2 => cardsCollectedList,
        3 => cardsWildList,
        4 => cardsGoAwayList,
        _ => null,
    };

    // ---- highlight ----

    /// <summary>Whether the takeable cards are lit: by the bought highlighter while it is switched on,
    /// and in the first level while its help is on, from the end of the deal.</summary>
    public static bool highlighterOn =>
        LevelLoader.loaded && (boughtHighlighterOn || (Game.currentLevel == 1 && Options.help && !DailyDeal.playing));

    /// <summary>The highlighter bought in the store is switched on.</summary>
    public static bool boughtHighlighterOn => Game.boughtShopItem[5] && Game.activeItem;

    /// <summary>Lights the cards that can be taken now, and only those, when the highlighter is on.</summary>
    public static void fRelight()
    {
        if (!highlighterOn) return;
        fDeselectCards();
        fLightCard();
    }

    /// <summary>Frames every table card that can be taken now (none after a joker).</summary>
    public static void fLightCard()
    {
        foreach (var card in cardsOnFieldList)
        {
            try
            {
                card.onHover = TakeRule.Lights(card.type.kind, card.unlocked, card.value, LevelCash.currentValue);
            }
            catch (Exception) { }
        }
    }

    public static void fDeselectCards()
    {
        foreach (var card in cardsOnFieldList.Concat(cardsCollectedList))
        {
            try { card.onHover = false; }
            catch (Exception) { }
        }
    }

    /// <summary>Draws every card again after the face or back style changed.</summary>
    public static void fResetSprites()
    {
        foreach (var list in new[] { cardsCollectedList, cardsOnFieldList, cardsInDeckList, cardsWildList, cardsGoAwayList })
            foreach (var card in list) card.ResetSprites();
    }

    public static void fEnableTriggers()
    {
        foreach (var list in new[] { cardsOnFieldList, cardsInDeckList, cardsCollectedList, cardsWildList })
            foreach (var card in list) card.fEnableTrigger();
    }

    // ---- end of level ----

    /// <summary>Takes the cards left on the table, one every 0.05 s, without any checks.</summary>
    public void fFinishLevel() => StartCoroutine(FinishLevel());

    IEnumerator FinishLevel()
    {
        finish = true;
        foreach (var card in cardsOnFieldList.ToArray())
        {
            card.SendMessage("fFinishLevel");
            yield return new WaitForSeconds(0.05f);
        }
        yield return new WaitForSeconds(1f);
        FINISH?.fFinish();
    }
}
