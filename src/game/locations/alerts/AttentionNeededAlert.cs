namespace Tamsel.Locations;

/// <summary>A speech bubble over a place on a map. Its tail is on the object's position.</summary>
public sealed class AttentionNeededAlert : AlertIcon, IRequireOffset
{
    private readonly Image _acorn = Icons.Image(Icons.Acorn, 80);
    private readonly Image _warning = Icons.Image(MapArt.Sign("warning"), 80);

    public AttentionNeededAlert() =>
        this.Inactive().Holding(MapArt.Standing(MapArt.Sign("bubble")), _acorn.At(24, 86), _warning.At(24, 84));

    public enum Icon
    {
        /// <summary>A visitor is waiting.</summary>
        Acorn,
        Warning,
    }

    public Icon Shown => _acorn.Owner.Active ? Icon.Acorn : Icon.Warning;

    public void SetIcon(Icon icon) =>
        (_acorn.Owner.Active, _warning.Owner.Active) = (icon == Icon.Acorn, icon == Icon.Warning);
}
