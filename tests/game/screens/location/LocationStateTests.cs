/*
 * Tests what a click on the old house's spots opens, and how entering or scrolling the page moves
 * the main onboarding chapter. The furnishing is handed to OpenHouse as a change to the profile,
 * so it is in place before the page is shown, while later changes go straight to the live
 * arrangement, the settings or the hot spots. After the click a test compares the name or the
 * instance of the current state, since each screen is a state of its own. The exception is the
 * test of two pages, which builds states without starting the house at all.
 */
using Tamsel.UserInterface.Camera;
using Food = Tamsel.PlayerProfile.LocationArrangement.FoodItem;
using Plant = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

public sealed class LocationStateTests : LocationPageTest
{
    /// <summary>
    /// What the clicked spot holds. The theory below derives from it the profile's food and plants,
    /// the lifetime and which hot spot is clicked.
    /// </summary>
    public enum Spot
    {
        EmptyFood,
        FreshFood,
        SpoiltFood,
        EmptyPlant,
        LivingPlant,
        WitheredPlant,
    }

    [Fact]
    public void A_click_on_a_visitor_loads_its_play_area_and_mends_what_it_broke()
    {
        var page = OpenHouse(profile =>
        {
            // The decoration and the visit share spot 0, so the click there meets the creature
            // before the decoration under it.
            Furnish(profile, House, 0);
            profile.CreatureSchedule.Add(Visit("FiddlerElf", 0));
        });
        // Broken after the page has opened, so that the repair found below can be put down to the
        // click.
        Arrangement.Items[0].IsDestroyed = true;

        Click(Controller.ItemHotSpots[0]);

        var load = Assert.IsType<LoadSceneState>(CurrentState);
        // The play area's scene depends on the creature's size, so the expected name is worked out
        // from the creature's data instead of being written down.
        var size = App.DataManager.GetCreatureData("FiddlerElf")!.CreatureSize;
        Assert.Equal($"Load Scene ({SceneTools.GetSceneId(House, size)})", load.ToString());
        var playArea = Assert.IsType<PlayAreaState>(load.NextState);
        Assert.Equal("Play Area (FiddlerElf)", playArea.ToString());
        Assert.False(Arrangement.Items[0].IsDestroyed);

        // The way back leads to this very page, behind the load into the location.
        var wayBack = Assert.IsType<LoadSceneState>(playArea.ReturnMapState);
        Assert.Equal("Load Scene (TamselsOldHouse)", wayBack.ToString());
        Assert.Same(page, wayBack.NextState);
    }

