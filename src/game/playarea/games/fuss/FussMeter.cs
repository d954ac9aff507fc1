namespace Tamsel.PlayArea;

/// <summary>
/// How much fuss a creature has had. A stroke counts the distance travelled over it, in creature sizes; only a stroke
/// long enough to be more than a brush counts once it ends, and the creature has had enough at its target.
/// </summary>
public sealed class FussMeter(float creatureSize, float pleasureTarget)
{
    public float PleasureTarget => pleasureTarget;

    /// <summary>The creature's size across, in world units, which a stroke is measured in.</summary>
    public float CreatureSize => creatureSize;

    /// <summary>How far a stroke must go before the creature shows that it likes it.</summary>
    public float AnimationThreshold { get; } = creatureSize * 0.03f;

    /// <summary>How far a stroke must have gone for it to count once it ends.</summary>
    public float InteractionThreshold { get; } = creatureSize * 0.1f;

    public float CurrentCreaturePleasure { get; private set; }

    /// <summary>What the stroke under way has added so far.</summary>
    public float TempCreaturePleasure { get; private set; }

    public bool IsFussing => TempCreaturePleasure >= AnimationThreshold;

    /// <summary>Counts a step of a stroke, and says whether that was enough.</summary>
    public bool Stroke(float distance)
    {
        TempCreaturePleasure += distance / creatureSize;
        return TempCreaturePleasure + CurrentCreaturePleasure >= pleasureTarget;
    }

    public void EndStroke()
    {
        if (TempCreaturePleasure >= InteractionThreshold)
        {
            CurrentCreaturePleasure += TempCreaturePleasure;
        }

        TempCreaturePleasure = 0;
    }
}
