/*
 * Checks that progress, settings and typed names come back from the save file after a restart.
 * State goes from static classes such as Game and Options into an XML document through the fSave
 * methods, and fSaveFile then writes that document to disk. fixture.Restart starts over from the
 * file, and fLoadAllData fills the statics again. Two tests take attributes out of the document
 * first, to stand for older saves; the last two look at profile names alone.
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

public class ProfileRoundTripTests : IDisposable
{
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Every_saved_value_comes_back_after_a_restart()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        Game.money = 1234;
        Game.activeItem = false;
        Game.boughtShopItem[6] = true;
        Options.musicVolume = 0.25f;
        Options.soundVolume = 0.75f;
        Options.gameCursor = false;
        Options.faceSelected = 4;
        Options.backSelected = 3;
        Options.help = false;
        Options.fullScreen = false;
        Options.fourColours = Options.reducedMotion = Options.largerText = true;
        LevelCash.chanceGetNeededCard = 700;
        Game.minigames[9] = Game.hidden[3] = Game.beansOpen[1] = Game.dialogues[10] = true;
        TrophiesController.trophies[7].amount = 12;
        TrophiesController.trophies[14].showed = true;
        Game.packSelect = 39;
        Game.levelSelect = 2;
        LevelCash.wildValues = new[] { 0, 7, 999, 1 };
        Game.levelOpen[39, 3] = true;
        Game.levelStars[12, 1] = 3;
        Game.levelPlayOpen[5] = true;
        Game.wildCardGot[159] = true;
        Game.heroOpen[4] = true;
        Heroes.heroesCurrentTimeout[2] = 17;
        Game.firstEntry = true;
        // These calls only fill the document, so fSaveFile has to come last, or the restart would
        // read a file without the new values.
        ProfilerSaver.fSaveAll();
        ProfilerSaver.fSaveHeroes();
        ProfilerSaver.fSaveFile();

        fixture.Restart();
        ProfilerLoader.fLoadAllData();

        Assert.Equal((1234, false, true), (Game.money, Game.activeItem, Game.boughtShopItem[6]));
        Assert.Equal((0.25f, 0.75f, false, 4, 3, false, false), (Options.musicVolume, Options.soundVolume, Options.gameCursor, Options.faceSelected, Options.backSelected, Options.help, Options.fullScreen));
        Assert.Equal("0.25", Plain(Section(settings_NodeName), settings_Sound_AttributeName));
        Assert.Equal((true, true, true), (Options.fourColours, Options.reducedMotion, Options.largerText));
        // Loading must also apply the options: larger text sets Text.scale, and reduced motion
        // turns Animator.ambientMotion off.
        Assert.Equal((Options.largerTextScale, false), (Text.scale, Animator.ambientMotion));
        Assert.Equal(700, LevelCash.chanceGetNeededCard);
        Assert.Equal((true, true, true, true), (Game.minigames[9], Game.hidden[3], Game.beansOpen[1], Game.dialogues[10]));
        // One flag was set in each of the four arrays, so a total of 4, together with the line
        // above, proves that no other flag came up.
        Assert.Equal(4, Game.minigames.Concat(Game.hidden).Concat(Game.beansOpen).Concat(Game.dialogues).Count(b => b));
        Assert.Equal((12, false, 0, true), (TrophiesController.trophies[7].amount, TrophiesController.trophies[7].showed, TrophiesController.trophies[14].amount, TrophiesController.trophies[14].showed));
        Assert.Equal((39, 2), (Game.packSelect, Game.levelSelect));
        Assert.Equal(new[] { 0, 7, 999, 1 }, LevelCash.wildValues);
        Assert.Equal((true, true, false), (Game.levelOpen[0, 0], Game.levelOpen[39, 3], Game.levelOpen[39, 2]));
        Assert.Equal(3, Game.levelStars[12, 1]);
        // With 3 stars at [12, 1], a total of 3 leaves none for the other levels.
        Assert.Equal(3, Game.levelStars.Cast<int>().Sum());
        Assert.Equal(new[] { 5 }, Enumerable.Range(0, 40).Where(p => Game.levelPlayOpen[p]));
        Assert.Equal(new[] { 159 }, Enumerable.Range(0, 160).Where(i => Game.wildCardGot[i]));
        Assert.Equal((true, false, 17), (Game.heroOpen[4], Game.heroOpen[0], Heroes.heroesCurrentTimeout[2]));
        Assert.True(Game.firstEntry);
        Assert.Empty(fixture.errors);
    }

    [Fact]
    public void Lives_and_the_time_of_the_next_life_survive_a_restart_in_any_time_zone_text()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        Assert.Equal(Game.lifesMax, Game.lifes);
        // within the longest wait for a life, so the loader has no cause to bring it nearer
        var due = DateTime.Now.AddMinutes(7);
        Game.lifes = 2;
        Game.newLifeDate = due;
        ProfilerSaver.fSaveShop();
        ProfilerSaver.fSaveFile();

        var before = CultureInfo.CurrentCulture;
        // This culture has another calendar and date format by default, so a date parsed by the
        // current culture would fail or give another day. Only the restart and the load run under
        // it; the save was made before the switch.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        try
        {
            fixture.Restart();
            ProfilerLoader.fLoadAllData();
        }
        finally { CultureInfo.CurrentCulture = before; }

        Assert.Equal(2, Game.lifes);
        // DateTime equality compares ticks and ignores the kind, so both sides go to UTC first.
        // The match is exact, so the file must keep fractions of a second too.
        Assert.Equal(due.ToUniversalTime(), Game.newLifeDate.ToUniversalTime());
    }

    [Fact]
    public void A_profile_saved_before_lives_were_kept_loads_with_full_lives()
    {
        fixture.StartWithProfiles("Anna");
        // The attributes leave the document in memory and only fSaveFile follows, since fSaveShop
        // would write the lives into it again.
        Section(shop_NodeName).RemoveAttribute(shop_Lifes_AttributeName);
        Section(shop_NodeName).RemoveAttribute(shop_NewLife_AttributeName);
        ProfilerSaver.fSaveFile();
        fixture.Restart();
        // Zero is set after the restart, so full lives can only come from how the loader treats
        // the missing attributes.
        Game.lifes = 0;

        ProfilerLoader.fLoadAllData();

        Assert.Equal(Game.lifesMax, Game.lifes);
        // An entry at any level but Info fails the test unless it mentions MainCursor, so a
        // missing attribute must not cause even a warning.
        Assert.DoesNotContain(fixture.host.logs, l => l.level != Thornvale.Engine.Core.LogLevel.Info && !l.message.Contains("MainCursor"));
    }

    [Fact]
    public void A_profile_saved_before_the_settings_for_every_eye_loads_them_off_and_is_taken_as_whole()
    {
        fixture.StartWithProfiles("Anna");
        foreach (var name in new[] { settings_FourColours_AttributeName, settings_ReducedMotion_AttributeName, settings_LargerText_AttributeName })
            Section(settings_NodeName).RemoveAttribute(name);
        ProfilerSaver.fSaveFile();
        fixture.Restart();
        Options.fourColours = Options.reducedMotion = Options.largerText = true;

        ProfilerLoader.fLoadAllData();

        Assert.Equal((false, false, false), (Options.fourColours, Options.reducedMotion, Options.largerText));
        Assert.Equal((1f, true), (Text.scale, Animator.ambientMotion));
        // Absent settings must not count as lost values, or an older save would be taken for a
        // damaged one.
        Assert.Empty(LostValues.In(ProfilerData.doc!));
        Assert.DoesNotContain(fixture.host.logs, l => l.level != Thornvale.Engine.Core.LogLevel.Info && !l.message.Contains("MainCursor"));
    }

    /// <summary>
    /// The names hold XML markup, regex replacement marks, several scripts, repeated spaces and
    /// line breaks. An XML parser turns a raw carriage return into a line feed, so that name
    /// survives only if the writer escapes it.
    /// </summary>
    [Theory]
    [InlineData("<Anna & \"Bob\" 'Cy'>")]
    [InlineData("$1 $& $$ %s {0}")]
    [InlineData("Ёжик 名前 스타 😀")]
    [InlineData("  two  spaces  ")]
    [InlineData("tab\tand\r\nbreaks\n")]
    [InlineData("]]> &amp; &#x41;")]
    public void A_typed_name_comes_back_unchanged_after_a_restart(string name)
    {
        fixture.StartWithProfiles("Anna", name);

        fixture.Restart();

        Assert.Equal(new[] { "Anna", name }, ProfileNames());
        Assert.Equal(name, ProfilerData.selectProfile);
        Assert.True(ProfilerSystems.fIsExsistProfile(name));
        Assert.Empty(fixture.errors);
    }

    [Fact]
    public void A_name_with_characters_no_xml_file_can_hold_is_stored_without_them_and_still_saves()
    {
        fixture.StartWithProfiles("Ann\u0001a\uD800");

        fixture.Restart();

        Assert.Equal(new[] { "Anna" }, ProfileNames());
        Assert.Empty(fixture.errors);
    }
}
