using System.Globalization;
using System.Numerics;
using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Table;

/// <summary>The hint of the level's table. Asked for by its button or its key, it weighs the table as
/// it lies on a worker, with the rules' search bounded in time, and once it knows it frames the card
/// to click and says why in a bubble beside it, or says that the table can no longer be cleared and
/// how many cards can still go. It costs nothing and touches no money or trophies. While the bought
/// highlighter is switched on the hint steps aside: the highlighter lights the moves itself.</summary>
public sealed class HintController : Behaviour
{
    /// <summary>The longest the search weighs a table.</summary>
    public static readonly TimeSpan thinkLimit = TimeSpan.FromMilliseconds(80);

    /// <summary>The limit this table's hint thinks within: the game's, or a longer one where the
    /// machine's speed must not decide the answer, as in the tests.</summary>
    public TimeSpan limit = thinkLimit;

    /// <summary>Seconds a hint stays when the table does not change.</summary>
    public const float showTime = 8f;

    /// <summary>Reference pixels between the framed card and the bubble.</summary>
    const float bubbleGap = 12f;

    /// <summary>The bubble's edge around its text, and the room kept above and below the lines of a fitted bubble.</summary>
    static readonly Vector2 textMargin = new(24f, 12f);
    const float linesPadding = 16f;

    public GameObject? button;
    public RectTransform? bubble;
    public Text? reason;

    /// <summary>The bubble's size for a move, and for the word that the table is lost.</summary>
    public Vector2 moveBubble, deadBubble;

    /// <summary>The frame over the card the hint names.</summary>
    public SpriteRenderer? frame;

    /// <summary>Raised when the table starts or stops taking hints (the button looks switched off meanwhile).</summary>
    public event Action<bool>? readyChanged;

    bool wasReady = true;
    HintWorker? worker;
    readonly HintMemory memory = new();
    Task<HintAnswer>? thinking;
    CancellationTokenSource? cancel;
    TableSnapshot? snapshot;
    long askedOn;
    CardData? target;
    float shownUntil;

    /// <summary>Whether the hint is offered: not while the bought highlighter is switched on.</summary>
    public static bool offered => !CardStorage.boughtHighlighterOn;

    /// <summary>The search is still weighing the table.</summary>
    public bool isThinking => thinking is { IsCompleted: false };

    /// <summary>A hint is on the screen.</summary>
    public bool isShown => bubble != null && bubble.gameObject.activeSelf;

    /// <summary>The hint shown last, if it is still on the screen.</summary>
    public HintAnswer? shown { get; private set; }

    /// <summary>The card the shown hint frames, if any.</summary>
    public CardData? framed => isShown ? target : null;

    protected override void Awake() => Hide();

    // the worker starts with the level, so that no frame of play waits for a thread to start
    protected override void Start() => worker = new HintWorker();

    protected override void OnDestroy()
    {
        cancel?.Cancel();
        worker?.Dispose();
    }

    protected override void Update()
    {
        if (button != null && button.activeSelf != offered) button.SetActive(offered);
        if (Ready() != wasReady)
        {
            wasReady = !wasReady;
            readyChanged?.Invoke(wasReady);
        }
        if (thinking is { IsCompleted: true } done)
        {
            thinking = null;
            if (done.IsFaulted) Log.Warning($"The hint could not weigh the table: {done.Exception!.InnerException?.Message}");
            else if (askedOn == Fingerprint() && Ready()) Show(done.Result);
        }
        if (!isShown) return;
        if (askedOn != Fingerprint() || Time.time > shownUntil || !offered || !Ready()) Hide();
        else FollowTarget();
    }

    /// <summary>The button's and the key's action: asks for a hint, or takes a shown one away.</summary>
    public void fAsk()
    {
        if (isShown)
        {
            Hide();
            return;
        }
        if (!offered || !Ready() || isThinking || worker == null) return;
        snapshot = new TableSnapshot();
        askedOn = Fingerprint();
        cancel?.Cancel();
        cancel = new CancellationTokenSource();
        var table = snapshot;
        var token = cancel.Token;
        thinking = worker.Run(() => Hint.Find(table.Table(), limit, token, memory));
    }

    /// <summary>The table is still and takes clicks as moves: not while a hero's power is armed (the
    /// dragon's fire), when a click on a card is the power's.</summary>
    static bool Ready() =>
        LevelLoader.loaded && !LevelLoader.finish && !State.anyWindowsActive && !TableEvents.powerArmed
        && CardStorage.gate is { s_ObjectEnable: false, dublAnimationEnable: false };

    /// <summary>What changes with every move: the hint was for another table once it differs.</summary>
    static long Fingerprint()
    {
        long h = CardStorage.cardsOnFieldList.Count;
        h = h * 131 + CardStorage.cardsCollectedList.Count;
        h = h * 131 + CardStorage.cardsInDeckList.Count;
        h = h * 131 + CardStorage.cardsWildList.Count;
        h = h * 1009 + LevelCash.currentValue;
        foreach (var card in CardStorage.cardsOnFieldList) h = h * 31 + (card.active ? 1 : 0);
        return h;
    }

