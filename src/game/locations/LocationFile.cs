using System.Text.Json.Serialization;

namespace Tamsel.Locations;

/// <summary>A location's location.json, which docs/locations.md describes. Spots are listed in index order.</summary>
public sealed record LocationFile(
    Color DaySky,
    Color NightSky,
    SceneryLayer[] Layers,
    Spot[] ItemSpots,
    Spot[] FoodSpots,
    Spot[] PlantSpots,
    CloseUp CloseUp)
{
    private const string Root = "scenes/locations";

    [JsonIgnore]
    public LocationId Id { get; private init; }

    /// <summary>The id of the creature that the location is advertised with.</summary>
    public string? Regular { get; set; }

    public Motes[] Motes { get; set; } = [];

    public Ambience[] Ambience { get; set; } = [];

    public static string PathOf(LocationId id) => $"{Root}/{id}/location.json";

    public static LocationFile Load(LocationId id) =>
        Content.Data(PathOf(id), AuthoredJson.Forms.LocationFile) with { Id = id };

    /// <summary>The colour that the camera clears to.</summary>
    public Color Sky(TimeOfDay time) => time == TimeOfDay.Night ? NightSky : DaySky;

    public IReadOnlyList<Spot> Spots(PlacementType kind) => kind switch
    {
        PlacementType.Item => ItemSpots,
        PlacementType.Food => FoodSpots,
        PlacementType.Plant => PlantSpots,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>A file in the location's folder, or a part of one.</summary>
    public Sprite Art(string address, TimeOfDay time) => Content.Sprite($"{Root}/{Id}/{address}", LightAt(time));

    /// <summary>Reads the art of the pages on other threads.</summary>
    public Wait Prepare(TimeOfDay time) =>
        Content.Prepare(Layers.Select(layer => $"{Root}/{Id}/{layer.Art.Split('#')[0]}").Distinct(), LightAt(time));

    private static Lighting LightAt(TimeOfDay time) => time == TimeOfDay.Night ? Lighting.Night : Lighting.Day;
}
