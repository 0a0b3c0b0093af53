/*
 * Models the city's trees, bushes and flowers and registers them under the tags by which plots ask
 * for them, such as "Tree" and "Shrub". The builders only return models and take their variety
 * from colours and fixed seeds, so a plant comes out the same each time. Blossom is the common
 * flower, and the park and shops also call some of the public builders directly.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>Trees, bushes and flowers.</summary>
static class CityPlants
{
    public static void Register(StreetKit kit)
    {
        kit.Prop("Oak", "Tree*2", () => BroadTree(Green, 1));
        kit.Prop("Linden", "Tree*2", () => BroadTree(Lime.Mixed(Grass, 0.5f), 2));
        kit.Prop("Cherry", "Tree", () => BroadTree(Pink.Mixed(Blush, 0.55f), 3));
        kit.Prop("Maple", "Tree*0.6", () => BroadTree(Orange.Mixed(Gold, 0.5f), 4));
        kit.Prop("Fir", "Tree", Fir);
        kit.Prop("Poplar", "Tree",
            () => Of(Post(0.14f, 1, Brown), Clump(0.85f, Grass.Shaded(0.9f), 5).Scaled(1, 2.3f, 1).At(0, 2.7f, 0)));

        kit.Prop("Bush", "Shrub", () => Bush(Green));
        // Roses is shaped to fit Bush, so the two must be changed together.
        kit.Prop("RoseBush", "Shrub", () => Bush(Pine.Mixed(Green, 0.5f)) + Roses());
        kit.Prop("Tulips", "Shrub Furniture Area:Park", () => Tulips(Red, Yellow));
        kit.Prop("Lupins", "Shrub Furniture Area:Houses", () => Tulips(Purple, White));
        kit.Prop("Toadstools", "Shrub Area:Park", Toadstools);
        kit.Prop("Boulder", "Shrub*0.5",
            () => Of(Clump(0.42f, Stone, 1, 5), Clump(0.22f, Grey, 2, 5).At(0.25f, 0, 0.45f)).At(0, 0.1f, 0));
        kit.Prop("PottedTree", "Furniture Area:Shops", () => Of(
            Cone(0.22f, 0.45f, Brick, 8, 0.31f).Standing(), Post(0.04f, 1.2f, Brown),
            Clump(0.45f, Green, 6).At(0, 1.45f, 0)));
    }

    /// <summary>
    /// Both ends of the profile lie on the axis, which closes the shape. It is centred on the
    /// origin, so callers can scale it first and place it afterwards.
    /// </summary>
    public static Model Blossom(Color color) => Lathe(color, 4, (0, -0.07f), (0.09f, 0.02f), (0, 0.07f));

    /// <summary>
    /// Even seeds get a flower, white for multiples of four and yellow otherwise; odd seeds get
    /// blades only. The blades stand 120 degrees apart and turn 40 per seed, so their pattern
    /// repeats every three seeds.
    /// </summary>
    public static Model Tuft(int seed) => Of(
        Many(3, i => Cone(0.045f, 0.2f, Green, 3).Without(Vector3.Down).At(0, 0.09f, 0)
            .Turned(22, 120 * i + seed * 40, 0)),
        seed % 2 == 0 ? Blossom(seed % 4 == 0 ? White : Yellow).Scaled(0.7f).At(0, 0.2f, 0) : Of());

    /// <summary>
    /// Sunk by 0.1, the hedge shows that much less than its height: 0.65 leaves about 0.55.
    /// </summary>
    public static Model Hedge(float length, float height = 0.8f) =>
        Block(0.55f, height, length, Green.Mixed(Pine, 0.3f), 0.14f).Roughened(0.025f).Topped(Green).At(0, -0.1f, 0);

    public static Model Bush(Color color) =>
        Of(Clump(0.5f, color, 1, 6).At(0, 0.33f, 0), Clump(0.35f, color.Shaded(1.12f), 2, 6).At(0.12f, 0.22f, 0.48f));

    /// <summary>
    /// The stalks alternate between two columns, and numbers 0, 3 and 6 bloom in the second colour.
    /// Their uneven heights depend on i alone, so beds differ only in colour.
    /// </summary>
    public static Model Tulips(Color first, Color second) => Of(
        Dome(0.6f, Brown, 7).Scaled(0.65f, 0.2f, 1.2f).Without(Vector3.Down),
        Many(8, i => Of(
            Post(0.018f, 0.38f, Green, 3), Blossom(i % 3 == 0 ? second : first).Scaled(1, 1.4f, 1).At(0, 0.42f, 0))
            .At(i % 2 * 0.26f - 0.13f, 0.08f * Noise.Hash(i), -0.52f + 0.15f * i)));

    /// <summary>
    /// Each crown uses seed, seed + 5 and seed + 9. Seeds 1 to 4 give 1-4, 6-9 and 10-13 with no
    /// clash, but a fifth would reuse 10.
    /// </summary>
    static Model BroadTree(Color leaves, int seed) => Of(
        Lathe(Brown, 6, (0.3f, 0), (0.18f, 0.35f), (0.15f, 2.1f)),
        Rod(new(0, 1.3f, 0), new(0.1f, 2.1f, 0.7f), 0.08f, Brown, 4),
        Clump(1.2f, leaves, seed).At(0, 3, -0.1f),
        Clump(0.8f, leaves.Shaded(1.08f), seed + 5, 6).At(0.3f, 2.5f, 0.85f),
        Clump(0.72f, leaves.Shaded(0.92f), seed + 9, 6).At(0.35f, 2.35f, -0.85f));

    static Model Fir() => Of(
        Post(0.16f, 0.8f, Brown),
        Many(3, i => Cone(1.25f - 0.3f * i, 1.6f, Pine.Mixed(Green, 0.2f + 0.15f * i), 7).Turned(0, 25 * i, 0)
            .At(0, 1.5f + i * 0.95f, 0)));

    /// <summary>
    /// The blossoms sit 0.5 from the point (0, 0.33, 0), which are the radius and centre of Bush's
    /// larger clump.
    /// </summary>
    static Model Roses() =>
        Many(6, i => Blossom(Pink).At(0, 0.5f, 0).Turned(25 + 9 * i, 30 + 140 * i, 0).At(0, 0.33f, 0));

    static Model Toadstools() => Along(3, 0.3f, i => Of(
        Post(0.05f, 0.2f, Cream, 5),
        Dome(0.17f, Red, 6).Scaled(1, 0.75f, 1).At(0, 0.18f, 0),
        Blossom(White).Scaled(0.4f).At(0.1f, 0.26f, 0).Around(3)).Scaled(1.4f - 0.35f * i).At(0.2f * (i % 2), 0, 0));
}
