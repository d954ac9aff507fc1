/*
 * Walks the photo screens with the tutorial's photo chapter running and checks which step it
 * stands at. The constructor hands the base a chapter of five steps that allow everything, then
 * brings a visit to the point where it can be played. The tests set photo mode directly and hand
 * it a blank picture, so neither the footer nor the camera takes part. One follows the chapter
 * from step to step, the other starts it further on.
 */
using Tamsel.PlayArea;
using PlayAreaPage = Tamsel.UserInterface.States.PlayAreaState;

namespace Tamsel.Tests;

/// <summary>The photo screens lead the photo chapter of the tutorial on, and work whichever step it is at.</summary>
public sealed class PhotoTutorialTests : PlayAreaTest
{
    public PhotoTutorialTests()
        : base(Chapter("TakePhoto", """
            [{ "name": "Camera Intro", "allow": "Everything" }, { "name": "Take Picture", "allow": "Everything" },
             { "name": "Preview Picture", "allow": "Everything" }, { "name": "Friendship Book Intro", "allow": "Everything" },
             { "name": "Done", "allow": "Everything" }]
            """))
    {
        AddVisit();
        EnterPlayArea();
        StepUntil(() => Current is ReadyToPlayState);
        StepSeconds(1);
    }

    private static OnboardingChapter PhotoChapter => OnboardingService.GetChapter(ChapterId.TakePhoto);

    private static PhotoViewerView Preview => Scenes.Find<PhotoViewerView>()!;

    [Fact]
    public void Photo_mode_the_preview_and_keeping_each_move_the_chapter_on_and_the_preview_keeps_its_bin_for_later()
    {
        var page = (PlayAreaPage)CurrentState!;
        // Entering photo mode is what moves the chapter from "Camera Intro" to "Take Picture".
        App.StateMachine.SetState(new PlayAreaPhotoState(page, Controller, Profile.Collection.FindOrAdd(Visit.CreatureId)));
        Step();
        Assert.Equal("Take Picture", PhotoChapter.StepName);

        ((PlayAreaPhotoState)CurrentState!).OnReceivePhoto(new Texture(640, 640));
        Step();
        Assert.IsType<PhotoPreviewSaveState>(CurrentState);
        Assert.Equal("Preview Picture", PhotoChapter.StepName);
        // The delete button is hidden while the chapter is at the preview.
        Assert.False(Preview.Delete.Owner.Active);

        ((PhotoPreviewSaveState)CurrentState!).SetFavorite();
        PressBack();
        StepUntil(() => CurrentState == page);
        Assert.Equal("Friendship Book Intro", PhotoChapter.StepName);
        Assert.Equal([0], Entry.ScreenshotIds);
    }

    [Fact]
    public void A_chapter_at_a_step_of_another_screen_is_left_there_and_the_photo_is_kept_as_ever()
    {
        // Steps count from zero, so 3 is "Friendship Book Intro", which lies beyond what photo
        // mode and the preview move on from.
        PhotoChapter.Step = 3;
        var page = (PlayAreaPage)CurrentState!;
        App.StateMachine.SetState(new PlayAreaPhotoState(page, Controller, Profile.Collection.FindOrAdd(Visit.CreatureId)));
        Step();
        ((PlayAreaPhotoState)CurrentState!).OnReceivePhoto(new Texture(640, 640));
        Step();
        PressBack();
        StepUntil(() => CurrentState == page);

        // The chapter neither falls back nor runs ahead, though the same screens were passed.
        Assert.Equal(3, PhotoChapter.Step);
        Assert.Equal([0], Entry.ScreenshotIds);
    }
}
