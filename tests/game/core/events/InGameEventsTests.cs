/*
 * Checks what InGameEvents tells its listeners and the log when something happens in the game. The
 * constructor starts the game, then hooks recorders onto the log and four of the events, so _lines
 * and _heard fill up as a test calls the raising methods. The tests compare both lists whole,
 * which fixes the order and also shows what was not raised. Calls that are refused appear in
 * TakeErrors instead of reaching the listeners.
 */
namespace Tamsel.Tests;

public sealed class InGameEventsTests : GameTest
{
    private readonly List<string> _lines = [];
    private readonly List<string> _heard = [];

    public InGameEventsTests()
    {
        Start();
        // At this level even the most detailed entries are let through, so that the event lines
        // can be compared.
        Log.SetSeverity(Log.Severity.Trace);
        DiagnosticLog.OnEntry += entry =>
        {
            if (entry.Text.Contains("In Game Events: ", StringComparison.Ordinal))
            {
                // 16 is the length of the prefix "In Game Events: "; what remains is the bare
                // message.
                _lines.Add(entry.Text[(entry.Text.IndexOf("In Game Events: ", StringComparison.Ordinal) + 16)..]);
            }
        };
        InGameEvents.OnCreatureScheduleVisited +=
            (schedule, missed) => _heard.Add($"schedule {schedule.CreatureId} {missed}");
        InGameEvents.OnCreatureVisited += creature => _heard.Add($"visited {creature.Id}");
        InGameEvents.OnMetCreature += creature => _heard.Add($"met {creature.Id}");
        InGameEvents.OnInteractWithCreature += (creature, game) => _heard.Add($"played {game}");
    }

    [Fact]
    public void A_visit_is_told_by_its_schedule_and_then_by_its_creature()
    {
        // One call raises two events, the schedule's first. The null schedule after it must add
        // neither an event nor a line.
        InGameEvents.CreatureVisited(Visit("Ombry"), missed: true);
        InGameEvents.CreatureVisited(null, missed: false);

        Assert.Equal(["schedule Ombry True", "visited Ombry"], _heard);
        Assert.Equal(["Creature Ombry visiting"], _lines);
    }

    [Fact]
    public void A_visitor_missing_from_the_catalogue_is_told_by_its_schedule_only()
    {
        // A schedule holds only the creature's id, and the creature is looked up by it. For an
        // unknown id the schedule's listeners are still told, but there is no creature to hand to
        // the others.
        InGameEvents.CreatureVisited(Visit("Nobody"), missed: false);
        InGameEvents.MetCreature(Visit("Nobody"));

        Assert.Equal(["schedule Nobody False"], _heard);
        // Only the last error is compared, which leaves room for others logged before it.
        Assert.EndsWith("Called Met Creature with null creature", TakeErrors()[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Meeting_or_playing_with_nobody_is_an_error_and_tells_no_one()
    {
        // The cast chooses the overload that takes a schedule.
        InGameEvents.MetCreature((CreatureSchedule?)null);
        InGameEvents.InteractWithCreature((CreatureSchedule?)null, null);
        // The second argument is the creature. A good schedule does not make up for a null one, as
        // the third error says.
        InGameEvents.InteractWithCreature(Visit("Ombry"), null);
        // A valid call at the end shows that the listeners do work, so the silence of the calls
        // before it means something.
        InGameEvents.MetCreature(Visit("Ombry"));

        Assert.Equal(["met Ombry"], _heard);
        Assert.Equal(
            [
                "Called Met Creature with null schedule",
                "Interact with creature called with null schedule",
                "Interact with creature called with null creature",
            ],
            TakeErrors().Select(error => error[(error.IndexOf("In Game Events: ", StringComparison.Ordinal) + 16)..]));
    }

    [Fact]
    public void Items_and_purchases_are_told_by_name()
    {
        var placed = new List<bool>();
        var types = new List<string>();
        // Three calls below leave a single false in this list: the true given to NewInventoryItem
        // is for its own message and must not turn up as a placing.
        InGameEvents.OnInventoryItemPlaced += (_, isNew) => placed.Add(isNew);
        // Both purchase events hand over the kind as a string, the name of the PlacementType or
        // the MapId, so one list can take both and show their order.
        InGameEvents.OnItemPurchased += (_, type, _, _) => types.Add(type);
        InGameEvents.OnLocationPurchased += (_, type, _, _) => types.Add(type);

        InGameEvents.NewInventoryItem(new InventoryItem("LegalPaper", 1), isNew: false);
        InGameEvents.NewInventoryItem(new InventoryItem("LegalPaper", 1), isNew: true);
        InGameEvents.InventoryItemPlaced(new InventoryItem("LegalPaper", 1));
        InGameEvents.ItemPurchased("CucumberSandwich", PlacementType.Food, Price.Free, 3);
        InGameEvents.LocationPurchased("RockPools", MapId.Wilderness, Price.Free, 3);

        Assert.Equal([false], placed);
        Assert.Equal(["Food", "Wilderness"], types);
        Assert.Equal(
            [
                "Item LegalPaper added on inventory",
                "New item LegalPaper added on inventory",
                "Inventory item LegalPaper placed",
                "Item CucumberSandwich (Food) purchased.",
                "location RockPools (Wilderness) purchased.",
            ],
            _lines);
    }

    [Fact]
    public void A_raise_calls_those_who_listened_when_it_began_as_often_as_they_did()
    {
        var calls = new List<string>();
        void Late(string id) => calls.Add("late");
        void Twice(string id) => calls.Add("twice");
        void Joiner(string id)
        {
            calls.Add("joiner");
            // Subscribing in the middle of a raise must not change who is called in that raise, so
            // Late is missing from the first list.
            InGameEvents.OnMissionAccepted += Late;
        }

        InGameEvents.OnMissionAccepted += Twice;
        InGameEvents.OnMissionAccepted += Joiner;
        InGameEvents.OnMissionAccepted += Twice;
        InGameEvents.MissionAccepted("InteractFuss001");
        Assert.Equal(["twice", "joiner", "twice"], calls);

        calls.Clear();
        // Joiner has to go, or the second raise would add Late once more. Taking Twice off once
        // removes one of its two entries, which leaves Twice and the Late added earlier.
        InGameEvents.OnMissionAccepted -= Joiner;
        InGameEvents.OnMissionAccepted -= Twice;
        InGameEvents.MissionAccepted("InteractFuss001");
        Assert.Equal(["twice", "late"], calls);
    }

    /// <summary>
    /// Builds an hour's visit starting now. The id is not checked here, which lets a test schedule
    /// a creature the catalogue lacks.
    /// </summary>
    private CreatureSchedule Visit(string creatureId) =>
        new(creatureId, LocationId.TownSquare, 0, Clock.Now.UtcDateTime, TimeSpan.FromHours(1), GameType.Fuss);
}
