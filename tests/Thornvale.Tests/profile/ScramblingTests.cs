/*
 * Checks the scrambling of stored text, in which each UTF-16 unit becomes two characters taken
 * from a table of 256. The tests cover the round trip, the order of the two bytes, the table's
 * survival through an XML file, and how damaged text is read. Decoding reports damage to the live
 * host's log instead of throwing, so the damage tests create a host first and read its errors.
 */
using System.Text;
using System.Xml;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Profile;

public class ScramblingTests
{
    static readonly IReadOnlyList<char> table = EncryptData.gate.encryptBytes;

    [Theory]
    [InlineData("")]
    [InlineData("True")]
    [InlineData("0.5")]
    [InlineData("-12")]
    [InlineData("Ёлка 스타 😀 ∑")]
    [InlineData("\uD800 lone high surrogate, \uDC00 lone low")]
    public void Unscrambling_gives_back_the_text(string text)
    {
        string scrambled = Encrypter.fEncrypt(text);

        // Length counts UTF-16 units, so "True" gives 8 characters and an emoji, being a surrogate
        // pair, gives 4.
        Assert.Equal(2 * text.Length, scrambled.Length);
        Assert.All(scrambled, c => Assert.Contains(c, table));
        Assert.Equal(text, Decrypter.fDecrypt(scrambled));
    }

    /// <summary>
    /// The character '0' is U+0030, so its low byte 48 comes first and its high byte 0 second.
    /// </summary>
    [Fact]
    public void Zero_is_the_entries_of_byte_48_then_byte_0()
    {
        Assert.Equal(new string(new[] { table[48], table[0] }), Encrypter.fEncrypt("0"));
    }

    [Fact]
    public void Table_has_256_distinct_characters_that_an_attribute_keeps_through_a_utf8_file()
    {
        Assert.Equal(256, table.Count);
        // A repeated character would stand for two byte values, and decoding could not tell them
        // apart.
        Assert.Equal(256, table.Distinct().Count());
        Assert.All(table, c =>
        {
            Assert.True(XmlConvert.IsXmlChar(c));
            Assert.False(char.IsWhiteSpace(c) || char.IsControl(c) || char.IsSurrogate(c));
            // A character that normalization changes could come back as another one, or as
            // several, after a tool normalizes the file.
            Assert.Equal(c.ToString(), c.ToString().Normalize(NormalizationForm.FormC));
            Assert.Equal(c.ToString(), c.ToString().Normalize(NormalizationForm.FormKD));
        });

        string all = new(table.ToArray());
        var doc = new XmlDocument();
        var element = doc.CreateElement("v");
        element.SetAttribute("a", all);
        doc.AppendChild(element);
        using var buffer = new MemoryStream();
        // The encoding leaves out the byte order mark, which GetString would otherwise keep as a
        // first character before the XML.
        using (var writer = XmlWriter.Create(buffer, new XmlWriterSettings { Encoding = new UTF8Encoding(false) })) doc.Save(writer);
        var read = SafeXml.Parse(Encoding.UTF8.GetString(buffer.ToArray()));

        Assert.Equal(all, read.DocumentElement!.GetAttribute("a"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500_000)]
    public void Characters_outside_the_table_are_reported_once_per_value_and_read_as_byte_0(int pairs)
    {
        using var host = new HeadlessHost();
        // A sound pair follows the bad ones to show that decoding stays in step: one bad pair
        // gives a zero character, then "B".
        string damaged = string.Concat(Enumerable.Repeat("xx", pairs)) + Encrypter.fEncrypt("B");

        Assert.Equal(new string('\0', pairs) + "B", Decrypter.fDecrypt(damaged));
        Assert.Single(host.errors, e => e.message == "Encrypted Byte not found!");
    }

    [Fact]
    public void A_lone_last_character_is_reported_and_dropped()
    {
        using var host = new HeadlessHost();

        // "A" scrambles to two characters and the third has no partner. It is itself a table
        // entry, so the error comes from the odd length.
        Assert.Equal("A", Decrypter.fDecrypt(Encrypter.fEncrypt("A") + table[66]));
        Assert.Single(host.errors);
    }
}
