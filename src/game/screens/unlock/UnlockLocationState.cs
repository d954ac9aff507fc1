namespace Tamsel.UserInterface.States;

/// <summary>Sells a location for one of its two prices or, before the player's level allows it, for a higher one.</summary>
/// <param name="goToMapState">The way into the location.</param>
public sealed class UnlockLocationState(
    LocationId locationId,
    State previousState,
    State goToMapState,
    MapId mapId,
    bool isEarly,
    int requiredLevel,
    Sprite thumbnail) : UnlockState(previousState)
{
    public override string ToString() => "Unlock Location";

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        var location = App.DataManager.LocationList.Find(locationId)!;
        var data = App.DataManager.GetLocationData(locationId)!;

        // A location that any level may have must not use up one of those that the levels allow.
        Listen(Ui.UnlockButton1, () => AttemptPurchase(data.Price1, countsAsEarly: data.IgnoreLevelRequirement));
        Listen(Ui.UnlockButton2, () => AttemptPurchase(data.Price2, countsAsEarly: data.IgnoreLevelRequirement));
        Listen(Ui.UnlockEarlyButton, () => AttemptPurchase(data.EarlyPrice, countsAsEarly: true));

        Ui.Show(
            isEarly ? UnlockLocationView.Mode.Early : UnlockLocationView.Mode.Normal,
            requiredLevel,
            location.Name,
            location.Description,
            thumbnail,
            location.CreatureThumbnail,
            data.Price1,
            data.Price2,
            data.EarlyPrice);

        if (!ProfileTools.HasMultipleLocations())
        {
            OnboardingService.AdvanceFrom(ChapterId.UnlockLocation, "Select Town Square");
        }
    }

    /// <summary>Opens a location that has been paid for.</summary>
    public static void Grant(LocationId locationId, MapId mapId, Price price, bool countsAsEarly)
    {
        ProfileTools.Unlock(locationId);
        InGameEvents.LocationPurchased(locationId.ToString(), mapId, price, App.Profile.Level);
        if (countsAsEarly)
        {
            App.Profile.EarlyScenes++;
        }
    }

    // Acorns that are short can be made up with gold ones, after which this offer is shown again.
    private void AttemptPurchase(Price price, bool countsAsEarly)
    {
        if (!Purchase(price, goToMapState, () => Grant(locationId, mapId, price, countsAsEarly))
            && price.Type == CurrencyType.Acorn)
        {
            StateMachine.SetState(
                new PopupLocationTradeState(App.DataManager.GetLocationData(locationId)!, price, this, thumbnail));
        }
    }
}
