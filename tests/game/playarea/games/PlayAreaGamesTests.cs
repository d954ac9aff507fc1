/*
 * Plays each mini-game of the close-up through a real PlayAreaController and checks what it shows
 * and when it ends. A typical test calls PlayArea to build a controller and a creature, sets the
 * game as the controller's state, sends pointer input with Press, Move, Release or Stroke, and
 * lets time pass until the state becomes GameCompleted. Positions start as fractions of the
 * creature's width and become screen points through the one camera that the scene uses too. Food
 * choice, trader lookup and gift purchase are checked without a controller, and one test walks all
 * creature data to find dialogue keys without text.
 */
using Tamsel.PlayArea;
using Tamsel.PlayArea.Chat;
using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.Tests;

/// <summary>The games of the close-up, each played in a small play area of its own inside the running game.</summary>
public sealed class PlayAreaGamesTests : GameTest
{
    /// <summary>
    /// Shared by the controller, the scene and the point helpers. With a second camera, Across
    /// could give screen points that the controller maps to another place in the world.
    /// </summary>
    private readonly SceneCamera _camera = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts the game afresh.
    /// </summary>
    public PlayAreaGamesTests() => Start();

    [Fact]
    public void Stroking_fusses_the_creature_until_it_has_had_enough()
    {
        // PlayArea leaves the controller without the game, so each test must call SetState before
        // it sends input.
        var (controller, pirrel) = PlayArea("RegularPirrel");
        var game = new FussGame(pirrel);
        controller.SetState(game);
        var animator = pirrel.Animator!;
        // The stroke runs over the middle 0.6 of the creature's width, which keeps both ends
        // inside its bounds.
        var (left, right) = (Across(pirrel, 0.2f), Across(pirrel, 0.8f));

        // A brush too short to count, then a proper stroke, which shows that the creature likes it.
        Stroke(controller, left, Vector2.Lerp(left, right, 0.01f));
        // The brush covers a hundredth of the way, or 0.006 of the width, and must leave both the
        // meter and the animation untouched.
        Assert.Equal(0, game.Meter!.CurrentCreaturePleasure);
        Assert.Equal(Animation.Idle, animator.CurrentAnimation);
        // Going there and back covers 1.2 widths before the pointer is let go.
        Stroke(controller, left, right, left);
        Assert.True(game.Meter.CurrentCreaturePleasure > 0);
        Assert.Equal(Animation.FussNoTouch, animator.CurrentAnimation);
        // The first stroke that counts only shows the liking. The effect has to wait for the next
        // one.
        Assert.False(game.Effect!.IsPlaying);

        // Later strokes go straight to the fussing idle; the win comes in the middle of one.
        Press(controller, left);
        Move(Vector2.Lerp(left, right, 0.5f));
        Assert.Equal(Animation.FussIdle, animator.CurrentAnimation);
        Assert.True(game.Effect.IsPlaying);
        AssertNear(pirrel.Center, game.Effect.Transform.WorldPosition, tolerance: 0.15f);
        Assert.All(game.Effect.Rings, ring => AssertNear(Vector2.Zero, ring.Renderer.LocalBounds.Center));
        // Each full move adds 0.6 of the width to the stroke. The limit of 200 moves makes a meter
        // that never fills fail at the assertion below instead of looping for ever.
        for (var i = 0; i < 200 && animator.CurrentAnimation != Animation.FussEnd; i++)
        {
            Move(i % 2 == 0 ? right : left);
        }

        Assert.Equal(Animation.FussEnd, animator.CurrentAnimation);
        // The win starts the closing animation but does not yet complete the game. Completion, the
        // return to idle and the end of the effect come only after it.
        Assert.False(game.IsComplete);
        StepUntil(() => controller.CurrentState is GameCompleted);
        Assert.Equal(Animation.Idle, animator.CurrentAnimation);
        Assert.False(game.Effect.IsAlive);
    }

