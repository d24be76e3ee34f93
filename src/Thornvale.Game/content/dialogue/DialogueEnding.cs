using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;
using Thornvale.Media.Art.Hidden;
using Thornvale.Services;

namespace Thornvale.Content.Dialogue;

/// <summary>The ending after the last level, told as the last dialogue: the five beans planted at
/// the summit, the beanstalk growing up through the castle, the briars turning into roses, the
/// Thorn King coming out with a rose and a smile and speaking, Hazel's thanks, and the closing
/// credits rolling by. Each of
/// its states sets the whole picture, so skipping to the credits leaves everything in bloom.</summary>
public sealed class DialogueEnding
{
    public const string plant = "ending_plant", grow = "ending_grow", bloom = "ending_bloom", door = "ending_door",
        king = "ending_king", thanks = "ending_thanks", garden = "ending_garden", credits = "ending_credits";

    /// <summary>The step in which the Thorn King comes out, and the credits' step after the last page.</summary>
    const int kingComes = 3, rolling = 7;

    const float growTime = 5f, bloomTime = 3.5f, entranceTime = 1.4f;

    /// <summary>How fast the credits climb, in reference pixels per second.</summary>
    const float rollSpeed = 64f;

    /// <summary>Where the roll starts, below the middle of the screen.</summary>
    const float rollStart = -460f;

    static readonly Vector2 castleAt = new(150f, 120f), stalkFoot = new(150f, -146f);

    readonly Transform stalk;
    readonly SpriteRenderer briars, roses;
    readonly List<SpriteRenderer> seeds = new();
    GameObject? roll;

    /// <summary>How far the roll climbs: until its last line, the thanks, stands in the middle.</summary>
    float rollEnd;

    DialogueEnding(Transform stalk, SpriteRenderer briars, SpriteRenderer roses)
    {
        this.stalk = stalk;
        this.briars = briars;
        this.roses = roses;
    }

    public static DialogueEnding Build(DialogueStage stage)
    {
        var at = stage.root.transform;
        DialogueStage.Sprite(at, "Castle", EndingArt.Castle(), castleAt, DialogueStage.propOrder);
        var stalk = DialogueStage.Sprite(at, "Beanstalk", EndingArt.Beanstalk(), stalkFoot, DialogueStage.propOrder + 2);
        var briars = DialogueStage.Sprite(at, "Briars", EndingArt.Briars(), castleAt, DialogueStage.propOrder + 3).GetComponent<SpriteRenderer>()!;
        var roses = DialogueStage.Sprite(at, "Roses", EndingArt.Roses(), castleAt, DialogueStage.propOrder + 4).GetComponent<SpriteRenderer>()!;
        var ending = new DialogueEnding(stalk.transform, briars, roses);
        DialogueStage.Sprite(at, "Mound", EndingArt.Mound(), stalkFoot, DialogueStage.propOrder + 5);
        for (int i = 0; i < 5; i++)
        {
            var seed = DialogueStage.Sprite(at, "Seed", StageArt.Bean(), stalkFoot + new Vector2((i - 2) * 26f, 8f + MathF.Abs(i - 2) * -3f), DialogueStage.propOrder + 6);
            seed.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
            ending.seeds.Add(seed.GetComponent<SpriteRenderer>()!);
        }
        return ending;
    }

