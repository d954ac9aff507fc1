using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.DragonCards;

/// <summary>Builds the card table's scene: its camera, the table's view with its header and footer, and the controller.</summary>
public static class DragonCardsScene
{
    public static void Build(SceneObject scene)
    {
        var camera = new SceneCamera();
        var header = new PageHeader();
        var footer = new PageFooter();
        var view = new DragonCardsView(header, footer);
        var audio = new DragonCardsAudio();
        var controller = new DragonCardsController(view, camera, OpponentProfile.All(), audio);
        scene.Add(controller.Holding(camera, audio).Owner.Named("Dragon Cards"), view, header, footer);
    }
}