    [Fact]
    public void A_stroke_that_begins_beside_the_creature_counts_from_where_it_began()
    {
        var (controller, pirrel) = PlayArea("RegularPirrel");
        var game = new FussGame(pirrel);
        controller.SetState(game);
        // Fractions below 0 lie left of the creature: the press is two widths away and the first
        // move one and a half.
        var (outside, beside, inside) = (Across(pirrel, -2f), Across(pirrel, -1.5f), Across(pirrel, 0.5f));

        Press(controller, outside);
        Move(beside);
        // Nothing counts while the pointer is still off the creature, although it is already
        // moving.
        Assert.Equal(0, game.Meter!.TempCreaturePleasure);
        Move(inside);

        // The whole way from -2 to 0.5 counts, 2.5 widths. Had counting begun at the last point
        // outside, it would be 2. The distance is taken in world units, because the meter divides
        // by the creature's size in the world.
        var travelled = Vector2.Distance(World(outside), World(inside));
        Assert.Equal(travelled / game.Meter.CreatureSize, game.Meter.TempCreaturePleasure, 4);
    }

    [Fact]
    public void Only_the_first_click_rings_the_bell_and_the_game_ends_two_seconds_later()
    {
        var (controller, puffball) = PlayArea("PuffballVittra");
        var game = new BellGame(puffball);
        controller.SetState(game);
        Assert.Equal(Animation.BellDestroy, puffball.Animator!.CurrentAnimation);

        controller.HandleClick(new Vector2(5, 5));
        Assert.Equal(Animation.BellSwipe, puffball.Animator.CurrentAnimation);
        StepSeconds(1);
        // This click comes at 1 second and must change nothing. The checks below fall at 1.9 and
        // 2.05 seconds after the first click, so a timer started again here would still be running
        // at the second check.
        controller.HandleClick(new Vector2(5, 5));
        StepSeconds(0.9f);
        Assert.Same(game, controller.CurrentState);

        StepSeconds(0.15f);
        Assert.NotSame(game, controller.CurrentState);
        Assert.IsType<GameCompleted>(game.NextState);
    }

    [Fact]
    public void A_picnic_offers_fresh_food_before_stale_and_something_where_there_is_none()
    {
        var house = new LocationArrangement(LocationId.TamselsOldHouse);
        // A house without food gives -1 quietly, while a missing arrangement gives -1 and an
        // error. The errors are taken after both calls, so finding exactly one proves that the
        // empty house logged none.
        Assert.Equal(-1, PicnicGame.GetFoodIndex(house, checkExpiry: true));
        Assert.Equal(-1, PicnicGame.GetFoodIndex(null, checkExpiry: true));
        Assert.Single(TakeErrors(), error => error.Contains("Picnic Game: Failed to find Location Arrangement"));

        var now = Clock.Now.UtcDateTime;
        house.Food = [Food("Bread", now, hours: -1), Food("Berries", now, hours: 5)];
        // Asked thirty times, since a single answer could be right by luck. Index 1 is the
        // berries, the only food still fresh.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(1, PicnicGame.GetFoodIndex(house, checkExpiry: true)));

        house.Food[1] = Food("Berries", now, hours: -2);
        // With both foods stale either may be offered, so the answers are gathered until both
        // indexes have had ample chance to appear.
        var offered = Enumerable.Range(0, 60).Select(_ => PicnicGame.GetFoodIndex(house, checkExpiry: true)).ToHashSet();
        Assert.Equal([0, 1], offered.Order());
    }

