namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// From a location page once the opening chapter is over: its first plant spot, Tamsel on plants, and the
    /// cheapest plant bought and planted there, back on the page.
    /// </summary>
    public static void WaterPlant(Journey j)
    {
        j.Tap("plant spot 0");
        j.Until("screen", nameof(PerishableStoreState));
        j.Until("tutorial", "Green Fingers");
        j.Wait(1.5);
        j.Tap(540, 960);
        j.Until("tutorial", "Choose a Plant");
        j.Tap("Cell");
        j.Wait(0.5);
        j.Tap("Buy");
        j.Until("screen", nameof(LocationState));
    }
}
