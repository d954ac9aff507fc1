/*
 * Draws one postcard per LocationId and expects the greetings to be all different, then draws once
 * more and expects the first again, so the sequence must be a fixed cycle.
 */
namespace Tamsel.Tests;

public sealed class PostcardsTests : GameTest
{
    [Fact]
    public void Each_advert_in_turn_is_a_postcard_from_another_location_greeting_in_words()
    {
        Start();
        var places = Enum.GetValues<LocationId>();

        string[] greetings = [.. places.Select(_ => Postcards.Next().Greeting)];

        Assert.Equal(places.Length, greetings.Distinct().Count());
        Assert.All(greetings, greeting => Assert.StartsWith("Greetings from", greeting, StringComparison.Ordinal));
        Assert.Equal(greetings[0], Postcards.Next().Greeting);
    }
}
