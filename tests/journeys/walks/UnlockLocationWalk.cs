namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// From the wilderness map, at level 5 with the old house the only place of one's own: across to Kestholm, and
    /// Town Square bought with its first price, into the square.
    /// </summary>
    public static void UnlockLocation(Journey j)
    {
        j.Until("tutorial", "Trip to Kestholm");
        j.Tap("Back");
        j.Until("scene", nameof(SceneId.TownMap));
        j.Until("tutorial", "Select Town Square");
        j.Tap("TownSquare");
        j.Until("screen", nameof(UnlockLocationState));
        j.Until("tutorial", "Unlock Location");
        j.Wait(1);
        j.Tap("Unlock Otherwise"); // Acorns: gold ones are for hurrying.
        j.Until("scene", nameof(SceneId.TownSquare));
        j.Until("screen", nameof(LocationState));
    }
}
