namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// The first visitors missed after the opening chapter: from the list of what they left, past Tamsel's words, to the
    /// acorns collected. It begins wherever the list is about to open, on a map or on coming back to a location.
    /// </summary>
    public static void MissedCreatures(Journey j)
    {
        j.Until("screen", nameof(MissedCreaturesState));
        ClickPast(j, "While You Were Away", "What They Left");

        // She points at the button, and the click that takes the acorns also moves her on.
        j.Until("tutorial", "Collect");
        j.Tap("Collect");
        LeaveBehind(j, nameof(MissedCreaturesState));
        Assert.Null(j.Seen.Tutorial);
    }

    /// <summary>Moves a chapter on past each of these steps, by a click wherever there is nothing to press.</summary>
    private static void ClickPast(Journey j, params string[] steps)
    {
        foreach (var step in steps)
        {
            j.Until("tutorial", step);
            j.Wait(0.5); // She is read before she is clicked away.
            j.Tap(540, 700);
        }
    }

    /// <summary>Waits until that screen has given way to another.</summary>
    private static void LeaveBehind(Journey j, string screen)
    {
        for (var waited = 0; j.Seen.Screen == screen || j.Seen.Busy == true; waited++)
        {
            Assert.True(waited < 120, $"{screen} never closed.");
            j.Wait(0.5);
        }
    }
}
