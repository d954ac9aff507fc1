namespace Tamsel;

/// <summary>The owner of every local file but the settings.</summary>
public static partial class FileManager
{
    internal const string Tag = "File Manager";

    public static DataCache<GameData> GameDataCache { get; } = new("game", TableJson.Forms.GameData);

    public static DataCache<MissionData> MissionDataCache { get; } = new("mission", TableJson.Forms.MissionData)
    {
        SaysWhenNotAsked = false,
    };

    public static DataCache<CalendarData> CalendarDataCache { get; } = new("calendar", TableJson.Forms.CalendarData)
    {
        EmptyLine = ("File manager", "Failed to deserialize {0}, data is null"),
        NameWhenNothingToClear = "calender",
    };

    /// <exception cref="IOException">The disk refused, and the file is as it was.</exception>
    public static void SaveFile(string path, string data) => SafeFile.Write(path, Envelope.Seal(data));

    /// <summary>Null when there is no such file, or when it cannot be read.</summary>
    public static string? LoadFile(string path)
    {
        try
        {
            return SafeFile.Read(path) is { } bytes ? Envelope.Open(bytes) : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Error(Tag, "An exception occurred: {0}", failure.Message);
            return null;
        }
    }

    /// <summary>Its own inverse. It keeps idle eyes out of a save, and is no more secret than that.</summary>
    public static string EncryptDecrypt(string data) => string.Create(data.Length, data, static (scrambled, plain) =>
    {
        // Every save so far was made with the first half of the key alone.
        var key = BuildSettings.Current.ScrambleKey;
        for (var i = 0; i < plain.Length; i++)
        {
            scrambled[i] = (char)(plain[i] ^ key[i % (key.Length / 2)]);
        }
    });

    internal static string InDataFolder(string name) => Path.Combine(Stage.Host.DataFolder, name);

    internal static bool DeleteFile(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        File.Delete(path);
        return true;
    }
}
