/*
 * Runs the food or plant store for one hot spot. Entering fills and shows a view that is kept in a
 * static field between visits, and choosing an item completes into the purchase popup, which gets
 * the hot spot, the location controller and the view. The back key returns to the previous state.
 */
namespace Tamsel.UserInterface.States;

/// <summary>Food or plants, offered over the location for one of its empty spots.</summary>
public sealed class PerishableStoreState(
    State previousState, PerishableHotSpot hotSpot, List<ItemData> itemData, PerishableStoreView.Style style)
    : State, IFadeUiState
{
    private static PerishableStoreView? _ui;
    private static LocationController? _locationController;

    public static PerishableStoreView? View => _ui.IfAlive();

    public override string ToString() => "Perishable Store";

    public void ShowPurchasePopup(ItemData? data)
    {
        if (data is null || App.DataManager.ItemInfoList.Find(data.ItemId) is not { } item)
        {
            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        CompleteInto(new PopupItemPerishableStoreState(
            _locationController!, hotSpot, item, data, this, previousState, _ui!));
    }

    protected override void OnEnter(Type? prevState)
    {
        // The view is reused while it is alive and created again once it has been destroyed.
        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs!.PerishableStore.Create();
        var isOnboarding = false;
        // Either tutorial step marks the visit as onboarding, which SetItems uses to limit what
        // can be chosen.
        switch (OnboardingService.Main.StepName)
        {
            case "Intro to Food":
                OnboardingService.Advance(ChapterId.Main);
                isOnboarding = true;
                break;
            case "Select Food":
                OnboardingService.ShowStep(ChapterId.Main);
                isOnboarding = true;
                break;
        }

        _locationController = _locationController.IfAlive() ?? Scenes.Find<LocationController>();
        PerishableStoreView.SetClickhandler(ShowPurchasePopup);
        // The style goes first, because SetItems hands the view's current style to each page it
        // adds.
        _ui.SetStyle(style);
        _ui.SetItems(itemData, isOnboarding);
        _ui.Show();

        if (hotSpot.PlacementType == PlacementType.Plant && OnboardingService.IsMainComplete
            && !OnboardingService.IsChapterComplete(ChapterId.WaterPlant))
        {
            var chapter = OnboardingService.GetChapter(ChapterId.WaterPlant);
            var shown = chapter.Step;
            // The step to show is read before the chapter moves on: from 0, Step becomes 1 and
            // step 0 is shown.
            chapter.Step = shown + 1;
            OnboardingService.ShowStep(ChapterId.WaterPlant, shown);
        }
    }

    protected override void OnExit(Type? nextState)
    {
        PerishableStoreView.SetClickhandler(null);
        if (!App.IsClosing)
        {
            _ui.IfAlive()?.Hide();
        }
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);
}
