/*
 * Puts one scripted visit into the old house, chosen by the name of the main tutorial's current
 * step. Schedule picks the guest, and Invite replaces the whole creature schedule with that visit.
 * Just the second guest brings a notification.
 */
namespace Tamsel.Scheduling;

/// <summary>The two visits that the opening tutorial promises. They are there at once, and wait for a year.</summary>
internal static class TutorialVisits
{
    private const LocationId Home = LocationId.TamselsOldHouse;
    private const int Seed = 110;

    public static NotificationsManager.Notification? Schedule(Profile profile)
    {
        var main = OnboardingService.Main;
        if (main.StepName is "Tap Home" or "Ombry is Here")
        {
            Invite(profile, OnboardingService.OmbryCreatureId, GameType.Onboarding, OnboardingService.LegalPaperItemId);
        }
        else if (main.StepName is "Schedule Pirrel" or "Pirrel is Here"
            && Invite(profile, OnboardingService.PirrelCreatureId, GameType.Fuss, toItem: null))
        {
            // Reached when Invite has succeeded, so without food or a decoration the tutorial does
            // not move on and no reminder is returned.
            OnboardingService.AdvanceFrom(ChapterId.Main, "Schedule Pirrel");
            return new NotificationsManager.Notification(
                NotificationsManager.Type.CreatureVisiting,
                Home,
                Time.UtcNow.AddMinutes(5),
                Time.UtcNow.AddMinutes(40));
        }

        return null;
    }

    private static bool Invite(Profile profile, string creatureId, GameType game, string? toItem)
    {
        // Clearing first keeps repeated calls from piling up visits. It also happens when the
        // invitation then fails.
        profile.CreatureSchedule.Clear();
        // A null item id accepts the first decoration in the list.
        if (profile.Locations.Find(Home) is not { Food.Count: > 0 } home
            || home.Items.Find(item => toItem is null || item.ItemId == toItem) is not { } decoration)
        {
            return false;
        }

        // One unit in the past, so the guest has already arrived.
        var arrival = TimeManager.Now - TimeManager.GetTimeSpan(1);
        profile.CreatureSchedule.Add(
            new CreatureSchedule(creatureId, Home, decoration.Position, arrival, TimeSpan.FromDays(365), game, Seed));
        return true;
    }
}
