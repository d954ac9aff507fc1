/*
 * Checks how the card duel's tuning is read and how a rung turns it into a difficulty. The first
 * two tests put their own document in place with UseContent before calling Load, one with a valid
 * ladder and the others with broken ones. The last builds rungs in code and samples GetDifficulty,
 * so it needs no document.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.Tests;

public sealed class CardDataTests : StageTest
{
    private const string Rung = """
        { "min_difficulty": 0.7, "max_difficulty": 0.7, "retry_value": 5, "retry_type": "GoldAcorn", "reduction": 0.2, "dp_chance": 0.1 }
        """;

    [Fact]
    public void The_one_reduction_of_a_rung_caps_what_lost_matches_take_off_and_none_is_taken_per_match()
    {
        UseContent((DragonCardsData.Path, $$"""{ "rounds": [{{Rung}}, {{Rung}}, {{Rung}}] }"""));

        var rung = DragonCardsData.Load().Rounds[2];

        Assert.Equal((0.7f, 0.7f, 5, CurrencyType.GoldAcorn), (rung.MinDifficulty, rung.MaxDifficulty, rung.RetryCost, rung.RetryCostType));
        Assert.Equal((0f, 0.2f, 0.1f), (rung.ReductionPerAttempt, rung.MaxReduction, rung.PanicChance));
        // With nothing taken per attempt the cap of 0.2 has nothing to limit, so the fifth try is
        // as hard as the first.
        Assert.Equal(0.7f, rung.GetDifficulty(attempt: 4));
    }

    [Theory]
    [InlineData("""{ "rounds": [] }""")]
    [InlineData($$"""{ "rounds": [{{Rung}}, {{Rung}}] }""")]
    [InlineData("""{ "rungs": [] }""")]
    public void A_tuning_document_without_a_record_for_each_rung_is_refused_by_its_name(string document)
    {
        UseContent((DragonCardsData.Path, document));

        var fault = Assert.Throws<ContentException>(DragonCardsData.Load);
        Assert.StartsWith(DragonCardsData.Path, fault.Message);
    }

    /// <summary>
    /// The reduction is attempt times perAttempt, held to the cap: 9 tries at 0.1 would take 0.9,
    /// but 0.3 is the most, so 0.5 falls to 0.2. In the last row 1 is taken from at most 0.3, and
    /// the result stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.6f, 0f, 0f, 0f, 0.2f, 0.6f)]
    [InlineData(0.5f, 0.5f, 0.1f, 0.3f, 2, 0.3f, 0.3f)]
    [InlineData(0.5f, 0.5f, 0.1f, 0.3f, 9, 0.2f, 0.2f)]
    [InlineData(0.1f, 0.3f, 0.5f, 1f, 3, 0f, 0f)]
    public void A_difficulty_lies_between_the_rungs_ends_less_the_reduction_and_never_below_nothing(
        float min, float max, float perAttempt, float cap, int attempt, float lowest, float highest)
    {
        var rung = new DragonCardsRound { MinDifficulty = min, MaxDifficulty = max, ReductionPerAttempt = perAttempt, MaxReduction = cap };
        float[] draws = [.. Enumerable.Range(0, 200).Select(_ => rung.GetDifficulty(attempt))];

        Assert.All(draws, draw => Assert.InRange(draw, lowest - 1e-6f, highest + 1e-6f));
        // A rung whose ends meet gives one value, so only the open ranges have to vary.
        Assert.True(lowest == highest || draws.Distinct().Count() > 100, "The difficulty does not vary.");
    }
}