    /// <summary>The closing credits on the canvas, hidden until their page: the pages of the
    /// credits one under another, and the story's characters by their medallions before the thanks.</summary>
    public void BuildRoll(Transform canvas)
    {
        var veil = UiBuilder.Picture(canvas, "Credits", Check.PlainPictures.RoundedRect, Vector2.Zero, new Vector2(6000f, 6000f));
        veil.color = new Color(0.03f, 0.02f, 0.06f, 0.62f);
        var column = UiBuilder.Rect(veil.transform, "Roll", Vector2.Zero, new Vector2(900f, 10f));
        float y = 0f;
        float lastMiddle = 0f;
        void Block(string key, float size, Color colour)
        {
            string text = Localizator.fGetText(key);
            float height = (text.Count(c => c == '\n') + 1) * size * 1.45f;
            var label = UiBuilder.InkLabel(column, key, text, new Vector2(0f, y - height / 2f), new Vector2(900f, height), size, TextAnchor.MiddleCenter);
            label.color = colour;
            lastMiddle = y - height / 2f;
            y -= height + 90f;
        }
        var gold = Ink.Hex(0xFFD878);
        var cream = Ink.Hex(0xF8F0DC);
        Block("credits_txt_page_1", 34f, gold);
        for (int page = 2; page <= 4; page++) Block("credits_txt_page_" + page.ToString(System.Globalization.CultureInfo.InvariantCulture), 25f, cream);
        Block("ending_txt_cast", 24f, Ink.Hex(0xD8C8E8));
        var faces = new[] { PanelArt.Owl(), HeroArt.Icon(0), HeroArt.Icon(1), HeroArt.Icon(2), HeroArt.Icon(3), HeroArt.Icon(4) };
        for (int i = 0; i < faces.Length; i++)
            UiBuilder.Picture(column, "Medallion", faces[i], new Vector2((i - 2.5f) * 118f, y + 20f), new Vector2(104f, 104f));
        y -= 130f;
        Block("credits_txt_page_5", 32f, gold);
        rollEnd = -lastMiddle;
        roll = veil.gameObject;
        roll.SetActive(false);
    }

    /// <summary>The ending's states, each with the one who speaks in it.</summary>
    public IEnumerable<(string name, Action<float> sample)> Clips(DialogueStage stage)
    {
        var hazel = stage.Find("hazel");
        var thornKing = stage.Find("king");
        (string, Action<float>) State(string name, int step, Figure? speaker, Mood mood) => (name, t =>
        {
            Show(step, t);
            stage.window.sheet.SetActive(step < rolling);
            stage.window.skip.gameObject.SetActive(step < rolling);
            float comes = step < kingComes ? 0f : step == kingComes ? Math.Clamp(t / entranceTime, 0f, 1f) : 1f;
            if (thornKing != null) thornKing.shift = new Vector2(120f * (1f - Ease(comes)), 0f);
            stage.Pose(speaker, mood, t, glad: f => f == thornKing && step >= kingComes, presence: f => f == thornKing ? comes : 1f);
            if (roll?.transform.GetChild(0) is RectTransform column)
                column.anchoredPosition = new Vector2(0f, MathF.Min(rollStart + rollSpeed * (step == rolling ? t : 0f), rollEnd));
        }
        );
        yield return State(plant, 0, hazel, Mood.Point);
        yield return State(grow, 1, hazel, Mood.Surprised);
        yield return State(bloom, 2, hazel, Mood.Happy);
        yield return State(door, kingComes, hazel, Mood.Surprised);
        yield return State(king, 4, thornKing, Mood.Talk);
        yield return State(thanks, 5, hazel, Mood.Bow);
        yield return State(garden, 6, hazel, Mood.Happy);
        yield return State(credits, rolling, null, Mood.Idle);
    }

    /// <summary>The picture at <paramref name="t"/> seconds into ending step <paramref name="step"/>.</summary>
    void Show(int step, float t)
    {
        float grown = step < 1 ? 0f : step == 1 ? Ease(Math.Clamp(t / growTime, 0f, 1f)) : 1f;
        float wobble = step == 1 && t < growTime ? 0.03f * MathF.Sin(t * 9f) * (1f - grown) : 0f;
        stalk.localScale = new Vector3(0.35f + 0.65f * grown + wobble, MathF.Max(0.001f, grown), 1f);
        stalk.gameObject.SetActive(grown > 0f);
        float bloomed = step < 2 ? 0f : step == 2 ? Ease(Math.Clamp(t / bloomTime, 0f, 1f)) : 1f;
        briars.color = new Color(1f, 1f, 1f, 1f - bloomed);
        roses.color = new Color(1f, 1f, 1f, bloomed);
        float sown = step == 0 ? 1f : step == 1 ? Math.Clamp(1f - t / 1.5f, 0f, 1f) : 0f;
        for (int i = 0; i < seeds.Count; i++)
        {
            float pulse = 0.75f + 0.25f * MathF.Sin(t * 3f + i);
            seeds[i].color = new Color(1f, 1f, 1f, sown * pulse);
        }
        roll?.SetActive(step == rolling);
    }

    static float Ease(float x) => x * x * (3f - 2f * x);
}
