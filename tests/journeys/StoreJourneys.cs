namespace Tamsel.Tests;

/// <summary>Buying, as a new player led there by the tutorial and as a regular who trades gold acorns.</summary>
public sealed class StoreJourneys : Journey
{
    [Fact]
    public void A_new_player_is_led_through_the_barrow_by_mouse_and_keeps_the_paperwork_bought()
    {
        Start();
        Until("target", "Age");
        var slider = Seen["Age"];
        Drag(0.5, (200, slider.Y), (300, slider.Y));
        Tap("Accept");
        Until("tutorial", "Greetings");
        Tap(540, 900);
        Until("tutorial", "Help Me");
        Tap(540, 900);
        Until("tutorial", "Select a Map");
        TapOnceUsable("Wilderness Map");
        Until("tutorial", "Select a Location");
        Tap("TamselsOldHouse");
        Until("tutorial", "Look Around");
        Wait(2);
        Drag(1, (900, 1100), (500, 1100), (100, 1100));
        Wait(3);
        Drag(1, (100, 1100), (500, 1100), (900, 1100));
        Until("tutorial", "Move to Shop");

        Tap("Shop");
        Until("tutorial", "Shop Button");
        Wait(1);
        Tap(540, 900);
        Until("tutorial", "Select Paperwork");
        Assert.Equal(["Cell"], Seen.Targets.Where(target => target.Name.StartsWith("Cell", StringComparison.Ordinal)
            && target.Enabled).Select(target => target.Name));
        Tap("Cell");
        Wait(0.5);
        Tap("Buy");
        Until("tutorial", "Place Paperwork");

        Restart();
        Until("screen", nameof(MapSelectState));
        var profile = Profile!;
        Assert.Equal(110, (int)profile["currency"]!["values"]![0]!);
        Assert.Equal("LegalPaper", (string?)profile["inventory"]![0]!["id"]);
    }

    [Fact]
    public void A_regular_short_of_acorns_trades_gold_ones_and_buys_from_the_map()
    {
        StartAsRegular(profile => profile.Currency.Values[(int)CurrencyType.Acorn] = 30);
        TapOnceUsable("Wilderness Map");
        Until("screen", "MapState");
        Tap("Shop");
        Wait(1);
        Tap("Cell");
        Wait(0.5);
        Tap("Buy");
        Wait(0.5);
        Tap("Trade");
        Wait(0.5);
        Tap("Buy");
        Until("screen", "BurlowStoreState");

        Restart();
        Until("screen", nameof(MapSelectState));
        var values = Profile!["currency"]!["values"]!;
        Assert.Equal((0, 20), ((int)values[0]!, (int)values[1]!));
        Assert.Equal("LegalPaper", (string?)Profile!["inventory"]![0]!["id"]);
    }

    private void TapOnceUsable(string target)
    {
        for (var waited = 0; !Seen.Targets.Any(seen => seen.Name == target && seen.Enabled); waited++)
        {
            Assert.True(waited < 60, $"\"{target}\" never became usable.");
            Wait(0.5);
        }

        Tap(target);
    }
}
