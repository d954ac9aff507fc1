/*
 * Checks the summary shown after a turn: who won, the arrow and sparkles, the frames around the
 * two cards, the word between them and the fade. The constructor lays a Water card for the player
 * on the left and a Fire card for the opponent on the right, on the same sheet as the summary.
 * Show reads the places of these cards, so a test that wants another layout moves them before
 * calling it.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.UserInterface;
using Outcome = Tamsel.DragonCards.States.CardBattle.Outcome;

namespace Tamsel.Tests;

public sealed class SummaryTests : PanelTest
{
    private readonly Summary _summary;
    private readonly DragonCard _player;
    private readonly DragonCard _opponent;

    public SummaryTests()
    {
        _summary = Show(new Summary());
        var sheet = _summary.Owner.Parent!;
        _player = CardOn(sheet, Card.Water, new(-240, 100));
        _opponent = CardOn(sheet, Card.Fire, new(240, 100));
        Step();
    }

    /// <summary>
    /// The outcome is the opponent's: Lose means that you win. The panel follows it and not the
    /// elements, since the same Water and Fire serve all three rows. An arrow of 1 points right,
    /// from the player's card to the opponent's, and -1 points left.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Lose, true, false, 1)]
    [InlineData(Outcome.Win, false, true, -1)]
    [InlineData(Outcome.Draw, false, false, 0)]
    public void It_tells_who_won_and_points_from_the_winning_card_at_the_losing_one(
        Outcome outcome, bool youWin, bool opponentWins, int arrow)
    {
        _summary.Show(_player, _opponent, outcome, "Tuva");

        Assert.Equal((youWin, opponentWins), (_summary.ShowsYouWin, _summary.ShowsOpponentWins));
        Assert.Equal((arrow != 0, arrow != 0), (_summary.ShowsArrow, _summary.ShowsSparkles));
        Assert.Equal(("TUVA", _player.Name.ToUpperInvariant()), (_summary.OpponentName, _summary.PlayerCardName));
        // A draw has no winner, so there is no direction, sparkle position or reason to compare.
        if (arrow != 0)
        {
            Assert.Equal(arrow, _summary.ArrowDirection);
            var winner = arrow > 0 ? _player : _opponent;
            var loser = arrow > 0 ? _opponent : _player;
            AssertNear(winner.Transform.WorldPosition, _summary.SparklesPosition);
            Assert.Equal($"{winner.Name} beats {loser.Name}".ToUpperInvariant(), _summary.Reason);
        }

        if (outcome == Outcome.Win)
        {
            Assert.Equal("TUVA WINS", _summary.OpponentWinsText);
        }
    }

    [Fact]
    public void The_frames_ring_the_cards_and_the_word_between_them_fills_the_gap()
    {
        _summary.Show(_player, _opponent, Outcome.Lose, "Tuva");

        foreach (var (frame, card) in new[] { (_summary.PlayerFrame, _player), (_summary.OpponentFrame, _opponent) })
        {
            // The card's bounds are in world units and the frame's size in its own. Dividing the
            // frame's own width by its world width gives the factor between them. The frame then
            // adds 20 to the width and 50 to the height.
            var size = card.Owner.CombinedBounds().Size * (frame.Size.X / frame.WorldArea.Width);
            AssertNear(size + new Vector2(20, 50), frame.Size, 0.5f);
            AssertNear(card.Owner.CombinedBounds().Center, frame.WorldPosition);
        }

        var (left, right, beats) = (_summary.PlayerFrame, _summary.OpponentFrame, _summary.BeatsLabel);
        // Frames are placed by their centre and the word by its left edge. A left frame 200 wide
        // centred at -240 would end at -140, and the word must start there and reach to the right
        // frame's near edge.
        Assert.Equal(left.Position.X + (left.Size.X / 2), beats.Position.X, 0.01f);
        Assert.Equal(right.Position.X - (right.Size.X / 2), beats.Position.X + beats.Size.X, 0.01f);
    }

    [Theory]
    [InlineData(Outcome.Lose)]
    [InlineData(Outcome.Win)]
    public void Cards_that_meet_one_over_the_other_have_the_word_beside_them_and_the_arrow_upright(Outcome outcome)
    {
        // As in the middle of the table: the opponent's card a little to the right and above, overlapping the player's.
        _player.Transform.Position = new(-40, -120);
        // The cards are now 80 apart across and 240 apart in height, too close for a word between
        // them.
        _opponent.Transform.Position = new(40, 120);
        Step();

        _summary.Show(_player, _opponent, outcome, "Tuva");

        var (player, opponent, beats) = (_summary.PlayerFrame, _summary.OpponentFrame, _summary.BeatsLabel);
        var rightmost = MathF.Max(player.WorldArea.Max.X, opponent.WorldArea.Max.X);
        Assert.True(beats.WorldArea.Min.X > rightmost, "The word lies over the cards.");
        var (winner, loser) = outcome == Outcome.Lose ? (_player, _opponent) : (_opponent, _player);
        var towardsLoser = Vector2.Normalize(loser.Transform.WorldPosition - winner.Transform.WorldPosition);
        // Both are unit vectors, so 0.9 allows about 25 degrees of error. A level arrow would
        // score only about 0.32 here, as 80 / 253, and fail.
        Assert.True(Vector2.Dot(_summary.ArrowHeading, towardsLoser) > 0.9f, $"The arrow points {_summary.ArrowHeading}.");
    }

    [Fact]
    public void It_fades_in_over_a_second_and_away_again()
    {
        _summary.Show(_player, _opponent, Outcome.Draw, "Tuva");
        // Halfway through the second the alpha must be near a half, and by 1.1 seconds exactly 1.
        StepSeconds(0.5f);
        Assert.InRange(_summary.Alpha, 0.4f, 0.6f);
        StepSeconds(0.6f);
        Assert.Equal(1, _summary.Alpha);

        _summary.Hide();
        StepSeconds(1.1f);
        Assert.Equal(0, _summary.Alpha);
        Assert.False(_summary.Owner.Active);
    }
}
