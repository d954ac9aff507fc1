namespace Tamsel.PlayArea;

/// <summary>
/// What a played visit owes the player: the game's reward, the bond and the experience, and a present earned by an
/// advert. Each is paid exactly once, by the state that shows it or else when the play area is left, whichever comes
/// first; the profile is saved once the bond has been paid, so no exit forfeits any of it.
/// </summary>
public sealed class VisitSettlement(CreatureSchedule schedule, CollectionItem collectionItem, CreatureData? creatureData)
{
    private Money? _reward;
    private Money? _bonus;
    private bool _bondPaid;

    /// <summary>The bond before this visit raised it.</summary>
    public float BondBefore { get; private set; } = collectionItem.Bond;

    /// <summary>How much the visit raises the bond and the player's experience.</summary>
    public int FriendPoints => creatureData?.Bond.FriendPointsEarned ?? 0;

    /// <summary>The game's reward, once it is known.</summary>
    public Money? Reward => _reward;

    public bool RewardPaid { get; private set; }

    public bool BondPaid => _bondPaid;

    public bool BonusPaid { get; private set; }

    public bool IsSettled => (_reward is null || RewardPaid) && _bondPaid && (_bonus is null || BonusPaid);

    /// <summary>The game's reward, which is owed from the moment the game ends.</summary>
    public void OweReward(Money reward) => _reward ??= reward;

    /// <summary>The present, once its advert has been watched.</summary>
    public void OweBonus(Money bonus) => _bonus ??= bonus;

    public bool PayReward()
    {
        if (RewardPaid || _reward is not { } reward)
        {
            return false;
        }

        RewardPaid = true;
        schedule.Claimed = true;
        App.Profile.Currency.Add(reward);
        InGameEvents.InteractWithCreatureRewardClaimed(schedule, reward, false, BondBefore, FriendPoints);
        return true;
    }

    /// <summary>Raises the bond and the experience, then saves all that the visit has paid so far.</summary>
    /// <param name="creature">The creature shown, for those who listen to the bond.</param>
    public bool PayBond(Creature? creature)
    {
        if (_bondPaid)
        {
            return false;
        }

        PayReward();
        _bondPaid = true;
        BondBefore = collectionItem.Bond;
        var bond = collectionItem.IncreaseBond(FriendPoints);
        InGameEvents.BefriendWithCreature(creature, BondBefore, bond);
        ProfileTools.AddXp(App.Profile, FriendPoints);
        App.SaveProfile();
        return true;
    }

    public bool PayBonus()
    {
        if (BonusPaid || _bonus is not { } bonus)
        {
            return false;
        }

        BonusPaid = true;
        schedule.Claimed = true;
        App.Profile.Currency.Add(bonus);
        InGameEvents.InteractWithCreatureRewardClaimed(schedule, bonus, false, collectionItem.Bond, FriendPoints);
        App.SaveProfile();
        return true;
    }

    /// <summary>Pays whatever is still owed, and saves at once when anything was.</summary>
    public void Settle(Creature? creature)
    {
        if (IsSettled)
        {
            return;
        }

        var paid = PayReward() | PayBond(creature) | PayBonus();
        if (paid)
        {
            App.SaveProfile(immediate: true);
        }
    }
}
