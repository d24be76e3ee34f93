namespace Thornvale.Engine.Rendering;

/// <summary>Draws a sprite at its object's place in the scene. Sprites are drawn by
/// <see cref="sortingOrder"/>, then from far to near (larger depth first), then in creation order.</summary>
public sealed class SpriteRenderer : Behaviour
{
    Sprite? spriteValue;
    Color colorValue = Color.white;
    int orderValue;
    bool cullValue;
    internal readonly long serial = RenderModel.current.NextSerial();
    internal bool listed;

    public Sprite? sprite
    {
        get => spriteValue;
        set { if (spriteValue != value) { spriteValue = value; World.Touch(this); } }
    }

    public Color color
    {
        get => colorValue;
        set { if (colorValue != value) { colorValue = value; World.Touch(this); } }
    }

    public int sortingOrder
    {
        get => orderValue;
        set { if (orderValue != value) { orderValue = value; World.Touch(this); } }
    }

    /// <summary>Not drawn while its back faces the viewer (a card's front when the card lies face down).</summary>
    public bool cullBackFace
    {
        get => cullValue;
        set { if (cullValue != value) { cullValue = value; World.Touch(this); } }
    }

    protected internal override void Awake() => RenderModel.current.Add(this);
    protected internal override void OnDestroy() => RenderModel.current.Remove(this);
}
