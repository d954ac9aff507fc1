namespace Tamsel;

/// <summary>Templates, found by the name of the object that they build.</summary>
public sealed class ItemList(IEnumerable<Template<Item>> items) : Catalogue<Template<Item>>(items, "Item List", "item")
{
    public Template<Item>? Find(string id) => this.FirstOrDefault(item => item.Sample.Owner.Name == id);
}
