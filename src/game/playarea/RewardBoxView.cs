namespace Tamsel.PlayArea;

/// <summary>A present that bounces until it is opened, then bursts and gives what it holds.</summary>
public sealed class RewardBoxView : View
{
    public RewardBoxView()
        : base(SortingOrders.Popup)
    {
    }
}
