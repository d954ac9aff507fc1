using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Tamsel.Tests;

/// <summary>
/// A regular changes the language in the menu, twice: every label is in the new language at once, those that outlive
/// the change of scene too, and the choice is kept.
/// </summary>
public sealed class LanguageJourneys : Journey
{
    private Wording _wording = new("en");
    private readonly List<string> _faults = [];

    [Fact]
    public void A_language_chosen_in_the_menu_is_spoken_everywhere_at_once_and_still_tomorrow()
    {
        StartAsRegular(null, "--now", Invariant($"{new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc):O}"));
        Choose("Deutsch", "de");
        Assert.Contains("WILDNIS", Seen.Words);
        LookAround();

        Choose("日本語", "ja");
        LookAround();
        Restart(later: TimeSpan.FromDays(1));
        Until("screen", nameof(MapSelectState));
        LookAround();

        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "Settings.json")))!;
        Assert.Equal(7, (int)settings[LocalizationManager.LastLocalizationPref]!);
        Assert.Empty(_faults);
    }

    protected override void Saw(Sight sight, string after)
    {
        foreach (var label in sight.Texts)
        {
            if (_wording.Fault(label) is { } fault)
            {
                _faults.Add($"\"{label.Text}\" {fault}, on {sight.Screen} after {after}");
            }
        }
    }

    /// <summary>From the title: the menu's list, that language, and back on the title once it has settled.</summary>
    private void Choose(string name, string code)
    {
        Until("screen", nameof(MapSelectState));
        Wait(6);
        Tap("Menu", "Language", name);
        _wording = new Wording(code);
        Wait(1);
        Until("screen", nameof(MapSelectState));
        Wait(2);
    }

    /// <summary>The map, a place and the book, and back on the title.</summary>
    private void LookAround()
    {
        EnterTheMap();
        Until("screen", nameof(MapState));
        Tap("TamselsOldHouse");
        Until("screen", nameof(LocationState));
        Wait(2);
        Tap("Book");
        Until("screen", nameof(CreatureBookState));
        Wait(1);
        Tap("Back");
        Wait(1);
        if (Seen.Names.Contains("No review"))
        {
            Tap("No review");
        }

        Until("screen", nameof(LocationState));
        Wait(1);
        Tap("Menu", "Back to the title");
        Until("screen", nameof(MapSelectState));
    }
}
