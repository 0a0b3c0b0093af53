namespace Plodrakin.Content;

/// <summary>
/// The game scene. Each area builds its own objects, in its own file, and hands them to the controller.
/// </summary>
public sealed partial class WalkerScene
{
    readonly SceneObject root = new("Game");
    readonly Game game;

    /// <summary>"GameScene": everything that is not a screen of its own.</summary>
    readonly SceneObject gameScene;

    /// <summary>"GameScene/WorldStuff": what stands in the street.</summary>
    readonly SceneObject worldStuff;

    WalkerScene()
    {
        game = root.Add(new Game { rootTransform = root.Transform });
        gameScene = root.Child("GameScene");
        worldStuff = gameScene.Child("WorldStuff");
        GameTuning.Read().ApplyTo(game);
        game.mainEventSystem = root.Child("EventSystem").With(new RemoteInputModule()).Add<EventSystem>();
    }

    public static SceneObject[] Build()
    {
        ContentCheck.Finish();
        var scene = new WalkerScene();
        scene.BuildCameras();
        scene.BuildLighting();
        scene.BuildAudio();
        scene.BuildStreet();
        scene.BuildWalker();
        scene.BuildHud();
        scene.BuildMenus();
        scene.BuildTraffic();
        scene.BuildCollecting();
        scene.BuildProgression();
        scene.BuildEdition();
        Wiring.RequireComplete(scene.game);
        ScenePaths.RequireAll(scene.root.Transform);
        return [scene.root];
    }
}
