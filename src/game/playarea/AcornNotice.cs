namespace Tamsel.PlayArea;

/// <summary>Says that the visit's reward is about to be paid. It shows as soon as it is made.</summary>
public sealed class AcornNotice : View
{
    public AcornNotice()
        : base(SortingOrders.Page)
    {
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}
