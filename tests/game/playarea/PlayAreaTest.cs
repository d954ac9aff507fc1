using Tamsel.PlayArea;
using PlayAreaPage = Tamsel.UserInterface.States.PlayAreaState;
using PlayAreaState = Tamsel.PlayArea.PlayAreaState;

namespace Tamsel.Tests;

/// <summary>A player past the tutorial, meeting a visitor to the old house in its close-up, as a click on it would.</summary>
public abstract class PlayAreaTest : ScreenTest
{
    protected const string ItemId = "BirchHorn";

    protected PlayAreaTest() => Begin();

    /// <param name="files">Played in place of the game's own, such as the steps of a tutorial chapter.</param>
    protected PlayAreaTest(params (string Path, string Text)[] files) => Begin(files);

    protected CreatureSchedule Visit { get; private set; } = new();

    protected PlayAreaPage Page { get; private set; } = null!;

    /// <summary>Where the page leads back to, once the location has loaded again.</summary>
    protected Recorder Location { get; } = new("Location");

    protected static PlayAreaController Controller => Scenes.Find<PlayAreaController>()!;

    protected static PlayAreaState? Current => Controller.CurrentState;

    protected CollectionItem Entry => Profile.Collection.Find(Visit.CreatureId)!;

    /// <summary>A visit that began a minute ago and lasts an hour.</summary>
    protected CreatureSchedule AddVisit(string creatureId = "MossTroll", GameType game = GameType.Bell)
    {
        Visit = new CreatureSchedule(
            creatureId, LocationId.TamselsOldHouse, 0, TimeManager.Now - TimeSpan.FromMinutes(1), TimeSpan.FromHours(1),
            game, randomSeed: 7);
        Profile.CreatureSchedule.Add(Visit);

        // Its reward is in acorns, never gold, so that the tests can count them.
        App.DataManager.GetCreatureData(creatureId)!.Reward.GoldRewardChance = 0;
        return Visit;
    }

    /// <summary>Loads the close-up and steps until the page is current, or until the page has led elsewhere.</summary>
    protected PlayAreaPage EnterPlayArea(bool arrive = true)
    {
        var data = App.DataManager.GetCreatureData(Visit.CreatureId)!;
        Creature? creature = null;
        TamselBundles.GetCreature(data, (loaded, _) => creature = loaded, 0);
        PlacementItem? item = null;
        TamselBundles.GetItem<PlacementItem>(ItemId, (_, loaded, _, _) => item = loaded as PlacementItem, null, null);
        var wayBack = new LoadSceneState(SceneId.TamselsOldHouse, Location, SceneTransition.Type.None);
        Page = new PlayAreaPage(
            wayBack, TraderId.Tamsel, Visit, creature, item, Holiday.Any, ItemId);
        var scene = SceneTools.GetSceneId(Visit.Location, data.CreatureSize);
        if (arrive)
        {
            return Arrive(scene, Page);
        }

        App.StateMachine.SetState(new LoadSceneState(scene, Page, SceneTransition.Type.None));
        StepUntil(() => CurrentState == Location);
        return Page;
    }

    /// <summary>Claims, accepts the offer and rings the bell, and steps until the state after it is current.</summary>
    protected static void PlayBellUntil<T>()
        where T : PlayAreaState
    {
        StepUntil(() => Current is ReadyToPlayState);
        Controller.HandleClick(Centre);
        StepUntil(() => Current is WouldYouLikeToPlayState or BellGame or TransitionToGameState);
        if (Current is WouldYouLikeToPlayState ask)
        {
            ask.OnAnswer(ask.Question, 0);
        }

        StepUntil(() => Current is BellGame);
        Controller.HandleClick(Centre);
        StepUntil(() => Current is T);
    }

    protected static Vector2 Centre => Screen.Size / 2;

    /// <summary>Leaves the page as its back button does, and steps until the location is shown.</summary>
    protected void Leave()
    {
        App.StateMachine.SetState(Page.ReturnMapState);
        StepUntil(() => CurrentState == Location);
    }
}
