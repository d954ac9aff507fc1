namespace Tamsel.Platform;

/// <summary>
/// Everything that the game learns from outside. The window, the playtest driver and the tests each fill in one of
/// these and then run the very same game.
/// </summary>
public sealed record Host
{
    /// <summary>Where saves, settings, photos and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the saved games and achievements go that a player may carry between computers.</summary>
    public string CloudFolder { get => field ?? Path.Combine(DataFolder, "Cloud"); init; }

    /// <summary>The read-only folder that ships with the game.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The start of all randomness.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public ScreenSize ScreenSize { get; init; } = ScreenSize.Default;

    /// <summary>The system's language, as a lower-case two-letter code.</summary>
    public string Language { get; init; } = "en";

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Frames wait for work on other threads, so that the same input always gives the same run.</summary>
    public bool IsRepeatable { get; init; }

    /// <summary>Where a sound device gets its samples. Without one, no sound is decoded or mixed.</summary>
    public SoundOutput? SoundOutput { get; init; }

    /// <summary>The desktop around the window, where there is one.</summary>
    public IDesktop? Desktop { get; init; }
}
