namespace Tamsel.PlayArea.Chat;

/// <summary>
/// The creature answers what the player said. A tap anywhere goes on to its next line; at the end of the talk only
/// the goodbye button leads on.
/// </summary>
public sealed class ChatGameResponse(Question.Answer answer, ChatView? ui, Creature creature, Action? onComplete)
    : PlayAreaState
{
    private ChatView? _ui = ui;

    private bool HasMoreSteps => answer.NextQuestion is not null;

    public override string ToString() => "Chat Response";

    public override void OnClick(Vector2 touchPosition)
    {
        if (answer.NextQuestion is { } next)
        {
            NextState = new ChatGameQuestion(next, _ui, creature, onComplete);
            IsComplete = true;
        }
    }

    public void OnClickButton()
    {
        onComplete?.Invoke();
        NextState = new GameCompleted();
        IsComplete = true;
    }

    protected override void OnEnter()
    {
        _ui ??= ChatGameQuestion.NewView(Controller!);
        _ui.SetCreature(creature);
        _ui.SetResponse(answer);
        if (!HasMoreSteps)
        {
            _ui.GoodbyeButton.OnClick += OnClickButton;
        }

        _ui.Show(HasMoreSteps);
    }

    protected override void OnExit()
    {
        if (_ui is not null)
        {
            _ui.GoodbyeButton.OnClick -= OnClickButton;
            _ui.Hide();
            _ui = null;
        }
    }
}
