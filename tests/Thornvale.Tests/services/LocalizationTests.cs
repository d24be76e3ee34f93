/*
 * Checks string tables from reading to display: StringTable.Parse on small sheets, Localizator on
 * loose and packaged tables, and the scene components that put texts and layout in place. Row,
 * Cells and Sheet build the XML, and WriteLoose puts it where the loose table of a language is
 * looked for. The language and the files must be in place before fSetLocalization is called or a
 * scene is loaded. The last two tests go through the packaged table of every language in
 * Status.languages.
 */
using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Services;

public class LocalizationTests : HostFixture
{
    const string spreadsheet = "urn:schemas-microsoft-com:office:spreadsheet";

    /// <summary>
    /// Cell texts go in unescaped, which the cases with an entity and with nested tags rely on.
    /// </summary>
    static string Row(params string[] cells) =>
        "<Row>" + string.Concat(cells.Select(c => $"<Cell><Data>{c}</Data></Cell>")) + "</Row>";

    /// <summary>
    /// Only the default namespace is declared, so a row that uses the ss prefix must declare it
    /// itself.
    /// </summary>
    static string Sheet(string rows) => $"<Workbook xmlns=\"{spreadsheet}\"><Worksheet><Table>{rows}</Table></Worksheet></Workbook>";

    /// <summary>
    /// Each entry is a sheet, a key and the text expected for it. A one-cell row that is the whole
    /// table gives its key as its text, keys lose the spaces around them, and an escaped line feed
    /// becomes a real one.
    /// </summary>
    public static TheoryData<string, string, string> Tables => new()
    {
        // the first row of a key wins
        { Sheet(Row("a", "x") + Row("a", "y")), "a", "x" },
        // columns between the key and the text are notes
        { Sheet(Row("play", "the menu's first button", "English", "Spielen")), "play", "Spielen" },
        { Sheet(Row("alone")), "alone", "alone" },
        // rows may stand anywhere, under any prefix, and a cell may hold its text directly
        { $"<ss:Workbook xmlns:ss=\"{spreadsheet}\"><x><ss:Row><ss:Cell>k</ss:Cell><ss:Cell><ss:Data>v</ss:Data></ss:Cell></ss:Row></x></ss:Workbook>", "k", "v" },
        { Sheet("<Row ss:Height=\"20\" xmlns:ss=\"" + spreadsheet + "\"><Cell ss:StyleID=\"s1\"><Data ss:Type=\"String\"> k </Data></Cell><Cell ss:Index=\"3\"><Data ss:Type=\"String\">Zwei&#10;Zeilen</Data></Cell></Row>"), "k", "Zwei\nZeilen" },
        // a cell of formatted text reads as its plain text
        { Sheet("<Row><Cell><Data>b</Data></Cell><Cell><ss:Data xmlns=\"http://www.w3.org/TR/REC-html40\" xmlns:ss=\"" + spreadsheet + "\"><B>bold</B> text</ss:Data></Cell></Row>"), "b", "bold text" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_table_is_read_from_its_rows(string xml, string key, string expected)
    {
        var rows = StringTable.Parse(xml, out string? problem);
        Assert.Null(problem);
        Assert.Equal(expected, rows![key]);
    }

    /// <summary>
    /// Takes the cells after the key as raw XML, so that a cell can lack its data or carry an
    /// index, which Row cannot express.
    /// </summary>
    static string Cells(string key, string cells) => $"<Row><Cell><Data>{key}</Data></Cell>{cells}</Row>";

    public static TheoryData<string, string> RowsWithoutText => new()
    {
        { "an empty text cell", Row("play", "the menu's first button", "") },
        { "a text cell of spaces", Row("play", "the menu's first button", "  ") },
        { "a text cell without data", Cells("play", "<Cell><Data>the menu's first button</Data></Cell><Cell />") },
        // a spreadsheet program leaves out the empty cells at the end of a row
        { "the text cell left out", Row("play", "the menu's first button") },
        { "the note and text cells left out", Row("play") },
    };

    [Theory]
    [MemberData(nameof(RowsWithoutText))]
    public void A_row_without_its_text_is_left_out_so_that_another_table_s_text_shows(string what, string row)
    {
        // The undo row gives the table three columns. Without it a row of one cell would be its
        // own text, as in the "alone" case of Tables, and would not count as lacking one.
        var rows = StringTable.Parse(Sheet(Row("undo", "the button that takes a move back", "Undo") + row), out string? problem);
        Assert.Null(problem);
        Assert.False(rows!.ContainsKey("play"), what);
        Assert.Equal("Undo", rows["undo"]);
    }

    [Fact]
    public void A_text_after_a_left_out_note_is_read_in_its_column()
    {
        // The index moves the second cell to the third column, so the row holds two cells yet
        // lacks only its note.
        var rows = StringTable.Parse(Sheet(Row("undo", "a note", "Undo") + Cells("play", $"<Cell ss:Index=\"3\" xmlns:ss=\"{spreadsheet}\"><Data>Play</Data></Cell>")), out _);
        Assert.Equal("Play", rows!["play"]);
    }

    [Fact]
    public void An_untranslated_row_of_a_loose_table_shows_the_packaged_text_not_the_translator_s_note()
    {
        // Taking the expected text from the packaged table keeps the test valid when the German
        // wording changes.
        string packaged = StringTable.Packaged("de", out _)!["level_btn_undo"];
        WriteLoose("de", Sheet(Row("level_txt_lives", "caption of the lives", "Herzen") + Row("level_btn_undo", "the button that takes a move back")));
        Status.language = "de";
        Localizator.fSetLocalization();
        Assert.Equal(packaged, Localizator.fGetText("level_btn_undo"));
        Assert.Equal("Herzen", Localizator.fGetText("level_txt_lives"));
        Assert.Contains(host.logs, l => l.message.Contains("texts are not in the loose 'de' string table"));
    }

    [Fact]
    public void Rows_with_an_empty_key_are_skipped() =>
        Assert.Equal(new[] { "b" }, StringTable.Parse(Sheet(Row("", "x") + Row("b", "y")), out _)!.Keys);

    /// <summary>
    /// A full stop right after the placeholder goes, a question or exclamation mark stays, and both
    /// placeholders of a text are filled. The $1 in a name must come out as it is, though it would
    /// be a group reference in a regex replacement. A key without a text gives Localizator.missing.
    /// </summary>
    [Theory]
    [InlineData("greeting", "Welcome, %s.", "Anna", "Welcome, Anna")]
    [InlineData("greeting", "Is it you, %s?", "Anna", "Is it you, Anna?")]
    [InlineData("greeting", "%s and %s.", "Anna", "Anna and Anna")]
    [InlineData("greeting", "Hello, %s!", "Zoë Ünal-Ødegård $1", "Hello, Zoë Ünal-Ødegård $1!")]
    [InlineData("other", "Hello, %s!", "Anna", Localizator.missing)]
    public void A_placeholder_is_filled_and_swallows_its_full_stop(string key, string text, string replace, string expected)
    {
        Localizator.text = new Dictionary<string, string> { ["greeting"] = text };
        Assert.Equal(expected, Localizator.fGetRegexText(key, "%s", replace));
    }

    /// <summary>
    /// Russian goes by the last digits: 1 and 21 are "one", 3 and 24 "few", but 11 and 13 are
    /// "many". Czech has "few" for 4 and "other" for 5, and French counts 0 as "one" where German
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("ru", 1, "one")]
    [InlineData("ru", 21, "one")]
    [InlineData("ru", 11, "many")]
    [InlineData("ru", 3, "few")]
    [InlineData("ru", 13, "many")]
    [InlineData("ru", 24, "few")]
    [InlineData("ru", 17500, "many")]
    [InlineData("cz", 4, "few")]
    [InlineData("cz", 5, "other")]
    [InlineData("fr", 0, "one")]
    [InlineData("br", 1, "one")]
    [InlineData("de", 0, "other")]
    [InlineData("en", 1, "one")]
    public void A_number_takes_the_plural_form_of_its_language(string language, int count, string form) =>
        Assert.Equal(form, Localizator.PluralForm(language, count));

    [Theory]
    [InlineData(1, "Стоит 1 монету.")]
    [InlineData(3, "Стоит 3 монеты.")]
    [InlineData(1500, "Стоит 1500 монет.")]
    public void A_count_text_picks_the_row_of_its_plural_form(int count, string expected)
    {
        Status.language = "ru";
        // There is no row for "many", so 1500, which takes that form, falls back to the plain key.
        Localizator.text = new Dictionary<string, string>
        {
            ["cost"] = "Стоит %s монет.",
            ["cost#one"] = "Стоит %s монету.",
            ["cost#few"] = "Стоит %s монеты.",
        };
        Assert.Equal(expected, Localizator.fGetCountText("cost", count));
    }

    [Theory]
    [InlineData("en", "Play", "PLAY")]
    [InlineData("ru", "ёлка", "ЁЛКА")]
    [InlineData("cz", "příteli", "PŘÍTELI")]
    [InlineData("fr", "ça y est", "ÇA Y EST")]
    public void A_module_with_its_upper_case_switch_shows_the_text_in_upper_case(string language, string text, string expected)
    {
        Status.language = language;
        Localizator.text = new Dictionary<string, string> { ["k"] = text };
        Text plain = null!;
        RichText rich = null!, skipped = null!;
        LoadScene("labels", () =>
        {
            plain = new GameObject("plain").AddComponent<Text>();
            rich = new GameObject("rich").AddComponent<RichText>();
            skipped = new GameObject("skipped").AddComponent<RichText>();
            // The upper case switch is toLower: despite its name, setting it yields capitals. One
            // module fills both its plain and its rich label.
            new GameObject("labels").AddComponent<LocalizationController>().LM = new[]
            {
                new LocalizationModule { key = "k", localizableText = plain, localizableMeshText = rich, toLower = true },
                // without its plain label a module is not filled
                new LocalizationModule { key = "k", localizableMeshText = skipped },
            };
        });
        Assert.Equal(expected, plain.text);
        Assert.Equal(expected, rich.text);
        Assert.Equal("", skipped.text);
    }

    /// <summary>
    /// Each language expects its own values, so a wrong pick shows: German moves and turns the
    /// target and shrinks the font, French moves and resizes the target, and Italian has no updater
    /// and keeps the starting values.
    /// </summary>
    [Theory]
    [InlineData("de", 10f, 45f)]
    [InlineData("fr", 20f, 0f)]
    [InlineData("it", 0f, 0f)]
    public void Only_the_updates_of_the_language_in_use_are_applied(string language, float x, float angle)
    {
        Status.language = language;
        GameObject target = null!;
        Text label = null!;
        LoadScene("updates", () =>
        {
            // CreateUI gives the target a RectTransform, which the cast at the end of the checks
            // needs. Target and label must be set before Updates is called, since it reads these
            // captured variables.
            target = GameObject.CreateUI("target");
            label = new GameObject("label").AddComponent<Text>();
            label.fontSize = 24f;
            new GameObject("updater").AddComponent<LocalizationTextUpdaterController>().textUpdater = Updates();
        });
        Assert.Equal(x, target.transform.localPosition.X);
        Assert.Equal(angle, target.transform.localEulerAngles.Z, 3);
        // A font size of 24 is the one set above, and 100 by 100 is the size the target starts
        // with, so both stand for "untouched".
        Assert.Equal(language == "de" ? 18f : 24f, label.fontSize);
        Assert.Equal(language == "fr" ? new Vector2(50f, 60f) : new Vector2(100f, 100f), ((RectTransform)target.transform).sizeDelta);

        TextUpdater[] Updates() => new[]
        {
            new TextUpdater
            {
                language = "de",
                textUpdate = new[]
                {
                    new TextUpdate { curentObject = target, enablePosition = true, position = new Vector3(10f, 0f, 0f), enableRotation = true, rotation = new Vector3(0f, 0f, 45f) },
                    new TextUpdate { enableTextSize = true, text = label, textSize = 18f },
                },
            },
            new TextUpdater { language = "fr", textUpdate = new[] { new TextUpdate { curentObject = target, enablePosition = true, position = new Vector3(20f, 0f, 0f), enableSize = true, size = new Vector2(50f, 60f) } } },
        };
    }

    void WriteLoose(string language, string content) => WriteFile(StringTable.LoosePath(language), content);

    static void WriteFile(string path, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }

    [Fact]
    public void A_loose_table_in_the_players_data_folder_is_read_before_the_one_beside_the_game()
    {
        // The same key stands in both files with different texts, so the result shows which file
        // won.
        WriteLoose("en", Sheet(Row("level_btn_undo", "Take back")));
        WriteFile(Path.Combine(Application.persistentDataPath, "Thornvale_Data", "Resources", "Localization", "en", "strings.xml"),
            Sheet(Row("level_btn_undo", "Step back")));
        Localizator.fSetLocalization();
        Assert.Equal("Step back", Localizator.fGetText("level_btn_undo"));
    }

    [Fact]
    public void A_loose_table_overrides_the_packaged_one_and_the_packaged_texts_fill_its_gaps()
    {
        WriteLoose("en", Sheet(Row("level_btn_undo", "Take back")));
        Localizator.fSetLocalization();
        Assert.Equal("Take back", Localizator.fGetText("level_btn_undo"));
        // The loose table has no row for this key, so the text must come from the packaged one,
        // and filling such a gap may log nothing but Info lines.
        Assert.Equal("Lives", Localizator.fGetText("level_txt_lives"));
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }

    /// <summary>
    /// Each entry is a description and a loose table that must be refused whole. The huge one has
    /// 4500 rows of over 1000 characters, more than 4.5 million in all. The nested one would
    /// exhaust the stack of a reader that recurses per element, and a stack overflow cannot be
    /// caught in .NET: it would end the whole test run.
    /// </summary>
    public static TheoryData<string, string> UnusableTables => new()
    {
        { "malformed", Sheet(Row("level_btn_undo", "Take back")).Replace("</Table>", "") },
        { "empty", "" },
        { "not XML", "level_btn_undo = Take back" },
        { "without rows", "<Workbook />" },
        { "with a document type", "<!DOCTYPE w [<!ENTITY e \"Take back\">]>" + Sheet(Row("level_btn_undo", "&e;")) },
        { "huge", Sheet(string.Concat(Enumerable.Repeat(Row("level_btn_undo", new string('x', 1000)), 4500))) },
        { "declared as XML of version 1.0a", "<?xml version=\"1.0a\"?>" + Sheet(Row("level_btn_undo", "Take back")) },
        { "nested 400,000 deep in one cell", Sheet(Row("level_btn_undo", string.Concat(Enumerable.Repeat("<b>", 400_000)) + "Take back" + string.Concat(Enumerable.Repeat("</b>", 400_000)))) },
    };

    [Theory]
    [MemberData(nameof(UnusableTables))]
    public void An_unusable_loose_table_falls_back_to_the_packaged_one_with_one_line_naming_it(string what, string content)
    {
        // The language is not set here, so the fixture must leave it at English for this table to
        // be the one read.
        WriteLoose("en", content);
        Localizator.fSetLocalization();
        // Compared inside Assert.True so that a failure names the kind of table.
        Assert.True(Localizator.fGetText("level_btn_undo") == "Undo", what);
        var warning = Assert.Single(host.logs, l => l.level == LogLevel.Warning);
        Assert.Contains(Path.GetFullPath(StringTable.LoosePath("en")), warning.message);
        Assert.Empty(host.errors);
    }

    [Fact]
    public void Every_table_holds_every_key_of_the_English_one_in_its_own_words()
    {
        // A table that cannot be read counts as empty, so it fails below with a list of lacking
        // keys and not with a null reference.
        var tables = Status.languages.ToDictionary(l => l, l => StringTable.Packaged(l, out _) ?? new Dictionary<string, string>());
        var english = tables["en"];
        foreach (var (language, rows) in tables)
        {
            var lacking = english.Keys.Where(k => !rows.TryGetValue(k, out var t) || string.IsNullOrWhiteSpace(t)).ToList();
            Assert.True(lacking.Count == 0, $"{language} has no text for {string.Join(", ", lacking.Take(8))}");
            // a row of its own is a plural form of a key the game has, nothing else
            var strays = rows.Keys.Where(k => !english.ContainsKey(k.Split('#')[0])).ToList();
            Assert.True(strays.Count == 0, $"{language} has rows the game never asks for: {string.Join(", ", strays.Take(8))}");
            // Indexing by the English key cannot throw here, as the check for lacking keys has
            // already passed for this language.
            var lost = english.Where(e => e.Value.Contains("%s") && !rows[e.Key].Contains("%s")).Select(e => e.Key).ToList();
            Assert.True(lost.Count == 0, $"{language} lost the %s of {string.Join(", ", lost)}");
        }
        // a translation is no copy of another table: only a few words (OK, the game's name) may agree
        foreach (var (a, first) in tables)
            foreach (var (b, second) in tables)
            {
                // Lets each pair through once, with the ordinally smaller code first, and no table
                // against itself.
                if (string.CompareOrdinal(a, b) >= 0) continue;
                int same = english.Keys.Count(k => first[k] == second[k]);
                // The tenth is rounded down: of 255 texts, 24 may agree and 25 fail.
                Assert.True(same < english.Count / 10, $"{a} and {b} agree on {same} of {english.Count} texts");
            }
    }

    /// <summary>
    /// Texts are checked by UTF-16 unit, so a character outside the basic plane would be asked for
    /// as two surrogates, each needing to be covered. The line feed is exempt. A table that cannot
    /// be read fails with the problem its reader gave.
    /// </summary>
    [Fact]
    public void The_font_draws_every_character_of_every_table()
    {
        foreach (string language in Status.languages)
        {
            var rows = StringTable.Packaged(language, out string? problem);
            Assert.True(rows != null, $"{language}: {problem}");
            foreach (var (key, text) in rows)
                foreach (char c in text)
                    Assert.True(c == '\n' || Glyphs.Covers(c), $"{language} {key}: '{c}' (U+{(int)c:X4}) is not drawn");
        }
    }
}
