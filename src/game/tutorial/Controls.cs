namespace Tamsel.Onboarding;

/// <summary>What a tutorial step can allow, hide or point at.</summary>
[Flags]
public enum Controls
{
    None = 0,

    /// <summary>The footer's, and the back key.</summary>
    BackButton = 1,
    Missions = 1 << 1,
    Inventory = 1 << 2,
    CreatureBook = 1 << 3,
    Camera = 1 << 4,
    BurlowButton = 1 << 5,
    CalendarButton = 1 << 6,
    ItemHotSpots = 1 << 7,
    PlantHotSpots = 1 << 8,
    FoodHotSpots = 1 << 9,
    CameraMovement = 1 << 10,
    Everything = (1 << 11) - 1,
}
