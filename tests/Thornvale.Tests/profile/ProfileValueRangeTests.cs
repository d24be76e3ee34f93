/*
 * Stores values the game cannot use in a profile, loads them in a restarted game and checks what
 * it then holds. The range theory takes a row name, looks the row up in the shared table, puts the
 * row's text into the profile document, saves, restarts and loads, so the checked value has passed
 * through the file. Two further tests cover a life date set far ahead and the text form of floats.
 * The fixture is made anew for each test case and disposed after it, so one case's folder and host
 * do not reach the next.
 */
using System.Globalization;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;
using static Thornvale.Profile.ProfilerConstants;
using static Thornvale.Tests.Profile.ProfileFixture;

namespace Thornvale.Tests.Profile;

/// <summary>Stored values outside what the game can use load as the nearest usable value.</summary>
public class ProfileValueRangeTests : IDisposable
{
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>A stored value: its section (and level element), its attribute and text, and what the game then holds.</summary>
    public sealed record Case(string section, string attribute, string text, Func<object> loaded, object expected, string? level = null, bool clear = false);

    static readonly string tray = levels_wildCard_AttributeName[0];
    /// <summary>
    /// Index 2 here must match heroesCurrentTimeout[2], which the hero rows read back.
    /// </summary>
    static readonly string golemWait = heroes_AttributeName[2];
    /// <summary>
    /// Names the element for pack 0, level 1, which the star rows read back as levelStars[0, 1].
    /// </summary>
    static readonly string secondLevel = LevelElementName(0, 1);

    /// <summary>
    /// Rows marked clear are stored unscrambled. The sound attribute is read back through
    /// Options.musicVolume and the music attribute through Options.soundVolume, the same pairing
    /// the float test relies on. A repeated key would silently replace the earlier row, since the
    /// initializer assigns through the indexer.
    /// </summary>
    static readonly Dictionary<string, Case> cases = new()
    {
        ["money at the integers' end"] = new(shop_NodeName, shop_Money_AttributeName, "2147483647", () => Game.money, ProfilerLoader.mostMoney),
        ["money below nothing"] = new(shop_NodeName, shop_Money_AttributeName, "-5", () => Game.money, 0),
        ["lives -3"] = new(shop_NodeName, shop_Lifes_AttributeName, "-3", () => Game.lifes, 0),
        ["lives 99"] = new(shop_NodeName, shop_Lifes_AttributeName, "99", () => Game.lifes, 5),
        ["face style 999"] = new(settings_NodeName, settings_Face_AttributeName, "999", () => Options.faceSelected, 4),
        ["face style -3"] = new(settings_NodeName, settings_Face_AttributeName, "-3", () => Options.faceSelected, 0),
        ["a chance of 5000"] = new(settings_NodeName, settings_Chance_AttributeName, "5000", () => LevelCash.chanceGetNeededCard, 1000),
        ["card back 99"] = new(settings_NodeName, settings_Back_AttributeName, "99", () => Options.backSelected, 15),
        ["card back -2"] = new(settings_NodeName, settings_Back_AttributeName, "-2", () => Options.backSelected, 0),
        ["a trophy count below nothing"] = new(trophies_NodeName, IndexedName(trophies_AttributeName, 3), "-4", () => TrophiesController.trophies[3].amount, 0, level: trophies_Count_NodeName),
        ["a volume written as 2.147484E+09"] = new(settings_NodeName, settings_Sound_AttributeName, "2.147484E+09", () => Options.musicVolume, 1f),
        ["a volume below silence"] = new(settings_NodeName, settings_Music_AttributeName, "-0.5", () => Options.soundVolume, 0f),
        ["tray value 99"] = new(levels_NodeName, tray, "99", () => LevelCash.wildValues[0], 13, clear: true),
        ["tray value 700"] = new(levels_NodeName, tray, "700", () => LevelCash.wildValues[0], Const.jokerValue, clear: true),
        ["tray value -1"] = new(levels_NodeName, tray, "-1", () => LevelCash.wildValues[0], 0, clear: true),
        ["a pack beyond the last"] = new(levels_NodeName, levels_packSelect, "99", () => Game.packSelect, 39),
        ["a level before the first"] = new(levels_NodeName, levels_levelSelect, "-4", () => Game.levelSelect, 0),
        ["stars 99"] = new(levels_NodeName, levels_Stars_AttributeName, "99", () => Game.levelStars[0, 1], 3, level: secondLevel),
        ["stars -7"] = new(levels_NodeName, levels_Stars_AttributeName, "-7", () => Game.levelStars[0, 1], -1, level: secondLevel),
        ["a finished jigsaw's -1 stars"] = new(levels_NodeName, levels_Stars_AttributeName, "-1", () => Game.levelStars[0, 1], -1, level: secondLevel),
        ["a hero wait of 2,000,000,000"] = new(heroes_NodeName, golemWait, "2000000000", () => Heroes.heroesCurrentTimeout[2], 25),
        ["a hero wait below nothing"] = new(heroes_NodeName, golemWait, "-2", () => Heroes.heroesCurrentTimeout[2], 0),
    };

