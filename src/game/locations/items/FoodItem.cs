namespace Tamsel.Locations;

public sealed class FoodItem(ItemInfo info) : PerishableItem(info)
{
    public Sprite? DaySprite { get; init; }

    public Sprite? NightSprite { get; init; }

    public Sprite? ExpiredDaySprite { get; init; }

    public Sprite? ExpiredNightSprite { get; init; }

    public override Sprite? Icon => DaySprite;

    public void UpdateSprite(bool expired, TimeOfDay timeOfDay) =>
        Renderer.Sprite = (expired, timeOfDay == TimeOfDay.Night) switch
        {
            (true, true) => ExpiredNightSprite,
            (true, false) => ExpiredDaySprite,
            (false, true) => NightSprite,
            (false, false) => DaySprite,
        };
}
