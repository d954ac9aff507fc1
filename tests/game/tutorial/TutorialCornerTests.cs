/*
 * Follows one speech corner from the store to a purchase popup and back, comparing its height each
 * time. The text is shown anew in each of the three situations and given a second to settle before
 * measuring. The first height is kept as the measure for the last.
 */
namespace Tamsel.Tests;

/// <summary>Where Tamsel speaks from over the store and its popups, so that what she talks about stays in view.</summary>
public sealed class TutorialCornerTests : ScreenTest
{
    private static OnboardingView View => OnboardingService.UI;

    [Fact]
    public void Over_a_popup_the_top_corner_rises_clear_of_its_title_and_comes_down_again_after()
    {
        Begin();
        EnterMap(MapId.Wilderness);
        App.StateMachine.SetState(new BurlowStoreState(TraderId.BurlowTrader, CurrentState!, isLocationState: false));
        StepSeconds(1.5f);
        var corner = View.FindNamed("TopLeft")!;
        View.ShowText("Click it", OnboardingView.Portrait.TamselHappy, OnboardingView.Position.TopLeft, false);
        StepSeconds(1);
        var besideTheStore = corner.Transform.WorldPosition.Y;

        var item = BurlowStoreState.View!.Shelf.Pages[0].Selections[0];
        Tap(item);
        StepSeconds(0.5f);
        // Makes sure the tap really opened the popup; otherwise the corner would be measured over
        // the store again.
        Assert.IsType<PopupItemPurchaseState>(CurrentState);
        View.ShowText("Buy it", OnboardingView.Portrait.TamselHappy, OnboardingView.Position.TopLeft, false);
        StepSeconds(1);
        var title = PopupState.Ui!.FindAllBelow<Label>().Single(label => label.Text == "LEGAL PAPER");
        // Y grows upwards, so the lowest point of the corner and all it holds must be above the
        // top of the title.
        Assert.True(corner.CombinedBounds().Min.Y > title.Bounds.Max.Y, "Her corner covers the popup's title.");

        PressBack();
        Step();
        View.ShowText("Click it", OnboardingView.Portrait.TamselHappy, OnboardingView.Position.TopLeft, false);
        StepSeconds(1);
        // An exact match shows that the rise is undone in full and does not add up from one popup
        // to the next.
        Assert.Equal(besideTheStore, corner.Transform.WorldPosition.Y);
    }
}
