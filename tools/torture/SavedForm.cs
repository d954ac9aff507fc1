using System.Text;
using System.Text.Json;

namespace Tamsel.Torture;

/// <summary>How a file in the data folder holds what the game reads from it.</summary>
internal enum SavedForm
{
    /// <summary>Bytes the game only shows or adds to: pictures, logs, descriptions.</summary>
    Bytes,

    /// <summary>A JSON document as it stands.</summary>
    Json,

    /// <summary>A JSON document in the envelope of the old serializer.</summary>
    Sealed,

    /// <summary>The profile: scrambled JSON in that envelope.</summary>
    Scrambled,
}

/// <summary>Opens and closes each form, and says whether the game could read what a file holds.</summary>
internal static class SavedForms
{
    private static string ScrambleKey => field ??= JsonDocument.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "BuildSettings.json")))
        .RootElement.GetProperty("scramble_key").GetString()!;

    public static SavedForm Of(string relativePath) => Path.GetFileName(relativePath) switch
    {
        "Profile0.data" => SavedForm.Scrambled,
        var name when name.EndsWith(".data", StringComparison.Ordinal) => SavedForm.Sealed,
        "Settings.json" or "PlayerProfile0" => SavedForm.Json,
        _ => SavedForm.Bytes,
    };

    /// <summary>The document inside, or null when the file does not hold one.</summary>
    public static string? Open(byte[] bytes, SavedForm form)
    {
        if (form == SavedForm.Json)
        {
            return Encoding.UTF8.GetString(bytes);
        }

        var scratch = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(scratch, bytes);
            var text = FileManager.LoadFile(scratch);
            return text is not null && form == SavedForm.Scrambled ? Scramble(text) : text;
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    public static byte[] Close(string document, SavedForm form)
    {
        if (form == SavedForm.Json)
        {
            return Encoding.UTF8.GetBytes(document);
        }

        var scratch = Path.GetTempFileName();
        try
        {
            FileManager.SaveFile(scratch, form == SavedForm.Scrambled ? Scramble(document) : document);
            return File.ReadAllBytes(scratch);
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    /// <summary>
    /// Whether the game reads this as a good file of its kind, so that it may write over it. One that it cannot read
    /// has to be kept.
    /// </summary>
    public static bool CanBeRead(string relativePath, byte[] bytes)
    {
        var form = Of(relativePath);
        var document = form == SavedForm.Bytes ? null : Open(bytes, form);
        return Path.GetFileName(relativePath) switch
        {
            "Profile0.data" or "PlayerProfile0" => document is not null
                && FileManager.UserProfile.DeserializeProfile(document, encrypted: false) is not null,
            "Settings.json" => document is not null && IsFlatSettings(bytes),
            "GameData.data" => document is not null && FileManager.GameDataCache.Deserialize(document) is not null,
            _ => false,
        };
    }

    // Its own inverse: the same as the game's.
    private static string Scramble(string text)
    {
        var key = ScrambleKey;
        return string.Create(text.Length, text, (scrambled, plain) =>
        {
            for (var i = 0; i < plain.Length; i++)
            {
                scrambled[i] = (char)(plain[i] ^ key[i % (key.Length / 2)]);
            }
        });
    }

    private static bool IsFlatSettings(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            return document.RootElement.EnumerateObject().All(member => member.Value.ValueKind == JsonValueKind.String
                || (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out _)));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
