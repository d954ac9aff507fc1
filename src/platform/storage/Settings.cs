namespace Tamsel.Platform;

/// <summary>
/// Integers and strings that survive a restart. A change is saved at the end of its frame, a run of changes once a
/// second, and everything when the game goes to the background or ends.
/// </summary>
public static class Settings
{
    private const double SecondsBetweenSaves = 1;

    private static SortedDictionary<string, object> _values = [];
    private static SettingsFile? _file;
    private static bool _isChanged;
    private static double _nextSave;

    /// <summary>The fallback when the key is missing or holds a string.</summary>
    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A flag is an integer, and is up only when that is exactly 1.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, bool flag) => Store(key, flag ? 1 : 0);

    public static void Delete(string key) => _isChanged |= _values.Remove(key);

    public static void DeleteAll()
    {
        _isChanged |= _values.Count > 0;
        _values.Clear();
    }

    internal static void Open(string folder)
    {
        _file = new SettingsFile(Path.Combine(folder, "Settings.json"));
        (_values, _isChanged, _nextSave) = (_file.Read(), false, 0);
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
            _isChanged = !_file.Write(_values);
            _nextSave = Time.RealSinceStart + SecondsBetweenSaves;
        }
    }

    private static void Store(string key, object value)
    {
        _isChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
