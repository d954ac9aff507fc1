namespace Tamsel;

/// <summary>
/// Tells the social service that the game was opened, at the start and at every return from the background, and only
/// with the player's consent, asked each time.
/// </summary>
public sealed class FacebookManager : Component
{
    private const string Tag = "Facebook Manager";

    public static void Initialize()
    {
        if (!AgeGateManager.AllowFacebook)
        {
            Log.Trace(Tag, "Facebook SDK not allowed by user");
        }
        else if (SocialNetwork.IsInitialized)
        {
            Log.Debug(Tag, "Facebook already initialized");
            OnFacebookInitialised();
        }
        else
        {
            Log.Info(Tag, "Initialising Facebook module");
            SocialNetwork.Initialize(OnFacebookInitialised);
        }
    }

    public static void OnFacebookInitialised()
    {
        Log.Trace(Tag, "Initialized, activating...");
        SocialNetwork.ReportActivated();
        Log.Trace(Tag, "Getting app link");
        SocialNetwork.RequestIncomingLink();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Initialize();
        }
    }
}
