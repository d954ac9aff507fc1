using Tamsel.DragonCards;
using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.States;
using static Tamsel.DragonCards.States.CardBattle;
using DragonCardsGame = Tamsel.DragonCards.DragonCardsGame;

namespace Tamsel.Tests;

/// <summary>
/// Whole matches at the table without the table: the player picks and lays at random, and everything else follows
/// the game's own rules, turn by turn as the duel's states take them. After every step each side must still hold its
/// five cards.
/// </summary>
internal sealed class DuelSimulation(DragonCardsData data, Random player)
{
    /// <summary>Far more turns than any match takes; one that goes on longer never ends.</summary>
    public const int TurnLimit = 500;

    private static readonly Card[] Elements = [Card.Fire, Card.Forest, Card.Water, Card.Mountain, Card.Metal];

    public int Turns { get; private set; }

    public int Panics { get; private set; }

    /// <summary>Plays one match of the run's rung and books it on the run, as the game-over state does.</summary>
    public bool PlayMatch(DragonCardsGame game)
    {
        var (you, opponent) = (game.Player, game.Opponent);
        var round = data.Rounds[game.Round];
        Card[] picks = [.. Elements];
        ArrayTools.Shuffle(picks, player);
        opponent.Deal();
        you.Deal(picks[..DragonCardsPlayer.HandSize]);
        AssertWhole(you, opponent);

        var isPanic = false;
        for (var turn = 0; you.Health > 0 && opponent.Health > 0; turn++)
        {
            Assert.True(turn < TurnLimit, "The match does not end.");
            Turns++;
            var yours = you.Hand[player.Next(you.Hand.Count)];
            var aim = OpponentTurn.ChooseAim(round, game.Attempt);
            var theirs = OpponentTurn.GetOpponentCard(opponent, yours, aim);
            var outcome = GetOutcome(theirs, yours);
            Panics += !isPanic && theirs == yours ? 1 : 0;
            isPanic |= theirs == yours;

            you.PlayCard(yours);
            opponent.PlayCard(theirs);
            switch (outcome)
            {
                case Outcome.Win:
                    you.ReduceHealth(1);
                    break;
                case Outcome.Lose:
                    opponent.ReduceHealth(1);
                    break;
            }

            if (!isPanic)
            {
                you.DrawCard();
                opponent.DrawCard();
            }
            else if (you.Hand.Count == 0)
            {
                Assert.Empty(opponent.Hand);
                you.Shuffle();
                opponent.Shuffle();
                isPanic = false;
                DrawToThree(you);
                DrawToThree(opponent);
            }

            AssertWhole(you, opponent);
        }

        var won = opponent.Health == 0;
        you.Reset();
        opponent.Reset();
        if (won)
        {
            game.NewRound();
        }
        else
        {
            game.NewAttempt();
        }

        return won;
    }

    /// <summary>The share of matches won on a rung, each played as the first try.</summary>
    public double WinRate(int rung, int matches)
    {
        var wins = 0;
        for (var i = 0; i < matches; i++)
        {
            var game = new DragonCardsGame();
            while (game.Round < rung)
            {
                game.NewRound();
            }

            wins += PlayMatch(game) ? 1 : 0;
        }

        return (double)wins / matches;
    }

    private static void DrawToThree(DragonCardsPlayer side)
    {
        while (side.Hand.Count < DragonCardsPlayer.HandSize)
        {
            side.DrawCard();
        }
    }

    private static void AssertWhole(params DragonCardsPlayer[] sides)
    {
        foreach (var side in sides)
        {
            Assert.Equal(Elements, side.Hand.Concat(side.DiscardPile).Order());
            Assert.InRange(side.Hand.Count, 0, DragonCardsPlayer.HandSize);
        }
    }
}
