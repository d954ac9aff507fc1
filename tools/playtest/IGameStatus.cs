namespace Tamsel.Playtest;

/// <summary>What only the game can say about itself. Each is null while there is no such thing.</summary>
internal interface IGameStatus
{
    /// <summary>The name of the loaded scene's id.</summary>
    string? Scene { get; }

    /// <summary>The class name of the screen state.</summary>
    string? Screen { get; }

    /// <summary>The class name of the play area's or the card battle's state.</summary>
    string? Play { get; }

    /// <summary>The name of the tutorial step on show.</summary>
    string? Tutorial { get; }

    /// <summary>Whether a transition runs.</summary>
    bool? Busy { get; }

    /// <summary>The profile in play, as the JSON that it is saved in.</summary>
    string? Profile { get; }
}
