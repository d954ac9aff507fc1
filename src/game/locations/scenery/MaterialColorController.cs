namespace Tamsel.Locations;

/// <summary>Holds a colour of a material every frame, against whatever else would change it.</summary>
public sealed class MaterialColorController(Material material, string parameter, Color color) : Component
{
    public Color Color { get; set; } = color;

    protected override void OnUpdate() => material.SetColor(parameter, Color);
}
