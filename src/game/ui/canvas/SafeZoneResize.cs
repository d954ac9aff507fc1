namespace Tamsel.UserInterface;

/// <summary>Makes its rectangle taller by the unsafe edges at the screen's sides.</summary>
public sealed class SafeZoneResize : Component
{
    /// <summary>Each call stretches it again.</summary>
    public void Refresh()
    {
        var safeArea = SafeZone.GetSafeArea();
        Transform.OffsetMin -= Vector2.UnitY * (Screen.Width - safeArea.Max.X);
        Transform.OffsetMax += Vector2.UnitY * safeArea.Min.X;
    }

    protected override void OnStart() => Refresh();
}
