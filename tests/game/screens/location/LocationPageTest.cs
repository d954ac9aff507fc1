namespace Tamsel.Tests;

/// <summary>A player past every tutorial, on the page of the old house, who clicks its spots as the mouse would.</summary>
public abstract class LocationPageTest : RegularPlayerTest
{
    protected const LocationId House = LocationId.TamselsOldHouse;

    protected static LocationController Controller => Scenes.Find<LocationController>()!;

    protected static LocationArrangement Arrangement => Controller.Arrangement!;

    protected DateTime Now => Clock.Now.UtcDateTime;

    /// <summary>Opens the old house, furnished as the test wishes, and steps until its page is current.</summary>
    protected LocationState OpenHouse(Action<Profile>? prepare = null)
    {
        StartAsRegular(prepare);
        App.LoadingScreen.Hide();
        var page = new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader);
        App.StateMachine.SetState(new LoadSceneState(SceneId.TamselsOldHouse, page, SceneTransition.Type.None));
        StepUntil(() => CurrentState == page && !App.SceneTransitionManager.IsInTransition);
        StepSeconds(1); // Until the loading screen has faded.
        return page;
    }

    /// <summary>Clicks where the spot takes clicks, and lets the screen that it leads to open.</summary>
    protected static void Click(HotSpot spot)
    {
        Stroke(Controller.Camera.WorldToScreen(spot.Collider.WorldCenter));
        Step(2);
    }

    protected static ItemInfo Info(string itemId) => App.DataManager.ItemInfoList.Find(itemId)!;

    protected static ItemData Data(string itemId) => App.DataManager.GetItemData(itemId)!;

    /// <summary>A visit to the old house that began ten minutes ago and lasts two hours.</summary>
    protected CreatureSchedule Visit(string creature, int spot) =>
        new(creature, House, spot, Now - TimeSpan.FromMinutes(10), TimeSpan.FromHours(2), GameType.Fuss, 3);

    /// <summary>Moves the clock on, so that a save from now on can be told from any before.</summary>
    protected DateTime MarkTime()
    {
        Clock.Now += TimeSpan.FromMinutes(1);
        return Now;
    }

    protected static void AssertSavedSince(DateTime mark)
    {
        StepSeconds(0.2f);
        Assert.True(Profile.LastSave >= mark, "Nothing was saved.");
    }
}
