namespace Tamsel.Locations;

/// <summary>A location is three screens side by side, the first centred on the world's origin.</summary>
public static class LocationPages
{
    public const int Count = 3;

    public const int Middle = 1;

    /// <summary>From one page to the next, in world units: a screen's width and a narrow gutter.</summary>
    public const float Spacing = 1170 / Sprite.DefaultPixelsPerUnit;

    public static Vector2 Center(int page) => new(page * Spacing, 0);

    public static int Nearest(Vector2 position) => Math.Clamp((int)MathF.Round(position.X / Spacing), 0, Count - 1);
}
