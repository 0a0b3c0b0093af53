/*
 * Builds the sights of the park and registers them with a StreetKit. Register ties each prop name
 * and its tags to a builder, and the kit holds these as delegates. Pond, Bandstand, Picnic and
 * BalloonCart only return a Model, while Grove, Fountain and Windmill work on the Plot themselves,
 * because they add planting spots or live nodes. Positions are local to the plot, with the ground
 * at y = 0, and the fountain and pond share one water colour.
 */
using static Plodrakin.Content.CityFacades;
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The park's sights.</summary>
static class CityPark
{
    /// <summary>
    /// The fountain's basins and the pond both use this colour, and the pond's darker middle is
    /// mixed from it, so a change here shows in both.
    /// </summary>
    static readonly Color Water = Sky.Mixed(Teal, 0.25f);

    /// <summary>
    /// Fountain and Windmill need the plot that Landmark returns, so they are wrapped in lambdas.
    /// Picnic and BalloonCart answer to the same tag, so either can fill a "Pastime" place.
    /// </summary>
    public static void Register(StreetKit kit)
    {
        kit.Prop("Grove", "Lot Area:Park", Grove);
        kit.Prop("Fountain", "Fountain", plot => Fountain(plot.Landmark("Fountain")));
        kit.Prop("Statue", "Statue", plot => plot.Add(Statue()).Landmark("Statue"));
        kit.Prop("Windmill", "Windmill", plot => Windmill(plot.Landmark("Windmill")));
        kit.Prop("Pond", "Pond", Pond);
        kit.Prop("Bandstand", "Bandstand", Bandstand);
        kit.Prop("Picnic", "Pastime", Picnic);
        kit.Prop("BalloonCart", "Pastime", BalloonCart);
    }

    /// <summary>
    /// Only the hedge is fixed here. The trees and shrubs are requested by tag, and CityPlants
    /// registers the props that carry "Tree" and "Shrub".
    /// </summary>
    static void Grove(Plot plot)
    {
        plot.Add(CityPlants.Hedge(3.6f, 0.65f).At(-0.3f, 0, 0));
        plot.Spots("Tree", new(-2, 0, -0.8f), new(-5.5f, 0, 0.9f)).Scattered(0.5f, 0.7f).Resized(1.25f).Mirrored();
        plot.Slot("Shrub", -1.4f, 0, 1.4f).Scattered(0.3f, 0.4f);
    }

    /// <summary>
    /// Lathe profiles are (radius, height) pairs. The basin climbs to its rim and comes back down
    /// inside, where the wall is about 1.82 wide at y = 0.4, so the water disc of 1.84 just cuts
    /// into it and leaves no gap.
    /// </summary>
    static void Fountain(Plot plot)
    {
        plot.Add(
            Disc(3, Sand, 16).At(0, 0.004f, 0),
            Lathe(Silver, 12, (2.1f, 0), (2.1f, 0.4f), (2.2f, 0.5f), (1.85f, 0.52f), (1.8f, 0.3f)),
            Disc(1.84f, Water.AsLamp()).At(0, 0.4f, 0),
            Lathe(Cream, 10, (0.45f, 0.3f), (0.22f, 0.7f), (0.25f, 1.15f), (1, 1.45f), (1, 1.55f)).Topped(Water, 0.99f),
            Lathe(Cream, 8, (0.18f, 1.5f), (0.13f, 2), (0.5f, 2.2f), (0.5f, 2.28f)).Topped(Water, 0.99f));
        // The spray starts at y = 2.25, inside the top bowl. A blossom is 0.18 across, so scaling
        // it by 6 gives a mesh about one unit wide and Size reads as the width of a drop. At 45
        // drops a second, each living 1.25 seconds, about 56 are in the air at once.
        plot.At(0, 2.25f, 0).Live("Spray", new ParticleSystem
        {
            Material = Materials.World,
            Mesh = CityPlants.Blossom(White.AsLamp()).Scaled(6).ToMesh("Drop"),
            Loops = true,
            Prewarm = true,
            WorldSpace = false,
            EmissionRate = 45,
            Shape = EmitterShape.Cone(20, 0.05f),
            Lifetime = 1.25f,
            Speed = (2.8f, 3.4f),
            Size = (0.1f, 0.17f),
            Gravity = 7.5f,
            Colors = [Ice, White, Sky],
        });
    }

