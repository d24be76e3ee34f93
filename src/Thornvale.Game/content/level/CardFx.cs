using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>The effect pictures that a card's animation states show over it: flames, a glow, a beam
/// of light, the pieces of a breaking obstacle or double charm.</summary>
public sealed class CardFx : Behaviour
{
    public SpriteRenderer? flame;
    public SpriteRenderer? glow;
    public SpriteRenderer? beam;

    /// <summary>The double card's charm as it falls away.</summary>
    public SpriteRenderer? charm;
    public SpriteRenderer?[] debris = System.Array.Empty<SpriteRenderer?>();
    public CardData? card;

    /// <summary>Hides every effect and puts the card's pictures back to rest.</summary>
    public void Rest()
    {
        Hide(flame);
        Hide(glow);
        Hide(beam);
        Hide(charm);
        foreach (var piece in debris) Hide(piece);
        if (card == null) return;
        card.selectionBorderGreen?.SetActive(false);
        card.selectionBorderRed?.SetActive(false);
        if (card.spritesTransform != null) card.spritesTransform.localScale = System.Numerics.Vector3.One;
        Tint(Color.white);
    }

    /// <summary>Tints the card's own pictures (burning darkens them, light brightens them).</summary>
    public void Tint(Color color)
    {
        if (card == null) return;
        Tint(card.face, color);
        Tint(card.num, color);
        Tint(card.shirt, color);
        Tint(card.effectFront, color);
        Tint(card.effectBack, color);
        Tint(card.bonus, color);
    }

    static void Tint(SpriteRenderer? r, Color color)
    {
        if (r != null) r.color = color;
    }

    static void Hide(SpriteRenderer? r) => r?.gameObject.SetActive(false);
}
