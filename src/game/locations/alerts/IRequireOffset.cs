namespace Tamsel.Locations;

/// <summary>Marks an alert that is usually shown raised above its place, clear of what it stands on.</summary>
public interface IRequireOffset;
