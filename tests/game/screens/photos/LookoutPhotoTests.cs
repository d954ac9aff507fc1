/*
 * Photographs a lookout's visitor through the photo states, from the close-up to the preview and,
 * when the collection is full, to the replace gallery. EnterCloseUp schedules a visit and walks
 * from the lookout page to the play area; TakeAndKeep then takes the picture and leaves the
 * preview. The tests check the photo ids in the collection and the files on disk, which must
 * agree.
 */
namespace Tamsel.Tests;

/// <summary>The photo screens know a close-up only by what it offers them, so a lookout's visitor sits for one too.</summary>
public sealed class LookoutPhotoTests : ScreenTest
{
    private const string Visitor = "MossElk";

    public LookoutPhotoTests()
    {
        Begin();
        SetLevel(Profile.RequiredLevelForLookouts);
        ProfileTools.SetLookoutLevel(Profile, LookoutId.Wilderness, 1);
    }

    [Fact]
    public void A_lookout_visitor_is_photographed_through_the_same_screens_and_its_first_photo_counts_as_first()
    {
        var visit = EnterCloseUp();
        var firsts = new List<bool>();
        InGameEvents.OnPhotographCreature += (_, first) => firsts.Add(first);

        TakeAndKeep();
        StepUntil(() => CurrentState is LookoutPlayAreaState);

        var entry = Profile.Collection.Find(Visitor)!;
        Assert.Equal([0], entry.ScreenshotIds);
        Assert.True(File.Exists(FileManager.Photos.GetPath(Profile.Id, Visitor, 0)));
        Assert.Equal([true], firsts);
        Assert.True(visit.PhotoTaken);
    }

    [Fact]
    public void The_camera_in_the_replace_gallery_throws_the_new_photo_away_and_leaves_the_close_up_as_it_was()
    {
        EnterCloseUp();
        // Sixteen photos, numbered 0 to 15, fill the collection, so the new one takes number 16
        // and the player is asked what to replace.
        var entry = Profile.Collection.FindOrAdd(Visitor);
        (entry.ScreenshotIds, entry.ScreenshotCounter) = ([.. Enumerable.Range(0, 16)], 16);
        TakeAndKeep();
        StepUntil(() => CurrentState is SaveOrReplacePhotoState);
        ((SaveOrReplacePhotoState)CurrentState!).MoveToReplace();
        // The box is hidden first so that the gallery can come up and its footer can be tapped.
        MessageBox.Hide();
        StepUntil(() => CurrentState is ReplacePhotoState);
        StepSeconds(0.5f);

        Tap(App.StateMachine.Footer!.Camera);
        StepSeconds(2);

        Assert.IsType<LookoutPlayAreaState>(CurrentState);
        Assert.Equal(Enumerable.Range(0, 16), entry.ScreenshotIds);
        Assert.False(File.Exists(FileManager.Photos.GetPath(Profile.Id, Visitor, 16)));
    }

    private static LookoutSchedule EnterCloseUp()
    {
        // Five minutes into a stay of twenty hours, so the visitor is still there when the
        // close-up opens.
        var visit = new LookoutSchedule(
            Visitor, LookoutId.Wilderness, TimeManager.Now - TimeSpan.FromMinutes(5), TimeSpan.FromHours(20));
        Profile.LookoutSchedule.Add(visit);
        Arrive(
            SceneTools.GetSceneId(LookoutId.Wilderness, playArea: false),
            new LookoutLocationState(LookoutId.Wilderness, MapId.Wilderness));
        StepSeconds(1);
        Tap(App.StateMachine.Footer!.Lookout);
        // The state changes before the transition is over, so both are awaited before the camera
        // is used.
        StepUntil(() => CurrentState is LookoutPlayAreaState && !App.SceneTransitionManager.IsInTransition);
        StepSeconds(3);
        return visit;
    }

    /// <summary>
    /// Going back from the preview keeps the photo. What follows depends on the collection: the
    /// close-up when there is room, the question about replacing when it is full, so callers wait
    /// for the state they expect.
    /// </summary>
    private static void TakeAndKeep()
    {
        Tap(App.StateMachine.Footer!.Camera);
        StepUntil(() => CurrentState is PlayAreaPhotoState);
        ((PlayAreaPhotoState)CurrentState!).TakePhoto();
        StepUntil(() => CurrentState is PhotoPreviewSaveState);
        PressBack();
    }
}
