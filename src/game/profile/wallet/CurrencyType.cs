namespace Tamsel.PlayerProfile;

public enum CurrencyType : byte
{
    Acorn,
    GoldAcorn,
    Screw,
    Stone,
    Rope,
    Wood,

    /// <summary>Only in rewards, which turn it into one of the four materials before it is paid.</summary>
    RandomMaterial,
}
