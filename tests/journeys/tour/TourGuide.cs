using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Tamsel.Tests;

/// <summary>
/// Walks one language through the game: the opening chapter as a newcomer plays it, then a regular's game, where it
/// clicks everything it has not clicked on that screen before, goes back when nothing is left, and now and then goes
/// away for visitors to come. Every label it passes is read.
/// </summary>
public sealed partial class TourGuide(string language) : Journey
{
    // Read once, into plain values: guides walk side by side, and a JSON node is not to be read from two threads.
    private static readonly JsonNode Tables = Shipped("GameData.json");

    private static readonly int LevelThirty = LevelXp(30);

    private static readonly string[] Creatures =
        [.. Tables["creatures"]!.AsArray().Select(creature => (string)creature!["id"]!)];

    private static readonly string[] LanguageNames =
        [.. Shipped("Languages.json")["languages"]!.AsArray().Select(entry => (string)entry!["name"]!)];

    // Clicks that would end the tour, or change what the rest of it reads.
    private static readonly string[] Avoided = ["Quit", "Exit", "Restart", "Delete", "Developer", .. LanguageNames];

    // Tried after everything else on a screen.
    private static readonly string[] WaysOut = ["Back", "Close", "No review", "Skip", "Continue", "Back to the title"];

    private static readonly string?[] SameEverywhere =
    [
        nameof(CreatureBookState), nameof(CreatureBookStatsState), nameof(MissionsState), nameof(InventoryState),
        nameof(CreatureCalendarState), nameof(DailyRewardState), nameof(PopupAchievementState),
        nameof(PopupMissionState), nameof(PhotoGalleryState), nameof(PhotoViewerState), nameof(MissionPrizeState),
    ];

    // The same wherever they are opened from, so seen once.
    private static readonly string[] Everywhere =
        ["Menu", "Back to the title", "Missions", "Inventory", "Book", "Calendar"];

    private readonly Wording _wording = new(language);
    private readonly string? _shots = Environment.GetEnvironmentVariable("TAMSEL_TOUR_SHOTS") is { Length: > 0 } folder
        ? Directory.CreateDirectory(Path.Combine(folder, language)).FullName
        : null;

    private readonly Dictionary<string, string> _faults = [];
    private string? _unpictured;

    /// <summary>Each label that read badly, once, with where it was seen.</summary>
    public IEnumerable<string> Faults => _faults.Select(fault => $"\"{fault.Key}\" {fault.Value}");

    /// <summary>The screens that it saw, as screen and play state.</summary>
    public SortedSet<string> Places { get; } = new(StringComparer.Ordinal);

    public void Walk(int clicks)
    {
        Start("--language", language, "--seed", "1", "--now", Invariant($"{Morning:O}"));
        TutorialWalks.MainChapter(this);
        Quit();
        Directory.Delete(DataFolder, recursive: true);

        StartAsRegular(Regular, "--language", language, "--seed", "2", "--now", Invariant($"{Morning.AddDays(30):O}"));
        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        PlayACardMatch();
        BuildTheLookout();
        ReadTheBook();
        Tap("Back");
        Until("scene", nameof(SceneId.WildernessMap));
        Until("screen", nameof(MapState));
        Tap("TamselsOldHouse");
        Until("screen", nameof(LocationState));
        Wait(2);
        FurnishWithThePinwheelAndASandwich();
        PlantAndWater();
        GoAway(TimeSpan.FromHours(6));
        Explore(clicks);
    }

    /// <summary>After a failure: a picture of where it happened, if pictures are kept, and the game closed.</summary>
    public void Leave()
    {
        if (_shots is not null && !HasQuit)
        {
            File.WriteAllBytes(Path.Combine(_shots, "stopped here.png"), Shot());
        }

        Kill();
    }

