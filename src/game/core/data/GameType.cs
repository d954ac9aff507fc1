namespace Tamsel.Data;

/// <summary>What a visitor plays with the player.</summary>
public enum GameType
{
    None = -1,
    Cards,
    Fuss,
    Picnic,
    Quiz,
    Talk,
    Gift,
    Onboarding,
    Bell,
}
