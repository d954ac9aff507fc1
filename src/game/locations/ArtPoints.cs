namespace Tamsel.Locations;

internal static class ArtPoints
{
    /// <summary>From art pixels with y downwards, as the data files give them, to world units.</summary>
    public static Vector2 InWorld(this Vector2 point) => new Vector2(point.X, -point.Y) / Sprite.DefaultPixelsPerUnit;
}
