namespace Tamsel.PlayArea;

/// <summary>Flies a reward from the creature to its counter in the header.</summary>
public static class RewardFlight
{
    /// <summary>More would only hide the creature.</summary>
    public const int MaxParticles = 30;

    public static void Play(PageHeader header, Creature? creature, Money reward)
    {
        var particles = header.AcornParticles;
        var gold = reward.Type == CurrencyType.GoldAcorn;
        if (creature is not null)
        {
            particles.PlaceOver(creature.Center);
        }

        particles.Transform.Depth = 0;
        particles.SetCurrency(reward.Type);
        particles.SetTarget(gold ? header.GoldAcornTarget : header.AcornTarget);
        var pulse = gold ? header.MoneyDisplay.GoldAcornPulse : header.MoneyDisplay.AcornPulse;
        particles.Play(Math.Min(reward.Amount, MaxParticles), pulse, showStars: false);
    }
}
