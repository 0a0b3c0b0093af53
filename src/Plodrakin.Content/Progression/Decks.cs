/*
 * Builds small and large wooden decks, on stilts or on a cloud, and registers them as assets that
 * are made by a callback. Each variant adds its support to the same Deck model, and Shown turns
 * the result into a scene object.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// Wooden platforms, so that whoever stands beside the street has footing over lava or cloud too.
/// </summary>
public static class Decks
{
    const float PlankWidth = 0.25f;
    const float Top = 0.03f;

    public static void Register()
    {
        Assets.Register("Stands/Small", () => OnStilts(1, 4).Shown("Deck"));
        Assets.Register("Stands/Large", () => OnStilts(1.6f, 8).Shown("Deck"));
        Assets.Register("Stands/SmallCloud", () => OnCloud(1, 4).Shown("Deck"));
        Assets.Register("Stands/LargeCloud", () => OnCloud(1.6f, 8).Shown("Deck"));
    }

    /// <summary>An object that shows the model and leaves with the street.</summary>
    public static SceneObject Shown(
        this Model model, string name, SceneObject? parent = null, Vector3 position = default)
    {
        // Without a parent the object becomes a root and the position is ignored.
        SceneObject holder = parent?.Child(name, position) ?? new SceneObject(name);
        holder.Layer = Layers.World;
        return holder.With(
            new MeshFilter { Mesh = model.ToMesh(name) }, new MeshRenderer { Material = Materials.World });
    }

    /// <summary>
    /// Only the leg is mirrored, which turns one corner leg into four.
    /// </summary>
    static Model OnStilts(float depth, int planks) => Deck(depth, planks) + Cylinder(0.08f, 3, Brown, 6)
        .At(depth / 2 - 0.14f, -1.6f, PlankWidth * planks / 2 - 0.14f).MirroredX().MirroredZ();

    static Model OnCloud(float depth, int planks) =>
        Deck(depth, planks) + SkySights.Cloud(3).Scaled(1.1f, 0.7f, 0.75f).At(0, -0.45f, 0).Scaled(depth * 0.85f);

    static Model Deck(float depth, int planks)
    {
        // Planks lie side by side along z, centred on 0: four give centres at -0.375, -0.125,
        // 0.125 and 0.375.
        float length = PlankWidth * planks;
        return Of(
            Many(planks, i => Box(depth, 0.1f, PlankWidth - 0.015f, Tan.Shaded(0.92f + 0.12f * Noise.Hash(i)), 0.015f)
                .At(0, Top - 0.05f, PlankWidth * (i + 0.5f) - length / 2)),
            Box(depth - 0.1f, 0.16f, length - 0.1f, Brown).At(0, -0.14f, 0));
    }
}
