using System.Text;

namespace Tamsel.Platform;

/// <summary>
/// Files of lines that never outgrow their limit: when "game.log" is full it becomes "game.old.log", in place of the
/// one before. Nothing is made until the first line, and any thread may write.
/// </summary>
internal static class RollingFile
{
    public const int Limit = 1 << 20;

    private static readonly Lock Writing = new();

    /// <summary>Hands the line to the system at once, so that a crash loses none. False if the disk refuses.</summary>
    public static bool AppendLine(string path, string line)
    {
        // No character takes more than three bytes, so even the longest line fits into an empty file.
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, Limit / 4)] + "\n");
        lock (Writing)
        {
            return SafeFile.Attempt(() => Append(new FileInfo(path), bytes)) is null;
        }
    }

    private static void Append(FileInfo file, byte[] bytes)
    {
        if (!file.Exists)
        {
            file.Directory!.Create();
        }
        else if (file.Length + bytes.Length > Limit)
        {
            File.Move(file.FullName, Path.ChangeExtension(file.FullName, "old" + file.Extension), overwrite: true);
        }

        File.AppendAllBytes(file.FullName, bytes);
    }
}
