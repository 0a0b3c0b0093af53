/*
 * Makes the small models of the snowy village, from firs and parcels to lanterns and penguins.
 * Register ties them to slot names, the words in the second argument, which the street asks for
 * with Slot and Row. Several are also public, so that HolidayBuildings and HolidayStreet can set
 * them into larger scenes. Variation comes from a seed or size passed in, and the one shared field
 * is the list of wrapping colours, used for parcels, garland bulbs and tree baubles alike.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The small things of the snowy village.</summary>
static class HolidayProps
{
    /// <summary>
    /// Decorated, Garland and Parcel index this with % 6, so a shorter list would throw and a
    /// longer one would leave its tail unused. Parcel also relies on Gold being at index 2.
    /// </summary>
    static readonly Color[] Wrappings = [Red, Teal, Gold, Purple, Pink, Blue];

    public static void Register(StreetKit kit)
    {
        for (int i = 0; i < 3; i++)
        {
            // A for loop has one i for all its passes, so a builder run after the loop would see
            // 3. The copy gives each builder its own value.
            int seed = i;
            kit.Prop($"Fir{i}", "Fir", () => Fir(2.4f + 0.6f * seed, Pine.Mixed(Teal, 0.15f * seed)));
            kit.Prop($"Drift{i}", "Drift Verge*0.5", () => Drift(seed));
            kit.Prop($"Mountain{i}", "Mountain", () => Mountain(9 + 2.5f * seed, seed));
            kit.Prop($"Parcels{i}", "Verge*0.5", () => Parcels(seed));
        }
        // This one takes the plot instead of returning a model, because it adds a pool of light as
        // well as the shape.
        kit.Prop("Lantern", "Lantern", plot => plot.Add(Lantern()).LightPool(1.5f, Orange.Shaded(0.45f)));
        kit.Prop("Snowman", "Verge", () => Snowman().Scaled(0.8f));
        kit.Prop("Cane", "Verge", Cane);
        kit.Prop("Sledge", "Verge", Sledge);
        kit.Prop("Penguin", "Verge Skater", Penguin);
        kit.Prop("Logs", "Verge*0.5", Logs);
        kit.Prop("Sapling", "Verge", () => Decorated(1.3f));
    }

    /// <summary>
    /// The tiers start at 0.16, 0.39 and 0.62 of the height and rise 0.38 each, so the top tip
    /// lands exactly at the full height. The trunk reaches 0.25, which hides its end inside the
    /// lowest tier.
    /// </summary>
    public static Model Fir(float height, Color needles) => Post(0.05f * height, 0.25f * height, Brown)
        + Many(3, tier =>
    {
        float radius = height * (0.33f - 0.08f * tier);
        float rise = height * 0.38f;
        // The snow limit of 0.4 lies just above the profile's knee at 0.38, so the skirt below the
        // knee keeps the needle colour and the cone above it turns white.
        return Lathe(needles, 7, (radius, 0), (radius * 0.62f, rise * 0.38f), (0, rise))
            .Painted((middle, _, own) => middle.Y > rise * 0.4f ? Snow : own)
            .Turned(0, 25 * tier, 0).At(0, height * (0.16f + 0.23f * tier), 0);
    });

    /// <summary>
    /// Integer division by 5 picks the tier, so five baubles sit 72 degrees apart on each, with
    /// every tier turned 30 further. They are moved out before they are turned, which swings them
    /// round the trunk. Their height and radius follow the tiers in Fir and must change along with
    /// them.
    /// </summary>
    public static Model Decorated(float height) => Of(
        Fir(height, Pine),
        Many(15, i => Sphere(0.032f * height, Wrappings[i % 6].AsGlowing(), 5)
            .At(0, height * (0.19f + 0.23f * (i / 5)), height * (0.3f - 0.075f * (i / 5)))
            .Turned(0, 72 * i + 30 * (i / 5), 0)),
        Star(0.1f * height, 0.045f * height, 0.03f * height, Yellow.AsGlowing()).Turned(0, 90, 0)
            .At(0, 1.04f * height, 0));

    /// <summary>A sagging string of bulbs along the street, hung at y = 0.</summary>
    public static Model Garland(float length, float sag = 0.35f)
    {
        // The cast rounds down: a length of 3.7 gives 8.88, so 8 bulbs.
        int count = (int)(length * 2.4f);
        // A parabola that is 0 at both ends and -sag at share 0.5, where 4 * 0.5 * 0.5 is 1. It
        // runs along z, centred on 0.
        Vector3 PointAt(float share) => new(0, -sag * 4 * share * (1 - share), length * (share - 0.5f));
        // The half step centres each bulb in its share of the string, so none hangs on an end. The
        // drop of 0.06 equals the bulb's radius, so it hangs just under the string.
        return Tube(Pine, 3, [.. Enumerable.Range(0, 7).Select(i => (PointAt(i / 6f), 0.018f))])
            + Many(count, i =>
                Sphere(0.06f, Wrappings[i % 6].Mixed(White, 0.25f).AsGlowing(), 4)
                    .At(PointAt((i + 0.5f) / count) + Vector3.Down * 0.06f));
    }

    /// <summary>
    /// The seed must not be negative, since the remainder would then be a negative index. The
    /// ribbon is slightly larger than the box so that it shows on the surface.
    /// </summary>
    public static Model Parcel(float size, int seed)
    {
        // Index 2 is the Gold wrapping, the one case where the ribbon is Red rather than Butter.
        Color ribbon = seed % 6 == 2 ? Red : Butter;
        return Of(
            Block(size, size * 0.85f, size, Wrappings[seed % 6], size * 0.06f),
            Block(size * 1.03f, size * 0.87f, size * 0.18f, ribbon).Around(4),
            Cone(size * 0.14f, size * 0.3f, ribbon, 5).Turned(-110, 0, 0).At(0, size * 0.95f, size * 0.14f)
                .MirroredZ());
    }

    /// <summary>
    /// Seed offsets of 0, 2 and 4 keep the three wrappings different for any seed: 0 gives Red,
    /// Gold and Pink. The smallest parcel rests at 0.39, just above the first one's lid at 0.45 *
    /// 0.85 = 0.38.
    /// </summary>
    public static Model Parcels(int seed) => Of(
        Parcel(0.45f, seed).Turned(0, 15, 0), Parcel(0.33f, seed + 2).Turned(0, -20, 0).At(0.1f, 0, 0.48f),
        Parcel(0.26f, seed + 4).Turned(0, 40, 0).At(0, 0.39f, 0));

    public static Model Snowman() => Of(
        Sphere(0.45f, Snow).At(0, 0.36f, 0),
        Sphere(0.33f, Snow).At(0, 0.92f, 0),
        Sphere(0.26f, Snow).At(0, 1.38f, 0),
        Torus(0.21f, 0.07f, Red, 8, 4).At(0, 1.17f, 0),
        Board(0.13f, 0.36f, 0.05f, Red).At(0.29f, 0.98f, 0.14f),
        Cone(0.055f, 0.3f, Orange, 5).Turned(0, 0, -90).At(0.38f, 1.37f, 0),
        Of(
            Sphere(0.035f, Ink, 5).At(0.22f, 1.47f, 0.09f),
            Rod(new(0, 1, 0.28f), new(0.05f, 1.3f, 0.72f), 0.022f, Brown, 4)).MirroredZ(),
        Lathe(Charcoal, 8, (0.29f, 1.56f), (0.29f, 1.6f), (0.17f, 1.6f), (0.19f, 1.88f)));

    /// <summary>
    /// The parts stack by height: the post ends at 2.3, the glass fills 2.3 to 2.64 and the snow
    /// cap starts there.
    /// </summary>
    static Model Lantern() => Of(
        Lathe(Charcoal, 6, (0.12f, 0), (0.05f, 0.3f), (0.04f, 2.3f)),
        Cone(0.12f, 0.34f, Butter.AsGlowing(), 4, topRadius: 0.2f).At(0, 2.47f, 0),
        Cone(0.29f, 0.2f, Snow, 4).At(0, 2.74f, 0),
        Torus(0.15f, 0.05f, Green, 8, 4).Turned(0, 0, 90).At(0.08f, 1.7f, 0),
        Sphere(0.055f, Red, 5).At(0.14f, 1.56f, 0));

    /// <summary>
    /// The sign term places the heaps at z = 0, 0.3 and -0.6, each smaller than the last. They sink
    /// 0.03 so that no roughened rim floats.
    /// </summary>
    static Model Drift(int seed) =>
        Many(3, i =>
            Dome(0.45f - 0.1f * i, Snow, 7).Roughened(0.025f, seed + i).Scaled(0.9f, 0.55f, 1.3f)
                .At(0.1f * i, -0.03f, (i % 2 * 2 - 1) * 0.3f * i));

    /// <summary>
    /// The profile starts at y = -1 to bury the foot. The snow line tilts with z: at height 9 it is
    /// 3.78 in the middle and 4.78 at z = 5.
    /// </summary>
    static Model Mountain(float height, int seed) =>
        Lathe(
            Slate.Mixed(Lilac, 0.4f), 7, (height * 1.1f, -1), (height * 0.62f, height * 0.35f),
            (height * 0.36f, height * 0.6f), (0, height))
            .Roughened(0.7f, seed).Painted((middle, _, own) =>
                middle.Y > height * 0.42f + middle.Z * 0.2f ? Snow : own);

    /// <summary>
    /// The hook starts at step 1, as step 0 would repeat the shaft's last point, and ends at 3.5
    /// radians, a little past a half circle. Above 1.02 the stripes count z as well as y, because
    /// height alone stops growing over the crown.
    /// </summary>
    static Model Cane() => Tube(White, 6, [
            .. Enumerable.Range(0, 7).Select(i => (new Vector3(0, 0.17f * i, 0), 0.06f)),
            .. Enumerable.Range(1, 5).Select(i =>
                (new Vector3(0, 1.02f + 0.22f * MathF.Sin(i * 0.7f), 0.22f - 0.22f * MathF.Cos(i * 0.7f)), 0.06f))])
        .Painted((middle, _, own) => (int)((middle.Y + (middle.Y > 1.02f ? middle.Z : 0)) / 0.17f) % 2 == 0 ? Red : own)
        .Turned(-6, 0, 0);

    static Model Sledge() => Of(
        Tube(
            Red, 4, (new(0, 0.03f, -0.5f), 0.03f), (new(0, 0.03f, 0.45f), 0.03f), (new(0, 0.15f, 0.62f), 0.03f),
            (new(0, 0.3f, 0.52f), 0.03f)).At(0.2f, 0, 0).MirroredX(),
        Block(0.44f, 0.18f, 0.05f, Red).At(0, 0, 0.25f).MirroredZ(),
        Box(0.5f, 0.05f, 0.85f, Tan, 0.015f).At(0, 0.2f, 0),
        Parcel(0.36f, 1).At(0, 0.22f, -0.1f));

    static Model Penguin() => Of(
        Capsule(0.22f, 0.72f, Charcoal, 8).Standing(),
        Sphere(0.18f, White, 8).Scaled(0.7f, 1.3f, 0.95f).At(0.115f, 0.3f, 0),
        Cone(0.05f, 0.14f, Orange, 4).Turned(0, 0, -90).At(0.26f, 0.53f, 0),
        Of(
            Sphere(0.04f, White, 5).At(0.17f, 0.6f, 0.08f),
            Box(0.18f, 0.04f, 0.11f, Orange).At(0.14f, 0.02f, 0.1f),
            Sphere(0.1f, Charcoal, 6).Scaled(0.8f, 1.8f, 0.35f).Turned(-30, 0, 0).At(0, 0.33f, 0.27f)).MirroredZ(),
        Cone(0.17f, 0.26f, Teal, 7).At(0, 0.79f, 0),
        Sphere(0.055f, White, 5).At(0, 0.93f, 0));

    static Model Logs()
    {
        // The turn lays the log along x with its sand-coloured cut end facing the street.
        Model log = Cylinder(0.13f, 0.7f, Wood, 7).Topped(Sand).Turned(0, 0, -90);
        return Of(
            Along(3, 0.26f, _ => log).At(0, 0.12f, 0),
            Along(2, 0.26f, _ => log).At(0, 0.34f, 0),
            Box(0.62f, 0.12f, 0.5f, Snow, 0.05f).At(0, 0.49f, 0));
    }
}
