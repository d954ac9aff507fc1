/*
 * Checks how LocalizationManager picks a language, finds texts, pictures and sounds in it, and
 * falls back when something is missing, and how the localized components apply the result. A
 * language is known by its index in Languages.json, and the rows of sprites, sounds and fonts are
 * read by the same index. Most tests first set the host or replace content files and only then
 * start or open the game, because loading reads them. The components are brought up to date by
 * calling RefreshLocalization after each change of language.
 */
using System.Globalization;

namespace Tamsel.Tests;

public sealed class LocalizationManagerTests : GameTest
{
    private const string Key = "STRING_CREATURE_ATTICNISSE_NAME";
    /// <summary>
    /// The English text of Key, by which the tests tell whether English texts are in use.
    /// </summary>
    private const string English = "Attic Nisse";

    /// <summary>
    /// Reads the saved index; -1 means that none has been saved.
    /// </summary>
    private static int Stored => Settings.GetInt(LocalizationManager.LastLocalizationPref, -1);

    /// <summary>
    /// The number is the index in the table. Catalan is given Spanish, and Swedish, which has no
    /// match, gets English at 0.
    /// </summary>
    [Theory]
    [InlineData("fr", 2, "Français")]
    [InlineData("ca", 4, "Español")]
    [InlineData("zh", 9, "中文")]
    [InlineData("sv", 0, "English")]
    public void The_first_run_speaks_the_systems_language_and_keeps_it(string language, int expected, string name)
    {
        HostChange = host => host with { Language = language };
        Start();

        Assert.True(LocalizationManager.GetString(Key, out var text));
        // The text may equal the English one exactly when English was expected, so this also
        // catches a right index with the wrong texts.
        Assert.Equal(expected == 0, text == English);
        Assert.Equal(
            (expected, name, expected, true),
            (LocalizationManager.LoadedIndex, LocalizationManager.LoadedName, Stored, LocalizationManager.IsInitialized));
        Assert.Equal(expected, App.SystemMenu.Owner.FindNamed("Language")!.Get<DropDown>()!.SelectedIndex);
    }

    [Fact]
    public void A_language_chosen_earlier_beats_the_systems()
    {
        // The settings file has to exist before Start, or the system's French would be taken as on
        // a first run.
        File.WriteAllText(Path.Combine(Folder, "Settings.json"), """{ "Localization_LastLocalization": 3 }""");
        HostChange = host => host with { Language = "fr" };
        Start();

        Assert.Equal(("Deutsch", 3), (LocalizationManager.LoadedName, Stored));
        Assert.NotEqual(English, LocalizationManager.Text(Key));
    }

