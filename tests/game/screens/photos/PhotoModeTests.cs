/*
 * Follows a visitor's photo from the shutter through its preview to the entry and the file, and on
 * to the replace gallery once there are more than sixteen. The constructor brings a visit to the
 * point where it can be played and listens for photo events. OpenPhotoMode taps the footer's
 * camera; from there a test either takes a real shot with TakePhoto or hands a painted picture to
 * OnReceivePhoto, which skips the camera. Going back from the preview keeps the photo. Results are
 * read from the entry's ids, favourite and counter, and from the files at PathOf.
 */
using Tamsel.PlayArea;
using PlayAreaPage = Tamsel.UserInterface.States.PlayAreaState;

namespace Tamsel.Tests;

/// <summary>Photos of a visitor in its close-up: taken, kept, thrown away and replaced.</summary>
public sealed class PhotoModeTests : PlayAreaTest
{
    /// <summary>
    /// The first-photo flag of each event, in the order the events came.
    /// </summary>
    private readonly List<bool> _photoEvents = [];

    public PhotoModeTests()
    {
        // The visit must exist before the play area is entered, and the tests may start only once
        // the visitor is ready to play.
        AddVisit();
        EnterPlayArea();
        StepUntil(() => Current is ReadyToPlayState);
        StepSeconds(1);
        InGameEvents.OnPhotographCreature += (_, first) => _photoEvents.Add(first);
    }

    private static PageFooter Footer => App.StateMachine.Footer!;

    private static PlayAreaCamera ViewFinder => Controller.PhotoCamera;

    [Fact]
    public void The_shutter_saves_what_the_viewfinder_shows_and_only_the_first_photo_of_a_visit_counts_as_first()
    {
        // Held so that the test can show that keeping the photo returns to this very state and not
        // to a new one.
        var playing = Current;
        var mode = OpenPhotoMode();
        StepSeconds(1);
        // Captured before the shutter, because the preview covers the scene once the photo is
        // there.
        var screen = Display.Capture(Screen.Width, Screen.Height);

        mode.TakePhoto();
        StepUntil(() => CurrentState is PhotoPreviewSaveState);
        var photo = Texture.Decode(File.ReadAllBytes(PathOf(0)));
        Assert.Equal((640, 640), (photo.Width, photo.Height));
        AssertShows(screen, photo);
        Assert.Equal([0], Entry.ScreenshotIds);
        // The first photo, id 0, becomes the favourite, and the counter moves to 1, the id of the
        // next photo.
        Assert.Equal((0, 1, true), (Entry.FavoriteScreenshot, Entry.ScreenshotCounter, Visit.PhotoTaken));

        Keep();
        Assert.Same(playing, Current);
        // A second photo in the same visit adds id 1, but the favourite stays at 0 and the event
        // carries false.
        OpenPhotoMode().TakePhoto();
        StepUntil(() => CurrentState is PhotoPreviewSaveState);
        Assert.Equal([0, 1], Entry.ScreenshotIds);
        Assert.Equal(0, Entry.FavoriteScreenshot);
        Assert.Equal([true, false], _photoEvents);
    }

    [Fact]
    public void A_photo_is_painted_and_written_off_the_game_thread_and_counted_only_once_it_is_kept()
    {
        var mode = OpenPhotoMode();
        var camera = ViewFinder.PhotoCamera;
        // These values are read on the game thread beforehand, since the writing callback below
        // runs on another one.
        var (game, writers, path) = (Environment.CurrentManagedThreadId, new List<int>(), PathOf(0));
        var (profile, creature) = (Profile.Id, Entry.CreatureId);
        (Texture? Photo, string? Failure)? developed = null;
        camera.TakePhoto(_ => writers.Add(-1), (_, _) => writers.Add(-2)); // A second press before the shot replaces it.
        camera.TakePhoto(
            photo =>
            {
                // The list is shared between threads, so the writer adds to it under a lock.
                lock (writers)
                {
                    writers.Add(Environment.CurrentManagedThreadId);
                }

                FileManager.Photos.WritePhoto(photo, profile, creature, 0);
            },
            (photo, failure) => developed = (photo, failure));

        // Two steps on, the result has not been handed back and photo mode is still the current
        // state, so the shutter did not hold up the game.
        Step(2);
        Assert.Same(mode, CurrentState);
        Assert.Null(developed);
        StepUntil(() => developed is not null);

        var (photo, failure) = developed!.Value;
        Assert.Null(failure);
        Assert.Equal((640, 640), (photo!.Width, photo.Height));
        // One entry shows that the first press was dropped, as its callbacks would have added -1
        // and -2. That entry must also differ from the game thread's id.
        Assert.Single(writers);
        Assert.NotEqual(game, writers[0]);
        // The picture handed back encodes to the very bytes in the file, so both come from the
        // same shot.
        Assert.Equal(File.ReadAllBytes(path), photo.EncodePng());
        Assert.False(camera.IsDeveloping);
    }

