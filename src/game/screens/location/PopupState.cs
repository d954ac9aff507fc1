namespace Tamsel.UserInterface.States;

/// <summary>
/// A popup over the screen that opened it, which it dims and returns to. Every popup shows the one item popup of the
/// scene, made by the first that needs it.
/// </summary>
public abstract class PopupState(State previousState, ViewTemplate<ItemPopupView>? template = null) : State, IFadeUiState
{
    /// <summary>The shared view, while its scene lasts.</summary>
    public static ItemPopupView? Ui { get => field.IfAlive(); private set; }

    public State PreviousState => previousState;

    public virtual bool ShouldFade => true;

    public override State? NextState => PreviousState;

    protected override void OnEnter(Type? prevState)
    {
        // A view is kept as it is, whatever template this popup carries: only a new scene makes another.
        if (Ui is null && (template ?? StateMachine.UiPrefabs?.ItemPopup) is { } source)
        {
            Ui = source.Create();
        }
    }

    protected override void OnExit(Type? nextState) => Ui?.Hide();

    protected override void OnBackButtonPressed() => IsComplete = true;

    /// <inheritdoc cref="Ui"/>
    protected static ItemPopupView? View => Ui;
}
