namespace Tamsel.PlayerProfile;

public sealed partial class Profile
{
    private const string UpdateTag = "Profile Update";

    /// <summary>Supplies whatever the rules need and a stored profile lacks, and starts the statistics.</summary>
    public void Initialize()
    {
        Id = Slot; // Under any other, it would be saved to a file that is never loaded.
        FillGaps();
        DropUndecidedPhotos();
        Currency.ValidateValueCount();
        AddMissingLookouts();
        AddMissingAchievements();
        AddMissingLocations();
        RemoveDuplicateUnlocks();
        Stats.Initialize();
    }

    public void CheckForVersionUpdates()
    {
        if (Version == NewerVersion)
        {
            Log.Trace(UpdateTag, "Profile is already up to date (Version {0})", Version);
            return;
        }

        if (Version is 0 or 1)
        {
            CapExperience();
        }

        if (Version <= 2)
        {
            CompleteOldTutorial();
        }

        Log.Trace(UpdateTag, "Profile updated from version {0} to version {1}", Version, NewerVersion);
        Version = NewerVersion;
        App.SaveProfile(immediate: true);
    }

    /// <summary>The list without its nulls and without the entries that name nothing, or a new one for a null.</summary>
    internal static List<T> WithoutGaps<T>(List<T>? list, Func<T, object?>? subject = null)
    {
        list?.RemoveAll(entry => entry is null || (subject is not null && subject(entry) is null));
        return list ?? [];
    }

    // A stored null gets past the reader, whatever the types say.
    private void FillGaps()
    {
        Currency ??= new();
        Stats ??= new();
        LastDailyReward ??= new();
        DragonCards ??= new();
        LookoutLevels ??= [];
        Collection = WithoutGaps(Collection, entry => entry.CreatureId);
        Inventory = WithoutGaps(Inventory, entry => entry.ItemId);
        PerishableBank = WithoutGaps(PerishableBank, entry => entry.ItemId);
        UnlockedLocations = WithoutGaps(UnlockedLocations);
        Locations = WithoutGaps(Locations);
        CreatureSchedule = WithoutGaps(CreatureSchedule, visit => visit.CreatureId);
        LookoutSchedule = WithoutGaps(LookoutSchedule, visit => visit.CreatureId);
        NormalMissions = WithoutGaps(NormalMissions, mission => mission.MissionId);
        MissionsHistory = WithoutGaps(MissionsHistory, mission => mission.MissionId);
        PlayerAchievementsProgress = WithoutGaps(PlayerAchievementsProgress);
        OnboardingSteps = WithoutGaps(OnboardingSteps);
        Stats.FriendshipsMaxed = WithoutGaps(Stats.FriendshipsMaxed);
        Collection.ForEach(entry => entry.FillGaps());
        Locations.ForEach(arrangement => arrangement.FillGaps());
    }

    // A game closed while it asked which older photo a new one should replace kept them all. Leaving that question
    // in any other way throws the new photo away, and so does this.
    private void DropUndecidedPhotos()
    {
        foreach (var entry in Collection.Where(entry => entry.ScreenshotIds.Count > CollectionItem.MaxPhotos))
        {
            var undecided = entry.ScreenshotIds[CollectionItem.MaxPhotos..];
            Log.Warning(Tag, "{0} had {1} photos, dropped {2}", entry.CreatureId, entry.ScreenshotIds.Count, string.Join(", ", undecided));
            entry.ScreenshotIds.RemoveRange(CollectionItem.MaxPhotos, undecided.Count);
            undecided.ForEach(id => FileManager.Photos.DeletePhoto(Id, entry.CreatureId, id));
            if (undecided.Contains(entry.FavoriteScreenshot) && !entry.ScreenshotIds.Contains(entry.FavoriteScreenshot))
            {
                entry.FavoriteScreenshot = entry.ScreenshotIds[0];
            }
        }
    }

    private void AddMissingLookouts() =>
        LookoutLevels = [.. LookoutLevels, .. Enum.GetValues<LookoutId>().Skip(LookoutLevels.Length).Select(_ => 0)];

    private void AddMissingAchievements()
    {
        foreach (var id in Enum.GetValues<AchievementId>())
        {
            if (AchievementTools.Find(PlayerAchievementsProgress, id) is null)
            {
                PlayerAchievementsProgress.Add(new PlayerAchievementProgress(id, lastLevelClaimed: 0));
            }
        }
    }

    private void AddMissingLocations()
    {
        foreach (var id in Enum.GetValues<LocationId>())
        {
            if (Locations.Find(id) is null)
            {
                Locations.Add(new LocationArrangement(id));
            }
        }
    }

    private void RemoveDuplicateUnlocks()
    {
        foreach (var duplicate in UnlockedLocations.GroupBy(id => id).SelectMany(same => same.Skip(1)))
        {
            Log.Warning(Tag, "Location {0} was duplicated. Removing from list.", duplicate);
        }

        UnlockedLocations = [.. UnlockedLocations.Distinct()];
    }

    // The first versions ended at level 50, but went on counting.
    private void CapExperience()
    {
        const int oldLastLevel = 50;
        var (xp, level) = (Xp, Level);
        if (level > oldLastLevel && App.DataManager.GetLevelData(oldLastLevel + 1) is { } beyond)
        {
            Xp = beyond.TotalXp - 1;
            Log.Trace(UpdateTag, "Profile XP was {0} (level {1}) and has been capped to {2}", xp, level, Xp);
        }
    }

    // The opening tutorial has grown since, and those who were past this step had finished it.
    private static void CompleteOldTutorial()
    {
        const int oldLastOpenStep = 26;
        var main = OnboardingService.Main;
        if (main.Step is > oldLastOpenStep and var step)
        {
            main.Step = main.NumberOfSteps - 1;
            Log.Trace(
                UpdateTag,
                "Main onboarding was updated from step {0} to step {1} and is now completed",
                step,
                main.Step);
        }
    }
}
