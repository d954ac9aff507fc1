/*
 * Shows one location on the map, with its lock, level badge and alert. UpdateLevels and
 * UpdateAlert read the profile when called, so a change there shows only once they are called
 * again. Whether the unlock notice was seen is kept in Settings, apart from the profile.
 */
namespace Tamsel.UserInterface;

public sealed class LocationButton : Landmark
{
    public LocationButton(Location location)
        : base(location.Sticker, location.NameKey, reach: new(430, 290))
    {
        Location = location.Id;
        this.Named(location.Id.ToString());
    }

    public LocationId Location { get; }

    // An alert would draw the eye away from what these two tutorials point at.
    private static bool AreAlertsAllowed => OnboardingService.GetChapter(ChapterId.UnlockLocation).Step != 1
        && !MapTutorial.AreCardsDue;

    public static bool GetUnlockAvailableNotificationSeen(LocationId location) => Settings.GetFlag(SeenKey(location));

    public static void SetUnlockAvailableNotificationSeen(LocationId location, bool seen) =>
        Settings.Set(SeenKey(location), seen);

    public void UpdateLevels(int requiredLevel, bool isEarly)
    {
        var isUnlocked = ProfileTools.IsUnlocked(Location);
        SetOpen(isUnlocked);
        AvailableAt.SetValue(requiredLevel);
        // A locked location that is not early shows its lock without the level.
        AvailableAt.Owner.Active = isEarly && !isUnlocked;
    }

    /// <summary>
    /// The first match wins: the tutorials silence everything, then an unlocked location shows its
    /// needs. A locked one warns only if it is not early, the notice is unseen and the main
    /// onboarding is done.
    /// </summary>
    public void UpdateAlert(bool isEarly)
    {
        if (!AreAlertsAllowed)
        {
            Alert.HideQuick();
        }
        else if (ProfileTools.IsUnlocked(Location))
        {
            AlertToNeeds();
        }
        else if (!isEarly && !GetUnlockAvailableNotificationSeen(Location) && OnboardingService.IsMainComplete)
        {
            ShowAlert(AttentionNeededAlert.Icon.Warning);
        }
        else
        {
            HideAlert();
        }
    }

    public void HideAlert() => Alert.Hide();

    /// <summary>
    /// The location's text form is part of the stored key, so changing that text would lose the
    /// flags already set.
    /// </summary>
    private static string SeenKey(LocationId location) => $"UnlockAvailableSeen_{location}";

    private void AlertToNeeds()
    {
        // A location with no arrangement in the profile counts as needing nothing.
        if (App.Profile.Locations.Find(place => place.LocationId == Location) is { } arrangement
            && ProfileTools.RequiresAttention(arrangement, out var positive))
        {
            ShowAlert(positive ? AttentionNeededAlert.Icon.Acorn : AttentionNeededAlert.Icon.Warning);
        }
        else
        {
            Alert.HideQuick();
        }
    }
}
