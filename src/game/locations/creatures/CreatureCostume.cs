namespace Tamsel.Locations;

/// <summary>A skin for a holiday, for visiting a certain item, or for both at once.</summary>
/// <param name="HideItem">The costume stands for the item, so the creature does not play with it as well.</param>
public sealed record CreatureCostume(
    string Skin,
    string? NightSkin = null,
    Holiday Holiday = Holiday.Any,
    string? Item = null,
    bool HideItem = true);
