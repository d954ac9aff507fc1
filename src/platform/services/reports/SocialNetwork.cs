namespace Tamsel.Platform;

/// <summary>The social service. Call it only with the player's consent.</summary>
public static class SocialNetwork
{
    private const string Service = "social";

    public static bool IsInitialized { get; private set; }

    /// <summary>Calls back in the next frame.</summary>
    public static void Initialize(Action onDone)
    {
        Reports.Write(Service, "initialize");
        OutsideServices.Later(() =>
        {
            IsInitialized = true;
            onDone();
        });
    }

    public static void ReportActivated() => Reports.Write(Service, "activate");

    /// <summary>Only notes the request: no link starts the game on a desktop, so there is nothing to answer.</summary>
    public static void RequestIncomingLink() => Reports.Write(Service, "incoming_link");

    internal static void Reset() => IsInitialized = false;
}
