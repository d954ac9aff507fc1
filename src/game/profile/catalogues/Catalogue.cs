using System.Collections;

namespace Tamsel;

/// <summary>Things of one kind, in a fixed order. Asking for one that is not there is an error in the log.</summary>
public abstract class Catalogue<T>(IEnumerable<T> entries, string tag, string noun) : IReadOnlyList<T>
    where T : class
{
    private readonly T[] _entries = [.. entries];

    public int Count => _entries.Length;

    public T? this[int index] =>
        _entries.ElementAtOrDefault(index) ?? Missing("Could not find {0} at index {1}, out of range", noun, index);

    T IReadOnlyList<T>.this[int index] => _entries[index];

    public IEnumerator<T> GetEnumerator() => _entries.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected T? Missing(string complaint, params ReadOnlySpan<object?> keys)
    {
        Log.Error(tag, complaint, keys);
        return null;
    }
}
