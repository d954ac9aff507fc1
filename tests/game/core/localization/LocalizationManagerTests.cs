namespace Tamsel.Tests;

public sealed class LocalizationManagerTests : GameTest
{
    private const string Key = "STRING_CREATURE_ATTICNISSE_NAME";
    private const string English = "Attic Nisse";

    private static int Stored => Settings.GetInt(LocalizationManager.LastLocalizationPref, -1);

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
        Assert.Equal(expected == 0, text == English);
        Assert.Equal(
            (expected, name, expected, true),
            (LocalizationManager.LoadedIndex, LocalizationManager.LoadedName, Stored, LocalizationManager.IsInitialized));
        Assert.Equal(expected, App.SystemMenu.Owner.FindNamed("Language")!.Get<DropDown>()!.SelectedIndex);
    }

    [Fact]
    public void A_language_chosen_earlier_beats_the_systems()
    {
        File.WriteAllText(Path.Combine(Folder, "Settings.json"), """{ "Localization_LastLocalization": 3 }""");
        HostChange = host => host with { Language = "fr" };
        Start();

        Assert.Equal(("Deutsch", 3), (LocalizationManager.LoadedName, Stored));
        Assert.NotEqual(English, LocalizationManager.Text(Key));
    }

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

        Assert.Equal(English, LocalizationManager.Text(Key));

        Assert.Equal((expected, expected), (LocalizationManager.LoadedIndex, Stored));
        Assert.Contains(TakeErrors(), error => error.EndsWith("setting 12 is out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void With_nothing_stored_a_default_out_of_range_is_reported_too()
    {
        UseLanguages(5);
        LocalizationData.DefaultLocalization = 9;

        Assert.True(LocalizationManager.SetLocalization(7));
        Assert.Equal(4, LocalizationManager.LoadedIndex);
        Assert.Contains(TakeErrors(), error => error.EndsWith("setting 9 is out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_language_file_leaves_the_game_in_english()
    {
        ReplaceContent(("localization/de.json", """{ "STRING_UI_YES": """));
        HostChange = host => host with { Language = "de" };
        Start();

        Assert.Equal((English, 3), (LocalizationManager.Text(Key), LocalizationManager.LoadedIndex));
        Assert.Contains(TakeErrors(), error => error.Contains("Could not load Deutsch"));
    }

    [Fact]
    public void Without_the_table_of_languages_every_text_is_its_key()
    {
        UseContent(("Languages.json", """{ "languages": [], "sprites": {}, "sounds": {}, "fonts": {} }"""));

        Assert.Equal((false, "STRING_MISSING"), (LocalizationManager.GetString("STRING_MISSING", out var text), text));
        Assert.Null(LocalizationManager.GetNames(upperCase: false));
        Assert.False(LocalizationManager.IsInitialized);
        Assert.All(TakeErrors(), error => Assert.EndsWith("Could not find localization data", error));
    }

    [Fact]
    public void A_missing_key_shows_itself_and_an_empty_one_finds_nothing()
    {
        UseLanguages(2);

        Assert.Equal((false, "STRING_NOWHERE"), (LocalizationManager.GetString("STRING_NOWHERE", out var text), text));
        Assert.Equal((false, ""), (LocalizationManager.GetString("", out var empty), empty));
        Assert.Equal((false, null), (LocalizationManager.GetSprite("SPRITE_NOWHERE", out var sprite), sprite));
        Assert.Equal(["ENGLISH", "LANGUAGE 1"], LocalizationManager.GetNames(upperCase: true));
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
        Assert.Equal((true, null), (LocalizationManager.GetSprite("SPRITE_SIGN", out var none), none));
        Assert.Equal((true, ""), (LocalizationManager.GetString(Key, out var text), text));
    }

    [Fact]
    public void A_toggle_keeps_its_target_as_it_is_in_a_language_past_its_list()
    {
        var target = new SceneObject("Sign");
        var toggle = new LocalizedToggle(target) { EnabledLocalizations = [true, false] };
        UseLanguages(6);

        LocalizationManager.SetLocalization(1);
        toggle.RefreshLocalization();
        Assert.False(target.Active);

        LocalizationManager.SetLocalization(0);
        toggle.RefreshLocalization();
        LocalizationManager.SetLocalization(5);
        toggle.RefreshLocalization();
        Assert.True(target.Active);
    }

    /// <summary>English and that many languages in all, with English texts only.</summary>
    private void UseLanguages(int count)
    {
        var others = Enumerable.Range(1, count - 1).Select(i => $$""", { "code": "en", "name": "Language {{i}}" }""");
        ReplaceContent(("Languages.json", $$"""
            { "languages": [{ "code": "en", "name": "English" }{{string.Concat(others)}}],
              "sprites": {}, "sounds": {}, "fonts": {} }
            """));
    }
}
