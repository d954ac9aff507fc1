/*
 * Checks the header around the level badge: the money counters, the reward label, the pulse, the
 * sliding in and out, and the name tag. Money is changed through the profile, and the counters
 * follow over a second or two of frames, so the tests look once on the way and once at the end.
 * Expected numbers are read from the profile and not worked out, which keeps the tests free of the
 * starting balance. Several tests interrupt something halfway and check that nothing of it is left
 * behind.
 */
using Tamsel.PlayArea;

namespace Tamsel.Tests;

public sealed class PageHeaderTests : HeaderTest
{
    /// <summary>
    /// Acorns first and gold second, in the order of the labels in the money display, since whole
    /// arrays are compared.
    /// </summary>
    private static string[] Balances =>
        [.. new[] { CurrencyType.Acorn, CurrencyType.GoldAcorn }.Select(type => $"{Profile.Currency.GetValue(type)}")];

    private SoundSource Rattle => Header.MoneyDisplay.Get<SoundSource>()!;

    /// <summary>
    /// The largest possible sum tries the counter at its extreme; what it must show at the end is
    /// whatever the profile then holds.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Acorn, 1000, "earned")]
    [InlineData(CurrencyType.Acorn, -60, "spent")]
    [InlineData(CurrencyType.GoldAcorn, int.MaxValue, "earned-gold")]
    [InlineData(CurrencyType.GoldAcorn, -20, "spent-gold")]
    public void A_counter_rattles_its_way_to_the_new_balance(CurrencyType type, int change, string sound)
    {
        var (before, money) = (Balances, new Money(type, Math.Abs(change)));

        // Both calls take a positive amount and say whether they went through, so the sign of the
        // change only picks the call.
        Assert.True(change > 0 ? Profile.Currency.Add(money) : Profile.Currency.Subtract(money));
        // Three quarters of a second falls in the middle of the count, when the text is neither
        // the old balance nor the new one.
        StepSeconds(0.75f);
        Assert.NotEqual(before, TextsOf(Header.MoneyDisplay));
        Assert.NotEqual(Balances, TextsOf(Header.MoneyDisplay));
        Assert.Equal(Content.Sound($"audio/effects/money/{sound}.ogg"), Rattle.Clip);

        StepSeconds(2);
        Assert.Equal(Balances, TextsOf(Header.MoneyDisplay));
        Assert.False(Rattle.IsPlaying);
    }

    [Fact]
    public void The_counters_stand_over_an_open_present_and_go_back_under_popups_once_it_has_gone()
    {
        // An unusual amount makes the balance easy to tell from other numbers among the drawn
        // texts.
        Profile.Currency.Add(new Money(CurrencyType.Acorn, 4321));
        StepSeconds(2);
        var box = Scenes.Add(new RewardBoxView());
        box.Show();
        Step();
        var offer = LocalizationManager.Text("STRING_UI_PRESENT_OFFER");
        var level = TextsOf(Header.LevelDisplay).Single();

        string[] drawn = [.. Inspector.Texts().Select(text => text.Text)];
        // Later in the list means drawn on top. The offer has to come after the level and before
        // the balance, and as the range includes its ends, both are moved in by one.
        Assert.InRange(Array.IndexOf(drawn, offer), Array.IndexOf(drawn, level) + 1, Array.IndexOf(drawn, Balances[0]) - 1);

        box.Hide();
        Show(Labels.Body("STRING_UI_YES"));
        Step();
        drawn = [.. Inspector.Texts().Select(text => text.Text)];
        Assert.True(Array.IndexOf(drawn, Balances[0]) < Array.IndexOf(drawn, LocalizationManager.Text("STRING_UI_YES")));
    }

    /// <summary>
    /// Screws have no counter, so there is no rattle. The subtraction then arrives during the count
    /// of the 500 acorns, and the display must settle on the sum of both changes, 423 more than
    /// before.
    /// </summary>
    [Fact]
    public void Materials_are_not_counted_and_overlapping_counts_end_on_the_truth()
    {
        Profile.Currency.Add(new Money(CurrencyType.Screw, 5));
        Assert.False(Rattle.IsPlaying);

        Profile.Currency.Add(new Money(CurrencyType.Acorn, 500));
        StepSeconds(0.5f);
        Profile.Currency.Subtract(new Money(CurrencyType.Acorn, 77));
        StepSeconds(2);

        Assert.Equal(Balances, TextsOf(Header.MoneyDisplay));
    }

