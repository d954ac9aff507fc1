/*
 * Clicks the map buttons of the title scene and follows the game to the MapState they lead to,
 * once inside the tutorial and once past it.
 */
using Tamsel.Intro;

namespace Tamsel.Tests;

public sealed class MapSelectStateTests : ScreenTest
{
    private const string Main = "tutorial/Main.json";

    private static IntroAnimation Title => Scenes.Find<IntroAnimation>()!;

    [Fact]
    public void A_new_player_who_clicks_the_map_the_moment_Tamsel_points_at_it_gets_there()
    {
        // The text is the game's own; naming the file is what keeps Begin from moving this chapter
        // to its last step.
        Begin((Main, Content.Text(Main)));
        StepUntil(() => OnboardingService.Main.StepName == MapSelectState.SelectAMapStep);

        Tap(Title.WildernessMapButton);

        StepUntil(() => CurrentState is MapState);
    }

    [Fact]
    public void Two_maps_clicked_one_after_the_other_open_the_first_and_the_back_key_does_nothing()
    {
        Begin();
        StepUntil(() => Title.WildernessMapButton.Enabled && Title.KestholmMapButton.Enabled);
        StepSeconds(1);
        PressBack();
        Assert.IsType<MapSelectState>(CurrentState);

        var (wilderness, town) = (MiddleOf(Title.WildernessMapButton), MiddleOf(Title.KestholmMapButton));
        // Press and release are posted together and get a single frame, so the clicks on the other
        // map follow while the first is opening.
        Input.Post(new InputEvent.Press(0, wilderness));
        Input.Post(new InputEvent.Release(0, wilderness));
        Step();
        Tap(Title.KestholmMapButton);
        Stroke(town);
        StepUntil(() => CurrentState is MapState);

        Assert.Equal(MapId.Wilderness, ((MapState)CurrentState!).MapId);
        StepSeconds(2);
        Assert.Equal(SceneId.WildernessMap, Scene);
    }
}
