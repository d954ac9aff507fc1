namespace Tamsel.UserInterface.States;

// What a screen can say about itself, for other parts of the game to go by.

/// <summary>Lies over a page, which is dimmed behind it.</summary>
public interface IFadeUiState
{
    bool ShouldFade => true;
}

/// <summary>The scene may be dragged from page to page.</summary>
public interface IAllowScroll;

/// <summary>The footer's back button shows a map.</summary>
public interface IUseMapIcon;

/// <summary>The page of missed visits waits until this screen is left.</summary>
public interface IBlockMissedCreaturesCheck
{
    /// <summary>For a screen that only needs some of its time undisturbed, as while a present is being opened.</summary>
    bool BlocksMissedCreatures => true;
}

public interface IMissionState : IFadeUiState;

public interface IInventoryState;

public interface ICreatureBookState : IFadeUiState;

public interface ICameraState;

public interface IBurlowStoreState;

public interface ICreatureCalendarState;

/// <summary>The footer has the camera in place of the store.</summary>
public interface IUsesPhotoButton
{
    void NotifyCollectionItem();
}

public interface IUsesCreatureCalendarButton;

/// <summary>The footer has the lookout's buttons in place of the store.</summary>
public interface ILookOutState
{
    bool ShowLookoutButton { get; }

    bool HighlightLookoutButton { get; }

    bool ShowUpgradeButton { get; }
}

public interface ILookoutUpgradeState : ILookOutState;
