/*
 * Checks the shipped opponents as a set: four with different names, the tutorial one first, and
 * every text key and animation name in their files known to the localization and the shared rig.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.Tests;

/// <summary>The four who play cards, as they ship.</summary>
public sealed class OpponentDataTests : GameTest
{
    public OpponentDataTests() => Start();

    [Fact]
    public void The_tutorial_opponent_sits_down_first()
    {
        var opponents = OpponentProfile.All();

        Assert.Equal(4, opponents.Count);
        Assert.Equal(OpponentProfile.TutorialOpponent, opponents[0].Id);
        Assert.Equal(4, opponents.Select(opponent => opponent.Name).Distinct().Count());
    }

    [Fact]
    public void Every_line_has_its_words_and_every_animation_is_in_the_rig()
    {
        var rig = OpponentFile.Rig();
        foreach (var opponent in OpponentProfile.All())
        {
            var file = OpponentFile.Load(opponent.Id);
            Assert.All(file.AllKeys(), key => Assert.True(LocalizationManager.GetString(key, out _), $"{opponent.Id}: {key}"));
            Assert.All(
                Enum.GetValues<OpponentProfile.Animation>(),
                animation => Assert.NotNull(rig.FindAnimation(opponent.GetAnimationName(animation))));
            // A missing name falls back to the first animation and would pass the check above, so
            // the list must also be as long as the enum.
            Assert.Equal(Enum.GetValues<OpponentProfile.Animation>().Length, file.Animations.Length);
            // Formatting with 7 must leave a 7 in the text, so a line that has lost its
            // placeholder fails.
            Assert.All(file.Ready2, key => Assert.Contains("7", LocalizationManager.Format(key, 7)));
        }
    }
}
