/*
 * Checks how the speech bubble changes its text. A hidden bubble takes it at once, while a visible
 * one shrinks first, so the words do not change before the player's eyes. Each test starts with a
 * new bubble that has been stepped once.
 */
namespace Tamsel.Tests;

/// <summary>Tamsel's speech bubble on the title, through which the tutorial speaks too.</summary>
public sealed class TamselGreetingTextTests : GameTest
{
    private readonly TamselGreetingText _bubble;

    public TamselGreetingTextTests()
    {
        Reopen(host => host);
        _bubble = Scenes.Add(new TamselGreetingText());
        Step();
    }

    private string Said => _bubble.FindBelow<Label>()!.Text;

    [Fact]
    public void Hidden_it_takes_a_new_text_at_once()
    {
        _bubble.Owner.Active = false;
        _bubble.SetText("Over here!");

        Assert.Equal(("Over here!", 0f), (Said, _bubble.Transform.Scale.X));
    }

    [Fact]
    public void On_show_it_closes_before_the_new_text_and_opens_again_to_exactly_its_size()
    {
        _bubble.Show();
        StepSeconds(0.5f);
        var before = Said;

        _bubble.SetText("Over here!");
        // Two frames are too few to close, so the old text must still stand.
        Step(2);
        Assert.Equal(before, Said);

        StepSeconds(0.6f);
        Assert.Equal(("Over here!", Vector2.One), (Said, _bubble.Transform.Scale));
    }
}
