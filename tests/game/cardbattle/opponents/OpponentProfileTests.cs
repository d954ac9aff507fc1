/*
 * Runs OpponentProfile on a tiny rig, drawing and opponent file defined here, so fallbacks,
 * default lines and copies are checked apart from the shipped data. Fixture registers the three
 * contents and loads the file, then Seat wraps it in a profile, adds it to the scene and steps
 * once. Tests of animation advance the clock with StepSeconds and depend on the rig's lengths: 1
 * second for Idle and think, 0.5 for cheer.
 */
using Tamsel.DragonCards.Data;
using Animation = Tamsel.DragonCards.Data.OpponentProfile.Animation;

namespace Tamsel.Tests;

public sealed class OpponentProfileTests : StageTest
{
    private const string Rig = """
        { "bones": {}, "slots": ["coat on root"],
          "animations": { "Idle": { "length": 1 }, "think": { "length": 1 }, "cheer": { "length": 0.5 } } }
        """;

    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 -90 80 90">
          <rect id="coat" x="-40" y="-90" width="80" height="90"/>
        </svg>
        """;

    /// <summary>
    /// The fixture names three animations, which the first three rows use. YouWinGame has no name
    /// there and -1 is no member of the enum, so both end at Idle, the first in the list.
    /// </summary>
    [Theory]
    [InlineData(Animation.Idle, "Idle")]
    [InlineData(Animation.CardPicking, "think")]
    [InlineData(Animation.YouLoseGame, "cheer")]
    [InlineData(Animation.YouWinGame, "Idle")]
    [InlineData((Animation)(-1), "Idle")]
    public void An_animation_without_a_name_plays_the_first(Animation animation, string expected) =>
        Assert.Equal(expected, Seat().GetAnimationName(animation));

    [Fact]
    public void What_a_file_leaves_out_is_the_games_own()
    {
        // Only the name is given, so lines come from the default keys, and with no animation list
        // even CardPicking plays Idle.
        var file = Fixture("""{ "name": "FIXTURE" }""");
        var opponent = Seat(new OpponentProfile(file));

        Assert.Equal(["DC_GAME_OPP_SPEECH_CHOOSE3"], file.Choose);
        Assert.Equal(["DC_GAME_OPP_SPEECH_POW", "DC_GAME_OPP_SPEECH_WHOAH", "DC_GAME_OPP_SPEECH_OOF"], file.Impact);
        Assert.Equal(("Idle", Vector2.One), (opponent.GetAnimationName(Animation.CardPicking), opponent.Graphic!.Transform.Scale));
    }

    [Fact]
    public void A_one_shot_falls_back_to_idle_which_then_loops()
    {
        var opponent = Seat();

        opponent.SetAnimation(Animation.YouLoseGame, loop: false);
        // 0.3 seconds lies inside the half-second cheer and 0.7 lies past it. The 3 seconds after
        // that outlast Idle's own single second.
        StepSeconds(0.3f);
        Assert.Equal("cheer", opponent.Graphic!.Animation!.Name);
        StepSeconds(0.4f);
        Assert.Equal("Idle", opponent.Graphic.Animation!.Name);
        StepSeconds(3);
        Assert.Equal("Idle", opponent.Graphic.Animation!.Name);
    }

    [Fact]
    public void A_loop_started_over_a_one_shot_is_not_cut_short_by_idle()
    {
        var opponent = Seat();

        opponent.SetAnimation(Animation.YouLoseGame, loop: false);
        // The cheer would have ended after 0.5 seconds and handed over to Idle. Starting the loop
        // must cancel that handover, or Idle would replace think within the 3 seconds.
        opponent.SetAnimation(Animation.CardPicking, loop: true);
        StepSeconds(3);

        Assert.Equal("think", opponent.Graphic!.Animation!.Name);
    }

    [Fact]
    public void A_copy_stands_on_its_own()
    {
        var template = new OpponentProfile(Fixture());
        // Only the copy is seated and animated. If the two shared a graphic, the template would
        // show think instead of Idle.
        var copy = Seat(template.Copy());

        copy.SetAnimation(Animation.CardPicking, loop: true);

        Assert.NotSame(template.Graphic, copy.Graphic);
        Assert.Equal(("Fixture", "Idle"), (template.Id, template.Graphic!.Animation!.Name));
    }

    [Fact]
    public void Lines_are_drawn_from_their_set_and_nothing_says_nothing()
    {
        // Null, an empty set and a blank key all give an empty text, while a key without a
        // translation comes back as it is.
        Assert.Equal(["", "", "", "NO_SUCH_LINE"], [
            OpponentProfile.GetRandomText(null), OpponentProfile.GetRandomText([]),
            OpponentProfile.GetRandomText([""]), OpponentProfile.GetRandomText(["NO_SUCH_LINE"])]);

        string[] keys = ["A", "B", "C"];
        // If draws are even, the chance that 60 of them miss one of the three keys is below one in
        // a billion. The set has no order, hence the sort before comparing.
        var drawn = Enumerable.Range(0, 60).Select(_ => OpponentProfile.GetRandomText(keys)).ToHashSet();
        Assert.Equal(keys, drawn.Order());
    }

    private OpponentFile Fixture(string file = """{ "name": "FIXTURE", "animations": ["Idle", "think", "cheer"] }""")
    {
        // The contents must be registered before Load, which looks for them by path.
        UseContent(
            (OpponentFile.RigPath, Rig),
            ($"{OpponentFile.Folder}/Fixture.svg", Art),
            (OpponentFile.PathOf("Fixture"), file));
        return OpponentFile.Load("Fixture");
    }

    private OpponentProfile Seat(OpponentProfile? opponent = null)
    {
        opponent ??= new OpponentProfile(Fixture());
        Scenes.Add(opponent.Owner);
        Step();
        return opponent;
    }
}
