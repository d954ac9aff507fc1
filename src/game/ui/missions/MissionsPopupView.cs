/*
 * Shows a single errand on a card with one of two sets of buttons, depending on the mode. The
 * constructor builds both sets and the progress block once, and SetMission then fills the texts
 * and switches the parts on or off. The view attaches no click handlers; its buttons are exposed
 * for the caller to listen to. Show and Hide run a scale on the card together with a fade and do
 * not touch the content, so SetMission belongs before Show.
 */
namespace Tamsel.UserInterface;

/// <summary>One errand on a card: Burlow's offer with take and turn down, or one under way with its progress.</summary>
public sealed class MissionsPopupView : View
{
    private readonly Label _rewardTitle = Labels.Caption();
    private readonly Label _missionText = Labels.Body();
    private readonly SceneObject _progressUi;
    private readonly Label _progressText = Labels.Small().Colored(Palette.Ink);
    private readonly ProgressBarLiner _progressBar = new(Palette.Leaf);
    private readonly ScaleUi _scaleUi;
    private readonly FadeUi _fadeUi = new();

    public MissionsPopupView()
        : base(SortingOrders.Popup)
    {
        _missionText.FontSize = 44;
        CloseButton = Buttons.Close();
        ContinueMissionButton = Buttons.Primary("STRING_UI_MISSIONS_BUTTON_CONTINUE", Icons.Tick).Named("Continue");
        QuitMissionButton = Buttons.Secondary("STRING_UI_MISSIONS_BUTTON_QUIT", Icons.Cross).Named("Quit");
        AcceptMissionButton = Buttons.Primary("STRING_UI_MISSIONS_BUTTON_ACCEPT", Icons.Tick).Named("Accept");
        CancelMissionButton = Buttons.Secondary("STRING_UI_MISSIONS_BUTTON_DECLINE", Icons.Cross).Named("Decline");
        _progressUi = new SceneObject("Progress").Sized(640, 110).Holding(
            _progressBar.Anchored(Anchors.TopEdge).Sized(0, 44),
            _progressText.Anchored(Anchors.BottomEdge).Sized(0, 56));

        var card = Panels.Titled(_rewardTitle, width: 940, gap: 40).Holding(
            Icons.Image(MissionArt.Named("errand"), 240),
            _missionText,
            Labels.Small("STRING_UI_MISSIONS_POPUP_STAR"),
            _progressUi,
            Buttons.Row(QuitMissionButton, ContinueMissionButton),
            Buttons.Row(CancelMissionButton, AcceptMissionButton),
            CloseButton);
        _scaleUi = new ScaleUi(card);
        this.Named("Mission Popup").With(_scaleUi, _fadeUi).Holding(card);
    }

    public enum Mode
    {
        InProgress = 0,
        Available = 1,
    }

    public BasicButton CloseButton { get; }

    public BasicButton ContinueMissionButton { get; }

    public BasicButton QuitMissionButton { get; }

    public BasicButton AcceptMissionButton { get; }

    public BasicButton CancelMissionButton { get; }

    public string Title => _rewardTitle.Text;

    public string MissionText => _missionText.Text;

    public string ProgressText => _progressText.Text;

    public bool ShowsProgress => _progressUi.Active;

    /// <summary>
    /// The schedule is read only for an errand in progress. For an offer just the mission's text
    /// counts, and the progress bar and its label keep their old values while hidden.
    /// </summary>
    public void SetMission(Mission mission, MissionSchedule missionSchedule, Mode mode)
    {
        var inProgress = mode == Mode.InProgress;
        SetText(inProgress ? "STRING_UI_CREATUREBOOK_HEADER_EARN" : "STRING_UI_REWARD_HEADER", _rewardTitle);
        // SetText writes the string as the language has it, so the capitals come afterwards, by
        // rules that do not change with the device's culture.
        _rewardTitle.Text = _rewardTitle.Text.ToUpperInvariant();
        _missionText.Text = MissionManager.LocalizeString(mission) ?? "";

        _progressUi.Active = inProgress;
        if (inProgress)
        {
            // A target of zero or less gives an empty bar in place of a division by it; the text
            // still shows both numbers.
            _progressBar.SetValue(mission.Value > 0 ? missionSchedule.Value / mission.Value : 0);
            _progressText.Text = MissionItemView.Fraction(missionSchedule.Value, mission.Value);
        }

        CloseButton.Owner.Active = inProgress;
        ContinueMissionButton.Owner.Active = inProgress;
        QuitMissionButton.Owner.Active = inProgress;
        // The parent is the row that holds this pair of buttons. It goes off with them, so that no
        // empty row stays active in the card.
        ContinueMissionButton.Owner.Parent!.Active = inProgress;
        AcceptMissionButton.Owner.Active = !inProgress;
        CancelMissionButton.Owner.Active = !inProgress;
        AcceptMissionButton.Owner.Parent!.Active = !inProgress;
    }

    /// <summary>The label keeps what it has when the key is missing.</summary>
    public static void SetText(string key, Label label)
    {
        if (LocalizationManager.GetString(key, out var text))
        {
            label.Text = text;
        }
    }

    public void Show()
    {
        _scaleUi.ScaleIn(forceStartTiny: true);
        _fadeUi.FadeIn(forceStartZero: true);
    }

    public void Hide()
    {
        // Only the fade is told to disable the object, so the scale cannot end the popup before
        // the fade is done.
        _scaleUi.ScaleOut(disableObject: false);
        _fadeUi.FadeOut(disableObject: true);
    }
}
