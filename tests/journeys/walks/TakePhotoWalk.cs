namespace Tamsel.Tests;

public static partial class TutorialWalks
{
    /// <summary>
    /// From a visitor's close-up, where Tamsel points at the camera once the opening chapter is over, through the
    /// first photo into the creature book, and back to the visitor.
    /// </summary>
    public static void TakePhoto(Journey j)
    {
        j.Until("tutorial", "Camera Intro");
        j.Wait(1.5); // The footer comes back once the visitor's gift has been taken.
        TapWhenEnabled(j, "Camera");
        j.Until("tutorial", "Take Picture");
        j.Wait(1); // The camera swings round to the visitor.
        j.Tap("Shutter");
        j.Until("tutorial", "Preview Picture");
        j.Wait(1);
        j.Tap("Keep");
        j.Until("tutorial", "Friendship Book Intro");
        j.Until("screen", nameof(PlayAreaState));
        j.Wait(1.5); // The footer rises again.
        TapWhenEnabled(j, "Book");
        j.Until("screen", nameof(CreatureBookState));
        j.Wait(1.5);
        j.Tap("Back");
        j.Until("screen", nameof(PlayAreaState));
    }
}
