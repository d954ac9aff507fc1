using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.DragonCards;

/// <summary>
/// Builds the card table's scene: the table's view with its header and footer, and the controller. Everything lies on
/// the interface, so the scene needs no camera of its own.
/// </summary>
public static class DragonCardsScene
{
    public static void Build(SceneObject scene)
    {
        var header = new PageHeader();
        var footer = new PageFooter();
        var view = new DragonCardsView(header, footer);
        var audio = new DragonCardsAudio();
        var controller = new DragonCardsController(view, OpponentProfile.All(), audio);
        scene.Add(controller.Holding(audio).Owner.Named("Dragon Cards"), view, header, footer);
    }
}
