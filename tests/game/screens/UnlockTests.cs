/*
 * Checks buying locations and lookouts from the unlock popup: the prices, who may pay them, what
 * is saved and where the player ends up. The tests set level and balance first, then reach the
 * popup through OpenPopup, which enters the town map if no map is current. They click its buttons
 * and read the result from the profile, from the saved file and from the current screen. Changed
 * game data has to be given to Begin, since the game reads its content from there on.
 */
namespace Tamsel.Tests;

public sealed class UnlockTests : ScreenTest
{
    private static UnlockLocationView Popup => Scenes.Find<UnlockLocationView>()!;

    /// <summary>
    /// Reads the profile back from its file on each use, so it proves a save and not just a change
    /// in memory.
    /// </summary>
    private static LocationId[] SavedUnlocks => [.. FileManager.UserProfile.DeserializeProfile(
        FileManager.UserProfile.Load(Profile.Id)!, encrypted: true)!.UnlockedLocations];

    /// <summary>
    /// Level 4 is enough for the town square and gives the two usual prices. Level 1 is not, so
    /// only the early price is offered, and paying it raises EarlyScenes to 1.
    /// </summary>
    [Theory]
    [InlineData(4, "Unlock", CurrencyType.GoldAcorn, 50, 0)]
    [InlineData(4, "Unlock Otherwise", CurrencyType.Acorn, 100, 0)]
    [InlineData(1, "Unlock Early", CurrencyType.GoldAcorn, 200, 1)]
    public void A_location_bought_on_a_double_click_is_paid_once_saved_and_entered(
        int level, string button, CurrencyType currency, int price, int earlyScenes)
    {
        Begin();
        SetLevel(level);
        // The 50 left over would pay the first row's price of 50 a second time, so a double
        // payment there would show as a balance of 0.
        SetBalance(currency, price + 50);
        OpenPopup(LocationId.TownSquare);

        var offer = Popup.FindAllBelow<BasicButton>().Single(candidate => candidate.Owner.Name == button);
        // The first click is over within one frame. The second click and the back key follow while
        // the purchase is going through, and must neither pay again nor call it off.
        Input.Post(new InputEvent.Press(0, MiddleOf(offer)));
        Input.Post(new InputEvent.Release(0, MiddleOf(offer)));
        Step();
        Tap(offer);
        PressBack();
        StepSeconds(0.2f);

        Assert.Equal(50, Balance(currency));
        Assert.Equal(earlyScenes, Profile.EarlyScenes);
        Assert.Contains(LocationId.TownSquare, SavedUnlocks);
        StepUntil(() => CurrentState is LocationState);
        Assert.Equal(SceneId.TownSquare, Scene);
    }

    [Fact]
    public void A_place_that_any_level_may_have_is_never_early_yet_is_counted_as_early_once_bought()
    {
        const string Data = "GameData.json";
        // This has to match the data file letter for letter. If it did not, Replace would change
        // nothing and the square would still show its level.
        var bound = "\"early_price\": { \"value\": 200, \"type\": \"GoldAcorn\" }, \"ignore_Level_req\": false";
        Begin((Data, Content.Text(Data).Replace(bound, bound.Replace("false", "true"))));
        SetBalance(CurrencyType.GoldAcorn, 50);
        EnterMap(MapId.Town);

        Assert.False(ButtonOf(LocationId.TownSquare).AvailableAt.Owner.IsActiveInScene);
        Assert.True(ButtonOf(LocationId.TownHarbour).AvailableAt.Owner.IsActiveInScene);
        OpenPopup(LocationId.TownSquare);
        Tap(Popup.UnlockButton1);
        StepSeconds(0.2f);

        Assert.Equal(0, Balance(CurrencyType.GoldAcorn));
        Assert.Equal(1, Profile.EarlyScenes);
    }

    [Fact]
    public void A_place_with_one_price_offers_one_button()
    {
        const string Data = "GameData.json";
        // A second price of 0 counts as no second price.
        var second = "\"price_2\": { \"value\": 100, \"type\": \"Acorn\" }";
        Begin((Data, Content.Text(Data).Replace(second, second.Replace("100", "0"))));
        SetLevel(4);
        OpenPopup(LocationId.TownSquare);

        Assert.True(Popup.UnlockButton1.Owner.IsActiveInScene);
        Assert.False(Popup.UnlockButton2.Owner.IsActiveInScene);
        // The word between the two buttons must go with the second one. Hidden labels are still
        // found below the popup, so only active ones are compared.
        Assert.DoesNotContain("or", Popup.FindAllBelow<Label>().Where(label => label.Owner.IsActiveInScene)
            .Select(label => label.Text));
    }

    [Fact]
    public void Short_of_gold_acorns_the_popup_stays_and_nothing_is_taken()
    {
        Begin();
        SetLevel(4);
        // One short of the 50 that the square costs at level 4.
        SetBalance(CurrencyType.GoldAcorn, 49);
        OpenPopup(LocationId.TownSquare);

        Tap(Popup.UnlockButton1);
        StepSeconds(1);

        Assert.IsType<UnlockLocationState>(CurrentState);
        Assert.Equal(49, Balance(CurrencyType.GoldAcorn));
        Assert.DoesNotContain(LocationId.TownSquare, Profile.UnlockedLocations);
    }

