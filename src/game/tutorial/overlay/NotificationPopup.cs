/*
 * Lays a veil and a sheet with two buttons over the screen, and binds the caller's actions to the
 * buttons while it shows. Show does the binding through _answers, and Hide undoes all of it in one
 * go.
 */
namespace Tamsel.Onboarding;

/// <summary>Tells of the reminders. It has a way to decline only for a caller who has a use for one.</summary>
internal sealed class NotificationPopup : Component
{
    private readonly SquishyButton _accept = Buttons.Primary("STRING_UI_TUTORIAL_REMINDERS_ACCEPT");
    private readonly SquishyButton _decline = Buttons.Secondary("STRING_UI_TUTORIAL_REMINDERS_DECLINE");
    private readonly Veil _veil = new(SortingOrders.Tutorial);
    private readonly Bindings _answers = new();
    private readonly ScaleUi _sheet;
    private bool _isShowing;

    public NotificationPopup()
    {
        _sheet = TutorialPanels.Popping("Reminders Popup", Panels.Titled("STRING_UI_TUTORIAL_REMINDERS_TITLE", gap: 30).Holding(
            TutorialPanels.Picture("reminder"),
            Labels.Body("STRING_UI_TUTORIAL_REMINDERS"),
            Buttons.Row(_decline.Named("Decline Reminders"), _accept.Named("Accept Reminders"))));
        this.Filling().Holding(_veil, _sheet);
    }

    public void Show(Action? onAccept, Action? onDecline)
    {
        _sheet.ScaleIn();
        // Binding again would run two actions on one click, so a second Show keeps the first
        // actions until Hide.
        if (_isShowing)
        {
            return;
        }

        _isShowing = true;
        _veil.Lower(0.4f);
        _decline.Owner.Active = onDecline is not null;
        if (onAccept is not null)
        {
            _answers.Listen(_accept, onAccept);
        }

        if (onDecline is not null)
        {
            // Kept in a local, so that the very delegate that was registered is the one cleared
            // later. The back button thus counts as declining.
            BackButtonManager.BackButtonHandler onBack = onDecline.Invoke;
            App.BackButtonManager.RegisterHandler(onBack);
            _answers.OnClear(() => App.BackButtonManager.ClearHandler(onBack));
            _answers.Listen(_decline, onDecline);
        }
    }

    public void Hide()
    {
        _isShowing = false;
        _answers.Clear();
        _veil.Lift();
        _sheet.ScaleOut();
    }
}
