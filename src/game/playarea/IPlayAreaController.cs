namespace Tamsel.PlayArea;

/// <summary>A close-up of one creature, as the photo screens see it.</summary>
public interface IPlayAreaController
{
    /// <summary>The sign over the creature, if the scene has one.</summary>
    GameAlert? GameAlert { get; }

    /// <summary>The viewfinder of photo mode, made when it is first wanted and kept.</summary>
    PlayAreaCamera PhotoCamera { get; }

    Creature? Creature { get; }

    /// <summary>The visit on show, whose first photo counts for more than the others.</summary>
    BaseCreatureSchedule? Schedule { get; }
}
