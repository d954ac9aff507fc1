namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// The card table, from the town's map at the level that sets it up: to the table, past the lesson on the ladder and
    /// the five dragons, to the first hand being picked.
    /// </summary>
    public static void DragonCards(Journey j)
    {
        j.Until("tutorial", "Card Table");
        j.Tap("Dragon Cards");
        ClickPast(j, "The Ladder", "Your Prizes", "Five Dragons", "Arrows", "Fire Beats", "Fire Loses", "Pick Three");
        j.Until("play", "PickCards");
        Assert.Null(j.Seen.Tutorial);
    }
}
