namespace Tamsel.UserInterface;

/// <summary>A mark on the bag while it holds something that has never been set out.</summary>
public sealed class InventoryFeedback(SceneObject feedback) : Component
{
    public bool IsShown => feedback.Active;

    public void CheckForNewInventoryItems(InventoryItem item, bool isNew) => Check();

    protected override void OnEnable()
    {
        InGameEvents.OnInventoryItemPlaced += CheckForNewInventoryItems;
        InGameEvents.OnNewInventoryItem += CheckForNewInventoryItems;
        Check();
    }

    protected override void OnDisable()
    {
        InGameEvents.OnInventoryItemPlaced -= CheckForNewInventoryItems;
        InGameEvents.OnNewInventoryItem -= CheckForNewInventoryItems;
    }

    // Not while the tutorial first has the player look round the garden, when there is nothing to do with it yet.
    private void Check() => feedback.Active = App.LoadedProfile?.Inventory.Exists(record => !record.Placed) == true
            && OnboardingService.Main.StepName != "Look Around";
}
