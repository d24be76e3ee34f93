using System.Globalization;
using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The statistics page's list of the levels won, a few rows at a time: each level with its
/// best and its average time and how often it was won, paged with two buttons.</summary>
public sealed class LevelTimesList : Behaviour
{
    public Text?[] levels = System.Array.Empty<Text?>();
    public Text?[] best = System.Array.Empty<Text?>();
    public Text?[] average = System.Array.Empty<Text?>();
    public Text?[] wins = System.Array.Empty<Text?>();

    /// <summary>Said in place of the list while no level is won.</summary>
    public GameObject? empty;

    public GUI_ButtonState? previous, next;

    /// <summary>The text of a time in seconds.</summary>
    public Func<int, string> time = s => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>The place in the list of the first row shown.</summary>
    public int first;

    int[] won = System.Array.Empty<int>();

    int rows => levels.Length;

    protected override void Start()
    {
        won = Statistics.fLevelsWon().ToArray();
        empty?.SetActive(won.Length == 0);
        fShow();
    }

    public void fNext()
    {
        if (first + rows < won.Length) first += rows;
        fShow();
    }

    public void fPrevious()
    {
        first = Math.Max(0, first - rows);
        fShow();
    }

    public void fShow()
    {
        for (int row = 0; row < rows; row++)
        {
            int at = first + row;
            bool shown = at < won.Length;
            int level = shown ? won[at] : 0;
            Set(levels, row, shown ? N(level) : "");
            Set(best, row, shown ? time(Statistics.bestSeconds[level - 1]) : "");
            Set(average, row, shown ? time(Statistics.fAverageSeconds(level)) : "");
            Set(wins, row, shown ? N(Statistics.wins[level - 1]) : "");
        }
        if (previous != null) previous.enabled = first > 0;
        if (next != null) next.enabled = first + rows < won.Length;
    }

    static void Set(Text?[] column, int row, string text)
    {
        if (row < column.Length && column[row] != null) column[row]!.text = text;
    }

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
