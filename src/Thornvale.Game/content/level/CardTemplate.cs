/*
 * Assembles a card's object tree in code: Create wraps Build in a Template, and Build makes the
 * root, hangs the renderers under it and adds the components that work on them. CardData is the
 * hub, holding most of the parts, while the other card components get a reference back to it.
 * Pictures sit under a "Sprites" child that can turn on its own; frames, marker, effects and ring
 * hang from the root and do not turn with it. Multiples of step set the layers' depth.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Rules;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>Builds the card object: its rules and motion components, the picture group that
/// turns over (front pictures on one side, the back on the other), the frames and the keyboard's
/// ring, the end-combo marker, the effect pictures and the hit area.</summary>
public static class CardTemplate
{
    /// <summary>Depth steps between the pictures of one card, nearest last.</summary>
    const float step = -0.001f;

    public static Template Create(Template toolIcon) => new("Card", () => Build(toolIcon));

    static GameObject Build(Template toolIcon)
    {
        var go = new GameObject("Card");
        var data = go.AddComponent<CardData>();
        data.speed = TableTuning.cardSpeed;
        data.s_ObjectPrefab = toolIcon;

        // CardFx.Rest sets this group's scale back to one, so a different resting size given here
        // would be lost.
        var pictures = new GameObject("Sprites", go.transform).transform;
        data.spritesTransform = pictures;
        // The order argument becomes depth: 0 to 3 give z 0, -0.001, -0.002 and -0.003, so the
        // value lies over the face and the bonus over both.
        data.face = Picture(pictures, "Face", 0, front: true);
        data.num = Picture(pictures, "Value", 1, front: true);
        data.effectFront = Picture(pictures, "EffectFront", 2, front: true);
        data.bonus = Picture(pictures, "Bonus", 3, front: true);
        // Replaces the whole position that Picture set, so the depth of order 3 has to be
        // repeated.
        data.bonus.transform.localPosition = new Vector3(0.3f, -0.5f, 3 * step);
        data.shirt = Picture(pictures, "Back", 0, front: false);
        data.effectBack = Picture(pictures, "EffectBack", 1, front: false);
        data.effectFront.gameObject.SetActive(false);
        data.effectBack.gameObject.SetActive(false);
        data.bonus.gameObject.SetActive(false);

        // The three frames share one depth, 5 steps, which clears the topmost picture at 3.
        data.selectionBorder = Frame(go.transform, "SelectionBorder", 0);
        data.selectionBorderRed = Frame(go.transform, "SelectionBorderRed", 1);
        data.selectionBorderGreen = Frame(go.transform, "SelectionBorderGreen", 2);
        var marker = SpriteObject.Make(go.transform, "EndCombo", OverlayArt.EndComboMarker(), new Vector3(0f, 0.95f, 6 * step));
        marker.gameObject.SetActive(false);
        data.endComboButton = marker.gameObject;

        var fx = go.AddComponent<CardFx>();
        fx.card = data;
        // step is negative, so this depth is +0.002: the glow lies behind the card's face, while
        // the other effects lie in front.
        fx.glow = Effect(go.transform, "Glow", EffectArt.Glow(), 2f * -step);
        fx.beam = Effect(go.transform, "Beam", EffectArt.LightBeam(), 7 * step);
        fx.beam.transform.localPosition = new Vector3(0f, 1.1f, 7 * step);
        fx.flame = Effect(go.transform, "Flame", null, 8 * step);
        fx.charm = Effect(go.transform, "Charm", null, 8 * step);
        // The array is one longer than debrisPieces, so loop over its Length, as CardFx.Rest does.
        fx.debris = new SpriteRenderer?[EffectArt.debrisPieces + 1];
        for (int i = 0; i < fx.debris.Length; i++) fx.debris[i] = Effect(go.transform, "Debris" + i, null, 9 * step);

        var focus = go.AddComponent<CardFocus>();
        focus.CD = data;
        // over every card, so a tray card that the next one overlaps shows its whole ring
        var ring = SpriteObject.Make(go.transform, "FocusRing", OverlayArt.FocusRing(), new Vector3(0f, 0f, 5 * step), LevelTemplates.overCards);
        ring.gameObject.SetActive(false);
        focus.ring = ring.gameObject;

        var collider = go.AddComponent<BoxCollider2D>();
        collider.size = TableGeometry.cardCollider;
        data.boxCollider = collider;

        // Card_GoAway, Card_Animation and the Animator start disabled and have to be enabled
        // before they run; Card_Collector stays enabled.
        data.CARD_GOAWAY = go.AddComponent<Card_GoAway>();
        data.CARD_GOAWAY.CD = data;
        data.CARD_GOAWAY.enabled = false;
        data.CARD_COLLECTOR = go.AddComponent<Card_Collector>();
        data.CARD_COLLECTOR.CD = data;
        var animation = go.AddComponent<Card_Animation>();
        animation.CD = data;
        animation.wiggles = TableTuning.wigglePath;
        animation.burnTime = TableTuning.burnTime;
        animation.glowTime = TableTuning.glowTime;
        animation.lightTime = TableTuning.lightTime;
        animation.borderTime = TableTuning.borderTime;
        animation.dublTime = TableTuning.dublTime;
        animation.enabled = false;
        var animator = go.AddComponent<Animator>();
        animator.controller = CardClips.set;
        animator.enabled = false;
        animation.animator = animator;
        data.CARD_ANIMATION = animation;

        // CD is assigned only after AddComponent returns, so code that runs during the adding
        // cannot rely on it.
        go.AddComponent<Card_N>().CD = data;
        go.AddComponent<Card_C>().CD = data;
        go.AddComponent<Card_S>().CD = data;
        go.AddComponent<Card_K>().CD = data;
        go.AddComponent<Card_W>().CD = data;
        go.AddComponent<Card_Deck>().CD = data;
        return go;
    }

    /// <summary>
    /// Makes one side's picture without a sprite. Back pictures get the opposite depth sign because
    /// turning the group mirrors z: order 1 sits at +0.001 and comes to -0.001, nearer than the
    /// back itself.
    /// </summary>
    static SpriteRenderer Picture(Transform pictures, string name, int order, bool front)
    {
        var r = SpriteObject.Make(pictures, name, null, new Vector3(0f, 0f, order * step));
        // Front and back can both stay active, since culling hides whichever side faces away.
        r.cullBackFace = true;
        if (!front)
        {
            // the back faces the other way, so it shows once the group is turned over
            r.transform.localPosition = new Vector3(0f, 0f, -order * step);
            r.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        }
        return r;
    }

    /// <summary>
    /// Makes a hidden frame; kind picks the picture: 0 plain, 1 red, 2 green here, and HintParts
    /// uses 3.
    /// </summary>
    static GameObject Frame(Transform card, string name, int kind)
    {
        var r = SpriteObject.Make(card, name, OverlayArt.Selection(kind), new Vector3(0f, 0f, 5 * step));
        r.gameObject.SetActive(false);
        return r.gameObject;
    }

    static SpriteRenderer Effect(Transform card, string name, Sprite? sprite, float depth)
    {
        var r = SpriteObject.Make(card, name, sprite, new Vector3(0f, 0f, depth));
        r.gameObject.SetActive(false);
        return r;
    }
}
