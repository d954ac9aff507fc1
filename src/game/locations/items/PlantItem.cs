namespace Tamsel.Locations;

/// <summary>A plant, with one picture for each stage of its growth, living and withered.</summary>
public sealed class PlantItem(ItemInfo info) : PerishableItem(info)
{
    private const string Tag = "Plant";

    public Sprite?[] DaySprites { get; init; } = [];

    public Sprite?[] NightSprites { get; init; } = [];

    public Sprite?[] ExpiredSprites { get; init; } = [];

    public Sprite?[] ExpiredNightSprites { get; init; } = [];

    /// <summary>The fully grown plant.</summary>
    public override Sprite? Icon => DaySprites is [.., var grown] ? grown : null;

    /// <summary>How large it is drawn in the world, for placing the alert above it.</summary>
    public Vector2 Size => Renderer.Bounds.Size;

    public void UpdateSprite(int level, bool expired, TimeOfDay timeOfDay)
    {
        var sprites = (expired, timeOfDay == TimeOfDay.Night) switch
        {
            (true, true) => ExpiredNightSprites,
            (true, false) => ExpiredSprites,
            (false, true) => NightSprites,
            (false, false) => DaySprites,
        };
        if (sprites.Length == 0)
        {
            Log.Error(Tag, "No sprites available for {0} state", expired ? "expired" : "normal");
            return;
        }

        Renderer.Sprite = sprites[Math.Clamp(level, 0, sprites.Length - 1)];
    }
}
