namespace Tamsel.Locations;

/// <summary>Over a plant spot that is empty, or whose plant has withered.</summary>
public sealed class MissingPlantAlert : AlertIcon
{
    public MissingPlantAlert() => this.Inactive().Holding(AlertSigns.Bubble("missing-plant"));
}
