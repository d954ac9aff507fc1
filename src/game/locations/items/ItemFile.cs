using System.Text.Json.Serialization;
using Tamsel.Pivots;
using static Tamsel.Locations.SpriteSet;

namespace Tamsel.Locations;

/// <summary>An item's JSON file and the way to its art, both of which docs/items.md describes.</summary>
/// <param name="HideOriginal">The item leaves its spot while a visitor has it.</param>
/// <param name="OverrideMusic">The background music stops while a visitor plays it.</param>
public sealed record ItemFile(
    PlacementType Kind,
    int StackSize = 99,
    PivotPoint Pivot = PivotPoint.Middle,
    bool HideOriginal = false,
    bool OverrideMusic = false)
{
    public const int PlantStages = 3;

    private const string Folder = "items";

    private static readonly Dictionary<SpriteSlot, HeldPart> Helpings = new()
    {
        [SpriteSlot.FoodWhole] = new("whole"),
        [SpriteSlot.FoodHalf] = new("half"),
        [SpriteSlot.FoodThird] = new("third"),
        [SpriteSlot.FoodParticle1] = new("crumb-1"),
        [SpriteSlot.FoodParticle2] = new("crumb-2"),
        [SpriteSlot.FoodParticle3] = new("crumb-3"),
    };

    public static IReadOnlyList<string> Ids => Content.List(Folder, ".json");

    [JsonIgnore]
    public string Id { get; private init; } = "";

    public ItemShadow Shadow { get; set; } = new();

    public ItemCloud Cloud { get; set; } = new();

    /// <summary>What a visitor does with it, in order. The last one repeats.</summary>
    public CreatureAnimator.Animation[] LocationAnimations { get; set; } = [];

    /// <summary>The same in the close-up; unless given, as in the location.</summary>
    public CreatureAnimator.Animation[] PlayAreaAnimations { get => field ?? LocationAnimations; set; }

    /// <summary>What goes into a visitor's slots. A food's helpings and crumbs need not be listed.</summary>
    public Dictionary<SpriteSlot, HeldPart> Held { get => field ?? (Kind == PlacementType.Food ? Helpings : []); set; }

    /// <summary>For the body types that need something else in place of <see cref="Held"/>.</summary>
    public Dictionary<SetName, Dictionary<SpriteSlot, HeldPart>> HeldBy { get; set; } = [];

    /// <summary>The picture for lists and popups: by day, fresh and fully grown.</summary>
    public Sprite Icon => Standing(TimeOfDay.Day);

    public static string PathOf(string id) => $"{Folder}/{id}.json";

    public static ItemFile Load(string id) => Content.Data(PathOf(id), AuthoredJson.Forms.ItemFile) with { Id = id };

    public string NameKey() => $"STRING_ITEM_{Id.ToUpperInvariant()}_NAME";

    public string DescriptionKey() => $"STRING_ITEM_{Id.ToUpperInvariant()}_DESCRIPTION";

    /// <summary>The item on its spot. Only food and plants expire, and only plants have stages.</summary>
    public Sprite Standing(TimeOfDay time, bool expired = false, int stage = PlantStages - 1) =>
        Art(time).Part(Kind switch
        {
            PlacementType.Food => expired ? "spoiled" : "fresh",
            PlacementType.Plant => $"{(expired ? "withered" : "living")}-{Math.Clamp(stage, 0, PlantStages - 1)}",
            _ => "item",
        });

    /// <summary>What goes with it at that time only, and does not count towards its size: a lamp's glow.</summary>
    public Sprite? Extra(TimeOfDay time)
    {
        var (art, part) = (Art(time), time == TimeOfDay.Night ? "by-night" : "by-day");
        return art.HasPart(part) ? art.Part(part) : null;
    }

    public IReadOnlyDictionary<SpriteSlot, HeldPart> PartsFor(SetName body) => HeldBy.GetValueOrDefault(body) ?? Held;

    /// <summary>What that body type takes into that slot, if anything, pivoted on the point it is held by.</summary>
    public Sprite? HeldSprite(SetName body, SpriteSlot slot, TimeOfDay time)
    {
        if (!PartsFor(body).TryGetValue(slot, out var held))
        {
            return null;
        }

        var art = Art(time);
        var sprite = art.Part(held.Part);
        if (held.Pivot == PivotId.Default)
        {
            return sprite;
        }

        var marker = held.Pivot.ToString().ToLowerInvariant();
        var point = art.Marker(marker) ?? throw new ContentException(art.Path, $"There is no marker \"{marker}\".");
        return sprite with { Pivot = sprite.Pivot + point / sprite.Size };
    }

    private Artwork Art(TimeOfDay time) =>
        Content.Art($"{Folder}/{Id}.svg", time == TimeOfDay.Night ? Lighting.Moonlit : Lighting.Day);
}
