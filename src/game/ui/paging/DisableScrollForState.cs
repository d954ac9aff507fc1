namespace Tamsel.UserInterface;

/// <summary>Lets a view scroll only on the screens that allow it.</summary>
public sealed class DisableScrollForState(ScrollView scroll) : Component
{
    private readonly StateMachine _stateMachine = App.StateMachine;

    protected override void OnEnable() => _stateMachine.OnStateChanged += OnStateChanged;

    protected override void OnDisable() => _stateMachine.OnStateChanged -= OnStateChanged;

    private void OnStateChanged(State? state) => scroll.Enabled = state is IAllowScroll;
}
