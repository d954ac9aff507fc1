namespace Tamsel;

public enum TraderId : byte
{
    Food,
    Plant,
    Tamsel,
    Vesko,
    Corvel,

    /// <summary>Burlow on a visit, selling gifts like the other children.</summary>
    Burlow,

    /// <summary>Burlow with his barrow: the main store.</summary>
    BurlowTrader,

    /// <summary>Has the things that are won and not bought.</summary>
    Promo,

    /// <summary>Only in filters.</summary>
    All = 255,
}
