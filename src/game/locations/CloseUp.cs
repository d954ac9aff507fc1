namespace Tamsel.Locations;

/// <summary>
/// The scene in which a visitor is played with. The creature stands on the origin, and the camera comes closer the
/// smaller the creature is: the three numbers are the height of its view in art pixels.
/// </summary>
public sealed record CloseUp(SceneryLayer[] Layers, float Small = 1000, float Medium = 1400, float Large = 1920)
{
    private const float WidestScreen = 3f / 4;

    // Shares of the screen's height, from the bottom.
    private const float CreatureLine = 0.32f;
    private const float FoodLine = 0.15f;

    /// <summary>The world rectangle to fill the screen with. Narrower screens lose its sides.</summary>
    public Rect View(CreatureSize size)
    {
        var height = size switch
        {
            CreatureSize.Small => Small,
            CreatureSize.Medium => Medium,
            CreatureSize.Large => Large,
            _ => throw new ArgumentOutOfRangeException(nameof(size), size, null),
        } / Sprite.DefaultPixelsPerUnit;
        var extent = new Vector2(WidestScreen, 1) * height;
        return new Rect(-extent * new Vector2(0.5f, CreatureLine), extent);
    }

    /// <summary>Where the picnic's food is offered.</summary>
    public Vector2 FoodPosition(CreatureSize size) => View(size).PointAt(new Vector2(0.5f, FoodLine));
}
