/*
 * Draws one day of the streak in one of two forms, chosen for good in the constructor: a small one
 * with a tick, or a full one with amount, highlight and button. DailyRewardView picks the form and
 * then calls Populate, which fills what that form has. In the full form, Populate also connects
 * the claim action, but only for a highlighted day whose present is available.
 */
using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>A day of the present streak. Days gone by are small and ticked; the day due is lit and can be clicked.</summary>
public sealed class DailyRewardDayView : Component
{
    public const float FullWidth = 116;
    public const float SmallWidth = 96;

    private const string Tag = "Daily Reward Day View";
    private const string DayNumberKey = "STRING_UI_GIFT_DAYNUMBER";

    private readonly Label _dayText = Labels.Small();
    /// <summary>
    /// This, the highlight and the button stay null in the small form, so code that uses them has
    /// to allow for that.
    /// </summary>
    private readonly Label? _valueText;
    private readonly SceneObject? _highlight;
    private readonly BasicButton? _button;
    /// <summary>
    /// What is now attached to the button, kept so that the next Populate can detach that same
    /// delegate.
    /// </summary>
    private Action? _claimReward;

    /// <param name="small">For a day already claimed in this streak.</param>
    /// <param name="gold">For gold acorns.</param>
    public DailyRewardDayView(bool small, bool gold)
    {
        var paper = gold ? Palette.Butter : Palette.Inlay;
        var icon = Icons.Image(gold ? Icons.GoldAcorn : Icons.Acorn, small ? 50 : 64);
        _dayText.FontSize = 30;
        if (small)
        {
            // A day gone by is the quietest thing on the sheet, and in some languages its name is long.
            _dayText.MinFontSize = 24;
            var tick = Icons.Image(Icons.Tick, 40).Colored(Palette.Moss).Anchored(Anchors.BottomRight).At(-4, 4);
            this.Sized(SmallWidth, 150).Holding(
                new ColorBox(paper.WithAlpha(0.6f), cornerRadius: 24).Filling(),
                _dayText.Anchored(Anchors.Top).Sized(SmallWidth, 44).At(0, -10),
                icon.At(0, -14),
                tick);
            return;
        }

        _valueText = Labels.Number(40);
        // The negative inset makes it 10 larger on each side, and it is held before the paper, so
        // it shows as a rim around it.
        _highlight = new PaperShape(Palette.Berry, cornerRadius: 34) { Lip = 6 }.Filling(new Insets(-10)).Owner;
        _button = new SquishyButton { ClickSound = UiSound.ButtonPositive };
        this.Sized(FullWidth, 180).With(_button).Holding(
            _highlight,
            new PaperShape(paper, cornerRadius: 28) { Lip = 6 }.Filling(),
            _dayText.Anchored(Anchors.Top).Sized(FullWidth, 44).At(0, -10),
            icon.At(0, 4),
            _valueText.Anchored(Anchors.Bottom).Sized(FullWidth, 50).At(0, 10));
        _highlight.Active = false;
    }

    public string DayText => _dayText.Text;

    public string? ValueText => _valueText?.Text;

    public bool IsHighlighted => _highlight?.Active ?? false;

    public BasicButton? Button => _button;

    public void Populate(DailyReward dailyReward, bool highlight, bool available, Action claimReward)
    {
        if (LocalizationManager.GetString(DayNumberKey, out var format))
        {
            // A translation of "Day {0}" for day 3 gives "DAY 3". If the key is missing, the label
            // keeps its earlier text.
            _dayText.Text = string.Format(CultureInfo.InvariantCulture, format, dailyReward.Day).ToUpperInvariant();
        }
        else
        {
            Log.Error(Tag, "Unable to update text, could not find localization key {0}", DayNumberKey);
        }

        _valueText?.Text = Labels.Digits(dailyReward.Amount);
        _highlight?.Active = highlight;
        if (_button is null)
        {
            return;
        }

        if (_claimReward is not null)
        {
            // Without this, filling the same view twice would claim twice on one click.
            _button.OnClick -= _claimReward;
        }

        Owner.Name = $"Day {dailyReward.Day}";
        // A highlighted day that is not available stays lit but gets no action and a disabled
        // button, as when today's present has already been taken.
        _claimReward = highlight && available ? claimReward : null;
        _button.Enabled = _claimReward is not null;
        if (_claimReward is not null)
        {
            _button.OnClick += _claimReward;
        }
    }
}
