namespace Thornvale.Media.Sound;

/// <summary>A chord held over a stretch of beats: its pitch classes and the one in the bass.</summary>
internal sealed record ChordSpan(double beat, double beats, int[] pitchClasses, int bass);

/// <summary>Reads chord charts written as "F | Am | Dm:2 G7:1 | C/E": a chord alone fills its
/// bar, chords sharing a bar give their lengths in beats.</summary>
internal static class ChordChart
{
    static readonly (string suffix, int[] intervals)[] qualities =
    {
        ("maj7", new[] { 0, 4, 7, 11 }), ("m7", new[] { 0, 3, 7, 10 }), ("sus2", new[] { 0, 2, 7 }),
        ("sus4", new[] { 0, 5, 7 }), ("add9", new[] { 0, 4, 7, 2 }), ("dim", new[] { 0, 3, 6 }),
        ("m", new[] { 0, 3, 7 }), ("7", new[] { 0, 4, 7, 10 }), ("6", new[] { 0, 4, 7, 9 }), ("", new[] { 0, 4, 7 }),
    };

    public static List<ChordSpan> Parse(string text, int beatsPerBar)
    {
        var spans = new List<ChordSpan>();
        int bar = 1;
        double beat = 0;
        foreach (string barText in text.Split('|'))
        {
            string[] tokens = barText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0) continue;
            double inBar = 0;
            foreach (string token in tokens)
            {
                int colon = token.IndexOf(':');
                double length = colon < 0 ? beatsPerBar : Score.Length(token[(colon + 1)..], bar);
                var (classes, bass) = Chord(colon < 0 ? token : token[..colon], bar);
                spans.Add(new ChordSpan(beat, length, classes, bass));
                beat += length;
                inBar += length;
            }
            Score.CheckBar(inBar, beatsPerBar, bar);
            bar++;
        }
        return spans;
    }

    /// <summary>The pitch classes and bass of a symbol such as "Bb", "F#m7", "Gsus4" or "C/E".</summary>
    static (int[] classes, int bass) Chord(string symbol, int bar)
    {
        string body = symbol, bassName = "";
        int slash = symbol.IndexOf('/');
        if (slash >= 0) { body = symbol[..slash]; bassName = symbol[(slash + 1)..]; }
        if (!Pitch.TryPitchClass(body, out int root, out int used)) throw new FormatException($"bar {bar}: '{symbol}' is not a chord");
        string suffix = body[used..];
        foreach (var (name, intervals) in qualities)
        {
            if (name != suffix) continue;
            int bass = root;
            if (bassName.Length > 0 && (!Pitch.TryPitchClass(bassName, out bass, out int bassUsed) || bassUsed != bassName.Length))
                throw new FormatException($"bar {bar}: '{symbol}' has no readable bass");
            return (intervals.Select(i => (root + i) % 12).ToArray(), bass);
        }
        throw new FormatException($"bar {bar}: '{symbol}' is not a chord");
    }
}
