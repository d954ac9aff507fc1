/*
 * Builds, fills and animates the window that shows a single achievement. The constructor lays out
 * the window once; SetAchievement then rewrites its contents from the given tile, the
 * achievement's record and the loaded profile's progress. Show and Hide just start the scale and
 * the fade, so the popup must be filled before it is shown, or it appears with whatever it held
 * before. Clicks are not handled here: the three buttons are exposed for the owner to listen to.
 */
namespace Tamsel.UserInterface;

/// <summary>One achievement up close: its medal, what the next level pays, what it asks and how far the player is.</summary>
public sealed class AchievementsPopupView : View
{
    private const float BadgeSize = 220;

    private static readonly Color Green = Palette.Moss;
    private static readonly Color Red = Palette.Coral;

    private readonly Label _titleText = Labels.Caption();
    private readonly SceneObject _badgeRoot = new SceneObject("Badge").Sized(BadgeSize, BadgeSize);
    private readonly Label _rewardAmount = Labels.Number(56).Colored(Palette.Ink);
    private readonly SceneObject _rewardBox;
    private readonly Label _rewardLabel = Labels.Body("STRING_UI_ACHIEVEMENT_REWARD");
    private readonly Label _targetText = Labels.Body();
    private readonly ProgressBarLiner _progressBar = new(Red, cornerRadius: 22);
    private readonly Label _progressText = Labels.Number(40).Colored(Palette.Ink);
    /// <summary>
    /// Set in the constructor, since it needs the finished window to scale.
    /// </summary>
    private readonly ScaleUi _scaleUi;
    private readonly FadeUi _fadeUi = new();

    public AchievementsPopupView()
        : base(SortingOrders.Popup)
    {
        var close = Buttons.Close();
        CloseButton = close;
        _rewardBox = Panels.Inlay(300, 100).Named("Reward Box").With(new Row(gap: 16))
            .Holding(Icons.Image(Icons.GoldAcorn, 72), _rewardAmount).Owner;
        var progress = new SceneObject("Progress").Sized(720, 60)
            .Holding(_progressBar.Filling(), _progressText.Filling(new Insets(0, 2)));
        var window = Panels.Titled(_titleText, gap: 34).At(0, 40).Holding(
            _badgeRoot, _rewardLabel, _rewardBox, _targetText, progress, CollectButton, ContinueButton, close);
        _scaleUi = new ScaleUi(window);
        this.With(_scaleUi, _fadeUi).Holding(window);
    }

    public enum Mode
    {
        InProgress,
        Finished,
    }

    public BasicButton CloseButton { get; }

    public BasicButton ContinueButton { get; } = Buttons.Primary("STRING_UI_CONTINUE", Icons.Tick).Named("Continue");

    public BasicButton CollectButton { get; } =
        Buttons.Primary("STRING_UI_BUTTON_COLLECT", Icons.GoldAcorn).Named("Collect");

    /// <summary>
    /// Needs the achievement's record, a loaded profile and the player's progress for that
    /// achievement. If one is missing it returns before touching anything, so the earlier contents
    /// stay.
    /// </summary>
    public void SetAchievement(AchievementButton tile)
    {
        if (App.DataManager.Achievements.FirstOrDefault(record => record.Id == tile.AchievementId) is not { } achievement
            || App.LoadedProfile is not { } profile
            || AchievementTools.Find(profile.PlayerAchievementsProgress, tile.AchievementId) is not { } progress)
        {
            return;
        }

        var claimed = progress.LastLevelClaimed;
        // The medal is a copy at the popup's own size, which leaves the tile its own; the previous
        // copy has to go first or medals would pile up.
        _badgeRoot.DestroyChildren();
        _titleText.Text = tile.Name.ToUpperInvariant();
        _badgeRoot.Holding(tile.Badge.Copy(BadgeSize));

        var reward = AchievementTools.GetReward(achievement, claimed);
        _rewardAmount.Text = Labels.Digits(reward);
        // A reward of 0 hides both the amount and its caption.
        _rewardBox.Active = _rewardLabel.Owner.Active = reward != 0;

        var target = AchievementTools.GetTarget(achievement, claimed);
        _targetText.Text = LocalizationManager.Format(tile.DescriptionKey, Labels.Digits(target));

        var inProgress = tile.PopupMode == Mode.InProgress;
        _progressBar.SetValue(AchievementTools.GetProgressNormalizedValue(achievement, claimed));
        _progressBar.Color = inProgress ? Red : Green;
        _progressText.Text =
            $"{Labels.Digits(AchievementTools.GetProgressAbsoluteValue(achievement, claimed))}/{Labels.Digits(target)}";

        // The two conditions are exact opposites, so one button shows at a time. With 1 level
        // claimed and a finished one waiting, Collect shows; with 3 claimed, Continue shows
        // whatever the mode. Change both together.
        ContinueButton.Owner.Active = claimed >= 3 || inProgress;
        CollectButton.Owner.Active = claimed < 3 && !inProgress;
    }

    public void Show()
    {
        _scaleUi.ScaleIn();
        _fadeUi.FadeIn(forceStartZero: true);
    }

    public void Hide()
    {
        // Scale and fade start together, and the scale is told not to disable its object at the
        // end.
        _scaleUi.ScaleOut(disableObject: false);
        _fadeUi.FadeOut();
    }
}
