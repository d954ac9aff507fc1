namespace Tamsel.Tests;

/// <summary>A regular who photographs a visitor, keeps and sorts the photos, and fills a page of the book.</summary>
public sealed class PhotoJourneys : Journey
{
    [Fact]
    public void Photos_of_a_visitor_are_kept_favoured_thrown_away_and_replaced_on_disk_and_in_the_profile()
    {
        var visitor = MeetAVisitor();

        Tap("Camera");
        Until("screen", nameof(PlayAreaPhotoState));
        Wait(1);
        Tap("Shutter");
        Wait(1);
        Until("screen", nameof(PhotoPreviewSaveState));
        Assert.Equal("0", Photos(visitor).Ids);
        Assert.Equal(0, Photos(visitor).Favourite);
        Tap("Keep");
        Until("screen", nameof(PlayAreaState));
        Wait(1);

        // A second one is made the favourite in its preview, and a third is thrown away there.
        Tap("Camera");
        Tap("Shutter");
        Tap("Favourite");
        Tap("Keep");
        Until("screen", nameof(PlayAreaState));
        Wait(1);
        Tap("Camera");
        Tap("Shutter");
        Tap("Delete");
        Tap("Answer2");
        Until("screen", nameof(PlayAreaPhotoState));
        Back();
        Until("screen", nameof(PlayAreaState));
        Wait(1);
        Assert.Equal(("0 1", 1, 3), Photos(visitor));
        Assert.Equal(["0", "1"], Files(visitor));

        // Fourteen more fill the page; the seventeenth asks which older one makes room.
        for (var i = 0; i < 14; i++)
        {
            Tap("Camera");
            Tap("Shutter");
            Tap("Keep");
            Until("screen", nameof(PlayAreaState));
            Wait(1);
        }

        Assert.Equal(16, Photos(visitor).Ids.Split(' ').Length);
        Tap("Camera");
        Tap("Shutter");
        Tap("Keep");
        Until("screen", nameof(SaveOrReplacePhotoState));
        Wait(1);
        Tap("Answer2");
        Until("screen", nameof(ReplacePhotoState));
        Wait(1);
        Tap("Photo 16"); // The oldest, since the newest come first.
        Until("screen", nameof(PlayAreaState));
        Wait(1);

        var kept = Photos(visitor);
        Assert.Equal(string.Join(" ", [1, .. Enumerable.Range(3, 15)]), kept.Ids);
        Assert.Equal((1, 18), (kept.Favourite, kept.Counter));
        Assert.Equal(kept.Ids.Split(' ').Order(), Files(visitor));
        var photo = Texture.Decode(File.ReadAllBytes(Path.Combine(DataFolder, "Photos", $"Photo0_{visitor}_1.png")));
        Assert.Equal((640, 640), (photo.Width, photo.Height));

        // One more, and the game is closed while it asks which older photo should make room: that throws it away.
        Tap("Camera");
        Tap("Shutter");
        Tap("Keep");
        Until("screen", nameof(SaveOrReplacePhotoState));
        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.Equal(kept with { Counter = 19 }, Photos(visitor));
        Assert.Equal(kept.Ids.Split(' ').Order(), Files(visitor));
        kept = Photos(visitor);

        // The book leads to the same photos, and one of them is shared with the logos stamped on.
        Wait(6);
        Tap("Wilderness Map");
        Wait(3);
        Tap("Book");
        Wait(2);
        Tap($"{FamilyOf(visitor)}Tab"); // On whichever card of its family's tab is the visitor's.
        Wait(1);
        OpenTheOnlyDiscoveredCard();

        Tap("Photos");
        Wait(1);
        Tap("Photo 1");
        Until("screen", nameof(PhotoViewerState));
        Wait(1.5);
        Tap("Share");
        Wait(0.5);
        Assert.Contains("Your photo is saved here:", Seen.Words);
        var shared = Texture.Decode(File.ReadAllBytes(Directory.GetFiles(Path.Combine(DataFolder, "Shared"), "*.png").Single()));
        var newest = kept.Ids.Split(' ')[^1];
        photo = Texture.Decode(File.ReadAllBytes(Path.Combine(DataFolder, "Photos", $"Photo0_{visitor}_{newest}.png")));
        Assert.NotEqual(photo[500, 20], shared[500, 20]); // The stamp near the bottom, and the photo itself unstamped.
        Assert.Equal(photo[320, 320], shared[320, 320]);
        Assert.Equal(kept, Photos(visitor));
    }

    /// <summary>The visitor's family, as the game's tables give it.</summary>
    private static string FamilyOf(string creatureId) =>
        (string)Shipped("GameData.json")["creatures"]!.AsArray().Single(creature => (string?)creature!["id"] == creatureId)!["type"]!;

    /// <summary>Tries the cards page by page: only the visitor has been met, so only its card opens.</summary>
    private void OpenTheOnlyDiscoveredCard()
    {
        for (var page = 0; page < 4; page++)
        {
            foreach (var card in Seen.Names.Where(name => name.StartsWith("Card", StringComparison.Ordinal)).ToArray())
            {
                Tap(card);
                Wait(1);
                if (Seen.Screen != "CreatureBookState")
                {
                    return;
                }
            }

            Tap("Next Page");
            Wait(1);
        }

        Assert.Fail("No card of the tab opened its page of details.");
    }

    /// <summary>Furnishes the old house, comes back to whoever the game sent, and greets them.</summary>
    private string MeetAVisitor()
    {
        StartAsRegular(null, "--seed", "1", "--now", "2026-03-02T09:00:00Z");
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        FurnishWithThePinwheelAndASandwich();
        GoAway(TimeSpan.FromHours(6));
        Tap("item spot 0 new-creature");
        Until("play", "ReadyToPlayState");
        Wait(1.5); // The footer comes back once the gift has been taken.
        return (string)Profile!["creatures"]!.AsArray().Single()!["creature"]!;
    }

    /// <summary>The ids of the visitor's photos in the profile, in their order, the favourite and the next id.</summary>
    private (string Ids, int Favourite, int Counter) Photos(string creature)
    {
        var entry = Profile!["collection"]!.AsArray().Single(one => (string?)one!["creature_id"] == creature)!;
        return (string.Join(' ', entry["screenshots"]!.AsArray().Select(id => (int)id!)), (int)entry["favorite"]!,
            (int)entry["screenshot_counter"]!);
    }

    /// <summary>The numbers of the visitor's photo files, as text in text's order.</summary>
    private string[] Files(string creature) =>
    [
        .. Directory.GetFiles(Path.Combine(DataFolder, "Photos"), $"Photo0_{creature}_*.png")
            .Select(path => Path.GetFileNameWithoutExtension(path).Split('_')[^1]).Order(),
    ];
}
