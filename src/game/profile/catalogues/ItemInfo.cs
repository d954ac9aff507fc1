namespace Tamsel;

/// <summary>What there is to say and show about an item. Its numbers are in <see cref="ItemData"/>.</summary>
public sealed class ItemInfo(ItemFile file)
{
    public ItemFile File => file;

    public string Id => file.Id;

    public string Name => LocalizationManager.GetString(file.NameKey(), out var name) ? name : Id;

    public string Description => LocalizationManager.Text(file.DescriptionKey());

    public int StackSize => file.StackSize;

    public bool IsStackable => StackSize > 1;

    public PlacementType PlacementType => file.Kind;
}
