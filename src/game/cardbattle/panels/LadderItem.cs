/*
 * Builds a square prize tile once, then restyles the same parts for whatever prize it is given.
 * SetItem and SetMoney are the two ways to fill it; each shows its own picture and hides the
 * other's, so a tile can change from one kind to the other. Cover, pointer and sparkles are
 * separate switches that start off and are left alone by a change of prize. AnimatePosition runs
 * Move as a routine held in _animatePosition, which lights the sparkles for the flight, and
 * StopAnimation breaks it off. Indexes count from zero and are shown one higher.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// One rung's prize on a tile: a heap of acorns or gold acorns with its amount, or a decoration with its name and
/// rarity. A rung not reached yet is covered, and shows only its number.
/// </summary>
public sealed class LadderItem : Component
{
    public const float Size = 220;

    private const string Tag = "Ladder Item";

    private static readonly Curve Movement = Curves.OvershootTo(1.04f);

    private readonly Label _text;
    private readonly Image _image;
    private readonly Image _subImage;
    private readonly Image _itemRarity;
    private readonly Image _background;
    private readonly RarityFrame _rarityTag = new();
    private readonly Image _arrow;
    private readonly Curve _movementCurve = Movement;
    private readonly float _movementDuration = 0.8f;
    private readonly Sprite _brownAcorn = Icons.Acorn;
    private readonly Sprite _goldAcorn = Icons.GoldAcorn;
    private readonly Color _brownAcornBackground = Color.Lerp(Palette.Sand, Palette.Bark, 0.2f);
    private readonly Color _goldAcornBackground = Color.Lerp(Palette.Butter, Palette.Marigold, 0.3f);
    private readonly Color _brownAcornArrow = Palette.Bark;
    private readonly Color _goldAcornArrow = Palette.Marigold;
    private readonly Color[] _rarityColors;
    private readonly Color[] _itemArrows;
    private readonly Color[] _itemBackgrounds;
    private readonly Canvas _canvas = new();
    private readonly Image _rays;
    private readonly ParticleEffect _particles;
    private readonly Image _whiteOutWindow;
    private readonly Image _whiteOutRarity;
    private readonly Label _whiteOutIndex;
    private readonly Color _whiteOutIndexAcornColor = Palette.Bark;
    private readonly Color _whiteOutIndexGoldAcornColor = Palette.Marigold;
    /// <summary>
    /// Null at rest. AnimatePosition fills it; StopAnimation and the end of Move clear it, so it
    /// refers to the latest flight alone.
    /// </summary>
    private Routine? _animatePosition;

    public LadderItem()
    {
        // The three colour arrays below follow this order, the enum's values ascending, and share
        // its length. One rarity index therefore fits them all, provided
        // RarityFrame.GetRarityIndex numbers the rarities in the same order.
        Rarity[] rarities = [.. Enum.GetValues<Rarity>()];
        _rarityColors = [.. rarities.Select(RarityFrame.GetBorder)];
        _itemArrows = [.. _rarityColors.Select(color => Color.Lerp(color, Palette.Ink, 0.15f))];
        _itemBackgrounds = [.. _rarityColors.Select(color => Color.Lerp(color, Palette.Cream, 0.55f))];

        _rays = Sparkles.Rays(Size * 1.9f, Palette.Butter.WithAlpha(0.7f)).Inactive();
        _particles = Sparkles.Burst(Content.Sprite("ui/header.svg#twinkle"), count: 14, reach: Size);
        _background = new Image(PanelArt.Named("prize-frame")) { BlocksPointer = false };
        _itemRarity = new Image(PanelArt.Named("prize-window")) { BlocksPointer = false };
        _image = Icons.Image(_brownAcorn, 120);
        _subImage = Icons.Image(null, 150);
        _text = new Label { Font = Font.Bold, FontSize = 40, Color = Palette.Ink, Wraps = false, MinFontSize = 24 };
        _arrow = new Image(PanelArt.Named("pointer")) { PreserveAspect = true, BlocksPointer = false }.Named("Pointer");
        _whiteOutWindow = new Image(PanelArt.Named("prize-frame")) { BlocksPointer = false }.Colored(Palette.Cream);
        _whiteOutRarity = new Image(PanelArt.Named("prize-window")) { BlocksPointer = false }.Colored(Palette.Cream);
        _whiteOutIndex = new Label { Font = Font.Bold, FontSize = 110, Wraps = false };

        // The covering parts are held last so that they lie over the picture, the name and the
        // rarity tag.
        var tile = new SceneObject("Tile").With(_canvas).Filling().Holding(
            _background.Filling(),
            _itemRarity.Filling(new Insets(18, 58, 18, 62)),
            _image.At(0, 26),
            _subImage.At(0, 18),
            _text.Anchored(Anchors.BottomEdge).Sized(0, 56).At(0, 6),
            _rarityTag.Anchored(Anchors.Top).At(0, 20),
            _whiteOutWindow.Filling(),
            _whiteOutRarity.Anchored(Anchors.Top).Sized(Size - 20, 66).At(0, 30),
            _whiteOutIndex.Filling());
        this.Named("Ladder Item").Sized(Size, Size).Holding(
            _rays, _particles,
            _arrow.Anchored(Anchors.Left).Sized(90, 72).At(-104, 0),
            tile);
        ToggleWhiteOut(false);
        ToggleArrow(false);
        ToggleSparkles(false);
    }

    public string Text => _text.Text;

    /// <summary>
    /// Null while an item is shown, because an item's icon sits on _subImage and SetItem switches
    /// _image off.
    /// </summary>
    public Sprite? Icon => _image.Owner.Active ? _image.Sprite : null;

    public bool ShowsItemIcon => _subImage.Owner.Active;

    public bool ShowsRarity => _rarityTag.Owner.Active;

    public Color BackgroundColor => _background.Color;

    public Color ArrowColor => _arrow.Color;

    public bool IsWhitedOut => _whiteOutWindow.Owner.Active;

    public string WhiteOutIndex => _whiteOutIndex.Text;

    public Color WhiteOutIndexColor => _whiteOutIndex.Color;

    public bool ShowsArrow => _arrow.Owner.Active;

    public bool ShowsSparkles => _rays.Owner.Active;

    public bool IsMoving => _animatePosition is { IsDone: false };

    /// <summary>
    /// The icon and name are set before the lookup, so they show even when no data is found. In
    /// that case the failure is only logged, and the colours, rarity tag and number stay as the
    /// tile had them.
    /// </summary>
    public void SetItem(ItemInfo item, int index)
    {
        TamselBundles.SetItemIconSmall(new TamselBundles.IconRequest(_subImage, item.Id));
        _subImage.Owner.Active = true;
        _image.Owner.Active = false;
        // A prize's name may take two lines in the languages that name it at length.
        (_text.Text, _text.Wraps, _text.LineSpacing) = (item.Name.ToUpperInvariant(), true, 0.85f);
        try
        {
            var data = App.DataManager.GetItemData(item.Id)
                ?? throw new InvalidDataException($"No data for the prize {item.Id}");
            _rarityTag.SetRarity(data.Rarity);
            _rarityTag.Owner.Active = true;
            var rarityIndex = RarityFrame.GetRarityIndex(data.Rarity, _rarityColors.Length - 1);
            var color = _rarityColors[rarityIndex];
            (_itemRarity.Color, _itemRarity.Owner.Active) = (color, true);
            _background.Color = _itemBackgrounds[Math.Min(rarityIndex, _itemBackgrounds.Length - 1)];
            _arrow.Color = _itemArrows[Math.Min(rarityIndex, _itemArrows.Length - 1)];
            SetIndex(index, color.WithAlpha(0.75f));
        }
        catch (InvalidDataException failure)
        {
            Log.Error(Tag, failure.Message);
        }
    }

    /// <summary>
    /// Clears what SetItem may have left: icon, rarity tag and tinted window go off, and the text
    /// returns to one unwrapped line. A currency other than GoldAcorn is drawn as brown acorns.
    /// </summary>
    public void SetMoney(Money money, int index)
    {
        _subImage.Owner.Active = _rarityTag.Owner.Active = _itemRarity.Owner.Active = false;
        var gold = money.Type == CurrencyType.GoldAcorn;
        (_image.Sprite, _image.Owner.Active) = (gold ? _goldAcorn : _brownAcorn, true);
        (_text.Text, _text.Wraps, _text.LineSpacing) = (Labels.Digits(money.Amount), false, 1);
        _background.Color = gold ? _goldAcornBackground : _brownAcornBackground;
        _arrow.Color = gold ? _goldAcornArrow : _brownAcornArrow;
        SetIndex(index, gold ? _whiteOutIndexGoldAcornColor : _whiteOutIndexAcornColor);
    }

    /// <summary>Covers a rung not yet reached, leaving its number.</summary>
    public void ToggleWhiteOut(bool enable) =>
        _whiteOutWindow.Owner.Active = _whiteOutRarity.Owner.Active = _whiteOutIndex.Owner.Active = enable;

    public void ToggleArrow(bool enable) => _arrow.Owner.Active = enable;

    /// <summary>
    /// Rays and particles go on and off together, which lets ShowsSparkles look at the rays alone.
    /// </summary>
    public void ToggleSparkles(bool enable)
    {
        _rays.Owner.Active = _particles.Owner.Active = enable;
        if (enable)
        {
            // The tile over its own sparkles, and over the rungs it passes; at rest it lies with its panel again.
            _particles.SortingOrder = SortingOrders.Window + 1;
            _canvas.SortingOrder = _particles.SortingOrder + 1;
            _particles.Play();
        }
        else
        {
            _canvas.SortingOrder = null;
        }
    }

    /// <summary>
    /// Leaves the tile where the flight had got to: it neither jumps to the target nor calls
    /// onComplete. With no flight under way it only turns the sparkles off.
    /// </summary>
    public void StopAnimation()
    {
        _animatePosition?.Stop();
        _animatePosition = null;
        ToggleSparkles(false);
    }

    /// <summary>Flies the tile between two spots, both read afresh each frame, so it lands even if they move.</summary>
    public Routine AnimatePosition(Transform start, Transform target, bool stopParticles, Action? onComplete)
    {
        // Without this, an earlier flight would go on writing the same WorldPosition and the two
        // would pull the tile back and forth.
        _animatePosition?.Stop();
        return _animatePosition = Run(Move(start, target, stopParticles, onComplete));
    }

    private IEnumerable<Wait> Move(Transform start, Transform target, bool stopParticles, Action? onComplete)
    {
        ToggleSparkles(true);
        // Progress grows by the frame's share of the duration, so the flight takes the same time
        // at any frame rate: a frame of 0.016 adds 0.016 / 0.8 = 0.02, about 50 steps in all.
        for (var progress = 0f; progress < 1; progress += Time.Delta / _movementDuration)
        {
            var from = start.WorldPosition;
            // The curve's value is not clamped here, so a value of 1.04 over a distance of 100
            // puts the tile 4 past the target.
            Transform.WorldPosition = from + ((target.WorldPosition - from) * _movementCurve.Evaluate(progress));
            yield return Wait.NextFrame;
        }

        // The loop ends without evaluating the curve at 1, so the exact landing is set here.
        Transform.WorldPosition = target.WorldPosition;
        if (stopParticles)
        {
            ToggleSparkles(false);
        }

        // Cleared before the callback, because onComplete may start a new flight on this tile;
        // clearing afterwards would drop the reference to it, and IsMoving and StopAnimation would
        // miss it.
        _animatePosition = null;
        onComplete?.Invoke();
    }

    private void SetIndex(int index, Color color) =>
        (_whiteOutIndex.Text, _whiteOutIndex.Color) = (Labels.Digits(index + 1), color);
}
