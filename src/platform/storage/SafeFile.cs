namespace Tamsel.Platform;

/// <summary>Files that the game keeps.</summary>
public static class SafeFile
{
    internal static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
