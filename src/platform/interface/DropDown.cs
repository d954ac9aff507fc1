namespace Tamsel.Platform;

/// <summary>Shows one of several options. A click opens the list of them all, on top of everything else.</summary>
public sealed class DropDown : Component, IClickable
{
    // Half a row shows that there is more.
    private const float MostRows = 7.5f;
    private const float ThumbWidth = 8;

    private readonly Label _caption;
    private readonly Canvas _overlay;
    private readonly SceneObject _list = new("List");
    private ScrollView? _rows;

    /// <summary>The face fills the closed box and the sheet the open list, whose rows look like the caption.</summary>
    public DropDown(ISceneNode face, Label caption, ISceneNode sheet)
    {
        _caption = caption.Filling(Padding);
        this.With(new ColorBox(Color.Clear)).Holding(face.Filling(), caption);
        _overlay = new Canvas { SortingOrder = int.MaxValue }.Named("Open list").Inactive().Holding(
            new ColorBox(Color.Clear).Named("Outside").Filling().With(new Button(Close)),
            _list.Holding(sheet.Filling()));
    }

    /// <summary>The player has picked another option. Setting <see cref="SelectedIndex"/> raises nothing.</summary>
    public event Action<int>? OnChange;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            ShowCaption();
        }
    } = [];

    /// <summary>Always one of the options, or 0 when there are none.</summary>
    public int SelectedIndex
    {
        get => Math.Max(Math.Min(field, Options.Count - 1), 0);
        set
        {
            field = value;
            ShowCaption();
        }
    }

    /// <summary>Around the text of the caption and of each row.</summary>
    public Insets Padding
    {
        get;
        init
        {
            field = value;
            _caption.Filling(value);
        }
    } = new(28, 0);

    /// <summary>Lies behind the selected row.</summary>
    public Color Highlight { get; init; } = Color.Black.WithAlpha(0.12f);

    /// <summary>Rounds the highlight, to go with the sheet.</summary>
    public float CornerRadius { get; init; }

    public bool IsOpen => KeyboardFocus.Holder == this;

    void IClickable.OnPointerClick(PointerEvent pointer)
    {
        if (Enabled && Options.Count > 0)
        {
            Open(pointer.Camera);
        }
    }

    // On a canvas of its own, no clipper or sorting order around the box can hide the list.
    protected override void OnStart() => Scenes.Keep(_overlay);

    protected override void OnDisable() => Close();

    protected override void OnDestroy() => _overlay.Owner.Destroy();

    private void Open(SceneCamera camera)
    {
        KeyboardFocus.Take(this, () => _overlay.Owner.Active = false);
        _overlay.Owner.Active = true;
        PlaceList(Rect.Between(OnOverlay(Transform.WorldArea.Min), OnOverlay(Transform.WorldArea.Max)));
        _rows?.Owner.Destroy();
        _rows = new ScrollView(new Column().Holding([.. Options.Select(NewRow)]))
        {
            WheelStep = Transform.Area.Height,
            Thumb = new ColorBox(_caption.Color.WithAlpha(0.3f), ThumbWidth / 2).Sized(ThumbWidth, -2 * CornerRadius),
        };
        _list.Add(_rows.Filling());
        _rows.VerticalPosition = 1 - Blend.Fraction(0, Options.Count - 1, SelectedIndex);

        Vector2 OnOverlay(Vector2 point) =>
            _overlay.Transform.PointFromWorld(_overlay.ShownBy.ScreenToWorld(camera.WorldToScreen(point)));
    }

    /// <summary>Below the box, unless there is too little room and more above.</summary>
    private void PlaceList(Rect box)
    {
        var screen = _overlay.Transform.Area;
        var (above, below) = (screen.Max.Y - box.Max.Y, box.Min.Y - screen.Min.Y);
        var wanted = Math.Min(Options.Count, MostRows) * box.Height;
        var opensUp = below < wanted && above > below;
        var scale = box.Width / Transform.Area.Width;
        _list.Transform.Pivot = new Vector2(0.5f, opensUp ? 0 : 1);
        _list.At(box.Center.X, opensUp ? box.Max.Y : box.Min.Y).Scaled(scale)
            .Sized(Transform.Area.Width, Math.Min(wanted, opensUp ? above : below) / scale);
    }

    private ColorBox NewRow(string option, int index)
    {
        var label = new Label(option)
        {
            Font = _caption.Font,
            FontSize = _caption.FontSize,
            MinFontSize = _caption.MinFontSize,
            Color = _caption.Color,
            Alignment = _caption.Alignment,
        };
        return new ColorBox(index == SelectedIndex ? Highlight : Color.Clear, CornerRadius).Named(option)
            .Sized(0, Transform.Area.Height).With(new Button(() => Pick(index))).Holding(label.Filling(Padding));
    }

    private void Pick(int index)
    {
        Close();
        if (index != SelectedIndex)
        {
            SelectedIndex = index;
            OnChange?.Invoke(index);
        }
    }

    private void Close() => KeyboardFocus.Release(this);

    private void ShowCaption() => _caption.Text = Options.Count > 0 ? Options[SelectedIndex] : "";
}
