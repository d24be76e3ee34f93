namespace Thornvale.Media.Sound;

/// <summary>A note of a melody: where it starts and how long it lasts, in beats.</summary>
internal readonly record struct ScoreNote(double beat, double beats, int note);

/// <summary>Reads melodies written as "C5:1 E5:0.5 r:1/3 | …": note or rest "r", a colon and a
/// length in beats (a decimal or a fraction). Bar lines are checked against the metre, so a
/// miscounted bar is caught the first time the piece is played.</summary>
internal static class Score
{
    public static List<ScoreNote> Parse(string text, int beatsPerBar, int transpose = 0)
    {
        var notes = new List<ScoreNote>();
        double beat = 0, barStart = 0;
        int bar = 1;
        foreach (string token in text.Replace("|", " | ").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                CheckBar(beat - barStart, beatsPerBar, bar);
                barStart = beat;
                bar++;
                continue;
            }
            int colon = token.IndexOf(':');
            if (colon < 0) throw new FormatException($"bar {bar}: '{token}' has no length");
            double length = Length(token[(colon + 1)..], bar);
            string name = token[..colon];
            if (name != "r") notes.Add(new ScoreNote(beat, length, Pitch.Note(name) + transpose));
            beat += length;
        }
        CheckBar(beat - barStart, beatsPerBar, bar);
        return notes;
    }

    /// <summary>A length in beats written as a decimal ("1.5") or a fraction ("1/3").</summary>
    public static double Length(string token, int bar)
    {
        int slash = token.IndexOf('/');
        bool ok = slash < 0
            ? double.TryParse(token, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double value)
            : Fraction(token, slash, out value);
        if (!ok || value <= 0) throw new FormatException($"bar {bar}: '{token}' is not a length");
        return value;
    }

    public static void CheckBar(double beats, int beatsPerBar, int bar)
    {
        if (Math.Abs(beats - beatsPerBar) > 1e-3)
            throw new FormatException($"bar {bar} holds {beats:0.###} beats, not {beatsPerBar}");
    }

    static bool Fraction(string token, int slash, out double value)
    {
        value = 0;
        if (!int.TryParse(token[..slash], out int top) || !int.TryParse(token[(slash + 1)..], out int bottom) || bottom == 0) return false;
        value = top / (double)bottom;
        return true;
    }
}
