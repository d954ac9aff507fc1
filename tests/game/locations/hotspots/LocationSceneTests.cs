/*
 * Opens the old house from a prepared profile and checks what the LocationController builds from
 * it: decorations, food, plants, visitors, alerts and markers. A test usually passes OpenHouse a
 * function that edits the profile, and OpenHouse then starts the player, enters the scene and
 * returns the errors logged so far. Later changes come from calling the controller or a spot, from
 * entering again, or from GoAway, which moves time on and has the place rebuilt. The profile and
 * the scene are checked side by side, as an action often has to change both.
 */
using static Tamsel.Locations.CreatureAnimator;
using Placed = Tamsel.PlayerProfile.LocationArrangement.PlacedItem;

namespace Tamsel.Tests;

public sealed class LocationSceneTests : RegularPlayerTest
{
    private const LocationId House = LocationId.TamselsOldHouse;

    /// <summary>
    /// Looked up at each use, so a test that enters the house again gets the controller then on the
    /// stage, not one kept from before.
    /// </summary>
    private static LocationController Controller => Scenes.Find<LocationController>()!;

    /// <summary>
    /// Read from the game's clock and not the system's, so the times written into a profile agree
    /// with the ones the scene compares them to.
    /// </summary>
    private DateTime Now => Clock.Now.UtcDateTime;

    [Fact]
    public void The_scene_shows_what_the_profile_places_and_skips_what_it_cannot_show()
    {
        var errors = OpenHouse(profile =>
        {
            // Two good decorations come first, then one entry for each kind of failure: an unknown
            // item, a known item on a spot that does not exist, an unknown creature, and spot
            // numbers past the end and below zero. One bad entry must not keep the others from
            // being shown.
            var house = Furnish(profile, House, 0, 1);
            house.Items.Add(new Placed("NoSuchThing", 2, Now));
            house.Items.Add(new Placed("Fiddle", 30, Now));
            house.Plants.Add(new("Clover", 1, Now, TimeSpan.FromDays(1)));
            profile.CreatureSchedule.AddRange([
                Visit("FiddlerElf", 0), Visit("Nobody", 1), Visit("Magpie", 40), Visit("Magpie", -1)]);
        });

        var spots = Controller.ItemHotSpots;
        // Spot 2 is empty because its item is unknown, and spot 3 because nothing was placed
        // there.
        Assert.Equal(["LegalPaper", "LegalPaper", null, null], spots.Take(4).Select(spot => spot.Item?.Info.Id));
        Assert.Equal("FiddlerElf", spots[0].Creature?.Id);
        Assert.Null(spots[1].Creature);
        Assert.Equal("CucumberSandwich", Controller.FoodHotSpots[0].Item?.Info.Id);
        Assert.Equal([null, "Clover"], Controller.PlantHotSpots.Take(2).Select(spot => spot.Item?.Info.Id));
        Assert.Equal(spots.Length, Controller.Location.ItemHotSpotCount);

        Assert.Contains("NoSuchThing", errors);
        Assert.Contains("Failed to instantiate item", errors);
        Assert.Contains("Nobody", errors);
        Assert.Contains("Unable to create creature for Magpie, hot spot index is out of range (40)", errors);
        Assert.Contains("hot spot index is out of range (-1)", errors);
        Assert.Contains("Unable to show Fiddle, there is no Item hot spot 30", errors);

        // So that planning, on the way out, does not ask after them again.
        Controller.Arrangement!.Items.RemoveAll(item => item.ItemId == "NoSuchThing");
        Profile.CreatureSchedule.RemoveAll(visit => visit.CreatureId == "Nobody");
        TakeErrors();
    }

    [Fact]
    public void A_place_with_no_arrangement_gets_an_empty_one_without_a_save()
    {
        OpenHouse(profile => profile.Locations.RemoveAll(arrangement => arrangement.LocationId == House));
        var saved = File.GetLastWriteTimeUtc(Path.Combine(Folder, "Profile0.data"));

        // The controller has to hold the very object stored in the profile, otherwise later
        // placements would go into a copy that the profile never sees.
        Assert.Same(Controller.Arrangement, Profile.Locations.Find(House));
        Assert.Empty(Controller.Arrangement!.Everything());
        Assert.Equal(saved, File.GetLastWriteTimeUtc(Path.Combine(Folder, "Profile0.data")));
    }