    [Fact]
    public void A_broken_decoration_is_mended_by_the_first_click_and_offered_for_removal_by_the_second()
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0).Items[0].IsDestroyed = true);
        var spot = Controller.ItemHotSpots[0];

        // The first click is used up by the repair and opens nothing, so the same spot has to be
        // clicked again before the popup appears.
        Click(spot);
        Assert.Same(page, CurrentState);
        Assert.False(Arrangement.Items[0].IsDestroyed);

        Click(spot);
        Assert.Equal("Popup Remove Item", CurrentState?.ToString());
    }

    [Fact]
    public void Clicks_on_nothing_on_an_empty_decoration_spot_or_on_a_spot_the_tutorial_closed_open_nothing()
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0));

        Stroke(new Vector2(540, 400));
        Step(2);
        // Furnish was given spot 0 alone, so spot 1 has no decoration to offer.
        Click(Controller.ItemHotSpots[1]);
        // Spot 0 still holds its decoration, which would otherwise open the remove popup, so
        // Enabled is what stops this click.
        Controller.ItemHotSpots[0].Enabled = false;
        Click(Controller.ItemHotSpots[0]);

        Assert.Same(page, CurrentState);
    }

    [Theory]
    [InlineData(Spot.EmptyFood, "Perishable Store")]
    [InlineData(Spot.FreshFood, "Popup Remove Item")]
    [InlineData(Spot.SpoiltFood, "Perishable Store")]
    [InlineData(Spot.EmptyPlant, "Perishable Store")]
    [InlineData(Spot.LivingPlant, "Popup Plant Item")]
    [InlineData(Spot.WitheredPlant, "Popup Plant Revive")]
    public void A_food_or_plant_spot_leads_to_the_store_or_to_the_care_of_what_stands_there(Spot what, string opens)
    {
        // What is placed below has stood for an hour. A life of five minutes therefore ended 55
        // minutes ago, while one of two days has 47 hours left.
        var life = what is Spot.SpoiltFood or Spot.WitheredPlant ? TimeSpan.FromMinutes(5) : TimeSpan.FromDays(2);
        OpenHouse(profile =>
        {
            var house = profile.Locations.Find(House)!;
            // Both lists are replaced in each case, so a spot meant to be empty is empty whatever
            // the profile held there before.
            house.Food = what is Spot.FreshFood or Spot.SpoiltFood ? [new Food("Porridge", 0, Now.AddHours(-1), life)] : [];
            house.Plants = what is Spot.LivingPlant or Spot.WitheredPlant
                ? [new Plant("Clover", 0, Now.AddHours(-1), life)]
                : [];
        });

        Click(what is Spot.EmptyFood or Spot.FreshFood or Spot.SpoiltFood
            ? Controller.FoodHotSpots[0]
            : Controller.PlantHotSpots[0]);

        Assert.Equal(opens, CurrentState?.ToString());
    }

    [Fact]
    public void A_decoration_saved_on_a_food_spot_is_reported_and_the_page_stays_as_it_was()
    {
        // A Balloon is a decoration, and with 23 of its 24 hours left it has not run out, so its
        // type is the one thing out of place.
        var page = OpenHouse(profile => profile.Locations.Find(House)!.Food =
            [new Food("Balloon", 0, Now.AddHours(-1), TimeSpan.FromDays(1))]);

        Click(Controller.FoodHotSpots[0]);

        Assert.Same(page, CurrentState);
        Assert.Single(Arrangement.Food);
        // Comparing the whole list also shows that nothing else was reported on the way.
        Assert.Equal(["[ Error ] Location State: Placement item type was Item, which is not valid"], TakeErrors());
    }

    [Fact]
    public void A_withered_plant_kept_by_the_developers_override_offers_nothing()
    {
        // The host is made a development build before the house is opened, because the override
        // set below is a developers' setting.
        HostChange = host => host with { IsDevelopmentBuild = true };
        var page = OpenHouse(profile =>
            profile.Locations.Find(House)!.Plants = [new Plant("Clover", 0, Now.AddDays(-3), TimeSpan.FromDays(1))]);
        // Without the override this click would open the revive popup, as the WitheredPlant case
        // above shows, for the plant's one day ended two days ago.
        Settings.Set(DebugFunctions.IgnoreExpiredPerishablesKey, true);

        Click(Controller.PlantHotSpots[0]);

        Assert.Same(page, CurrentState);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    public void Holiday_food_is_sold_during_its_holiday_or_while_some_is_still_in_stock(
        bool duringHoliday, int inStock, bool offered)
    {
        // The content has to be replaced before OpenHouse starts the game with it.
        ReplaceContent(("GameData.json", WithHolidayPorridge()));
        // The first row sets a day within the holiday. The other two keep the clock as it is, and
        // the second row relies on that being outside the holiday.
        Clock.Now = duringHoliday ? new(2026, 2, 1, 9, 0, 0, TimeSpan.Zero) : Clock.Now;
        OpenHouse(profile => profile.PerishableBank = inStock > 0 ? [new InventoryItem("Porridge", inStock)] : []);

        Click(Controller.FoodHotSpots[0]);
        StepSeconds(1);

        Assert.Equal("Perishable Store", CurrentState?.ToString());
        var names = PerishableStoreState.View!.FindAllBelow<Label>().Select(label => label.Text).ToList();
        // The store writes its names in capitals, so the item's name is raised the same way before
        // it is looked for.
        Assert.Equal(offered, names.Contains(Info("Porridge").Name.ToUpperInvariant()));
        // The sandwich has no part in the holiday. Finding it proves that the list was filled, so
        // that a missing porridge means something.
        Assert.Contains(Info("CucumberSandwich").Name.ToUpperInvariant(), names);
    }

    [Fact]
    public void A_page_for_another_place_changes_which_place_every_page_speaks_for()
    {
        var first = new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader);

        // Constructing the page is enough to change the shared place. It is never entered, yet the
        // first page answers with the town square from here on.
        var second = new LocationState(SceneId.TownSquare, MapId.Town, TraderId.Food);

        Assert.Equal(("Location (TownSquare)", TraderId.Food), (first.ToString(), first.Trader));
        // A page made without arguments takes the place that was set last.
        Assert.Equal(first.ToString(), new LocationState().ToString());
        Assert.Equal(first.ReturnMapState.ToString(), second.ReturnMapState.ToString());
    }

    [Theory]
    [InlineData("Select Something Else", "Shop Button")]
    [InlineData("Move to Shop", "Open Inventory")]
    [InlineData("Place It", "Tap Home")]
    [InlineData("Intro to Food", "Intro to Food")]
    public void Entering_the_page_moves_the_opening_chapter_on_back_or_nowhere_by_its_step(string step, string then)
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0));

        // The page is already current by now. Setting it again runs its entry with the chapter at
        // the step under test.
        EnterAtStep(page, step);

        Assert.Equal(then, OnboardingService.Main.StepName);
    }

    [Fact]
    public void Looking_round_the_garden_twice_moves_the_opening_chapter_on()
    {
        var page = OpenHouse();
        EnterAtStep(page, "Look Around");
        var camera = Scenes.Find<CameraScrollHorizontal>()!;

        // One change of page is not enough and leaves the step as it was. The second one, back to
        // page 1, completes it.
        camera.MoveToPage(2);
        StepSeconds(1);
        Assert.Equal("Look Around", OnboardingService.Main.StepName);
        camera.MoveToPage(1);
        StepSeconds(1);

        Assert.Equal("Open Inventory", OnboardingService.Main.StepName);
        Assert.Same(page, CurrentState);
    }

    private static void EnterAtStep(LocationState page, string name)
    {
        var main = OnboardingService.Main;
        // Steps are looked up by name, so the tests don't depend on their numbers. First takes the
        // earliest match and throws if no step has that name.
        main.Step = Enumerable.Range(0, main.NumberOfSteps).First(step => main.GetStep(step)!.Name == name);
        App.StateMachine.SetState(page);
        Step();
    }

    /// <summary>
    /// Returns the game's own data with a single change, the porridge's holiday. Single throws if
    /// the item is missing or listed twice, so the test can't go on with unchanged data.
    /// </summary>
    private static string WithHolidayPorridge()
    {
        var text = File.ReadAllText(Path.Combine(Stage.Host.ContentFolder, "GameData.json"));
        var data = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        var porridge = data["items"]!.AsArray().Single(item => (string?)item!["id"] == "Porridge")!;
        porridge["holiday"] = "CNY";
        return data.ToJsonString();
    }
}
