namespace Tamsel.UserInterface.States;

/// <summary>A page that fills the screen and owns the footer's buttons. Other screens open over it.</summary>
public abstract class FooterState : State
{
    /// <summary>Whose store the inventory leads to from here.</summary>
    public abstract TraderId Trader { get; }

    /// <summary>Where the back button leads. With none, it only closes what is open over the page.</summary>
    public abstract State? ReturnMapState { get; }

    protected override void OnEnter(Type? prevState)
    {
        if (StateMachine.Footer is { } footer)
        {
            footer.Initialize(
                (footer.Back, GoBack),
                (footer.Missions, ShowMissions),
                (footer.Inventory, ShowInventory),
                (footer.CreatureBook, ShowCreatureBook),
                (footer.Camera, ShowCamera),
                (footer.BurlowButton, ShowShop),
                (footer.CalendarButton, ShowCreatureCalendar),
                (footer.Upgrade, ShowLookoutUpgrade));
        }
    }

    protected virtual void ShowCamera()
    {
    }

    /// <summary>The missions page over this page, or this page again when the missions page is what is open.</summary>
    protected void ShowMissions() => StateMachine.SetState(StateMachine.CurrentState is IMissionState
        ? this
        : new MissionsState(this));

    /// <summary>The bag over this page, or this page again when the bag is what is open.</summary>
    protected void ShowInventory() => StateMachine.SetState(StateMachine.CurrentState is IInventoryState
        ? this
        : new InventoryState(this, showPlaceButton: this is LocationState, Trader));

    /// <summary>The creature book over this page, or this page again when the book is what is open.</summary>
    protected void ShowCreatureBook() => StateMachine.SetState(StateMachine.CurrentState is ICreatureBookState
        ? this
        : new CreatureBookState(this));

    /// <summary>Burlow's barrow over this page, or this page again when the barrow is what is open.</summary>
    protected void ShowShop() => StateMachine.SetState(StateMachine.CurrentState is BurlowStoreState
        ? this
        : new BurlowStoreState(TraderId.BurlowTrader, this, isLocationState: this is LocationState));

    /// <summary>A fresh calendar over this page, unless the tutorial has yet to lead to a second location.</summary>
    protected void ShowCreatureCalendar()
    {
        if (FooterCalendarButton.ShouldBeEnabled())
        {
            StateMachine.SetState(new CreatureCalendarState(this));
        }
    }

    /// <summary>The plan of the lookout's next level over this page, or this page again when the plan is what is open.</summary>
    protected void ShowLookoutUpgrade() => StateMachine.SetState(StateMachine.CurrentState is ILookoutUpgradeState
        ? this
        : new LookoutUpgradeState(this));

    protected void GoBack()
    {
        switch (StateMachine.CurrentState)
        {
            case LoadSceneState:
                // The player is on the way somewhere already.
                break;
            case ICreatureBookState or IBurlowStoreState:
                App.BackButtonManager.Press();
                break;
            case FooterState { ReturnMapState: { } wayBack }:
                Leave(wayBack);
                break;
            default:
                StateMachine.SetState(this);
                break;
        }
    }

    private static void Leave(State wayBack)
    {
        if (StateMachine.Footer is { } footer && UiCamera.Instance is { } camera)
        {
            IrisTransition.SetPosition(camera.WorldToScreen(footer.Back.Transform.WorldPosition));
        }

        // Only while the trip is what Tamsel is saying: the chapter waits at it long before it is shown, and another
        // chapter's step on show must stay.
        var unlock = OnboardingService.GetChapter(ChapterId.UnlockLocation);
        if (unlock.StepName == "Trip to Kestholm" && OnboardingService.StepOnShow == unlock.GetStep())
        {
            OnboardingService.Hide();
        }

        StateMachine.SetState(wayBack);
    }
}
