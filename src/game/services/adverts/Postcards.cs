namespace Tamsel;

/// <summary>Greetings from around the valley: each advert is a postcard from the next of the locations.</summary>
public static class Postcards
{
    private static readonly LocationId[] Places = Enum.GetValues<LocationId>();
    private static int _next;

    public static Postcard Next()
    {
        var place = Places[_next];
        _next = (_next + 1) % Places.Length;
        return From(place);
    }

    public static Postcard From(LocationId place) => new(
        new Location(place).File.Art("scenery.svg", TimeOfDay.Day),
        LocalizationManager.Text($"STRING_POSTCARD_{place.ToString().ToUpperInvariant()}"),
        LocalizationManager.Text("STRING_POSTCARD_SKIP"));
}
