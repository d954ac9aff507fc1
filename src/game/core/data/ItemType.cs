namespace Tamsel.Data;

/// <summary>The tabs of the trader's store.</summary>
public enum ItemType
{
    /// <summary>On no tab, and so never sold there.</summary>
    None = -1,
    Holiday,
    Play,
    Chill,
    Admire,
}
