using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>The card table: up the ladder to its prizes, the ways back after a lost match, and the wait between runs.</summary>
public sealed class DragonCardsJourneys : Journey
{
    /// <summary>Below this line from the top of the screen lie the cards of the player's hand.</summary>
    private const int HandRow = 1400;

    private static readonly string[] Prizes = ["DragonLamp", "DragonTrophy", "DragonThrone"];

    /// <summary>What a retry of each rung costs in acorns; the first two may be paid by postcard instead.</summary>
    private static readonly int[] Prices = [15, 30, 60];

    [Fact]
    public void The_whole_ladder_climbed_pays_all_three_prizes_and_they_are_there_after_a_restart()
    {
        SitDownAtTheTable(acorns: 5000, goldAcorns: 0);
        Tap("Play");
        for (var wins = 0; wins < 3;)
        {
            if (!PlayMatch())
            {
                RetryAnyWay();
                continue;
            }

            Until("play", "LadderState");
            Wait(1.5);
            if (++wins < 3)
            {
                Tap("Play");
            }
        }

        Assert.DoesNotContain("Play", Seen.Names);
        var shown = Seen.Words;
        Tap("Collect");
        Until("screen", nameof(MapState));
        var paid = Profile!;
        Assert.Contains($"{GoldAcorns(paid)}", shown); // The second rung's gold acorns, the only ones this run.
        Assert.Single(paid["inventory"]!.AsArray(), item => Prizes.Contains((string)item!["id"]!));
        Assert.Equal(Now, (DateTime)paid["dragon_cards"]!["last_game"]!, TimeSpan.FromMinutes(1));

        Restart();
        Until("screen", nameof(MapSelectState));
        Wait(1);
        var kept = Profile!;
        Assert.Equal(GoldAcorns(paid), GoldAcorns(kept));
        Assert.Equal(Acorns(paid), Acorns(kept));
        Assert.Equal($"{paid["inventory"]}", $"{kept["inventory"]}");
        Assert.Equal($"{paid["dragon_cards"]}", $"{kept["dragon_cards"]}");
    }

    [Fact]
    public void Lost_matches_are_retried_by_postcard_for_acorns_and_after_a_trade_and_the_last_is_left_to_time_out()
    {
        // Which matches are lost is up to the dice: enough acorns for any one rung's price, and gold for many trades.
        SitDownAtTheTable(acorns: Prices[^1], goldAcorns: 1000);
        var retried = new HashSet<string>();
        var rung = 0;
        var run = Profile!["dragon_cards"]!.ToJsonString();
        Tap("Play");
        while (retried.Count < 3)
        {
            if (!PlayMatch())
            {
                retried.Add(Retry(Prices[rung], retried));
                Assert.Equal(run, Profile!["dragon_cards"]!.ToJsonString()); // The retried run keeps its prizes and wait.
                continue;
            }

            Until("play", "LadderState");
            Wait(1.5);
            if (++rung == Prices.Length)
            {
                (rung, run) = (0, CollectAndComeBackForTheNextRun());
            }

            Tap("Play");
        }

        // The last retry has begun another match: it is played until one is lost, over another run if need be.
        while (PlayMatch())
        {
            Until("play", "LadderState");
            Wait(1.5);
            if (!Seen.Names.Contains("Play"))
            {
                run = CollectAndComeBackForTheNextRun();
            }

            Tap("Play");
        }

        // Left alone, the offer runs out, the table gives way to the town, and the run has ended.
        Assert.Equal("GameOver", Seen.Play);
        Wait(10.5);
        Until("screen", nameof(MapState));
        Assert.Equal("TownMap", Seen.Scene);
        Assert.NotEqual(run, Profile!["dragon_cards"]!.ToJsonString());

        // The next run waits 22 hours, also across a restart.
        Restart(later: TimeSpan.FromHours(1));
        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        Wait(2);
        BringTheCardButtonIntoView();
        Assert.False(Seen["Dragon Cards"].Enabled);
        Assert.Contains(Seen.Words, word => word.StartsWith("20:", StringComparison.Ordinal));

        GoAway(TimeSpan.FromHours(21));
        Wait(2);
        Assert.True(Seen["Dragon Cards"].Enabled);
        Tap("Dragon Cards");
        Until("play", "LadderState");
    }

