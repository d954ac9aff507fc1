/*
 * Keeps one message box that the static Show and Hide methods reach through _instance, so
 * Initialize has to run on the box before either is called. Show hands its texts and actions to
 * Open, which fills the two prebuilt buttons and activates the object. Button clicks and the back
 * key both end in Choose. Enabling the object registers the back key handler; disabling it clears
 * the handler, the choices and the photo.
 */
namespace Tamsel.UserInterface;

/// <summary>The one box for questions and notices. Each button closes it and then does what it was given to do.</summary>
public sealed class MessageBox : View
{
    private static MessageBox? _instance;

    private readonly Label _header = Labels.Heading();
    private readonly CreatureImage _photo = new();
    private readonly ColorBox _imageArea;
    private readonly Label _body = Labels.Body();
    private readonly Label[] _buttonLabels = [Labels.Caption(), Labels.Caption()];
    private readonly BasicButton[] _buttons;
    /// <summary>
    /// Shares its indices with _buttons and _buttonLabels. OnDisable empties it, and Choose ignores
    /// an index outside it.
    /// </summary>
    private (string Text, Action? Action)[] _choices = [];
    private int _backButtonIndex;

    public MessageBox()
        : base(SortingOrders.MessageBox)
    {
        _buttons = [NewButton(0), NewButton(1)];
        _imageArea = Panels.Inlay(height: 560).Holding(_photo.Filling(new Insets(30)));
        this.Inactive().Holding(
            Panels.Dimming(), Panels.Paper(gap: 52).Holding(_header, _imageArea, _body, Buttons.Row(_buttons)));
    }

    public static bool IsInitialized => _instance is { IsAlive: true };

    private static MessageBox Instance =>
        _instance ?? throw new InvalidOperationException("The message box is not initialized.");

    /// <summary>The texts are shown as they are. The back key presses the button with that index, or none if it is negative.</summary>
    public static void Show(string body, Action? onButton1, string button1Text, int backButton) =>
        Instance.Open(body, backButton, (button1Text, onButton1));

    public static void Show(
        string body, Action? onButton1, Action? onButton2, string button1Text, string button2Text, int backButton) =>
        Instance.Open(body, backButton, (button1Text, onButton1), (button2Text, onButton2));

    /// <summary>A question about a saved photo.</summary>
    public static void Show(
        string header,
        string body,
        string creatureId,
        int photoId,
        Action? onButton1,
        Action? onButton2,
        string button1Text,
        string button2Text,
        int backButton)
    {
        // This has to come first, because Open hides the header and the picture area that AddPhoto
        // then shows.
        Show(body, onButton1, onButton2, button1Text, button2Text, backButton);
        Instance.AddPhoto(header, creatureId, photoId);
    }

    public static void Hide() => Instance.Owner.Active = false;

    public void Initialize() => _instance = this;

    protected override void OnEnable() => App.BackButtonManager.RegisterHandler(OnBackButtonPressed);

    protected override void OnDisable()
    {
        _choices = [];
        _photo.ClearImage();
        if (App.IsInitialized)
        {
            App.BackButtonManager.ClearHandler(OnBackButtonPressed);
        }
    }

    private SquishyButton NewButton(int index)
    {
        var button = new SquishyButton().AsPill(Palette.Pine, _buttonLabels[index]).Named($"Answer{index + 1}");
        button.OnClick += () => Choose(index);
        return button;
    }

    private void Open(string body, int backButton, params (string Text, Action? Action)[] choices)
    {
        (_body.Text, _backButtonIndex, _choices) = (body, backButton, choices);
        _header.Owner.Active = _imageArea.Owner.Active = false;
        // Removes the photo of an earlier question even if the box is still open and OnDisable has
        // not run in between.
        _photo.ClearImage();
        foreach (var (index, button) in _buttons.Index())
        {
            button.Owner.Active = index < choices.Length;
            // With two choices, the one on the back key turns Berry. A lone button stays Pine,
            // even if the back key presses it.
            button.FindBelow<PaperShape>(includeInactive: true)!.Color =
                choices.Length > 1 && index == backButton ? Palette.Berry : Palette.Pine;
            _buttonLabels[index].Text = choices.ElementAtOrDefault(index).Text?.ToUpperInvariant() ?? "";
        }

        Owner.Active = true;
    }

    private void AddPhoto(string header, string creatureId, int photoId)
    {
        _header.Text = header;
        _header.Owner.Active = _imageArea.Owner.Active = true;
        _photo.SetImage(creatureId, photoId);
    }

    private void OnBackButtonPressed() => Choose(_backButtonIndex);

    private void Choose(int index)
    {
        // A negative back index stops here, so the key leaves the box open.
        if (index >= 0 && index < _choices.Length)
        {
            // Read before Hide, because OnDisable empties _choices. The action runs after Hide, so
            // it can open the box for a further question without that one being closed again.
            var action = _choices[index].Action;
            Hide();
            action?.Invoke();
        }
    }
}