    /// <summary>From the town map, a match at the card table, laying the first card of the hand each turn.</summary>
    private void PlayACardMatch()
    {
        Wait(2);
        Drag(0.5, (540, 900), (540, 700)); // The table stands further up the map.
        Wait(1);
        Tap("Dragon Cards");
        Until("play", "LadderState");
        Wait(1.5);
        Tap("Play");
        Until("play", "PickCards");
        Wait(1.5);
        Tap("Card Fire", "Card Water", "Card Metal");
        for (var turns = 0; Seen.Play is not "GameOver"; turns++)
        {
            Assert.True(turns < 400, $"The match never ended; it stands at {Seen.Play}.");
            var hand = Seen.Targets.FirstOrDefault(target => target.Name.StartsWith("Card ", StringComparison.Ordinal)
                && !target.Name.StartsWith("Card Opponent", StringComparison.Ordinal) && target.Y > 1400);
            if (Seen.Play is "PlayerTurn" && hand is not null)
            {
                Do($"tap {hand.Name}");
            }
            else
            {
                Wait(0.5);
            }
        }

        Wait(3);
        for (var steps = 0; Seen.Screen != nameof(MapState); steps++)
        {
            Assert.True(steps < 20, $"The card table was never left; it stands at {Seen.Play}.");
            if (new[] { "Collect", "Back" }.FirstOrDefault(Seen.Names.Contains) is { } way)
            {
                Do($"tap {way}");
            }
            else
            {
                Back();
            }

            Wait(1.5);
        }
    }

    /// <summary>From the town map: the lookout bought early, and its first level built.</summary>
    private void BuildTheLookout()
    {
        Wait(1);
        Tap("Lookout");
        Until("screen", nameof(UnlockLookoutsState));
        Wait(1);
        Tap("Unlock Early");
        Until("screen", nameof(LookoutLocationState));
        Wait(1.5);
        Tap("Upgrade");
        Until("screen", nameof(LookoutUpgradeState));
        Wait(1);
        Tap("Build");
        Until("screen", nameof(LookoutLocationState));
        Wait(3);
        Tap("Back");
        Until("screen", nameof(MapState));
    }

    /// <summary>In a location: a plant bought for its first plant spot, and its card opened and watered.</summary>
    private void PlantAndWater()
    {
        Tap("plant spot 0");
        Until("screen", nameof(PerishableStoreState));
        Wait(1.5);
        Tap("Cell");
        Wait(0.5);
        Tap("Buy");
        Until("screen", nameof(LocationState));
        Wait(1);
        Tap("plant spot 0");
        Wait(1);
        if (Seen.Names.Contains("Water"))
        {
            Tap("Water");
            Wait(1);
        }

        BackTo(nameof(LocationState));
    }

    private void BackTo(string screen)
    {
        for (var steps = 0; Seen.Screen != screen; steps++)
        {
            Assert.True(steps < 6, $"{screen} never came back; the game stands at {Seen.Screen}.");
            Back();
            Wait(1);
        }
    }

    /// <summary>From a map: the book, and the page of the first creature that has been met, and of the next.</summary>
    private void ReadTheBook()
    {
        Wait(1);
        Tap("Book");
        Until("screen", nameof(CreatureBookState));
        Wait(1);
        foreach (var card in Seen.Names.Where(name => name.StartsWith("Card", StringComparison.Ordinal)).ToArray())
        {
            Tap(card);
            Wait(1);
            if (Seen.Screen == nameof(CreatureBookStatsState))
            {
                Tap("Photos");
                Until("screen", nameof(PhotoGalleryState));
                Wait(1);
                Tap("Photo 1");
                Until("screen", nameof(PhotoViewerState));
                Wait(1.5);
                Tap("Share");
                Wait(1);
                BackTo(nameof(CreatureBookStatsState));
                Tap("Next Creature");
                Wait(1);
                Back();
                break;
            }
        }

        Until("screen", nameof(CreatureBookState));
        Back();
        Wait(1);
        if (Seen.Names.Contains("No review"))
        {
            Tap("No review");
        }

        Until("screen", nameof(MapState));
    }

