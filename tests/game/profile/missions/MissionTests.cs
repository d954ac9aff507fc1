/*
 * Exercises how missions are offered, accepted, counted and completed, and how prizes and mission
 * texts are picked. Tests that need the running game call StartAsRegular first, then write their
 * own data into the loaded tables and Profile, which the managers read afterwards. Only puts a
 * mission into the table and Accept turns it into an offer and takes it on, after which game
 * events move its count. The tests of FilterMissions hand in lists of their own and need no
 * started game.
 */
namespace Tamsel.Tests;

public sealed class MissionTests : RegularPlayerTest
{
    /// <summary>
    /// Filled by the handler that Only subscribes, one id for each report. xUnit builds a new
    /// instance for each test case, so the list starts empty. Calling Only twice in one test would
    /// log each completion twice.
    /// </summary>
    private readonly List<string> _completed = [];

    [Fact]
    public void A_completed_mission_is_reported_once_and_stays_at_its_target()
    {
        StartAsRegular();
        var mission = Only(
            new Mission { Id = "Visit2", Type = MissionType.Visit, CreatureSpecies = CreatureSpecies.All, Value = 2 });
        var accepted = Accept(mission);

        // Four visits against a target of 2: the two extra ones would show as a second "Visit2" in
        // the list or as a value above 2.
        for (var i = 0; i < 4; i++)
        {
            InGameEvents.CreatureVisited(App.DataManager.CreatureInfoList.Find("RegularPirrel"));
        }

        Assert.Equal(["Visit2"], _completed);
        Assert.True(accepted.Completed);
        Assert.Equal(2, accepted.Value);
    }

    /// <summary>
    /// The visitor is a RegularPirrel in each row; what varies is whom the mission asks for. With
    /// CreatureSpecies.All the target id decides and an empty target accepts anyone, while a named
    /// species decides by itself.
    /// </summary>
    [Theory]
    [InlineData(CreatureSpecies.All, "", true)] // Any creature at all.
    [InlineData(CreatureSpecies.All, "RegularPirrel", true)]
    [InlineData(CreatureSpecies.All, "Ombry", false)]
    [InlineData(CreatureSpecies.Pirrel, "Ombry", true)] // A species counts all of its kind, whatever the target says.
    [InlineData(CreatureSpecies.Elf, "", false)]
    public void A_visit_counts_for_the_creature_or_the_species_that_the_mission_names(
        CreatureSpecies species, string target, bool counts)
    {
        StartAsRegular();
        var mission = new Mission { Id = "V", Type = MissionType.Visit, CreatureSpecies = species, Target = target };
        // Five is more than the single visit below, so the value shows the bare count, 1 or 0, and
        // completion plays no part.
        mission.Value = 5;
        var accepted = Accept(Only(mission));

        InGameEvents.CreatureVisited(App.DataManager.CreatureInfoList.Find("RegularPirrel"));

        Assert.Equal(counts ? 1 : 0, accepted.Value);
    }

    [Fact]
    public void Accepting_the_last_mission_there_is_leaves_nothing_on_offer()
    {
        StartAsRegular();
        // Each slot of the table now holds "Last", so once it is under way the search for a next
        // offer finds nothing else.
        Only(new Mission { Id = "Last", Type = MissionType.Grow, Value = 1 });
        ScheduleManager.GenerateMissionSchedule(Profile, TimeSpan.Zero);
        Assert.Equal("Last", Profile.NextMission?.MissionId);

        MissionManager.AcceptCurrentTask();

        Assert.Equal("Last", Assert.Single(Profile.NormalMissions).MissionId);
        Assert.Null(Profile.NextMission);
        // The offer passed in is null here, and the answer has to be false rather than an
        // exception.
        Assert.False(MissionManager.IsAvailable(Profile.NextMission, MissionManager.UnitsBetweenMissions));
    }

    [Fact]
    public void No_more_than_three_missions_are_taken_on()
    {
        // The string is walked character by character, giving three missions under way with the
        // ids A, B and C.
        StartAsRegular(profile =>
            profile.NormalMissions = [.. from id in "ABC" select new MissionSchedule($"{id}", default, default)]);
        Profile.NextMission = new("InteractFuss002", TimeSpan.Zero, Clock.Now.UtcDateTime);

        MissionManager.AcceptCurrentTask();

        // A refused offer is not used up: the count stays at three and the same mission is still
        // waiting.
        Assert.Equal(3, Profile.NormalMissions.Count);
        Assert.Equal("InteractFuss002", Profile.NextMission.MissionId);
    }

