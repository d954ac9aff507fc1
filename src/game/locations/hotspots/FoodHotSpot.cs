namespace Tamsel.Locations;

/// <summary>
/// A place for food. The close-up's picnic uses one as well, away from any location: bind it with
/// <see cref="HotSpot.SetSceneController"/> and give it an item by id.
/// </summary>
public sealed class FoodHotSpot(AlertIcon? missingFoodAlert = null, Sprite? daySprite = null, Sprite? nightSprite = null)
    : PerishableHotSpot(missingFoodAlert, AlertPlace, daySprite, nightSprite)
{
    /// <summary>Over the food, which is never tall, so that it points at a spoilt one without hiding it.</summary>
    private static readonly Vector2 AlertPlace = new(0, 0.6f);

    public override PlacementType PlacementType => PlacementType.Food;

    public override TraderId ItemSource => TraderId.Food;

    public override void SetItem(LocationArrangement arrangement, int position)
    {
        base.SetItem(arrangement, position);
        if (Placement is LocationArrangement.FoodItem placement && Item is FoodItem food)
        {
            food.UpdateSprite(placement.HasExpired, TimeManager.TimeOfDay);
        }

        RefreshAlerts();
    }

    public override void ClearItem()
    {
        base.ClearItem();
        RefreshAlerts();
    }

    /// <summary>Asks for food where there is none, or where it has gone off, once the tutorial allows.</summary>
    public override void RefreshAlerts()
    {
        if (MissingItemAlert is not { } alert)
        {
            return;
        }

        var allowed = OnboardingService.IsMainComplete || OnboardingService.Main.GetStep().ShowFoodAlerts;
        if (allowed && Placement is null or { HasExpired: true })
        {
            alert.Show();
        }
        else
        {
            alert.HideQuick();
        }
    }
}
