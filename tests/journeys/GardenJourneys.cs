/*
 * Compares two screenshots 0.7 seconds apart, then checks the words on screen after a tap
 * elsewhere and after one on the target.
 */
namespace Tamsel.Tests;

public sealed class GardenJourneys : Journey
{
    [Fact]
    public void The_visitor_stirs_by_itself_and_answers_only_a_click_on_it()
    {
        Start();
        var first = Shot();
        Wait(0.7);
        Assert.NotEqual(first, Shot());

        Tap(100, 900);
        Assert.Contains("say hello", Assert.Single(Seen.Words));

        Tap("RegularPirrel");
        Assert.Contains("pleased to meet you", Assert.Single(Seen.Words));
    }
}
