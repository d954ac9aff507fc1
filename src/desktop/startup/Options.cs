namespace Tamsel.Desktop;

/// <summary>What the command line asks for. The folders are full paths.</summary>
internal sealed record Options(string DataFolder, string? CloudFolder, ScreenSize ScreenSize, bool AllowsGl);
