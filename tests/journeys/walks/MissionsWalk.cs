namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// From a location page once the opening chapter is over: Burlow's barrow, his first errand taken on, and back
    /// to the page.
    /// </summary>
    public static void Missions(Journey j)
    {
        j.Tap("Shop");
        j.Until("tutorial", "Intro");
        j.Wait(1.5);
        j.Tap(540, 960);
        j.Until("tutorial", "Find Out More");
        j.Tap("Find Out More");
        j.Until("screen", nameof(PopupMissionState));
        j.Until("tutorial", "Accept Mission");
        j.Wait(0.5);
        j.Tap("Accept");
        j.Until("screen", nameof(BurlowStoreState));
        j.Wait(1);
        j.Tap("Back");
        j.Until("screen", nameof(LocationState));
    }
}
