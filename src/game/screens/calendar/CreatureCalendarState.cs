namespace Tamsel.UserInterface.States;

/// <summary>The week's creature days and the daily presents, over the map that opened them.</summary>
public sealed class CreatureCalendarState(State previousState) : State, ICreatureCalendarState, IFadeUiState
{
    private const string Tag = "Creature Calendar";

    private static CreatureCalendarView? _ui;

    private State? _nextState;

    /// <summary>The one in use, while its scene lasts.</summary>
    public static CreatureCalendarView? View => _ui.IfAlive();

    public bool ShouldFade => true;

    public override State? NextState => _nextState;

    public override string ToString() => Tag;

    /// <summary>The strip's claim: the day's present, which comes back here.</summary>
    public void ClaimDailyReward(DailyReward dailyReward) =>
        StateMachine.SetState(new DailyRewardState(isBonusReward: false, this, dailyReward));

    protected override void OnEnter(Type? prevState)
    {
        if (View is null)
        {
            if (StateMachine.UiPrefabs is not { } prefabs)
            {
                return;
            }

            _ui = prefabs.CreatureCalendar.Create();
        }

        var ui = View!;
        ui.SetHandlers(ClaimDailyReward);
        ui.Populate();
        ui.Show();
        StateMachine.Footer?.Hide();
    }

    protected override void OnExit(Type? nextState)
    {
        if (View is { } ui)
        {
            ui.Hide();
            ui.ClearHandlers();
        }

        StateMachine.Footer?.Show();
    }

    protected override void OnBackButtonPressed()
    {
        _nextState = previousState;
        IsComplete = true;
    }
}