    [Fact]
    public void Food_dragged_onto_the_creature_is_eaten_and_food_dropped_elsewhere_goes_back()
    {
        var spot = new FoodHotSpot().At(2.5f, -3);
        var (controller, pirrel) = PlayArea("RegularPirrel", spot);
        var game = new PicnicGame(LocationId.TamselsOldHouse, pirrel);
        controller.SetState(game);
        StepSeconds(0.4f);
        Assert.Equal(PicnicGame.DefaultFoodId, spot.Item!.Info.Id);
        AssertNear(new Vector2(2.5f, -3), spot.Transform.WorldPosition);
        // Aims at the middle of the collider, which need not be the spot's own position, and turns
        // it into the screen point that the controller expects.
        var onSpot = _camera.WorldToScreen(spot.Transform.PointToWorld(spot.Collider.Center));

        // A press elsewhere, or one let go at once, picks nothing up.
        Press(controller, Across(pirrel, 0.5f));
        Step(3);
        Release(controller, Across(pirrel, 0.5f));
        Press(controller, onSpot);
        Release(controller, onSpot);
        Assert.Null(game.FoodInstance);

        Press(controller, onSpot);
        // Press already takes one step, so the food is held for three in all. The press above was
        // let go after one and picked nothing up.
        Step(2);
        Assert.NotNull(game.FoodInstance);
        StepSeconds(0.4f);
        // The spot is hidden while its food is in the hand, and comes back after food dropped
        // elsewhere has returned.
        Assert.False(spot.Owner.Active);
        // The pointer is moved before the release, because Release tells only the controller and
        // leaves the pointer's place as it was.
        Move(_camera.WorldToScreen(new Vector2(-3, -3)));
        Release(controller, _camera.WorldToScreen(new Vector2(-3, -3)));
        Assert.Null(game.FoodInstance);
        StepSeconds(0.4f);
        Assert.True(spot.Owner.Active);

        Press(controller, onSpot);
        Step(2);
        var middle = Across(pirrel, 0.5f);
        Move(middle);
        Release(controller, middle);
        Assert.Equal(Animation.Eat, pirrel.Animator!.CurrentAnimation);
        // Dropping the food starts the eating but leaves the game as the current state. It
        // completes only once the creature has eaten.
        Assert.Same(game, controller.CurrentState);
        StepUntil(() => controller.CurrentState is GameCompleted);
        Assert.Equal(Animation.Idle, pirrel.Animator.CurrentAnimation);
    }

    /// <summary>
    /// The mixed spellings check that a creature's name finds its trader whatever its case.
    /// </summary>
    [Theory]
    [InlineData("Tamsel", TraderId.Tamsel)]
    [InlineData("VESKO", TraderId.Vesko)]
    [InlineData("corvel", TraderId.Corvel)]
    [InlineData("Burlow", TraderId.Burlow)]
    public void Each_child_opens_its_own_wares(string creature, TraderId trader) =>
        Assert.Equal(trader, KidStoreGame.TraderOf(creature));

    [Fact]
    public void A_creature_who_is_no_child_opens_Tamsels_wares_and_says_so()
    {
        // An unknown creature falls back to Tamsel's wares instead of failing, and the error is
        // the only sign of it.
        Assert.Equal(TraderId.Tamsel, KidStoreGame.TraderOf("Ombry"));

        Assert.Single(TakeErrors(), error => error.Contains("Could not find TraderId associated with creature Ombry"));
    }

    [Fact]
    public void The_gift_game_ends_only_with_a_purchase()
    {
        // No controller is needed, since the outcome of a purchase is handed straight to the game.
        var game = new KidStoreGame(Spawn("Vesko"));

        game.OnPurchase(false);
        Assert.False(game.IsComplete);
        game.OnPurchase(true);
        Assert.True(game.IsComplete);
    }

