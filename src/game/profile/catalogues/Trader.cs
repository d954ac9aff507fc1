namespace Tamsel;

/// <summary>A shopkeeper, as Traders.json has them.</summary>
/// <param name="Portrait">The address of the picture.</param>
public sealed record Trader(
    TraderId Id,
    string NameKey,
    string Portrait,
    string[] MessageKeys,
    string OnboardingMessageKey = "",
    int ShopColor = 1)
{
    public string Name => LocalizationManager.Text(NameKey);

    public Sprite Picture => Content.Sprite(Portrait);

    public string? OnboardingMessage => LocalizationManager.GetString(OnboardingMessageKey, out var text) ? text : null;

    public string GetRandomMessage() => LocalizationManager.Text(MessageKeys.GetRandom() ?? "");
}
