using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>The way to the card table, on the title and on a map. Between runs it counts down to the next.</summary>
public sealed class DragonCardsButton : SquishyButton
{
    public const int RequiredLevel = 6;

    private const float Size = 188;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    private readonly bool _isHomeScreen;
    private readonly Canvas _canvas = new();
    private readonly PaperShape _outline = new(Palette.Sand) { Lip = 8 };
    private readonly Label _timerLabel = Labels.Number(36);
    private readonly Label _levelLabel = Labels.Small().Colored(Palette.Cream);
    private readonly PaperShape _normalButton;
    private readonly PaperShape _timerButton;
    private readonly PaperShape _availableAt;
    private Routine? _countdown;

    /// <param name="isHomeScreen">On the title it is not there at all until it can be used.</param>
    public DragonCardsButton(bool isHomeScreen = false)
    {
        _isHomeScreen = isHomeScreen;
        ClickSound = UiSound.ButtonPositive;
        _normalButton = Plate(Palette.Cream, Labels.Small("STRING_UI_DRAGON_CARDS").Colored(Palette.Ink));
        _timerButton = Plate(Palette.Cream, Icons.Image(Icons.Clock, 42), _timerLabel).Inactive();
        _availableAt = Plate(Palette.Ink, Icons.Image(Icons.Lock, 40), _levelLabel).Inactive();
        this.Named("Dragon Cards").Sized(Size, Size).With(_canvas).Holding(
            _outline.Filling(),
            new ColorBox(Palette.Violet, Size / 2 - 14).Filling(new Insets(14)),
            Icons.Image(Content.Sprite("ui/footer.svg#cards"), 150).At(0, 8),
            _normalButton.At(0, -100),
            _timerButton.At(0, -100),
            _availableAt.At(0, -30));
    }

    /// <summary>The seconds until the next run may start; negative once it may.</summary>
    /// <remarks>A run left alone for long is ended here, so that the table offers new prizes without a new wait.</remarks>
    public static double TimeRemaining
    {
        get
        {
            if (!OnboardingService.IsChapterComplete(ChapterId.DragonCards))
            {
                return 0;
            }

            var cards = App.Profile.DragonCards;
            if (cards.IsStale)
            {
                cards.EndStaleGame();
            }

            return (cards.NewGameTime - TimeManager.Now).TotalSeconds;
        }
    }

    public void Toggle(bool enable)
    {
        _countdown?.Stop();
        _availableAt.Owner.Active = !enable;
        _levelLabel.Text = LocalizationManager.Format("STRING_UI_DRAGON_CARDS_LEVEL", RequiredLevel);
        _outline.Color = enable ? Palette.Marigold : Palette.Sand;
        Owner.Active = enable || !_isHomeScreen;

        var isWaiting = enable && TimeRemaining > 0;
        ShowTimer(isWaiting);
        Enabled = enable && !isWaiting;
        if (isWaiting)
        {
            Restart(ref _countdown, CountDown());
        }
    }

    /// <summary>Lifts it above the dimming of its tutorial.</summary>
    public void ToggleOverrideSorting(bool enable) => _canvas.SortingOrder = enable ? SortingOrders.Window : null;

    protected override void OnStart()
    {
        if (!_isHomeScreen && App.Profile.Level >= RequiredLevel)
        {
            Toggle(true);
        }
    }

    private static PaperShape Plate(Color color, params ReadOnlySpan<ISceneNode> content) =>
        new PaperShape(color).Sized(0, 56).With(new Row(gap: 10) { Padding = new(22, 0) }).Holding(content);

    private IEnumerable<Wait> CountDown()
    {
        Log.Trace("Dragon Cards Button", "Starting timer for {0} seconds", TimeRemaining);
        while (TimeRemaining is > 0 and var seconds)
        {
            // Hours and minutes, and in the last hour minutes and seconds.
            var count = (long)(seconds < Hour ? seconds : seconds / Minute);
            _timerLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{count / 60:00}:{count % 60:00}");
            yield return Wait.RealSeconds(1);
        }

        ShowTimer(false);
        Enabled = true;
    }

    private void ShowTimer(bool show) => (_timerButton.Owner.Active, _normalButton.Owner.Active) = (show, !show);
}