    [Fact]
    public void A_talk_goes_on_at_any_click_and_ends_only_with_goodbye()
    {
        var (controller, elf) = PlayArea("BakerElf");
        // Without a NextQuestion this answer ends the talk, so its response is where the goodbye
        // button must appear.
        var last = new Question.Answer { AnswerKey = "Sure", ResponseKey = "Bye, then" };
        var talk = new Question
        {
            QuestionKey = "Hello",
            Answers =
            [
                new Question.Answer
                {
                    AnswerKey = "Hi", ResponseKey = "Hi!",
                    NextQuestion = new Question { QuestionKey = "More?", Answers = [last] },
                },
            ],
        };
        var finished = 0;

        controller.SetState(new ChatGameQuestion(talk, null, elf, () => finished++));
        // Taken while the state is still a question, since the cast would fail on a response. The
        // same view then serves the whole talk, so it is read again after each change of state.
        var view = ((ChatGameQuestion)controller.CurrentState!).View!;
        Step();
        Assert.Equal(("Hello", false), (view.Line, view.GoodbyeButton.Owner.Active));
        Click(view.Answers[0].Button);

        Assert.IsType<ChatGameResponse>(controller.CurrentState);
        Assert.Equal("Hi!", view.Line);
        Assert.False(view.GoodbyeButton.Owner.Active);
        // A click anywhere leads from a response to its next question, and the view then shows
        // that question's line.
        controller.HandleClick(Vector2.Zero);
        Step();

        Assert.Equal("More?", view.Line);
        Click(view.Answers[0].Button);
        // The last response has nothing to lead to, so this click must leave both the state and
        // the line alone.
        controller.HandleClick(Vector2.Zero);
        Step();
        Assert.IsType<ChatGameResponse>(controller.CurrentState);
        Assert.Equal(("Bye, then", true), (view.Line, view.GoodbyeButton.Owner.Active));

        Click(view.GoodbyeButton);
        Assert.IsType<GameCompleted>(controller.CurrentState);
        // The callback runs once for the whole talk, not once for each response or click.
        Assert.Equal(1, finished);
        Assert.False(view.Owner.Active);
    }

    [Fact]
    public void Every_creature_that_talks_has_a_talk_open_from_the_first_meeting_and_every_line_has_words()
    {
        var keys = new List<string>();
        foreach (var data in App.DataManager.GetCreatureData())
        {
            var creature = Spawn(data.CreatureId);
            var games = data.GameChances;
            // A creature with no chance of a talk or quiz needs none. Any other must have at least
            // one that asks for no bond, or a player who has just met it could get nothing. The id
            // is the message on failure.
            Assert.True(games.Talk == 0 || creature.AvailableChats.Questions.Any(talk => talk.RequiredBond == 0), data.CreatureId);
            Assert.True(games.Quiz == 0 || creature.AvailableQuizzes.Questions.Any(quiz => quiz.RequiredBond == 0), data.CreatureId);
            foreach (var game in Enum.GetValues<GameType>())
            {
                if (creature.GetGameIntro(game) is { } intro)
                {
                    // The first answer is the one that plays.
                    Assert.True(intro.Answers.Length >= 2, $"{data.CreatureId} {game}");
                    keys.AddRange(Keys(intro));
                }
            }

            keys.AddRange(creature.AvailableChats.Questions.Concat(creature.AvailableQuizzes.Questions)
                .SelectMany(dialog => Keys(dialog.Question)));
            keys.AddRange(creature.OnboardingChat is { } chat ? Keys(chat) : []);
        }

        // The loop passes silently over a missing onboarding chat, so the one creature that must
        // have it is checked here by name.
        Assert.NotNull(Spawn(OnboardingService.OmbryCreatureId).OnboardingChat);
        // The default goodbyes belong to no creature's data and have to be added, or a missing
        // text among them would go unseen.
        Assert.All(keys.Concat(ChatView.DefaultGoodbyes), key => Assert.True(LocalizationManager.GetString(key, out _), key));
    }

