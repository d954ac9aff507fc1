namespace Tamsel.Platform;

/// <summary>
/// Files that the game keeps. Whenever it is stopped, and whatever the disk says, a file is either the whole old one or
/// the whole new one. Every refusal by the disk is an <see cref="IOException"/>.
/// </summary>
public static class SafeFile
{
    private const int LongestName = 100;

    /// <summary>Whether an id from outside may be part of a file's name: letters, digits, "_" and "-" only.</summary>
    public static bool IsPlainName(string? name) => name is { Length: > 0 and <= LongestName }
        && name.All(static letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    /// <summary>Makes or replaces the file, and its folder if need be.</summary>
    public static void Write(string path, byte[] bytes)
    {
        // Always the same name, so that what a killed game left behind goes with the next write.
        var temporary = new FileInfo(path + ".tmp");
        try
        {
            temporary.Directory!.Create();
            using (var file = File.OpenHandle(temporary.FullName, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary.FullName, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Attempt(temporary.Delete);
            throw new IOException(exception.Message, exception);
        }
    }

    /// <summary>
    /// Renames a damaged file to the first free one of "name.damaged-1", "name.damaged-2" and so on, and gives that
    /// path. When this fails, the file should not be written over.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = FirstFree(number => $"{path}.damaged-{number}");
        var fault = Attempt(() => File.Move(path, aside, overwrite: false));
        return fault is null ? aside : throw new IOException(fault);
    }

    internal static string FirstFree(Func<int, string> numberedPath) =>
        Enumerable.Range(1, int.MaxValue).Select(numberedPath).First(static path => !Path.Exists(path));

    /// <summary>Does some work on the disk. When the disk refuses, warns that the game could not do "what".</summary>
    internal static bool Try(string what, Action work)
    {
        var fault = Attempt(work);
        if (fault is not null)
        {
            DiagnosticLog.Warning($"Could not {what}: {fault}");
        }

        return fault is null;
    }

    /// <summary>Does some work on the disk. Gives the reason when the disk refuses, and otherwise null.</summary>
    internal static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return exception.Message;
        }
    }

    internal static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
