/*
 * Plays the lookout upgrade popup through taps and checks the level reached and what was spent. A
 * test first calls EnterLookout, which begins the game and remembers the lookout page, then sets
 * balances with Give and SetBalance, then calls OpenPopup. With all materials in hand the popup
 * offers the plain upgrade button; otherwise the upgrade-now button charges 20 gold acorns for a
 * missing unit of material.
 */
using Tamsel.Lookouts;

namespace Tamsel.Tests;

public sealed class LookoutUpgradeStateTests : ScreenTest
{
    /// <summary>
    /// The order matters: the four-screws test compares balances by position, with gold acorns
    /// appended last.
    /// </summary>
    private static readonly CurrencyType[] Materials =
        [CurrencyType.Screw, CurrencyType.Wood, CurrencyType.Stone, CurrencyType.Rope];

    private LookoutLocationState _page = null!;

    private static LookoutLocation Lookout => Scenes.Find<LookoutLocation>()!;

    private static LookoutsPopup Popup => LookoutUpgradeState.Popup!;

    private static PageFooter Footer => App.StateMachine.Footer!;

    private static int Level => ProfileTools.GetLookoutLevel(Profile, LookoutId.Wilderness);

    [Fact]
    public void Owning_the_cost_builds_with_the_upgrade_button_and_the_next_plan_asks_for_gold()
    {
        EnterLookout(level: 0);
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

        // The first upgrade left all four materials at zero, so the whole second cost is paid in
        // gold at 20 a unit.
        var second = Lookout.GetUpgradeCost(1);
        Assert.Equal(2, Level);
        Assert.Equal(10_000 - 20 * (second.Screws + second.Wood + second.Stone + second.Rope), Balance(CurrencyType.GoldAcorn));
    }

    [Fact]
    public void Four_screws_short_the_upgrade_now_pays_eighty_gold_acorns_and_takes_what_there_is()
    {
        EnterLookout(level: 2);
        var cost = Lookout.GetUpgradeCost(2);
        Give(cost with { Screws = cost.Screws - 4 });
        // This must follow Give, which would set the wood back to the bare cost. The 7 spare
        // pieces must survive the upgrade, while the 4 missing screws take 4 × 20 = 80 of the 100
        // gold acorns and leave 20.
        SetBalance(CurrencyType.Wood, cost.Wood + 7);
        SetBalance(CurrencyType.GoldAcorn, 100);

        OpenPopup();
        Assert.False(Popup.UpgradeButton.Owner.IsActiveInScene);
        Tap(Popup.UpgradeNowButton);
        StepSeconds(1);

        Assert.Equal(3, Level);
        Assert.Equal(
            [0, 7, 0, 0, 20], [.. Materials.Append(CurrencyType.GoldAcorn).Select(Balance)]);
    }

    [Fact]
    public void Short_of_gold_acorns_the_upgrade_now_does_nothing_and_the_plan_stays()
    {
        EnterLookout(level: 1);
        var cost = Lookout.GetUpgradeCost(1);
        Give(cost with { Rope = 0 });
        // Only rope is missing, so this is one gold acorn below the price, and the refusal must
        // leave both gold and materials as they were.
        SetBalance(CurrencyType.GoldAcorn, 20 * cost.Rope - 1);

        OpenPopup();
        Tap(Popup.UpgradeNowButton);
        StepSeconds(1);

        Assert.Equal(1, Level);
        Assert.Equal(cost.Screws, Balance(CurrencyType.Screw));
        Assert.Equal(20 * cost.Rope - 1, Balance(CurrencyType.GoldAcorn));
        Assert.IsType<LookoutUpgradeState>(CurrentState);

        PressBack();
        StepSeconds(1);
        Assert.Same(_page, CurrentState);
        Assert.True(Footer.Upgrade.Owner.IsActiveInScene);
    }

    [Theory]
    [InlineData(0, "MossElk")]
    [InlineData(3, "Thunderbird")]
    [InlineData(4, null)]
    public void The_plan_shows_the_blueprint_of_the_level_and_who_the_next_level_draws(int level, string? visitor)
    {
        // Here the last of the tower's visitors comes a level earlier, so that the top level draws nobody new.
        const string Data = "GameData.json";
        // The text must match the game data exactly, since Replace returns unmatched text
        // unchanged and the level 4 row would then lose its premise.
        const string Top = "\"wilderness\": true, \"kestholm\": false, \"level\": 5";
        EnterLookout(level, (Data, Content.Text(Data).Replace(Top, Top.Replace('5', '4'))));

        OpenPopup();

        Assert.Equal(Lookout.GetBlueprint(level), Popup.Blueprint);
        Assert.Equal(visitor is null ? null : App.DataManager.CreatureInfoList.Find(visitor)!.Icon, Popup.Portrait);
        Assert.Equal(Lookout.Name.ToUpperInvariant(), Popup.Title);
    }

    /// <summary>
    /// Begin comes first because the profile is changed after it, and both levels are set before
    /// arriving so that the page opens on them. The state is kept in _page for the later checks
    /// that the popup returns to it.
    /// </summary>
    private void EnterLookout(int level, params (string Path, string Text)[] files)
    {
        Begin(files);
        SetLevel(Profile.RequiredLevelForLookouts);
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, level);
        _page = Arrive(
            SceneTools.GetSceneId(LookoutId.Wilderness, playArea: false),
            new LookoutLocationState(LookoutId.Wilderness, MapId.Wilderness));
        StepSeconds(1);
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
