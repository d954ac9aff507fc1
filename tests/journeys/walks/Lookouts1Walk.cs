namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// The first climb to a lookout, from a map where its button stands: bought early if it is not open yet, then what
    /// a lookout is and who comes to it, and the plan of its next level opened.
    /// </summary>
    public static void Lookouts1(Journey j)
    {
        j.Until("screen", nameof(MapState));
        j.Tap("Lookout");
        for (var waited = 0; j.Seen.Screen is not (nameof(UnlockLookoutsState) or nameof(LookoutLocationState)); waited++)
        {
            Assert.True(waited < 120, "The lookout never opened.");
            j.Wait(0.5);
        }

        if (j.Seen.Screen == nameof(UnlockLookoutsState))
        {
            j.Tap("Unlock Early");
        }

        j.Until("screen", nameof(LookoutLocationState));
        ClickPast(j, "A Lookout", "Great Visitors");
        j.Until("tutorial", "Build It Up");
        j.Tap("Upgrade");
        j.Until("screen", nameof(LookoutUpgradeState));
        Assert.Null(j.Seen.Tutorial);
    }
}
