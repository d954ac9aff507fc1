namespace Tamsel.Locations;

/// <summary>Something that a creature may do, once, each time that another animation comes round.</summary>
public sealed record OccasionalAnimation(
    CreatureAnimator.Animation Animation,
    CreatureAnimator.Animation During = CreatureAnimator.Animation.Idle,
    float Chance = 0.25f);
