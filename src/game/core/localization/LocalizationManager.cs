/*
 * Holds the tables of one language and looks up texts, pictures, sounds and fonts in them. Every
 * lookup goes through Find, which reads Loaded and so loads the language if none is there yet.
 * SetLocalization settles the index, saves it, replaces the tables and only then tells the
 * listeners. A ContentException on the way is logged and ends in a fallback, an empty table or a
 * false result, and does not reach the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tamsel;

namespace Seltrin;

/// <summary>Everything that depends on the player's language, by key. The first question loads the language.</summary>
public static class LocalizationManager
{
    public const string LastLocalizationPref = "Localization_LastLocalization";
    public const string ResourcePath = "Languages.json";

    private const string Tag = "Localization Manager";

    // The order of the indexes that the settings keep.
    private static readonly string[] Codes = ["en", "it", "fr", "de", "es", "pt", "ru", "ja", "ko", "zh"];

    /// <summary>
    /// Null until a load has succeeded, then replaced as a whole by each SetLocalization, which
    /// also starts a new record of the texts reported as missing.
    /// </summary>
    private static Tables? _loaded;

    public delegate void LocalizationChangeHandler(int index);

    public static event LocalizationChangeHandler? OnLocalizationChanged;

    public static bool IsInitialized => _loaded is not null;

    public static int LoadedIndex { get; private set; }

    public static string LoadedName { get; private set; } = "";

    /// <summary>
    /// The index -1 is out of range on purpose, so that ValidateIndex turns to the saved setting.
    /// If the list of languages cannot be read this is null, and the next lookup tries again.
    /// </summary>
    private static Tables? Loaded => IsInitialized || SetLocalization(-1) ? _loaded : null;

    /// <summary>
    /// A language that is not in the list gives -1, which Max raises to 0, English. Catalan is
    /// treated as Spanish and gives 4.
    /// </summary>
    public static int GetDeviceLanguageIndex() =>
        Math.Max(0, Array.IndexOf(Codes, Stage.Host.Language == "ca" ? "es" : Stage.Host.Language));

    /// <summary>An index that is out of range stands for the language chosen before, or else the default.</summary>
    public static bool SetLocalization(int index)
    {
        // Without the list of languages nothing changes: the saved setting and any tables loaded
        // earlier stay as they are.
        if (LoadData() is not { } data)
        {
            return false;
        }

        // From here on the index lies within data.Languages, which is indexed directly below.
        index = ValidateIndex(data, index);
        Settings.Set(LastLocalizationPref, index);
        Log.Trace(Tag, "Saving previous localization index {0}", index);

        // The first language keeps the game playable where another's file is damaged, and speaks for it where its
        // file lacks a text.
        var tables = LoadTables(data, index) ?? (index > 0 ? LoadTables(data, 0) : null) ?? new Tables([], [], [], []);
        // The fallback holds texts only, and the first language needs none. If the tables of
        // language 3 cannot be loaded, those of language 0 take their place, while LoadedIndex,
        // LoadedName and the font language still say 3.
        _loaded = tables with { Fallback = index > 0 ? Load(data, 0, data.GetStrings) : null };
        (LoadedIndex, LoadedName, Font.Language) = (index, data.GetName(index), data.Languages[index].Code);
        // Raised last, so that listeners who look something up get the new tables, and do not set
        // off another load when this is the first one.
        OnLocalizationChanged?.Invoke(index);
        return true;
    }

    /// <summary>
    /// Reads only the list, so it can be asked without loading a language. Null when the list
    /// cannot be read.
    /// </summary>
    public static List<string>? GetNames(bool upperCase) =>
        LoadData()?.Languages.Select(language => upperCase ? language.Name.ToUpperInvariant() : language.Name).ToList();

    /// <summary>Gives the first language's text where this language lacks one, and the key itself where both do.</summary>
    public static bool GetString(string key, out string value)
    {
        // This comes before the fallback is read, because Find is what loads the tables on the
        // first question.
        var found = Find(key, static tables => tables.Strings, out var text);
        if (!found && key is { Length: > 0 } && _loaded?.Fallback is { } first && first.TryGetValue(key, out text))
        {
            // Add is true only the first time, so a text asked for again and again is reported
            // once for each load.
            if (_loaded.Untranslated.Add(key))
            {
                Log.Warning(Tag, "{0} has no text for {1}", LoadedName, key);
            }

            found = true;
        }

        value = text ?? key;
        return found;
    }

    /// <summary>The key's text, or else the key.</summary>
    public static string Text(string key)
    {
        GetString(key, out var text);
        return text;
    }

    /// <summary>The key's text with its numbered placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), values);

    public static bool GetSprite(string key, out Sprite? sprite) =>
        Find(key, static tables => tables.Sprites, out sprite);

    public static bool GetAudioClip(string key, out Sound? clip) => Find(key, static tables => tables.Sounds, out clip);

    public static bool GetFont(Font? original, out Font? font) =>
        Find(original, static tables => tables.Fonts, out font);

    /// <summary>
    /// True means that the key has a row, not that the row has a value: a picture that failed to
    /// load is found as null, so callers check for that too. An empty key is turned away before
    /// Loaded is read and therefore loads nothing.
    /// </summary>
    private static bool Find<TKey, TValue>(
        TKey? key, Func<Tables, Dictionary<TKey, TValue>> table, [MaybeNullWhen(false)] out TValue value)
        where TKey : class
    {
        value = default;
        return key is not (null or "") && Loaded is { } tables && table(tables).TryGetValue(key, out value);
    }

    /// <summary>
    /// A list without languages counts as missing. Whoever gets data can therefore rely on language
    /// 0, and the upper bound in ValidateIndex cannot fall below its lower one, for which
    /// Math.Clamp would throw.
    /// </summary>
    private static LocalizationData? LoadData()
    {
        try
        {
            if (Content.Data(ResourcePath, AuthoredJson.Forms.LocalizationData) is { Length: > 0 } data)
            {
                return data;
            }
        }
        catch (ContentException failure)
        {
            Log.Warning(Tag, "{0}", failure.Message);
        }

        Log.Error(Tag, "Could not find localization data");
        return null;
    }

    private static Tables? LoadTables(LocalizationData data, int index) => Load(data, index, i =>
        new Tables(data.GetStrings(i), data.GetSprites(i), data.GetAudioClips(i), data.GetFonts(i)));

    /// <summary>
    /// Turns a ContentException into null, so that the caller can choose a replacement. Other
    /// exceptions pass through.
    /// </summary>
    private static T? Load<T>(LocalizationData data, int index, Func<int, T> load)
        where T : class
    {
        try
        {
            return load(index);
        }
        catch (ContentException failure)
        {
            Log.Error(Tag, "Could not load {0}, {1}", data.GetName(index), failure.Message);
            return null;
        }
    }

    /// <summary>
    /// Tries the index, then the saved setting, then the default. With ten languages, -1 and a
    /// saved 4 give 4, while -1 and a saved 12 give the default, clamped to 0 to 9.
    /// </summary>
    private static int ValidateIndex(LocalizationData data, int index)
    {
        if (index >= 0 && index < data.Length)
        {
            return index;
        }

        Log.Debug(Tag, "Selected index {0} is out of range, attempting to load previous setting", index);
        var previous = Settings.GetInt(LastLocalizationPref, LocalizationData.DefaultLocalization);
        if (previous >= 0 && previous < data.Length)
        {
            return previous;
        }

        Log.Error(Tag, "Previous setting {0} is out of range", previous);
        var fallback = Math.Clamp(LocalizationData.DefaultLocalization, 0, data.Length - 1);
        Log.Info(Tag, "Using localization index {0}", fallback);
        return fallback;
    }

    private sealed record Tables(
        Dictionary<string, string> Strings,
        Dictionary<string, Sprite?> Sprites,
        Dictionary<string, Sound?> Sounds,
        Dictionary<Font, Font?> Fonts)
    {
        /// <summary>
        /// Null when the first language is itself the one chosen, or when its texts could not be
        /// loaded.
        /// </summary>
        public Dictionary<string, string>? Fallback { get; init; }

        /// <summary>The keys whose missing text has been reported already.</summary>
        public HashSet<string> Untranslated { get; } = [];
    }
}