    [Fact]
    public void A_friendship_that_is_there_already_completes_the_mission_before_it_is_announced()
    {
        // The bond of 60 is already above the 50 that the mission asks for, so accepting it is
        // enough to complete it.
        StartAsRegular(profile => profile.Collection = [new("RegularPirrel", 60, 1, 1)]);
        var friends = Only(new Mission { Id = "Friends", Type = MissionType.Befriend, Target = "RegularPirrel" });
        (friends.CreatureSpecies, friends.Value) = (CreatureSpecies.All, 50);
        Profile.NextMission = new("Friends", TimeSpan.Zero, Clock.Now.UtcDateTime);
        var order = new List<string>();
        // Both handlers write to one list, which is what makes the order of the two events
        // visible.
        InGameEvents.OnMissionCompleted += id => order.Add("completed");
        InGameEvents.OnMissionAccepted += id => order.Add("accepted");

        MissionManager.AcceptCurrentTask();

        Assert.Equal(["completed", "accepted"], order);
        // The value stops at the mission's target of 50 and does not take over the bond of 60.
        Assert.Equal(50, Profile.NormalMissions[0].Value);
    }

    [Theory]
    [InlineData("", "A B C D")]
    [InlineData("A B C", "D")] // The whole of a short history is recent.
    [InlineData("C D B A", "A")] // The newest is not among the recent: the repeatable A may come again.
    [InlineData("B C D E A", "A B")] // Nor are those before the three that came before it.
    public void Missions_done_lately_are_not_offered_and_done_ones_only_if_they_repeat(string done, string expected)
    {
        // A and B repeat, the others do not. E is handed in as under way below, so no row expects
        // it. For "C D B A" the three before the newest are C, D and B; that rules out B although
        // it repeats, and leaves A.
        Mission[] missions =
        [
            .. "ABCDE".Select(id => new Mission { Id = $"{id}", MaxPlayerLevel = 9, Repeatable = id is 'A' or 'B' }),
        ];
        // The history runs from oldest to newest. Dropping empty entries turns "" into an empty
        // history; without that it would hold one mission with an empty id.
        List<MissionSchedule> history =
        [
            .. from id in done.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               select new MissionSchedule(id, default, default),
        ];

        var offered = ScheduleManager.FilterMissions(missions, 1, [new("E", default, default)], history);

        Assert.Equal(expected, string.Join(' ', offered.Select(mission => mission.Id)));
    }

    [Fact]
    public void Missions_outside_the_players_level_or_under_way_are_not_offered()
    {
        // The bounds lie right beside level 5: "Low" ends at 4, "High" starts at 6, and "Fits" has
        // 5 at both ends, so both limits must be inclusive. "Busy" suits the level and is left out
        // just for being under way.
        Mission[] missions =
        [
            new() { Id = "Low", MinPlayerLevel = 1, MaxPlayerLevel = 4 },
            new() { Id = "Fits", MinPlayerLevel = 5, MaxPlayerLevel = 5 },
            new() { Id = "High", MinPlayerLevel = 6, MaxPlayerLevel = 9 },
            new() { Id = "Busy", MinPlayerLevel = 1, MaxPlayerLevel = 9 },
        ];

        var offered = ScheduleManager.FilterMissions(missions, 5, [new("Busy", default, default)], []);

        Assert.Equal(["Fits"], offered.Select(mission => mission.Id));
    }

    [Fact]
    public void An_offer_expires_five_units_after_it_was_last_shown_and_is_replaced_on_return()
    {
        StartAsRegular();
        Only(new Mission { Id = "Next", Type = MissionType.Grow, Value = 1 });
        // "Old" is not in the table, which holds nothing but "Next", so a replacement shows in the
        // id. The reference is kept because Assert.Same also notices an equal offer that was made
        // anew.
        var offer = Profile.NextMission = new("Old", TimeSpan.Zero, Clock.Now.UtcDateTime);
        var unit = TimeManager.GetTimeSpan(1);

        GoAway(unit * 50);
        Assert.Same(offer, Profile.NextMission); // Never shown, so never stale.

        MissionManager.CurrentTaskSeen();
        GoAway(unit * 4.9);
        Assert.Same(offer, Profile.NextMission);
        MissionManager.CurrentTaskSeen(); // Shown again, it starts afresh.
        // By now 9.8 units have passed since the first showing but 4.9 since the second, so the
        // offer survives only if the later showing counts.
        GoAway(unit * 4.9);
        Assert.Same(offer, Profile.NextMission);
        // The absences since the last showing add up to 5.1 units, just over the limit of five.
        GoAway(unit * 0.2);
        Assert.Equal("Next", Profile.NextMission?.MissionId);
        // The replacement has to start unseen, or its own five units would already be running.
        Assert.False(Profile.NextMission!.Seen);
    }

