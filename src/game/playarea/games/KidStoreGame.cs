using static Tamsel.Locations.CreatureAnimator;

namespace Tamsel.PlayArea;

/// <summary>
/// The gift game: a visiting child opens its wares over the play area, and the visit counts as played once the player
/// has bought something there. Leaving the store without buying offers the game again.
/// </summary>
public sealed class KidStoreGame(Creature creature) : PlayAreaState
{
    private const string Tag = "Kid Store";

    private readonly TraderId _traderId = TraderOf(creature.Id);

    /// <summary>The child trader who is this creature, or Tamsel for one who is none of them.</summary>
    public static TraderId TraderOf(string creatureId)
    {
        switch (creatureId.ToLowerInvariant())
        {
            case "tamsel":
                return TraderId.Tamsel;
            case "vesko":
                return TraderId.Vesko;
            case "corvel":
                return TraderId.Corvel;
            case "burlow":
                return TraderId.Burlow;
            default:
                Log.Error(Tag, "Could not find TraderId associated with creature {0}", creatureId);
                return TraderId.Tamsel;
        }
    }

    public void OnPurchase(bool success) => IsComplete = success;

    protected override void OnEnter()
    {
        NextState = new GameCompleted();
        var machine = Controller!.StateMachine;
        machine.SetState(new KidStoreState(_traderId, machine.CurrentState!, OnPurchase, onComplete: null));
    }

    protected override void OnExit() => creature.Animator?.PlayAnimation(0, Animation.Idle);
}
