/*
 * Checks the intro title against the clock: Show returns 1.5 seconds and fades it in, partly there
 * at 0.4 and full by 0.9, and Hide takes alpha and scale back to 0 and switches it off.
 */
namespace Tamsel.Tests;

public sealed class IntroTests : PanelTest
{
    [Fact]
    public void The_title_pops_up_asks_for_its_time_and_goes_away()
    {
        var intro = Show(new DragonCards.UserInterface.Intro());

        Assert.Equal(1.5f, intro.Show());
        Assert.True(intro.Owner.Active);
        StepSeconds(0.4f);
        Assert.InRange(intro.Alpha, 0.2f, 0.9f);
        StepSeconds(0.5f);
        Assert.Equal((1, 1), (intro.Alpha, intro.Scale));

        intro.Hide();
        StepSeconds(0.9f);
        Assert.Equal((0, 0), (intro.Alpha, intro.Scale));
        Assert.False(intro.Owner.Active);
    }
}
