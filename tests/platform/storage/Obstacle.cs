namespace Tamsel.Tests;

/// <summary>Makes the disk refuse, also for an administrator, whom no permission stops.</summary>
internal static class Obstacle
{
    /// <summary>Stands in the way of the file's temporary name until it is deleted.</summary>
    public static DirectoryInfo BlockWriting(string path) => Directory.CreateDirectory(path + ".tmp");

    /// <summary>Holds the file as another program might.</summary>
    public static FileStream BlockReading(string path) =>
        File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
}
