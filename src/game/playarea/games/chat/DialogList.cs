namespace Tamsel.PlayArea.Chat;

/// <summary>The first lines of a creature's talks or quizzes, of which one is picked at random by its weight.</summary>
public sealed class DialogList(IReadOnlyList<DialogList.WeightedDialog> questions)
{
    public IReadOnlyList<WeightedDialog> Questions { get; } = questions;

    /// <summary>
    /// One of those that the bond has opened. One already finished may come again: a friend tells a good story twice.
    /// </summary>
    public WeightedDialog? GetQuestion(float currentBond, List<int> completed) =>
        GetRandomQuestion([.. Questions.Where(dialog => dialog.RequiredBond <= currentBond)]);

    public static WeightedDialog? GetRandomQuestion(List<WeightedDialog> questions) =>
        GetRandomQuestion(questions, Dice.Value);

    /// <param name="draw">Where between 0 and 1 the pick falls along the weights.</param>
    public static WeightedDialog? GetRandomQuestion(List<WeightedDialog> questions, float draw)
    {
        // Summed as the walk below sums them, so that a full draw reaches the last entry exactly.
        var target = questions.Aggregate(0f, (sum, dialog) => sum + dialog.Weight) * draw;
        var total = 0f;
        foreach (var dialog in questions)
        {
            total += dialog.Weight;
            if (total >= target)
            {
                return dialog;
            }
        }

        Log.Error("Dialog List", "Failed to correctly calculate random question");
        return questions.GetRandom();
    }

    /// <param name="Id">What the creature's collection entry records once it has been finished.</param>
    /// <param name="RequiredBond">The bond, from 0 to 100, from which it may be offered.</param>
    public sealed record WeightedDialog(Question Question, int Id = -1, float RequiredBond = 0, float Weight = 1);
}
