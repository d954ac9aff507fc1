namespace Tamsel.Locations;

/// <summary>A skin for a holiday, for visiting a certain item, or for both at once.</summary>
/// <param name="NightSkin">Unless given, the same as by day.</param>
/// <param name="HideItem">The costume stands for the item, so the creature does not play with it as well.</param>
public sealed record Costume(
    string Skin,
    string? NightSkin = null,
    Holiday Holiday = Holiday.Any,
    string? Item = null,
    bool HideItem = true)
{
    public string DaySkin => Skin;

    public string GetSkin(TimeOfDay timeOfDay) =>
        timeOfDay == TimeOfDay.Night && !string.IsNullOrEmpty(NightSkin) ? NightSkin : Skin;

    /// <summary>Whether it is worn to that item on that holiday.</summary>
    public bool IsValid(string? item, Holiday holiday) =>
        (Holiday == Holiday.Any || Holiday == holiday) && (string.IsNullOrEmpty(Item) || item == Item);
}