    [Fact]
    public void The_gift_is_drawn_by_weight_from_the_prizes_for_the_players_level()
    {
        StartAsRegular();
        // The cast gives the loaded table itself, so writing to its slots changes what
        // GetRandomMissionPrize draws from.
        var prizes = (MissionPrize[])App.DataManager.MissionPrizes;
        MissionPrize[] mine =
        [
            new() { Id = "TooHigh", MinPlayerLevel = 2, MaxPlayerLevel = 60, Weight = 100 },
            new() { Id = "Never", MinPlayerLevel = 1, MaxPlayerLevel = 60, Weight = 0 },
            new() { Id = "Often", MinPlayerLevel = 1, MaxPlayerLevel = 1, Weight = 3 },
            new() { Id = "Seldom", MinPlayerLevel = 1, MaxPlayerLevel = 1, Weight = 1 },
        ];
        // The table keeps its length, so slots beyond the four prizes need harmless contents. Slot
        // 0 gets "TooHigh" and the rest "Never", neither of which can be drawn; the copy then
        // overwrites the first four, leaving one "Often" and one "Seldom".
        for (var i = 0; i < prizes.Length; i++)
        {
            prizes[i] = mine[Math.Min(i, 1)];
        }

        mine.CopyTo(prizes, 0);

        // A draw that yields no prize is counted as "none", which would appear as a third key and
        // fail the check.
        var drawn = Enumerable.Range(0, 400)
            .Select(_ => MissionManager.GetRandomMissionPrize()?.Id ?? "none")
            .CountBy(id => id)
            .ToDictionary();

        Assert.Equal(["Often", "Seldom"], drawn.Keys.Order());
        // Weights of 3 and 1 give "Often" three quarters of 400 draws, about 300. The margin of 40
        // is more than four standard deviations, so chance rarely breaks it.
        Assert.InRange(drawn["Often"], 260, 340);
    }

    [Theory]
    [InlineData(MissionType.Befriend, "", CreatureSpecies.All, 50, true)]
    [InlineData(MissionType.Visit, "NoSuchCreature", CreatureSpecies.All, 3, false)]
    [InlineData(MissionType.Decorate, "", CreatureSpecies.All, 2, true)]
    public void A_mission_reads_with_its_target_and_amount(
        MissionType type, string target, CreatureSpecies species, float value, bool readable)
    {
        StartAsRegular();
        var mission = new Mission
        {
            Id = "M",
            Type = type,
            Target = target,
            CreatureSpecies = species,
            Value = value,
            TextKey = "STRING_MISSION_INTERACT_TIMES",
        };

        var text = MissionManager.LocalizeString(mission);

        if (readable)
        {
            // The amount is joined as text, so 50 is looked for as "50%" for a friendship and 2 as
            // plain "2" for decorating.
            Assert.Contains(value + (type == MissionType.Befriend ? "%" : ""), text);
        }
        else
        {
            Assert.Null(text);
            // An unknown creature yields null instead of a text, and exactly one logged error that
            // names it. TakeErrors collects that expected error.
            Assert.Contains(target, Assert.Single(TakeErrors()));
        }
    }

    [Fact]
    public void A_legendary_target_is_not_called_a_troll()
    {
        StartAsRegular();

        Assert.Equal("a troll", MissionManager.RetrieveLocalizedValue(nameof(CreatureSpecies.Troll)));
        Assert.Equal("a legendary visitor", MissionManager.RetrieveLocalizedValue(nameof(CreatureSpecies.Legendary)));
    }

    /// <summary>Makes it the only mission there is, and follows its completions.</summary>
    private Mission Only(Mission mission)
    {
        // The cast allows the loaded table to be changed in place. Its length stays the same and
        // each slot refers to the same object, so later changes to the mission, as in the
        // friendship test, reach each slot too.
        var missions = (IList<Mission>)App.DataManager.Missions;
        (mission.MinPlayerLevel, mission.MaxPlayerLevel) = (1, 60);
        for (var i = 0; i < missions.Count; i++)
        {
            missions[i] = mission;
        }

        InGameEvents.OnMissionCompleted += _completed.Add;
        return mission;
    }

    /// <summary>
    /// Returns the last mission under way, which is the new one as long as fewer than three were
    /// taken on before. With three, the offer is refused and an older mission would come back.
    /// </summary>
    private MissionSchedule Accept(Mission mission)
    {
        Profile.NextMission = new(mission.Id, TimeSpan.Zero, Clock.Now.UtcDateTime);
        MissionManager.AcceptCurrentTask();
        return Profile.NormalMissions[^1];
    }
}
