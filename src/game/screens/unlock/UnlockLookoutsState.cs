/*
 * Offers a lookout at one fixed price through the early mode of UnlockLocationView. OnEnter
 * listens to the early button alone and fills the view; a click goes to Purchase, with the
 * lookout's state as the way on and Grant as the action that opens it.
 */
namespace Tamsel.UserInterface.States;

/// <summary>Sells a lookout before the level at which it opens by itself.</summary>
public sealed class UnlockLookoutsState(
    LookoutId id,
    State previousState,
    State goToLookoutState,
    string name,
    string description,
    Sprite thumbnail,
    Sprite? creatureThumbnail) : UnlockState(previousState)
{
    public static Price Price => new(3400, CurrencyType.GoldAcorn);

    public override string ToString() => "Unlock Lookouts";

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        Listen(Ui.UnlockEarlyButton, AttemptPurchaseEarly);
        // Early mode shows only the last of the three prices; the first two just fill the
        // parameters.
        Ui.Show(
            UnlockLocationView.Mode.Early,
            Profile.RequiredLevelForLookouts,
            name,
            description,
            thumbnail,
            creatureThumbnail,
            Price,
            Price,
            Price);
    }

    /// <summary>The lookout opens at its first level.</summary>
    public static void Grant(LookoutId id) => ProfileTools.SetLookoutLevel(App.Profile, id, 1);

    /// <summary>
    /// The result of Purchase is not used here, whereas UnlockLocationState answers a failed one
    /// with a trade for acorns; this price is in gold acorns.
    /// </summary>
    private void AttemptPurchaseEarly() => Purchase(Price, goToLookoutState, () => Grant(id));
}
