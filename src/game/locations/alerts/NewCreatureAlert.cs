namespace Tamsel.Locations;

/// <summary>Over a visitor that has not been greeted yet.</summary>
public sealed class NewCreatureAlert : AlertIcon, IRequireOffset
{
    public NewCreatureAlert() => this.Inactive().Holding(AlertSigns.Bubble("new-creature"));
}
