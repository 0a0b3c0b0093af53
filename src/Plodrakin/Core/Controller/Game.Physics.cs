namespace Plodrakin.Core;

// What the walker and the corpse stand on and bump into while the street is in, and while it has flown back.
public sealed partial class Game
{
    const float EarthGravity = 9.81f;
    const int LayerCount = 32;

    /// <summary>Shown under the character while the street is away, unless the menus bring their own stage.</summary>
    public SceneObject? preGamePlatform;

    /// <summary>The invisible floor that the prize machine's launches land on.</summary>
    Transform launchModeGround = null!;

    bool playerWasCollidingWithOtherLayers;

    /// <summary>The height of the floor under the menus, which sinks to road level as the street comes in.</summary>
    float MenuFloorHeight => (1 - levelBackAmount) * roadHeight + PavementHeight;

    static void SetPlayerCollisions(bool isLevelIn)
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            bool isSolid = layer == Layers.Ground || layer == Layers.Car || layer == Layers.PlayerChaser;
            if (layer != Layers.Player)
                Physics.IgnoreLayers(layer, Layers.Player, !(isLevelIn && isSolid));
        }
    }

    void CreateLaunchModeGround()
    {
        SceneObject ground = Owner.Child("LaunchModeGround");
        ground.Layer = Layers.Default;
        ground.Transform.LocalScale = new Vector3(50, 50, 5000);
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0.4f), Size = Vector3.One });
        launchModeGround = ground.Transform;
    }

    void UpdatePhysicsCollision()
    {
        Physics.Gravity = gravity * EarthGravity;

        bool isLevelIn = levelBackAmount == 0;
        if (isLevelIn != playerWasCollidingWithOtherLayers || frames == 0)
        {
            SetPlayerCollisions(isLevelIn);
            playerWasCollidingWithOtherLayers = isLevelIn;
            preGamePlatform?.IsActive = !isLevelIn;
        }

        if (preGamePlatform is { IsActive: true })
            preGamePlatform.Transform.SetLocalZPosition(HasPlayerDied ? mainMenuCameraLookat.Z + 2 : 0);

        SetCorpseCollisions();
        if (frames == 0)
        {
            Physics.IgnoreLayers(Layers.Player, Layers.Player, false);
            Physics.IgnoreLayers(Layers.PlayerChaser, Layers.Player, false);
        }
    }

    // In the prize machine the corpse is launched down a street that is not there.
    void SetCorpseCollisions()
    {
        bool isInPrizeMachine = launcherInAmount >= 0.5f;
        for (int layer = 0; layer < LayerCount; layer++)
        {
            if (layer == Layers.Player || layer == Layers.Car_Wheel || layer == Layers.PlayerOpponent)
                continue;

            bool isAlwaysSolid = layer == Layers.PlayerCorpse || layer == Layers.Default;
            Physics.IgnoreLayers(Layers.PlayerCorpse, layer, isInPrizeMachine && !isAlwaysSolid);
        }
    }

    void UpdateLaunchModeGround()
    {
        launchModeGround.Owner.IsActive = launcherInAmount > 0.5f;
        launchModeGround.Position = launcherMachine.Transform.Position + Vector3.Up * MenuFloorHeight;
    }
}
