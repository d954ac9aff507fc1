using Tamsel.Desktop;

namespace Tamsel.Tests;

public sealed class BackgroundRuleTests
{
    // A letter a second. The window is [f]ocused, [u]nfocused, [m]inimised, or [M]inimised and still focused;
    // the game [p]lays or is in the [b]ackground.
    [Theory]
    [InlineData("fuuuuuf", "ppppbbp")]
    [InlineData("fuuufuuuf", "ppppppppp")]
    [InlineData("uuuu", "pppb")]
    [InlineData("fMmf", "pbbp")]
    [InlineData("fmuf", "pbbp")]
    public void The_game_rests_when_minimised_or_three_seconds_without_focus(string window, string expected)
    {
        var rule = new BackgroundRule();

        var game = window.Select((state, second) =>
        {
            rule.Observe(TimeSpan.FromSeconds(second), hasFocus: state is 'f' or 'M', isMinimized: state is 'm' or 'M');
            return rule.IsInBackground ? 'b' : 'p';
        });

        Assert.Equal(expected, string.Concat(game));
    }
}
