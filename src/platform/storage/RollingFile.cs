using System.Text;

namespace Tamsel.Platform;

/// <summary>
/// A file of lines that never outgrows its limit: when "game.log" is full it becomes "game.old.log", in place of the
/// one before. Nothing is made until the first line, and any thread may write.
/// </summary>
internal sealed class RollingFile(string path)
{
    public const int Limit = 1 << 20;

    private readonly Lock _writing = new();

    /// <summary>Hands the line to the system at once, so that a crash loses none. False when the disk refuses.</summary>
    public bool AppendLine(string line)
    {
        // No character takes more than three bytes, so even the longest line fits into an empty file.
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, Limit / 4)] + "\n");
        lock (_writing)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                {
                    file.Directory!.Create();
                }
                else if (file.Length + bytes.Length > Limit)
                {
                    File.Move(path, Path.ChangeExtension(path, "old" + file.Extension), overwrite: true);
                }

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception exception) when (SafeFile.IsDiskFault(exception))
            {
                return false;
            }
        }
    }
}
