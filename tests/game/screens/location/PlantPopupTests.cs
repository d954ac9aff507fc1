/*
 * Tests the two popups of a planted spot: watering or removing a living plant, and reviving a
 * withered one by an advert or for acorns. OpenWithPlant puts a clover with a chosen age and
 * remaining water on plant spot 0, and OpenWatering or OpenRevive then clicks through to the
 * popup. The popups are reached through static views, which exist once a popup has been opened.
 * Prices are checked as differences from the wallet that OpenWithPlant sets.
 */
using Plant = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

public sealed class PlantPopupTests : LocationPageTest
{
    private const string Clover = "Clover";

    /// <summary>
    /// How the advert ends. The last case shows no advert and hands the popup a finished event that
    /// belongs to another placement.
    /// </summary>
    public enum Advert
    {
        Watched,
        Skipped,
        OtherPlacementFinished,
    }

    private static ItemPopupView View => PopupState.Ui!;

    private static PlantRevivePopupView ReviveView => PopupPlantReviveState.Ui!;

    /// <summary>
    /// Looked up afresh at each use, and Single throws unless exactly one plant stands in the
    /// house.
    /// </summary>
    private static Plant Placed => Scenes.Find<LocationController>()!.Arrangement!.Plants.Single();

    [Fact]
    public void Watering_pays_for_the_hours_refreshes_the_alert_at_once_and_is_saved()
    {
        var page = OpenWithPlant(TimeSpan.FromHours(2));
        var alert = Controller.PlantHotSpots[0].WaterPlantAlert!;
        Assert.True(alert.Owner.Active);
        OpenWatering();
        var mark = MarkTime();

        Tap(WaterOption(12));
        Step();

        Assert.Same(page, CurrentState);
        // Twelve hours of water cost 5 acorns.
        Assert.Equal(150 - 5, Profile.Currency.Values[0]);
        // The two hours left are filled up to twelve and not added to them, which would give
        // fourteen. The lower bound allows for the time that passes while stepping.
        Assert.InRange(Placed.RemainingLifeTime.TotalHours, 11.9, 12);
        Assert.False(alert.Owner.Active);
        AssertSavedSince(mark);
    }

    [Fact]
    public void Water_that_the_player_is_short_of_acorns_for_is_traded_for_and_then_paid()
    {
        // Two acorns are 3 short of the price of 5, so the tap on the water option leads to the
        // trade first.
        OpenWithPlant(TimeSpan.FromHours(2), acorns: 2);
        OpenWatering();
        var watering = CurrentState;

        Tap(WaterOption(12));
        Step();
        Assert.Equal("Popup Item Trade Currency", CurrentState?.ToString());
        StepSeconds(0.5f);
        Tap(View.TradeButton);
        Step(2);
        Assert.Same(watering, CurrentState);
        StepSeconds(0.5f);
        // The trade returns to the watering popup without buying anything, so the water has to be
        // chosen again.
        Tap(WaterOption(12));
        Step();

        // The trade turns 2 of the second currency into 4 acorns: 2 + 4 - 5 leaves 1 acorn, and 25
        // - 2 leaves 23.
        Assert.Equal((2 + 4 - 5, 25 - 2), (Profile.Currency.Values[0], Profile.Currency.Values[1]));
        Assert.InRange(Placed.RemainingLifeTime.TotalHours, 11.9, 12);
    }

    [Fact]
    public void Removing_a_plant_is_asked_about_first_and_no_or_the_back_key_keeps_it()
    {
        var page = OpenWithPlant(TimeSpan.FromHours(20));
        OpenWatering();
        var watering = CurrentState;

        Tap(View.RemoveItemButton);
        Step();
        PressBack();
        // The question must still be up after the back key, because Answer throws when no such
        // button is active.
        Tap(Answer(2));
        Step();
        Assert.Same(watering, CurrentState);
        Assert.Single(Arrangement.Plants);

        Tap(View.RemoveItemButton);
        Step();
        Tap(Answer(1));
        Step();
        Assert.Same(page, CurrentState);
        Assert.Empty(Arrangement.Plants);
        Assert.Null(Controller.PlantHotSpots[0].Item);
    }

