namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// From the plan of a lookout's next level: the first level built if it is still bare, and back on the lookout's
    /// page, how its great visitors are met.
    /// </summary>
    public static void Lookouts2(Journey j)
    {
        j.Until("screen", nameof(LookoutUpgradeState));
        j.Wait(1); // While the plan slides in.
        var lookout = j.Seen.Scene == nameof(SceneId.WildernessLookout) ? LookoutId.Wilderness : LookoutId.Town;
        var level = j.Profile!["lookout_levels"]!.AsArray().ElementAtOrDefault((int)lookout);
        if (level is not null && (int)level > 0)
        {
            j.Tap("Close");
        }
        else if (j.Seen.Names.Contains("Build"))
        {
            j.Tap("Build");
        }
        else
        {
            j.Tap("Build Now");
        }

        j.Until("screen", nameof(LookoutLocationState));
        ClickPast(j, "First Level", "Who Comes");
        for (var waited = 0; j.Seen.Tutorial is not null || !j.Seen["Back"].Enabled; waited++)
        {
            Assert.True(waited < 20, "The lookout's footer stayed locked.");
            j.Wait(0.5);
        }
    }
}
