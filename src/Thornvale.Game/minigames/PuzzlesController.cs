using System.Collections;
using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>The jigsaw: its pieces gather in the middle, are dealt around the board, and wait to be
/// dragged home; when the last one is placed the level is recorded as done and, after the fanfare,
/// the game goes on.</summary>
public sealed class PuzzlesController : Behaviour
{
    public static PuzzlesController? gate { get => Gate<PuzzlesController>.live; set => Gate<PuzzlesController>.live = value; }

    /// <summary>Pieces lie this far apart in depth, in their sibling order, so that the one drawn on
    /// top is also the one the pointer finds.</summary>
    public const float layerDepth = 0.001f;

    const float gatherTime = 2.5f, scatterStep = 0.05f, settleTime = 1f, fanfareTime = 5f, edgeRoom = 0.05f;

    public readonly List<PuzzlePart> puzzles = new();
    public bool move;
    public bool ready;
    public int donePuzzles;
    public int needPuzzles;
    public bool useBorder = true;
    public float speed = 10f;
    public Vector2 fieldSize;

    /// <summary>Where the pieces are dealt: the field, less the board, in scene units. Without a
    /// field they land anywhere within <see cref="fieldSize"/> of the middle.</summary>
    public PuzzleField? field;
    public Rect board;
    public float borderDownOffset, borderUpOffset, borderLeftOffset, borderRightOffset;
    public Color final = Color.white;
    public GameObject? fanfar;
    public GameObject? hiders;
    public Animator? anim;

    protected override void Awake()
    {
        gate = this;
        BroadcastMessage("AwakePuzzzles");
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    /// <summary>When the jigsaw started, on the game's clock, for the time played.</summary>
    double startTime;

    protected override void Start()
    {
        startTime = Time.timeAsDouble;
        foreach (var piece in puzzles) piece.target = Vector3.Zero;
        Restack();
        needPuzzles = puzzles.Count;
        hiders?.SetActive(true);
        StartCoroutine(fSetRandomTarget());
    }

    /// <summary>The shuffle: the pieces fly together, then one by one to their spots around the board.</summary>
    public IEnumerator fSetRandomTarget()
    {
        yield return new WaitForSeconds(gatherTime);
        var spots = Spots();
        for (int i = 0; i < puzzles.Count; i++)
        {
            var piece = puzzles[i];
            piece.target = new Vector3(spots[i], 0f);
            if (piece.outline != null) piece.outline.enabled = true;
            yield return new WaitForSeconds(scatterStep);
        }
        yield return new WaitForSeconds(settleTime);
        ready = true;
        hiders?.SetActive(false);
        State.anyWindowsActive = false;
        // the pieces stop where the shuffle left them
        enabled = false;
    }

    /// <summary>Each piece wholly inside the field as the window is now, off the board and spread out.</summary>
    Vector2[] Spots()
    {
        if (field == null) return puzzles.Select(_ => new Vector2(Between(fieldSize.X), Between(fieldSize.Y))).ToArray();
        field.Fit();
        fieldSize = new Vector2(field.area.width, field.area.height) / 2f;
        // a hair inside the field, so that no dealt piece touches a border zone and is pushed
        var area = field.area;
        var inside = new Rect(area.x + edgeRoom, area.y + edgeRoom, area.width - 2f * edgeRoom, area.height - 2f * edgeRoom);
        return PuzzleDeal.Spots(inside, board, puzzles.Select(Extent).ToList(), () => Rng.value);
    }

    /// <summary>A piece's picture around its middle, from its lower-left to its upper-right corner.</summary>
    static (Vector2 low, Vector2 high) Extent(PuzzlePart piece)
    {
        if (piece.image?.sprite is not Sprite sprite) return (Vector2.Zero, Vector2.Zero);
        var low = -sprite.pivot * sprite.size;
        return (low, low + sprite.size);
    }

    static float Between(float half) => (Rng.value * 2f - 1f) * half;

    protected override void Update()
    {
        float step = speed * Time.deltaTime;
        foreach (var piece in puzzles)
        {
            Vector2 at = piece.position, to = new(piece.target.X, piece.target.Y);
            Vector2 left = to - at;
            float distance = left.Length();
            if (distance <= 0f) continue;
            piece.position = distance <= step ? to : at + left / distance * step;
        }
    }

    /// <summary>After each placement: once every piece is home, the level is done.</summary>
    public void fValidate()
    {
        if (donePuzzles < needPuzzles) return;
        RecordDone();
        MiniGameController.gate?.fSolved();
        Statistics.fJigsawDone(Time.timeAsDouble - startTime);
        PlayerProfile.fSave(SavePoint.JigsawDone);
        VeiwBack();
    }

    /// <summary>The jigsaw's level counts as played (a minigame holds −1 in place of stars), the
    /// background's jigsaw as done, and the next level opens.</summary>
    public static void RecordDone()
    {
        Game.levelStars[Game.packSelect, Game.levelSelect] = -1;
        Game.minigames[GameSystems.fGetCurrentBack()] = true;
        GameSystems.fOpenNextLevel(Game.packSelect, Game.levelSelect);
    }

    public void VeiwBack()
    {
        fanfar?.SetActive(true);
        if (anim != null)
        {
            anim.enabled = true;
            anim.Play("Veiw");
        }
        AudioManager.fPlaySound(AudioKey.sound49);
        Invoke(nameof(LoadNextScenes), fanfareTime);
    }

    /// <summary>On to the dialogue that is due, else back to the map at the start of the next pack
    /// (a scene this build lacks is passed over, as everywhere on the way on).</summary>
    public void LoadNextScenes()
    {
        // the last jigsaw of the game is followed by the ending, the last dialogue
        if (GameSystems.fIsLastLevel() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fDialogueTime() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (Game.packSelect <= Game.packAmount - 1)
        {
            // past the last pack there is none to select
            if (Game.packSelect + 1 < Game.packAmount && GameSystems.fCanOpenNextWorld()) Game.packSelect += 1;
            Game.levelSelect = 0;
        }
        PlayerProfile.fSave(SavePoint.JigsawDone);
        WayOn.fToMap();
    }

    /// <summary>Puts every piece at the depth of its place among its siblings.</summary>
    public void Restack()
    {
        var parent = puzzles.Count > 0 ? puzzles[0].transform.parent : null;
        if (parent == null) return;
        for (int i = 0; i < parent.childCount; i++)
        {
            var t = parent.GetChild(i);
            if (t.gameObject.GetComponent<PuzzlePart>() == null) continue;
            var p = t.localPosition;
            t.localPosition = new Vector3(p.X, p.Y, -i * layerDepth);
        }
    }
}
