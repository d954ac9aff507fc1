using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tamsel.Tests;

/// <summary>What may be wrong with a label that a player reads, in one of the game's languages.</summary>
public sealed partial class Wording
{
    private static readonly Dictionary<string, string> English = Texts("en");

    // A system without fonts for Chinese, Japanese and Korean shows those characters as boxes, and that is the
    // system's fault; where the fonts are promised, a box is ours.
    private static readonly bool AreWideFontsThere =
        Environment.GetEnvironmentVariable("TAMSEL_CJK_FONTS") == "required"
        || new Label("日本語한국어中文").MissingCharacters.Length == 0;

    private readonly HashSet<string> _englishOnly;

    public Wording(string language)
    {
        var own = Texts(language);
        var ownTexts = own.Values.Select(Folded).ToHashSet();
        _englishOnly = language == "en" ? [] : [.. English
            .Where(text => own.TryGetValue(text.Key, out var translated) && translated != text.Value)
            .Select(text => Folded(text.Value))
            .Where(text => text.Length > 3 && text.Any(char.IsLetter) && !ownTexts.Contains(text))];
    }

    /// <summary>What is wrong with the label, or null when nothing is.</summary>
    public string? Fault(Sight.Label label) =>
        !label.Fits ? "does not fit"
        : LooksLikeAKey().IsMatch(label.Text) ? "is a key"
        : Unshown(label.Missing ?? "") is { Length: > 0 } missing ? $"cannot show {missing}"
        : _englishOnly.Contains(Folded(label.Text)) ? "is still in English"
        : null;

    private static Dictionary<string, string> Texts(string language)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "data", "localization", $"{language}.json");
        return File.Exists(file)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!
            : [];
    }

    private static string Folded(string text) => text.Trim().ToUpperInvariant();

    private static string Unshown(string missing) => AreWideFontsThere
        ? missing
        : string.Concat(missing.EnumerateRunes().Where(character => !IsWide(character)));

    private static bool IsWide(Rune character) => character.Value is (>= 0x2E80 and <= 0x9FFF)
        or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
        || Rune.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter && character.Value >= 0x1100;

    [GeneratedRegex(@"\b(STRING|DC)_[A-Z0-9_]+|^[A-Z0-9]+(_[A-Z0-9]+)+$")]
    private static partial Regex LooksLikeAKey();
}