    // A monument to the first step.
    static Model Statue()
    {
        Color bronze = Gold.Mixed(Tan, 0.25f);
        // The inner group is built with its back edge at z = 0 and tilted before it is moved, so
        // it pivots on that edge. It is then set at 1.08, just under the plinth's top at 1.1, to
        // leave no gap.
        return Of(
            Disc(2.4f, Sand, 14).At(0, 0.004f, 0),
            Block(2.1f, 0.25f, 2.9f, Stone, 0.05f),
            Block(1.4f, 1.1f, 2.2f, Silver, 0.07f),
            Board(0.9f, 0.4f, 0.04f, bronze).At(0.7f, 0.68f, 0),
            Of(
                Box(0.8f, 0.16f, 1.9f, bronze.Shaded(0.8f), 0.06f).At(0, 0.08f, 0.95f),
                Box(0.74f, 0.55f, 1.8f, bronze, 0.22f).At(0, 0.38f, 0.95f),
                Cone(0.36f, 1.3f, bronze, 8, 0.42f).At(0, 1.1f, 0.45f),
                Cylinder(0.48f, 0.22f, Butter, 8, 0.05f).At(0, 1.75f, 0.45f),
                Box(0.5f, 0.06f, 0.08f, Butter).At(0, 0.68f, 1.2f).Repeated(3, 0, 0.1f, -0.16f),
                Cutout(Cream, 0.08f, (0.5f, 1), (0.45f, 1.35f), (-0.5f, 1.85f), (-0.2f, 1.4f), (-0.4f, 1.35f),
                    (-0.05f, 1.05f)).At(0.44f, 0, 0).MirroredX())
                .Turned(-14, 0, 0).At(0, 1.08f, -0.8f));
    }

    /// <summary>
    /// The wall narrows from 1.7 to 1.1 over a height of 3.9, a lean of nearly 9 degrees, so the
    /// door and windows are tipped by 7 and 8 degrees to lie along it.
    /// </summary>
    static void Windmill(Plot plot)
    {
        plot.Add(
            Lathe(Cream, 8, (1.7f, 0), (1.1f, 3.9f)),
            Lathe(Brick, 8, (1.8f, 0), (1.72f, 0.6f)),
            Lathe(Red, 8, (1.35f, 3.8f), (1.1f, 4.6f), (0, 5.3f)),
            Door(Blue).Scaled(0.8f).Turned(0, 0, 7).At(1.66f, 0, 0),
            Window(0.45f, 0.55f, Glass).Turned(0, 0, 8).At(1.22f, 2.55f, 0).Around(4),
            Along(4, 1.5f, i => CityPlants.Tulips(i % 2 == 0 ? Red : Pink, Yellow).At(2.7f, 0, 0)));

        // The arm is 2.7 long and centred at 1.35, which puts its inner end on the origin, the
        // point the sails turn about.
        Model sail = Of(Box(0.08f, 2.7f, 0.1f, Brown).At(0, 1.35f, 0),
            Box(0.03f, 0.42f, 0.62f, White).At(0, 0.95f, 0.36f).Repeated(4, 0, 0.5f, 0));
        Model sails = Of(
            Many(4, i => sail.Turned(90 * i, 0, 0)), Rod(new(-0.8f, 0, 0), new(0.15f, 0, 0), 0.18f, Brown));
        // The clip finds its target by name, so "Sails" must match the child made below. A full
        // turn ends in the pose it began with, so the loop shows no jump.
        AnimationClip turning = new AnimationClip("Turn") { Loops = true }
            .Rotation("Sails", (0, Vector3.Zero), (9, new Vector3(-360, 0, 0)));
        // The axle reaches from 0.8 behind the hub to 0.15 in front, so it starts inside the cap.
        // The sail tips pass 4.2 - 2.7 = 1.5 above the ground.
        plot.At(1.75f, 4.2f, 0).Live("Hub", new AnimationPlayer { Clips = [turning], PlayOnEnable = true })
            .Child("Sails")
            .With(new MeshFilter { Mesh = sails.ToMesh("Sails") }, new MeshRenderer { Material = Materials.World });
    }

