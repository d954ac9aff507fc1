namespace Tamsel.Platform;

/// <summary>A rectangle of a picture, with the point that it is held by.</summary>
public sealed record Sprite(Picture Picture)
{
    /// <summary>
    /// Art is drawn for a screen 1920 pixels high, which a camera of the usual size sees as ten units.
    /// </summary>
    public const float DefaultPixelsPerUnit = 192;

    public string Name => Picture.Name;

    /// <summary>In the picture's pixels from its lower left.</summary>
    public Rect Region { get; init; } = new(Vector2.Zero, Picture.Size);

    /// <summary>In fractions of the region from its lower left. It may lie outside.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The edges that keep their size when an interface image stretches the sprite.</summary>
    public Insets Border { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Region.Size;

    /// <summary>In pixels around the pivot.</summary>
    public Rect PixelBounds => new(-Size * Pivot, Size);

    /// <summary>In world units around the pivot.</summary>
    public Rect Bounds => new(PixelBounds.Min / PixelsPerUnit, Size / PixelsPerUnit);
}
