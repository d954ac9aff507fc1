using Tamsel.DragonCards;
using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.States;

namespace Tamsel.Tests;

/// <summary>
/// Whole matches played on the real table by a careless player, who clicks at random, also in the middle of
/// animations, and presses Escape now and then. Panics come often, since the opponent aims for a draw half the time.
/// </summary>
public sealed class DuelPropertyTests : DuelTest
{
    private const int Matches = 12;
    private const float LongestMatch = 600;

    private static readonly Card[] Elements = [Card.Fire, Card.Forest, Card.Water, Card.Mountain, Card.Metal];

    public DuelPropertyTests() => SitDown(("DragonCardsData.json", """
        {
          "rounds": [
            { "min_difficulty": 0.2, "max_difficulty": 0.8, "retry_value": 15, "retry_type": "Acorn", "reduction": 0, "dp_chance": 0.5 },
            { "min_difficulty": 0.2, "max_difficulty": 0.8, "retry_value": 30, "retry_type": "Acorn", "reduction": 0, "dp_chance": 0.5 },
            { "min_difficulty": 0.2, "max_difficulty": 0.8, "retry_value": 60, "retry_type": "Acorn", "reduction": 0, "dp_chance": 0.5 }
          ]
        }
        """));

    [Fact]
    public void Through_any_turns_and_panics_each_side_keeps_its_five_cards_and_every_match_ends()
    {
        var random = new Random(7);
        SetBalance(CurrencyType.Acorn, 100_000);
        var (ended, panics) = (0, 0);
        StartMatch();
        while (ended < Matches)
        {
            var frames = 0;
            DragonCardsState? seen = null;
            while (Current is not GameOver)
            {
                Assert.True(frames++ < LongestMatch / Frame, $"Match {ended + 1} is stuck at {Current}.");
                if (Current != seen)
                {
                    seen = Current;
                    panics += seen is ShuffleCards ? 1 : 0;
                    AssertEachSideHoldsItsDeck(seen);
                }

                Fidget(random);
            }

            ended++;
            var won = Controller.Ui.GameOver.IsVictory;
            Step();
            if (won)
            {
                StepUntilState<LadderState>();
                StepSeconds(1.5f);
                StartMatch();
            }
            else
            {
                StepSeconds(1);
                Retry();
            }
        }

        Assert.True(panics > 0, "No panic ran its course.");
    }

    /// <summary>By postcard where the rung offers one, else with acorns.</summary>
    private static void Retry()
    {
        var panel = Controller.Ui.GameOver;
        Tap(panel.RetryAdButton.Owner.Active ? panel.RetryAdButton : panel.RetryAcornsButton);
        StepUntil(() => !Adverts.IsShowing);
        Step(2);
        Assert.IsType<StartGame>(Current);
    }

    private static void StartMatch()
    {
        if (Game.Round >= DragonCardsData.Rungs)
        {
            Controller.NewGame();
        }

        Controller.SetState(new StartGame());
    }

    /// <summary>Mostly a frame of nothing; now and then a click on a card of the hand or anywhere, or Escape.</summary>
    private static void Fidget(Random random)
    {
        switch (random.Next(40))
        {
            case 0 when Controller.Ui.Cards.ActivePlayerCards.Where(card => card.Owner.IsActiveInScene).ToList() is
            { Count: > 0 } cards:
                Tap(cards[random.Next(cards.Count)]);
                break;
            case 1:
                Stroke(new Vector2(random.Next(1080), random.Next(1920)));
                break;
            case 2:
                PressBack();
                break;
            default:
                Step();
                break;
        }
    }

    private static void AssertEachSideHoldsItsDeck(DragonCardsState? state)
    {
        if (state is null or IntroState or LadderState or StartGame or PickCards or GameOver)
        {
            return;
        }

        foreach (var side in (DragonCardsPlayer[])[Game.Player, Game.Opponent])
        {
            Assert.Equal(Elements, side.Hand.Concat(side.DiscardPile).Order());
        }

        // At a turn the table shows what the hands hold: each card of the player's in a slot, the opponent's face down.
        if (state is PlayerTurn)
        {
            var table = Controller.Ui.GameUi;
            Assert.Equal(Game.Player.Hand.Order(), table.PlayerCardSlotView.Hand.Where(card => card != Card.None).Order());
            Assert.Equal(Game.Opponent.Hand.Order(), table.OpponentCards.Hand.Where(card => card != Card.None).Order());
        }
    }
}
