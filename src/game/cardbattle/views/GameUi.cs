using Tamsel.DragonCards.Data;

namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// The game panel round the table: the opponent's side at the top (figure, speech, hearts, hand and pile), the player's
/// at the bottom (three numbered slots, hearts and pile), the clash in the middle and the pick countdown above the hand.
/// </summary>
public sealed class GameUi : Component
{
    /// <summary>Where the clash meets, from the middle of the screen.</summary>
    public static readonly Vector2 ClashPlace = new(0, 10);

    private readonly SceneObject _playerSide = new("Player side");
    private readonly SceneObject _opponentSide = new("Opponent side");
    private readonly SlideUi _playerFrame;
    private readonly SlideUi _opponentFrame;
    private readonly Label _countdown;
    private readonly Label _countdownShadow;
    private readonly HealthBar _playerHealth = new();
    private readonly DiscardPile _playerDiscardPile = new();
    private readonly PlayerCardSlotView _playerCardSlots = new();
    private readonly HealthBar _opponentHealth = new();
    private readonly DiscardPile _opponentDiscardPile = new();
    private readonly OpponentCardSlotView _opponentCards = new();
    private readonly SceneObject _opponentMark = new SceneObject("Opponent mark").Scaled(0.85f);
    private readonly SceneObject _speechBubble;
    private readonly Label _speechBubbleText;
    private readonly Label _opponentName;
    private readonly ClashAnimationTarget _clash = new();
    private readonly ShuffleAnimations _shuffleTargets;
    private readonly ColorBox _countdownBadge = new ColorBox(Palette.Berry, cornerRadius: 85) { BlocksPointer = false }
        .Sized(170, 170).Named("Countdown");
    private OpponentProfile? _opponent;

    public GameUi()
    {
        _speechBubbleText = new Label { FontSize = 40, Color = Palette.Ink }.Sized(470, 160).At(20, 18);
        _speechBubble = new SceneObject("Speech bubble").At(160, 150).Holding(
            Art("speech-bubble"), _speechBubbleText).Inactive();
        _opponentName = new Label { Font = Font.Bold, FontSize = 38, Color = Palette.Cream }.Sized(300, 56);

        _opponentSide.Sized(1040, 540).Holding(
            Art("opponent-frame"),
            _opponentMark.At(-340, -230),
            Art("name-tag").At(-340, 205).Holding(_opponentName),
            _speechBubble,
            _opponentHealth.At(130, -10),
            _opponentCards.At(130, -150),
            _opponentDiscardPile.At(425, -150).Scaled(0.6f));

        _countdownShadow = new Label { Font = Font.Bold, FontSize = 96, Color = Palette.Ink.WithAlpha(0.35f) }
            .Sized(240, 140).At(6, -6);
        _countdown = new Label { Font = Font.Bold, FontSize = 96, Color = Palette.Cream }.Sized(240, 140);

        _playerSide.Sized(1040, 560).Holding(
            Art("player-frame"),
            // The hand and the pile keep clear of each other and of the frame's edges, the pile's tilted cards included.
            _playerCardSlots.At(-100, 40),
            _playerDiscardPile.At(405, 40),
            _playerHealth.At(-105, -205),
            Art("name-tag").Sized(200, 64).At(-400, -205).Holding(
                new Label(LocalizationManager.Text("DC_GAME_UI_YOU")) { Font = Font.Bold, FontSize = 38, Color = Palette.Cream }
                    .Sized(180, 56).With(new LocalizedText("DC_GAME_UI_YOU"))),
            _countdownBadge.At(405, 40).Holding(_countdownShadow, _countdown));

        _shuffleTargets = new ShuffleAnimations(
            _playerDiscardPile.Owner, _opponentDiscardPile.Owner).Named("Shuffle").Inactive();
        _playerFrame = new SlideUi(_playerSide);
        _opponentFrame = new SlideUi(_opponentSide);
        this.Filling().Holding(
            // Each side keeps to its edge of the screen, however tall; the clash stays in the middle.
            new SceneObject("Opponent place").Sized(1040, 540).WholeOnScreen()
                .With(new DynamicPosition(sixteenNine: new(0, 660), iPhoneX: new(0, 875), iPad: new(0, 660)))
                .Holding(_opponentSide.With(_opponentFrame)),
            new SceneObject("Player place").Sized(1040, 560).WholeOnScreen()
                .With(new DynamicPosition(sixteenNine: new(0, -680), iPhoneX: new(0, -870), iPad: new(0, -680)))
                .Holding(_playerSide.With(_playerFrame)),
            _clash.At(ClashPlace),
            _shuffleTargets);
    }

    /// <summary>The copy seated at this table. The controller seats one before any state runs.</summary>
    public OpponentProfile Opponent => _opponent ?? throw new InvalidOperationException("No opponent is seated yet.");

    public HealthBar PlayerHealth => _playerHealth;

    public DiscardPile PlayerDiscardPile => _playerDiscardPile;

    public PlayerCardSlotView PlayerCardSlotView => _playerCardSlots;

    public HealthBar OpponentHealth => _opponentHealth;

    public DiscardPile OpponentDiscardPile => _opponentDiscardPile;

    public OpponentCardSlotView OpponentCards => _opponentCards;

    public ClashAnimationTarget Clash => _clash;

    public ShuffleAnimations ShuffleTargets => _shuffleTargets;

    public Label Countdown => _countdown;

    public Label CountdownShadow => _countdownShadow;

    public bool IsChatShown => _speechBubble.Active;

    public string Chat => _speechBubbleText.Text;

    public void Show()
    {
        Owner.Active = true;
        _playerFrame.SlideIn(false, SlideUi.Side.Bottom, forceAnimate: true);
        _opponentFrame.SlideIn(false, SlideUi.Side.Left, forceAnimate: true);
    }

    public void Hide()
    {
        _playerFrame.SlideOut(true, SlideUi.Side.Bottom);
        _opponentFrame.SlideOut(true, SlideUi.Side.Left);
    }

    public void SetOpponent(OpponentProfile opponent)
    {
        _opponent?.Owner.Destroy();
        _opponent = opponent.Copy();
        _opponentMark.Add(_opponent);
        _opponentName.Text = _opponent.Name;
    }

    public void SetOpponentChat(string message)
    {
        if (string.IsNullOrEmpty(message))
        {
            ClearOpponentChat();
            return;
        }

        _speechBubbleText.Text = message;
        _speechBubble.Active = true;
    }

    public void ClearOpponentChat() => _speechBubble.Active = false;

    // The pick's last seconds stand on a disc of their own, which goes with them.
    protected override void OnLateUpdate() => _countdownBadge.Enabled = _countdown.Text.Length > 0;

    private static Image Art(string part) =>
        new Image(Content.Sprite($"cardbattle/table.svg#{part}")) { BlocksPointer = false }.AtNativeSize();
}
