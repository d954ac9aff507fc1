using System.Text.Json.Nodes;
using PlantItem = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

/// <summary>A plant at the old house, left too long, brought back and watered by mouse, and remembered.</summary>
public sealed class PlantJourneys : Journey
{
    private static readonly DateTime Opening = new(2026, 3, 2, 9, 40, 0, DateTimeKind.Utc);

    [Fact]
    public void A_withered_plant_is_revived_and_watered_for_acorns_and_stays_so()
    {
        StartAsRegular(
            profile =>
            {
                profile.Currency.Values[(int)CurrencyType.Acorn] = 500;
                profile.Locations.Single(place => place.LocationId == LocationId.TamselsOldHouse).Plants =
                    [new PlantItem("Clover", 0, Opening.AddDays(-2), TimeSpan.FromHours(6))];
            },
            "--now",
            "2026-03-02T09:40:00Z");
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        Tap("plant spot 0");
        Until("screen", "PopupPlantReviveState");
        Assert.Contains("OH DEAR", Seen.Words);
        Wait(1); // The popup rises.

        // A young clover is brought back by a postcard, which costs nothing.
        Tap("Revive For Advert");
        Until("target", "SkipPostcard");
        Until("screen", "LocationState");
        var revived = Plant();
        Assert.True(Expiry(revived) > Now, "The clover is still withered.");
        Assert.Equal(500, Acorns());

        // Revived, it has water for two days; once some of that has gone, the longest drink can be bought.
        GoAway(TimeSpan.FromHours(7));
        Wait(1);
        Tap("plant spot 0");
        Until("screen", "PopupPlantItemState");
        Wait(1);
        Tap("Water");
        Until("screen", "PopupWaterState");
        Wait(0.5);
        Tap("Water 48");
        Until("screen", "LocationState");
        var watered = Expiry(Plant());
        Assert.True(watered > Expiry(revived), "The water did not last any longer.");
        Assert.Equal(485, Acorns());

        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.Equal((watered, 485), (Expiry(Plant()), Acorns()));
    }

    // When it withers: planted, and then as long as its water lasts.
    private static DateTime Expiry(JsonNode? plant) =>
        (DateTime)plant!["time"]! + TimeSpan.FromTicks((long)plant["expiration"]!);

    private JsonNode? Plant() => Profile!["locations"]!.AsArray()
        .Single(location => (string?)location!["location"] == "TamselsOldHouse")!["plants"]!.AsArray().SingleOrDefault();

    private int Acorns() => (int)Profile!["currency"]!["values"]![0]!;
}
