/*
 * Plays the friendship part of the badge's sequence, from the meter to the dialog for a full bond.
 * FriendshipAnimationFinished links it to the level part: it is false while this runs, and
 * AnimateLevelUp waits until it turns true.
 */
namespace Tamsel.UserInterface;

public sealed partial class LevelDisplay
{
    private const float FullBond = 100;
    private const float InitialFriendshipDelay = 0.3f;
    private const float FinalFriendshipDelay = 0.75f;

    private Routine? _animateFriendshipMeter;

    private void OnBefriendWithCreature(Creature creature, float previousValue, float newValue)
    {
        // From 100 to 100 there is nothing to show, so a waiting gain of experience may go on at
        // once. From 97 to 100 the meter plays.
        FriendshipAnimationFinished = previousValue == FullBond && newValue == FullBond;
        if (!FriendshipAnimationFinished)
        {
            Restart(ref _animateFriendshipMeter, AnimateFriendshipMeter(creature, previousValue, newValue));
        }
    }

    private IEnumerable<Wait> AnimateFriendshipMeter(Creature creature, float previousValue, float newValue)
    {
        _friendshipMeter.UpdateMeter(creature.Info.Icon, creature.Info.Name, previousValue, newValue, FullBond);
        yield return Wait.For(_friendshipMeter.Show(Transform));
        yield return Wait.Seconds(InitialFriendshipDelay);
        FriendshipParticleController.Play(_friendshipMeter.Pulse);
        yield return Wait.For(_friendshipMeter.SetProgress(newValue, FullBond));
        yield return Wait.Seconds(FinalFriendshipDelay);
        if (newValue < FullBond)
        {
            yield return Wait.For(HideMeter());
        }
        else
        {
            // The routine ends with the dialog open. The flag stays false until the player
            // confirms and the meter is hidden.
            _fullFriendshipDialog.SetCreature(creature, OnConfirmFullFriendship);
            yield return Wait.For(_fullFriendshipDialog.Show());
        }
    }

    private void OnConfirmFullFriendship() => Restart(ref _animateFriendshipMeter, HideFriendshipUi());

    private IEnumerable<Wait> HideFriendshipUi()
    {
        yield return Wait.For(_fullFriendshipDialog.Hide());
        yield return Wait.For(HideMeter());
    }

    private IEnumerable<Wait> HideMeter() =>
        _friendshipMeter.Hide(Transform).Then(() => FriendshipAnimationFinished = true);
}
