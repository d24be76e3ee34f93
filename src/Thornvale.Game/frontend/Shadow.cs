
namespace Thornvale.Frontend;

/// <summary>A group of visuals (everything below this object, hidden ones included) whose colours
/// can be multiplied by a factor and restored exactly: the colours are recorded once, and every
/// factor applies to the recorded colours, so dimming never adds up.</summary>
public sealed class Shadow : Behaviour
{
    /// <summary>Seconds to wait before the colours are recorded; 0 or less for at once.</summary>
    public float timeout;

    /// <summary>The group never stays dimmed: its colours are restored every frame.</summary>
    public bool shadowOff;

    public Image[]? img;
    public SpriteRenderer[]? ren;

    /// <summary>Plain labels.</summary>
    public Text[]? txt;

    /// <summary>Labels with colour tags.</summary>
    public RichText[]? tMesh;

    public Color[] imgCol = System.Array.Empty<Color>();
    public Color[] renCol = System.Array.Empty<Color>();
    public Color[] txtCol = System.Array.Empty<Color>();
    public Color[] tMeshCol = System.Array.Empty<Color>();

    protected override void Awake()
    {
        if (timeout > 0f) Invoke(nameof(fStart), timeout);
        else fStart();
    }

    protected override void Update()
    {
        if (shadowOff) fShadow(Color.white);
    }

    /// <summary>Records the group's visuals and their colours as they are now.</summary>
    public void fStart()
    {
        img = Collect<Image>().ToArray();
        ren = Collect<SpriteRenderer>().ToArray();
        var labels = Collect<Text>();
        txt = labels.Where(t => t is not RichText).ToArray();
        tMesh = labels.OfType<RichText>().ToArray();
        imgCol = img.Select(i => i.color).ToArray();
        renCol = ren.Select(r => r.color).ToArray();
        txtCol = txt.Select(t => t.color).ToArray();
        tMeshCol = tMesh.Select(t => t.color).ToArray();
    }

    List<T> Collect<T>() where T : class
    {
        var found = new List<T>();
        gameObject.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    /// <summary>Gives every visual of the group its recorded colour times <paramref name="darkPower"/>,
    /// channel by channel; white restores them. Nothing happens before the colours are recorded.</summary>
    public void fShadow(Color darkPower)
    {
        if (img == null || ren == null || txt == null || tMesh == null) return;
        for (int i = 0; i < img.Length; i++)
            if (img[i].isAlive) img[i].color = imgCol[i] * darkPower;
        for (int i = 0; i < ren.Length; i++)
            if (ren[i].isAlive) ren[i].color = renCol[i] * darkPower;
        for (int i = 0; i < txt.Length; i++)
            if (txt[i].isAlive) txt[i].color = txtCol[i] * darkPower;
        for (int i = 0; i < tMesh.Length; i++)
            if (tMesh[i].isAlive) tMesh[i].color = tMeshCol[i] * darkPower;
    }
}
