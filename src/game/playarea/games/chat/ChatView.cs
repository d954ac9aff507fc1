namespace Tamsel.PlayArea.Chat;

/// <summary>
/// A talk with a creature: its line in a bubble above it, the player's answers below, and at the end a button to say
/// goodbye with. The chat states tell it what to show; one view serves a whole talk.
/// </summary>
public sealed class ChatView : View
{
    private readonly List<ChatViewAnswer> _activeAnswers = [];
    private readonly Queue<ChatViewAnswer> _pool = new();
    private readonly Column _answerList = new(gap: 26);
    private readonly SquishyButton _goodbyeButton;
    private readonly Label _goodbyeText = Labels.Caption();
    private readonly SceneObject _speechBubble;
    private readonly Label _line = Labels.Body();
    private readonly string[] _goodbyeList;
    private Creature? _creature;

    /// <param name="goodbyeList">The texts of the goodbye button, of which one is drawn each time.</param>
    public ChatView(params string[] goodbyeList)
        : base(SortingOrders.Window)
    {
        _goodbyeList = goodbyeList.Length > 0 ? goodbyeList : DefaultGoodbyes;
        _goodbyeButton = new SquishyButton().AsPill(Palette.Pine, _goodbyeText, Icons.Tick).Named("Goodbye");
        // The bubble's tail, a turned square, tucks half under the paper and points down at the creature.
        var bubble = new Column(gap: -44).Anchored(Anchors.Top).At(0, -330).Sized(Panels.UsualWidth, 0).Holding(
            Panels.Paper(width: Panels.UsualWidth, gap: 0).Holding(_line),
            new PaperShape(Palette.Cream, cornerRadius: 10).Sized(64, 64).Turned(45));
        _speechBubble = bubble.Owner.Named("SpeechBubble");
        this.Filling().Inactive().Holding(
            bubble,
            new Column(gap: 40).Anchored(Anchors.Bottom).At(0, 340).Sized(Panels.UsualWidth, 0)
                .Holding(_answerList, _goodbyeButton));
    }

    public ChatView()
        : this([])
    {
    }

    public static string[] DefaultGoodbyes { get; } =
        ["STRING_CHAT_GOODBYE_1", "STRING_CHAT_GOODBYE_2", "STRING_CHAT_GOODBYE_3", "STRING_CHAT_GOODBYE_4"];

    public BasicButton GoodbyeButton => _goodbyeButton;

    /// <summary>What the creature is saying, as the player reads it.</summary>
    public string Line => _line.Text;

    public bool IsBubbleShown => _speechBubble.Active;

    public IReadOnlyList<ChatViewAnswer> Answers => _activeAnswers;

    public string GoodbyeText => _goodbyeText.Text;

    public void SetCreature(Creature creature) => _creature = creature;

    public void SetQuestion(Question question, ChatGameQuestion.ClickHandler clickHandler)
    {
        ShowLine(question.Text, withAnswers: false);
        Clear();
        for (var index = 0; index < question.Answers.Length; index++)
        {
            var answer = GetAnswer();
            answer.Owner.SiblingIndex = index;
            answer.SetAnswer(question, index, clickHandler);
            answer.Owner.Active = true;
        }

        ShowLine(question.Text, withAnswers: true);
        PlayAnimations(question.Animations);
    }

    public void SetResponse(Question.Answer answer)
    {
        ShowLine(answer.Response, withAnswers: false);
        _speechBubble.Active = true;
        PlayAnimations(answer.Animations);
    }

    /// <param name="moreSteps">Whether the talk goes on, in which case there is no goodbye yet.</param>
    public void Show(bool moreSteps)
    {
        _goodbyeButton.Owner.Active = !moreSteps;
        // Never the last of several, as it always was; a single text is shown.
        _goodbyeText.Text = LocalizationManager.Text(_goodbyeList[Dice.Range(0, _goodbyeList.Length - 1)]);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    public void Clear()
    {
        foreach (var answer in _activeAnswers)
        {
            answer.Owner.Active = false;
            _pool.Enqueue(answer);
        }

        _activeAnswers.Clear();
    }

    public ChatViewAnswer GetAnswer()
    {
        if (!_pool.TryDequeue(out var answer))
        {
            answer = new ChatViewAnswer().Inactive();
            _answerList.Owner.Add(answer);
        }

        _activeAnswers.Add(answer);
        return answer;
    }

    public void PlayAnimations(CreatureAnimator.Animation[] animations)
    {
        if (animations.Length > 0 && _creature?.Animator is { } animator)
        {
            animator.PlayAnimations(0, null, animations);
        }
    }

    private void ShowLine(string text, bool withAnswers)
    {
        _line.Text = text;
        _answerList.Owner.Active = withAnswers;
        _speechBubble.Active = withAnswers;
    }
}
