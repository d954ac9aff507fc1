namespace Tamsel.Data;

/// <summary>Single bits, though every rule compares them whole.</summary>
public enum CreatureSpecies
{
    All = -1,
    Child = 2,
    Elf = 4,
    Nisse = 8,
    Vittra = 16,
    Pirrel = 32,
    Dog = 64,
    Bird = 128,
    Fox = 256,
    Troll = 512,
    Legendary = 1024,
    Giant = 2048,
    WeatherSpirit = 4096,
    Other = 8192,
}
