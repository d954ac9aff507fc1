namespace Tamsel.UserInterface;

/// <summary>
/// One achievement on the missions screen: its picture, its medal, and how far the player is towards the next level,
/// or that the next level waits to be collected. Then it glows and throbs.
/// </summary>
public sealed partial class AchievementButton : SquishyButton
{
    public const float Width = 270;
    public const float Height = 330;

    private const float GlowOpacity = 0.1f;
    private const int LevelCount = 3;

    private readonly string _description;
    private readonly string _descriptionComplete;
    private readonly string[] _names;
    private readonly MedalStates _medalStates = new(size: 96);
    private readonly ProgressBarStates _progressBarStates = new();
    private readonly Group _rays = new() { Alpha = 0 };
    private readonly Pulsate _pulse = new(rate: 5, scale: 1.1f) { Enabled = false };
    private readonly Label _name = Labels.Small().Colored(Palette.Ink);
    private AchievementId _achievementId;
    private int _lastLevelClaimed;

    public AchievementButton(AchievementId id)
    {
        _achievementId = id;
        string[] keys = TextKeys(id);
        (_description, _descriptionComplete, _names) = (keys[0], keys[1], keys[2..]);
        ClickSound = UiSound.ButtonPositive;
        _name.Font = Font.Bold;
        _name.FontSize = 32;
        _name.LineSpacing = 0.9f;

        // The face throbs and not the button, whose own scale answers the finger.
        var face = new PaperShape(Palette.Inlay, cornerRadius: 40) { Lip = 10 }.Filling().With(_pulse).Holding(
            Icons.Image(AchievementArt.Picture(id), 136).Anchored(Anchors.Top).At(-22, -24),
            _medalStates.Root.Anchored(Anchors.TopRight).At(-8, -12),
            // Between the picture and the Collect notice, which a name of two lines must not run under.
            _name.Filling(new Insets(14, 150, 14, 102)),
            _progressBarStates.Root.Anchored(Anchors.Bottom).At(0, 30));
        var glow = new SceneObject("Rays").With(_rays)
            .Holding(Icons.Image(AchievementArt.Rays, Width * 1.7f)).Sized(Width, Height);
        this.Named($"Achievement {id}").Sized(Width, Height).Holding(glow, face);
        _name.Text = LocalizationManager.Text(_names[0]);
    }

    public AchievementId AchievementId => _achievementId;

    /// <summary>Its description, that once it is complete, and its names from no level to the last.</summary>
    public static string[] TextKeys(AchievementId id)
    {
        var art = AchievementArt.KeyOf(id);
        return
        [
            $"STRING_ACHIEVEMENT_{art}_DESCRIPTION",
            $"STRING_ACHIEVEMENT_{art}_DESCRIPTION_COMPLETE",
            .. Enumerable.Range(0, LevelCount + 1).Select(level => $"STRING_ACHIEVEMENT_{art}_NAME_{level}"),
        ];
    }

    public string Name => LocalizationManager.Text(_names[Math.Min(_lastLevelClaimed, _names.Length - 1)]);

    public string Description => LocalizationManager.Text(_lastLevelClaimed > 2 ? _descriptionComplete : _description);

    /// <summary>The key of <see cref="Description"/>, which holds a place for the target.</summary>
    public string DescriptionKey => _lastLevelClaimed > 2 ? _descriptionComplete : _description;

    public MedalStates Badge => _medalStates;

    /// <summary>The glow behind the tile; its opacity says whether a level waits.</summary>
    public Group Rays => _rays;

    public ProgressBarStates.State BarState => _progressBarStates.CurrentState;

    public bool IsPulsing => _pulse.Enabled;

    public AchievementsPopupView.Mode PopupMode => _progressBarStates.CurrentState == ProgressBarStates.State.InProgress
        ? AchievementsPopupView.Mode.InProgress
        : AchievementsPopupView.Mode.Finished;

    /// <summary>True when a level can be collected.</summary>
    public bool SetAchievement(Achievement achievement, PlayerAchievementProgress progress)
    {
        (_achievementId, _lastLevelClaimed) = (achievement.Id, progress.LastLevelClaimed);
        _medalStates.SetState(_lastLevelClaimed);
        _name.Text = Name;
        if (_lastLevelClaimed >= LevelCount)
        {
            _progressBarStates.SetState(ProgressBarStates.State.Completed);
            return Glow(false);
        }

        var level = App.LoadedProfile is { } profile
            ? AchievementTools.GetLevel(achievement, AchievementTools.GetAchievementValue(profile, achievement.Id))
            : 0;
        if (_lastLevelClaimed < level)
        {
            _progressBarStates.SetState(ProgressBarStates.State.Full);
            return Glow(true);
        }

        _progressBarStates.SetState(
            ProgressBarStates.State.InProgress, AchievementTools.GetProgressNormalizedValue(achievement, level));
        return Glow(false);
    }

    private bool Glow(bool on)
    {
        (_rays.Alpha, _pulse.Enabled) = (on ? GlowOpacity : 0, on);
        return on;
    }
}
