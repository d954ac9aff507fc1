namespace Tamsel.PlayArea.Chat;

/// <summary>The creature says a line and waits for the player to pick one of the answers.</summary>
public class ChatGameQuestion(Question question, ChatView? ui, Creature creature, Action? onComplete) : PlayAreaState
{
    /// <summary>Hears which answer the player picked.</summary>
    public delegate void ClickHandler(Question question, int answerIndex);

    public Question Question { get; } = question;

    public Creature Creature { get; } = creature;

    /// <summary>The view of the talk, which every state of it hands on to the next.</summary>
    public ChatView? View { get; private set; } = ui;

    /// <summary>What runs when the talk has been finished.</summary>
    protected Action? Completion => onComplete;

    public override string ToString() => "Chat Question";

    public virtual void OnAnswer(Question question, int index)
    {
        NextState = new ChatGameResponse(question.Answers[index], View, Creature, onComplete);
        IsComplete = true;
    }

    protected override void OnEnter()
    {
        View ??= NewView(Controller!);
        View.SetCreature(Creature);
        View.SetQuestion(Question, OnAnswer);
        View.Show(moreSteps: true);
        OnboardingService.AdvanceFrom(ChapterId.Main, "Receive Reward");
    }

    protected override void OnExit()
    {
        View?.Hide();
        View = null;
    }

    /// <summary>A talk's view, which starts hidden and is kept in the scene when the talk is over.</summary>
    internal static ChatView NewView(PlayAreaController controller) => controller.Prefabs.ChatView.Create();
}
