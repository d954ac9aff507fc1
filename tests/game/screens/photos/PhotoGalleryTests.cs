/*
 * Checks the photo gallery, the photo viewer, sharing and the stamp by driving real states and
 * reading back what the views show and what lies on disk. The constructor enters a map, which
 * serves as the page the gallery is opened from. A test first calls HasPhotos, which gives the
 * creature's entry its ids and writes a picture for each, and then Open, which makes a state
 * current. Ids or files must be changed before the state that reads them is opened.
 */
namespace Tamsel.Tests;

/// <summary>A creature's photos as the book shows them: the gallery, the viewer, and sharing.</summary>
public sealed class PhotoGalleryTests : ScreenTest
{
    private const string Creature = "MossTroll";

    private readonly MapState _map;

    public PhotoGalleryTests()
    {
        Begin();
        _map = EnterMap(MapId.Wilderness);
    }

    private static CollectionItem Entry => Profile.Collection.FindOrAdd(Creature);

    private static PhotoGalleryView Gallery => Scenes.Find<PhotoGalleryView>()!;

    private static PhotoViewerView Viewer => Scenes.Find<PhotoViewerView>()!;

    private static string SharedFolder => Path.Combine(Stage.Host.DataFolder, "Shared");

    /// <summary>
    /// Ids run from 0, so 17 photos are 0 to 16, and the page takes the first sixteen ids and turns
    /// them round: 15 comes first and 16 is left out. The starred number is a frame's place, not an
    /// id: favourite 2 sits at 15 - 2 = 13. With no photos there is no starred frame, although the
    /// favourite is still 0.
    /// </summary>
    [Theory]
    [InlineData(17, 2, new[] { 15, 14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0 }, 13)]
    [InlineData(3, 0, new[] { 2, 1, 0 }, 2)]
    [InlineData(0, 0, new int[0], null)]
    public void The_gallery_shows_the_first_sixteen_photos_newest_first_with_a_star_on_the_favourite(
        int photos, int favourite, int[] shown, int? starred)
    {
        HasPhotos(photos);
        Entry.FavoriteScreenshot = favourite;
        Open(new PhotoGalleryState(Entry, _map));

        Assert.Equal(shown, Gallery.ShownIds);
        Assert.Equal(starred, Gallery.FavoriteFrame);
    }

    [Fact]
    public void A_missing_or_damaged_photo_shows_the_default_picture_and_the_others_load_as_ever()
    {
        HasPhotos(3);
        File.Delete(PathOf(0));
        File.WriteAllText(PathOf(1), "not a picture");
        Open(new PhotoGalleryState(Entry, _map));
        // Half a second gives the pictures time to load before the frames are read.
        StepSeconds(0.5f);

        var frames = Gallery.FindAllBelow<CreatureImage>();
        Assert.Equal(
            [(2, true), (1, false), (0, false)], frames.Take(3).Select(frame => (frame.PhotoId, frame.GetImage() is not null)));
        // A lost or unreadable file does not strike its id from the entry.
        Assert.Equal([0, 1, 2], Entry.ScreenshotIds);
        Assert.Contains("[ Warning ] File Manager: Failed to load photo, file does not exist\n" + PathOf(0), Warnings());
    }

    [Fact]
    public void The_viewer_steps_round_the_photos_in_their_order_and_goes_nowhere_with_only_one()
    {
        HasPhotos(10);
        // The gaps show that stepping goes by place in the list and not by adding one to the id.
        Entry.ScreenshotIds = [3, 5, 9];
        var gallery = new PhotoGalleryState(Entry, _map);
        var viewer = Open(new PhotoViewerState(gallery, Entry, 9));

        viewer.NextPhoto();
        Assert.Equal($"Photo Viewer ({Creature} - 3)", viewer.NextState!.ToString());
        // No step runs between the two calls, so the viewer still stands at 9: next wraps round to
        // 3, and previous counts from 9 again and gives 5. Counted from 3 it would have wrapped to
        // 9.
        viewer.PrevPhoto();
        Assert.Equal($"Photo Viewer ({Creature} - 5)", viewer.NextState!.ToString());

        Entry.ScreenshotIds = [9];
        var alone = Open(new PhotoViewerState(gallery, Entry, 9));
        alone.NextPhoto();
        alone.PrevPhoto();
        Assert.False(alone.IsComplete);
    }

    [Fact]
    public void The_favourite_and_a_deleted_photo_lead_back_to_the_gallery_which_shows_them_anew()
    {
        HasPhotos(3);
        var gallery = Open(new PhotoGalleryState(Entry, _map));
        gallery.OnSelectImage(Entry, 1);
        StepUntil(() => CurrentState is PhotoViewerState);
        // Cleared here so that the true checked below can only come from what follows.
        CreatureBookView.IsDirty = false;

        ((PhotoViewerState)CurrentState!).SetFavorite();
        StepUntil(() => CurrentState == gallery);
        Assert.Equal((1, true, 1), (Entry.FavoriteScreenshot, CreatureBookView.IsDirty, Gallery.FavoriteFrame));

        gallery.OnSelectImage(Entry, 2);
        StepUntil(() => CurrentState is PhotoViewerState);
        ((PhotoViewerState)CurrentState!).DeletePhoto();
        StepUntil(() => CurrentState == gallery);
        // Photo 2 was the newest of three, so its removal leaves 1 and 0, still newest first.
        Assert.Equal([1, 0], Gallery.ShownIds);
        Assert.False(File.Exists(PathOf(2)));
    }

