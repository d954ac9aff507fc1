/*
 * Checks how a chapter stores its step in the profile and where the next run resumes. The
 * constructor swaps in a small chapter before starting the game, as chapters are read at the
 * start. Tests then set Step and look at both the chapter and Profile.OnboardingSteps, the list
 * behind it.
 */
namespace Tamsel.Tests;

/// <summary>A chapter's progress in the profile, on a small chapter of ten steps with bookmarks at 0 and 5.</summary>
public sealed class OnboardingChapterTests : GameTest
{
    private const ChapterId Small = ChapterId.Missions;

    public OnboardingChapterTests()
    {
        ReplaceContent(($"tutorial/{Small}.json", Steps(
            """{ "name": "Intro", "is_bookmark": true }""",
            """{ "name": "One" }""", """{ "name": "Two" }""", """{ "name": "Three" }""", """{ "name": "Four" }""",
            """{ "name": "Five", "is_bookmark": true }""",
            """{ "name": "Six" }""", """{ "name": "Seven" }""", """{ "name": "Eight" }""",
            """{ "name": "Over" }""")));
        Start();
    }

    private static OnboardingChapter Chapter => OnboardingService.GetChapter(Small);

    [Fact]
    public void Progress_grows_only_as_far_as_the_chapter_written_and_stops_at_its_last_step()
    {
        // With no entry in the list, a chapter reads as step 0.
        Profile.OnboardingSteps.Clear();
        Assert.All(Enum.GetValues<ChapterId>(), id => Assert.Equal(0, OnboardingService.GetChapter(id).Step));

        // Beyond the last index, so 9 is stored. The list grows to the chapter's own index 4, with
        // zeros before it.
        Chapter.Step = 12;

        Assert.Equal([0, 0, 0, 0, 9], Profile.OnboardingSteps);
        Assert.Equal((9, "Over", true), (Chapter.Step, Chapter.StepName, OnboardingService.IsChapterComplete(Small)));
        Assert.Null(Chapter.GetStep(10));
    }

    [Fact]
    public void A_stored_step_beyond_the_end_reads_as_the_last()
    {
        // Reading is limited as well as writing: 40 counts as 9, and the chapter as complete.
        Profile.OnboardingSteps = [0, 0, 0, 0, 40];

        Assert.Equal((9, true), (Chapter.Step, Chapter.IsComplete));
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(5, 5)]
    [InlineData(4, 0)]
    public void The_last_bookmark_is_the_current_step_or_the_nearest_before_it(int step, int bookmark)
    {
        Chapter.Step = step;

        Assert.Equal(bookmark, Chapter.GetLastBookmark());
    }

    [Fact]
    public void A_chapter_without_bookmarks_goes_back_to_its_start()
    {
        ReplaceContent(($"tutorial/{Small}.json", Steps("""{ "name": "A" }""", """{ "name": "B" }""",
            """{ "name": "C" }""")));
        Start();
        Chapter.Step = 1;

        Assert.Equal(0, Chapter.GetLastBookmark());
    }

    /// <summary>
    /// Quitting at 7 goes back to the bookmark at 5. Step 9 is the end, so a finished chapter stays
    /// finished and is not reopened.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(9, 9)]
    public void The_next_run_takes_an_unfinished_chapter_up_at_its_last_bookmark(int quitAt, int resumedAt)
    {
        // The move asks for a save of its own.
        Chapter.Step = quitAt;
        // Leaves time for that save; the restart below reads the profile from it.
        StepSeconds(0.5f);

        Start();

        Assert.Equal(resumedAt, Chapter.Step);
        // The stored value itself has moved back, not just the step that is read from it.
        Assert.Equal(resumedAt, Profile.OnboardingSteps[(int)Small]);
    }

    private static string Steps(params string[] steps) => $"[{string.Join(",\n", steps)}]";
}
