using Tamsel;

namespace Seltrin;

/// <summary>
/// The languages, and what differs between them besides their texts, which have a file each. A row has one value for
/// each language, in order.
/// </summary>
/// <param name="Sprites">Addresses of pictures, by key.</param>
/// <param name="Sounds">Paths of sounds, by key.</param>
/// <param name="Fonts">The weights to use in place of one weight of the typeface.</param>
public sealed record LocalizationData(
    LocalizationData.Language[] Languages,
    Dictionary<string, string[]> Sprites,
    Dictionary<string, string[]> Sounds,
    Dictionary<string, string[]> Fonts)
{
    /// <summary>The language to use while the player has chosen none.</summary>
    public static int DefaultLocalization { get; set; }

    public int Length => Languages.Length;

    public string GetName(int index) => Languages.ElementAtOrDefault(index)?.Name ?? "";

    public Dictionary<string, string> GetStrings(int index) =>
        Content.Data($"localization/{Languages[index].Code}.json", AuthoredJson.Forms.DictionaryStringString);

    public Dictionary<string, Sprite?> GetSprites(int index) =>
        Column(Sprites, index, address => Content.Sprite(address));

    public Dictionary<string, Sound?> GetAudioClips(int index) => Column(Sounds, index, Content.Sound);

    public Dictionary<Font, Font?> GetFonts(int index) => Column(Fonts, index, FontNamed)
        .Where(row => Valid(row.Key, FontNamed) is not null).ToDictionary(row => FontNamed(row.Key), row => row.Value);

    /// <summary>A value that cannot be loaded is reported and left empty, so that it costs only its own row.</summary>
    private static Dictionary<string, T?> Column<T>(Dictionary<string, string[]> rows, int index, Func<string, T> load)
        where T : class => rows.ToDictionary(
        row => row.Key, row => row.Value.ElementAtOrDefault(index) is { Length: > 0 } value ? Valid(value, load) : null);

    private static T? Valid<T>(string value, Func<string, T> load)
        where T : class
    {
        try
        {
            return load(value);
        }
        catch (ContentException failure)
        {
            Log.Error("Localization Manager", "{0}", failure.Message);
            return null;
        }
    }

    private static Font FontNamed(string name) => name switch
    {
        nameof(Font.Regular) => Font.Regular,
        nameof(Font.Medium) => Font.Medium,
        nameof(Font.SemiBold) => Font.SemiBold,
        nameof(Font.Bold) => Font.Bold,
        _ => throw new ContentException(LocalizationManager.ResourcePath, $"There is no font \"{name}\"."),
    };

    /// <param name="Name">What the language calls itself.</param>
    public sealed record Language(string Code, string Name);
}
