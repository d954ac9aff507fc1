using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tamsel;

/// <summary>The downloaded copy of a tuning document, which takes the place of the built-in one.</summary>
/// <param name="subject">What the log calls it: "game", "mission" or "calendar".</param>
public sealed class DataCache<T>(string subject, JsonTypeInfo<T> form)
    where T : class, IDataDocument
{
    private const string Tag = FileManager.Tag;

    private readonly string _name = typeof(T).Name;

    /// <summary>Whether the log notes that no address was given to download from.</summary>
    public bool SaysWhenNotAsked { get; init; } = true;

    /// <summary>The tag and text of the line for an empty document, which differ a little between the caches.</summary>
    public (string Tag, string Format) EmptyLine { get; init; } = (Tag, "Failed to deserialized {0}, data is null");

    /// <summary>How the line for a cache that was not there to clear spells the subject.</summary>
    public string? NameWhenNothingToClear { get; init; }

    public string GetPath() => FileManager.InDataFolder($"{_name}.data");

    /// <summary>Answers once: with the document at the address, or else the one kept from before, or else null.</summary>
    public IEnumerable<Wait> Load(string url, Action<T?> handler)
    {
        T? record = null;
        if (url.Length > 0)
        {
            var download = Download.Text(url);
            yield return download.Finished;
            record = Receive(download);
        }
        else if (SaysWhenNotAsked)
        {
            Log.Debug(Tag, "Not attempting to retrieve {0} data from remote, url is null/empty", subject);
        }

        handler(record ?? ReadKept());
    }

    public T? Deserialize(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Debug(EmptyLine.Tag, EmptyLine.Format, _name);
            return null;
        }

        try
        {
            return TableJson.Read(json, form);
        }
        catch (Exception failure)
        {
            Log.Error(Tag, "Failed to deserialize {0}, {1}", _name, failure.Message);
            return null;
        }
    }

    /// <exception cref="IOException">The disk refused.</exception>
    public void Save(T? record)
    {
        if (record is not null)
        {
            FileManager.SaveFile(GetPath(), JsonSerializer.Serialize(record, form));
            Log.Debug("Game Data", "Saved cached {0} data", subject);
        }
    }

    public bool ClearCache()
    {
        var wasThere = FileManager.DeleteFile(GetPath());
        Log.Info(
            "Clear Cache",
            wasThere ? "{1} data cache cleared" : "No cached {0} data found",
            wasThere ? subject : NameWhenNothingToClear ?? subject,
            CultureInfo.InvariantCulture.TextInfo.ToTitleCase(subject));
        return wasThere;
    }

    private T? Receive(Job<string> download)
    {
        if (download.Error is { } error)
        {
            Log.Error(Tag, "Failed to download {0} data, {1}", subject, error);
            return null;
        }

        var record = Deserialize(download.Result);
        try
        {
            Save(record);
        }
        catch (IOException failure)
        {
            // The start waits for an answer, and the document is as good without its copy.
            Log.Error(Tag, "An exception occurred: {0}", failure.Message);
        }

        return record;
    }

    private T? ReadKept()
    {
        if (FileManager.LoadFile(GetPath()) is { Length: > 0 } json)
        {
            return Deserialize(json);
        }

        Log.Trace(Tag, "No {0} data is cached", subject);
        return null;
    }
}
