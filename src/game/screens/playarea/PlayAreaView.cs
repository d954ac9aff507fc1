using Tamsel.PlayArea;
using Tamsel.UserInterface.Camera;

namespace Tamsel.UserInterface;

/// <summary>What lies over a close-up: the header and the footer. The scene itself is the location's close-up.</summary>
public sealed class PlayAreaView : View
{
    public PlayAreaView()
        : base(SortingOrders.Page)
    {
    }

    public PageHeader Header { get; } = new();

    public PageFooter Footer { get; } = new();

    /// <summary>A location's close-up for a creature of that size, with the controller that plays the visit in it.</summary>
    public static PlayAreaController Build(SceneObject scene, LocationId locationId, CreatureSize size)
    {
        var location = App.DataManager.LocationList.Find(locationId)!.File;
        var closeUp = location.CloseUp;
        var view = closeUp.View(size);
        var camera = new SceneCamera();
        var foodPosition = closeUp.FoodPosition(size);
        var foodSpot = new FoodHotSpot();
        var alert = new GameAlert();
        var controller = new PlayAreaController(camera, alert)
        {
            FoodPosition = foodPosition,
            FoodHotSpot = foodSpot,
            ShadowMaterial = new Material(),
            ShadowSprite = ItemSpotShadows.PaintDefault(),
        };
        var dayNight = new DayNightSwitcher(
            location, camera, time => Scenery.CloseUp(location, time, controller.Holiday), () => controller.Holiday);
        camera.Owner.At(view.Center).With(new PlayAreaCameraFit(camera, view.Size), new ScreenShake());
        foodSpot.Owner.At(foodPosition);
        var ui = new PlayAreaView();
        scene.Add(
            controller.With(dayNight).Holding(camera, foodSpot).Owner,
            alert.Owner,
            ui,
            ui.Header,
            ui.Footer);
        return controller;
    }
}
