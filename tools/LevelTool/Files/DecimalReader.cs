using System.Globalization;

namespace Thornvale.LevelTool;

/// <summary>Reads numbers as the game's level loader does: a number with a separator ("." or ",")
/// is taken to have exactly one digit before it, so "12.5" reads as 1.25. The game's own reader
/// replaces this once it is part of the game.</summary>
public static class DecimalReader
{
    public static float Read(string value)
    {
        if (!value.Contains(',') && !value.Contains('.'))
            return float.Parse(value, CultureInfo.CurrentCulture);
        bool negative = value.StartsWith('-');
        if (negative) value = value[1..];
        var digits = new System.Text.StringBuilder();
        foreach (char c in value)
            if (c != ',' && c != '.') digits.Append(c);
        int k = digits.Length;
        double number = double.Parse(digits.ToString(), CultureInfo.CurrentCulture) / (Math.Pow(10, k) / 10);
        return negative ? -(float)number : (float)number;
    }
}
