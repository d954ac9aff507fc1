/*
 * Checks how DialogList picks a dialogue and how ChatView shows lines, answer buttons and
 * goodbyes. GetQuestion filters by bond and draws by chance, while GetRandomQuestion is handed its
 * draw, so the weights can be tested exactly.
 */
using Tamsel.PlayArea.Chat;
using static Tamsel.PlayArea.Chat.DialogList;

namespace Tamsel.Tests;

public sealed class ChatTests : StageTest
{
    [Fact]
    public void Only_the_dialogues_that_the_bond_has_opened_are_offered_and_finished_ones_come_again()
    {
        var list = new DialogList([Dialog(1, bond: 0), Dialog(2, bond: 20), Dialog(3, bond: 50)]);

        // A bond of 20 opens the dialogue that asks for 20, but not the one for 50. With two equal
        // weights, 200 draws all but surely bring up both.
        var offered = Enumerable.Range(0, 200).Select(_ => list.GetQuestion(20, completed: [1, 2])!.Id).ToHashSet();

        Assert.Equal([1, 2], offered.Order());
    }

    /// <summary>
    /// The weights 1, 0 and 3 add up to 4. A draw of 0.25 reaches 1, still the first entry's, while
    /// 0.26 reaches 1.04, passes the entry without weight and lands on the third.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 3)]
    [InlineData(1f, 3)]
    public void A_draw_falls_along_the_weights(float draw, int expected)
    {
        List<WeightedDialog> dialogs = [Dialog(1, weight: 1), Dialog(2, weight: 0), Dialog(3, weight: 3)];

        Assert.Equal(expected, GetRandomQuestion(dialogs, draw)!.Id);
    }

    [Fact]
    public void A_full_draw_over_uneven_weights_gives_the_last_entry()
    {
        // Sums of such fractions are rounded in floating point, so a full draw could overshoot the
        // last entry by a hair. It must still give the sixth and log nothing.
        float[] weights = [0.94f, 1.58f, 0.56f, 2.99f, 0.49f, 1.53f];
        List<WeightedDialog> dialogs = [.. weights.Select((weight, index) => Dialog(index + 1, weight: weight))];

        Assert.Equal(6, GetRandomQuestion(dialogs, draw: 1)!.Id);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void No_open_dialogue_is_logged_and_gives_none()
    {
        Assert.Null(new DialogList([Dialog(1, bond: 60)]).GetQuestion(59.9f, []));

        Assert.Single(TakeErrors(), error => error.Contains("Dialog List: Failed to correctly calculate random question"));
    }

    [Fact]
    public void Answer_buttons_follow_the_answers_and_are_put_away_for_the_next_line()
    {
        var view = new ChatView().Named("Chat");
        Scenes.Add(view);
        var picked = new List<int>();

        view.SetQuestion(Line("q", "a", "b", "c"), (_, index) => picked.Add(index));
        Step();
        // Copied, because the next line changes which answers the view holds.
        var first = view.Answers.ToArray();
        Assert.Equal(["a", "b", "c"], first.Select(answer => answer.Text));
        Assert.Equal([0, 1, 2], first.Select(answer => answer.Owner.SiblingIndex));
        first[2].OnClick();

        // The offset of 10 tells the handlers apart: the reused button must report 10, not the 0
        // of the first line's handler.
        view.SetQuestion(Line("r", "d"), (_, index) => picked.Add(10 + index));
        var second = Assert.Single(view.Answers);
        Assert.Contains(second, first);
        Assert.Equal("d", second.Text);
        Assert.Equal(2, first.Count(answer => !answer.Owner.Active));
        Assert.Equal("r", view.Line);
        second.OnClick();

        Assert.Equal([2, 10], picked);
    }

    /// <summary>
    /// A single goodbye is also the last one, and is said all the same.
    /// </summary>
    [Theory]
    [InlineData(new[] { "bye", "later" }, "bye")]
    [InlineData(new[] { "only" }, "only")]
    public void The_last_of_several_goodbyes_is_never_said(string[] goodbyes, string expected)
    {
        var view = new ChatView(goodbyes);
        Scenes.Add(view);

        // If both goodbyes were drawn evenly, twenty tries would miss the last one about once in a
        // million runs.
        for (var i = 0; i < 20; i++)
        {
            view.Show(moreSteps: false);
            Assert.Equal(expected, view.GoodbyeText);
        }

        Assert.True(view.GoodbyeButton.Owner.Active);
        view.Show(moreSteps: true);
        Assert.False(view.GoodbyeButton.Owner.Active);
    }

    private static WeightedDialog Dialog(int id, float bond = 0, float weight = 1) =>
        new(new Question(), id, bond, weight);

    private static Question Line(string line, params string[] answers) => new()
    {
        QuestionKey = line,
        Answers = [.. answers.Select(answer => new Question.Answer { AnswerKey = answer, ResponseKey = answer + "!" })],
    };
}
