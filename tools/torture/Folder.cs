namespace Tamsel.Torture;

/// <summary>What lies in a folder: each file by its path inside, with its bytes.</summary>
internal static class Folder
{
    public static Dictionary<string, byte[]> Read(string root) => Directory.Exists(root)
        ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file), File.ReadAllBytes)
        : [];

    public static void Copy(string from, string to)
    {
        foreach (var (path, bytes) in Read(from).Where(file => file.Key != ".lock"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, path))!);
            File.WriteAllBytes(Path.Combine(to, path), bytes);
        }
    }

    /// <summary>Everything under the root that is not inside the folder given, as paths from the root.</summary>
    public static IEnumerable<string> Outside(string root, string inside) => Directory
        .EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
        .Select(entry => Path.GetRelativePath(root, entry))
        .Where(entry => !IsWithin(entry, Path.GetRelativePath(root, inside)));

    private static bool IsWithin(string entry, string folder) =>
        entry == folder || entry.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        || folder.StartsWith(entry + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
