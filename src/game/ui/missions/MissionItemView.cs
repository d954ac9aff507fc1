using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>One errand under way: what to do and how far along it is, or, once done, a tick and a star to collect.</summary>
public sealed class MissionItemView : Component
{
    public const float Width = 920;
    public const float Height = 150;

    private readonly SceneObject _progressUi;
    private readonly Label _progressText = Labels.Small().Colored(Palette.Ink);
    private readonly ProgressBarLiner _progressBar = new(Palette.Leaf);
    private readonly Image _buttonStar = Icons.Image(Icons.Star, 76);
    private readonly PaperShape _tick = new(Palette.Pine, cornerRadius: 44) { Lip = 6 };
    private readonly Image _pending = Icons.Image(MissionArt.Named("errand"), 92);
    private readonly Label _missionText = Labels.Body().Aligned(Anchors.Left);

    public MissionItemView()
    {
        _missionText.FontSize = 36;
        _progressUi = new SceneObject("Progress").Anchored(Anchors.Right).Sized(230, 120).At(-30, 0).Holding(
            _progressBar.Anchored(Anchors.TopEdge).Sized(0, 36).At(0, -18),
            _progressText.Anchored(Anchors.BottomEdge).Sized(0, 56).At(0, 6));
        MissionButton = new BasicButton { ClickSound = UiSound.ButtonPositive }.Named("Mission").Filling()
            .Holding(Panels.Inlay().Filling());
        CollectButton = new SquishyButton().AsPill(Palette.Pine, Labels.Caption("STRING_UI_BUTTON_COLLECT"))
            .Named("Collect Star").Anchored(Anchors.Right).Sized(300, 100).At(-30, 0);
        CollectButton.Holding(_buttonStar.Anchored(Anchors.TopRight).At(24, 30));
        this.Named("Mission Row").Sized(Width, Height).Holding(
            MissionButton,
            _tick.Sized(88, 88).Anchored(Anchors.Left).At(28, 0).Holding(Icons.Image(Icons.Tick, 60)),
            _pending.Anchored(Anchors.Left).At(26, 0),
            _missionText.Filling(new Insets(136, 10, 350, 10)),
            _progressUi,
            CollectButton);
    }

    /// <summary>How long the row takes to shrink away once its star is collected.</summary>
    public float ScalingDuration { get; init; } = 0.3f;

    public Curve ScalingCurve { get; init; } = Curves.Glide;

    public BasicButton MissionButton { get; }

    public SquishyButton CollectButton { get; }

    /// <summary>Where the star on the collect button stands, for the one that flies from it.</summary>
    public Vector2 StarPosition => _buttonStar.Transform.WorldPosition;

    public string MissionText => _missionText.Text;

    public string ProgressText => _progressText.Text;

    public float Progress => _progressBar.GetValue();

    public bool IsTicked => _tick.Owner.Active;

    public void SetActive(bool active)
    {
        if (active)
        {
            Transform.Scale = Vector2.One;
        }

        _buttonStar.Owner.Active = true;
        Owner.Active = active;
    }

    /// <summary>False, with the row hidden, when the errand is one the game does not know.</summary>
    public bool SetMission(MissionSchedule missionSchedule)
    {
        if (App.DataManager.FindMission(missionSchedule.MissionId) is not { } mission)
        {
            Owner.Active = false;
            return false;
        }

        var completed = missionSchedule.Completed;
        _tick.Owner.Active = completed;
        _pending.Owner.Active = !completed;
        _missionText.Text = MissionManager.LocalizeString(mission) ?? "";
        CollectButton.Owner.Active = completed;
        _progressUi.Active = !completed;
        if (!completed)
        {
            _progressBar.SetValue(mission.Value > 0 ? missionSchedule.Value / mission.Value : 0);
            _progressText.Text = Fraction(missionSchedule.Value, mission.Value);
        }

        return true;
    }

    /// <summary>The star leaves its button, and the row shrinks to nothing and goes.</summary>
    public IEnumerable<Wait> ScaleDown()
    {
        _buttonStar.Owner.Active = false;
        Transform.Scale = Vector2.One;
        for (var t = 0f; t < 1; t += Time.Delta / ScalingDuration)
        {
            Transform.Scale = new Vector2(float.Lerp(1, 0, ScalingCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        Transform.Scale = Vector2.Zero;
        Owner.Active = false;
    }

    /// <summary>The two numbers as the player reads them: 3 of 5 is "3/5".</summary>
    public static string Fraction(float value, float target) =>
        value.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
}
