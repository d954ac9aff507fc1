namespace Tamsel.Debug;

/// <summary>The cheats and test hooks of the developer menu. In a player's build each of them does nothing.</summary>
public static partial class DebugFunctions
{
    private const string Tag = "Debug Functions";

    public static void ResetMoney()
    {
        if (Enabled)
        {
            var wallet = App.Profile.Currency;
            wallet.Subtract(new Money(CurrencyType.Acorn, wallet.GetValue(CurrencyType.Acorn)));
            wallet.Subtract(new Money(CurrencyType.GoldAcorn, wallet.GetValue(CurrencyType.GoldAcorn)));
        }
    }

    public static void AddCurrency(CurrencyType type, int value)
    {
        if (Enabled)
        {
            Log.Debug(Tag, "Adding {0} {1}s to profile", value, type);
            App.Profile.Currency.Add(new Money(type, value));
        }
    }

    /// <summary>One of each decoration of the holiday; its plants and food stay in the shops.</summary>
    public static void AddHolidayItemsToBackpack(Holiday holiday)
    {
        if (!Enabled)
        {
            return;
        }

        foreach (var item in App.DataManager.GetItems(holiday))
        {
            if (App.DataManager.ItemInfoList.Find(item.ItemId) is { PlacementType: PlacementType.Item } info)
            {
                Log.Trace("Add Holiday Items", "Adding {0}", info.File.NameKey());
                InventoryTools.AddInventory(App.Profile, info, newItem: false, placed: false, quantity: 1, save: false);
            }
        }

        App.SaveProfile();
    }

    /// <summary>Offers that mission now, unless the missions tutorial wants its own.</summary>
    public static void GenerateMissionSchedule(string missionId)
    {
        if (Enabled)
        {
            Log.Debug(Tag, "Scheduling debug mission: {0}", missionId);
            ScheduleManager.GenerateMissionSchedule(App.Profile, TimeSpan.Zero, missionId);
        }
    }

    public static void SetMissionAsCompleted(string missionId)
    {
        if (Enabled && App.LoadedProfile?.NormalMissions.Find(mission => mission.MissionId == missionId) is { } mission)
        {
            Log.Debug(Tag, "Setting mission {0} as completed", missionId);
            mission.Completed = true;
            App.SaveProfile();
        }
    }

    public static void AddMissionPoints()
    {
        if (Enabled && App.LoadedProfile is { } profile)
        {
            profile.MissionPoints++;
            App.SaveProfile();
        }
    }

    /// <summary>Moves the game's clock on, and lets visits and mission offers catch up with it.</summary>
    public static void JumpForwardInTime(long units)
    {
        if (Enabled)
        {
            TimeSkipValue += TimeManager.GetTimeSpan(units);
            ScheduleManager.CheckCreatureSchedule();
            ScheduleManager.CheckMissionSchedule();
        }
    }

    public static void JumpToDay() => JumpTo(TimeManager.GetNextDay);

    public static void JumpToNight() => JumpTo(TimeManager.GetNextNight);

    public static void ToggleLocationUnlock(LocationId location)
    {
        if (!Enabled)
        {
            return;
        }

        if (ProfileTools.IsUnlocked(location))
        {
            ProfileTools.Lock(location);
        }
        else
        {
            ProfileTools.Unlock(location);
        }
    }

    /// <summary>Opens a lookout as buying it early does, or takes it back to unbuilt (neither saves).</summary>
    public static void ToggleLookoutUnlock(LookoutId lookout)
    {
        if (!Enabled || App.LoadedProfile is not { } profile)
        {
            return;
        }

        ProfileTools.SetLookoutLevel(profile, lookout, ProfileTools.GetLookoutLevel(profile, lookout) > 0 ? 0 : 1);
    }

    /// <summary>A postcard for nothing: the menu grants no prize for watching it.</summary>
    public static void ShowTestAd()
    {
        if (Enabled)
        {
            App.AdsManager.PlayVideo(AdsManager.PlacementAd);
        }
    }

    /// <summary>Fills the bar of the level the player is on, so that the next level is presented.</summary>
    public static void LevelUp()
    {
        if (!Enabled || App.LoadedProfile is not { } profile)
        {
            return;
        }

        // No bond gain comes first for the level display to wait for.
        App.StateMachine.Header?.LevelDisplay.FriendshipAnimationFinished = true;
        App.DataManager.GetLevelRequiredXp(profile.Xp, out var span);
        ProfileTools.AddXp(profile, span);
    }

    /// <summary>Asks for a review again, as though it had never been asked.</summary>
    public static void RateMe()
    {
        if (Enabled)
        {
            Settings.Delete(Tamsel.RateMe.ReviewedKey);
            Tamsel.RateMe.Show();
        }
    }

    /// <summary>Forgets every setting: the age question, consent, counters and these overrides too.</summary>
    public static void ClearSettings()
    {
        if (Enabled)
        {
            Settings.DeleteAll();
        }
    }

    /// <summary>Every creature in the book, met at least once. The next save writes it.</summary>
    public static void PopulateCreatureBook()
    {
        if (!Enabled)
        {
            return;
        }

        var collection = App.Profile.Collection;
        foreach (var creature in App.DataManager.CreatureInfoList)
        {
            if (collection.Find(entry => entry.CreatureId == creature.Id) is not { } entry)
            {
                collection.Add(new CollectionItem(creature.Id, bond: 0, timesMet: 1, timesVisited: 1)
                {
                    FirstMet = TimeManager.Now,
                });
            }
            else if (entry.TimesMet <= 0)
            {
                (entry.TimesMet, entry.FirstMet) = (1, TimeManager.Now);
                entry.TimesVisited++;
            }
        }
    }

    /// <summary>Logs every mission that has no text to show, so that a gap in the tables is found before a player does.</summary>
    public static void CheckMissionLocalization()
    {
        if (!Enabled || App.DataManager.Missions is not { } missions)
        {
            return;
        }

        var errors = false;
        for (var index = 0; index < missions.Count; index++)
        {
            if (missions[index] is not { } mission)
            {
                Log.Error(Tag, "Mission on position {0} is null", index);
                errors = true;
            }
            else if (string.IsNullOrEmpty(MissionManager.LocalizeString(mission)))
            {
                Log.Error(Tag, "Error when trying to localize mission {0}", mission.Id);
                errors = true;
            }
        }

        Log.Trace(Tag, errors ? "Errors found. Check missions spreadsheet" : "No errors found when checking missions");
    }

    private static void JumpTo(Func<long, long> target)
    {
        if (Enabled)
        {
            var now = TimeManager.GetUnits(TimeManager.Now);
            JumpForwardInTime(target(now) - now);
        }
    }
}
