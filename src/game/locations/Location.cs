namespace Tamsel.Locations;

/// <summary>A location's entry in the catalogue.</summary>
public sealed class Location(LocationId id)
{
    public LocationId Id => id;

    public LocationFile File => field ??= LocationFile.Load(id);

    /// <summary>Its landmarks, as they stand on the map.</summary>
    public Sprite Sticker => File.Art("sticker.svg", TimeOfDay.Day);

    /// <summary>Someone who is likely to be met there.</summary>
    public Sprite? CreatureThumbnail =>
        File.Regular is { } creatureId ? App.DataManager.CreatureInfoList.Find(creatureId)?.Icon : null;

    public string NameKey => $"{KeyStem}_NAME";

    public string DescriptionKey => $"{KeyStem}_DESCRIPTION";

    public string Name => LocalizationManager.Text(NameKey);

    public string Description => LocalizationManager.Text(DescriptionKey);

    public int ItemHotSpotCount => File.ItemSpots.Length;

    public int PlantHotSpotCount => File.PlantSpots.Length;

    public int FoodHotSpotCount => File.FoodSpots.Length;

    private string KeyStem => $"STRING_LOCATION_{id.ToString().ToUpperInvariant()}";
}
