/*
 * Fills the developer menu's drop-downs from the game data and attaches the handler of each
 * control. OnCreate calls BuildSelections and then Wire, so stored choices are put back before any
 * handler listens. The option lists share one convention: index 0 is a placeholder meaning no
 * choice, and the handlers test for it by position. RefreshCurrentMissions also runs whenever the
 * menu is enabled, since the player's missions change during play.
 */
namespace Tamsel.Debug;

/// <summary>What each control of the developer menu does. Everything that changes the game goes through <see cref="DebugFunctions"/>.</summary>
public sealed partial class DebugMenu
{
    private void BuildSelections()
    {
        // The placeholder goes first, so creature ids start at index 1 and a selection can index
        // straight into this list.
        _creatureSelections = [NoCreature, .. App.DataManager.CreatureInfoList.Select(creature => creature.Id)];
        _backpackItemSelections = [NoHoliday, .. Enum.GetNames<Holiday>()];
        _missionSelections = [NoMission, .. App.DataManager.Missions.OfType<Mission>().Select(mission => mission.Id)];

        _creatureScheduleOverride.Options = _creatureSelections;
        _creatureScheduleOverride.SelectedIndex = IndexOf(_creatureSelections, DebugFunctions.CreatureScheduleOverride);
        _holidayItemType.Options = _backpackItemSelections;
        _holidayItemType.SelectedIndex = IndexOf(_backpackItemSelections, DebugFunctions.HolidayItemOverride);
        _missionScheduleOverride.Options = _missionSelections;
        RefreshCurrentMissions();
    }

    /// <summary>
    /// Makes a new list each time instead of editing the old one. Without a loaded profile only the
    /// placeholder is left.
    /// </summary>
    private void RefreshCurrentMissions()
    {
        _currentMissionSelections =
            [NoMission, .. App.LoadedProfile?.NormalMissions.OfType<MissionSchedule>().Select(mission => mission.MissionId) ?? []];
        _missionCompletion.Options = _currentMissionSelections;
    }

    /// <summary>
    /// Meant to run once for each menu: handlers are added with +=, so a second call would make one
    /// click act twice.
    /// </summary>
    private void Wire()
    {
        _deleteProfile.OnClick += DebugFunctions.DeleteProfile;
        _clearSettings.OnClick += DebugFunctions.ClearSettings;
        // OnClick passes no argument, so this binds the overload without a delay, which restarts
        // at once.
        _restartApp.OnClick += DebugFunctions.RestartApp;
        foreach (var (button, type, amount) in _addMoney)
        {
            button.OnClick += () => DebugFunctions.AddCurrency(type, amount);
        }

        _resetMoney.OnClick += DebugFunctions.ResetMoney;
        _showTestAd.OnClick += DebugFunctions.ShowTestAd;
        _levelUp.OnClick += () =>
        {
            Hide();
            DebugFunctions.LevelUp();
        };
        _rateMe.OnClick += () =>
        {
            DebugFunctions.RateMe();
            Hide();
        };
        _requestNotificationsPermission.OnClick += DebugFunctions.RequestNotificationsPermission;
        _addTestNotifications.OnClick += DebugFunctions.ScheduleTestNotifications;
        _addImmediateTestNotification.OnClick += DebugFunctions.ScheduleImmediateTestNotification;
        _creatureSchedule.OnClick += _scheduleWindow.Toggle;
        _creatureScheduleOverride.OnChange += OnCreatureOverrideChosen;
        // Stores the empty text itself, so the override is cleared whether or not moving the
        // selection raises OnChange.
        _clearScheduleOverride.OnClick += () =>
        {
            _creatureScheduleOverride.SelectedIndex = 0;
            DebugFunctions.SetCreatureScheduleOverride("");
        };
        // Set before the handler is attached, so showing the stored flag does not write it back.
        _ignoreExpiredPerishables.IsOn = DebugFunctions.IgnoreExpiredPerishables;
        _ignoreExpiredPerishables.OnChange += DebugFunctions.SetIgnoreExpiredPerishables;
        _populateCreatureBook.OnClick += DebugFunctions.PopulateCreatureBook;
        foreach (var (button, chapter) in _restartOnboarding)
        {
            button.OnClick += () => OnboardingService.Restart(chapter);
        }

        _jumpToDay.OnClick += DebugFunctions.JumpToDay;
        _jumpToNight.OnClick += DebugFunctions.JumpToNight;
        _missionScheduleOverride.OnChange += index => Chosen(_missionSelections, index, DebugFunctions.GenerateMissionSchedule);
        // The lambda reads the field when it runs, so it uses the list from the latest refresh,
        // the same one the drop-down shows.
        _missionCompletion.OnChange += index => Chosen(_currentMissionSelections, index, DebugFunctions.SetMissionAsCompleted);
        _holidayItemType.OnChange += OnHolidayChosen;
        _addItemsToBackpack.OnClick += AddHolidayItems;
        _addMissionPoints.OnClick += DebugFunctions.AddMissionPoints;
        _checkMissionLocalization.OnClick += DebugFunctions.CheckMissionLocalization;
        _timeControlsPlus1.OnClick += () => StepTimeField(1);
        _timeControlsPlus10.OnClick += () => StepTimeField(10);
        _timeControlsMinus1.OnClick += () => StepTimeField(-1);
        _timeControlsMinus10.OnClick += () => StepTimeField(-10);
        _timeControlInitiate.OnClick += JumpForward;
        foreach (var toggle in _locations)
        {
            toggle.SetHandler(DebugFunctions.ToggleLocationUnlock);
        }

        foreach (var toggle in _lookouts)
        {
            toggle.SetHandler(DebugFunctions.ToggleLookoutUnlock);
        }

        foreach (var (parameter, slider, value) in _volumes)
        {
            slider.OnChange += level =>
            {
                App.AudioManager.GetParameter(parameter).SetValue(level);
                value.Text = Level(level);
            };
        }
    }

