/*
 * Checks the page that lists visits which ended while nobody was looking, and what collecting them
 * pays, doubles or breaks. The constructor begins the game with fixed rewards and enters the map;
 * a test then adds ended visits with Miss before OpenPage puts the page over that map. Collecting
 * pays unclaimed visits and takes them off the schedule, and a postcard watched to its end pays
 * twice.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class MissedCreaturesStateTests : ScreenTest
{
    // Half of 10 at no bond, and half of 30 at the greatest.
    private const int Stranger = 5;
    private const int Friend = 15;
    private const string Destructive = "Puppy";

    private readonly MapState _map;

    /// <summary>
    /// Fixed rewards for three creatures make the sums exact. Pirrel's bond is set to the greatest,
    /// so it pays 15 where the others pay 5, and the paper in the house is the item that the
    /// destructive visitor can break.
    /// </summary>
    public MissedCreaturesStateTests()
    {
        Begin(("GameData.json", WithRewards(10, 30, OnboardingService.OmbryCreatureId, OnboardingService.PirrelCreatureId, Destructive)));
        _map = EnterMap(MapId.Wilderness);
        Profile.Collection.FindOrAdd(OnboardingService.PirrelCreatureId).Bond = CollectionItem.MaxBond;
        Profile.Locations.Find(LocationId.TamselsOldHouse)!.Items.Add(new("LegalPaper", 0, TimeManager.Now));
    }

    private static MissedCreaturesView View => Scenes.Find<MissedCreaturesView>()!;

    /// <summary>
    /// Ombry is unclaimed in both rows. With the others unclaimed too the page pays 5 + 15 + 5 = 25
    /// and the paper breaks; with them claimed it pays Ombry's 5 alone and the paper stays whole.
    /// </summary>
    [Theory]
    [InlineData(false, Stranger + Friend + Stranger, true)]
    [InlineData(true, Stranger, false)]
    public void Only_a_visit_that_ended_unclaimed_pays_and_breaks_things(bool claimed, int paid, bool broken)
    {
        var ombry = Miss(OnboardingService.OmbryCreatureId);
        var pirrel = Miss(OnboardingService.PirrelCreatureId, claimed);
        var puppy = Miss(Destructive, claimed);
        var before = Balance(CurrencyType.Acorn);

        OpenPage();
        Tap(View.CollectButton);
        StepSeconds(1);

        Assert.Equal(before + paid, Balance(CurrencyType.Acorn));
        Assert.Equal(broken, Profile.Locations.Find(LocationId.TamselsOldHouse)!.Items[0].IsDestroyed);
        // Claimed visits stay on the schedule, in their order, while the collected ones leave it.
        Assert.Equal(claimed ? [pirrel, puppy] : [], Profile.CreatureSchedule);
        Assert.DoesNotContain(ombry, Profile.CreatureSchedule);
        Assert.Same(_map, CurrentState);
    }

    [Fact]
    public void A_postcard_read_to_its_end_doubles_the_reward_and_a_second_click_meanwhile_asks_for_no_other()
    {
        Miss(OnboardingService.OmbryCreatureId);
        Miss(OnboardingService.PirrelCreatureId);
        var before = Balance(CurrencyType.Acorn);
        var answers = 0;
        // Counts the advert events, so that a second request caused by the extra click would show
        // as 2.
        App.AdsManager.OnAdEvent += (_, _) => answers++;

        OpenPage();
        Tap(View.DoubleItButton);
        Step();
        View.DoubleItButton.OnPointerClick(default); // The postcard is over it, but a click might be on its way.
        StepUntil(() => !Adverts.IsShowing);
        Step();

        Assert.Equal(1, answers);
        // Both visitors are doubled: 2 × (5 + 15) = 40 acorns.
        Assert.Equal(before + 2 * (Stranger + Friend), Balance(CurrencyType.Acorn));
        Assert.Empty(Profile.CreatureSchedule);
        Assert.Same(_map, CurrentState);
    }

    [Fact]
    public void A_skipped_postcard_or_an_interstitial_pays_nothing_and_the_visitors_wait_to_be_collected()
    {
        Miss(OnboardingService.OmbryCreatureId);
        Miss(OnboardingService.PirrelCreatureId);
        var before = Balance(CurrencyType.Acorn);

        OpenPage();
        Tap(View.DoubleItButton);
        Step();
        // Single throws unless exactly one label reads Skip, so the tap cannot land on the wrong
        // one.
        Tap(Scenes.FindAll<Label>().Single(label => label.Text == "Skip"));
        Step();
        // An interstitial that finishes while the page is open must not be taken for the postcard
        // the player asked to watch.
        App.AdsManager.PlayVideo(AdsManager.InterstitialAd);
        StepUntil(() => !Adverts.IsShowing);
        StepSeconds(1);

        Assert.IsType<MissedCreaturesState>(CurrentState);
        Assert.Equal((before, 2), (Balance(CurrencyType.Acorn), Profile.CreatureSchedule.Count));

        Tap(View.CollectButton);
        Step();
        Assert.Equal(before + Stranger + Friend, Balance(CurrencyType.Acorn));
    }

    [Fact]
    public void Missed_lookout_visitors_leave_the_screen_behind_undimmed_and_the_back_key_does_not_close_the_page()
    {
        // The visit began three hours ago and lasted one, so it is over. It is the only missed
        // visit here, which makes this a page of lookout visitors alone.
        Profile.LookoutSchedule.Add(
            new("MossElk", LookoutId.Wilderness, TimeManager.Now - TimeSpan.FromHours(3), TimeSpan.FromHours(1)));

        var page = OpenPage();
        PressBack();
        StepSeconds(1);

        Assert.False(page.ShouldFade);
        Assert.Same(page, CurrentState);
        Tap(View.CollectButton);
        Step();
        Assert.Empty(Profile.LookoutSchedule);
    }

    [Fact]
    public void A_visitor_that_the_game_does_not_know_is_an_error_and_the_others_are_shown_and_paid()
    {
        Miss("Nobody");
        Miss(OnboardingService.OmbryCreatureId);
        var before = Balance(CurrencyType.Acorn);

        OpenPage();
        // The errors of opening are taken here, before collecting, so that the two steps are
        // checked apart.
        var errors = TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("Nobody", error));
        Assert.Single(Scenes.FindAll<MissedCreatureEntry>());
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "OMBRY");

        Tap(View.CollectButton);
        Step();
        Assert.Equal(before + Stranger, Balance(CurrencyType.Acorn));
        Assert.Empty(Profile.CreatureSchedule);
        // Assert.All passes on an empty list, so collecting may report nothing more, but an error
        // about anything else fails.
        Assert.All(TakeErrors(), error => Assert.Contains("Nobody", error));
    }

    [Fact]
    public void The_page_takes_the_name_of_the_place_away_from_over_its_title()
    {
        Miss(OnboardingService.OmbryCreatureId);
        // The tag is shown first, so that finding it inactive afterwards is the work of the page.
        var nameTag = App.StateMachine.Header!.NameTag;
        nameTag.SetLocation(LocationId.TamselsOldHouse);
        nameTag.Show();

        OpenPage();

        Assert.False(nameTag.Owner.Active);
    }

    /// <summary>
    /// Returns the game data with both ends of the acorn reward rewritten for the named creatures;
    /// other rows keep theirs. An id that matches no row is passed over silently.
    /// </summary>
    private static string WithRewards(int least, int most, params string[] creatures)
    {
        var data = JsonNode.Parse(Content.Text("GameData.json"))!;
        foreach (var row in data["creatures"]!.AsArray().Where(row => creatures.Contains((string?)row!["id"])))
        {
            (row!["reward"]!["acorn_min"], row["reward"]!["acorn_max"]) = (least, most);
        }

        return data.ToJsonString();
    }

    /// <summary>
    /// Adds a visit that began three hours ago and lasted one, so it ended two hours ago. The same
    /// object is returned for tests that look for it on the schedule later.
    /// </summary>
    private static CreatureSchedule Miss(string creature, bool claimed = false)
    {
        var visit = new CreatureSchedule(
            creature,
            LocationId.TamselsOldHouse,
            spotIndex: 0,
            TimeManager.Now - TimeSpan.FromHours(3),
            TimeSpan.FromHours(1),
            GameType.Fuss)
        { Claimed = claimed };
        Profile.CreatureSchedule.Add(visit);
        return visit;
    }

    /// <summary>
    /// The map is handed over as the page to go back to, which is why tests expect that same object
    /// after collecting.
    /// </summary>
    private MissedCreaturesState OpenPage()
    {
        var page = new MissedCreaturesState(_map);
        App.StateMachine.SetState(page);
        StepSeconds(1);
        return page;
    }
}
