using Tamsel.UserInterface.Camera;

namespace Tamsel.UserInterface.States;

/// <summary>A trader's decorations, a tab for each kind. The opening tutorial and the missions tutorial limit what sells.</summary>
/// <param name="isLocationState">Opened over a location, so that what is bought can be placed at once.</param>
public sealed class BurlowStoreState(TraderId traderId, State previousState, bool isLocationState)
    : State, IFadeUiState, IBurlowStoreState
{
    private static BurlowStoreView? _ui;

    private bool _allowPaperwork;
    private bool _isOnboarding;

    /// <summary>The stock must be built again, as after a unique decoration was bought.</summary>
    public static bool IsDirty { get; set; }

    public bool IsLocationState => isLocationState;

    public TraderId TraderId => traderId;

    /// <summary>The view of this scene, once a store has been opened in it.</summary>
    public static BurlowStoreView? View => _ui.IfAlive();

    /// <summary>Leaves out, from the end back, every unique decoration that the player has already.</summary>
    public static void FilterUniqueItems(List<ItemData> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Unique && InventoryTools.HasItem(App.Profile, list[i].ItemId))
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>The stock for each tab, in the data's order: what suits the day, and what the catalogue knows.</summary>
    public static List<ItemData>[] SortIntoTabs(List<ItemData> stock, Holiday holiday) =>
    [
        .. Enumerable.Range(0, BurlowStoreView.TabCount).Select(tab => stock
            .Where(item => (int)item.Type == tab && (item.Holiday == Holiday.Any || item.Holiday == holiday))
            .Where(item => App.DataManager.ItemInfoList.Find(item.ItemId) is not null)
            .ToList()),
    ];

    public override string ToString() => "Burlow Store";

    public void ShowPurchasePopup(ItemData? data)
    {
        if (data is null || (_isOnboarding && !(_allowPaperwork && data.ItemId == OnboardingService.LegalPaperItemId)))
        {
            return;
        }

        if (App.DataManager.ItemInfoList.Find(data.ItemId) is { } item)
        {
            CompleteInto(new PopupItemPurchaseState(item, data, this, null, null));
        }
    }

    /// <summary>Burlow offers his errand while there is room for one more and it is on offer now.</summary>
    public void ShowCharacterHeaderUI()
    {
        var offers = !MissionManager.HasReachedMaximumMissionCount()
            && MissionManager.IsAvailable(App.Profile.NextMission, MissionManager.UnitsBetweenMissions);
        if (offers)
        {
            MissionManager.CurrentTaskSeen();
        }

        if (App.DataManager.TraderList.Find(traderId) is { } trader)
        {
            _ui!.SetTrader(trader, offers ? CharacterHeader.Mode.Mission : CharacterHeader.Mode.Normal);
        }
    }

    public void OpenMissionPopup()
    {
        OnboardingService.AdvanceFrom(ChapterId.Missions, "Find Out More");
        CompleteInto(new PopupMissionState(this, App.Profile.NextMission, MissionsPopupView.Mode.Available));
    }

    protected override void OnEnter(Type? prevState)
    {
        SetTutorialFlags();
        App.AudioManager.PlayTrack(MusicTrack.TraderGeneric, useFade: true);

        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs!.BurlowStoreView.Create();
        BurlowStoreView.SetClickHandler(ShowPurchasePopup);
        Listen(_ui.CharacterHeader.FindOutMoreButton, OpenMissionPopup);
        if (_ui.Trader != traderId || IsDirty)
        {
            var stock = App.DataManager.GetItems(traderId);
            FilterUniqueItems(stock);
            _ui.SetItems(SortIntoTabs(stock, TimeManager.GetHoliday()), _isOnboarding, _allowPaperwork);
            IsDirty = false;
        }
        else
        {
            // The same stock, but the tutorial may allow something else now.
            _ui.RefreshTutorial(_isOnboarding, _allowPaperwork);
        }

        ShowCharacterHeaderUI();
        _ui.Show();
    }

    protected override void OnExit(Type? nextState)
    {
        App.AudioManager.PlayPreviousTrack();
        BurlowStoreView.SetClickHandler(null);
        if (!App.IsClosing)
        {
            _ui.IfAlive()?.Hide();
        }
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    private void SetTutorialFlags()
    {
        if (OnboardingService.IsMainComplete)
        {
            var missions = OnboardingService.GetChapter(ChapterId.Missions);
            switch (missions.StepName)
            {
                case "Intro" or "Find Out More":
                    OnboardingService.ShowStep(ChapterId.Missions);
                    (_isOnboarding, _allowPaperwork) = (true, false);
                    break;
                case "Accept Mission":
                    OnboardingService.MoveToStep(ChapterId.Missions, missions.Step - 1);
                    (_isOnboarding, _allowPaperwork) = (true, false);
                    break;
                default:
                    (_isOnboarding, _allowPaperwork) = (false, true);
                    break;
            }

            return;
        }

        switch (OnboardingService.Main.StepName)
        {
            case "Move to Shop":
                OnboardingService.Advance(ChapterId.Main);
                (_isOnboarding, _allowPaperwork) = (true, true);
                Scenes.Find<CameraScrollHorizontal>()?.MoveToPage(1);
                break;
            case "Shop Button":
                RefundUnplacedItems();
                OnboardingService.Advance(ChapterId.Main);
                (_isOnboarding, _allowPaperwork) = (false, false);
                break;
            default:
                (_isOnboarding, _allowPaperwork) = (false, false);
                break;
        }
    }

    /// <summary>
    /// The tutorial begins its second purchase again when the game was closed before that decoration was put out. It
    /// still waits in the bag, which the tutorial keeps shut, so it is taken back at its price.
    /// </summary>
    private static void RefundUnplacedItems()
    {
        var profile = App.Profile;
        foreach (var record in profile.Inventory.Where(record => !record.Placed).ToList())
        {
            var price = App.DataManager.GetItemData(record.ItemId)?.Price;
            for (var quantity = record.Quantity; quantity > 0; quantity--)
            {
                InventoryTools.RemoveInventory(profile, record);
                if (price is { } paid)
                {
                    profile.Currency.Add((Money)paid);
                }
            }
        }
    }
}
