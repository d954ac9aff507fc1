/*
 * Flies rewards to the header and follows every particle until none is left, for acorns and other
 * currencies as well as for friendship hearts. Each test starts a flight on a controller from the
 * header, steps the stage and reads the particles of the effects below that controller. Positions
 * must stay finite on the way and end at the target.
 */
namespace Tamsel.Tests;

public sealed class RewardFlightTests : HeaderTest
{
    private AcornParticleController Acorns => Header.AcornParticles;

    private Particle[] InFlight =>
        [.. Acorns.FindAllBelow<ParticleEffect>().SelectMany(effect => effect.Particles.ToArray())];

    /// <summary>
    /// Zero must end at once and still leave the counter at its normal size. In the last case start
    /// and target coincide, where dividing by the distance would give NaN.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(5000, false)]
    [InlineData(3, true)]
    public void Any_number_arrive_from_anywhere_and_leave_the_counter_at_rest(int count, bool fromTheTargetItself)
    {
        var (target, pulse) = (Header.GoldAcornTarget, Header.MoneyDisplay.GoldAcornPulse);
        Acorns.Transform.WorldPosition = fromTheTargetItself ? target.WorldPosition : new(1, -2);
        Acorns.SetTarget(target);

        Acorns.Play(count, pulse, showStars: false);
        Particle[] last = [];
        StepUntil(() =>
        {
            var now = InFlight;
            // One sum checks both values: a NaN or infinity in the position or the size makes it
            // non-finite.
            Assert.True(now.All(particle => float.IsFinite(particle.Position.Length() + particle.Size)));
            // Keeps the last set that wasn't empty, because by the end of the flight there is
            // nothing left to measure.
            last = now.Length > 0 ? now : last;
            return now.Length == 0;
        });
        StepSeconds(1);

        // Assert.All passes on an empty list, so this first makes sure that particles were seen
        // whenever some were asked for.
        Assert.Equal(count > 0, last.Length > 0);
        Assert.All(last, particle => AssertNear(target.WorldPosition, particle.Position));
        Assert.Equal(Vector2.One, pulse.Transform.Scale);
    }

    [Fact]
    public void Flights_that_overlap_keep_their_own_looks()
    {
        Acorns.SetCurrency(CurrencyType.Rope);
        Acorns.Play(2, pulse: null, showStars: false);
        Step(5);
        Acorns.SetCurrency(CurrencyType.GoldAcorn);
        Acorns.SetCurrency(CurrencyType.RandomMaterial);
        Acorns.Play(3, pulse: null, showStars: true);

        // The two ropes keep their picture although the currency changed in mid-flight. The three
        // later ones are gold acorns even with RandomMaterial set last, and the stars add 10.
        Assert.Equal([2, 3, 10], new[] { Icons.Of(CurrencyType.Rope), Icons.GoldAcorn, Icons.Star }
            .Select(sprite => InFlight.Count(particle => particle.Sprite == sprite)));
        StepSeconds(4);
        Assert.Empty(InFlight);
    }

    /// <summary>
    /// Unlike acorns, hearts don't overlap: a second Play removes the five still in flight, even
    /// when the new count is 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(40)]
    public void Hearts_fly_to_the_meter_and_a_new_flight_takes_the_place_of_the_last(int count)
    {
        var hearts = Header.LevelDisplay.FriendshipParticleController;
        var target = Header.FindBelow<FriendshipMeter>(includeInactive: true)!.Target;
        hearts.ParticleCount = 5;
        hearts.Play(pulse: null);
        Step(3);
        hearts.ParticleCount = count;
        hearts.Play(pulse: null);
        Step();
        Particle[] Flying() => [.. hearts.FindAllBelow<ParticleEffect>().SelectMany(effect => effect.Particles.ToArray())];
        Assert.Equal(count, Flying().Count(particle => particle.Sprite == Icons.Heart));

        Particle[] last = [];
        StepUntil(() =>
        {
            var now = Flying();
            Assert.True(now.All(particle => float.IsFinite(particle.Position.Length() + particle.Size)));
            last = now.Length > 0 ? now : last;
            return now.Length == 0;
        });
        Assert.All(last, particle => AssertNear(target.WorldPosition, particle.Position));
    }
}
