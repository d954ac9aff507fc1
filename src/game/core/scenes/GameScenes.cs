using Tamsel.DragonCards;
using Tamsel.Intro;
using Tamsel.Lookouts;

namespace Tamsel;

/// <summary>The game as a host sees it: its scenes, by the value of their <see cref="SceneId"/>.</summary>
public sealed class GameScenes : ISceneSource
{
    public static IReadOnlyDictionary<SceneTransition.Type, Func<SceneTransition>> Transitions { get; } =
        new Dictionary<SceneTransition.Type, Func<SceneTransition>>
        {
            [SceneTransition.Type.Iris] = () => new IrisTransition(),
            [SceneTransition.Type.Map] = () => new MapTransition(),
            [SceneTransition.Type.IrisAndOmbry] = () => new IrisAndOmbryTransition(),
        };

    public int Count { get; } = (int)Enum.GetValues<SceneId>().Max() + 1;

    public void Build(int index, SceneObject scene)
    {
        if (App.IsInitialized)
        {
            BuildScene(index, scene);
            return;
        }

        scene.Add(new UiCamera());
        if (Time.Frame == 0)
        {
            // A new start puts its first picture on the screen before reading any of the game's files.
            scene.Add(new StartUpCover(() => Start(index, scene)));
        }
        else
        {
            // A restart in the same window, which has pictures on it already.
            Start(index, scene);
        }
    }

    public void BuildSubScene(string name, SceneObject scene)
    {
        if (!LookoutScenes.IsSubScene(name))
        {
            throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such sub-scene.");
        }

        LookoutScenes.BuildSubScene(name, scene);
    }

    private static void Start(int index, SceneObject scene)
    {
        Scenes.Keep(new App());
        if ((SceneId)index == SceneId.Intro)
        {
            // The loading screen is drawn first, and the title is built beneath it in the next frame.
            App.AfterFirstPicture(() => scene.Add(new IntroAnimation()));
        }
        else
        {
            BuildScene(index, scene);
        }
    }

    private static void BuildScene(int index, SceneObject scene)
    {
        switch ((SceneId)index)
        {
            case SceneId.Intro:
                scene.Add(new IntroAnimation());
                break;
            case var id when SceneTools.IsMap(id):
                MapView.Build(scene, SceneTools.GetMapId(id));
                break;
            case var id when SceneTools.IsLocation(id):
                LocationView.Build(scene, SceneTools.GetLocationId(id));
                break;
            case var id when SceneTools.IsPlayArea(id):
                var location = SceneTools.GetLocationId(id);
                PlayAreaView.Build(scene, location, (CreatureSize)(id - SceneTools.GetSceneId(location, CreatureSize.Small)));
                break;
            case SceneId.DragonCards:
                DragonCardsScene.Build(scene);
                break;
            case var id when SceneTools.IsLookout(id):
                LookoutScenes.Build(scene, SceneTools.GetLookoutId(id), playArea: SceneTools.IsLookoutPlayArea(id));
                break;
        }
    }
}
