using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Outcome;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The trophy room: pages of trophies side by side that slide one page at a time, with
/// an indicator for each page.</summary>
public sealed class TrophiesRoom : Behaviour
{
    /// <summary>The page shown, from 1.</summary>
    public int page_number_now = 1;

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public bool move;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The pages are sliding.</summary>
    public static bool move { get => live.move; set => live.move = value; }

    public Vector2[] finishPosition = System.Array.Empty<Vector2>();

    /// <summary>The distance between two pages, and how far they slide per physics step.</summary>
    public float step_page = 1366f;
    public float speed = 60f;
    public RectTransform?[] pages = System.Array.Empty<RectTransform?>();
    public Image?[] pagins = System.Array.Empty<Image?>();
    public Sprite? pagins_on, pagins_off;

    /// <summary>The paging buttons, switched off on the first and the last page.</summary>
    public GUI_ButtonState? previous, next;

    protected override void Start()
    {
        move = false;
        finishPosition = new Vector2[pages.Length];
        for (int i = 0; i < pages.Length; i++) finishPosition[i] = pages[i]?.anchoredPosition ?? Vector2.Zero;
        Indicators();
    }

    protected override void OnDestroy() => move = false;

    protected override void FixedUpdate()
    {
        for (int i = 0; i < pages.Length && i < finishPosition.Length; i++)
        {
            var page = pages[i];
            if (page == null) continue;
            var at = page.anchoredPosition;
            var to = finishPosition[i];
            if (at == to)
            {
                move = false;
                continue;
            }
            var d = to - at;
            float length = d.Length();
            page.anchoredPosition = length <= speed ? to : at + d / length * speed;
        }
    }

    public void fNextPage()
    {
        page_number_now++;
        if (page_number_now > pages.Length)
        {
            page_number_now = pages.Length;
            return;
        }
        Slide(-step_page);
    }

    public void fPreviousPage()
    {
        page_number_now--;
        if (page_number_now < 1)
        {
            page_number_now = 1;
            return;
        }
        Slide(step_page);
    }

    void Slide(float by)
    {
        Indicators();
        for (int i = 0; i < finishPosition.Length; i++) finishPosition[i] += new Vector2(by, 0f);
        move = true;
    }

    void Indicators()
    {
        for (int i = 0; i < pagins.Length; i++)
            if (pagins[i] != null) pagins[i]!.sprite = i == page_number_now - 1 ? pagins_on : pagins_off;
        if (previous != null) previous.enabled = page_number_now > 1;
        if (next != null) next.enabled = page_number_now < pages.Length;
    }

    /// <summary>Leaves the room for the main menu, or for the map while the game has no main menu.</summary>
    public void fBack()
    {
        if (!WayOn.fLoadIfBuilt(Scenes.mainMenu)) SceneManager.fLoadScene(Scenes.map);
    }
}
