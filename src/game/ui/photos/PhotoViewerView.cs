/*
 * Builds the photo viewer inactive and switches its parts on by mode. SetPhoto puts in the picture
 * and its star, Show picks the buttons for the mode and starts their scaling, and Hide either
 * switches the view off at once or plays the way out. The buttons are only exposed here, so what a
 * press on keep, delete, favourite or share does is left to whoever subscribes. Each read of
 * PhotoAnimatorInstance adds another flying photo to the scene, so read it once per flight.
 */
namespace Tamsel.UserInterface;

/// <summary>
/// One photo, large, on a cream mount: a star in its corner when it is the favourite, arrows to the neighbouring
/// photos, and under it the buttons to keep, throw away, favour and share it.
/// </summary>
public sealed class PhotoViewerView : View
{
    /// <summary>
    /// PhotoAnimator sizes its flying photo from this too, with the same 60 of mount around it, so
    /// both match at the start.
    /// </summary>
    public const float PhotoSide = 860;

    /// <summary>
    /// In full scales a second: at 8 the star grows or shrinks in an eighth of a second.
    /// </summary>
    private const float FavoriteIconSpeed = 8;

    private readonly CreatureImage _photo = new();
    private readonly FadeUi _background = new();
    private readonly ScaleUi _mainScaler;
    private readonly SceneObject _favoriteIcon;
    private readonly BasicButton _close = Buttons.Close();
    private readonly ScaleUi _closeScaler;
    private readonly ScaleUi[] _buttonScalers;
    private Routine? _favoriteIconAnimation;

    public PhotoViewerView()
        : base(SortingOrders.Popup)
    {
        var keep = Action(Icons.Tick, Palette.Pine, "Keep");
        Keep = keep.With(new BackButton(keep));
        Delete = Action(PhotoArt.Named("bin"), Palette.Berry, "Delete");
        Favorite = Action(Icons.Star, Palette.Marigold, "Favourite");
        Share = Action(PhotoArt.Named("share"), Palette.Lake, "Share");
        NextButton = new SquishyButton().AsDisc(Icons.Next, 120, Palette.Pine).Named("Next Photo");
        PrevButton = new SquishyButton().AsDisc(Icons.Back, 120, Palette.Pine).Named("Previous Photo");
        // Keep has to stay first, because Show hides buttons from the front of this array. The
        // list in the loop below must have the same order, or a button would carry another one's
        // scaler.
        _buttonScalers = [.. new[] { Keep, Delete, Favorite, Share }.Select(button => new ScaleUi(button))];
        foreach (var (scaler, button) in _buttonScalers.Zip(new[] { Keep, Delete, Favorite, Share }))
        {
            button.With(scaler);
        }

        _favoriteIcon = Icons.Image(Icons.Star, 130).Colored(Palette.Marigold).Named("Favourite Mark")
            .Anchored(Anchors.TopRight).At(30, 30).Owner;
        var mount = new PaperShape(Palette.Cream, cornerRadius: 40) { Lip = 14 }.Named("Photo")
            .Sized(PhotoSide + 60, PhotoSide + 60).WholeOnScreen().At(0, 130)
            .Holding(_photo.Filling(new Insets(30)), _favoriteIcon);
        var actions = new PaperShape(Palette.Cream) { Lip = 12 }.Named("Actions").Sized(820, 210).At(0, -480)
            .Holding(new Row(gap: 40).Holding(Keep, Delete, Favorite, Share));
        PrevButton.Anchored(Anchors.Left).At(-30, 0);
        NextButton.Anchored(Anchors.Right).At(30, 0);
        mount.Holding(PrevButton, NextButton);
        var main = new SceneObject("Viewer").Holding(mount, actions);
        _mainScaler = new ScaleUi(main);
        _closeScaler = new ScaleUi(_close);
        _close.With(_closeScaler).Anchored(Anchors.TopRight).At(-40, -60);
        this.Inactive().Holding(
            new ColorBox(Palette.Dusk).Filling().With(_background), main.With(_mainScaler), _close, ScreenLock.Filling());
    }

    public enum Mode
    {
        /// <summary>Browsing the photos kept.</summary>
        Preview = 0,

        /// <summary>Right after a photo has been taken.</summary>
        Save = 1,
    }

    /// <summary>Presses the back key, which keeps the photo just taken.</summary>
    public BasicButton Keep { get; }

    public BasicButton Delete { get; }

    public BasicButton Share { get; }

    public BasicButton Favorite { get; }

    public BasicButton NextButton { get; }

    public BasicButton PrevButton { get; }

    public ScreenLock ScreenLock { get; } = new();

    /// <summary>A fresh photo that flies from where this one stands.</summary>
    public PhotoAnimator PhotoAnimatorInstance => Scenes.Add(new PhotoAnimator(_photo.Transform.WorldPosition));

