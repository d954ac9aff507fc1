using System.Diagnostics.CodeAnalysis;

namespace Tamsel.UserInterface;

/// <summary>
/// One creature's card in the book. Once it has visited: its favourite photo, its name and how good friends they are.
/// Before: a stranger's shape. Either way, how rare it is, and a spyglass if it is seen from a lookout.
/// </summary>
public sealed class CreatureBookSelection : Component
{
    public const float Width = 440;
    public const float Height = 520;

    private const float PhotoSize = 370;

    private static ClickHandler? _clickHandler;

    private readonly Label _title = Labels.Heading();
    private readonly ProgressBarLiner _progressBar = new(Palette.Berry, cornerRadius: 14);
    private readonly SceneObject _friendship;
    private readonly Image _image = new(null) { BlocksPointer = false };
    private readonly Image _shadow = Icons.Image(null, 0).Colored(Color.Lerp(Palette.Ink, Palette.Violet, 0.25f));
    private readonly SceneObject _discovered;
    private readonly SceneObject _undiscovered;
    private readonly RarityFrame _rarityFrame = new();
    private readonly SceneObject _lookoutIconDiscovered = LookoutMarker();
    private readonly SceneObject _lookoutIconUndiscovered = LookoutMarker();
    private bool _isLookoutCreature;

    public CreatureBookSelection()
    {
        _title.FontSize = 38;
        _title.Wraps = false;
        _friendship = new Row(gap: 14).Anchored(Anchors.Bottom).Sized(PhotoSize, 44).At(0, 26)
            .Holding(Icons.Image(Icons.Heart, 44), _progressBar.Sized(0, 28).With(new SpareRoom())).Owner;
        _discovered = Face(Palette.Cream, "Discovered").Holding(
            Panels.Inlay(PhotoSize, PhotoSize).Anchored(Anchors.Top).At(0, -28)
                .Holding(_image.Filling(new Insets(8)), _lookoutIconDiscovered),
            _title.Anchored(Anchors.Bottom).Sized(PhotoSize, 56).At(0, 76),
            _friendship).Owner;
        _undiscovered = Face(Palette.Sand, "Undiscovered").Holding(
            new ColorBox(Palette.Sand.Darker().WithAlpha(0.35f), cornerRadius: 32) { BlocksPointer = false }
                .Anchored(Anchors.Top).Sized(PhotoSize, PhotoSize).At(0, -28)
                .Holding(_shadow.Filling(new Insets(36)), _lookoutIconUndiscovered),
            Labels.Heading("STRING_UI_CREATUREBOOK_UNKNOWN").Colored(Palette.Bark)
                .Anchored(Anchors.Bottom).Sized(PhotoSize, 60).At(0, 50)).Owner;
        Button.OnClick += OnButtonClicked;
        this.Named("Card").Sized(Width, Height).With(Button).Holding(
            _discovered, _undiscovered, _rarityFrame.Anchored(Anchors.TopLeft).At(18, -14));
        ClearImage();
    }

    public delegate void ClickHandler(CollectionItem? item);

    /// <summary>The player's record of the creature shown; none for one never met, or for an empty card.</summary>
    public CollectionItem? CurrentCreature { get; private set; }

    /// <summary>The creature shown, met or not; none for an empty card.</summary>
    public string? CreatureId { get; private set; }

    public BasicButton Button { get; } = new SquishyButton { ClickSound = UiSound.ButtonPositive };

    public bool IsDiscovered => _discovered.Active;

    public bool HasImage => CurrentCreature is { ScreenshotIds.Count: > 0 };

    /// <summary>The photo on show, or none while the card shows the picture for no photo.</summary>
    public Texture? Photo { get; private set; }

    public bool ShowsLookoutMarker => _isLookoutCreature && (IsDiscovered
        ? _lookoutIconDiscovered.Active
        : _lookoutIconUndiscovered.Active);

    public bool ShowsFriendship => _friendship.Active;

    public float Friendship => _progressBar.GetValue();

    public string Title => _title.Text;

    public Rarity Rarity { get; private set; }

    private static Sprite DefaultPicture => DisplayArt.Named("no-photo");

    [SuppressMessage("Design", "CA1000", Justification = "All cards share one handler.")]
    public static void SetClickHandler(ClickHandler? handler) => _clickHandler = handler;

    public void SetCreature(CreatureData? data)
    {
        if (data is null)
        {
            Owner.Active = false;
            (CurrentCreature, CreatureId) = (null, null);
            return;
        }

        CreatureId = data.CreatureId;
        CurrentCreature = App.Profile.Collection.Find(data.CreatureId);
        var isDiscovered = CurrentCreature is { TimesVisited: > 0 };
        _discovered.Active = isDiscovered;
        _undiscovered.Active = !isDiscovered;

        _isLookoutCreature = data.LookoutAvailability.IsLookoutCreature;
        _lookoutIconDiscovered.Active = _lookoutIconUndiscovered.Active = _isLookoutCreature;
        Rarity = data.Rarity;

        // Who it might be is only a shape in the dusk until it has come by.
        _shadow.Sprite = isDiscovered ? null
            : App.DataManager.CreatureInfoList.Find(data.CreatureId)?.Icon ?? DisplayArt.Named("stranger");
        _rarityFrame.SetRarity(data.Rarity);

        if (isDiscovered && App.DataManager.CreatureInfoList.Find(data.CreatureId) is { } info)
        {
            _title.Text = info.Name.ToUpperInvariant();
            _friendship.Active = !info.DisableFriendshipBar;
            _progressBar.SetValue(CurrentCreature!.Bond / CollectionItem.MaxBond);
        }

        Owner.Active = true;
    }

    /// <summary>Shows the photo, or the picture for none, with which a lookout's visitor shows its spyglass.</summary>
    public void SetImage(Texture? texture)
    {
        if (texture is null)
        {
            ClearImage();
            return;
        }

        Photo = texture;
        (_image.Sprite, _image.PreserveAspect) = (new Sprite(texture), false);
        _lookoutIconDiscovered.Active = false;
    }

    public void ClearImage()
    {
        Photo = null;
        (_image.Sprite, _image.PreserveAspect) = (DefaultPicture, true);
        _lookoutIconDiscovered.Active = _isLookoutCreature;
    }

    private static PaperShape Face(Color color, string name) =>
        new PaperShape(color, cornerRadius: 40) { Lip = 10 }.Filling().Named(name);

    private static SceneObject LookoutMarker() =>
        new PaperShape(Palette.Lake) { BlocksPointer = false }.Sized(92, 92).Anchored(Anchors.TopRight).At(14, 14)
            .Holding(Icons.Image(Content.Sprite("ui/footer.svg#spyglass"), 70)).Named("Lookout").Owner;

    private void OnButtonClicked() => _clickHandler?.Invoke(CurrentCreature);
}