    [Fact]
    public void A_visit_shows_from_its_arrival_to_its_end_inclusive()
    {
        OpenHouse(profile =>
        {
            Furnish(profile, House, 0, 1);
            // On opening, the first visit starts this very moment and the second, begun 30 minutes
            // ago for 30 minutes, ends at it. Both show, so both limits count as inside. Two
            // minutes later the first stands exactly at its end and still shows, while the second
            // is two minutes over and gone.
            profile.CreatureSchedule.AddRange([
                Visit("FiddlerElf", 0, arrives: TimeSpan.Zero, lasts: TimeSpan.FromMinutes(2)),
                Visit("KiteElf", 1, arrives: TimeSpan.FromMinutes(-30), lasts: TimeSpan.FromMinutes(30))]);
        });
        var spots = Controller.ItemHotSpots;
        Assert.Equal(["FiddlerElf", "KiteElf"], spots.Take(2).Select(spot => spot.Creature?.Id));

        GoAway(TimeSpan.FromMinutes(2));

        Assert.Equal(["FiddlerElf", null], spots.Take(2).Select(spot => spot.Creature?.Id));
    }

    [Fact]
    public void Of_two_visits_on_one_spot_the_later_in_the_list_is_shown()
    {
        OpenHouse(profile =>
        {
            Furnish(profile, House, 0);
            // Both visits have the same default times, so only their order in the list can decide
            // between them.
            profile.CreatureSchedule.AddRange([Visit("FiddlerElf", 0), Visit("KiteElf", 0)]);
        });

        Assert.Equal("KiteElf", Controller.ItemHotSpots[0].Creature?.Id);
        Assert.Same(Profile.CreatureSchedule[1], Controller.ItemHotSpots[0].CreatureSchedule);
    }

    [Fact]
    public void Each_build_tells_of_every_visitor_on_show_that_is_not_yet_counted_and_leaves_it_uncounted()
    {
        OpenHouse(profile => Furnish(profile, House, 0, 1));
        List<string> told = [];
        // Kept in a variable so that the finally block removes the same delegate. The event is
        // static and would go on calling this handler after the test.
        InGameEvents.CreatureScheduleHandler hear = (visit, missed) => told.Add($"{visit.CreatureId} {missed}");
        InGameEvents.OnCreatureScheduleVisited += hear;
        try
        {
            // They arrived while the player was elsewhere in the game, so nothing has counted them yet.
            Profile.CreatureSchedule.AddRange([Visit("FiddlerElf", 0), Visit("KiteElf", 0), Visit("Magpie", 1)]);
            // Marking the third visit as visited moves its phase to 1, which keeps it out of the
            // told list.
            Profile.CreatureSchedule[2].Visited = true;

            EnterHouse();
            // The second entry builds the scene again. The same two visits are told once more
            // because hearing of them left their phase at 0. Both are told even though they share
            // spot 0, where only one can be seen.
            EnterHouse();

            Assert.Equal(["FiddlerElf False", "KiteElf False", "FiddlerElf False", "KiteElf False"], told);
            Assert.Equal([0, 0, 1], Profile.CreatureSchedule.Select(visit => visit.Phase));
        }
        finally
        {
            InGameEvents.OnCreatureScheduleVisited -= hear;
        }
    }

