namespace Tamsel.PlayArea;

/// <summary>A close-up of one creature, as the photo screens see it.</summary>
public interface IPlayAreaController
{
    /// <summary>The sign over the creature, if the scene has one.</summary>
    GameAlert? GameAlert { get; }

    Creature? Creature { get; }
}
