using Tamsel.PlayArea;

namespace Tamsel.UserInterface.States;

/// <summary>Burlow's present for a full row of stars. It opens by itself, pays, and empties the row.</summary>
/// <remarks>
/// The page of missed visits waits until it is done: that page comes back to the screen it interrupted, and a present
/// entered again would be drawn and paid again.
/// </remarks>
public sealed class MissionPrizeState(State previousState) : State, State.IHandleClick, IBlockMissedCreaturesCheck
{
    private const string Tag = "Mission Prize";
    private const float OpenDelay = 3;

    private bool _uiEnabled;
    private bool _claimed;
    private RewardBoxView? _ui;
    private MapView? _mapView;
    private GameAlert? _gameAlert;
    private MissionPrize? _prize;
    private Routine? _timer;

    public override State? NextState => previousState;

    /// <summary>The present has been opened and its prize paid.</summary>
    public bool Paid { get; private set; }

    public RewardBoxView? View => _ui.IfAlive();

    public MissionPrize? Prize => _prize;

    public override string ToString() => Tag;

    public void OnClick()
    {
        if (!_uiEnabled || _claimed || _ui is not { } box)
        {
            return;
        }

        _claimed = true;
        _timer?.Stop();
        _prize = MissionManager.GetRandomMissionPrize();
        if (_prize is { IsMoneyPrize: true } money)
        {
            box.Open(money.Money, AddReward, ExitState);
        }
        else if (_prize is { Item: { } id } && App.DataManager.ItemInfoList.Find(id) is { } item)
        {
            box.Open(item, AddReward, ExitState, _prize.ItemNumber);
        }
        else
        {
            // The stars stay, and the missions page shows itself without bringing the present again.
            Log.Error(Tag, "No mission prize for level {0}", App.Profile.Level);
            _prize = null;
            IsComplete = true;
        }
    }

    // Only the timer opens the present; once it is open, a tap puts away the item held up.
    void IHandleClick.OnClick(Vector2 touchPosition)
    {
        if (_claimed)
        {
            _ui.IfAlive()?.NotifyTap();
        }
    }

    void IHandleClick.OnPointerDown(Vector2 touchPosition)
    {
    }

    void IHandleClick.OnPointerUp(Vector2 touchPosition)
    {
    }

    public IEnumerable<Wait> OnClickDelayed(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnClick();
    }

    public void AddReward()
    {
        if (_prize is { } prize && !Paid)
        {
            Paid = Pay(prize);
        }
    }

    /// <summary>Gives the present and takes the stars it cost. False, and the stars kept, for an unknown item.</summary>
    public static bool Pay(MissionPrize prize)
    {
        if (prize.IsMoneyPrize)
        {
            App.Profile.Currency.Add(prize.Money);
        }
        else if (App.DataManager.ItemInfoList.Find(prize.Item ?? "") is not { } item)
        {
            return false;
        }
        else if (item.PlacementType is PlacementType.Food or PlacementType.Plant)
        {
            InventoryTools.AddPerishable(App.Profile, item, prize.ItemNumber);
        }
        else
        {
            InventoryTools.AddInventory(App.Profile, item, newItem: true, placed: false, prize.ItemNumber);
        }

        MissionManager.GiftClaimed();
        App.SaveProfile(false);
        return true;
    }

    public void ExitState() => IsComplete = true;

    protected override void OnEnter(Type? prevState)
    {
        (_uiEnabled, _claimed, Paid, _prize) = (false, false, false, null);
        _ui = StateMachine.UiPrefabs!.RewardBox.Create();
        _ui.Hide();
        _ui.AdsUI.Active = false;
        _ui.SetMissionPrizeColor();
        _mapView = Scenes.Find<MapView>();
        _gameAlert = Scenes.Find<GameAlert>();

        App.AudioManager.PlayTrack(MusicTrack.PresentTheme, useFade: true);
        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.Iris,
            onLoad: () =>
            {
                if (_ui.IfAlive() is not { } box)
                {
                    return;
                }

                box.Owner.Active = true;
                box.Show();
                box.MissionsUI.Active = true;
                _mapView?.Body.Active = false;
                _gameAlert?.Body.Active = false;
            },
            onComplete: () =>
            {
                _uiEnabled = true;
                if (_ui.IfAlive() is { } box && !_claimed)
                {
                    _timer = box.Run(OnClickDelayed(OpenDelay));
                }
            });
        StateMachine.Footer?.Hide();
    }

    protected override void OnExit(Type? nextState)
    {
        _timer?.Stop();
        var (box, map, alert) = (_ui, _mapView, _gameAlert);
        _ui = null;
        if (!App.IsClosing)
        {
            App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(SceneTransition.Type.Iris, onLoad: () =>
            {
                box.IfAlive()?.Owner.Destroy();
                map.IfAlive()?.Body.Active = true;
                alert.IfAlive()?.Body.Active = true;
            });
        }

        App.AudioManager.PlayPreviousTrack();
        StateMachine.Footer?.Show();
    }
}