    /// <summary>
    /// Passes the chosen text to the action, ignoring the placeholder at 0 and any index outside
    /// the list.
    /// </summary>
    private static void Chosen(List<string> options, int index, Action<string> act)
    {
        if (index > 0 && index < options.Count)
        {
            act(options[index]);
        }
    }

    /// <summary>
    /// A stored value missing from the options gives -1, which Math.Max turns into 0, so the
    /// placeholder is selected.
    /// </summary>
    private static int IndexOf(List<string> options, string? stored) =>
        stored is { Length: > 0 } ? Math.Max(options.IndexOf(stored), 0) : 0;

    /// <summary>
    /// Index 0 is stored as empty text, not as "[Disabled]"; reading the override back then gives
    /// null.
    /// </summary>
    private void OnCreatureOverrideChosen(int index)
    {
        if (DebugFunctions.Enabled)
        {
            DebugFunctions.SetCreatureScheduleOverride(index == 0 ? "" : _creatureSelections[index]);
        }
    }

    private void OnHolidayChosen(int index)
    {
        if (DebugFunctions.Enabled)
        {
            DebugFunctions.SetHolidayItemOverride(index == 0 ? "" : _backpackItemSelections[index]);
        }
    }

    /// <summary>
    /// The placeholder shifts the names by one, so index 1 becomes Holiday value 0. This holds
    /// while the enum's values run from 0 without gaps.
    /// </summary>
    private void AddHolidayItems()
    {
        if (_holidayItemType.SelectedIndex is > 0 and var index)
        {
            DebugFunctions.AddHolidayItemsToBackpack((Holiday)(index - 1));
        }
    }

    /// <summary>
    /// With "5" in the field, +10 gives "15", while -10 gives -5, which is clamped to "0".
    /// </summary>
    private void StepTimeField(long step) => _timeControlUnits.Text = StepUnits(_timeControlUnits.Text, step);

    /// <summary>
    /// Zero, negative or unreadable input does nothing. After a jump the field returns to "0", so a
    /// second press does not repeat it, and the schedule is rebuilt because its rows count units
    /// from the present time.
    /// </summary>
    private void JumpForward()
    {
        if (ParseUnits(_timeControlUnits.Text) is > 0 and var units)
        {
            DebugFunctions.JumpForwardInTime(units);
            _timeControlUnits.Text = "0";
            _scheduleWindow.Rebuild();
        }
    }
}
