/*
 * Checks how art and data are looked up by name in the "items" folder, read ahead and let go
 * again. The constructor writes two good pictures, a torn one and a JSON file; "harp" is left out
 * on purpose. Routines run to their first wait at once, and Step then moves them on frame by
 * frame.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tamsel.Tests;

public sealed class ArchiveTests : StageTest
{
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><rect id="icon" width="9" height="9"/></svg>
        """;

    private static readonly Archive Items = new("items");

    public ArchiveTests() => UseContent(
        ("items/fiddle.svg", Svg), ("items/drum.svg", Svg), ("items/torn.svg", "<svg"), ("items/fiddle.json", "[3]"));

    [Fact]
    public void What_is_absent_is_nothing_but_what_is_damaged_is_an_error()
    {
        var numbers = (JsonTypeInfo<int[]>)JsonSerializerOptions.Default.GetTypeInfo(typeof(int[]));
        string[] names = ["fiddle", "fiddle#icon", "fiddle#bow", "harp", "harp#icon"];

        // The whole picture is 40 wide and its part "icon" 9; a missing part and a missing file
        // both give null.
        Assert.Equal([40, 9, null, null, null], names.Select(name => Items.Sprite(name)?.Size.X));
        Assert.Equal([3], Items.Data("fiddle", numbers)!);
        Assert.Null(Items.Data("drum", numbers));
        Assert.StartsWith("items/torn.svg: ", Assert.Throws<ContentException>(() => Items.Sprite("torn")).Message);
    }

    [Fact]
    public void Prepared_sprites_are_in_memory_a_frame_later_whatever_became_of_the_others()
    {
        var routine = Scenes.Add(new Group()).Run(Steps());
        Assert.False(routine.IsDone);
        Step();
        // Empties the file once it has been prepared, so the sprite below can only come from
        // memory.
        File.WriteAllText(Path.Combine(Stage.Host.ContentFolder, "items/drum.svg"), "");

        Assert.True(routine.IsDone);
        Assert.NotNull(Items.Sprite("drum#icon"));

        static IEnumerable<Wait> Steps()
        {
            yield return Items.Prepare("torn", "harp", "drum#icon");
        }
    }

    [Fact]
    public void Art_read_ahead_of_need_is_waited_for_only_after_the_frames_it_was_given()
    {
        var routine = Scenes.Add(new Group()).Run(Steps());
        Step();
        Step();
        // Two of the three frames have passed, and the wait must still hold.
        Assert.False(routine.IsDone);
        Step();

        Assert.True(routine.IsDone);
        Assert.NotNull(Items.Sprite("drum#icon"));

        static IEnumerable<Wait> Steps()
        {
            yield return Content.Prepare(["items/drum.svg"], frames: 3);
        }
    }

    [Fact]
    public void A_release_frees_the_files_that_nothing_uses_and_keeps_the_others_shared()
    {
        var (held, dropped) = (Items.Sprite("fiddle#icon"), Weakly("drum"));

        Content.ReleaseUnused();
        GC.Collect();

        // The weak reference dies while fiddle, still held by a local, survives and comes back as
        // the same object.
        Assert.False(dropped.IsAlive);
        Assert.Same(held, Items.Sprite("fiddle#icon"));
        Assert.NotNull(Items.Sprite("drum"));
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the sprite lingers in the test's own stack
    /// frame, where it could outlive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(string name) => new(Items.Sprite(name));
}