    /// <summary>
    /// Walks a dialogue depth first: the question, then for each answer its own key, its response
    /// and all that follows from it. The talk in the test above would give Hello, Hi, Hi!, More?,
    /// Sure and Bye, then. Empty keys are left out, as they need no text. The questions must form a
    /// tree, since one that led back to itself would never end.
    /// </summary>
    private static IEnumerable<string> Keys(Question question) =>
        question.Answers.SelectMany(answer =>
            new[] { answer.AnswerKey, answer.ResponseKey }.Where(key => key.Length > 0)
                .Concat(answer.NextQuestion is { } next ? Keys(next) : []))
            .Prepend(question.QuestionKey);

    /// <summary>
    /// The id must be in the creature list, because Find gives null for an unknown one. The time of
    /// day and holiday are fixed, so the result does not hang on when the test runs.
    /// </summary>
    private static Creature Spawn(string id) =>
        Creature.Spawn(App.DataManager.CreatureInfoList.Find(id)!, TimeOfDay.Day, Holiday.Any, itemId: null);

    /// <summary>
    /// Every food was placed ten hours ago and expires the given hours from now. With -1 it lives
    /// nine hours and so went stale an hour ago; with 5 it lives fifteen.
    /// </summary>
    private static LocationArrangement.FoodItem Food(string id, DateTime now, int hours) =>
        new(id, 0, now.AddHours(-10), TimeSpan.FromHours(10 + hours));

    /// <summary>
    /// Builds the close-up that the games run in. The creature is scaled before anyone measures it,
    /// since Across reads its bounds and would otherwise aim at the wrong size. A spot is needed
    /// only by the picnic, and must be given here so that the controller has it before the game
    /// starts.
    /// </summary>
    private (PlayAreaController Controller, Creature Creature) PlayArea(string creatureId, FoodHotSpot? spot = null)
    {
        var controller = Scenes.Add(new PlayAreaController(_camera, new GameAlert()) { FoodHotSpot = spot });
        if (spot is not null)
        {
            spot.Owner.SetParent(controller.Owner);
        }

        Scenes.Add(_camera);
        var creature = Spawn(creatureId);
        creature.Owner.SetParent(controller.Owner);
        creature.Transform.Scale = new Vector2(creature.PlayAreaScale);
        Step();
        return (controller, creature);
    }

    // A screen point on the creature's middle line, by the fraction of its width from its left edge.
    private Vector2 Across(Creature creature, float fraction) =>
        _camera.WorldToScreen(creature.Bounds.PointAt(new Vector2(fraction, 0.5f)));

    /// <summary>
    /// Undoes the camera's mapping, so that distances between screen points can be compared in
    /// world units.
    /// </summary>
    private Vector2 World(Vector2 screenPoint) => _camera.ScreenToWorld(screenPoint);

    /// <summary>
    /// Places the pointer before the controller hears of the press, so that both agree on where it
    /// is. The pointer stays down until Release or HandlePointerUp.
    /// </summary>
    private static void Press(PlayAreaController controller, Vector2 point)
    {
        Move(point);
        controller.HandlePointerDown(point);
        Step();
    }

    // Only the pointer's place: nothing else on screen hears it.
    private static void Move(Vector2 point)
    {
        Input.Post(new InputEvent.Move(0, point));
        Step();
    }

    /// <summary>
    /// Does not move the pointer, so a drag must call Move to the same point first.
    /// </summary>
    private static void Release(PlayAreaController controller, Vector2 point)
    {
        controller.HandlePointerUp(point);
        Step();
    }

    // The tutorial's first words lie over the title, so the buttons are pressed as the pointer would press them.
    private static void Click(BasicButton button)
    {
        button.OnPointerClick(default);
        Step();
    }

    /// <summary>
    /// Presses at the first point, moves through the others with a step at each, and lets go at the
    /// last. It needs at least one point; with only one it is a press and release on the spot.
    /// </summary>
    private static void Stroke(PlayAreaController controller, params Vector2[] points)
    {
        Press(controller, points[0]);
        foreach (var point in points[1..])
        {
            Move(point);
        }

        controller.HandlePointerUp(points[^1]);
        Step();
    }
}
