namespace Tamsel.Locations;

/// <summary>A place for a plant, which asks for one while it is empty or withered, and for water when it is thirsty.</summary>
public sealed class PlantHotSpot : PerishableHotSpot
{
    /// <summary>At the foot of the plant; the alerts rise by as much as it has grown.</summary>
    private static readonly Vector2 AlertPlace = new(0, 0.25f);

    private readonly WaterPlantAlert? _waterPlantAlert;

    public PlantHotSpot(
        AlertIcon? missingPlantAlert = null,
        WaterPlantAlert? waterPlantAlert = null,
        Sprite? daySprite = null,
        Sprite? nightSprite = null)
        : base(missingPlantAlert, AlertPlace, daySprite, nightSprite)
    {
        _waterPlantAlert = waterPlantAlert;
        if (waterPlantAlert is not null)
        {
            Owner.Add(waterPlantAlert.At(AlertPlace));
        }
    }

    public override PlacementType PlacementType => PlacementType.Plant;

    public override TraderId ItemSource => TraderId.Plant;

    public WaterPlantAlert? WaterPlantAlert => _waterPlantAlert;

    public override void SetItem(LocationArrangement arrangement, int position)
    {
        base.SetItem(arrangement, position);
        if (Placement is LocationArrangement.PlantItem placement && Item is PlantItem plant)
        {
            // Reading the level stores it.
            plant.UpdateSprite(placement.GetItemLevel(true), placement.HasExpired, TimeManager.TimeOfDay);
        }

        RefreshAlerts();
    }

    public override void ClearItem()
    {
        base.ClearItem();
        UpdateWaterAlert();
    }

    public override void RefreshAlerts()
    {
        if (MissingItemAlert is { } missing)
        {
            if (Placement is { HasExpired: false })
            {
                missing.HideQuick();
            }
            else
            {
                missing.Show();
            }
        }

        // Which decides about the missing-plant alert too.
        UpdateWaterAlert();
    }

    /// <summary>Also after watering.</summary>
    public void UpdateWaterAlert()
    {
        var allowed = OnboardingService.IsMainComplete || OnboardingService.Main.GetStep().ShowPlantAlerts;

        // Above the plant, however tall it has grown, in the spot's own units: the alerts' scale comes and goes as
        // they pop, so it is the spot's that converts.
        var scale = Transform.WorldScale.Y;
        var offset = Item is PlantItem plant && _waterPlantAlert is not null && scale != 0 ? plant.Size.Y / scale : 0;
        var living = Placement is { HasExpired: false };
        if (MissingItemAlert is { } missing)
        {
            if (!allowed || living)
            {
                missing.HideQuick();
            }
            else
            {
                missing.Show(offset);
            }
        }

        if (_waterPlantAlert is { } alert)
        {
            if (Placement is LocationArrangement.PlantItem placement && allowed && living
                && ProfileTools.RequiresCare(placement))
            {
                alert.Show(offset);
            }
            else
            {
                alert.HideQuick();
            }
        }
    }
}