    /// <summary>
    /// Only phase 0 breaks the decoration, and the game type then picks the animation: Fuss plays
    /// Destroy and Bell plays BellDestroy. At phases 2 and 4 the visitor idles and nothing is
    /// broken.
    /// </summary>
    [Theory]
    [InlineData(0, GameType.Fuss, Animation.Destroy, true)]
    [InlineData(0, GameType.Bell, Animation.BellDestroy, true)]
    [InlineData(2, GameType.Fuss, Animation.Idle, false)]
    [InlineData(4, GameType.Bell, Animation.Idle, false)]
    public void A_destructive_visitor_not_yet_met_breaks_its_decoration(
        int phase, GameType game, Animation plays, bool breaks)
    {
        OpenHouse(profile =>
        {
            Furnish(profile, House, 0);
            var visit = Visit("Puppy", 0, game: game);
            visit.Phase = phase;
            profile.CreatureSchedule.Add(visit);
        });
        var spot = Controller.ItemHotSpots[0];
        var decoration = (PlacementItem)spot.Item!;

        // The damage must reach both the stored item, which outlives the scene, and the decoration
        // on show.
        Assert.Equal(breaks, Controller.Arrangement!.Items[0].IsDestroyed);
        Assert.Equal(breaks, decoration.IsDestroyed);
        Assert.Equal(plays, spot.Creature!.Animator!.CurrentAnimation);
        // In every row the visitor stands in for the decoration, so the decoration's own renderer
        // is off, and the call for repair waits until the visitor has left.
        Assert.False(decoration.Renderer.Enabled);
        Assert.False(spot.DestroyedItemAlert!.Owner.Active);

        // Once it has gone, the broken decoration asks to be mended.
        spot.ClearCreature();
        spot.SetItem(Controller.Arrangement, 0);
        Assert.Equal(breaks, spot.DestroyedItemAlert.Owner.Active);
    }

    [Fact]
    public void A_visitor_right_of_a_decoration_that_stands_beside_it_turns_round_to_keep_it_on_its_own_spot()
    {
        OpenHouse(profile =>
        {
            // The first two stand left of their pages' middles, so their visitors stand on their right.
            var house = profile.Locations.Find(House)!;
            house.Items = [new Placed("Sundial", 0, Now), new Placed("Lute", 2, Now), new Placed("Sundial", 6, Now)];
            profile.CreatureSchedule.AddRange([Visit("RegularPirrel", 0), Visit("RegularPirrel", 2), Visit("RegularPirrel", 6)]);
        });
        var spots = Controller.ItemHotSpots;

        // A negative x scale means turned round. Spots 0 and 2 both lie left of the middle, yet
        // only the Sundial's visitor turns, so the kind of decoration matters. The same Sundial on
        // spot 6 does not turn its visitor, so the side matters too.
        Assert.Equal(
            [true, false, false],
            new[] { spots[0], spots[2], spots[6] }.Select(spot => spot.Creature!.Transform.Scale.X < 0));
    }

    [Fact]
    public void A_visitor_that_brings_houses_brings_the_same_ones_to_the_same_places_every_time()
    {
        OpenHouse(profile =>
        {
            Furnish(profile, House, 0, 1);
            // The two visits share the seed 11 and differ only in their spot, so any difference in
            // what they bring would mean that the choice hangs on something besides the seed.
            profile.CreatureSchedule.AddRange([Visit("JoinerNisse", 0, seed: 11), Visit("JoinerNisse", 1, seed: 11)]);
        });
        var (first, second) = (Controller.ItemHotSpots[0], Controller.ItemHotSpots[1]);

        // This visitor is never seen itself; the spot holds only the houses it brought, at least
        // one and no more than there are slots.
        Assert.Null(first.Creature);
        Assert.InRange(first.CreatureDecorations.Count, 1, first.DecorationSlots.Count);
        Assert.Equal(Brought(first), Brought(second));

        // Over what it left, until it is claimed.
        Assert.True(first.NewCreatureAlert!.Owner.Active);
        first.CreatureSchedule!.Claimed = true;
        // The alert is worked out again only when asked, so setting Claimed has to be followed by
        // this call.
        first.UpdateNewCreatureAlertState();
        Assert.False(first.NewCreatureAlert.Owner.Active);

        // The house objects differ from spot to spot, so they are compared by name and by the
        // index of the slot they hang in.
        static IEnumerable<(string?, int)> Brought(ItemHotSpot spot) => spot.CreatureDecorations.Select(house =>
            (house?.Owner.Name, spot.DecorationSlots.ToList().IndexOf(house!.Owner.Parent!)));
    }

