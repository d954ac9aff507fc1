/*
 * Holds the language table and the text file of each language to the order fixed here and to the
 * English texts. LanguageOrder feeds both tests: one compares it whole with the table, the other
 * runs once for each code in it. Texts loads a language's file and Placeholders picks out its
 * numbered marks, so English is the measure for keys and marks alike.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    // The settings keep a language by its place in this list, so the order is for good.
    private static readonly (string Code, string Name)[] LanguageOrder =
    [
        ("en", "English"), ("it", "Italiano"), ("fr", "Français"), ("de", "Deutsch"), ("es", "Español"),
        ("pt", "Português"), ("ru", "Русский"), ("ja", "日本語"), ("ko", "한국어"), ("zh", "中文"),
    ];

    public static TheoryData<string> Languages() => [.. LanguageOrder.Select(language => language.Code)];

    [Fact]
    public void The_ten_languages_keep_their_places_and_are_each_named_in_themselves()
    {
        using var table = JsonDocument.Parse(Content.Text(LocalizationManager.ResourcePath));
        var languages = table.RootElement.GetProperty("languages").EnumerateArray()
            .Select(language => (Code: language.GetProperty("code").GetString()!, Name: language.GetProperty("name").GetString()!))
            .ToList();

        // The pairs are compared in order, so two languages that swap places fail just as a
        // misspelt name does.
        Assert.Equal(LanguageOrder, languages);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_text_with_the_same_placeholders_and_none_empty(string language)
    {
        var english = Texts("en");
        var texts = Texts(language);

        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        // Looking a key up in the English texts cannot miss here, because the assertion above has
        // already failed on a key that English lacks.
        Assert.Empty(texts
            .Where(text => string.IsNullOrWhiteSpace(text.Value)
                || !Placeholders(text.Value).SequenceEqual(Placeholders(english[text.Key]))
                || TextKey().IsMatch(text.Value))
            .Select(text => $"{text.Key}: \"{text.Value}\""));
    }

    private static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Content.Text($"localization/{language}.json"))!;

    /// <summary>
    /// Sorted, since a translation may put {1} before {0}; repeats are kept, so "{0} {0}" does not
    /// match "{0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
