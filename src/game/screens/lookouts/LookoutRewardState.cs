using Tamsel.PlayArea;

namespace Tamsel.UserInterface.States;

/// <summary>Pays the visitor's reward on the first meeting, flies it to the header, and returns to the close-up.</summary>
public sealed class LookoutRewardState(LookoutSchedule? schedule, Vector2 creaturePosition, State previousState)
    : State, ILookOutState
{
    private const string Tag = "Lookout Reward State";
    private const float Seconds = 2;

    private double _startTime = -1;

    public override bool IsComplete => _startTime > 0 && Time.SinceStart - _startTime > Seconds;

    public override State NextState => previousState;

    public bool ShowLookoutButton => false;

    public bool HighlightLookoutButton => false;

    public bool ShowUpgradeButton => false;

    public override string ToString() => "Lookout Reward State";

    /// <summary>From the creature to its counter in the header; a large reward flies as no more than 30.</summary>
    public static void PlayParticles(PageHeader header, Money reward, Vector2 origin)
    {
        var particles = header.AcornParticles;
        if (particles is null)
        {
            return;
        }

        var gold = reward.Type == CurrencyType.GoldAcorn;
        particles.PlaceOver(origin);
        particles.Transform.Depth = 0;
        particles.SetCurrency(reward.Type);
        particles.SetTarget(gold ? header.GoldAcornTarget : header.AcornTarget);
        var pulse = gold ? header.MoneyDisplay.GoldAcornPulse : header.MoneyDisplay.AcornPulse;
        particles.Play(Math.Min(reward.Amount, RewardFlight.MaxParticles), pulse, showStars: false);
    }

    /// <summary>Pays, and records it at once, so that quitting now pays nothing twice.</summary>
    public void AddReward(Money reward, CreatureData creatureData, CollectionItem collectionItem) =>
        Pay(schedule!, reward, creatureData, collectionItem);

    /// <summary>Counts the meeting in the visitor's collection entry, which it gives.</summary>
    public static CollectionItem Meet(Profile profile, LookoutSchedule visit)
    {
        // One that came while the player was in the game has not been counted by the scheduler yet.
        if (ScheduleManager.CountArrival(profile, visit))
        {
            InGameEvents.CreatureVisited(visit, missed: false);
        }

        var entry = profile.Collection.FindOrAdd(visit.CreatureId);
        if (entry.FirstMet == default)
        {
            entry.FirstMet = TimeManager.Now;
        }

        entry.TimesMet++;
        return entry;
    }

    /// <summary>Pays the lookout visitor, and records it at once.</summary>
    public static void Pay(LookoutSchedule schedule, Money reward, CreatureData creatureData, CollectionItem collectionItem)
    {
        schedule.Claimed = true;
        App.Profile.Currency.Add(reward);
        InGameEvents.InteractWithCreatureRewardClaimed(
            schedule, reward, adPrizeOffered: false, collectionItem.Bond, creatureData.Bond.FriendPointsEarned);
        App.SaveProfile(immediate: false);
    }

    protected override void OnEnter(Type? prevState)
    {
        _startTime = Math.Max(Time.SinceStart, double.Epsilon);
        if (schedule is not { Claimed: false } visit)
        {
            Log.Trace(Tag, "Creature has already been met");
            return;
        }

        if (App.DataManager.GetCreatureData(visit.CreatureId) is not { } data)
        {
            Log.Error(Tag, "There is no creature {0}", visit.CreatureId);
            return;
        }

        var entry = Meet(App.Profile, visit);
        if (StateMachine.Header is not { } header)
        {
            return;
        }

        var reward = data.Reward.GetGameReward(entry.Bond, data);
        AddReward(reward, data, entry);
        PlayParticles(header, reward, creaturePosition);
        header.MoneyDisplay.ShowRewardPopup(reward);
    }
}
