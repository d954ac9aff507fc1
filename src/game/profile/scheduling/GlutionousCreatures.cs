namespace Tamsel.Scheduling;

/// <summary>Where gluttons would be heard of. They are all talk: they eat no more than anyone else.</summary>
public static class GlutionousCreatures
{
    public static void CheckForGlutinousCreatures(List<BaseCreatureSchedule> expiredCreatures)
    {
    }

    public static void ConsumeFood(Profile profile)
    {
    }

    /// <summary>Who is eating the food on that spot, which nobody ever is.</summary>
    public static Creature? GetCreature(Profile profile, LocationId locationId, int foodHotSpotIndex) => null;

    /// <summary>Where the spot stands among the location's food spots, or -1 when it is not one of them.</summary>
    public static int GetHotSpotIndex(LocationController locationController, FoodHotSpot hotSpot) =>
        Array.IndexOf(locationController.FoodHotSpots, hotSpot);
}
