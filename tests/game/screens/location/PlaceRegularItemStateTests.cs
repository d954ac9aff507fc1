/*
 * Tests placing a decoration from the bag on the house's item spots: on an empty spot, on a taken
 * one, beside them, and giving up by the back key. Begin opens the house, puts one stack of
 * balloons in the bag and makes the placing state current. A test then clicks a spot and checks
 * the arrangement, the hot spot and the inventory, which have to agree afterwards.
 */
namespace Tamsel.Tests;

public sealed class PlaceRegularItemStateTests : LocationPageTest
{
    private const string Balloon = "Balloon";

    [Fact]
    public void Placing_on_an_empty_spot_takes_one_from_the_stack_and_is_saved()
    {
        // Two balloons, so that one is left and the same stack must stay in the inventory with its
        // quantity lowered.
        var (page, _, stack) = Begin(2);
        var mark = MarkTime();

        Click(Controller.ItemHotSpots[1]);

        Assert.Same(page, CurrentState);
        Assert.Equal(Balloon, Assert.Single(Arrangement.Items, item => item.Position == 1).ItemId);
        Assert.Equal(Balloon, Controller.ItemHotSpots[1].Item?.Info.Id);
        Assert.Equal((1, true), (stack.Quantity, stack.Placed));
        Assert.Same(stack, Assert.Single(Profile.Inventory));
        AssertSavedSince(mark);
    }

    [Fact]
    public void Placing_on_a_taken_spot_gives_back_what_stood_there_and_calls_off_the_visit_there()
    {
        // A single balloon this time. Its stack is used up and goes, so the inventory ends with
        // nothing but the decoration given back.
        Begin(1, profile =>
        {
            Furnish(profile, House, 0);
            profile.CreatureSchedule.Add(Visit("FiddlerElf", 0));
        });
        var spot = Controller.ItemHotSpots[0];
        // Makes sure the visitor was really there, or the checks for its absence below would pass
        // for nothing.
        Assert.NotNull(spot.Creature);

        Click(spot);

        Assert.Equal([Balloon], Arrangement.Items.Where(item => item.Position == 0).Select(item => item.ItemId));
        var returned = Assert.Single(Profile.Inventory);
        Assert.Equal(("LegalPaper", 1, true), (returned.ItemId, returned.Quantity, returned.Placed));
        Assert.Empty(Profile.CreatureSchedule);
        Assert.Null(spot.CreatureSchedule);
        Assert.Null(spot.Creature);
    }

    [Fact]
    public void A_click_beside_the_spots_keeps_placing_and_the_back_key_returns_to_the_popup_without_markers()
    {
        var (_, popup, stack) = Begin(1);
        var placing = CurrentState;

        // A point beside the spots. The placing state must stay current with its markers on show.
        Stroke(new Vector2(540, 1500));
        Step(2);
        Assert.Same(placing, CurrentState);
        Assert.True(Marker(Controller.ItemHotSpots[0]).Active);

        PressBack();
        Step();

        Assert.Same(popup, CurrentState);
        Assert.False(Marker(Controller.ItemHotSpots[0]).Active);
        Assert.Equal(1, stack.Quantity);
        Assert.DoesNotContain(Arrangement.Items, item => item.ItemId == Balloon);
    }

    /// <summary>Whether the select marker over the spot is on show.</summary>
    private static SceneObject Marker(ItemHotSpot spot) =>
        spot.FindBelow<HotSpotOverlay>(includeInactive: true)!.Owner;

    /// <summary>Opens the house with the stack in the bag, and starts placing it as the bag's popup would.</summary>
    private (LocationState Page, State Popup, InventoryItem Stack) Begin(int count, Action<Profile>? prepare = null)
    {
        var page = OpenHouse(profile =>
        {
            // The test's own preparation runs first, so the bag set on the next line holds the
            // balloons and nothing else.
            prepare?.Invoke(profile);
            profile.Inventory = [new InventoryItem(Balloon, count)];
        });
        // Read back from the running profile, so the tests watch the stack that the profile holds.
        var stack = Profile.Inventory[0];
        var popup = new PopupItemInventoryState(stack, Info(Balloon), Data(Balloon), allowPlace: true, page, page);
        // The popup is never shown here. It is passed on as the state that the back key leads to.
        App.StateMachine.SetState(new PlaceRegularItemState(stack, Info(Balloon), page, popup));
        Step();
        return (page, popup, stack);
    }
}
