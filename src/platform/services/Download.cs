namespace Tamsel.Platform;

public static class Download
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Fetches a document on another thread.</summary>
    public static Job<string> Text(string address) => new(() =>
    {
        using var client = new HttpClient { Timeout = Patience };
        return client.GetStringAsync(new Uri(address)).GetAwaiter().GetResult();
    });
}
