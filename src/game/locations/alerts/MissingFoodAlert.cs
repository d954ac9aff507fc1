namespace Tamsel.Locations;

/// <summary>Over a food spot that is empty, or whose food has gone off.</summary>
public sealed class MissingFoodAlert : AlertIcon
{
    public MissingFoodAlert() => this.Inactive().Holding(AlertSigns.Bubble("missing-food"));
}