    /// <summary>
    /// The stored 12 lies outside both tables, so the default takes over and is itself held within
    /// range. With ten languages 9 is valid; with five the last index is 4, so 9 becomes 4 and -3
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(10, 9, 9)]
    [InlineData(5, 9, 4)]
    [InlineData(5, -3, 0)]
    public void A_stored_language_out_of_range_gives_way_to_the_default_within_range(
        int languages, int defaultIndex, int expected)
    {
        UseLanguages(languages);
        Settings.Set(LocalizationManager.LastLocalizationPref, 12);
        LocalizationData.DefaultLocalization = defaultIndex;

        // Asking for a text is what loads the language here, and so it has to come before the
        // index is read. The text is English whatever the index, because UseLanguages gives every
        // entry the code "en".
        Assert.Equal(English, LocalizationManager.Text(Key));

        Assert.Equal((expected, expected), (LocalizationManager.LoadedIndex, Stored));
        Assert.Contains(TakeErrors(), error => error.EndsWith("setting 12 is out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void With_nothing_stored_a_default_out_of_range_is_reported_too()
    {
        UseLanguages(5);
        LocalizationData.DefaultLocalization = 9;

        // With five languages both 7 and the default 9 are past the last index. The call still
        // answers true, and 4 is loaded.
        Assert.True(LocalizationManager.SetLocalization(7));
        Assert.Equal(4, LocalizationManager.LoadedIndex);
        Assert.Contains(TakeErrors(), error => error.EndsWith("setting 9 is out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_language_file_leaves_the_game_in_english()
    {
        // The JSON breaks off in the middle, so the German file cannot be parsed.
        ReplaceContent(("localization/de.json", """{ "STRING_UI_YES": """));
        HostChange = host => host with { Language = "de" };
        Start();

        // The index stays on German although the texts are English: a language that fails to load
        // is not swapped for another one in the setting.
        Assert.Equal((English, 3), (LocalizationManager.Text(Key), LocalizationManager.LoadedIndex));
        Assert.Contains(TakeErrors(), error => error.Contains("Could not load Deutsch"));
    }

    [Fact]
    public void Without_the_table_of_languages_every_text_is_its_key()
    {
        UseContent(("Languages.json", """{ "languages": [], "sprites": {}, "sounds": {}, "fonts": {} }"""));

        // With no languages there is no data to look in, but the caller still gets the key to
        // show, along with false.
        Assert.Equal((false, "STRING_MISSING"), (LocalizationManager.GetString("STRING_MISSING", out var text), text));
        Assert.Null(LocalizationManager.GetNames(upperCase: false));
        Assert.False(LocalizationManager.IsInitialized);
        Assert.All(TakeErrors(), error => Assert.EndsWith("Could not find localization data", error));
    }

    [Fact]
    public void A_missing_key_shows_itself_and_an_empty_one_finds_nothing()
    {
        UseLanguages(2);

        // A missing text comes back as its own key, while a missing picture has nothing to show
        // and comes back as null.
        Assert.Equal((false, "STRING_NOWHERE"), (LocalizationManager.GetString("STRING_NOWHERE", out var text), text));
        Assert.Equal((false, ""), (LocalizationManager.GetString("", out var empty), empty));
        Assert.Equal((false, null), (LocalizationManager.GetSprite("SPRITE_NOWHERE", out var sprite), sprite));
        Assert.Equal(["ENGLISH", "LANGUAGE 1"], LocalizationManager.GetNames(upperCase: true));
    }

    [Fact]
    public void A_text_that_one_language_lacks_is_spoken_in_english_and_reported_once()
    {
        ReplaceContent(
            ("localization/en.json", """{ "STRING_FIG": "fig tree", "STRING_PEAR": "pear", "STRING_EMPTY": "empty" }"""),
            ("localization/it.json", """{ "STRING_FIG": "albero di fichi", "STRING_EMPTY": "" }"""));
        HostChange = host => host with { Language = "it" };
        Start();

        // Italian lacks the pear, so the English word is used and still counts as found.
        // STRING_EMPTY does have an Italian entry, and that is kept instead of the English
        // "empty". A key that neither language has is not found.
        Assert.Equal((true, "pear"), (LocalizationManager.GetString("STRING_PEAR", out var pear), pear));
        Assert.Equal("pear", LocalizationManager.Text("STRING_PEAR"));
        Assert.Equal(("albero di fichi", ""), (LocalizationManager.Text("STRING_FIG"), LocalizationManager.Text("STRING_EMPTY")));
        Assert.Equal((false, "STRING_NOWHERE"), (LocalizationManager.GetString("STRING_NOWHERE", out var none), none));
        // The pear was asked for twice, yet there must be one warning.
        Assert.Single(Warnings(), warning => warning.Contains("STRING_PEAR", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bad_picture_or_sound_address_costs_only_itself()
    {
        ReplaceContent(
            ("Languages.json", """
                { "languages": [{ "code": "en", "name": "English" }, { "code": "it", "name": "Italiano" }],
                  "sprites": { "SPRITE_SIGN": ["ui/icon.svg", "ui/icon.svg"], "SPRITE_LOST": ["", "ui/nowhere.svg"] },
                  "sounds": { "SOUND_LOST": ["", "audio/nowhere.ogg"] }, "fonts": { "Heavy": ["", "Bold"] } }
                """),
            ("localization/it.json", """{ "STRING_FIG": "albero di fichi" }"""));
        Open();

        // Italian still loads, and answers true, although a picture, a sound and a font in its
        // column cannot be resolved.
        Assert.True(LocalizationManager.SetLocalization(1));
        Assert.Equal("albero di fichi", LocalizationManager.Text("STRING_FIG"));
        Assert.True(LocalizationManager.GetSprite("SPRITE_SIGN", out var sign));
        Assert.NotNull(sign);
        // True says that the key has a row, not that there is a picture, so callers must still
        // check for null.
        Assert.Equal((true, null), (LocalizationManager.GetSprite("SPRITE_LOST", out var lost), lost));
        Assert.Equal((true, null), (LocalizationManager.GetAudioClip("SOUND_LOST", out var sound), sound));
        // Kept in a variable so that the three checks look at the same list.
        var errors = TakeErrors();
        Assert.Contains(errors, error => error.Contains("ui/nowhere.svg", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Contains("audio/nowhere.ogg", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.Contains("Heavy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_picture_row_gives_each_language_its_own_value_and_nothing_past_its_end()
    {
        ReplaceContent(
            ("Languages.json", """
                { "languages": [{ "code": "en", "name": "English" }, { "code": "it", "name": "Italiano" }],
                  "sprites": { "SPRITE_SIGN": ["ui/icon.svg"] }, "sounds": {}, "fonts": {} }
                """),
            ("localization/it.json", """{ "STRING_CREATURE_ATTICNISSE_NAME": "" }"""));
        Open();

        Assert.True(LocalizationManager.GetSprite("SPRITE_SIGN", out var sign));
        Assert.NotNull(sign);
        LocalizationManager.SetLocalization(1);
        // The row has one entry and Italian asks for the second. That gives null, as an empty
        // place would, and neither throws nor borrows the English picture.
        Assert.Equal((true, null), (LocalizationManager.GetSprite("SPRITE_SIGN", out var none), none));
        Assert.Equal((true, ""), (LocalizationManager.GetString(Key, out var text), text));
    }

    [Fact]
    public void A_toggle_keeps_its_target_as_it_is_in_a_language_past_its_list()
    {
        var target = new SceneObject("Sign");
        // One flag for each language, by index: on in the first, off in the second, and no entry
        // for those from 2 on.
        var toggle = new LocalizedToggle(target) { EnabledLocalizations = [true, false] };
        UseLanguages(6);

        LocalizationManager.SetLocalization(1);
        toggle.RefreshLocalization();
        Assert.False(target.Active);

        // Switches the target on again before going to language 5. If an index past the list meant
        // off, the last assertion would fail; that it stays on shows it was left alone.
        LocalizationManager.SetLocalization(0);
        toggle.RefreshLocalization();
        LocalizationManager.SetLocalization(5);
        toggle.RefreshLocalization();
        Assert.True(target.Active);
    }

    [Fact]
    public void A_label_takes_its_text_and_font_in_capitals_that_do_not_depend_on_the_system()
    {
        UseTwoLanguages();
        var culture = CultureInfo.CurrentCulture;
        // Turkish turns a small i into a dotted capital, so capitals made by the system's rules
        // would not equal "FIG TREE".
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            var title = new Label("old").Sized(10, 30);
            var text = new LocalizedText("STRING_FIG") { UseUpperCase = true, AllowFontOverride = true, ResizeFrame = true };
            var untouched = new Label("old");
            var missing = new LocalizedText("STRING_NOWHERE");
            // The component works on the label of the object it is attached to.
            title.Owner.With(text);
            untouched.Owner.With(missing);

            text.RefreshLocalization();
            missing.RefreshLocalization();
            // English names no other font, so the label keeps Medium. The label whose key has no
            // text keeps its "old" and does not show the key.
            Assert.Equal(("FIG TREE", Font.Medium, "old"), (title.Text, title.Font, untouched.Text));
            // ResizeFrame fits the width to the text and leaves the height at the 30 it was given.
            Assert.Equal((title.PreferredWidth, 30), (title.Transform.Size.X, title.Transform.Size.Y));

            LocalizationManager.SetLocalization(1);
            text.RefreshLocalization();
            // The Italian column replaces Medium with Bold; this needs AllowFontOverride, set
            // above.
            Assert.Equal(("ALBERO DI FICHI", Font.Bold), (title.Text, title.Font));
        }
        finally
        {
            // Put back even after a failed assertion, so that the Turkish rules do not outlast
            // this test.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void An_image_hides_where_its_language_has_no_picture_and_shows_again_at_its_own_size()
    {
        UseTwoLanguages();
        // A size of 1 x 1 is set on purpose, so that a change to the picture's own size can be
        // seen.
        var image = new Image(null).Sized(1, 1);
        var picture = new LocalizedImage("SPRITE_SIGN") { HideIfNull = true, ResizeSprite = true };
        image.Owner.With(picture);

        LocalizationManager.SetLocalization(1);
        picture.RefreshLocalization();
        // Italian has no picture, and HideIfNull then switches the image off as well as clearing
        // its sprite.
        Assert.Equal((false, null), (image.Enabled, image.Sprite));

        LocalizationManager.SetLocalization(0);
        picture.RefreshLocalization();
        Assert.True(image.Enabled);
        Assert.Equal(image.NativeSize, image.Transform.Size);
        // Rules out a picture whose own size happens to be 1 x 1, for which the check before would
        // prove nothing.
        Assert.NotEqual(new Vector2(1, 1), image.Transform.Size);
    }

    /// <summary>English and Italian, with a picture and a bolder font in one of them only.</summary>
    private void UseTwoLanguages()
    {
        ReplaceContent(
            ("Languages.json", """
                { "languages": [{ "code": "en", "name": "English" }, { "code": "it", "name": "Italiano" }],
                  "sprites": { "SPRITE_SIGN": ["ui/icon.svg", ""] }, "sounds": {}, "fonts": { "Medium": ["", "Bold"] } }
                """),
            ("localization/en.json", """{ "STRING_FIG": "fig tree" }"""),
            ("localization/it.json", """{ "STRING_FIG": "albero di fichi" }"""));
        // Opened only after the files are replaced, so that the game loads these and not its usual
        // ones.
        Open();
    }

    /// <summary>English and that many languages in all, with English texts only.</summary>
    private void UseLanguages(int count)
    {
        // English takes index 0, so count - 1 more are added: 5 gives "Language 1" to "Language
        // 4". They share the code "en" and so need no text files of their own. The count must be
        // at least 1, as Range throws on a negative length.
        var others = Enumerable.Range(1, count - 1).Select(i => $$""", { "code": "en", "name": "Language {{i}}" }""");
        ReplaceContent(("Languages.json", $$"""
            { "languages": [{ "code": "en", "name": "English" }{{string.Concat(others)}}],
              "sprites": {}, "sounds": {}, "fonts": {} }
            """));
    }
}