    [Fact]
    public void A_photo_still_on_its_way_to_its_file_lands_whole_when_the_game_closes()
    {
        OpenPhotoMode();
        var (profile, creature) = (Profile.Id, Entry.CreatureId);
        // Worked out before the stage closes, so that the checks afterwards need nothing from the
        // profile.
        var path = PathOf(0);
        ViewFinder.PhotoCamera.TakePhoto(
            photo =>
            {
                Thread.Sleep(300); // A slow disk.
                FileManager.Photos.WritePhoto(photo, profile, creature, 0);
            },
            (_, _) => { });
        // One step lets the shot begin. The writer's sleep then keeps the file unfinished when the
        // stage closes, so closing has to wait for it.
        Step();

        Stage.Close();

        var landed = Texture.Decode(File.ReadAllBytes(path));
        Assert.Equal((640, 640), (landed.Width, landed.Height));
        // A leftover temporary file would mean that the write was cut short.
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_not_recorded_and_leaves_the_older_photos_as_they_were()
    {
        var mode = OpenPhotoMode();
        mode.OnReceivePhoto(Photo());
        Keep();
        // The bytes of the photo that was kept are compared again after the failed write.
        var older = File.ReadAllBytes(PathOf(0));

        // Whatever stands in the new file's way refuses the write, as a full disk would.
        Directory.CreateDirectory(PathOf(1));
        mode = OpenPhotoMode();
        mode.OnReceivePhoto(Photo());
        Step();

        Assert.Same(mode, CurrentState);
        Assert.Equal([0], Entry.ScreenshotIds);
        // The counter stays at 1, so the failed photo does not use up its id, and the event list
        // below still holds just the first photo.
        Assert.Equal((0, 1), (Entry.FavoriteScreenshot, Entry.ScreenshotCounter));
        Assert.Equal([true], _photoEvents);
        Assert.Equal(older, File.ReadAllBytes(PathOf(0)));
        Assert.False(File.Exists(PathOf(1) + ".tmp"));
        Assert.True(MessageBox.IsInitialized && Scenes.Find<MessageBox>()!.Owner.Active);
        Assert.Contains(TakeErrors(), error => error.Contains("Failed to save screenshot"));
    }

    [Fact]
    public void A_shot_that_comes_after_photo_mode_was_left_is_not_kept()
    {
        OpenPhotoMode().TakePhoto();
        // Back follows the shutter with no wait between, so the shot arrives when its mode is no
        // longer current.
        PressBack();
        StepSeconds(0.5f);

        Assert.IsType<PlayAreaPage>(CurrentState);
        Assert.Equal((0, 0), (Entry.ScreenshotIds.Count, Entry.ScreenshotCounter));
        // Not even the creature's photo folder may be made for a dropped shot.
        Assert.False(Directory.Exists(Path.GetDirectoryName(PathOf(0))));
    }

    [Fact]
    public void The_viewfinder_stays_on_the_screen_and_its_bars_fill_exactly_what_the_square_leaves()
    {
        OpenPhotoMode();
        var (width, height) = (CanvasHelper.Width, CanvasHelper.Height);
        // The square is as wide as the canvas, so the two bars share the rest of the height. On a
        // canvas of 640 by 1136 they would add up to 496.
        Assert.Equal(height - width, ViewFinder.TopBarHeight + ViewFinder.BottomBarHeight, 0.01f);

        // The creature is moved so far up that the square would leave the screen. It stops at half
        // the height less half the width, 248 on a canvas of 640 by 1136, where the top bar has
        // shrunk to nothing.
        Controller.Creature!.Transform.Position += new Vector2(0, 100);
        ViewFinder.SetTarget(Controller.Creature);
        Assert.Equal((height / 2 - width / 2, 0f), (ViewFinder.ViewFinderY, ViewFinder.TopBarHeight));

        // Taking away 200 puts the creature 100 below where it began, for the same limit with its
        // sign turned and no bottom bar.
        Controller.Creature.Transform.Position -= new Vector2(0, 200);
        ViewFinder.SetTarget(Controller.Creature);
        Assert.Equal((width / 2 - height / 2, 0f), (ViewFinder.ViewFinderY, ViewFinder.BottomBarHeight));
    }

    [Fact]
    public void Deleting_the_new_photo_in_its_preview_goes_back_to_photo_mode_and_the_favourite_waits_for_the_next()
    {
        var mode = OpenPhotoMode();
        mode.OnReceivePhoto(Photo());
        Step();
        var preview = (PhotoPreviewSaveState)CurrentState!;

        preview.DeletePhoto();
        Step();

        Assert.Same(mode, CurrentState);
        Assert.Empty(Entry.ScreenshotIds);
        // Id 0 is not given out again: the counter stays at 1, and the favourite points to 1, the
        // id that the next photo will get.
        Assert.Equal((1, 1), (Entry.FavoriteScreenshot, Entry.ScreenshotCounter));
        Assert.False(File.Exists(PathOf(0)));
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void Keeping_a_photo_asks_about_replacing_only_once_the_page_has_more_than_sixteen(int photos, bool asks)
    {
        // The received photo makes up the number, so the cases are 15 + 1 = 16, which goes
        // straight back to the page, and 16 + 1 = 17, which asks.
        HasPhotos(photos - 1);
        OpenPhotoMode().OnReceivePhoto(Photo());
        Step();
        PressBack();
        Step();

        Assert.Equal(asks, Scenes.Find<MessageBox>()?.Owner.Active == true);
        Assert.Equal(asks ? typeof(SaveOrReplacePhotoState) : typeof(PlayAreaPage), CurrentState!.GetType());
        // The new photo is already in the entry while the question is open, so 17 ids are expected
        // there.
        Assert.Equal(photos, Entry.ScreenshotIds.Count);
    }

    /// <summary>
    /// Seventeen photos, 0 to 16, are there when the gallery opens. Tapping the oldest gives up id
    /// 0 and keeps 1 to 16, while the other three ways give up the new photo, 16, and keep 0 to 15.
    /// </summary>
    [Theory]
    [InlineData("oldest")]
    [InlineData("back")]
    [InlineData("footer")]
    [InlineData("camera")]
    public void Leaving_the_replace_gallery_keeps_sixteen_photos_whichever_way_it_is_left(string way)
    {
        HasPhotos(16);
        OpenPhotoMode().OnReceivePhoto(Photo());
        Step();
        PressBack();
        Step();
        ((SaveOrReplacePhotoState)CurrentState!).MoveToReplace();
        // The test calls the state itself instead of tapping the box's button, so it must put the
        // box away by hand.
        MessageBox.Hide();
        StepUntil(() => CurrentState is ReplacePhotoState);
        StepSeconds(0.5f);

        switch (way)
        {
            case "oldest":
                // Frames are named from zero with the newest first, so with seventeen photos frame
                // 16 shows id 0.
                Tap(Scenes.Find<PhotoGalleryView>()!.FindNamed("Photo 16")!);
                break;
            case "back":
                PressBack();
                break;
            case "camera":
                Tap(Footer.Camera);
                break;
            default:
                Tap(Footer.Inventory);
                break;
        }

        Step(2);
        var kept = way == "oldest" ? Enumerable.Range(1, 16) : Enumerable.Range(0, 16);
        Assert.Equal(kept, Entry.ScreenshotIds);
        // Looks for files of ids 0 to 16, so a file left behind by a dropped photo fails the test
        // as surely as a missing one.
        Assert.Equal(kept, Enumerable.Range(0, 17).Where(id => File.Exists(PathOf(id))));
        Assert.Equal(way == "footer" ? typeof(InventoryState) : typeof(PlayAreaPage), CurrentState!.GetType());
    }

    [Fact]
    public void A_visit_missed_meanwhile_waits_until_the_replace_question_is_settled()
    {
        HasPhotos(16);
        OpenPhotoMode().OnReceivePhoto(Photo());
        Step();
        PressBack();
        Step();
        // An item and a five-minute visit at another location, so that ten minutes away is long
        // enough to miss the visitor.
        Profile.Locations.Find(LocationId.TamselsOldHouse)!.Items.Add(new(ItemId, 1, TimeManager.Now));
        Profile.CreatureSchedule.Add(new CreatureSchedule(
            OnboardingService.OmbryCreatureId, LocationId.TamselsOldHouse, 1, TimeManager.Now, TimeSpan.FromMinutes(5),
            GameType.Fuss)
        { Phase = 1 });
        MapState.HasMadeInitialMissedCreatureCheck = true;

        GoAway(TimeSpan.FromMinutes(10));
        StepSeconds(1);
        Assert.True(ScheduleManager.HasMissedCreatures);
        // The missed visit is known by now, yet the open question stays in front.
        Assert.IsType<SaveOrReplacePhotoState>(CurrentState);
        ((SaveOrReplacePhotoState)CurrentState!).MoveToReplace();
        MessageBox.Hide();
        StepUntil(() => CurrentState is ReplacePhotoState);
        // Coming back a second time, now with the gallery open, must not push it aside either, and
        // all 17 photos must still be there.
        GoAway(TimeSpan.FromMinutes(1));
        StepSeconds(1);
        Assert.IsType<ReplacePhotoState>(CurrentState);
        Assert.Equal(17, Entry.ScreenshotIds.Count);

        Tap(Scenes.Find<PhotoGalleryView>()!.FindNamed("Photo 16")!);
        // Once a photo has been given up, the missed visitors get their turn.
        StepUntil(() => CurrentState is MissedCreaturesState);
        Assert.Equal(Enumerable.Range(1, 16), Entry.ScreenshotIds);
    }

    private static Texture Photo() => Texture.Paint(640, 640, painter => painter.Fill(new Rect(0, 0, 640, 640), Palette.Leaf));

    /// <summary>
    /// Compares the screen and the photo at four points given as shares of the square, counted from
    /// its top left.
    /// </summary>
    private static void AssertShows(Texture screen, Texture photo)
    {
        // The square is as wide as the screen; sample the scenery near its corners, away from the creature's motion.
        var top = (Screen.Height - Screen.Width) / 2 - (int)ViewFinder.ViewFinderY;
        foreach (var (u, v) in new[] { (0.12f, 0.12f), (0.88f, 0.12f), (0.12f, 0.7f), (0.88f, 0.7f) })
        {
            // Texture rows count from the bottom, hence the subtraction here and below. On a
            // screen of 640 by 1136 with the square in the middle, top is 248; at v = 0.12 that
            // gives screen row 1136 - 1 - (248 + 76) = 811 and photo row 639 - 76 = 563.
            var seen = screen[(int)(u * Screen.Width), Screen.Height - 1 - (top + (int)(v * Screen.Width))];
            var shot = photo[(int)(u * 640), 639 - (int)(v * 640)];
            Assert.True(
                MathF.Abs(seen.R - shot.R) + MathF.Abs(seen.G - shot.G) + MathF.Abs(seen.B - shot.B) < 0.12f,
                $"At ({u}, {v}) the screen shows {seen}, the photo {shot}.");
        }
    }

    private string PathOf(int id) => FileManager.Photos.GetPath(Profile.Id, Entry.CreatureId, id)!;

    private static PlayAreaPhotoState OpenPhotoMode()
    {
        Tap(Footer.Camera);
        StepUntil(() => CurrentState is PlayAreaPhotoState);
        return (PlayAreaPhotoState)CurrentState!;
    }

    /// <summary>
    /// Goes back from the preview and waits for the play area. It suits an entry of at most sixteen
    /// photos; with more, the replace question comes first and the wait would not be met.
    /// </summary>
    private static void Keep()
    {
        PressBack();
        StepUntil(() => CurrentState is PlayAreaPage);
        StepSeconds(1);
    }

    /// <summary>Photos 0 and on, with their files, as if they had been taken on earlier visits.</summary>
    private void HasPhotos(int count)
    {
        var entry = Profile.Collection.FindOrAdd(Visit.CreatureId);
        // The counter is the next id, so the photo taken after this gets the id count.
        entry.ScreenshotIds = [.. Enumerable.Range(0, count)];
        (entry.ScreenshotCounter, entry.FavoriteScreenshot) = (count, 0);
        foreach (var id in entry.ScreenshotIds)
        {
            SafeFile.Write(PathOf(id), Photo().EncodePng());
        }
    }
}