    void Show(HintAnswer answer)
    {
        shown = answer;
        target = answer.Move is Move move ? snapshot?.Target(move) : null;
        if (reason != null) reason.text = Text(answer);
        if (bubble != null)
        {
            bubble.sizeDelta = answer.Dead ? DeadBubbleSize() : moveBubble;
            if (reason?.transform is RectTransform text) text.sizeDelta = bubble.sizeDelta - textMargin;
            bubble.gameObject.SetActive(true);
        }
        frame?.gameObject.SetActive(target != null);
        shownUntil = Time.time + showTime;
        FollowTarget();
        if (answer.Dead) PlaceClear();
    }

    /// <summary>The larger bubble, no taller than its lines need, so that it slips between the
    /// table and the pile where a short text leaves room.</summary>
    Vector2 DeadBubbleSize()
    {
        if (reason == null || Host.current is not { } host) return deadBubble;
        var layout = new TextLayout();
        float size = reason.drawnFontSize;
        layout.Lay(reason.Runs(), new TextBox(deadBubble.X - textMargin.X, float.MaxValue, size, TextAnchor.UpperCenter, true, reason.bold), host.measureText);
        int lines = layout.texts.Select(t => t.at.Y).Distinct().Count();
        return new Vector2(deadBubble.X, MathF.Min(deadBubble.Y, lines * size * TextLayout.lineSpacing + textMargin.Y + linesPadding));
    }

    /// <summary>The larger bubble of a lost table goes where it hides the fewest cards, clear of the
    /// pile, the stock and the card it frames, and stays there.</summary>
    void PlaceClear()
    {
        if (bubble == null) return;
        var keepClear = new List<Rect>();
        if (target != null && ClearSpot.CanvasBox(target.gameObject) is Rect framed) keepClear.Add(framed);
        bubble.anchoredPosition = new Vector2(0f, ClearSpot.Y(0f, bubble.sizeDelta, keepClear));
    }

    void Hide()
    {
        shown = null;
        target = null;
        bubble?.gameObject.SetActive(false);
        frame?.gameObject.SetActive(false);
    }

    /// <summary>The frame lies on the card, and the bubble of a move beside it, above when there is room.</summary>
    void FollowTarget()
    {
        if (target != null && !target.gameObject.isAlive)
        {
            Hide();
            return;
        }
        if (bubble == null) return;
        if (target == null)
        {
            if (shown is not { Dead: true }) bubble.anchoredPosition = Vector2.Zero;
            return;
        }
        var card = target.transform.position;
        if (frame != null) frame.transform.position = new Vector3(card.X, card.Y, card.Z - 0.01f);
        if (shown is { Dead: true }) return;
        var at = Canvas.ScreenToCanvas(ScreenPoints.Of(target.gameObject));
        float lift = CardHalfHeight() + bubble.sizeDelta.Y * 0.5f + bubbleGap;
        float y = at.Y + lift + bubble.sizeDelta.Y * 0.5f < Canvas.referenceHeight * 0.5f ? at.Y + lift : at.Y - lift;
        float halfWidth = Canvas.referenceWidth * 0.5f - bubble.sizeDelta.X * 0.5f;
        bubble.anchoredPosition = new Vector2(Math.Clamp(at.X, -halfWidth, halfWidth), y);
    }

    /// <summary>Half a card's height on the canvas.</summary>
    static float CardHalfHeight()
    {
        var cam = Camera.main;
        if (cam == null) return 60f;
        var top = cam.WorldToScreenPoint(new Vector3(0f, CoverRule.HitAreaSize.Y * CoverRule.CardScale.Y * 0.5f, 0f));
        var middle = cam.WorldToScreenPoint(Vector3.Zero);
        return (top.Y - middle.Y) / Canvas.scaleFactor;
    }

    static string Text(HintAnswer answer)
    {
        string n(int v) => v.ToString(CultureInfo.InvariantCulture);
        return answer.Reason switch
        {
            HintReason.Dead when answer.CanStillGo == 0 => Localizator.fGetText("hint_txt_dead_none"),
            HintReason.Dead => Localizator.fGetCountText("hint_txt_dead", answer.CanStillGo),
            HintReason.Tool => Localizator.fGetText("hint_txt_tool"),
            HintReason.Tray => Localizator.fGetText("hint_txt_tray"),
            HintReason.Stock => Localizator.fGetText("hint_txt_stock"),
            HintReason.Wild => Localizator.fGetText("hint_txt_wild"),
            _ when answer.InARow > 1 => Localizator.fGetRegexText("hint_txt_run", "%s", n(answer.InARow)),
            _ => Localizator.fGetText("hint_txt_fits"),
        };
    }
}
