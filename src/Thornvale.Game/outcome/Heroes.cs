using System.Collections;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;
using Thornvale.Table;
using Array = Thornvale.Table.Array;

namespace Thornvale.Outcome;

/// <summary>The five heroes' powers on the table: 0 knight, 1 goblin, 2 golem, 3 dragon, 4 mage.
/// Cooldowns are counted in cards taken and carry over from level to level.</summary>
public sealed class Heroes : Behaviour, ICardPower
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public int[] heroesTimeout = { 20, 15, 25, 28, 30 };
        public int[] heroesCurrentTimeout = new int[Const.heroCount];
        public int knightActive = 1;
        public int golemActive = 1;
        public int dragonActive;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>Cooldown length of each hero, in cards taken.</summary>
    public static int[] heroesTimeout { get => live.heroesTimeout; set => live.heroesTimeout = value; }

    /// <summary>Cards still to take before each hero is available; kept in the profile.</summary>
    public static int[] heroesCurrentTimeout { get => live.heroesCurrentTimeout; set => live.heroesCurrentTimeout = value; }

    public static int knightActive { get => live.knightActive; set => live.knightActive = value; }
    public static int golemActive { get => live.golemActive; set => live.golemActive = value; }

    /// <summary>Shots left while the dragon is armed (0 = not armed).</summary>
    public static int dragonActive { get => live.dragonActive; set => live.dragonActive = value; }

    public static Heroes? gate { get => Gate<Heroes>.live; set => Gate<Heroes>.live = value; }

    public GameObject?[] heroes = new GameObject?[Const.heroCount];
    public Template? rockPrefab;
    public Transform? rockParent;
    public GameObject? knightSword;
    public GameObject? goblinStaff;
    public GameObject? dragonFire;
    public GameObject? dragonFireTail;
    public float swordAnimationTime;
    public float staffAnimationTime;

    /// <summary>The dragon has fired the first shot of an unfinished series.</summary>
    public bool isActiveDragon;

    /// <summary>
    /// The goblin's choice, kept in fields because fGreenCard runs later through Invoke and takes
    /// no arguments.
    /// </summary>
    public int amount;
    public List<CardData> deactiveCards = new();

    /// <summary>Raised each time a hero's power is called on.</summary>
    public event Action? powerUsed;

    /// <summary>Pause between two rocks of the golem.</summary>
    public const float rockStep = 0.035f;

    protected override void Awake()
    {
        gate = this;
        // the dragon's fire belongs to the level it was armed in; cooldowns and spare uses carry over
        dragonActive = 0;
        TableEvents.cardTaking += fHeroDecrement;
        TableEvents.pileTurned += fDropHero;
        TableEvents.power = this;
    }

    protected override void Start() => fSetHeroActive();

    protected override void OnDestroy()
    {
        TableEvents.cardTaking -= fHeroDecrement;
        TableEvents.pileTurned -= fDropHero;
        if (TableEvents.power == this) TableEvents.power = null;
        if (gate == this) gate = null;
    }

    /// <summary>The dragon is armed: a click on a free card is a shot.</summary>
    public bool armed => dragonActive > 0;

    /// <summary>A shot of the armed dragon burns the card away instead of taking it.</summary>
    public void Strike(CardData card)
    {
        CardStorage.fSave();
        if (TakeRule.LeavesCopy(card.type.kind)) CardCreator.gate?.fCreateDublicat(card);
        AudioManager.fPlaySound(AudioKey.sound37);
        card.CARD_ANIMATION?.fRedBorder();
        TrophiesController.fAddDragon();
        dragonActive -= 1;
        if (dragonActive <= 0)
        {
            HideIcon(3);
            fStartHeroTimeout(3);
            fDropHero();
        }
        else isActiveDragon = true;
        CardStorage.fDeselectCards();
    }

    static bool Upgraded(int hero) => Game.boughtShopItem[hero];

    /// <summary>Hero powers wait while a window is open, a tool is carried or a double card drops.</summary>
    static bool Blocked()
    {
        var storage = CardStorage.gate;
        return State.anyWindowsActive || (storage != null && (storage.s_ObjectEnable || storage.dublAnimationEnable));
    }

    public void fHeroDecrement()
    {
        for (int i = 0; i < heroesCurrentTimeout.Length; i++)
            if (heroesCurrentTimeout[i] > 0) heroesCurrentTimeout[i]--;
        // A hidden icon at cooldown 0 means the wait has just ended, so the extra use is given
        // back. This must come before fSetHeroActive, which shows the icon and so removes that
        // sign.
        if (heroesCurrentTimeout[0] == 0 && !IconShown(0)) knightActive = 1;
        if (heroesCurrentTimeout[2] == 0 && !IconShown(2)) golemActive = 1;
        fSetHeroActive();
    }

    bool IconShown(int hero) => heroes[hero] is GameObject icon && icon.activeSelf;

    public void fSetHeroActive()
    {
        for (int i = 0; i < heroes.Length; i++) heroes[i]?.SetActive(fHeroActive(i));
    }

    public static bool fHeroActive(int hero) => heroesCurrentTimeout[hero] == 0 && Game.heroOpen[hero];

    public static void fStartHeroTimeout(int hero) => heroesCurrentTimeout[hero] = heroesTimeout[hero];

    /// <summary>The spare use of the knight and of the golem is there from their upgrade's purchase on.</summary>
    public static void fUpgradeBought(int item)
    {
        if (item == 0) knightActive = 1;
        if (item == 2) golemActive = 1;
    }

    public void HideIcon(int hero) => heroes[hero]?.SetActive(false);

    public void fKnight()
    {
        if (Blocked()) return;
        Logger.fAddLog(Logs.useHero, "knight");
        powerUsed?.Invoke();
        CardStorage.fSave();
        fEnableSword();
        TrophiesController.fAddKnight();
        if (Upgraded(0) && knightActive > 0)
        {
            knightActive--;
            AudioManager.fPlaySound(AudioKey.sound34);
            return;
        }
        HideIcon(0);
        fStartHeroTimeout(0);
        AudioManager.fPlaySound(AudioKey.sound34);
    }

    public void fEnableSword()
    {
        knightSword?.SetActive(true);
        Invoke(nameof(fDisableSword), swordAnimationTime);
    }

    /// <summary>The sword lands: the current card takes a value that can be played.</summary>
    public void fDisableSword()
    {
        // The value is worked out when the sword lands, not at the click, so it follows the table
        // as it is after the animation.
        int v = LevelCash.fGetNeededValue();
        var top = LevelCash.lastCollectedCard?.CD;
        if (top != null)
        {
            top.value = v;
            top.ResetSprites();
        }
        // Set even when no card has been collected; otherwise it matches the value just given to
        // the top card.
        LevelCash.currentValue = v;
        knightSword?.SetActive(false);
    }

    public void fGoblin()
    {
        if (Blocked()) return;
        Logger.fAddLog(Logs.useHero, "goblin");
        powerUsed?.Invoke();
        CardStorage.fSave();
        amount = Upgraded(1) ? 5 : 2;
        fEnableStaff();
        deactiveCards = Bonuses.fGetDeactive();
        if (deactiveCards.Count < amount) amount = deactiveCards.Count;
        TrophiesController.fAddGoblin();
        HideIcon(1);
        fStartHeroTimeout(1);
        AudioManager.fPlaySound(AudioKey.sound35);
    }

    public void fEnableStaff()
    {
        goblinStaff?.SetActive(true);
        Invoke(nameof(fDisableStaff), staffAnimationTime);
        // The cards start turning one second before the staff goes: with a staff time of 2.5 they
        // turn at 1.5. The time must be above 1 for them to wait at all.
        Invoke(nameof(fGreenCard), staffAnimationTime - 1f);
    }

    public void fDisableStaff() => goblinStaff?.SetActive(false);

    public void fGreenCard() => Bonuses.fTurnOn(deactiveCards, amount);

    public void fGolem()
    {
        if (Blocked()) return;
        Logger.fAddLog(Logs.useHero, "golem");
        powerUsed?.Invoke();
        CardStorage.fSave();
        fCreateRocks();
        TrophiesController.fAddGolem();
        if (Upgraded(2) && golemActive > 0)
        {
            golemActive--;
            return;
        }
        HideIcon(2);
        fStartHeroTimeout(2);
    }

    public void fCreateRocks() => StartCoroutine(ThrowRocks());

    IEnumerator ThrowRocks()
    {
        // FindAll builds a separate list, so the shuffled indices hold while cards leave the table
        // between rocks. The targets are fixed here; a card turned up later gets no rock.
        var targets = CardStorage.cardsOnFieldList.FindAll(c => c.active && c.type != CardType.W);
        foreach (int i in Array.GetRandomNumbersArray(0, targets.Count))
        {
            if (rockPrefab != null)
            {
                var rock = GameObject.Instantiate(rockPrefab, rockParent).GetComponent<Rock>();
                if (rock != null) rock.CD = targets[i];
            }
            // The pause spreads the throw over several frames: 20 targets take about 0.7 seconds.
            yield return new WaitForSeconds(rockStep);
        }
    }

    /// <summary>Arms the dragon: the next clicks on cards are shots.</summary>
    public void fDragoon()
    {
        if (Blocked() || isActiveDragon) return;
        Logger.fAddLog(Logs.useHero, "dragon");
        powerUsed?.Invoke();
        CardStorage.fSave();
        dragonActive = Upgraded(3) ? 2 : 1;
        dragonFireTail?.SetActive(true);
    }

    /// <summary>Disarms the dragon.</summary>
    public static void fDropHero()
    {
        dragonActive = 0;
        gate?.fDisableFire();
    }

    public void fDisableFire()
    {
        dragonFire?.SetActive(false);
        dragonFireTail?.SetActive(false);
        // If no shot was fired the icon stays, so dropping an armed dragon does not use it up.
        if (!isActiveDragon) return;
        HideIcon(3);
        isActiveDragon = false;
    }

    public void fRedCard() { }

    public void fMage()
    {
        if (Blocked()) return;
        Logger.fAddLog(Logs.useHero, "mage");
        powerUsed?.Invoke();
        CardStorage.fSave();
        int limit = Upgraded(4) ? 3 : 2, n = 0;
        var field = CardStorage.cardsOnFieldList.ToArray();
        foreach (int i in Array.GetRandomNumbersArray(0, field.Length))
        {
            if (n >= limit) break;
            var card = field[i];
            if (!card.unlocked || (card.type != CardType.N && card.type != CardType.D && card.type != CardType.B)) continue;
            card.CARD_ANIMATION?.fLightCard();
            n++;
        }
        TrophiesController.fAddMage();
        HideIcon(4);
        fStartHeroTimeout(4);
        AudioManager.fPlaySound(AudioKey.sound38);
    }
}
