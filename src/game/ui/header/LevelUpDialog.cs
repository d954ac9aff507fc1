/*
 * Celebrates a new level with a sheet over a dimmed screen. The constructor builds the whole
 * dialog inactive, and its user then drives it: Show opens the sheet, ThrowConfetti is a separate
 * call so that the burst can be timed on its own, and Hide closes it. Confirm and Reward are
 * exposed because nothing here handles the click or fills in the amount.
 */
namespace Tamsel.UserInterface;

/// <summary>The sheet that the level badge lands on. It shows the level's reward.</summary>
public sealed class LevelUpDialog : Component
{
    private const string Congratulations = "STRING_UI_LEVELUP_CONGRATULATIONS";
    private const string NewLocationAvailable = "STRING_UI_LEVELUP_NEWLOCATION";

    private readonly Label _text = Labels.Heading();
    private readonly FadeUi _fade = new(duration: 0.2f);
    private readonly ParticleEffect _confetti = Sparkles.Confetti();
    private readonly PaperShape _sheet;

    public LevelUpDialog()
    {
        var badgeTarget = new SceneObject("Badge target").At(0, 420);
        BadgeTarget = badgeTarget.Transform;
        _sheet = Panels.Titled("STRING_UI_LEVELUP_TITLE", width: 800).Holding(_text, Reward, Confirm);
        // With the pivot on its top edge, the sheet unrolls downwards from under the badge when
        // Show scales it up.
        _sheet.Transform.Pivot = new(0.5f, 1);
        this.With(new Canvas { SortingOrder = SortingOrders.Celebration }, _fade).Filling().Inactive().Holding(
            Panels.Dimming(),
            badgeTarget.Holding(Sparkles.Rays(1100, Palette.Butter)),
            _sheet.At(0, 50),
            _confetti.At(0, 420));
    }

    public SquishyButtonWithInactive Confirm { get; } =
        Buttons.PrimaryWithInactive("STRING_UI_LEVELUP_COLLECT").Named("CollectLevelReward");

    public CurrencyDisplay Reward { get; } = new(height: 132) { EnableColorChange = false, HideIfFree = true };

    public Transform BadgeTarget { get; }

    public void Show(bool newLocation)
    {
        _text.Text = LocalizationManager.Text(newLocation ? NewLocationAvailable : Congratulations).ToUpperInvariant();
        _fade.FadeIn();
        // The scale goes back to 0 first because an earlier showing leaves it at 1, and the sheet
        // would then not grow.
        Run(_sheet.Scaled(0).Transform.ScaleTo(1, seconds: 0.3f, Curves.Overshoot));
    }

    public void ThrowConfetti() => _confetti.Play();

    public void Hide() => _fade.HideQuick();
}
