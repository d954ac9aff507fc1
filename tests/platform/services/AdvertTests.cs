/*
 * Shows postcards as adverts and checks their countdown, their result and how they keep input from
 * the game. Show prepares a postcard and collects the answer in _results, which outlives a restart
 * of the stage within a test. An advert ends by running out, by Skip or with the stage, and
 * answers once in each case.
 */
namespace Tamsel.Tests;

public sealed class AdvertTests : ServiceTest
{
    private const string Placement = "rewardedVideo";

    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<AdvertResult> _results = [];

    private static Label Skip => Scenes.FindAll<Label>().Single(label => label.Text == "Skip");

    private static string Countdown => Scenes.Find<Stamp>()!.FindBelow<Label>()!.Text;

    [Fact]
    public void A_postcard_stays_for_five_real_seconds_through_a_scene_load_and_a_pause()
    {
        // At scale 0 game time stands still, so the countdown has to run on real time.
        Time.Scale = 0;
        Show();
        Assert.Equal(("5", false), (Countdown, Adverts.IsReady));

        StepSeconds(2);
        Scenes.Load(0);
        Stage.SetPaused(true);
        // The hour passes while paused and mustn't count: 5 - 2 leaves 3.
        Clock.Now += TimeSpan.FromHours(1);
        Stage.SetPaused(false);
        Assert.Equal("3", Countdown);

        // Stops one frame short of the end, where the last second still shows and no answer has
        // come.
        StepSeconds(3 - Frame);
        Assert.Equal(("1", 0), (Countdown, _results.Count));
        Step();
        Assert.True(Adverts.IsReady);
        // Closing after the end must not add a second answer.
        Stage.Close();
        Assert.Equal([AdvertResult.Finished], _results);
    }

    [Fact]
    public void Skipping_or_quitting_answers_once()
    {
        Show();
        Tap(Skip);
        // Long enough for the skipped countdown to have run out, had it gone on.
        StepSeconds(6);
        Show();
        Stage.Close();

        Assert.Equal([AdvertResult.Skipped, AdvertResult.Skipped], _results);
    }

    [Fact]
    public void The_game_underneath_hears_nothing_until_a_new_press_after_the_end()
    {
        var game = Scenes.Add(new Listener());
        Input.Post(new InputEvent.Press(0, Middle));
        Step();
        // Forgets the press itself; the touch is still held when the advert opens and reaches the
        // game as "Cancelled".
        game.Heard.Clear();

        Show();
        Step();
        Stroke(Middle);
        Input.Post(new InputEvent.KeyPress(Key.Back));
        Input.Post(new InputEvent.Wheel(1));
        Tap(Skip);
        Show();
        Input.Post(new InputEvent.Press(0, Middle));
        StepSeconds(6);
        // This press began on the advert, so its release is kept from the game although the advert
        // is over.
        Input.Post(new InputEvent.Release(0, Middle));
        Step();
        Assert.Equal([AdvertResult.Skipped, AdvertResult.Finished], _results);
        Assert.Equal(["Cancelled"], game.Heard);

        Input.Post(new InputEvent.KeyPress(Key.Back));
        Stroke(Middle);
        // In the frame of the release the button answers before OnUpdate notes the touch, so
        // "click" stands before "Ended".
        Assert.Equal(["Cancelled", "Began", "key", "click", "Ended"], game.Heard);
    }

    [Fact]
    public void It_fails_when_it_is_not_ready_or_has_no_postcard()
    {
        Assert.Equal(AdvertResult.Failed, ShowAndWait());

        Adverts.Initialize(_ => throw new InvalidOperationException("No picture"));
        Assert.Equal(AdvertResult.Failed, ShowAndWait());
        Assert.Contains("No picture", Assert.Single(TakeErrors()));

        Show();
        // A second advert fails while the first is up, and the first goes on.
        Assert.Equal(AdvertResult.Failed, ShowAndWait());

        // Restarting the stage closes the advert still showing, which answers Skipped. The Failed
        // after it belongs to the next Show.
        UseBuildSetting("advert_game_id", "");
        Show();
        Step();
        Assert.Equal([AdvertResult.Skipped, AdvertResult.Failed], _results);

        static AdvertResult ShowAndWait() => Ask<AdvertResult>(answer => Adverts.Show(Placement, answer));
    }

    private void Show()
    {
        Adverts.Initialize(_ => new Postcard(new Sprite(new Texture(4, 4)), "Greetings", "Skip"));
        Adverts.Show(Placement, _results.Add);
    }

    private sealed class Listener : Component
    {
        /// <summary>
        /// The button fills the whole canvas, so a stroke anywhere would click it if the advert let
        /// it through.
        /// </summary>
        public Listener() => Add(new Canvas { SortingOrder = 30_000 }.Holding(
            new ColorBox(Color.Clear).Filling().With(new Button(() => Heard.Add("click")))));

        public List<string> Heard { get; } = [];

        protected override void OnUpdate()
        {
            Heard.AddRange(Input.Touches.Select(touch => $"{touch.Phase}"));
            if (Input.WasBackPressed || Input.Wheel != 0)
            {
                Heard.Add("key");
            }
        }
    }
}
