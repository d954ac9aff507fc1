/*
 * Wraps one HTTP GET in a job; a malformed address, an error status or ten seconds without the
 * whole text makes the task fail.
 */
namespace Tamsel.Platform;

public static class Download
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Fetches a document while the frames go on.</summary>
    public static Job<string> Text(string address) => new(Fetch(address));

    private static async Task<string> Fetch(string address)
    {
        using var client = new HttpClient { Timeout = Patience };
        return await client.GetStringAsync(new Uri(address)).ConfigureAwait(false);
    }
}
