namespace Tamsel.Platform;

/// <summary>A file that ships with the game is missing or damaged.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause);
