using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>The named animation states of a card, drawn by code over the card's own pictures.</summary>
public static class CardClips
{
    /// <summary>How long the pieces of a broken obstacle or charm take to fall away.</summary>
    const float dropLength = 1.2f;

    public static readonly AnimationSet set = new("Card",
        new AnimationClip("Normal", 0f, false, (go, t) => Fx(go)?.Rest()),
        new AnimationClip("Burn", TableTuning.burnTime, false, Burn),
        new AnimationClip("Glow", TableTuning.glowTime, false, Glow),
        new AnimationClip("Light", TableTuning.lightTime, false, Light),
        new AnimationClip("Green", TableTuning.borderTime, false, (go, t) => Border(go, t, green: true)),
        new AnimationClip("Red", TableTuning.borderTime, false, (go, t) => Border(go, t, green: false)),
        new AnimationClip("DublDrop", dropLength, false, DoubleDrop),
        Drop("LockDrop", 0), Drop("LianaDrop", 1), Drop("IceDrop", 2), Drop("LavaDrop", 3), Drop("StoneDrop", 4));

    /// <summary>Looked up once: the burn asks for a frame every frame.</summary>
    static readonly Sprite[] burnFrames = Enumerable.Range(0, EffectArt.burnFrames).Select(EffectArt.Burn).ToArray();

    static CardFx? Fx(GameObject go) => go.GetComponent<CardFx>();

    static float Unit(float t, float length) => length > 0f ? Math.Clamp(t / length, 0f, 1f) : 1f;

    /// <summary>Flames climb the card from the bottom while it chars.</summary>
    static void Burn(GameObject go, float t)
    {
        var fx = Fx(go);
        if (fx?.flame == null) return;
        float u = Unit(t, TableTuning.burnTime);
        fx.flame.gameObject.SetActive(true);
        fx.flame.sprite = burnFrames[(int)MathF.Round(u * (EffectArt.burnFrames - 1))];
        float c = 1f - 0.65f * u;
        fx.Tint(new Color(c, c * 0.8f, c * 0.7f));
    }

    /// <summary>A warm glow swells behind the card and the card brightens.</summary>
    static void Glow(GameObject go, float t)
    {
        var fx = Fx(go);
        if (fx?.glow == null) return;
        float u = Unit(t, TableTuning.glowTime);
        fx.glow.gameObject.SetActive(true);
        fx.glow.color = new Color(1f, 0.75f, 0.4f, MathF.Sin(u * MathF.PI * 0.5f));
        fx.glow.transform.localScale = Vector3.One * (0.9f + 0.35f * u);
        Swell(fx, 1f + 0.08f * u);
    }

    /// <summary>A beam of light falls on the card, which lifts and pales.</summary>
    static void Light(GameObject go, float t)
    {
        var fx = Fx(go);
        if (fx?.beam == null) return;
        float u = Unit(t, TableTuning.lightTime);
        fx.beam.gameObject.SetActive(true);
        fx.beam.color = new Color(0.85f, 0.95f, 1f, MathF.Min(1f, u * 2.5f) * (1f - 0.3f * u));
        Swell(fx, 1f + 0.1f * u);
        fx.Tint(new Color(1f, 1f, 1f, 1f - 0.25f * u));
    }

    /// <summary>A border that pulses twice: green as the card is about to turn up, red when the dragon aims at it.</summary>
    static void Border(GameObject go, float t, bool green)
    {
        var fx = Fx(go);
        var frame = green ? fx?.card?.selectionBorderGreen : fx?.card?.selectionBorderRed;
        if (frame == null) return;
        frame.SetActive(true);
        float u = Unit(t, TableTuning.borderTime);
        float pulse = 0.55f + 0.45f * MathF.Cos(u * MathF.PI * 4f);
        var r = frame.GetComponent<SpriteRenderer>();
        if (r != null) r.color = new Color(1f, 1f, 1f, pulse);
        Swell(fx!, 1f + 0.05f * (1f - pulse));
    }

    /// <summary>The double card's charm slides off and falls away, turning.</summary>
    static void DoubleDrop(GameObject go, float t)
    {
        var fx = Fx(go);
        if (fx?.charm == null) return;
        float u = Unit(t, dropLength);
        if (t == 0f) fx.charm.sprite = OverlayArt.Double(WorldTables.world);
        fx.charm.gameObject.SetActive(u < 1f);
        fx.charm.transform.localPosition = new Vector3(0.25f * u, -1.6f * u * u, -0.006f);
        fx.charm.transform.localEulerAngles = new Vector3(0f, 0f, -40f * u);
        fx.charm.color = new Color(1f, 1f, 1f, 1f - u);
    }

    /// <summary>An obstacle of world <paramref name="world"/> breaks: its pieces burst out and fall.</summary>
    static AnimationClip Drop(string name, int world) => new(name, dropLength, false, (go, t) =>
    {
        var fx = Fx(go);
        if (fx == null) return;
        float u = Unit(t, dropLength);
        for (int i = 0; i < fx.debris.Length; i++)
        {
            var piece = fx.debris[i];
            if (piece == null) continue;
            if (t == 0f) piece.sprite = EffectArt.Debris(world, i % EffectArt.debrisPieces);
            piece.gameObject.SetActive(u < 1f);
            float side = (i - (fx.debris.Length - 1) * 0.5f) * 0.45f;
            piece.transform.localPosition = new Vector3(side * (0.4f + u), 0.35f * u - 2.2f * u * u, -0.007f);
            piece.transform.localEulerAngles = new Vector3(0f, 0f, (i % 2 == 0 ? 1f : -1f) * 200f * u);
            piece.color = new Color(1f, 1f, 1f, 1f - u * u);
        }
    });

    static void Swell(CardFx fx, float scale)
    {
        var pictures = fx.card?.spritesTransform;
        if (pictures != null) pictures.localScale = new Vector3(scale, scale, 1f);
    }
}
