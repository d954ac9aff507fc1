namespace Tamsel.UserInterface;

/// <summary>What lies over what.</summary>
public static class SortingOrders
{
    /// <summary>What belongs to the scene itself: a map, the title.</summary>
    public const int Page = 0;

    public const int Dimming = 2;

    /// <summary>For the tutorial's steps that leave the windows and the footer in use.</summary>
    public const int TutorialDimming = 3;

    public const int WindowLeaving = 4;

    /// <summary>The header, and the pages that slide in below it.</summary>
    public const int Window = 5;

    public const int Footer = 6;
    public const int Popup = 8;

    /// <summary>The header's counters, while a present that pays into them is open.</summary>
    public const int CountersOverPresent = 9;

    public const int Celebration = 10;

    /// <summary>What flies to a counter, or onto a celebration.</summary>
    public const int Rewards = 11;

    public const int Tutorial = 12;
    public const int SystemMenu = 14;
    public const int MessageBox = 16;
    public const int ScreenLock = 18;
    public const int StartUp = 20;
    public const int Transition = 22;
}
