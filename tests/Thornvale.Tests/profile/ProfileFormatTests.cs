/*
 * Pins down how a profile looks in the save file and what reading it back must tolerate. Most
 * tests make profiles through the fixture, change either the static game values or the XML
 * document in ProfilerData.doc, write the file, restart and look at the result. Changes to the
 * document reach a later session only once the file is written, and loaded values appear in the
 * static game classes only after fLoadAllData. Some names are spelled out as literals, so that
 * changing a constant cannot silently change the format.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;
using static Thornvale.Profile.ProfilerConstants;
using static Thornvale.Tests.Profile.ProfileFixture;

namespace Thornvale.Tests.Profile;

public class ProfileFormatTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, theory rows included, so each
    /// one starts with its own game and an empty folder.
    /// </summary>
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void First_start_makes_the_folder_turns_on_full_screen_and_writes_only_the_root()
    {
        ProfilerPreload.fFirstLoad();

        var saved = SafeXml.Load(fixture.mainFile).DocumentElement!;
        Assert.Equal(generalNodeName, saved.Name);
        Assert.Equal("", saved.GetAttribute(selectPlayer_AttributeName));
        // GetAttribute gives an empty string for a missing attribute too, so only this check
        // proves that the attribute was written.
        Assert.True(saved.HasAttribute(selectPlayer_AttributeName));
        Assert.False(saved.HasChildNodes);
        Assert.True(Options.fullScreen);
        // The option alone is not enough; the setting must also have reached the host's device.
        Assert.True(fixture.host.devices.fullScreen);
        Assert.False(ProfilerSystems.fHasProfiles());
    }

    [Fact]
    public void A_new_profile_has_its_sections_in_order_and_only_the_first_of_160_levels_open()
    {
        fixture.StartWithProfiles("Anna");

        var profile = ProfilerSystems.fGetNodeOfSelectProfile()!;
        // Compares order as well as names, so a section added in another place fails here.
        Assert.Equal(SectionNames, profile.ChildNodes.Cast<XmlElement>().Select(e => e.Name));
        var levels = profile[levels_NodeName]!.ChildNodes.Cast<XmlElement>().ToList();
        Assert.Equal(160, levels.Count);
        Assert.Equal(LevelElementName(0, 0), levels[0].Name);
        // Levels are stored pack by pack, four to a pack, with both numbers counted from 0: pack
        // 2, level 3 is at index 2 * 4 + 3 = 11. The literal checks the name independently of
        // LevelElementName.
        Assert.Equal("팩2_수평3", levels[2 * 4 + 3].Name);
        // A new profile writes its level states in capitals, while the first entry flag is saved
        // as True or False, so readers must accept both forms.
        Assert.Equal(new[] { LevelElementName(0, 0) }, levels.Where(l => Plain(l, levels_Status_AttributeName) == "TRUE").Select(l => l.Name));
        Assert.All(levels.Skip(1), l => Assert.Equal("FALSE", Plain(l, levels_Status_AttributeName)));
        Assert.Equal(15, profile[trophies_NodeName]![trophies_Count_NodeName]!.Attributes.Count);
        Assert.Equal(15, profile[trophies_NodeName]![trophies_Showed_NodeName]!.Attributes.Count);
    }

    [Fact]
    public void Only_the_wild_card_values_are_stored_in_the_clear_inside_the_sections()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        // Mixes values of one, two and three digits; 999 is a value the tray may hold besides 0 to
        // 13.
        LevelCash.wildValues = new[] { 5, 999, 0, 13 };
        ProfilerSaver.fSaveAll();
        ProfilerSaver.fSaveHeroes();

        var clear = new List<string>();
        foreach (XmlElement section in ProfilerSystems.fGetNodeOfSelectProfile()!.ChildNodes)
            foreach (var element in section.SelectNodes("descendant-or-self::*")!.Cast<XmlElement>())
                foreach (XmlAttribute attribute in element.Attributes)
                    if (!attribute.Value.All(EncryptData.gate.encryptBytes.Contains) || attribute.Value.Length % 2 != 0)
                        clear.Add(attribute.Name + "=" + attribute.Value);

        Assert.Equal(new[] { "야생_0=5", "야생_1=999", "야생_2=0", "야생_3=13" }, clear);
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("True", true)]
    [InlineData(" tRUE ", true)]
    [InlineData("FALSE", false)]
    [InlineData("False", false)]
    public void Booleans_read_in_any_letter_case(string text, bool expected)
    {
        fixture.StartWithProfiles("Anna");
        // The same text goes into two sections, so both the shop and the beans reader are tried,
        // with surrounding blanks and mixed case among the rows.
        Section(shop_NodeName).SetAttribute(shop_Active_Item_AttributeName, Encrypter.fEncrypt(text));
        Section(beans_NodeName).SetAttribute(IndexedName(beans_AttributName, 4), Encrypter.fEncrypt(text));

        ProfilerLoader.fLoadAllData();

        Assert.Equal(expected, Game.activeItem);
        Assert.Equal(expected, Game.beansOpen[4]);
    }

    [Fact]
    public void A_volume_written_with_a_decimal_comma_reads_back_as_one_half_anywhere()
    {
        fixture.StartWithProfiles("Anna");
        // Kept so that both finally blocks can put it back, even after a failed assertion;
        // otherwise later code on this thread would run under the changed culture.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Options.musicVolume = 0.5f;
            ProfilerSaver.fSaveOptions();
            ProfilerSaver.fSaveFile();
            // Proves that a comma really was written; without it the second half would test
            // nothing. The music volume is the value stored under settings_Sound_AttributeName.
            Assert.Equal("0,5", Plain(Section(settings_NodeName), settings_Sound_AttributeName));
        }
        finally { CultureInfo.CurrentCulture = before; }

        // Under the invariant culture a comma separates digit groups, so a plain float.Parse would
        // read 0,5 as 5 instead of one half.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            fixture.Restart();
            ProfilerLoader.fLoadAllData();
            Assert.Equal(0.5f, Options.musicVolume);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void A_beans_section_removed_from_the_file_and_its_backup_comes_back_with_no_bean_found()
    {
        fixture.StartWithProfiles("Anna");
        var profile = ProfilerSystems.fGetNodeOfSelectProfile()!;
        profile.RemoveChild(profile[beans_NodeName]!);
        // Saved twice on purpose: the first save turns the older file, which still has the
        // section, into the backup, and the second replaces that backup with one lacking it.
        ProfilerSaver.fSaveFile();
        ProfilerSaver.fSaveFile();
        fixture.Restart();
        // Set so that a loader which merely skipped the missing section would leave a true behind
        // and fail.
        Game.beansOpen[2] = true;

        ProfilerLoader.fLoadAllData();

        Assert.All(Game.beansOpen, Assert.False);
        profile = ProfilerSystems.fGetNodeOfSelectProfile()!;
        // The section is put back at the end of the profile, with its 5 attributes.
        Assert.Equal(beans_NodeName, profile.LastChild!.Name);
        Assert.Equal(5, profile[beans_NodeName]!.Attributes.Count);
    }

    [Fact]
    public void Values_of_a_newer_game_load_and_survive_every_save()
    {
        fixture.StartWithProfiles("Anna");
        // The game knows beans 0 to 4, so index 5 is the first one it has no place for.
        Section(beans_NodeName).SetAttribute(IndexedName(beans_AttributName, 5), Encrypter.fEncrypt("True"));
        // This value is not even encrypted, so it survives only if saving leaves unknown
        // attributes alone.
        Section(shop_NodeName).SetAttribute("금화", "kept as it is");
        var newer = ProfilerData.doc.CreateElement("새로운부분");
        newer.SetAttribute("값", "1");
        ProfilerSystems.fGetNodeOfSelectProfile()!.AppendChild(newer);
        ProfilerSaver.fSaveFile();
        fixture.Restart();

        ProfilerLoader.fLoadAllData();
        ProfilerSaver.fSaveAll();
        ProfilerSaver.fSaveHeroes();
        ProfilerSaver.fSaveFile();

        // Read from the disk instead of the document in memory, after a load and a full save that
        // had the chance to drop the unknown parts.
        var profile = SafeXml.Load(fixture.mainFile).DocumentElement![playerNodeName]!;
        Assert.Equal("True", Plain(profile[beans_NodeName]!, "콩5"));
        Assert.Equal("kept as it is", profile[shop_NodeName]!.GetAttribute("금화"));
        Assert.Equal("1", profile["새로운부분"]!.GetAttribute("값"));
    }

    [Fact]
    public void The_file_is_what_the_platform_writer_makes_of_the_document()
    {
        // The names bring in markup characters, a tab and line breaks, Cyrillic letters and an
        // emoji that takes two UTF-16 units, the cases where escaping could go wrong.
        fixture.StartWithProfiles("Anna", "<B&\"'>\t\r\n", "Ёж 😀");

        var reference = new StringBuilder();
        // Entitize writes the tab and line breaks inside attributes as character references;
        // written raw, they would be read back as spaces.
        var settings = new XmlWriterSettings { Indent = true, OmitXmlDeclaration = true, NewLineChars = "\n", NewLineHandling = NewLineHandling.Entitize };
        using (var writer = XmlWriter.Create(reference, settings)) ProfilerData.doc.Save(writer);

        // ReadAllText removes a byte order mark, so this compares the text and not the leading
        // bytes.
        Assert.Equal(reference.ToString(), File.ReadAllText(fixture.mainFile));
    }

    [Fact]
    public void Comments_and_text_that_someone_put_into_the_file_survive_a_save()
    {
        fixture.StartWithProfiles("Anna");
        // The comment becomes the first child of the root, so code that takes each child for a
        // profile element would fail on it.
        ProfilerData.doc.DocumentElement!.PrependChild(ProfilerData.doc.CreateComment(" kept "));
        ProfilerSystems.fGetNodeOfSelectProfile()!.AppendChild(ProfilerData.doc.CreateTextNode("note & more"));
        ProfilerSaver.fSaveFile();

        fixture.Restart();

        Assert.Equal(" kept ", ProfilerData.doc.DocumentElement!.FirstChild!.Value);
        Assert.Equal("note & more", ProfilerSystems.fGetNodeOfSelectProfile()!.LastChild!.Value);
        Assert.Equal(new[] { "Anna" }, ProfileNames());
    }

    [Fact]
    public void Save_all_leaves_the_first_entry_flag_for_the_next_file_write()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        Game.firstEntry = true;

        ProfilerSaver.fSaveAll();

        string FirstEntryOnDisk() => Plain(SafeXml.Load(fixture.mainFile).DocumentElement![playerNodeName]![game_Parameters_NodeName]!, game_First_Entry_AttributeName);
        // The file still holds the old flag here; the following fSaveFile is what brings the new
        // one to disk.
        Assert.Equal("False", FirstEntryOnDisk());
        ProfilerSaver.fSaveFile();
        Assert.Equal("True", FirstEntryOnDisk());
    }

    [Fact]
    public void Profiles_are_found_by_exact_name_and_deleting_selects_the_next_first()
    {
        fixture.StartWithProfiles("Anna", "Bert");

        Assert.True(ProfilerSystems.fIsExsistProfile("Anna"));
        Assert.False(ProfilerSystems.fIsExsistProfile("anna"));
        Assert.Equal("Bert", ProfilerData.selectProfile);

        ProfilerSystems.fSetSelectProfile("Anna");
        ProfilerSystems.fDeleteCurrentProfile();
        // Deleting leaves the selected name as it was, now naming no profile. Calling
        // fSetSelectProfile without a name then moves to the first one left, or to an empty name
        // when none is.
        Assert.Equal("Anna", ProfilerData.selectProfile);
        ProfilerSystems.fSetSelectProfile();
        Assert.Equal("Bert", ProfilerData.selectProfile);
        ProfilerSystems.fDeleteCurrentProfile();
        ProfilerSystems.fSetSelectProfile();
        Assert.Equal("", ProfilerData.selectProfile);

        // nothing of this was written: the file still holds both, with the last creation's selection
        fixture.Restart();
        Assert.Equal(new[] { "Anna", "Bert" }, ProfileNames());
        Assert.Equal("Bert", ProfilerData.selectProfile);
    }

    [Fact]
    public void A_stored_selection_that_names_no_profile_selects_the_first()
    {
        fixture.StartWithProfiles("Anna", "Bert");
        // The setter takes a name without checking that it exists, so the correction has to come
        // at the next start.
        ProfilerSystems.fSetSelectProfile("Nobody");
        ProfilerSaver.fSaveFile();

        fixture.Restart();

        // Anna is the first profile; Bert, the last one created, would show that the older
        // selection was restored instead.
        Assert.Equal("Anna", ProfilerData.selectProfile);
    }
}
