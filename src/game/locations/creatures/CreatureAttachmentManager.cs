using static Tamsel.Locations.SpriteSet;

namespace Tamsel.Locations;

/// <summary>Puts the parts of an item into a creature's hands, mouth or seat: the slots of its rig named for them.</summary>
public sealed class CreatureAttachmentManager : Component
{
    private readonly Skeleton? _skeletonAnimation;
    private readonly string[] _slotNames;
    private readonly SetName _spriteSetIndex;

    /// <param name="slotNames">
    /// The rig's slot for each <see cref="SpriteSlot"/>, by its value; empty where it has none. Unless given, the
    /// rig's slots of those names.
    /// </param>
    public CreatureAttachmentManager(
        Skeleton? skeletonAnimation, SetName spriteSetIndex, IEnumerable<string?>? slotNames = null)
    {
        _skeletonAnimation = skeletonAnimation;
        _spriteSetIndex = spriteSetIndex;
        _slotNames = [.. (slotNames ?? Enum.GetNames<SpriteSlot>()
            .Select(name => skeletonAnimation?.HasSlot(name) == true ? name : null)).Select(name => name ?? "")];
    }

    /// <summary>The item whose parts were attached last; its sounds go with the creature's animations.</summary>
    public Item? CurrentItem { get; private set; }

    /// <summary>Attaches those of the item's parts that fit this body, in that light.</summary>
    public void AddItem(Item item, TimeOfDay timeOfDay)
    {
        var file = item.Info.File;
        if (file.PartsFor(_spriteSetIndex).Count == 0)
        {
            return;
        }

        CurrentItem = item;
        var added = 0;
        for (var index = 0; index < Math.Min(Enum.GetValues<SpriteSlot>().Length, _slotNames.Length); index++)
        {
            // A rig that has no such slot cannot hold that part, as a bird holds no guitar.
            if (_slotNames[index].Length > 0
                && file.HeldSprite(_spriteSetIndex, (SpriteSlot)index, timeOfDay) is { } sprite
                && AddVantorSprite(_slotNames[index], sprite, item.AttachmentMaterial, rotation: 0))
            {
                added++;
            }
        }

        Log.Debug("Attachment Manager", "Added {0} part(s) to {1}", added, Owner.Name);
    }

    /// <summary>Attaches one sprite to the slot for that kind of part.</summary>
    /// <returns>False when the rig has no such slot or the sprite could not go there.</returns>
    public bool AddSprite(Sprite sprite, SpriteSlot slot, Material? material) =>
        (int)slot < _slotNames.Length && _slotNames[(int)slot].Length > 0
        && AddVantorSprite(_slotNames[(int)slot], sprite, material, rotation: 0);

    /// <summary>
    /// Shows the sprite in the named slot until another takes its place; the animations may move and hide it, but
    /// cannot take it away.
    /// </summary>
    /// <param name="rotation">Degrees anticlockwise.</param>
    public bool AddVantorSprite(string? slotName, Sprite? sprite, Material? material, float rotation)
    {
        if (string.IsNullOrEmpty(slotName))
        {
            Log.Error("Attachment Manager", "Failed to add sprite, slot name is null");
            return false;
        }

        if (sprite is null)
        {
            Log.Error("Attachment Manager", "Failed to add sprite, sprite is null");
            return false;
        }

        if (_skeletonAnimation is not { } skeleton)
        {
            Log.Error(
                "Attachment Manager", "Cannot assign attachment to {0}, skeleton animation component is not set",
                Owner.Name);
            return false;
        }

        if (!skeleton.HasSlot(slotName))
        {
            Log.Error("Attachment Manager", "Could not find slot {0} on character {1}", slotName, Owner.Name);
            return false;
        }

        Log.Trace("Adding Attachment", "{0} to slot {1}", sprite.Name, slotName);
        skeleton.Hold(slotName, sprite, rotation, material);
        return true;
    }
}
