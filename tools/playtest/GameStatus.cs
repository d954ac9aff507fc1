namespace Tamsel.Playtest;

/// <summary>The one place where the driver reads the game's own state. The opening scene has none of these.</summary>
internal sealed class GameStatus : IGameStatus
{
    public string? Scene => null;

    public string? Screen => null;

    public string? Play => null;

    public string? Tutorial => null;

    public bool? Busy => null;

    public string? Profile => null;
}
