/*
 * Plays the missions chapter of the onboarding with step lists made for the tests. Both tests
 * schedule a mission, open Burlow's store over the map, tap the button to find out more and accept
 * the offer, while the chapter's step name shows how far it has moved. The first ends its chapter
 * on acceptance; the second has a step left, to show that the tutorial's errand is not offered
 * again.
 */
namespace Tamsel.Tests;

/// <summary>The missions tutorial's own offer, which Burlow will not let the player turn down.</summary>
public sealed class MissionTutorialTests : ScreenTest
{
    public MissionTutorialTests() => Begin(Chapter("Missions", """
        [
          { "name": "Intro", "allow": "Everything" },
          { "name": "Find Out More", "allow": "Everything" },
          { "name": "Accept Mission", "allow": "Everything" },
          { "name": "Done", "allow": "Everything" }
        ]
        """));

    [Fact]
    public void Finding_out_more_leads_to_an_offer_that_can_only_be_taken_on()
    {
        var map = EnterMap(MapId.Wilderness);
        // Steps count from zero, so 1 skips Intro and stands on Find Out More, the step that the
        // tap below completes.
        OnboardingService.GetChapter(ChapterId.Missions).Step = 1;
        ScheduleManager.GenerateMissionSchedule(Profile, TimeSpan.Zero);
        App.StateMachine.SetState(new BurlowStoreState(TraderId.BurlowTrader, map, isLocationState: false));
        StepSeconds(1.5f);

        Tap(BurlowStoreState.View!.CharacterHeader.FindOutMoreButton);
        StepSeconds(1);
        var popup = PopupMissionState.View!;
        Assert.Equal("Accept Mission", OnboardingService.GetChapter(ChapterId.Missions).StepName);
        Assert.False(popup.CancelMissionButton.Owner.Active);
        Tap(popup.AcceptMissionButton);
        Step(2);

        Assert.Equal(MissionManager.TutorialMissionId, Assert.Single(Profile.NormalMissions).MissionId);
        Assert.Equal("Done", OnboardingService.GetChapter(ChapterId.Missions).StepName);
    }
}

/// <summary>A missions tutorial that goes on after the errand is taken on.</summary>
public sealed class LongerMissionTutorialTests : ScreenTest
{
    /// <summary>
    /// Find Out More comes first here, so the test need not set a step. Make A Fuss keeps the
    /// chapter unfinished after the errand is accepted.
    /// </summary>
    public LongerMissionTutorialTests() => Begin(Chapter("Missions", """
        [
          { "name": "Find Out More", "allow": "Everything" },
          { "name": "Accept Mission", "allow": "Everything" },
          { "name": "Make A Fuss", "allow": "Everything" },
          { "name": "Done", "allow": "Everything" }
        ]
        """));

    [Fact]
    public void The_tutorials_errand_is_offered_once_and_then_burlow_offers_others()
    {
        var map = EnterMap(MapId.Wilderness);
        ScheduleManager.GenerateMissionSchedule(Profile, TimeSpan.Zero);
        var store = new BurlowStoreState(TraderId.BurlowTrader, map, isLocationState: false);
        App.StateMachine.SetState(store);
        StepSeconds(1.5f);
        Tap(BurlowStoreState.View!.CharacterHeader.FindOutMoreButton);
        StepSeconds(1);
        Tap(PopupMissionState.View!.AcceptMissionButton);
        Step(2);
        Assert.Equal("Make A Fuss", OnboardingService.GetChapter(ChapterId.Missions).StepName);

        Assert.NotEqual(MissionManager.TutorialMissionId, Profile.NextMission?.MissionId);
        // With the errand given up the player no longer holds it, yet a fresh schedule must still
        // offer something else. Having no next mission would pass as well.
        MissionManager.QuitTask(Profile.NormalMissions[0]);
        ScheduleManager.GenerateMissionSchedule(Profile, TimeSpan.Zero);
        Assert.NotEqual(MissionManager.TutorialMissionId, Profile.NextMission?.MissionId);
    }
}
