using System.Text.Json.Serialization;

namespace Tamsel.Lookouts;

/// <summary>A lookout's lookout.json, which docs/lookouts.md describes.</summary>
/// <param name="Name">The localisation key of its name.</param>
/// <param name="Blueprints">One picture for each upgrade, by the level it starts from.</param>
/// <param name="UpgradeCosts">What each upgrade takes, by the level it starts from.</param>
public sealed record LookoutFile(
    string Name,
    Color DaySky,
    Color NightSky,
    LookoutLayer[] Layers,
    string[] Blueprints,
    LookoutLocation.Cost[] UpgradeCosts,
    LookoutCloseUp CloseUp)
{
    private const string Root = "scenes/lookouts";

    [JsonIgnore]
    public LookoutId Id { get; private init; }

    public Motes[] Motes { get; set; } = [];

    public Ambience[] Ambience { get; set; } = [];

    public static string PathOf(LookoutId id) => $"{Root}/{id}/lookout.json";

    public static LookoutFile Load(LookoutId id) => Content.Data(PathOf(id), LookoutJson.Forms.LookoutFile) with { Id = id };

    public Color Sky(TimeOfDay time) => time == TimeOfDay.Night ? NightSky : DaySky;

    /// <summary>A file in the lookout's folder, or a part of one.</summary>
    public Sprite Art(string address, TimeOfDay time = TimeOfDay.Day) =>
        Content.Sprite($"{Root}/{Id}/{address}", time == TimeOfDay.Night ? Lighting.Night : Lighting.Day);

    /// <summary>Reads the art of the scene or of its close-up on other threads.</summary>
    public Wait Prepare(TimeOfDay time, bool closeUp) =>
        Content.Prepare(
            (closeUp ? CloseUp.Layers : Layers).Select(layer => $"{Root}/{Id}/{layer.Art.Split('#')[0]}").Distinct(),
            time == TimeOfDay.Night ? Lighting.Night : Lighting.Day);
}

/// <summary>One picture of a lookout's scene. Those of a structure are shown only while the lookout is at its level.</summary>
/// <param name="Structure">The level, from 0 (the bare site) up, whose structure this is part of.</param>
public sealed record LookoutLayer(
    string Art,
    float Depth = 1,
    Vector2 At = default,
    float Scale = 1,
    TimeOfDay Time = TimeOfDay.Both,
    Holiday? Holiday = null,
    SceneryMotion? Motion = null,
    int? Structure = null);

/// <summary>The close-up where a visitor stands, at the point for its kind. The view is as high as given.</summary>
public sealed record LookoutCloseUp(LookoutLayer[] Layers, LookoutStandPoints Stand, float Height = 1920);

/// <summary>Where a visitor of each kind stands in the close-up, in art pixels.</summary>
public sealed record LookoutStandPoints(
    Vector2 Child, Vector2 Pirrel, Vector2 Legendary, Vector2 Giant, Vector2 WeatherSpirit, Vector2 Other);

[JsonSerializable(typeof(LookoutFile))]
internal sealed partial class LookoutJson : JsonSerializerContext
{
    public static LookoutJson Forms { get; } = new(Json.Authored());
}
