namespace Tamsel.Locations;

/// <summary>A spot for something that does not last: food, or a plant. Its alert asks for it while it is missing.</summary>
public abstract class PerishableHotSpot : HotSpot
{
    /// <summary>Where the alert's tail stands over the foot of an empty spot, in world units.</summary>
    protected static readonly Vector2 AlertPlace = new(0, 0.25f);

    private readonly AlertIcon? _missingItemAlert;

    protected PerishableHotSpot(AlertIcon? missingItemAlert, Sprite? daySprite, Sprite? nightSprite)
        : base(daySprite, nightSprite)
    {
        _missingItemAlert = missingItemAlert;
        if (missingItemAlert is not null)
        {
            Owner.Add(missingItemAlert.At(AlertPlace));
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
