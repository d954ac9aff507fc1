using Tamsel.Lookouts;

namespace Tamsel.Tests;

public sealed class LookoutUpgradeStateTests : ScreenTest
{
    private static readonly CurrencyType[] Materials =
        [CurrencyType.Screw, CurrencyType.Wood, CurrencyType.Stone, CurrencyType.Rope];

    private readonly LookoutLocationState _page;

    public LookoutUpgradeStateTests()
    {
        Begin();
        SetLevel(Profile.RequiredLevelForLookouts);
        _page = Arrive(SceneTools.GetSceneId(LookoutId.Wilderness, playArea: false), new LookoutLocationState(LookoutId.Wilderness, MapId.Wilderness));
        StepSeconds(1);
    }

    private static LookoutLocation Lookout => Scenes.Find<LookoutLocation>()!;

    private static LookoutsPopup Popup => LookoutUpgradeState.Popup!;

    private static PageFooter Footer => App.StateMachine.Footer!;

    private static int Level => ProfileTools.GetLookoutLevel(Profile, LookoutId.Wilderness);

    [Fact]
    public void Owning_the_cost_builds_with_the_upgrade_button_and_the_next_plan_asks_for_gold()
    {
        Give(Lookout.GetUpgradeCost(0));
        SetBalance(CurrencyType.GoldAcorn, 10_000);

        OpenPopup();
        Assert.True(Popup.UpgradeButton.Owner.IsActiveInScene);
        Assert.False(Popup.UpgradeNowButton.Owner.IsActiveInScene);
        Tap(Popup.UpgradeButton);
        StepSeconds(1);

        Assert.Equal(1, Level);
        Assert.All(Materials, material => Assert.Equal(0, Balance(material)));
        Assert.Equal(10_000, Balance(CurrencyType.GoldAcorn));
        Assert.Same(_page, CurrentState);

        OpenPopup();
        Assert.True(Popup.UpgradeNowButton.Owner.IsActiveInScene);
        Tap(Popup.UpgradeNowButton);
        StepSeconds(1);

        var second = Lookout.GetUpgradeCost(1);
        Assert.Equal(2, Level);
        Assert.Equal(10_000 - 20 * (second.Screws + second.Wood + second.Stone + second.Rope), Balance(CurrencyType.GoldAcorn));
    }

    private static void OpenPopup()
    {
        Tap(Footer.Upgrade);
        StepSeconds(1);
        Assert.IsType<LookoutUpgradeState>(CurrentState);
    }

    private static void Give(LookoutLocation.Cost cost)
    {
        SetBalance(CurrencyType.Screw, cost.Screws);
        SetBalance(CurrencyType.Wood, cost.Wood);
        SetBalance(CurrencyType.Stone, cost.Stone);
        SetBalance(CurrencyType.Rope, cost.Rope);
    }
}
