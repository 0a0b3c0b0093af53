/*
 * Registers one roadside display for each world from Lava to RaceTrack. Building one takes the
 * world's unlock distance and achievement from World, its mesh from Miniatures and its button from
 * RoadsideSign, and ties them together through the Unlockable. The button and the confetti both
 * start inactive.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>A world's miniature on a plinth, for each world that an achievement opens.</summary>
public static class UnlockDisplays
{
    const float PlinthHeight = 0.7f;

    public static void Register()
    {
        // The loop walks the enum's values, so a world placed between these two also gets a
        // display, and needs a mesh registered in Miniatures.
        for (var world = WorldType.Lava; world <= WorldType.RaceTrack; world++)
            Register(world);
    }

    static void Register(WorldType world) =>
        Assets.Register($"Environments/Unlockables/Unlock{world}", () => Build(world));

    static SceneObject Build(WorldType worldType)
    {
        World world = World.GetWorldForType(worldType);
        SceneObject root = Plinth().Shown($"Unlock{worldType}");
        root.Transform.LocalPosition = Vector3.Forward * 2.2f;
        var display = root.Add(new Unlockable
        {
            // Worlds open by the total distance, but a new player walks all of it in the City.
            worldSpawn = WorldType.City,
            worldUnlock = worldType,
            distance = world.unlockRequirementInsertNumber,
            achievementId = world.achievementId,
            gameStateSwitch = Unlockable.GameState.WORLD_SELECT,
            repeatUntilUsed = true,
            standTransform = root.Child("Stand").Transform,
            unlockEffect = UnlockEffect(root),
        });

        // The mesh already carries Miniatures' enlargement of 1.25, so an island's rock, 1.9 deep,
        // comes to about 0.55 here and hangs just clear of the plinth's top.
        SceneObject miniature = root.Child("Miniature", Vector3.Up * (PlinthHeight + 0.6f), new Vector3(0, 90, 0));
        miniature.Transform.LocalScale = new Vector3(0.23f);
        miniature.With(
            new MeshFilter { Mesh = Miniatures.For(worldType) }, new MeshRenderer { Material = Materials.World });

        // The button calls the display's own method, so the display has to exist first and
        // receives its button afterwards.
        display.worldButton = RoadsideSign.Build(root, 2.7f)
            .TextButton("Button", "UnlockDisplayVisit", Icons.World, 8, display.SwitchGameState, Ui.Reward).Owner;
        display.worldButton.IsActive = false;
        return root;
    }

    static Model Plinth() =>
        Lathe(Cream, 10, (0.4f, 0), (0.4f, 0.12f), (0.24f, 0.2f), (0.2f, 0.55f), (0.34f, 0.62f), (0.34f, PlinthHeight))
        + Torus(0.22f, 0.04f, Gold, 10).At(0, 0.4f, 0);

    static SceneObject UnlockEffect(SceneObject parent)
    {
        SceneObject confetti = parent.Child("UnlockEffect", Vector3.Up * 1.5f);
        confetti.IsActive = false;
        return confetti.With(Confetti.Burst(70, EmitterShape.Cone(40, 0.2f)));
    }
}
