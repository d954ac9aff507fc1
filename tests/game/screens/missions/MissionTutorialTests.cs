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
