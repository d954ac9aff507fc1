namespace Tamsel.Data;

/// <summary>One of the documents that tune the game.</summary>
public interface IDataDocument
{
    /// <summary>Whether every table that the rules walk is free of gaps.</summary>
    bool IsWhole { get; }

    protected static bool HasNoGaps(params ReadOnlySpan<object?[]> tables)
    {
        foreach (var table in tables)
        {
            if (table.Contains(null))
            {
                return false;
            }
        }

        return true;
    }
}