    [Fact]
    public void A_click_on_an_alert_counts_as_one_on_its_spot()
    {
        OpenHouse(profile => Furnish(profile, House, 0).Items[0].IsDestroyed = true);
        var alert = Controller.ItemHotSpots[0].DestroyedItemAlert!;
        StepSeconds(1);

        // The click must land on the drawn bubble, so its middle is taken from the renderer's
        // bounds and turned into a screen position for the stroke.
        var bubble = alert.Owner.FindAllBelow<SpriteRenderer>().First(renderer => renderer.Owner.Name == "bubble");
        var page = CurrentState;

        // Only the location's own page hears it: over another, such as the one that places an item, it does nothing.
        App.StateMachine.SetState(new OtherPage());
        Stroke(Controller.Camera.WorldToScreen(bubble.Bounds.Center));
        StepSeconds(1);
        Assert.True(Controller.Arrangement!.Items[0].IsDestroyed);

        // Clicking a broken decoration mends it.
        App.StateMachine.SetState(page);
        Stroke(Controller.Camera.WorldToScreen(bubble.Bounds.Center));
        StepSeconds(1);

        Assert.False(Controller.Arrangement!.Items[0].IsDestroyed);
        Assert.False(alert.Owner.Active);
    }

    [Fact]
    public void A_spot_that_loses_its_decoration_keeps_its_target_on_the_visitor()
    {
        OpenHouse(profile =>
        {
            Furnish(profile, House, 0);
            profile.CreatureSchedule.Add(Visit("FiddlerElf", 0));
        });
        var spot = Controller.ItemHotSpots[0];

        // Only the decoration goes; the visitor stays, and the spot's collider must then be
        // centred on it so that it can still be clicked.
        spot.ClearItem();

        Assert.Null(spot.Item);
        AssertNear(spot.Creature!.Center, spot.Collider.WorldCenter);
    }

    [Fact]
    public void Select_mode_dims_the_scenery_marks_every_spot_and_hides_the_visitors()
    {
        OpenHouse(profile =>
        {
            Furnish(profile, House, 0);
            profile.CreatureSchedule.Add(Visit("FiddlerElf", 0));
        });
        var (occupied, empty) = (Controller.ItemHotSpots[0], Controller.ItemHotSpots[1]);
        // The veil is a material over the scenery, and the alpha of its tint is how far the
        // scenery is dimmed: 0.3 in select mode and 0 outside it.
        var veil = Scenes.Find<LocationBackground>()!.Background;

        Controller.ToggleHotSpotSelectState(true);
        // Half a second gives the veil time to finish its fade before its alpha is read.
        StepSeconds(0.5f);

        Assert.Equal(0.3f, veil.GetColor(Material.Tint).A, 3);
        Assert.True(occupied.Overlay!.Owner.Active && empty.Overlay!.Owner.Active);
        Assert.NotEqual(occupied.Overlay.Color, empty.Overlay.Color);
        Assert.False(occupied.Creature!.Owner.Active);
        // On an occupied spot the marker lies where the item's shadow would, at the item's foot.
        // An empty spot has no item to measure, so there the marker lies at the spot's own
        // position.
        AssertNear(ItemSpotShadows.GetPosition(occupied.Item!.Renderer.Bounds, occupied.Item.Shadow),
            occupied.Overlay.Transform.WorldPosition);
        AssertNear(empty.Transform.WorldPosition, empty.Overlay.Transform.WorldPosition);

        Controller.ToggleHotSpotSelectState(false);
        StepSeconds(0.5f);

        Assert.Equal(0, veil.GetColor(Material.Tint).A);
        Assert.False(occupied.Overlay.Owner.Active);
        Assert.True(occupied.Creature.Owner.Active);
        // Leaving select mode has to bring back the new creature alert along with the visitor.
        Assert.True(occupied.NewCreatureAlert!.Owner.Active);
    }

