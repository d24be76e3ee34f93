using System.Numerics;

namespace Thornvale.Frontend;

/// <summary>The credits page of the options: a long text that scrolls a page at a time.</summary>
public sealed class Authors : Behaviour
{
    public Options_GUI? OGUI;
    public Transform? pageText;
    public GUI_ButtonState? next, back;

    /// <summary>The index of the last page; the pages are 0 … <see cref="maxPage"/>.</summary>
    public int maxPage;

    /// <summary>How far the text moves for one page.</summary>
    public Vector3 step;

    /// <summary>How far the text moves toward its page each frame.</summary>
    public float speed = 12f;
    public Vector3 finishPosition;
    public int curentPage;

    protected override void Awake()
    {
        curentPage = 0;
        if (pageText != null) finishPosition = pageText.localPosition;
    }

    protected override void Start()
    {
        if (back != null) back.enabled = false;
    }

    protected override void Update()
    {
        if (pageText != null) pageText.localPosition = Mathx.MoveTowards(pageText.localPosition, finishPosition, speed);
    }

    public void fNext()
    {
        curentPage++;
        if (curentPage > maxPage)
        {
            curentPage = maxPage;
            if (next != null) next.enabled = false;
            return;
        }
        if (curentPage == maxPage && next != null) next.enabled = false;
        if (pageText != null) finishPosition = pageText.localPosition - step;
        if (back != null) back.enabled = true;
    }

    public void fBack()
    {
        curentPage--;
        if (curentPage < 0)
        {
            curentPage = 0;
            if (back != null) back.enabled = false;
            return;
        }
        if (curentPage == 0 && back != null) back.enabled = false;
        if (pageText != null) finishPosition = pageText.localPosition + step;
        if (next != null) next.enabled = true;
    }

    public void fClose() => OGUI?.fAuthors(false);
}
