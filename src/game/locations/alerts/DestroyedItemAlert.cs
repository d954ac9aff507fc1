namespace Tamsel.Locations;

/// <summary>Over a decoration that a visitor broke.</summary>
public sealed class DestroyedItemAlert : AlertIcon
{
    public DestroyedItemAlert() => this.Inactive().Holding(AlertSigns.Bubble("broken"));
}
