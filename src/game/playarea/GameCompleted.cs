namespace Tamsel.PlayArea;

/// <summary>
/// A game has been played. The visit is marked so, and whether it also pays building materials is decided; its
/// reward follows a moment later.
/// </summary>
public sealed class GameCompleted : PlayAreaState
{
    public override string ToString() => "Game Completed";

    /// <summary>
    /// Whether the visit pays materials besides acorns: only once the player builds lookouts or is far enough on,
    /// and then by the visit's own seed, so that it gives the same answer however often it is played.
    /// </summary>
    public static bool RewardMaterials(CreatureSchedule schedule, out CreatureMaterialReward? materials)
    {
        var profile = App.Profile;
        var level = App.DataManager.GetLevelPercentage(profile.Xp, out _);
        var eligible = profile.LookoutLevels.Any(value => value > 0) || level.Value >= Profile.MaterialEarningLevel;
        if (!eligible)
        {
            materials = null;
            return false;
        }

        materials = App.DataManager.GetCreatureData(schedule.CreatureId)?.MaterialReward;
        Dice.Reseed(schedule.RandomSeed);
        return Dice.Value <= (materials?.Chance ?? 0);
    }

    /// <summary>What the game pays: building materials when the visit gives them, else the acorns drawn.</summary>
    public static Money DrawReward(CreatureSchedule schedule, Func<Money> acorns)
    {
        if (RewardMaterials(schedule, out var materials) && materials is not null)
        {
            var type = materials.Type == CurrencyType.RandomMaterial
                ? (CurrencyType)Dice.Range((int)CurrencyType.Screw, (int)CurrencyType.RandomMaterial)
                : materials.Type;
            return new Money(type, materials.Amount);
        }

        return acorns();
    }

    protected override void OnEnter()
    {
        var controller = Controller!;
        if (controller.Schedule is not { } schedule)
        {
            controller.Run(MoveToNextState(reward: null));
            return;
        }

        // Marked, not saved: the save comes once the bond has been paid, so that quitting now loses nothing.
        schedule.PlayedWith = true;
        var settlement = controller.BeginSettlement();
        InGameEvents.InteractWithCreature(schedule, controller.Creature);
        settlement?.OweReward(DrawReward(schedule, () => AcornSplash.DrawReward(controller)));

        controller.Run(MoveToNextState(settlement?.Reward));

        // The next step points at the back button, which comes back only once the rewards are paid: the chapter
        // moves on now and the step shows with the footer.
        var main = OnboardingService.Main;
        if (!main.IsComplete && main.StepName == "Chat with Me")
        {
            main.Step++;
        }
    }

    protected override void OnExit()
    {
    }

    // The reward is owed from the start, so that leaving during the wait forfeits nothing.
    private IEnumerable<Wait> MoveToNextState(Money? reward)
    {
        yield return Wait.Seconds(Controller?.GameCompletedDelay ?? 0);
        NextState = reward is { Type: not (CurrencyType.Acorn or CurrencyType.GoldAcorn) } materials
            ? new MaterialSplash(materials.Type, materials.Amount)
            : new AcornSplash();
        IsComplete = true;
    }
}
