/*
 * Turns an ItemFile into a FoodItem, a PlantItem or, for any other kind, a PlacementItem. Build
 * picks the type, while the helpers ask the file for its day and night sprites and pack them into
 * arrays that the item later indexes by stage, body type or slot. The shadow's picture and the
 * broken look come afterwards, through Item.Initialize.
 */
namespace Tamsel.Locations;

/// <summary>Builds an item's scene object from its file and its art.</summary>
public static class ItemTemplate
{
    /// <summary>
    /// Enum.GetValues sorts by value and SpriteSlot runs from 0 without gaps, so a slot's place
    /// here equals its cast to int, which Item.SetSprite uses as the index.
    /// </summary>
    private static readonly SpriteSet.SpriteSlot[] Slots = Enum.GetValues<SpriteSet.SpriteSlot>();

    public static Item Build(ItemFile file)
    {
        var info = new ItemInfo(file);
        Item item = file.Kind switch
        {
            PlacementType.Food => new FoodItem(info)
            {
                DaySprite = file.Standing(TimeOfDay.Day),
                NightSprite = file.Standing(TimeOfDay.Night),
                ExpiredDaySprite = file.Standing(TimeOfDay.Day, expired: true),
                ExpiredNightSprite = file.Standing(TimeOfDay.Night, expired: true),
                Parts = Parts(file),
                Shadow = Shadow(file),
                PlacementCloudSettings = Cloud(file),
            },
            PlacementType.Plant => new PlantItem(info)
            {
                DaySprites = Stages(file, TimeOfDay.Day, expired: false),
                NightSprites = Stages(file, TimeOfDay.Night, expired: false),
                ExpiredSprites = Stages(file, TimeOfDay.Day, expired: true),
                ExpiredNightSprites = Stages(file, TimeOfDay.Night, expired: true),
                Parts = Parts(file),
                Shadow = Shadow(file),
                PlacementCloudSettings = Cloud(file),
            },
            _ => Decoration(file, info),
        };
        // A decoration's Icon prefers the sprite already on the renderer; none has been set yet,
        // so it falls back to DaySprite.
        item.Renderer.Sprite = item.Icon;
        return item;
    }

    private static PlacementItem Decoration(ItemFile file, ItemInfo info)
    {
        var (dayOnly, nightOnly) = (Extra(file, TimeOfDay.Day), Extra(file, TimeOfDay.Night));
        var item = new PlacementItem(info)
        {
            DaySprite = file.Standing(TimeOfDay.Day),
            NightSprite = file.Standing(TimeOfDay.Night),
            DayOnly = dayOnly,

            // The broken look is drawn at the size of the things it stands for.
            DestroyedScale = Vector2.One,
            NightOnly = nightOnly,
            Pivot = file.Pivot,
            HideOriginal = file.HideOriginal,
            OverrideMusic = file.OverrideMusic,
            LocationAnimations = file.LocationAnimations,
            PlayAreaAnimations = file.PlayAreaAnimations,
            Parts = Parts(file),
            Shadow = Shadow(file),
            PlacementCloudSettings = Cloud(file),
        };
        foreach (var extra in new[] { dayOnly, nightOnly }.OfType<SceneObject>())
        {
            item.Owner.Add(extra);
        }

        return item;
    }

    private static SceneObject? Extra(ItemFile file, TimeOfDay time) =>
        file.Extra(time) is { } sprite ? new SceneObject(time == TimeOfDay.Day ? "by-day" : "by-night")
            .With(new SpriteRenderer(sprite)) : null;

    /// <summary>
    /// The index is the stage, 0 to 2. PlantItem takes the last entry as its icon, and clamps a
    /// level of 5 to index 2.
    /// </summary>
    private static Sprite?[] Stages(ItemFile file, TimeOfDay time, bool expired) =>
        [.. Enumerable.Range(0, ItemFile.PlantStages).Select(stage => file.Standing(time, expired, stage))];

    /// <summary>
    /// One set for each body type in enum order, since Item.PartsFor casts the name to an index. A
    /// slot with nothing keeps its null, or later slots would move up. No pivots are passed,
    /// because HeldSprite has already put them on the sprites.
    /// </summary>
    private static SpriteSet[] Parts(ItemFile file) =>
        [.. Enum.GetValues<SpriteSet.SetName>().Select(body => new SpriteSet(
            [.. Slots.Select(slot => file.HeldSprite(body, slot, TimeOfDay.Day))],
            [.. Slots.Select(slot => file.HeldSprite(body, slot, TimeOfDay.Night))]))];

    private static Item.ShadowConfig Shadow(ItemFile file) =>
        new() { Enabled = file.Shadow.Enabled, Offset = file.Shadow.Offset, Scale = file.Shadow.Scale };

    private static PlacementCloud.Settings Cloud(ItemFile file) =>
        new(file.Cloud.Size, file.Cloud.LeftOffset, file.Cloud.RightOffset);
}
