namespace Tamsel.Platform;

/// <summary>
/// Integers and strings that survive a restart. A change is saved at the end of its frame, a run of changes once a
/// second, and everything when the game goes to the background or ends. The file is read when the first value is asked
/// for, so that a start's first picture does not wait on it.
/// </summary>
public static class Settings
{
    private const double SecondsBetweenSaves = 1;

    private static SortedDictionary<string, object>? _values = [];
    private static SettingsFile? _file;
    private static bool _isChanged;
    private static double _nextSave;

    /// <summary>The fallback when the key is missing or holds a string.</summary>
    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A flag is an integer, and is up only when that is exactly 1.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, bool flag) => Store(key, flag ? 1 : 0);

    public static void Delete(string key) => _isChanged |= Values.Remove(key);

    public static void DeleteAll()
    {
        _isChanged |= Values.Count > 0;
        Values.Clear();
    }

    private static SortedDictionary<string, object> Values => _values ??= _file?.Read() ?? [];

    internal static void Open(string folder)
    {
        _file = new SettingsFile(Path.Combine(folder, "Settings.json"));
        (_values, _isChanged, _nextSave) = (null, false, 0);
    }

    internal static void SaveIfDue()
    {
        if (Time.RealSinceStart >= _nextSave)
        {
            Save();
        }
    }

    internal static void Save()
    {
        if (_isChanged && _file is not null)
        {
            _isChanged = !_file.Write(Values);
            _nextSave = Time.RealSinceStart + SecondsBetweenSaves;
        }
    }

    private static void Store(string key, object value)
    {
        _isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
