/*
 * Checks positions, areas and depths of nested objects, and how a canvas fits the screen. The
 * expected numbers follow from the parent's area, anchors, turn and scale, with y pointing up.
 */
namespace Tamsel.Tests;

public sealed class TransformTests : StageTest
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent_when_it_changes()
    {
        var corner = new SceneObject().Anchored(Anchors.TopRight).Sized(20, 10).At(-5, -5);
        var inlay = new SceneObject().Filling(new Insets(1, 2, 3, 4));
        var panel = new SceneObject().Sized(200, 100).Holding(corner, inlay);
        // The anchor also picks the object's own corner: the panel's top right is (100, 50), the
        // corner's is 5 further in at (95, 45), and its size takes that to (75, 35).
        Assert.Equal(new Rect(75, 35, 20, 10), corner.Transform.WorldArea);

        panel.Anchored(Anchors.BottomLeft).Sized(400, 300);

        Assert.Equal(new Rect(375, 285, 20, 10), corner.Transform.WorldArea);
        // Insets run left, top, right, bottom: 400 - 1 - 3 = 396 and 300 - 2 - 4 = 294.
        Assert.Equal(new Rect(1, 4, 396, 294), inlay.Transform.WorldArea);
    }

    [Fact]
    public void An_object_can_change_parents_and_stay_where_it_is()
    {
        var child = new SceneObject().Anchored(Anchors.Top).At(1, 0).AtDepth(1);
        new SceneObject().At(10, 0).Turned(90).Scaled(2).AtDepth(3).Holding(child);
        // (1, 0) is doubled, turned to (0, 2) and moved by 10.
        AssertNear(new Vector2(10, 2), child.Transform.WorldPosition);
        var before = child.Transform.ToWorld;

        child.SetParent(new SceneObject().Sized(8, 6).At(-3, 4).Turned(30).Scaled(0.5f).AtDepth(-2), keepPlace: true);

        // A point off the origin shows changes of turn and scale too.
        AssertNear(Vector2.Transform(Vector2.One, before), child.Transform.PointToWorld(Vector2.One));
        Assert.Equal(4, child.Transform.WorldDepth);
    }

    /// <summary>
    /// Match blends units per pixel: for 1000 by 2000, 1080 / 1000 and 1920 / 2000 average 1.02,
    /// which gives 1020 by 2040.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.5f, 1080, 1920)]
    [InlineData(540, 960, 0, 1080, 1920)]
    [InlineData(1500, 2000, 1, 1440, 1920)]
    [InlineData(1000, 2000, 0.5f, 1020, 2040)]
    public void A_canvas_fills_its_cameras_view_on_any_screen(int width, int height, float match, int across, int up)
    {
        Reopen(host => host with { ScreenSize = new ScreenSize(width, height) });
        var camera = Scenes.Add(new SceneCamera { Size = 3 }.At(50, 7));

        var canvas = Scenes.Add(new Canvas { Camera = camera, Match = match });

        AssertNear(new Vector2(across, up), canvas.Transform.Area.Size, 0.01f);
        AssertNear(Vector2.Zero, camera.WorldToScreen(canvas.Transform.WorldArea.Min), 0.01f);
        AssertNear(Screen.Size, camera.WorldToScreen(canvas.Transform.WorldArea.Max), 0.01f);
    }
}