    /// <summary>
    /// Hands xUnit plain strings instead of the cases, because a case holds a delegate that xUnit
    /// cannot serialize to list each row as its own test.
    /// </summary>
    public static TheoryData<string> Names => new(cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_stored_value_loads_as_the_nearest_value_the_game_can_use(string name)
    {
        var c = cases[name];
        fixture.StartWithProfiles("Anna");
        // Without a level name the attribute sits on the section itself; otherwise on the named
        // child, which must already exist in the profile.
        var element = c.level == null ? Section(c.section) : Section(c.section)[c.level]!;
        element.SetAttribute(c.attribute, c.clear ? c.text : Encrypter.fEncrypt(c.text));
        // The altered document goes to disk as it is. Saving a section from the game's fields at
        // this point would overwrite the planted text.
        ProfilerSaver.fSaveFile();
        fixture.Restart();

        ProfilerLoader.fLoadAllData();

        Assert.Equal(c.expected, c.loaded());
        // A warning is due just when the loaded value differs from the stored text. Lives "99"
        // load as 5, so one is expected; stars "-1" load as -1, so none may appear.
        bool changed = Convert.ToString(c.expected, CultureInfo.InvariantCulture) != c.text;
        Assert.Equal(changed, fixture.host.logs.Any(l => l.level == LogLevel.Warning && l.message.Contains(c.attribute)));
        Assert.Empty(fixture.errors);
    }

    [Fact]
    public void A_next_life_in_the_year_9999_with_no_life_left_comes_within_the_longest_wait()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        // With no life left the date matters: it says when the next one comes.
        Game.lifes = 0;
        Game.newLifeDate = new DateTime(9999, 1, 1, 0, 0, 0, DateTimeKind.Local);
        // fSaveShop carries the game's fields into the document and fSaveFile writes that to disk,
        // so the order cannot be swapped.
        ProfilerSaver.fSaveShop();
        ProfilerSaver.fSaveFile();
        fixture.Restart();

        ProfilerLoader.fLoadAllData();

        Assert.Equal(0, Game.lifes);
        // Both bounds are taken after the load. A date of load time plus 25 minutes still lies
        // under the upper one, because the clock has moved on a little.
        Assert.InRange(Game.newLifeDate, DateTime.Now, DateTime.Now + TimeSpan.FromMinutes(25));
    }

    [Theory]
    [InlineData(0.5f, "")]
    [InlineData(0.1f, "")]
    [InlineData(1f / 3f, "de-DE")]
    [InlineData(1e-7f, "")]
    [InlineData(12.5f, "")]
    [InlineData(-0.25f, "de-DE")]
    [InlineData(2147483647f, "")]
    [InlineData(2147483647f, "de-DE")]
    [InlineData(-3.4028235e38f, "")]
    [InlineData(1.4e-45f, "de-DE")]
    public void A_float_is_written_so_that_it_reads_back_exactly(float value, string culture)
    {
        fixture.StartWithProfiles("Anna");
        // The culture belongs to the running thread, so it is put back even when an assertion
        // fails, or later tests there would inherit it.
        var before = CultureInfo.CurrentCulture;
        // An empty name gives the invariant culture; de-DE writes a decimal comma, which must not
        // find its way into the file.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Options.musicVolume = value;
            ProfilerSaver.fSaveOptions();
            string text = Plain(Section(settings_NodeName), settings_Sound_AttributeName);
            // No load takes place here, so ranges play no part: -0.25 must come back as -0.25,
            // compared without tolerance.
            Assert.Equal(value, Converter.ConvertStringToFloat(text));
            if (value == 0.5f) Assert.Equal("0.5", text);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
