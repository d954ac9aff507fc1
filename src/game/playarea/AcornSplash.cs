namespace Tamsel.PlayArea;

/// <summary>The game pays acorns, more the better the player and the creature know each other.</summary>
public sealed class AcornSplash : RewardSplash
{
    public static Money DrawReward(PlayAreaController controller) =>
        controller.CreatureData?.Reward.GetGameReward(controller.CollectionItem?.Bond ?? 0, controller.CreatureData)
        ?? Money.Zero;

    public override Money GetReward() => OwedReward ?? DrawReward(Controller!);

    public override void PlayParticles(PageHeader header, PageFooter footer, Money reward) =>
        RewardFlight.Play(header, Controller?.Creature, reward);
}
