namespace Tamsel.Tests;

/// <summary>A running game whose screens a test moves through itself.</summary>
public abstract class ScreenTest : GameTest
{
    protected static SceneId Scene => App.SceneTransitionManager.CurrentScene;

    /// <summary>Loads the scene and steps until the screen that follows is current.</summary>
    protected static T Arrive<T>(SceneId scene, T next)
        where T : State
    {
        App.StateMachine.SetState(new LoadSceneState(scene, next, SceneTransition.Type.None));
        StepUntil(() => CurrentState == next);
        return next;
    }

    /// <summary>A map that has shown everything it shows on entry.</summary>
    protected static MapState EnterMap(MapId map)
    {
        var state = Arrive(SceneTools.GetSceneId(map), new MapState(map, animate: false));
        StepSeconds(1.5f);
        return state;
    }

    /// <summary>
    /// Starts the game, with these files in place of its own, as a player past every tutorial chapter that the files
    /// do not give steps of their own.
    /// </summary>
    protected void Begin(params (string Path, string Text)[] files)
    {
        if (files.Length > 0)
        {
            ReplaceContent(files);
        }

        Start();
        foreach (var id in Enum.GetValues<ChapterId>())
        {
            if (!files.Any(file => file.Path == Chapter(id.ToString(), "").Path))
            {
                var chapter = OnboardingService.GetChapter(id)!;
                chapter.Step = chapter.NumberOfSteps - 1;
            }
        }

        App.LoadingScreen.Hide();
    }

    protected static (string Path, string Text) Chapter(string name, string steps) => ($"tutorial/{name}.json", steps);

    /// <summary>The game rests a while, and a visit of Ombry's at the old house ended unseen meanwhile.</summary>
    protected void GoAwayAndMissAVisit(TimeSpan away)
    {
        Stage.SetPaused(true);
        Profile.CreatureSchedule.Add(new CreatureSchedule(
            OnboardingService.OmbryCreatureId,
            LocationId.TamselsOldHouse,
            spotIndex: 0,
            TimeManager.Now - TimeSpan.FromHours(3),
            TimeSpan.FromHours(1),
            GameType.Fuss));
        Clock.Now += away;
        Stage.SetPaused(false);
    }

    protected static void SetLevel(int level) => Profile.Xp = App.DataManager.GetLevelData(level)!.TotalXp;

    protected static void SetBalance(CurrencyType type, int value) => Profile.Currency.Values[(int)type] = value;

    protected static int Balance(CurrencyType type) => Profile.Currency.GetValue(type);

    protected static void FinishMainTutorial() => OnboardingService.Main.Step = OnboardingService.Main.NumberOfSteps - 1;

    protected static LocationButton ButtonOf(LocationId location) =>
        Scenes.Find<MapView>()!.LocationButtons.Single(button => button.Location == location);

    /// <summary>Scrolls the map to the button, and clicks it.</summary>
    protected static void Click(LocationButton button)
    {
        var view = Scenes.Find<MapView>()!;
        var scroll = view.FindBelow<ScrollView>()!;
        var content = scroll.Content.Transform;
        scroll.VerticalPosition = 1 + button.Transform.Position.Y / content.Size.Y;
        Step();
        Tap(button.Button);
    }

    /// <summary>Remembers what happened to it, in order.</summary>
    protected class Recorder(string name = "Recorder") : State, State.IHandleClick
    {
        public List<string> Heard { get; } = [];

        /// <summary>The scene that was loaded when it was entered.</summary>
        public SceneId EnteredIn { get; private set; }

        public override string ToString() => name;

        public void OnClick(Vector2 touchPosition) => Heard.Add("click");

        public void OnPointerDown(Vector2 touchPosition) => Heard.Add("down");

        public void OnPointerUp(Vector2 touchPosition) => Heard.Add("up");

        public void Complete(State? next) => CompleteInto(next);

        protected override void OnEnter(Type? prevState)
        {
            EnteredIn = App.SceneTransitionManager.CurrentScene;
            Heard.Add("enter");
        }

        protected override void OnExit(Type? nextState) => Heard.Add("exit");

        protected override void OnBackButtonPressed() => Heard.Add("back");
    }
}
