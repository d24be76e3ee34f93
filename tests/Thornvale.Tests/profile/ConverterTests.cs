/*
 * Checks the conversion of text to a float, whose result must not depend on the separator used or
 * on the machine's culture.
 */
using System.Globalization;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Profile;

public class ConverterTests
{
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("0,5", 0.5f)]
    [InlineData("-0,25", -0.25f)]
    [InlineData("1", 1f)]
    [InlineData("0.05", 0.05f)]
    [InlineData("12.5", 1.25f)] // one digit before the separator, always
    public void Reads_any_separator_as_one_digit_before_it(string text, float expected)
    {
        // German writes a decimal comma and the invariant culture a point, so a parser that
        // followed the current culture would fail one of them.
        foreach (var culture in new[] { CultureInfo.InvariantCulture, new CultureInfo("de-DE") })
        {
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            // The culture is put back even when the assertion fails, so later tests on this thread
            // are not affected.
            try { Assert.Equal(expected, Converter.ConvertStringToFloat(text), 6); }
            finally { CultureInfo.CurrentCulture = before; }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("abc")]
    [InlineData("0.x")]
    public void Text_that_is_no_number_throws_a_format_error(string text)
    {
        Assert.Throws<FormatException>(() => Converter.ConvertStringToFloat(text));
    }
}