    [Theory]
    [InlineData(Advert.Watched, true)]
    [InlineData(Advert.Skipped, false)]
    [InlineData(Advert.OtherPlacementFinished, false)]
    public void Only_a_rewarded_advert_watched_to_its_end_revives_a_withered_plant(Advert advert, bool revived)
    {
        var page = OpenWithPlant(TimeSpan.FromHours(-1));
        var revive = OpenRevive();
        Assert.True(ReviveView.AdvertButton.Owner.IsActiveInScene);

        if (advert == Advert.OtherPlacementFinished)
        {
            // The event goes straight to the popup, which has to tell by the placement that this
            // was not its own advert.
            revive.ProcessAdEvent(AdvertEvent.AdFinished, AdsManager.InterstitialAd);
        }
        else
        {
            Tap(ReviveView.AdvertButton);
            Step();
            PressBack(); // Does nothing while the postcard is up.
            Assert.Same(revive, CurrentState);
            if (advert == Advert.Skipped)
            {
                Tap(Scenes.FindAll<Label>().Single(label => label.Text == "Skip"));
            }

            StepUntil(() => !Adverts.IsShowing);
        }

        Step(2);
        Assert.Equal(revived, !Placed.HasExpired);
        // Without the reward the popup stays current, and the back key is then needed to reach the
        // page.
        Assert.Equal(revived ? page : revive, CurrentState);
        if (!revived)
        {
            PressBack();
            Assert.Same(page, CurrentState);
            Assert.True(Placed.HasExpired);
        }
    }

    [Fact]
    public void A_revival_bought_keeps_the_plant_grown_waters_it_for_two_days_and_is_saved_at_once()
    {
        // Planted 48 hours ago with a life of 47, so it withered an hour ago but had grown to
        // level 2 by then.
        var page = OpenWithPlant(TimeSpan.FromHours(-1), planted: TimeSpan.FromDays(2));
        var level = Placed.Level;
        Assert.Equal(2, level);
        var revive = OpenRevive();
        var mark = MarkTime();

        // What the buy button does, where no advert is ready.
        revive.SpendAcorns();
        Step(2);

        Assert.Same(page, CurrentState);
        Assert.Equal(150 - 15, Profile.Currency.Values[0]);
        Assert.Equal(level, Placed.Level);
        Assert.InRange(Placed.RemainingLifeTime.TotalHours, 47.9, 48);
        // Checked without AssertSavedSince, which would first step on for 0.2 seconds and so let a
        // later save pass as well.
        Assert.True(Profile.LastSave >= mark);
    }

    [Fact]
    public void Leaving_the_revival_by_the_back_key_leaves_the_plant_withered()
    {
        var page = OpenWithPlant(TimeSpan.FromHours(-1));
        OpenRevive();

        PressBack();
        Step();

        Assert.Same(page, CurrentState);
        Assert.True(Placed.HasExpired);
        Assert.Same(Placed, Controller.PlantHotSpots[0].Placement);
    }

    private static SquishyButtonWithInactive WaterOption(int hours) =>
        View.Owner.FindNamed($"Water {hours}")!.Get<SquishyButtonWithInactive>()!;

    /// <summary>
    /// Buttons of hidden popups may bear the same name, so those not active in the scene are left
    /// out before Single is applied.
    /// </summary>
    private static SceneObject Answer(int number) => Scenes.FindAll<SquishyButton>()
        .Single(button => button.Owner.Name == $"Answer{number}" && button.Owner.IsActiveInScene).Owner;

    /// <summary>A clover planted a day ago, with that much water left, in a garden with a wallet of its own.</summary>
    private LocationState OpenWithPlant(TimeSpan waterLeft, int acorns = 150, TimeSpan? planted = null)
    {
        var age = planted ?? TimeSpan.FromDays(1);
        var page = OpenHouse(profile =>
        {
            profile.Currency.Values[0] = acorns;
            // A plant's life counts from its planting, so the age is added to the water left. A
            // day old with 2 hours left gives 26 hours, and with -1 hour it gives 23, which ended
            // an hour ago.
            profile.Locations.Find(House)!.Plants = [new Plant(Clover, 0, Now - age, age + waterLeft)];
        });
        // Called for its update of the plant's data. The level it returns is not used here.
        Placed.GetItemLevel(updateData: true);
        return page;
    }

    private static void OpenWatering()
    {
        Click(Controller.PlantHotSpots[0]);
        Assert.Equal("Popup Plant Item", CurrentState?.ToString());
        // Gives the popup time to open before its buttons are tapped.
        StepSeconds(0.5f);
        Tap(View.PlantCareButton);
        Step();
        Assert.Equal("Popup Water", CurrentState?.ToString());
        StepSeconds(0.5f);
    }

    private static PopupPlantReviveState OpenRevive()
    {
        Click(Controller.PlantHotSpots[0]);
        var revive = Assert.IsType<PopupPlantReviveState>(CurrentState);
        StepSeconds(0.5f);
        return revive;
    }
}