    [Fact]
    public void Short_of_acorns_the_gold_ones_make_them_up_and_the_offer_comes_back_to_be_paid()
    {
        Begin();
        SetLevel(4);
        SetBalance(CurrencyType.Acorn, 95);
        SetBalance(CurrencyType.GoldAcorn, 4);
        OpenPopup(LocationId.TownSquare);
        // Kept to show that the trade returns to this very state and does not open a new offer.
        var offer = CurrentState;

        Tap(Popup.UnlockButton2);
        Step();
        Assert.IsType<PopupLocationTradeState>(CurrentState);
        StepSeconds(0.5f);
        Tap(PopupState.Ui!.TradeButton);
        StepSeconds(0.5f);

        Assert.Same(offer, CurrentState);
        // The price is 100 and 95 are held, so 5 are missing. Three gold acorns are traded for 6
        // acorns, as two would bring only 4, which gives 95 + 6 = 101 and 4 - 3 = 1. Paying the
        // 100 then leaves 1 acorn.
        Assert.Equal((101, 1), (Balance(CurrencyType.Acorn), Balance(CurrencyType.GoldAcorn)));
        Tap(Popup.UnlockButton2);
        StepSeconds(0.2f);
        Assert.Equal(1, Balance(CurrencyType.Acorn));
        Assert.Contains(LocationId.TownSquare, SavedUnlocks);
    }

    [Fact]
    public void The_back_key_returns_to_the_same_map_with_its_footer_and_marks_the_offer_seen()
    {
        Begin();
        var map = EnterMap(MapId.Town);
        OpenPopup(LocationId.TownSquare);

        PressBack();
        StepSeconds(1);

        Assert.Same(map, CurrentState);
        Assert.True(ButtonOf(LocationId.TownSquare).Owner.IsActiveInScene);
        Assert.True(LocationButton.GetUnlockAvailableNotificationSeen(LocationId.TownSquare));
        // A trip to the other map proves that the footer works again, not merely that it is
        // visible.
        Tap(App.StateMachine.Footer!.Back);
        StepUntil(() => CurrentState is MapState { MapId: MapId.Wilderness });
    }

    [Fact]
    public void Going_back_from_a_map_clears_the_trip_to_kestholm_but_no_other_step_on_show()
    {
        // Because this file is named, Begin leaves the chapter at its start. The first step allows
        // the back button, which the test needs to press while that step is on show.
        Begin(Chapter("WaterPlant", """
            [
              { "name": "Elsewhere", "text_key": "STRING_TUTORIAL_WATERPLANT_GREEN_FINGERS", "allow": "BackButton" },
              { "name": "Done", "allow": "Everything" }
            ]
            """));
        SetLevel(5);
        // Begin has moved this chapter to its last step, so it is put back to the first by hand.
        OnboardingService.GetChapter(ChapterId.UnlockLocation).Step = 0;
        EnterMap(MapId.Town);

        // The chapter waits at the trip from the start, while other chapters speak.
        OnboardingService.ShowStep(ChapterId.WaterPlant, 0);
        Tap(App.StateMachine.Footer!.Back);
        Step();
        Assert.Equal("Elsewhere", OnboardingService.StepOnShow?.Name);

        StepUntil(() => CurrentState is MapState { MapId: MapId.Wilderness });
        StepSeconds(1.5f);
        // Now the trip itself is on show, and the same button clears it within a frame, where it
        // left the other chapter's step alone.
        Assert.Equal("Trip to Kestholm", OnboardingService.StepOnShow?.Name);
        Tap(App.StateMachine.Footer!.Back);
        Step();
        Assert.Null(OnboardingService.StepOnShow);
    }

    /// <summary>
    /// The exact price opens the lookout and leaves nothing; one gold acorn less takes nothing and
    /// leaves it at level 0.
    /// </summary>
    [Theory]
    [InlineData(3400, 0, 1)]
    [InlineData(3399, 3399, 0)]
    public void The_lookout_opens_early_for_3400_gold_acorns(int balance, int left, int lookoutLevel)
    {
        Begin();
        // At level 20 the lookout is shown but not yet open by itself, so it can still be bought.
        SetLevel(20);
        SetBalance(CurrencyType.GoldAcorn, balance);
        EnterMap(MapId.Town);
        Tap(Scenes.Find<MapView>()!.LookoutButton.Button);
        StepUntil(() => CurrentState is UnlockLookoutsState);
        StepSeconds(0.5f);

        // Lookouts are offered in the same view as locations, so Popup finds this one too.
        Tap(Popup.UnlockEarlyButton);
        StepSeconds(1);

        Assert.Equal(left, Balance(CurrencyType.GoldAcorn));
        Assert.Equal(lookoutLevel, ProfileTools.GetLookoutLevel(Profile, LookoutId.Town));
    }

    /// <summary>
    /// Without a map on screen this enters the town, so a location of the other map needs its own
    /// map entered first. Level and balance should be set before the call, as the offer is made
    /// from them. The last half second lets the popup settle before a test clicks in it.
    /// </summary>
    private static void OpenPopup(LocationId location)
    {
        if (CurrentState is not MapState)
        {
            EnterMap(MapId.Town);
        }

        Click(ButtonOf(location));
        StepUntil(() => CurrentState is UnlockLocationState);
        StepSeconds(0.5f);
    }
}
