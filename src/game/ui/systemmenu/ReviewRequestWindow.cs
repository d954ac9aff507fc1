/*
 * Show binds the caller's two actions to the buttons and scales the window in; Hide unbinds them
 * and scales it out. Neither button closes the window by itself, so the actions must lead to Hide,
 * as SystemMenu's do through CloseReviewRequest.
 */
namespace Tamsel.UserInterface;

/// <summary>Asks whether the player would say a few kind words. What either answer does is up to whoever asks.</summary>
public sealed class ReviewRequestWindow : Component
{
    private readonly SquishyButton _yesButton = Buttons.Primary("STRING_UI_REVIEW_YES", Icons.Heart).Named("Review");
    private readonly SquishyButton _noButton = Buttons.Secondary("STRING_UI_REVIEW_NO").Named("No review");
    private readonly Bindings _answers = new();
    private readonly ScaleUi _scaleUi;

    public ReviewRequestWindow()
    {
        var sheet = Panels.Titled("STRING_UI_REVIEW_TITLE").Holding(
            Labels.Body("STRING_UI_REVIEW_BODY"), Buttons.Row(_noButton, _yesButton));
        _scaleUi = new ScaleUi(sheet);
        this.With(_scaleUi).Inactive().Holding(sheet);
    }

    /// <summary>
    /// A null action leaves its button without a listener from this call.
    /// </summary>
    public void Show(Action? yesAction, Action? noAction)
    {
        if (yesAction is not null)
        {
            _answers.Listen(_yesButton, yesAction);
        }

        if (noAction is not null)
        {
            _answers.Listen(_noButton, noAction);
        }

        _scaleUi.ScaleIn(disableObject: false, delay: 0, forceStartTiny: true);
    }

    public void Hide()
    {
        // Unbound even when the window is already hidden, since SystemMenu.Hide calls this without
        // checking; only the animation needs an active window.
        _answers.Clear();
        if (Owner.Active)
        {
            _scaleUi.ScaleOut(disableObject: true, delay: 0);
        }
    }
}
