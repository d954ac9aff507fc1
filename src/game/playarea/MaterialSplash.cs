namespace Tamsel.PlayArea;

/// <summary>The game pays building materials, which fly into the bag.</summary>
public sealed class MaterialSplash(CurrencyType type, int amount) : RewardSplash
{
    private readonly Money _reward = new(type, amount);

    public override Money GetReward() => _reward;

    public override void PlayParticles(PageHeader header, PageFooter footer, Money reward)
    {
        var particles = header.AcornParticles;
        if (Controller?.Creature is { } creature)
        {
            particles.PlaceOver(creature.Center);
        }

        particles.Transform.Depth = 0;
        particles.SetCurrency(reward.Type);
        particles.SetTarget(footer.Inventory.Transform);
        particles.Play(Math.Min(reward.Amount, RewardFlight.MaxParticles), pulse: null, showStars: false);
    }

    // The bag shows only as where the materials go; it is not for opening now.
    protected override void OnEnter()
    {
        base.OnEnter();
        if (Controller!.StateMachine.Footer is { } footer)
        {
            footer.ToggleInventory(true);
            footer.Inventory.Enabled = false;
        }
    }

    protected override void OnExit()
    {
        if (Controller!.StateMachine.Footer is { } footer)
        {
            footer.ToggleInventory(false);
            footer.Inventory.Enabled = true;
        }
    }
}
