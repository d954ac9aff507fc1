namespace Tamsel.Tests;

/// <summary>A running game with no screen in the way, for pieces of interface put on a canvas of the test's own.</summary>
public abstract class UiTest : GameTest
{
    protected UiTest()
    {
        Start();
        App.StateMachine.SetState(null);
        App.LoadingScreen.Hide();
        StepSeconds(1);
    }

    /// <summary>Puts them on a canvas of their own, over the scene.</summary>
    protected static T Show<T>(T element)
        where T : ISceneNode
    {
        Scenes.Add(new Sheet()).Holding(element);
        return element;
    }

    private sealed class Sheet() : View(SortingOrders.Popup);
}
