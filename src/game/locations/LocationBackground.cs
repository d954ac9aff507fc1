namespace Tamsel.Locations;

/// <summary>Hands the scene's controller the material that its select mode fades, and shows it only while it is seen.</summary>
public sealed class LocationBackground(Material background, Renderer? renderer = null) : Component
{
    public Material Background => background;

    protected override void OnStart() => Scenes.Find<LocationController>()?.SetBackground(background);

    // Clear pixels are paid for too.
    protected override void OnLateUpdate() => renderer?.Enabled = background.GetColor(Material.Tint).A > 0;
}
