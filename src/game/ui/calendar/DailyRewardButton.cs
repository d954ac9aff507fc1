/*
 * Holds two faces in the same space, a claim face with the amount and a waiting face with a
 * countdown, and Populate shows one of them. DailyRewardView decides which reward and availability
 * to pass in, and attaches the click handler itself. The button does no claiming of its own.
 */
namespace Tamsel.UserInterface;

/// <summary>Opens the present that is due, or says how long until the next one.</summary>
public sealed class DailyRewardButton : SquishyButton
{
    private readonly Label _value = Labels.Number(46).Colored(Palette.Cream);
    private readonly Label _timerText = Labels.Caption().Colored(Palette.Bark).Aligned(Anchors.Left);
    private readonly Countdown _timer;
    private readonly SceneObject _availableText;
    private readonly SceneObject _nonAvailableText;

    public DailyRewardButton(bool gold)
    {
        ClickSound = UiSound.ButtonPositive;
        _timer = new Countdown(_timerText);
        _availableText = new PaperShape(gold ? Palette.Berry : Palette.Pine) { Lip = 8 }.Filling()
            .With(new Row(gap: 18) { Padding = new(34, 6) })
            .Holding(
                Labels.Caption("STRING_UI_CALENDAR_CLAIM"),
                Icons.Image(gold ? Icons.GoldAcorn : Icons.Acorn, 60),
                _value).Owner;
        _nonAvailableText = new PaperShape(Palette.Sand) { Lip = 8 }.Filling()
            .With(new Row(gap: 18) { Padding = new(34, 6) })
            .Holding(Icons.Image(Icons.Clock, 56).Colored(Palette.Bark), _timerText.With(_timer)).Owner;
        this.Sized(780, 120).Holding(_availableText, _nonAvailableText);
    }

    public string Value => _value.Text;

    /// <summary>
    /// Needs both, since the label can be switched off apart from the face that holds it.
    /// </summary>
    public bool ShowsTimer => _timer.Owner.Active && _nonAvailableText.Active;

    public string TimerText => _timerText.Text;

    public void Populate(DailyReward dailyReward, bool available)
    {
        // Also stops the waiting face from swelling under a press, as Squish checks Enabled.
        Enabled = available;
        _availableText.Active = available;
        _nonAvailableText.Active = !available;
        _value.Text = Labels.Digits(dailyReward.Amount);
        _timerText.Owner.Active = false;
        if (!available)
        {
            var now = TimeManager.Now;
            // Counts to the coming midnight: at 18:00 that is 6 hours, at midnight exactly 24.
            _timer.StartTimer(now, now.AddDays(1).Date - now, LocalizationManager.Text("STRING_UI_CALENDAR_NEXT").ToUpperInvariant());
            _timerText.Owner.Active = true;
        }
    }
}
