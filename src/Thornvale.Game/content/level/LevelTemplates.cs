/*
 * Describes the level's small objects as Templates, each a name paired with a function that builds
 * the object and sets its fields. LevelScene hands them to the controllers that need such objects.
 * World objects are layered by sorting order counted from overCards, while the spark belongs to
 * the canvas and is layered by child order.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>The small objects of the level that are made during play: the tool lying on a tool
/// card and the tool carried by the pointer, coins, combo sparks and the golem's rocks.</summary>
public static class LevelTemplates
{
    /// <summary>Drawn over every card.</summary>
    public const int overCards = 10;

    /// <summary>
    /// Lies on a card and turns with it, so its back face is culled to keep the icon from showing
    /// through when the card is face down.
    /// </summary>
    public static Template ToolIcon() => new("ToolIcon", () =>
    {
        var go = new GameObject("ToolIcon");
        var r = go.AddComponent<SpriteRenderer>();
        r.cullBackFace = true;
        go.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        go.AddComponent<S_ObjectCard>().image = r;
        return go;
    });

    /// <summary>
    /// Order 12 keeps the tool above coins and rocks. The sprite is not chosen here, and the
    /// animator starts disabled so that no clip plays until something enables it.
    /// </summary>
    public static Template CarriedTool() => new("Tool", () =>
    {
        var go = new GameObject("Tool");
        go.transform.localScale = Const.defaultCardScale;
        var r = go.AddComponent<SpriteRenderer>();
        r.sortingOrder = overCards + 2;
        var tool = go.AddComponent<S_Object>();
        tool.spriteRenderer = r;
        var animator = go.AddComponent<Animator>();
        animator.controller = EffectClips.tool;
        animator.enabled = false;
        tool.anim = animator;
        return go;
    });

    /// <summary>
    /// The function captures moneyCounter, so coins from one template share a target. They are
    /// built inactive and must be activated to be seen.
    /// </summary>
    public static Template Coin(Vector3 moneyCounter) => new("Coin", () =>
    {
        var go = new GameObject("Coin");
        go.SetActive(false);
        // The trail at order 10 stays beneath the coin picture at 11.
        var trail = SpriteObject.Make(go.transform, "Trail", EffectArt.Trail(), order: overCards);
        trail.transform.localScale = new Vector3(1.2f, 1f, 1f);
        SpriteObject.Make(go.transform, "Picture", EffectArt.Coin(), order: overCards + 1).transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        var coin = go.AddComponent<LevelCoin>();
        coin.tayle = trail.transform;
        coin.finishPosition = moneyCounter;
        coin.speed = TableTuning.coinSpeed;
        return go;
    });

    /// <summary>
    /// Works in canvas units, so its target is the label's position unconverted, unlike the coin's.
    /// </summary>
    public static Template Spark(Vector2 multiplierLabel) => new("Spark", () =>
    {
        var go = GameObject.CreateUI("Spark");
        go.SetActive(false);
        // The pivot at the left middle makes the trail turn and stretch from that end. Being added
        // first, it is drawn under the spark picture.
        var trail = UiBuilder.Picture(go.transform, "Trail", EffectArt.Trail(), new Vector2(0f, 0f), new Vector2(90f, 22f));
        ((RectTransform)trail.transform).pivot = new Vector2(0f, 0.5f);
        UiBuilder.Picture(go.transform, "Picture", EffectArt.Spark(), Vector2.Zero, new Vector2(40f, 40f));
        var spark = go.AddComponent<EndComboParticle>();
        spark.tayle = trail.transform;
        spark.finishPosition = new Vector3(multiplierLabel, 0f);
        spark.speed = TableTuning.sparkSpeed;
        return go;
    });

    /// <summary>
    /// Unlike the coin and the spark, the rock is built active. It starts at rockStart, with its
    /// animator off until enabled.
    /// </summary>
    public static Template Rock() => new("Rock", () =>
    {
        var go = new GameObject("Rock");
        go.transform.localPosition = TableTuning.rockStart;
        SpriteObject.Make(go.transform, "Picture", HeroArt.Rock(), order: overCards + 1);
        var rock = go.AddComponent<Rock>();
        rock.speed = TableTuning.rockSpeed;
        var animator = go.AddComponent<Animator>();
        animator.controller = EffectClips.rock;
        animator.enabled = false;
        rock.animator = animator;
        return go;
    });
}
