namespace Tamsel.Locations;

/// <summary>Over a plant that wants water.</summary>
public sealed class WaterPlantAlert : AlertIcon, IRequireOffset
{
    public WaterPlantAlert() => this.Inactive().Holding(AlertSigns.Bubble("water-plant"));
}
