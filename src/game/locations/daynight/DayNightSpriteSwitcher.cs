namespace Tamsel.Locations;

/// <summary>Shows one sprite by day and another by night.</summary>
public sealed class DayNightSpriteSwitcher(SpriteRenderer renderer, Sprite day, Sprite night) : DayNightSwitch
{
    public override void Refresh(TimeOfDay timeOfDay) =>
        renderer.Sprite = timeOfDay == TimeOfDay.Night ? night : day;
}