    [Fact]
    public void A_rebuild_while_the_tutorial_places_the_paperwork_keeps_select_mode()
    {
        OpenHouse(profile => Furnish(profile, House, 0));
        var main = OnboardingService.Main;
        // The step is found by its name, so adding steps before it does not upset the test, and
        // First throws if the name is gone.
        main.Step = Enumerable.Range(0, main.NumberOfSteps).First(step => main.GetStep(step)!.Name == "Place Paperwork");
        Controller.ToggleHotSpotSelectState(true);

        // The rebuild sets up the spots again, and during this step it must come back with select
        // mode on, as the player is still being asked to choose a spot.
        GoAway(TimeSpan.FromMinutes(1));

        Assert.True(Controller.ItemHotSpots[0].Overlay!.Owner.Active);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_rebuild_names_the_place_but_not_over_a_window()
    {
        OpenHouse();
        var nameTag = Scenes.Find<PageHeader>()!.NameTag;
        Assert.True(nameTag.Owner.Active);
        // The tag shown on entering has to be gone before the next rebuild, or the check below
        // could not tell an old tag from a new one.
        StepSeconds(5);
        var page = CurrentState;

        App.StateMachine.SetState(new OtherWindow());
        GoAway(TimeSpan.FromMinutes(1));
        Assert.False(nameTag.Owner.Active);

        App.StateMachine.SetState(page);
        // The same rebuild with the location's own page back in place shows the tag, so it was the
        // window that held it back.
        GoAway(TimeSpan.FromMinutes(1));
        Assert.True(nameTag.Owner.Active);
    }

    [Fact]
    public void Spots_are_found_by_kind_and_index()
    {
        OpenHouse();

        Assert.Same(Controller.PlantHotSpots[1], Controller.GetHotSpot(PlacementType.Plant, 1));
        Assert.Same(Controller.ItemHotSpots[0], Controller.GetHotSpot(PlacementType.Item, 0));
        // The array's length is the first index past its end. That and -1 both answer null and log
        // an error, whereas an unknown kind of placement throws.
        Assert.Null(Controller.GetHotSpot(PlacementType.Food, Controller.FoodHotSpots.Length));
        Assert.Null(Controller.GetHotSpot(PlacementType.Item, -1));
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("index is out of range")));
        Assert.Throws<ArgumentOutOfRangeException>(() => Controller.GetHotSpot((PlacementType)7, 0));
        Assert.Equal(1, GlutionousCreatures.GetHotSpotIndex(Controller, Controller.FoodHotSpots[1]));
        // A spot that does not belong to the controller is found nowhere and gives -1.
        Assert.Equal(-1, GlutionousCreatures.GetHotSpotIndex(Controller, new FoodHotSpot()));
    }

    [Fact]
    public void Removing_a_decoration_returns_every_one_on_that_spot_and_food_returns_nothing()
    {
        OpenHouse(profile =>
        {
            var house = Furnish(profile, House, 0, 1);
            // Spot 0 now holds two stored items, LegalPaper and Fiddle, although a spot shows only
            // one. Removing by spot has to return them both.
            house.Items.Add(new Placed("Fiddle", 0, Now));
        });

        Controller.RemoveItem(PlacementType.Item, 0);
        Controller.RemoveItem(PlacementType.Food, 0);

        // Only the item on position 1 is left. The food is gone as well, but the inventory below
        // lists no entry for it.
        Assert.Equal([1], Controller.Arrangement!.Items.Select(item => item.Position));
        Assert.Empty(Controller.Arrangement.Food);
        Assert.Null(Controller.ItemHotSpots[0].Item);
        // False sorts before true, so LegalPaper comes first whatever order the inventory keeps.
        Assert.Equal(
            [("LegalPaper", 1, true), ("Fiddle", 1, true)],
            Profile.Inventory.Select(stack => (stack.ItemId, stack.Quantity, stack.Placed)).OrderBy(s => s.ItemId != "LegalPaper"));
        Assert.Null(Controller.FoodHotSpots[0].Item);
        // The static overload works on an arrangement alone. An unknown kind is both logged and
        // thrown.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            LocationController.RemoveItem(Controller.Arrangement, (PlacementType)9, 0));
        Assert.Contains("Error when trying to remove item on placement type 9", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_revived_plant_keeps_its_growth_and_is_watered()
    {
        // Planted five days ago with one day to live, this plant has long expired when the house
        // opens, but it had reached level 2.
        OpenHouse(profile => profile.Locations.Find(House)!.Plants.Add(
            new("Clover", 0, Now.AddDays(-5), TimeSpan.FromDays(1)) { Level = 2 }));
        // Reviving dates the plant back by this much, so that its age matches level 2 and it does
        // not start from nothing.
        var grown = TimeSpan.FromMinutes(2 * 12 * TimeManager.MinutesPerUnit);

        Controller.RevivePlant(0);
        // No plant stands on position 2, so this call only logs an error and leaves the one plant
        // as it is.
        Controller.RevivePlant(2);

        var plant = Assert.Single(Controller.Arrangement!.Plants);
        Assert.Equal((2, Now - grown), (plant.Level, plant.Time));
        Assert.False(plant.HasExpired);
        // The new end lies more than 47 hours ahead, so it is counted from now and not from the
        // day of planting.
        Assert.True(plant.ExpireTime > Now.AddHours(47));
        Assert.Same(plant, Controller.PlantHotSpots[0].Placement);
        Assert.Contains("Failed to find a plant on position 2", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Before_the_tutorial_allows_them_an_empty_plant_spot_asks_for_nothing()
    {
        // Planted 24 hours ago with 25 to live, the plant has one hour left: close enough to its
        // end to ask for water, but not yet expired. Spot 0 stays empty for comparison.
        OpenHouse(profile => profile.Locations.Find(House)!.Plants.Add(
            new("Clover", 1, Now.AddDays(-1), TimeSpan.FromHours(25))));
        var (empty, thirsty) = (Controller.PlantHotSpots[0], Controller.PlantHotSpots[1]);
        Assert.True(empty.MissingItemAlert!.Owner.Active);
        Assert.True(thirsty.WaterPlantAlert!.Owner.Active);

        // Puts the main chapter back to its first step. The alerts do not watch the profile, so
        // each spot is told to work them out again.
        Profile.OnboardingSteps[(int)ChapterId.Main] = 0;
        empty.RefreshAlerts();
        thirsty.RefreshAlerts();

        Assert.False(empty.MissingItemAlert.Owner.Active);
        Assert.False(thirsty.WaterPlantAlert.Owner.Active);
    }

    /// <summary>
    /// By default a visit began ten minutes ago and lasts two hours, so it is on show whenever a
    /// test gives no times. The arrival is relative to Now: -30 minutes with a stay of 30 ends
    /// exactly now. The fixed seed keeps what depends on it the same from run to run.
    /// </summary>
    private CreatureSchedule Visit(
        string creature, int spot, TimeSpan? arrives = null, TimeSpan? lasts = null, GameType game = GameType.Fuss,
        int seed = 3) => new(
        creature,
        House,
        spot,
        Now + (arrives ?? TimeSpan.FromMinutes(-10)),
        lasts ?? TimeSpan.FromHours(2),
        game,
        seed);

    /// <summary>Opens the old house and answers what was logged on the way.</summary>
    private string OpenHouse(Action<Profile>? prepare = null)
    {
        // The profile must be prepared before the scene is entered, because the spots are filled
        // from it during the build.
        StartAsRegular(prepare);
        EnterHouse();
        // Taking the errors here also empties the log, so a later TakeErrors in the test sees only
        // what its own actions caused.
        return string.Join('\n', TakeErrors());
    }

    /// <summary>
    /// Goes through the loading state as the game does, so each call builds the scene again, even
    /// when the house is already open.
    /// </summary>
    private static void EnterHouse()
    {
        var page = new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader);
        App.StateMachine.SetState(new LoadSceneState(SceneId.TamselsOldHouse, page, SceneTransition.Type.Iris));
        // Both conditions are needed: the page has to be the current state and the transition has
        // to have finished loading before the test may touch the scene.
        StepUntil(() => CurrentState is LocationState && !App.SceneTransitionManager.IsLoading);
    }

    /// <summary>
    /// A state that is not the location's page and does nothing, used to show that clicks on an
    /// alert are then ignored.
    /// </summary>
    private sealed class OtherPage : State
    {
        public override string ToString() => "Other";
    }

    /// <summary>
    /// Differs from OtherPage in being an IFadeUiState, and stands for a window opened over the
    /// location in the name tag test.
    /// </summary>
    private sealed class OtherWindow : State, IFadeUiState
    {
        public override string ToString() => "Window";
    }
}
