namespace Tamsel.Locations;

/// <summary>Draws a renderer with one material by day and another by night.</summary>
public sealed class DayNightMaterialSwitcher(Renderer renderer, Material dayMaterial, Material nightMaterial)
    : DayNightSwitch
{
    public override void Refresh(TimeOfDay timeOfDay) =>
        renderer.Material = timeOfDay == TimeOfDay.Night ? nightMaterial : dayMaterial;
}
