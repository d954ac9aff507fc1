namespace Tamsel.Audio;

/// <summary>Whatever holds the item that a creature brought, on the creature's own object.</summary>
public interface IItemCarrier
{
    Item? CurrentItem { get; }
}
