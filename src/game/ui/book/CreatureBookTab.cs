namespace Tamsel.UserInterface;

/// <summary>The tab of one kind of creature.</summary>
public sealed class CreatureBookTab(CreatureType type) : Tab<CreatureType>(type, BookArt.TabIcon(type));
