using System.Globalization;

namespace Thornvale.Outcome;

/// <summary>The text of how long a level took: minutes and two-digit seconds (65 s is 1:05), and
/// from an hour on the hours in front (1:02:09).</summary>
public static class TheTime
{
    public static string fGetTime(TimeSpan value)
    {
        // part seconds are dropped, as a clock shows them
        long total = Math.Max(0L, (long)value.TotalSeconds);
        long hours = total / 3600, minutes = total / 60 % 60, seconds = total % 60;
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{total / 60}:{seconds:00}");
    }
}
