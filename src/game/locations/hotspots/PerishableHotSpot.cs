namespace Tamsel.Locations;

/// <summary>A spot for something that does not last: food, or a plant. Its alert asks for it while it is missing.</summary>
public abstract class PerishableHotSpot : HotSpot
{
    private readonly AlertIcon? _missingItemAlert;

    /// <param name="alertPlace">Where the alert's tail stands, in world units from the foot of the spot.</param>
    protected PerishableHotSpot(AlertIcon? missingItemAlert, Vector2 alertPlace, Sprite? daySprite, Sprite? nightSprite)
        : base(daySprite, nightSprite)
    {
        _missingItemAlert = missingItemAlert;
        if (missingItemAlert is not null)
        {
            Owner.Add(missingItemAlert.At(alertPlace));
        }
    }

    public AlertIcon? MissingItemAlert => _missingItemAlert;

    /// <summary>The store that sells what the spot takes.</summary>
    public abstract TraderId ItemSource { get; }

    public abstract void RefreshAlerts();

    public override void ClearItem()
    {
        base.ClearItem();
        _missingItemAlert?.Show();
    }
}
