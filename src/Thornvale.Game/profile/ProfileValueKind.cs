using System.Globalization;

namespace Thornvale.Profile;

/// <summary>How a value of one kind is written as a profile attribute's text and read back: an
/// integer, a boolean, a fraction in the device's culture, or a moment.</summary>
internal sealed class ProfileValueKind<T>(Func<T, string> write, ProfileValues.TryParse<T> read)
{
    public string Write(T value) => write(value);

    public bool TryRead(string text, out T value) => read(text, out value);

    /// <summary>A text the game wrote itself, such as a new profile's value.</summary>
    public T Read(string text) => read(text, out T value) ? value : throw new FormatException($"'{text}' is no value of its kind");
}

/// <summary>The kinds of profile value.</summary>
internal static class ProfileValueKinds
{
    public static readonly ProfileValueKind<int> integer = new(v => v.ToString(CultureInfo.InvariantCulture), ProfileValues.ParseInt);

    /// <summary>"True" or "False" when saved; read in any letter case.</summary>
    public static readonly ProfileValueKind<bool> boolean = new(v => v ? "True" : "False", bool.TryParse);

    public static readonly ProfileValueKind<float> fraction = new(ProfileValues.FloatText, ProfileValues.ParseFloat);

    public static readonly ProfileValueKind<DateTime> moment = new(ProfileValues.DateText, ProfileValues.ParseDate);
}
