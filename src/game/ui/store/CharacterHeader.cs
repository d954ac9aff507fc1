/*
 * Builds the whole header once in the constructor and afterwards only changes what it shows.
 * SetCharacter stores the trader and passes on to UpdateUI, which picks the message, the button,
 * the alert and the bubble's colour for the mode. UpdateUI can also be called alone to change the
 * mode, and then works with the trader stored last, or with none. One tutorial step overrules the
 * mode altogether.
 */
namespace Tamsel.UserInterface;

/// <summary>The shopkeeper over the shelves: a portrait, a name, and a word in a speech bubble, or an errand to offer.</summary>
public sealed class CharacterHeader : Component
{
    public const float Height = 300;

    private readonly Image _picture = Icons.Image(null, 250);
    private readonly Label _characterName = Labels.Caption();
    private readonly Label _messageBox = Labels.Body();
    private readonly OnboardingPulsingHighlight _onboardingPulse = new(pulseScale: 1.08f);
    private readonly SceneObject _missionAlert;
    private readonly PaperShape _bubbleBackground = new(Palette.Cream, cornerRadius: 48) { Lip = 10 };
    private readonly string _missionTextKey;
    private Trader? _trader;

    public CharacterHeader(string missionTextKey = "STRING_UI_STORE_MISSION")
    {
        _missionTextKey = missionTextKey;
        FindOutMoreButton = Buttons.Primary("STRING_UI_BUTTON_FIND_OUT_MORE").Named("Find Out More")
            .Sized(420, 96).With(_onboardingPulse);
        _missionAlert = new PaperShape(Palette.Berry, cornerRadius: 36).Sized(72, 72).Anchored(Anchors.TopRight).At(0, 0)
            .Holding(Labels.Heading().Colored(Palette.Cream).Filling()).Inactive().Owner;
        _missionAlert.FindBelow<Label>()!.Text = "!";

        var portrait = new PaperShape(Palette.Sky, cornerRadius: 130) { Lip = 10 }.Sized(260, 260)
            .Anchored(Anchors.Left).At(24, 10)
            .Holding(_picture.Anchored(Anchors.Bottom).At(0, 6), _missionAlert,
                Panels.Ribbon(_characterName, 330).Anchored(Anchors.Bottom).At(0, -56));
        var tail = new Image(Content.Sprite("ui/store.svg#bubble-tail")) { BlocksPointer = false }.AtNativeSize()
            .Anchored(Anchors.Left).At(-34, -20);
        var bubble = _bubbleBackground.Anchored(Anchors.Right).Sized(690, 250).At(-24, 10)
            .With(new Column(gap: 14) { Padding = new(44, 24) })
            .Holding(_messageBox.With(new SpareRoom()), FindOutMoreButton);
        bubble.Owner.Add(tail);
        // Moved to the front of the bubble's children, so that the tail lies behind the message
        // and the button.
        tail.Owner.SiblingIndex = 0;
        SpeechBubble = bubble.Owner;
        Icon = portrait.Owner;
        this.Named("Trader").Anchored(Anchors.TopEdge).Sized(0, Height).Holding(bubble, portrait);
    }

    public enum Mode
    {
        Normal,
        Mission,
    }

    public SquishyButton FindOutMoreButton { get; }

    public SceneObject Icon { get; }

    public SceneObject SpeechBubble { get; }

    public string Message => _messageBox.Text;

    /// <summary>
    /// Stays as it was when UpdateUI is called during the "Select Paperwork" step, whatever mode
    /// was asked for.
    /// </summary>
    public Mode ShownMode { get; private set; }

    public SquishyButton FindOutMission() => FindOutMoreButton;

    public void SetCharacter(Trader trader, Mode mode)
    {
        _trader = trader;
        // Picture and name are set here as well as in UpdateUI, which returns before reaching them
        // during the paperwork step.
        _picture.Sprite = trader.Picture;
        _characterName.Text = trader.Name.ToUpperInvariant();
        UpdateUI(mode);
    }

    public void UpdateUI(Mode mode)
    {
        if (OnboardingService.Main.StepName == "Select Paperwork")
        {
            // The trader's own tutorial line comes first, then a random one, and an empty text if
            // no trader has been set.
            _messageBox.Text = _trader?.OnboardingMessage ?? _trader?.GetRandomMessage() ?? "";
            _missionAlert.Active = false;
            FindOutMoreButton.Owner.Active = false;
            return;
        }

        ShownMode = mode;
        var isMission = mode == Mode.Mission;
        FindOutMoreButton.Owner.Active = isMission;
        // The button stands out only until the missions chapter is complete; after that an errand
        // still shows it, but without the pulse.
        _onboardingPulse.Toggle(isMission && !OnboardingService.IsChapterComplete(ChapterId.Missions));
        _missionAlert.Active = isMission;
        if (_trader is { } trader)
        {
            _picture.Sprite = trader.Picture;
            _characterName.Text = trader.Name.ToUpperInvariant();
        }

        // An errand's text comes from the key given to the constructor and needs no trader.
        // Otherwise a random message is asked for on each call, so a mere refresh may change what
        // the trader says.
        _messageBox.Text = isMission ? LocalizationManager.Text(_missionTextKey) : _trader?.GetRandomMessage() ?? "";
        // An errand tints the paper 45% of the way from cream to butter.
        _bubbleBackground.Color = isMission ? Color.Lerp(Palette.Cream, Palette.Butter, 0.45f) : Palette.Cream;
    }
}
