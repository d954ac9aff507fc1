using System.Collections.Concurrent;

namespace Tamsel.Tests;

/// <summary>Every screen in every language, each language in a game of its own, all at once.</summary>
public sealed class LanguageTourJourney
{
    private const int Clicks = 300;

    // All of them, unless a few are asked for, as a translator would.
    private static readonly string[] Languages =
        Environment.GetEnvironmentVariable("TAMSEL_TOUR_LANGUAGES") is { Length: > 0 } asked
            ? asked.Split(',')
            : [.. Journey.Shipped("Languages.json")["languages"]!.AsArray().Select(entry => (string)entry!["code"]!)];

    // What the tour must reach in every language, so that it cannot quietly stop seeing the game.
    private static readonly string[] Screens =
    [
        nameof(MapSelectState), nameof(MapState), nameof(LocationState), nameof(BurlowStoreState),
        nameof(PerishableStoreState), nameof(InventoryState), nameof(CreatureBookState), nameof(MissionsState),
        nameof(PlayAreaState), nameof(CreatureBookStatsState), nameof(LookoutLocationState),
        nameof(LookoutUpgradeState), "DragonCardsGame", nameof(PhotoGalleryState), nameof(PhotoViewerState),
        nameof(PopupPlantItemState),
    ];

    [Fact]
    public void Every_screen_in_every_language_fits_its_labels_shows_no_key_and_misses_no_letter()
    {
        ConcurrentBag<string> faults = [];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 2, 2, 10) };
        Parallel.ForEach(Languages, parallel, language =>
        {
            using var guide = new TourGuide(language);
            try
            {
                guide.Walk(Clicks);
                var unseen = Screens.Where(screen => !guide.Places.Any(place => place.StartsWith(screen, StringComparison.Ordinal)));
                foreach (var screen in unseen)
                {
                    faults.Add($"{language}: never reached {screen}");
                }
            }
            catch (Exception failure)
            {
                faults.Add($"{language}: the tour stopped, {failure}");
                guide.Leave();
            }

            foreach (var fault in guide.Faults)
            {
                faults.Add($"{language}: {fault}");
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order(StringComparer.Ordinal)));
    }
}