    /// <summary>
    /// Stays true while the star shrinks away, and turns false only when that animation ends.
    /// </summary>
    public bool FavoriteIconShown => _favoriteIcon.Active;

    public void Show(Mode mode)
    {
        // When this returns true, the rest is skipped, so the buttons, arrows and backdrop stay as
        // they were, whatever the mode.
        if (_mainScaler.ScaleIn(false, 0, false))
        {
            return;
        }

        // Counts the action buttons used, from the end of the row: Save shows all four, Preview
        // leaves out Keep. An unknown mode throws before the view is made active.
        var used = mode switch
        {
            Mode.Save => 4,
            Mode.Preview => 3,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "No such way to show a photo."),
        };
        Owner.Active = true;
        if (mode == Mode.Save)
        {
            _close.Owner.Active = PrevButton.Owner.Active = NextButton.Owner.Active = false;
            _background.FadeIn();
        }
        else
        {
            _closeScaler.ScaleIn(false, 0.55f, true);
            PrevButton.Owner.Active = NextButton.Owner.Active = true;
            _background.HideQuick();
        }

        // Save gives 4 - 4 = 0 and hides none; Preview gives 4 - 3 = 1 and hides index 0, Keep.
        var first = _buttonScalers.Length - used;
        for (var i = 0; i < _buttonScalers.Length; i++)
        {
            if (i < first)
            {
                _buttonScalers[i].Owner.Active = false;
            }
            else
            {
                // Counting from the first button used makes the row start at 0.2 in both modes: in
                // Preview, Delete gets 0.2, Favorite 0.25 and Share 0.3.
                _buttonScalers[i].ScaleIn(false, 0.2f + 0.05f * (i - first), true);
            }
        }

        // Comes after the loop so that it has the last word: Delete stays hidden in both modes
        // until the TakePhoto chapter is complete.
        Delete.Owner.Active = OnboardingService.IsChapterComplete(ChapterId.TakePhoto);
    }

    public void Hide(bool quick)
    {
        if (quick)
        {
            Owner.Active = false;
            return;
        }

        _mainScaler.ScaleOut(true, 0);
        _closeScaler.ScaleOut(true, 0);
        // Show fades the backdrop in for Save only and calls HideQuick on it for Preview, so it is
        // faded out only if its object is active.
        if (_background.Owner.Active)
        {
            _background.FadeOut(true);
        }
    }

    public void SetPhoto(string creatureId, int id, bool isFavorite)
    {
        _photo.SetImage(creatureId, id);
        // Quick, so that a star still animating for the previous photo is stopped and does not
        // play on over this one.
        ToggleFavoriteIcon(isFavorite, quick: true);
    }

    public void SetPhoto(Texture texture, bool isFavorite)
    {
        _photo.SetImage(texture);
        ToggleFavoriteIcon(isFavorite, quick: true);
    }

    /// <summary>The picture on show, or none while it loads or is missing.</summary>
    public Texture? GetTexture() => _photo.GetImage();

    public void ToggleFavoriteIcon(bool enable, bool quick)
    {
        // Stops a running animation first, since two would both write the star's scale, and the
        // older could switch the star off at its end.
        _favoriteIconAnimation?.Stop();
        _favoriteIconAnimation = null;
        if (quick || !Owner.IsActiveInScene)
        {
            _favoriteIcon.Active = enable;
            // Full size even when hidden, as a stopped animation may have left the scale anywhere
            // between 0 and 1.
            _favoriteIcon.Transform.Scale = Vector2.One;
            return;
        }

        // Must be active for shrinking as well as growing; the routine switches it off at the end
        // if it shrank. It starts from 0 or 1, not from the present scale, so asking for the state
        // already shown plays it again.
        _favoriteIcon.Active = true;
        _favoriteIconAnimation = Run(ScaleFavoriteIcon(enable ? 0 : 1, enable ? 1 : 0));
    }

    private static SquishyButton Action(Sprite icon, Color color, string name) =>
        new SquishyButton().AsDisc(icon, 150, color).Named(name);

    private IEnumerable<Wait> ScaleFavoriteIcon(float start, float end)
    {
        for (var p = 0f; p < 1; p += Time.Delta * FavoriteIconSpeed)
        {
            _favoriteIcon.Transform.Scale = new Vector2(float.Lerp(start, end, p));
            yield return Wait.NextFrame;
        }

        // The loop ends once p reaches or passes 1, without drawing that step, so the exact end is
        // set here. An end of 0 also deactivates the star.
        _favoriteIcon.Transform.Scale = new Vector2(end);
        _favoriteIcon.Active = end > 0;
    }
}