    /// <summary>
    /// At 0.2 seconds the header is still sliding out when it is called back, at 1 second it has
    /// gone. Both have to end at the position noted before hiding.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void Hidden_for_a_while_it_comes_back_in_place_and_up_to_date(float seconds)
    {
        var place = Header.SlideUi.SlideTransform.Position;
        // A reward label and flying acorns are started so that hiding has something to clear;
        // neither may reappear with the header.
        Header.MoneyDisplay.ShowRewardPopup(new Money(CurrencyType.Acorn, 1));
        Header.AcornParticles.Play(5, Header.MoneyDisplay.AcornPulse, showStars: true);
        StepSeconds(0.75f);

        Header.Hide();
        StepSeconds(seconds);
        Profile.Currency.Add(new Money(CurrencyType.Acorn, 9));
        Header.Show();
        StepSeconds(3);

        Assert.Equal(place, Header.SlideUi.SlideTransform.Position);
        Assert.Equal(Balances, TextsOf(Header.MoneyDisplay));
        Assert.Empty(TextsOf(Part<RewardAmount>()));
        Assert.Empty(Header.AcornParticles.FindAllBelow<ParticleEffect>());
    }

    [Fact]
    public void A_counter_that_is_hidden_in_the_middle_of_a_beat_comes_back_at_rest()
    {
        var pulse = Header.MoneyDisplay.AcornPulse;
        pulse.StartPulsing();
        StepUntil(() => pulse.Transform.Scale.X > 1);

        // Switched off directly and not through hiding, so the beat is cut where it stands. No
        // frame passes before the check, so the scale can't merely have run on to 1.
        Header.Owner.Active = false;
        Header.Show();

        Assert.Equal(Vector2.One, pulse.Transform.Scale);
    }

    /// <summary>
    /// A label lasts between one and two seconds. The first one's time would be up before the check
    /// at two seconds, so "+25" is still there only if the second call started the time again.
    /// </summary>
    [Fact]
    public void A_second_reward_takes_over_the_label_and_its_time()
    {
        Header.MoneyDisplay.ShowRewardPopup(new Money(CurrencyType.Acorn, 10));
        StepSeconds(1);
        Header.MoneyDisplay.ShowRewardPopup(new Money(CurrencyType.GoldAcorn, 25));
        StepSeconds(1);
        Assert.Equal(["+25"], TextsOf(Part<RewardAmount>()));

        StepSeconds(1);
        Assert.Empty(TextsOf(Part<RewardAmount>()));
    }

    [Fact]
    public void The_name_tag_prefers_a_creature_to_its_place_and_goes_away_by_itself()
    {
        var tag = Header.NameTag;
        tag.SetLocation(LocationId.TamselsOldHouse);
        tag.Show();
        StepSeconds(3);
        Assert.Equal(["TAMSEL'S OLD HOUSE"], TextsOf(tag));

        // The place is still set at this point, so this shows that the creature wins and doesn't
        // need the place cleared first.
        tag.SetCreature(new CreatureSchedule { CreatureId = "Ombry" });
        tag.Show();
        StepSeconds(3);
        Assert.Equal(["OMBRY", RarityFrame.GetText(App.DataManager.GetCreatureData("Ombry")!.Rarity)], TextsOf(tag));

        // Five seconds after being shown the tag has gone without a call to hide it.
        StepSeconds(2);
        Assert.Empty(TextsOf(tag));
    }

    /// <summary>
    /// The broken item's taste is added to that of the place. The unknown one adds nothing but logs
    /// one error, which has to be taken here or it would count against the test.
    /// </summary>
    [Fact]
    public void The_taste_on_the_name_tag_counts_broken_things_and_passes_over_unknown_ones()
    {
        const LocationId place = LocationId.TamselsOldHouse;
        var arrangement = Profile.Locations.Find(location => location.LocationId == place)!;
        arrangement.Items = [new("LegalPaper", 0, default) { IsDestroyed = true }, new("Nothing", 1, default)];
        var expected = App.DataManager.GetLocationData(place)!.Taste + App.DataManager.GetItemData("LegalPaper")!.Taste;

        Assert.Equivalent(expected, HeaderNameTag.GetLocationTaste(place));
        Assert.Single(TakeErrors());
        arrangement.Items.Clear(); // Or the planning at the end would complain too.
    }
}
