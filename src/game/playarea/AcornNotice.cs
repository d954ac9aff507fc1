namespace Tamsel.PlayArea;

/// <summary>
/// Says that the visitor has brought something, and how to take it. It shows as soon as it is made, and goes when the
/// reward has been paid.
/// </summary>
public sealed class AcornNotice : View
{
    public AcornNotice()
        : base(SortingOrders.Window)
    {
        var ribbon = new PaperShape(Palette.Cream, cornerRadius: 48).Sized(0, 104)
            .With(new Row(gap: 18) { Padding = new(40, 0) })
            .Holding(Icons.Image(Icons.Acorn, 64), Labels.Body("STRING_UI_PLAYAREA_COLLECT"));
        Pop = new ScaleUi(ribbon);
        this.With(Pop).Holding(ribbon.Anchored(Anchors.Top).At(0, -PageHeader.Height - 90));
    }

    public ScaleUi Pop { get; }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    protected override void OnEnable() => Pop.ScaleIn();
}