    [Fact]
    public void Sharing_saves_one_stamped_copy_and_leaves_the_photo_as_it_was()
    {
        HasPhotos(1);
        var gallery = new PhotoGalleryState(Entry, _map);
        Open(new PhotoViewerState(gallery, Entry, 0));
        // The same photo is opened a second time, so if the first viewer still answered the tap
        // and wrote a file of its own, Single below would throw.
        var viewer = Open(new PhotoViewerState(gallery, Entry, 0));
        StepUntil(() => Viewer.GetTexture() is not null);
        StepSeconds(1);

        Tap(Viewer.Share);

        var shared = Texture.Decode(File.ReadAllBytes(Directory.GetFiles(SharedFolder).Single()));
        var photo = Texture.Decode(File.ReadAllBytes(PathOf(0)));
        // Rows count from the bottom. The points at (500, 20), low on the right, and (30, 610),
        // near the top left, must both be changed by stamps, while the middle of the picture must
        // match the photo exactly.
        Assert.NotEqual(photo[500, 20], shared[500, 20]);
        Assert.NotEqual(photo[30, 610], shared[30, 610]);
        Assert.Equal(photo[320, 320], shared[320, 320]);
        Assert.False(Viewer.FavoriteIconShown);
        // The lock is up straight after the tap and must be down again within 2.1 seconds.
        Assert.True(Viewer.ScreenLock.Owner.Active);
        StepSeconds(2.1f);
        Assert.False(Viewer.ScreenLock.Owner.Active);
        Assert.Same(viewer, CurrentState);
    }

    [Fact]
    public void Sharing_a_photo_whose_file_is_gone_does_nothing_but_say_so()
    {
        HasPhotos(1);
        Open(new PhotoViewerState(new PhotoGalleryState(Entry, _map), Entry, 0));
        StepUntil(() => Viewer.GetTexture() is not null);
        StepSeconds(1);
        // The viewer already holds the picture by now, so the error shows that sharing goes back
        // to the file and not to the texture on the screen.
        File.Delete(PathOf(0));

        Tap(Viewer.Share);

        Assert.False(Directory.Exists(SharedFolder));
        Assert.Equal(["[ Error ] Photo Share: Failed to share photo, no file found at " + PathOf(0)], TakeErrors());
    }

    [Fact]
    public void The_stamp_lies_its_offsets_from_the_top_left_and_an_unknown_design_leaves_the_photo_alone()
    {
        var photo = Texture.Paint(640, 640, painter => painter.Fill(new Rect(0, 0, 640, 640), Color.Black));

        // Design 7 has no entry. The point (400, 20) lies where the other design would paint, and
        // its staying black lets the same texture be used again below.
        Watermark.Apply(photo, (Watermark.Design)7);
        Assert.Equal(Color.Black, photo[400, 20]);
        Assert.Equal(["[ Error ] Watermark: Could not apply watermark to Texture, no design found for 7"], TakeErrors());

        // The stamp is 30 pixels high: it covers rows 5 to 34 from the bottom, from 382 pixels from the left.
        Watermark.Apply(photo, Watermark.Design.PhotoShare1);
        // Rows 4 and 35 lie just outside the stamp, 5 and 34 just inside: 5 + 30 - 1 = 34.
        Assert.Equal(
            [false, true, true, false],
            new[] { (500, 4), (500, 5), (500, 34), (500, 35) }.Select(at => photo[at.Item1, at.Item2] != Color.Black));
        Assert.Equal(Color.Black, photo[380, 20]);
    }

    /// <summary>
    /// Takes one step so that the state is entered, and returns the same instance for the test to
    /// call.
    /// </summary>
    private static T Open<T>(T state)
        where T : State
    {
        App.StateMachine.SetState(state);
        Step();
        return state;
    }

    private static string PathOf(int id) => FileManager.Photos.GetPath(Profile.Id, Creature, id)!;

    /// <summary>
    /// Replaces the entry's ids with 0 to count - 1 and sets the counter to the next free id. It
    /// leaves the favourite alone.
    /// </summary>
    private static void HasPhotos(int count)
    {
        Entry.ScreenshotIds = [.. Enumerable.Range(0, count)];
        Entry.ScreenshotCounter = count;
        foreach (var id in Entry.ScreenshotIds)
        {
            // A shade of its own tells each photo apart: id 10 gets 0.5, and the highest used
            // here, 16, gets 0.8.
            var shade = id / 20f;
            SafeFile.Write(PathOf(id), Texture.Paint(640, 640, painter =>
                painter.Fill(new Rect(0, 0, 640, 640), new Color(shade, 0.5f, 0.4f))).EncodePng());
        }
    }
}
