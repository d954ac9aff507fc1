namespace Tamsel.Locations;

/// <summary>The soft shadow on the ground under an item, and the item's foot, where it and the select marker go.</summary>
public static class ItemSpotShadows
{
    /// <summary>A little further from the camera than the item, so that the item stands on it.</summary>
    public const float Depth = 0.05f;

    private const float Spread = 1.25f;

    /// <summary>Makes the item's shadow in place of any it had, or nothing when the item casts none.</summary>
    public static SpriteRenderer? CreateSpotShadow(this Item item, Material? shadow, TimeOfDay timeOfDay)
    {
        var settings = item.Shadow;
        if (!settings.Enabled || settings.Sprite is not { } sprite)
        {
            return null;
        }

        // Measured in the look that is on show.
        if (item is PlacementItem decoration)
        {
            decoration.Renderer.Sprite = timeOfDay == TimeOfDay.Night ? decoration.NightSprite : decoration.DaySprite;
        }

        var bounds = item.Renderer.Bounds;
        var renderer = new SpriteRenderer(sprite) { Material = shadow };
        renderer.Owner.Name = "SpotShadow";
        renderer.Transform.WorldPosition = GetPosition(bounds, settings);
        renderer.Transform.Scale = GetSize(bounds, settings, sprite);
        renderer.Owner.SetParent(item.Owner, keepPlace: true);
        renderer.Transform.Depth = Depth;
        settings.SetInstance(renderer);
        return renderer;
    }

    /// <summary>The bottom middle of the item, moved by its own offset.</summary>
    public static Vector2 GetPosition(Rect itemBounds, Item.ShadowConfig shadow) =>
        itemBounds.Center + new Vector2(0, -0.5f * itemBounds.Height) + shadow.Offset;

    /// <summary>A quarter wider than the item when its scale is one and the sprite is a unit high.</summary>
    public static Vector2 GetSize(Rect itemBounds, Item.ShadowConfig shadow, Sprite? sprite = null)
    {
        if ((sprite ?? shadow.Sprite) is not { } picture || picture.Bounds.Height <= 0)
        {
            return Vector2.Zero;
        }

        var (w, h) = (picture.Bounds.Width, picture.Bounds.Height);
        var k = itemBounds.Width / (w / h) * Spread;
        return new Vector2(k * shadow.Scale.X, k * shadow.Scale.Y);
    }

    /// <summary>An ellipse four times as wide as high, one unit high, dark in the middle and fading out.</summary>
    public static Sprite PaintDefault()
    {
        const int width = 128;
        const int height = 32;
        var texture = new Texture(width, height, "spot shadow");
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (dx, dy) = ((x + 0.5f - (width / 2f)) / (width / 2f), (y + 0.5f - (height / 2f)) / (height / 2f));
                var distance = MathF.Sqrt((dx * dx) + (dy * dy));
                var alpha = Math.Clamp((1 - distance) / 0.45f, 0, 1);
                texture[x, y] = Palette.Ink.WithAlpha(0.26f * alpha * alpha);
            }
        }

        return new Sprite(texture) { PixelsPerUnit = height };
    }
}
