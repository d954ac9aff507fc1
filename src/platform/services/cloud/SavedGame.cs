using System.Text;

namespace Tamsel.Platform;

/// <summary>A saved game that has been opened. Its file holds the committed bytes and nothing else.</summary>
public sealed class SavedGame
{
    private readonly string _path;
    private bool _mustBeKept;

    internal SavedGame(string path, byte[]? data) => (_path, Data) = (path, data);

    /// <summary>What it held when it was opened; null when there was no copy.</summary>
    public byte[]? Data { get; }

    private string Name => Path.GetFileName(_path);

    private string DescriptionPath => _path + ".txt";

    /// <summary>Replaces the copy. The description lies beside it, for a player who looks into the folder.</summary>
    public bool Commit(byte[] data, string description)
    {
        if ((_mustBeKept && !SetAside()) || !CloudStore.Try($"save {Name}", () => SafeFile.Write(_path, data)))
        {
            return false;
        }

        SafeFile.Try($"describe {Name}", () => SafeFile.Write(DescriptionPath, Encoding.UTF8.GetBytes(description)));
        return true;
    }

    /// <summary>Keeps a copy that makes no sense under another name. No commit succeeds until that has.</summary>
    public bool SetAside()
    {
        _mustBeKept = !CloudStore.Try($"set {Name} aside", () =>
        {
            if (File.Exists(_path))
            {
                DiagnosticLog.Warning($"The saved game cannot be read and is kept as {SafeFile.SetAside(_path)}");
            }
        });
        return !_mustBeKept;
    }

    public bool Delete() => CloudStore.Try($"delete {Name}", () =>
    {
        File.Delete(_path);
        File.Delete(DescriptionPath);
    });
}
