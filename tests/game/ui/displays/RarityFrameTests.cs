/*
 * Checks that a rarity frame carries the word and the number of twinkles for its rarity, and
 * measures 24 units more than its label's preferred width.
 */
namespace Tamsel.Tests;

public sealed class RarityFrameTests : GameTest
{
    /// <summary>
    /// A value outside the named rarities, here 9, falls back to Common.
    /// </summary>
    [Theory]
    [InlineData(Rarity.Common, "COMMON", 0)]
    [InlineData(Rarity.Rare, "RARE", 2)]
    [InlineData(Rarity.Special, "SPECIAL", 3)]
    [InlineData((Rarity)9, "COMMON", 0)]
    public void It_says_how_rare_and_twinkles_to_match(Rarity rarity, string word, int twinkles)
    {
        Start();
        var frame = new RarityFrame();

        frame.SetRarity(rarity);
        var label = Scenes.Add(frame).FindBelow<Label>()!;

        Assert.Equal((word, twinkles), (label.Text, frame.FindAllBelow<Twinkle>().Count));
        Assert.Equal(label.PreferredWidth + 24, frame.Transform.Area.Width);
    }
}