    protected override void Saw(Sight sight, string after)
    {
        var place = $"{sight.Screen}{(sight.Play is { } play ? " " + play : "")}";
        if (_shots is not null)
        {
            File.AppendAllText(Path.Combine(_shots, "route.txt"), $"{after} -> {sight.Scene} {place}\n");
        }

        // Pictured once it has had a moment to come in.
        if (Places.Add(place))
        {
            _unpictured = place;
        }
        else if (_shots is not null && _unpictured == place && after.StartsWith("wait", StringComparison.Ordinal))
        {
            _unpictured = null;
            File.WriteAllBytes(Path.Combine(_shots, $"{Places.Count:00} {place}.png"), Shot());
        }

        foreach (var label in sight.Texts)
        {
            if (_wording.Fault(label) is { } fault)
            {
                if (_faults.TryAdd(label.Text, $"{fault}, on {place} after {after}") && _shots is not null)
                {
                    File.WriteAllBytes(Path.Combine(_shots, $"fault {_faults.Count:00}.png"), Shot());
                }
            }
        }
    }

    /// <summary>A month in: level 30, money for everything, a few friends, and the lookouts not yet begun.</summary>
    private void Regular(Profile profile)
    {
        profile.Xp = LevelThirty;
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => currency != CurrencyType.RandomMaterial))
        {
            profile.Currency.Values[(int)currency] = currency == CurrencyType.Acorn ? 20_000 : 5_000;
        }

        var met = new DateTime(2026, 2, 20, 10, 0, 0, DateTimeKind.Utc);
        foreach (var (id, index) in Creatures.Select((id, index) => (id, index)))
        {
            if (index % 3 == 0)
            {
                var entry = new CollectionItem(id, bond: index, timesMet: 2, timesVisited: 3) { FirstMet = met };
                if (id == "Corvel")
                {
                    // The first friend in the book, with a photo in it.
                    var picture = Texture.Paint(640, 640, painter => painter.Fill(new Rect(0, 0, 640, 640), Palette.Leaf));
                    var photos = Directory.CreateDirectory(Path.Combine(DataFolder, "Photos")).FullName;
                    File.WriteAllBytes(Path.Combine(photos, $"Photo0_{id}_0.png"), picture.EncodePng());
                    (entry.ScreenshotIds, entry.ScreenshotCounter) = ([0], 1);
                }

                profile.Collection.Add(entry);
            }
        }
    }

    /// <summary>Clicks what is new, leaving the ways out for last, until nothing is new for a while.</summary>
    private void Explore(int clicks)
    {
        HashSet<string> tried = [];
        for (var (click, idle) = (0, 0); click < clicks && idle < 12; click++)
        {
            if (HasQuit)
            {
                Restart(later: TimeSpan.FromMinutes(1));
            }

            if (click % 50 == 49)
            {
                GoAway(TimeSpan.FromHours(3));
            }

            // What a screen offers depends on the scene it is opened in, except for these.
            var place = $"{(SameEverywhere.Contains(Seen.Screen) ? "" : Seen.Scene)} {Seen.Screen} {Seen.Play}";
            var next = Seen.Targets
                .Where(target => target.Enabled && !Avoided.Contains(target.Name))
                .Select(target => target.Name)
                .OrderBy(name => WaysOut.Contains(name) ? 2 : Everywhere.Contains(name) || name == "Shop" ? 1 : 0)
                .FirstOrDefault(name =>
                    tried.Add($"{(Everywhere.Contains(name) ? "" : place)}: {Numberless().Replace(name, "#")}"));
            if (next is not null)
            {
                Do($"tap {next}");
                idle = 0;
            }
            else if (++idle % 3 != 0)
            {
                Back();
            }
            else
            {
                Tap(540, 1000);
            }

            if (!HasQuit)
            {
                Wait(1);
            }
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numberless();
}
