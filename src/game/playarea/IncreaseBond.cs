namespace Tamsel.PlayArea;

/// <summary>
/// The bond and the player's experience grow by what the creature gives, and the header shows both; the visit goes
/// on a moment after it has finished.
/// </summary>
public sealed class IncreaseBond : PlayAreaState, IBlockBackButton
{
    private bool _animationComplete;
    private double _animationCompleteTime;
    private LevelDisplay? _levelDisplay;

    public override bool IsComplete =>
        _animationComplete && Time.SinceStart - _animationCompleteTime >= (Controller?.IncreaseBondDelay ?? 0);

    public override string ToString() => "IncreaseBond";

    /// <summary>The present, when the creature brings one, an hour has passed since the last and an advert is ready.</summary>
    public void SetNextState()
    {
        var profile = App.Profile;
        if (Controller?.CreatureData is { BonusPresent: true }
            && ProfileTools.CanSeeBonusPresent(profile, TimeSpan.FromHours(1))
            && OnboardingService.IsMainComplete
            && AdsManager.IsAdAvailable(AdsManager.PlacementAd))
        {
            NextState = new BonusRewardBoxState();
            return;
        }

        App.AudioManager.FadeWorldVolume(true);
        NextState = new RewardClaimedState(true);
    }

    public void OnAnimationComplete()
    {
        _animationCompleteTime = Time.SinceStart;
        _animationComplete = true;
    }

    protected override void OnEnter()
    {
        var controller = Controller!;
        SetNextState();
        _levelDisplay = controller.StateMachine.Header?.LevelDisplay;
        var settlement = controller.BeginSettlement();
        var amount = settlement?.FriendPoints ?? 0;
        if (_levelDisplay is not null)
        {
            _levelDisplay.FriendshipParticleController.ParticleCount = amount;
            _levelDisplay.OnAnimationsFinished += OnAnimationComplete;
        }

        // Paid already when the play area went to the background meanwhile; then there is nothing to show.
        if (settlement?.PayBond(controller.Creature) != true || _levelDisplay is null)
        {
            OnAnimationComplete();
        }

        Log.Trace(controller.Creature?.Id ?? "Play Area", "Increased bond by {0}", amount);
    }

    protected override void OnExit()
    {
        if (_levelDisplay is not null)
        {
            _levelDisplay.OnAnimationsFinished -= OnAnimationComplete;
        }
    }
}
