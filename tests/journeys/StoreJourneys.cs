/*
 * Plays purchases through the real interface, then restarts the game and checks the profile it
 * comes back with. Each step waits for a tutorial title, screen or target to appear before acting,
 * since a tap depends on what is on show at that moment. The short fixed waits between steps give
 * the screen time to settle. Both tests read money as whole numbers by position in the currency
 * values, acorns first.
 */
namespace Tamsel.Tests;

/// <summary>Buying, as a new player led there by the tutorial and as a regular who trades gold acorns.</summary>
public sealed class StoreJourneys : Journey
{
    [Fact]
    public void A_new_player_is_led_through_the_shops_by_mouse_and_keeps_what_was_bought_and_set_out()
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
        Until("tutorial", "Open Inventory");
        Tap("Inventory");
        Until("tutorial", "Move to Shop");
        Wait(1);
        Tap("Trade With");
        Until("tutorial", "Select Paperwork");
        Wait(1);
        // Pins the tutorial's lock: of the cells on offer, just the first may be enabled, so a
        // newcomer cannot spend the acorns elsewhere.
        Assert.Equal(["Cell"], Seen.Targets.Where(target => target.Name.StartsWith("Cell", StringComparison.Ordinal)
            && target.Enabled).Select(target => target.Name));
        Tap("Cell");
        Wait(0.5);
        Tap("Buy");
        Until("tutorial", "Place Paperwork");
        Wait(1);
        Tap("item spot 0");

        // Then a bite to eat, which only the sandwich is offered for, and anything at all.
        Until("tutorial", "Intro to Food");
        Wait(1);
        Tap("food spot 0");
        Until("tutorial", "Select Food");
        Wait(1.5);
        Assert.Equal(["Cell#2"], Seen.Targets.Where(target => target.Name.StartsWith("Cell", StringComparison.Ordinal)
            && target.Enabled).Select(target => target.Name));
        Tap("Cell#2");
        Until("tutorial", "Buy Food");
        Wait(0.5);
        Tap("Buy");
        Until("tutorial", "Shop Button");
        Wait(1);
        Tap("Shop");
        Until("tutorial", "Select Something Else");
        Wait(1.5);
        // The second cell of this shop is the Pinwheel, which the checks after the restart expect
        // beside the paperwork.
        Tap("Cell#2");
        Until("tutorial", "Buy It");
        Wait(0.5);
        Tap("Buy");
        Until("tutorial", "Place It");
        Wait(1);
        Tap("item spot 1");
        Until("tutorial", "Tap Home");

        Restart();
        Until("screen", nameof(MapSelectState));
        var profile = Profile!;
        // Paperwork costs 40, and the Pinwheel and sandwich 45 and 20 between them, so 45 of the
        // 150 acorns are left.
        Assert.Equal(150 - 40 - 45 - 20, (int)profile["currency"]!["values"]![0]!);
        var garden = profile["locations"]!.AsArray().Single(location => (string?)location!["location"] == "TamselsOldHouse")!;
        // The order counts: paperwork went to spot 0 and the Pinwheel to spot 1.
        Assert.Equal(["LegalPaper", "Pinwheel"], garden["items"]!.AsArray().Select(item => (string?)item!["item"]));
        Assert.Equal(["CucumberSandwich"], garden["food"]!.AsArray().Select(item => (string?)item!["item"]));
    }

    [Fact]
    public void A_regular_short_of_acorns_trades_gold_ones_and_buys_from_the_map()
    {
        // Ten short of the paperwork's 40, so the first Buy leads to a trade, and a second Buy is
        // needed to complete the purchase.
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
        // The trade covers just the shortfall: 30 + 10 - 40 leaves no acorns.
        Assert.Equal((0, 20), ((int)values[0]!, (int)values[1]!));
        // Bought from the map, the paperwork lands in the inventory instead of on a garden spot.
        Assert.Equal("LegalPaper", (string?)Profile!["inventory"]![0]!["id"]);
    }

    /// <summary>
    /// A target can be listed while still disabled, so seeing its name is not enough to tap it.
    /// </summary>
    private void TapOnceUsable(string target)
    {
        WaitUntilEnabled(target);
        Tap(target);
    }
}
