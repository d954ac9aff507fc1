namespace Tamsel.Locations;

public sealed class FoodItem(ItemInfo info) : PerishableItem(info)
{
    // Moonlight keeps decorations and visitors easy to read. Food lies low in the grass, unlit, and takes on more of
    // the night around it, or a plate would glow on a dark lawn.
    private static readonly Color NightShade = new(0.7f, 0.72f, 0.86f);

    public Sprite? DaySprite { get; init; }

    public Sprite? NightSprite { get; init; }

    public Sprite? ExpiredDaySprite { get; init; }

    public Sprite? ExpiredNightSprite { get; init; }

    public override Sprite? Icon => DaySprite;

    public void UpdateSprite(bool expired, TimeOfDay timeOfDay)
    {
        var night = timeOfDay == TimeOfDay.Night;
        Renderer.Sprite = (expired, night) switch
        {
            (true, true) => ExpiredNightSprite,
            (true, false) => ExpiredDaySprite,
            (false, true) => NightSprite,
            (false, false) => DaySprite,
        };
        Renderer.Color = night ? NightShade : Color.White;
    }
}
