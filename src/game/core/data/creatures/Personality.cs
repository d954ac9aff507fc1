namespace Tamsel.Data;

[Flags]
public enum Personality
{
    None = 0,

    /// <summary>Breaks the decoration that it visits.</summary>
    Destructive = 1,

    /// <summary>Eats more than its share.</summary>
    Glutinous = 2,
}