    /// <summary>The whole ladder won: the prizes are taken, the next run waited for, and its start told.</summary>
    private string CollectAndComeBackForTheNextRun()
    {
        Tap("Collect");
        Until("screen", nameof(MapState));
        GoAway(TimeSpan.FromHours(22));
        OpenTheTable();
        return Profile!["dragon_cards"]!.ToJsonString();
    }

    private static int Acorns(JsonNode profile) => (int)profile["currency"]!["values"]![0]!;

    private static int GoldAcorns(JsonNode profile) => (int)profile["currency"]!["values"]![1]!;

    private void SitDownAtTheTable(int acorns, int goldAcorns)
    {
        StartAsRegular(
            profile =>
            {
                profile.Xp = 600;
                profile.Currency.Values[(int)CurrencyType.Acorn] = acorns;
                profile.Currency.Values[(int)CurrencyType.GoldAcorn] = goldAcorns;
            },
            "--seed", "5", "--now", "2026-03-02T09:00:00Z");
        EnterTheMap("Town Map");
        Until("screen", nameof(MapState));
        OpenTheTable();
    }

    private void OpenTheTable()
    {
        Wait(2);
        BringTheCardButtonIntoView();
        Tap("Dragon Cards");
        Until("play", "LadderState");
        Wait(1.5);
    }

    /// <summary>The button sits on its island below the map's opening view: the map is scrolled down to it.</summary>
    private void BringTheCardButtonIntoView()
    {
        Drag(0.5, (540, 900), (540, 700));
        Wait(1);
    }

    /// <summary>Picks three, lays the first card of the hand each turn, and says whether the match was won.</summary>
    private bool PlayMatch()
    {
        Until("play", "PickCards");
        Wait(1.5);
        Tap("Card Fire", "Card Water", "Card Metal");
        for (var turns = 0; Seen.Play is not "GameOver"; turns++)
        {
            Assert.True(turns < 400, $"The match never ended; it stands at {Seen.Play}.");
            if (Seen.Play is "PlayerTurn" && InHand().FirstOrDefault() is { } card)
            {
                Do($"tap {card}");
            }
            else
            {
                Wait(0.5);
            }
        }

        Wait(2.5);
        return Seen.Play is "LadderState";
    }

    /// <summary>The player's cards along the bottom of the table, leaving out those that lie laid in a panic.</summary>
    private IEnumerable<string> InHand() => Seen.Targets
        .Where(target => target.Name.StartsWith("Card ", StringComparison.Ordinal) && target.Y > HandRow)
        .Select(target => target.Name);

    /// <summary>By postcard where the rung offers one, else with acorns.</summary>
    private void RetryAnyWay()
    {
        Tap(Seen.Names.Contains("Retry Advert") ? "Retry Advert" : "Retry Currency");
        Until("play", "PickCards");
    }

    /// <summary>
    /// Retries a lost match by postcard if that is offered and not taken yet, else with acorns while they last, else
    /// after a trade; and says which way it took. Paying spends the acorns, so a trade comes sooner or later.
    /// </summary>
    private string Retry(int price, HashSet<string> taken)
    {
        var acorns = Acorns(Profile!);
        var way = Seen.Names.Contains("Retry Advert") && !taken.Contains("advert") ? "advert"
            : acorns >= price ? "acorns"
            : "trade";
        if (way == "advert")
        {
            Tap("Retry Advert");
            Until("target", "SkipPostcard");
        }
        else
        {
            if (Seen.Names.Contains("Retry Advert"))
            {
                // A postcard turned down leaves the acorn price.
                Tap("Retry Advert", "SkipPostcard");
            }

            Tap("Retry Currency");
            if (way == "trade")
            {
                Until("screen", nameof(PopupItemTradeState));
                Wait(1); // The popup rises.
                var gold = GoldAcorns(Profile!);
                Tap("Trade");
                Until("screen", "DragonCardsGame");
                Assert.Equal("GameOver", Seen.Play);
                Assert.Equal(gold - ((price - acorns + 1) / 2), GoldAcorns(Profile!));
                Tap("Retry Currency");
                acorns += 2 * ((price - acorns + 1) / 2);
            }

            Until("play", "PickCards");
            Assert.Equal(acorns - price, Acorns(Profile!));
        }

        Until("play", "PickCards");
        return way;
    }
}
