namespace Tamsel.UserInterface.States;

/// <summary>The title screen.</summary>
public sealed class MapSelectState : State
{
    public override string ToString() => "Map Select";

    protected override void OnEnter(Type? prevState) => App.LoadingScreen.Hide();
}
