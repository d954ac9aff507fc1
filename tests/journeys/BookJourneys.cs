namespace Tamsel.Tests;

/// <summary>A new player who has met a few creatures looks them up in the book, and again the next day.</summary>
public sealed class BookJourneys : Journey
{
    [Fact]
    public void A_new_player_pages_through_the_book_steps_between_friends_and_finds_them_again_after_a_restart()
    {
        StartAsRegular(profile =>
        {
            Meet(profile, "Vesko", bond: 100, photo: true);
            Meet(profile, "Tamsel", bond: 30, photo: true);
            Meet(profile, "BakerElf", bond: 10);
            Meet(profile, "PostElf", bond: 15);
        });
        OpenTheWilderness();
        Tap("Book");
        Until("screen", nameof(CreatureBookState));
        Wait(1);
        Assert.Subset(Seen.Words.ToHashSet(), new HashSet<string> { "Friends", "2 of 4 found", "VESKO", "TAMSEL" });
        Assert.Subset(
            Seen.Names.ToHashSet(),
            new[] { "Child", "Elf", "Nisse", "Vittra", "Pirrel", "Nature", "Legendary" }
                .Select(kind => kind + "Tab").ToHashSet());

        // The elves are a tab along; the first elf that has come is the second card there.
        Tap("ElfTab");
        Wait(1.5);
        Assert.Contains("Elves", Seen.Words);
        Tap(Cards()[1].Name);
        Until("screen", nameof(CreatureBookStatsState));
        Wait(1);
        Assert.Subset(
            Seen.Words.ToHashSet(), new HashSet<string> { "BAKER ELF", "Visits: 2", "First met 20 February 2026" });
        Tap("Next Creature");
        Wait(1);
        Assert.Contains("POST ELF", Seen.Words);
        Assert.DoesNotContain("BAKER ELF", Seen.Words);

        Back();
        Until("screen", nameof(CreatureBookState));
        Back();
        Tap("No review");
        Until("screen", nameof(MapState));
        GoAway(TimeSpan.FromHours(20));

        // Overnight, a photo goes missing from the folder, and its creature's page lets it go.
        Quit();
        File.Delete(Path.Combine(DataFolder, "Photos", "Photo0_Tamsel_0.png"));
        Restart(later: TimeSpan.FromDays(1));
        OpenTheWilderness();
        Tap("Book");
        Until("screen", nameof(CreatureBookState));
        Wait(1);
        Assert.Subset(Seen.Words.ToHashSet(), new HashSet<string> { "VESKO", "TAMSEL" });
        Tap(Cards()[0].Name);
        Until("screen", nameof(CreatureBookStatsState));
        Wait(1);
        Assert.Contains("TAMSEL", Seen.Words);
        Assert.Contains("No photos yet. Take one on the next visit.", Seen.Words);
        Back();
        Until("screen", nameof(CreatureBookState));
        Back();
        Until("screen", nameof(MapState));
        Wait(1);
        Assert.DoesNotContain("Review", Seen.Names);
        Quit();

        // The lost photo is forgotten in the saved game itself, and the next photo will be the favourite.
        var saved = StoredProfile();
        Restart();
        Until("screen", nameof(MapSelectState));
        foreach (var profile in new[] { saved, Profile! })
        {
            var tamsel = profile["collection"]!.AsArray().Single(entry => $"{entry!["creature_id"]}" == "Tamsel")!;
            Assert.Empty(tamsel["screenshots"]!.AsArray());
            Assert.Equal(1, (int)tamsel["favorite"]!);
        }

        var vesko = Profile!["collection"]!.AsArray().Single(entry => $"{entry!["creature_id"]}" == "Vesko")!;
        Assert.Equal([0], vesko["screenshots"]!.AsArray().Select(id => (int)id!));
        Assert.Contains("\"PelloryReviewed\": 1", File.ReadAllText(Path.Combine(DataFolder, "Settings.json")));
    }

    /// <summary>From the title, once its buttons answer.</summary>
    private void OpenTheWilderness()
    {
        EnterTheMap();
        Until("screen", nameof(MapState));
        Wait(1);
    }

    /// <summary>Met twice, on the same day in February, with a photo on disk if asked.</summary>
    private void Meet(Profile profile, string id, float bond, bool photo = false)
    {
        var entry = new CollectionItem(id, bond, timesMet: 2, timesVisited: 2)
        {
            FirstMet = new DateTime(2026, 2, 20, 10, 0, 0, DateTimeKind.Utc),
        };
        if (photo)
        {
            var picture = Texture.Paint(640, 640, painter => painter.Fill(new Rect(0, 0, 640, 640), Palette.Leaf));
            var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "Photos")).FullName;
            File.WriteAllBytes(Path.Combine(folder, $"Photo0_{id}_0.png"), picture.EncodePng());
            (entry.ScreenshotIds, entry.ScreenshotCounter) = ([0], 1);
        }

        profile.Collection.Add(entry);
    }

    /// <summary>The cards that can be clicked, in reading order.</summary>
    private Sight.Target[] Cards() => [.. Seen.Targets
        .Where(target => target.Name.StartsWith("Card", StringComparison.Ordinal))
        .OrderBy(target => target.Y / 100)
        .ThenBy(target => target.X)];
}
