namespace Tamsel.Audio;

/// <summary>The play area, seen from a creature that plays in it.</summary>
public interface IPlayAreaStage
{
    /// <summary>The bonus present is on show, with music that the creature's toys leave playing.</summary>
    bool ShowsBonusBox { get; }
}
