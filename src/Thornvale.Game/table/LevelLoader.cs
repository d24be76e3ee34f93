using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Table;

/// <summary>Builds the level when the level scene starts: reads the level file, lays out the stock,
/// the wild-card tray and the layout, and deals the cards into place layer by layer.</summary>
public sealed class LevelLoader : Behaviour
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public bool loaded;
        public bool finish;
        public int maxLayer;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The deal is over and the table takes clicks.</summary>
    public static bool loaded { get => live.loaded; set => live.loaded = value; }

    /// <summary>The level has ended; the table ignores clicks.</summary>
    public static bool finish { get => live.finish; set => live.finish = value; }

    /// <summary>The highest layer read from level files so far; only grows.</summary>
    public static int maxLayer { get => live.maxLayer; set => live.maxLayer = value; }

    /// <summary>Pause between two cards of the deal.</summary>
    public const float dealStep = 0.015f;

    static readonly WaitForSeconds dealWait = new(dealStep);

    /// <summary>Time for the cover relations to form once the table is loaded: two physics steps.</summary>
    const float coverDelay = 0.04f;

    /// <summary>The longest the table waits for the last cards of the deal to land.</summary>
    const float landingLimit = 2f;

    public Text? levelLabel;
    public CardCreator? CC;
    public Vector3 startDeckPosition;
    public Vector3 endDeckPosition;
    public Vector3 deckStep;
    public IIntroduction? HC;
    public IAfterDeal? TC;
    public XmlDocument? doc;

    /// <summary>Said on the table when the level file cannot be read.</summary>
    public Text? failureLabel;

    /// <summary>Raised when the level file could not be read and the table stays empty.</summary>
    public event Action? levelFailed;

    protected override void Start()
    {
        loaded = false;
        finish = false;
        State.anyWindowsActive = false;
        CardStorage.fPrepareList();
        Randomizer.fNewDeal();
        if (levelLabel != null) levelLabel.text = DailyDeal.playing ? Localizator.fGetText("daily_txt_title") : Localizator.fGetRegexText("goal_txt_header", "%s", Number(Game.currentLevel));
        try
        {
            fLoadLevelByWay(TableWay());
            fSpawnCardDeck();
            fSpawnWild();
            fSetChance();
            fSpawnCard();
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            Fail(e);
            return;
        }
        if (WorldTables.Ambience(WorldTables.world) is AudioKey music) AudioManager.gate?.fPlaySoundReplay(music);
    }

    /// <summary>The file of the layout on the table: the selected level's, or the daily deal's.</summary>
    public static string TableWay()
    {
        int index = DailyDeal.tableLevel - 1, perPack = Math.Max(1, Game.levelsInPack);
        return Game.fLevelWay(index / perPack, index % perPack);
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void fSetChance()
    {
        var chances = Game.levelsChanceGetNeededCard;
        int index = DailyDeal.tableLevel - 1;
        if ((uint)index < chances.Length) LevelCash.chanceGetNeededCard = chances[index] * 10;
    }

    /// <summary>How reading and building a level fails on a file that is damaged, missing or out of bounds.</summary>
    public static bool IsUnreadable(Exception e) =>
        e is XmlException or FormatException or IOException or OverflowException or UnauthorizedAccessException;

    /// <summary>A level that cannot be read leaves an empty table with a message; the game and the
    /// player's progress go on untouched.</summary>
    void Fail(Exception e)
    {
        Log.Error($"Level {DailyDeal.tableLevel} ({TableWay()}) could not be built: {e.Message}");
        foreach (var list in new[] { CardStorage.cardsOnFieldList, CardStorage.cardsInDeckList, CardStorage.cardsWildList })
        {
            foreach (var card in list) card.fDestroyCard();
            list.Clear();
        }
        if (failureLabel != null)
        {
            failureLabel.text = Localizator.fGetRegexText("level_txt_unreadable", "%s", Number(DailyDeal.tableLevel));
            failureLabel.gameObject.SetActive(true);
        }
        levelFailed?.Invoke();
    }

    /// <summary>Reads the level file: from the loose folder of levels (in the player's data folder or
    /// beside the game) when there is one, else from the packaged levels.</summary>
    public void fLoadLevelByWay(string path) => doc = ReadLevel(path);

    /// <summary>A loose level file is held to the bounds of a table before any card of it is made;
    /// one that cannot be used is refused with one warning, and the packaged level is played, as
    /// it is when the loose folder has no file for the level.</summary>
    public static XmlDocument ReadLevel(string path)
    {
        if (!IsLevelPath(path)) throw new FormatException($"\"{path}\" is not the name of a level.");
        string loose = LooseFiles.Find("Resources", "Levels");
        string file = Path.Combine(loose, "..", path + ".xml");
        if (Directory.Exists(loose) && File.Exists(file))
        {
            try
            {
                var level = SafeXml.Load(file);
                LevelFileBounds.Check(level);
                return level;
            }
            catch (Exception e) when (IsUnreadable(e))
            {
                Log.Warning($"{Exeptions.warning}The level file '{Path.GetFullPath(file)}' cannot be used ({e.Message}); the game's own level is played instead.");
            }
        }
        var text = Resources.LoadText(path) ?? throw new FileNotFoundException($"No packaged level \"{path}\".");
        return SafeXml.Parse(text);
    }

    /// <summary>Level paths are built from pack and level numbers; anything else could reach outside the level folder.</summary>
    static bool IsLevelPath(string path) =>
        System.Text.RegularExpressions.Regex.IsMatch(path, @"^Levels/Pack_\d+/Level_\d+$");

    XmlElement Root => doc?.DocumentElement ?? throw new XmlException("The level file has no root element.");

    public void fSpawnCardDeck()
    {
        int n = int.Parse(Root.GetAttribute("cardsInStock"), CultureInfo.InvariantCulture);
        if (n < 1) throw new FormatException($"cardsInStock is {n}; a level needs at least one stock card.");
        // the daily deal is the same table for every player: the store's two cards are for the road
        if (Game.boughtShopItem[6] && !DailyDeal.playing) n += 2;
        fSpawnCardDeck(0, n - 1, false);
        fSpawnCardDeck(n - 1, n, true);
    }

    public void fSpawnCardDeck(int min, int max, bool active)
    {
        float dx = (MathF.Abs(startDeckPosition.X) - MathF.Abs(endDeckPosition.X)) / max;
        float dy = (MathF.Abs(startDeckPosition.Y) - MathF.Abs(endDeckPosition.Y)) / max;
        deckStep = new Vector3(dx, dy, 0f);
        for (int i = min; i < max; i++)
            CC!.fCreateDeck(startDeckPosition + new Vector3(dx, dy, 0f) * i, active, -1);
        fRecasteCardDeck();
    }

    /// <summary>Spaces the stock out again; the last card of the list lies on top.</summary>
    public void fRecasteCardDeck()
    {
        var deck = CardStorage.cardsInDeckList;
        for (int k = 0; k < deck.Count; k++)
            deck[k].position = startDeckPosition + new Vector3(k * deckStep.X, k * deckStep.Y, -k);
    }

    public void fSpawnWild()
    {
        for (int num = 0; num < 4; num++) CC!.fCreateWild(LevelCash.wildValues[num], num);
    }

    public void fSpawnCard()
    {
        foreach (XmlNode node in Root.ChildNodes) CC!.fCreateFromXml(node, false);
        // a hero met for the first time tells its story first and deals when it ends
        if (HC == null || !HC.introducing) fGTSCards();
    }

    /// <summary>Where a layout card waits on the stock before the deal: higher layers nearer.</summary>
    public static float DealWaitDepth(int layer) => -150f - layer * 15f;

    public void fGTSCards() => StartCoroutine(Deal());

    public void fStartAfterAnimation() => fGTSCards();

    IEnumerator Deal()
    {
        AudioManager.fPlaySound(AudioKey.sound42);
        if (CardStorage.cardsOnFieldList.Exists(c => c.type == CardType.C))
            WorldTables.Play(WorldTables.ObstacleSoundAtDeal(WorldTables.world));
        for (int layer = 0; layer <= maxLayer; layer++)
        {
            var field = CardStorage.cardsOnFieldList;
            for (int i = 0; i < field.Count; i++)
            {
                if (field[i].layer != layer) continue;
                field[i].CARD_GOAWAY?.fGTS();
                yield return dealWait;
            }
        }
        yield return new WaitForSeconds(0.5f);
        // the cover relations form from where the cards lie, so a card still flying over others
        // would cover them for good: the table is loaded once every card has landed, and a card
        // that cannot land does not hold the table back for ever
        for (float waited = 0f; waited < landingLimit && CardStorage.cardsOnFieldList.Exists(c => c.CARD_GOAWAY != null && c.CARD_GOAWAY.enabled); waited += Time.deltaTime)
            yield return null;
        fLoaded();
        // the cards that fit glow as soon as the cover relations stand, on the next physics steps
        yield return new WaitForSeconds(coverDelay);
        CardStorage.fRelight();
    }

    public void fLoaded()
    {
        loaded = true;
        CardStorage.fEnableTriggers();
        // the cover relations form on the next physics step; the table is checked once they stand
        TableEvents.Dealt();
        Invoke(nameof(fTutorCheck), 0.5f);
    }

    public void fTutorCheck() => TC?.fStart();
}
