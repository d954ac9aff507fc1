namespace Tamsel.PlayArea;

/// <summary>The game's reward: the creature celebrates and the reward flies to its counter.</summary>
public abstract class RewardSplash : PlayAreaState, IBlockBackButton
{
    public const float Duration = 2;

    private double _startTime;

    public override bool IsComplete => Time.SinceStart - _startTime >= Duration;

    public static CreatureAnimator.Animation GetRandomCelebration() => Dice.Range(0, 3) switch
    {
        0 => CreatureAnimator.Animation.Celebrate1,
        1 => CreatureAnimator.Animation.Celebrate2,
        _ => CreatureAnimator.Animation.Celebrate3,
    };

    public override string ToString() => "AcornSplash";

    public abstract Money GetReward();

    public abstract void PlayParticles(PageHeader header, PageFooter footer, Money reward);

    /// <summary>Pays the reward, unless leaving the play area already has.</summary>
    public void AddReward(Money reward)
    {
        if (Controller?.BeginSettlement() is { } settlement)
        {
            settlement.OweReward(reward);
            settlement.PayReward();
        }
    }

    protected override void OnEnter()
    {
        _startTime = Time.SinceStart;
        var reward = GetReward();
        AddReward(reward);
        Controller!.Creature?.Animator?.PlayAnimation(0, GetRandomCelebration());
        NextState = new IncreaseBond();
        if (Controller.StateMachine is { Header: { } header, Footer: { } footer })
        {
            PlayParticles(header, footer, reward);
            header.MoneyDisplay.ShowRewardPopup(reward);
        }
    }

    protected override void OnExit()
    {
    }

    /// <summary>The reward that the game's end set aside, if it did.</summary>
    protected Money? OwedReward => Controller?.Settlement?.Reward;
}
