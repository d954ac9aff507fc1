namespace Tamsel.UserInterface.States;

/// <summary>A popup over a map that sells one of its places.</summary>
public abstract class UnlockState(State previousState) : State, IFadeUiState
{
    protected UnlockLocationView Ui { get; private set; } = null!;

    protected override void OnEnter(Type? prevState)
    {
        Ui = StateMachine.UiPrefabs!.UnlockLocationView.Shared;
        StateMachine.Footer?.Hide();
    }

    protected override void OnExit(Type? nextState)
    {
        if (!App.IsClosing)
        {
            Ui.Hide();
            StateMachine.Footer?.Show();
        }
    }

    protected override void OnBackButtonPressed()
    {
        if (!IsComplete)
        {
            CompleteInto(previousState);
        }
    }

    /// <summary>If the player can afford it: takes the price, grants what it buys, and leaves for that screen.</summary>
    /// <returns>Whether it was bought.</returns>
    protected bool Purchase(Price price, State next, Action grant)
    {
        var wallet = App.Profile.Currency;
        if (!wallet.CanAfford(price))
        {
            App.AudioManager.PlaySound(UiSound.ButtonNegative);
            return false;
        }

        wallet.Subtract(price);
        grant();
        App.SaveProfile();
        CompleteInto(next);
        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        return true;
    }
}
