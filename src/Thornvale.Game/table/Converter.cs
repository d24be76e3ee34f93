using System.Globalization;

namespace Thornvale.Table;

/// <summary>Reads the decimal numbers of level files and profile settings.</summary>
public static class Converter
{
    /// <summary>A number with a "." or "," separator is read as having exactly one digit before it,
    /// whatever the culture that wrote it (so "12.5" reads as 1.25); a number without one goes
    /// through the device's culture. Throws <see cref="FormatException"/> on text that is no number.</summary>
    public static float ConvertStringToFloat(string value)
    {
        if (value.IndexOf(',') < 0 && value.IndexOf('.') < 0)
            return float.Parse(value, CultureInfo.CurrentCulture);
        bool negative = value[0] == '-';
        var rest = negative ? value.AsSpan(1) : value.AsSpan();
        Span<char> kept = rest.Length <= 64 ? stackalloc char[64] : new char[rest.Length];
        int k = 0;
        foreach (char c in rest)
            if (c != ',' && c != '.') kept[k++] = c;
        double digits = double.Parse(kept[..k], NumberStyles.Float, CultureInfo.InvariantCulture);
        float result = (float)(digits / (Math.Pow(10, k) / 10));
        return negative ? -result : result;
    }
}
