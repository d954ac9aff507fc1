namespace Tamsel;

/// <summary>In the order of <see cref="TraderId"/>.</summary>
public sealed class TraderList(IEnumerable<Trader> traders) : Catalogue<Trader>(traders, "Trader List", "trader")
{
    public Trader? Find(TraderId id) =>
        (int)id < Count ? this[(int)id] : Missing("Could not find trader with ID {0}", id);
}
