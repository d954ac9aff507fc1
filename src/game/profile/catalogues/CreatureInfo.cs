namespace Tamsel;

/// <summary>What there is to say and show about a creature. Its numbers are in <see cref="CreatureData"/>.</summary>
public sealed class CreatureInfo(CreatureFile file)
{
    public CreatureFile File => file;

    public string Id => file.Id;

    public string Name => LocalizationManager.GetString(file.NameKey(), out var name) ? name : Id;

    public string Description => LocalizationManager.Text(file.DescriptionKey());

    public Personality Personality => file.Personality;

    public Sprite Icon => file.Icon();

    public Sprite? Memento => file.Memento();

    public bool DisableFriendshipBar => file.HideFriendshipBar;
}
