namespace Tamsel.Tests;

/// <summary>
/// Walks through the tutorial's chapters by mouse, each from where a player meets it, for any journey to string
/// together.
/// </summary>
public static partial class TutorialWalks
{
    /// <summary>Clicks a target once it answers: a step's buttons wake up as the screen settles.</summary>
    private static void TapWhenEnabled(Journey j, string target)
    {
        j.Until("target", target);
        for (var waited = 0; !j.Seen[target].Enabled; waited++)
        {
            Assert.True(waited < 40, $"\"{target}\" never became usable.");
            j.Wait(0.25);
        }

        j.Tap(target);
    }
}
