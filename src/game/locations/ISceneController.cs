namespace Tamsel.Locations;

/// <summary>What a location or a close-up offers the hot spots, items and creatures placed in it.</summary>
public interface ISceneController
{
    /// <summary>What spot shadows are drawn with.</summary>
    Material? ShadowMaterial { get; }

    /// <summary>The holiday that the scene is dressed for.</summary>
    Holiday Holiday { get; }

    /// <summary>The broken look, handed to every decoration loaded in the scene.</summary>
    DestroyedAssets? DestroyedAssets { get; }

    /// <summary>The shadow under an item that has none of its own.</summary>
    Sprite? ShadowSprite { get; }
}
