/*
 * Holds the close-up for about a second after arrival, then pays for the visit as the state is
 * left. Entering shows the notice, starts the clock and settles which state follows. Completion is
 * read off that clock, and a click merely winds it back. The payment sits in OnExit, so it is made
 * however the wait ended, and it is saved before the particles are shown.
 */
namespace Tamsel.PlayArea;

/// <summary>The player has just arrived: the visit's reward is paid a moment later, or at the first click.</summary>
public sealed class ReadyToClaimState : PlayAreaState
{
    public const float Duration = 1;

    private const string Tag = "Play Area";

    private AcornNotice? _notice;
    private double _start;

    public override bool IsComplete
    {
        get => Time.SinceStart - _start >= Duration;

        // There is no flag: a state that is told it is complete has started long ago.
        set
        {
            if (value)
            {
                // Elapsed time counts from _start, so a start of -1 makes it at least 1 at once;
                // setting false changes nothing.
                _start = -Duration;
            }
        }
    }

    public override string ToString() => "Ready to Claim";

    public override void OnClick(Vector2 touchPosition) => IsComplete = true;

    protected override void OnEnter()
    {
        _notice = Controller!.Prefabs.AcornNotice.Create();
        _start = Time.SinceStart;
        var game = PlayAreaController.GameOf(Controller.Schedule);
        // With no game on offer the visit goes straight to its last state, without the transition.
        NextState = game == GameType.None ? new RewardClaimedState(false) : new ReadyToPlayState(game);
        Controller.StateMachine.Footer?.HideQuick();
    }

    protected override void OnExit()
    {
        var controller = Controller!;
        if (controller.Schedule is not { Claimed: false } schedule || controller.CollectionItem is not { } entry)
        {
            Log.Trace(Tag, "Creature has already been met");
            return;
        }

        var reward = ClaimReward(entry, schedule);
        App.SaveProfile();
        _notice?.Owner.Destroy();
        PlayRewardParticles(reward);
    }

    /// <summary>Pays what the visitor brought, once, and marks the visit claimed.</summary>
    public static Money ClaimReward(CollectionItem collectionItem, BaseCreatureSchedule schedule)
    {
        var data = App.DataManager.GetCreatureData(collectionItem.CreatureId);
        // A creature without data pays zero, yet its visit is still marked claimed below.
        var reward = data?.Reward.GetVisitationReward(collectionItem.Bond, data) ?? Money.Zero;
        InGameEvents.CreatureVisitedRewardClaimed(schedule, missed: false);
        schedule.Claimed = true;
        App.Profile.Currency.Add(reward);
        return reward;
    }

    private void PlayRewardParticles(Money reward)
    {
        // The money is already paid and saved by now, so a missing header is logged and costs only
        // the show.
        try
        {
            var header = Controller!.StateMachine.Header ?? throw new InvalidOperationException("There is no header.");
            RewardFlight.Play(header, Controller.Creature, reward);
            header.MoneyDisplay.ShowRewardPopup(reward);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error("Ready to Claim", "Failed to show reward, {0}", failure.Message);
        }
    }
}
