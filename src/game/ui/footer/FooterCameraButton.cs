namespace Tamsel.UserInterface;

public sealed class FooterCameraButton() : FooterButton("camera", UiSound.ButtonCamera)
{
    /// <summary>Points at the camera until the creature has had its picture taken, once the tutorial has shown how.</summary>
    public static void UpdateButton(CollectionItem? item, PageFooter? footer)
    {
        if (item is not null && OnboardingService.IsChapterComplete(ChapterId.TakePhoto))
        {
            footer?.CameraHighlight.Toggle(item.ScreenshotCounter == 0);
        }
    }
}
