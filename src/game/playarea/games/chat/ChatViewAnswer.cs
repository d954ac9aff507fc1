/*
 * Presents one answer as a button and passes a click on with the question and the answer's index.
 * ChatView pools these and calls SetAnswer before each use, so one instance serves many questions.
 */
namespace Tamsel.PlayArea.Chat;

/// <summary>One of the answers that the player may give, as a button.</summary>
public sealed class ChatViewAnswer : Component
{
    private const float Width = 860;
    private const float Height = 120;

    private readonly Label _text = Labels.Body();
    private readonly SquishyButton _button = new();
    private ChatGameQuestion.ClickHandler? _clickHandler;
    private Question? _question;
    private int _answer;

    public ChatViewAnswer()
    {
        _button.ClickSound = UiSound.ButtonPositive;
        // Subscribed once for the component's lifetime; SetAnswer swaps only the stored handler,
        // so reuse does not make one click answer twice.
        _button.OnClick += OnClick;
        this.With(_button).Sized(Width, Height).Holding(
            new PaperShape(Palette.Cream) { Lip = 8 }.Filling().Holding(_text.Filling(new Insets(44, 8))));
    }

    public BasicButton Button => _button;

    public string Text => _text.Text;

    public void SetAnswer(Question question, int answer, ChatGameQuestion.ClickHandler onClick)
    {
        (_question, _answer, _clickHandler) = (question, answer, onClick);
        // The name counts from 1 while the handler receives the index from 0: index 0 is named
        // Answer1.
        Owner.Name = $"Answer{answer + 1}";
        _text.Text = question.Answers[answer].Text;
    }

    public void OnClick()
    {
        if (_clickHandler is not null && _question is not null)
        {
            _clickHandler(_question, _answer);
        }
    }
}
