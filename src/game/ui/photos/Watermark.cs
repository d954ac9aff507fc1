namespace Tamsel.UserInterface;

/// <summary>Stamps the game's logos onto a copy of a photo before it leaves the game.</summary>
public static class Watermark
{
    private const string Tag = "Watermark";

    private static readonly Dictionary<Design, WatermarkSettings> Settings = new()
    {
        [Design.PhotoShare1] = new("PhotoShareWatermark", XOffset: 382, YOffset: 605),
        [Design.PhotoShare2] = new("LogoSmall", XOffset: 10, YOffset: 10),
    };

    public enum Design
    {
        PhotoShare1 = 0,
        PhotoShare2 = 1,
    }

    /// <summary>
    /// Lays the design's picture over the target, its top left corner the offsets away from the photo's top left. What
    /// reaches past the right or the bottom edge is cut off.
    /// </summary>
    public static void Apply(Texture target, Design design)
    {
        if (!Settings.TryGetValue(design, out var settings))
        {
            Log.Error(Tag, "Could not apply watermark to {0}, no design found for {1}", target.Name, design);
            return;
        }

        if (settings.GetTexture() is not { } picture)
        {
            Log.Error(Tag, "Could not apply watermark to {0}, texture for {1} not found in localization", target.Name, design);
            return;
        }

        target.Stamp(picture, new Vector2(settings.XOffset, target.Height - picture.Size.Y - settings.YOffset));
    }

    /// <param name="Key">The localised picture's key, so that each language may have its own.</param>
    public sealed record WatermarkSettings(string Key, int XOffset, int YOffset)
    {
        public Sprite? GetTexture() => LocalizationManager.GetSprite(Key, out var sprite) ? sprite : null;
    }
}
