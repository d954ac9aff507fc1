namespace Tamsel;

/// <summary>Greetings from around the valley.</summary>
public static class Postcards
{
    public static Postcard Next() => new(
        Content.Sprite("ui/meadow.svg"),
        LocalizationManager.Text("STRING_POSTCARD_TAMSELSOLDHOUSE"),
        LocalizationManager.Text("STRING_POSTCARD_SKIP"));
}
