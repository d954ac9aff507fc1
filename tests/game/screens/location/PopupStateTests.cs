/*
 * Tests what the item popups of the house have in common: one view per scene, the ways of closing
 * it, and the remove popup's effect on each type of placement. The view is static and is used
 * again by the next popup in the same scene, so what one popup leaves on it would reach the next.
 * Some tests open a popup by a click, while others build a PopupItemRemoveState themselves to
 * choose its type or spot index.
 */
using Plant = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

public sealed class PopupStateTests : LocationPageTest
{
    public enum Way
    {
        BackKey,
        CloseButton,
    }

    private static ItemPopupView View => PopupState.Ui!;

    [Fact]
    public void Popups_in_one_scene_share_one_view_and_the_next_scene_makes_its_own()
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0, 1));
        Click(Controller.ItemHotSpots[0]);
        // Kept to compare with the view of the second popup and with the one made after the scene
        // is loaded again.
        var first = View;
        PressBack();
        StepSeconds(1);
        Click(Controller.ItemHotSpots[1]);
        Assert.Equal("Popup Remove Item", CurrentState?.ToString());
        Assert.Same(first, View);
        PressBack();

        App.StateMachine.SetState(new LoadSceneState(SceneId.TamselsOldHouse, page, SceneTransition.Type.None));
        StepUntil(() => CurrentState == page && !App.SceneTransitionManager.IsInTransition);
        // Loading drops the shared view, even for the same scene. A new one is made when the next
        // popup opens.
        Assert.Null(PopupState.Ui);
        StepSeconds(1);
        Click(Controller.ItemHotSpots[0]);

        Assert.NotSame(first, View);
        Assert.True(View.Owner.IsActiveInScene);
    }

    [Theory]
    [InlineData(Way.BackKey)]
    [InlineData(Way.CloseButton)]
    public void The_back_key_and_the_close_button_return_to_the_page_and_take_nothing_away(Way way)
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0));
        Click(Controller.ItemHotSpots[0]);
        StepSeconds(0.5f);

        if (way == Way.BackKey)
        {
            PressBack();
        }
        else
        {
            Tap(View.CloseButton.Owner);
        }

        Step();
        Assert.Same(page, CurrentState);
        Assert.Single(Arrangement.Items);
        // The decoration still stands and none has gone to the bag, so closing is not taken for a
        // removal.
        Assert.Empty(Profile.Inventory);
        StepSeconds(1);
        // The closed view is kept but switched off, once it has had time to fade.
        Assert.False(View.Owner.Active);
    }

    [Fact]
    public void A_popup_opened_while_the_tutorial_keeps_the_back_key_off_can_still_be_closed()
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0));
        var main = OnboardingService.Main;
        // Found by name, as the step's number may change. During this step the back key is off, so
        // the close button is the way out.
        main.Step = Enumerable.Range(0, main.NumberOfSteps).First(step => main.GetStep(step)!.Name == "Place Paperwork");
        OnboardingService.ShowStep(ChapterId.Main);
        Click(Controller.ItemHotSpots[0]);
        StepSeconds(0.5f);

        Tap(View.CloseButton.Owner);
        Step();

        Assert.Same(page, CurrentState);
        Assert.Single(Arrangement.Items);
    }

    [Theory]
    [InlineData(PlacementType.Item, 1)]
    [InlineData(PlacementType.Food, 0)]
    [InlineData(PlacementType.Plant, 0)]
    public void Removing_gives_a_decoration_back_and_loses_food_or_a_plant_in_a_window_of_its_colour(
        PlacementType type, int returned)
    {
        var page = OpenHouse(profile =>
        {
            // Furnish also sets out the food that the Food case needs. The plant is added by hand.
            var house = Furnish(profile, House, 0);
            house.Plants = [new Plant("Clover", 0, Now, TimeSpan.FromDays(1))];
        });
        HotSpot spot = type switch
        {
            PlacementType.Item => Controller.ItemHotSpots[0],
            PlacementType.Food => Controller.FoodHotSpots[0],
            _ => Controller.PlantHotSpots[0],
        };
        // Taken before the removal, since the spot holds nothing afterwards.
        var placement = spot.Placement!;
        // Built directly, because a click on a living plant opens its care popup instead of this
        // one.
        var popup = new PopupItemRemoveState(
            Info(placement.ItemId), Data(placement.ItemId), Controller, 0, type, page);
        App.StateMachine.SetState(popup);
        StepSeconds(0.5f);

        Assert.Equal(
            type switch { PlacementType.Item => Palette.Lake, PlacementType.Food => Palette.Coral, _ => Palette.Moss },
            WindowColour());
        Tap(View.RemoveItemButton);
        Step();

        Assert.Same(page, CurrentState);
        Assert.DoesNotContain(placement, Arrangement.Everything());
        Assert.Null(spot.Item);
        // One decoration comes back to the bag, while food and plants are lost and count 0.
        Assert.Equal(returned, InventoryTools.GetCount(Profile.Inventory, placement.ItemId));
    }

    [Fact]
    public void A_popup_left_leaves_no_handler_behind_on_the_shared_buttons()
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0));
        // This first popup is left without removing anything. If its handler stayed on the shared
        // button, the tap on the food's popup would take the decoration away too, which the last
        // check would show.
        Click(Controller.ItemHotSpots[0]);
        PressBack();
        StepSeconds(1);

        Click(Controller.FoodHotSpots[0]);
        StepSeconds(0.5f);
        Tap(View.RemoveItemButton);
        Step();

        Assert.Same(page, CurrentState);
        Assert.Empty(Arrangement.Food);
        Assert.Single(Arrangement.Items);
    }

    [Fact]
    public void A_remove_popup_for_no_spot_says_so_and_removes_nothing()
    {
        var page = OpenHouse(profile => Furnish(profile, House, 0));
        // Index -1 stands for no spot. Both the lookup of the spot and the removal report it,
        // hence the two errors below.
        var popup = new PopupItemRemoveState(
            Info("LegalPaper"), Data("LegalPaper"), Controller, -1, PlacementType.Item, page);
        App.StateMachine.SetState(popup);
        StepSeconds(0.5f);

        Tap(View.RemoveItemButton);
        Step();

        Assert.Same(page, CurrentState);
        Assert.Single(Arrangement.Items);
        Assert.Equal(
            ["[ Error ] Hot Spot Index: -1 -1", "[ Error ] Popup Remove Item: Failed to remove item, referenced hot spot index is < 0!"],
            TakeErrors());
    }

    private static Color WindowColour() => View.CloseButton.Owner.FindBelow<PaperShape>()!.Color;
}
