using System.Globalization;

namespace Tamsel.Platform;

/// <summary>
/// A host's hold on the folder where the game keeps its files. While it lasts, no other copy of the game can use the
/// folder, and the diagnostic log is written there.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly TimeProvider _clock;

    private DataFolder(string fullPath, FileStream heldLock, TimeProvider clock)
    {
        FullPath = fullPath;
        _lock = heldLock;
        _clock = clock;
        DiagnosticLog.OnEntry += Write;
    }

    public string FullPath { get; }

    /// <summary>Makes the folder if need be and takes hold of it. The clock dates the log's lines.</summary>
    /// <exception cref="DataFolderException">It cannot be written to, or another copy of the game has it.</exception>
    public static DataFolder Claim(string path, TimeProvider? clock = null)
    {
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            ProveWritable(fullPath);
            return new DataFolder(fullPath, Lock(fullPath), clock ?? TimeProvider.System);
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The game cannot save in the folder \"{path}\".", exception);
        }
    }

    public void Dispose()
    {
        DiagnosticLog.OnEntry -= Write;
        _lock.Dispose();
    }

    private static void ProveWritable(string folder)
    {
        using var probe = File.Create(
            Path.Combine(folder, $".probe-{Environment.ProcessId}"), bufferSize: 0, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }

    // The lock is the open handle, not the file, so the system lets go of it however the process ends.
    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new DataFolderException($"The game is already running with the folder \"{folder}\".", exception);
        }
    }

    private void Write(LogEntry entry)
    {
        var time = _clock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        RollingFile.AppendLine(Path.Combine(FullPath, "Logs", "game.log"), $"{time} {entry.Kind,-9} {entry.Text}");
    }
}