    static Model Pond()
    {
        Model duck = Of(
            Sphere(0.2f, White, 6).Scaled(1, 0.75f, 1.4f).At(0, 0.08f, 0),
            Sphere(0.12f, White, 5).At(0, 0.32f, 0.18f),
            Box(0.1f, 0.04f, 0.14f, Orange).At(0, 0.3f, 0.32f));
        Model reeds = Many(5,
            i => Of(Post(0.015f, 0.8f, Green, 3), Post(0.04f, 0.22f, Brown, 4).At(0, 0.7f, 0)).Turned(12, 72 * i, 0));
        // The sand and the two waters lie at rising heights (0.004, 0.012, 0.02) so that no two
        // share a plane. The ducklings are the duck repainted: only white turns yellow, so the
        // beak stays orange. The stones step evenly in z while x grows with i * i, which bends
        // their row along the shore.
        return Of(
            Disc(2.75f, Sand, 14).Scaled(1, 1, 1.75f).At(0, 0.004f, 0),
            Disc(2.45f, Water, 14).Scaled(1, 1, 1.8f).At(0, 0.012f, 0),
            Disc(1.6f, Water.Mixed(Blue, 0.3f), 10).Scaled(1, 1, 1.9f).At(-0.1f, 0.02f, 0),
            duck.At(1.1f, 0, 0.6f),
            duck.Painted((_, _, own) => own == White ? Yellow : own).Scaled(0.55f).At(1.2f, 0, -0.1f)
                .Repeated(3, 0.1f, 0, -0.45f),
            Many(4, i => Of(Disc(0.28f, Green, 7), CityPlants.Blossom(Pink).At(0, 0.06f, 0))
                .At(1 - 0.7f * i, 0.03f, 2.6f - 0.5f * (i % 2))),
            reeds.At(-1.2f, 0, -3.5f), reeds.At(1.4f, 0, 3.5f), reeds.At(-2.2f, 0, 1),
            Many(5, i => Clump(0.25f + 0.06f * (i % 3), Stone, i, 5)
                .At(-2.5f + 0.12f * i * i, 0.08f, -0.8f - 0.75f * i)));
    }

    /// <summary>
    /// Half a step of 22.5 degrees puts the posts on the corners of the octagon, and the rails at
    /// 2.03 then run midway between them. Where drops what lies at x = 1.6 or beyond, which opens
    /// the rail above the step.
    /// </summary>
    static Model Bandstand() => Of(
        Lathe(Cream, 8, (2.5f, 0), (2.5f, 0.5f)).Topped(Tan),
        Block(0.9f, 0.25f, 1.6f, Silver).At(2.5f, 0, 0),
        Post(0.07f, 2.9f, White).At(0, 0, 2.2f).Around(8).Turned(0, 22.5f, 0),
        Box(1.65f, 0.07f, 0.06f, White).At(0, 1.2f, 2.03f).Around(8).Where(at => at.X < 1.6f),
        Lathe(Teal, 8, (2.8f, 2.8f), (2.8f, 2.98f), (1, 3.6f), (0.08f, 4.5f)),
        Sphere(0.09f, Butter.AsLamp(), 4).At(0, 2.68f, 2.55f).Around(16),
        Sphere(0.16f, Gold, 6).At(0, 4.55f, 0),
        Of(Cylinder(0.45f, 0.4f, Red).Topped(White), Cylinder(0.48f, 0.06f, Gold).At(0, 0.16f, 0)).Turned(0, 0, -90)
            .At(0, 0.98f, 0.5f),
        Lathe(Gold, 8, (0.2f, 0.5f), (0.1f, 1), (0.14f, 1.3f), (0.36f, 1.55f)).At(0.3f, 0, -0.7f));

    /// <summary>
    /// Adding the row number i / 4 shifts the colours by one in each row, so the cloth is chequered
    /// and not striped: squares 3 and 4 are both white, but lie at opposite ends of their rows.
    /// </summary>
    static Model Picnic() => Of(
        Many(16, i => Model.Plane(0.4f, 0.4f, (i + i / 4) % 2 == 0 ? Red : White)
            .At(i % 4 * 0.4f - 0.6f, 0.01f, i / 4 * 0.4f - 0.6f)),
        Block(0.35f, 0.28f, 0.5f, Tan, 0.04f).At(-0.3f, 0, 0.3f),
        Torus(0.2f, 0.025f, Wood, 8, 3).Turned(0, 0, 90).At(-0.3f, 0.28f, 0.3f),
        Post(0.2f, 0.15f, Pink, 8).Topped(Cream).At(0.25f, 0, -0.25f)).Turned(0, 20, 0);

    static Model BalloonCart()
    {
        Color[] colors = [Red, Yellow, Blue, Pink, Lime];
        // String and balloon both take their place from here, so they meet. The z values run from
        // -0.6 to 0.6 for five balloons; another colour would need a new start to stay centred.
        Vector3 Float(int i) => new(0.25f * (i % 2), 2.3f + 0.4f * (i % 2), -0.6f + 0.3f * i);
        return Of(
            Block(0.7f, 0.65f, 1.2f, Pink, 0.06f).Topped(Cream).At(0, 0.3f, 0),
            Cylinder(0.28f, 0.06f, White).Turned(0, 0, 90).At(0.38f, 0.28f, 0.3f).MirroredX().MirroredZ(),
            Many(colors.Length, i => Of(
                Rod(new(0, 0.9f, 0), Float(i), 0.008f, White, 3),
                Sphere(0.24f, colors[i], 7).Scaled(1, 1.2f, 1).At(Float(i)))));
    }
}
