namespace Tamsel;

/// <summary>The player's age and consents. They are kept in the settings, so a new profile does not ask again.</summary>
public sealed class AgeGateManager : Component
{
    private const int AgeThreshold = 16;
    private const string Prefix = "AgeGate_";

    public static int Age
    {
        get => Settings.GetInt(Prefix + nameof(Age));
        set => Settings.Set(Prefix + nameof(Age), value);
    }

    public static bool HaveInformation
    {
        get => Settings.GetFlag(Prefix + nameof(HaveInformation));
        set => Settings.Set(Prefix + nameof(HaveInformation), value);
    }

    /// <summary>Consent to reports on how the game is played.</summary>
    public static bool AllowVantorAnalytics
    {
        get => Settings.GetFlag(Prefix + nameof(AllowVantorAnalytics));
        set => Settings.Set(Prefix + nameof(AllowVantorAnalytics), value);
    }

    /// <summary>Consent to reports on an installation's milestones.</summary>
    public static bool AllowAdjust
    {
        get => Settings.GetFlag(Prefix + nameof(AllowAdjust));
        set => Settings.Set(Prefix + nameof(AllowAdjust), value);
    }

    /// <summary>Consent to social reports.</summary>
    public static bool AllowFacebook
    {
        get => Settings.GetFlag(Prefix + nameof(AllowFacebook));
        set => Settings.Set(Prefix + nameof(AllowFacebook), value);
    }

    /// <summary>Only such a player is asked for consent.</summary>
    public static bool IsOverAgeThreshold => Age > AgeThreshold;

    /// <summary>Settles all three consents, which lets the start-up go on.</summary>
    public static void Answer(bool allowDataCollection)
    {
        AllowVantorAnalytics = AllowAdjust = AllowFacebook = allowDataCollection;
        HaveInformation = true;
    }
}
