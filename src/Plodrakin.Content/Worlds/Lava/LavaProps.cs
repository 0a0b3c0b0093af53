/*
 * Models the scenery of the lava street. Register supplies the repeated pieces by slot name:
 * seeded crusts, stacks and volcanoes, and single props for the ledge. Temple, Idol, Skeleton,
 * Camp and Mine are public sights that LavaStreet places itself. Several pieces that sit in the
 * lava take their base from Volcanic.Level, while the ledge props are built up from about y = 0.
 * Seeds feed the noise, so a variant keeps its shape whenever it is built again.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>What stands in and beside the lava.</summary>
static class LavaProps
{
    static readonly Color Bone = Cream.Shaded(0.95f);
    static readonly Color Carved = Sand.Mixed(Brick, 0.35f);

    public static void Register(StreetKit kit)
    {
        for (int i = 0; i < 3; i++)
        {
            // The copy keeps the value for builders that run after the loop, when i itself would
            // be 3.
            int seed = i;
            kit.Prop($"Crust{i}", "Crust", () =>
                Cylinder(0.3f, 0.1f, Volcanic.Rock, 6).Roughened(0.045f, seed).Scaled(0.8f, 1, 1.3f)
                    .At(0, Volcanic.Level, 0));
            kit.Prop($"Stack{i}", "Stack", () => Stack(seed));
            kit.Prop($"Volcano{i}", "Peak", () => Volcano(9 + 2.5f * seed, seed));
        }
        // Shares the Crust slot, so bubbles can turn up wherever a crust could. The domes shrink
        // from 0.16 to 0.08 along z.
        kit.Prop("Bubbles", "Crust", () =>
            Many(3, i => Dome(0.16f - 0.04f * i, Yellow.AsGlowing(), 7).At(0.12f * i, Volcanic.Level, 0.26f * i)));
        kit.Prop("Amethyst", "Ledge Crystal", () => Crystals(Purple.Mixed(Pink, 0.3f), 1));
        kit.Prop("Beryl", "Ledge Crystal", () => Crystals(Teal.Mixed(Mint, 0.3f), 2));
        kit.Prop("Snag", "Ledge", Snag);
        kit.Prop("Vent", "Ledge", Vent);
        kit.Prop("Embercaps", "Ledge", Embercaps);
        kit.Prop("Brazier", "Ledge*0.5 Fire", Brazier);
        kit.Prop("Warning", "Ledge*0.5", Warning);
    }

    /// <summary>
    /// The first crystal stands nearly upright at 1.2 times the size, and the other four lean 32
    /// degrees at quarter turns around it. Colour is worked out from the facing before any turn, so
    /// facets of one crystal differ: one facing up takes 0.3 white, one facing +x is shaded by 1
    /// instead of 0.85. The profile starts at -0.1 to hide the foot when it leans.
    /// </summary>
    public static Model Crystals(Color color, int seed) => Many(5, i =>
        Lathe(color, 5, (0.07f, -0.1f), (0.12f, 0.55f), (0, 0.78f))
            .Painted((_, facing, own) =>
                own.Mixed(White, 0.3f * MathF.Abs(facing.Z) + 0.3f * facing.Y).Shaded(0.85f + 0.15f * facing.X)
                    .AsGlowing())
            .Scaled(i == 0 ? 1.2f : 0.55f + 0.3f * Noise.Hash(i, seed)).Turned(i == 0 ? 4 : 32, 90 * i + 20 * seed, 0));

    /// <summary>
    /// All three steps start at the lava, each 0.3 taller and 0.6 narrower than the one before. The
    /// pillars stand at z = -2.4, -0.8, 0.8 and 2.4, and the last is a stump, so beam and pediment
    /// are centred on -0.8 to rest on the first three. The fallen pillar's centre at 1.2 is the
    /// floor's 0.9 plus its radius.
    /// </summary>
    public static Model Temple() => Of(
        Many(3, i =>
            Block(4.6f - 0.6f * i, 0.9f + 0.3f * i, 7.4f - 0.6f * i, Carved.Shaded(0.8f + 0.07f * i), 0.06f)
                .At(0, Volcanic.Level, 0)),
        Along(4, 1.6f, i => Pillar(i == 3 ? 1.1f : 2.5f)).At(1, 0.9f, 0),
        Box(1, 0.45f, 4.4f, Carved, 0.06f).At(1, 3.62f, -0.8f),
        Cutout(Carved.Shaded(0.92f), 0.8f, (-2.2f, 0), (-0.2f, 1), (0.7f, 0.6f), (1.1f, 0)).At(1, 3.85f, -0.8f),
        Roundel(0.26f, Volcanic.Hot, 8).At(1.42f, 4.25f, -1),
        Block(0.5f, 2.2f, 5.4f, Carved.Shaded(0.6f), 0.06f).At(-1.1f, 0.9f, 0),
        Cylinder(0.3f, 1.2f, Carved, 8).Turned(90, 30, 0).At(0.2f, 1.2f, 2));

    public static Model Idol()
    {
        // Only the +z half of the face is modelled here, a glowing board with a tilted brow over
        // it. The mirror in the final assembly makes the other eye and ear.
        Model eye = Board(0.75f, 0.5f, 0.06f, Yellow.AsGlowing(), 0.02f).At(1.25f, 2.5f, 0.68f)
            + Board(1.05f, 0.26f, 0.3f, Carved.Shaded(0.8f), 0.06f).Turned(-14, 0, 0).At(1.2f, 2.95f, 0.68f);
        Model ear = Torus(0.4f, 0.13f, Gold, 8, 5).Turned(0, 0, 90).At(0.4f, 1.5f, 1.72f)
            + Box(0.6f, 1.1f, 0.4f, Carved, 0.1f).At(0.4f, 2.2f, 1.6f);
        // The crest is tallest in the middle: the distance from index 2 gives heights of 0.7,
        // 0.95, 1.2, 0.95 and 0.7. Another number of spikes needs another middle index.
        return Of(
            Block(2.5f, 4.2f, 3, Carved, 0.3f).At(0, Volcanic.Level, 0),
            Along(5, 0.6f, i => Cone(0.34f, 1.2f - 0.25f * Math.Abs(i - 2), Teal, 4).Standing(3.55f).At(0.7f, 0, 0)),
            (eye + ear).MirroredZ(),
            Box(0.6f, 0.9f, 0.7f, Carved.Shaded(1.08f), 0.1f).Tapered(0.4f, 0.5f).At(1.3f, 2, 0),
            Board(1.7f, 0.75f, 0.05f, Ink).At(1.25f, 1, 0),
            Along(4, 0.4f, _ => Board(0.3f, 0.22f, 0.12f, Bone, 0.03f)).At(1.25f, 1.28f, 0),
            Volcanic.Fall(1.1f, 0.9f).At(1.4f, 0, 0));
    }

    public static Model Skeleton()
    {
        // One side is drawn and mirrored into an arch. The scale leaves z alone, and the vertebra
        // is added after it, so its size stays fixed while its height of 2.2 * size follows the
        // arch.
        Model Rib(float size) => Tube(
            Bone, 5, (new(-1.5f, -0.7f, 0), 0.06f), (new(-1.6f, 0.8f, 0), 0.1f), (new(-0.9f, 1.9f, 0), 0.12f),
            (new(0, 2.2f, 0), 0.14f))
            .MirroredX().Scaled(size, size, 1) + Box(0.4f, 0.4f, 0.8f, Bone, 0.1f).At(0, 2.2f * size, 0);
        // The snout points to +z, but the eye is only on the +x side, the one turned towards the
        // street.
        Model skull = Of(
            Box(1.4f, 1.3f, 1.5f, Bone, 0.25f),
            Box(1, 0.6f, 1.4f, Bone, 0.15f).At(0, -0.2f, 1.2f),
            Along(4, 0.3f, _ => Cone(0.1f, 0.3f, White, 4).Turned(180, 0, 0)).At(0.38f, -0.6f, 1.25f),
            Roundel(0.28f, Ink, 8).At(0.71f, 0.12f, 0.2f),
            Roundel(0.1f, Volcanic.Hot, 6).At(0.72f, 0.1f, 0.26f),
            Tube(Sand, 5, (new(0.45f, 0.5f, -0.3f), 0.2f), (new(0.6f, 1.1f, -0.7f), 0.13f), (new(0.6f, 1.4f, -1.4f), 0))
                .MirroredX());
        // The sine swells the rib cage: about 0.59 at the tail, 1.04 in the middle and 0.81 beside
        // the skull, which sits past the last rib at z = 2.85.
        return Along(7, 0.95f, i => Rib(0.45f + 0.6f * MathF.Sin((i + 0.6f) * 0.38f)))
            + skull.Turned(8, 18, 0).At(0.2f, 0.6f, 4.2f);
    }

    /// <summary>Somebody is on holiday here.</summary>
    public static Model Camp() => Of(
        Wedge(2, 1.6f, 1.9f, Teal).Turned(0, 90, 0).Standing().At(-0.6f, 0, -1.2f),
        Cutout(Ink, 0.02f, (-0.45f, 0), (0, 1.15f), (0.45f, 0)).At(0.36f, 0, -1.2f),
        Post(0.03f, 1.9f, Cream).At(0.2f, 0, 1.2f),
        Cone(1, 0.4f, White, 10).Painted((middle, _, own) =>
            (int)(MathF.Atan2(middle.X, middle.Z) / Calc.Pi * 5 + 5.5f) % 2 == 0 ? Red : own).At(0.2f, 2, 1.2f),
        Block(0.5f, 0.35f, 0.7f, Sky, 0.05f).At(0.6f, 0, 0.4f),
        Box(0.54f, 0.1f, 0.74f, White, 0.03f).At(0.6f, 0.39f, 0.4f),
        Along(2, 0.5f, i =>
            Rod(new(0.6f, 0, 0), new(1.9f, 0.7f, 0), 0.02f, Tan)
                + Cylinder(0.12f, 0.22f, i == 0 ? Blush : Tan, 8, 0.03f)
                .Turned(0, 0, -62).At(1.85f, 0.67f, 0)).At(0, 0, 1.9f));

    public static Model Mine()
    {
        // The crossbar's top is 1.15, which is where the rails begin, and the feet reach down to
        // -0.7.
        Model trestle = Rod(new(0.6f, -0.7f, 0), new(0.35f, 1.1f, 0), 0.08f, Brown, 4).MirroredX()
            + Box(1.2f, 0.1f, 0.2f, Wood).At(0, 1.1f, 0);
        // The wheels' lowest point is 1.38 - 0.16 = 1.22, level with the rail's top to within
        // 0.01. Gold lumps alternate between x = -0.15 and 0.15 to fill the cart.
        Model cart = Of(
            Box(0.7f, 0.6f, 1, Slate, 0.05f).Tapered(1.25f, 1.25f).At(0, 1.7f, 0),
            Many(4, i => Clump(0.24f, Gold.AsGlowing(), i, 5).At(0.15f * (i % 2 * 2 - 1), 2.02f, 0.22f * i - 0.33f)),
            Cylinder(0.16f, 0.86f, Ink, 8).Turned(0, 0, 90).At(0, 1.38f, 0.3f).MirroredZ());
        // Ten trestles at 1.1 span 9.9, so the rails of 10.6 run on a little beyond the first and
        // last. The same cart model is placed twice, 1.5 apart.
        return Of(
            Along(10, 1.1f, _ => trestle),
            Box(0.07f, 0.08f, 10.6f, Silver).At(0.35f, 1.19f, 0).MirroredX(),
            cart.At(0, 0, -1),
            cart.At(0, 0, 0.5f));
    }

    /// <summary>
    /// Above a height of 2 the pillar gets a capital. A shorter one counts as broken and gets an
    /// empty model instead, as with the temple's stump of 1.1.
    /// </summary>
    static Model Pillar(float height) => Of(
        Post(0.28f, height, Carved.Shaded(1.05f), 8),
        Block(0.75f, 0.2f, 0.75f, Carved, 0.04f),
        height > 2 ? Box(0.75f, 0.2f, 0.75f, Carved, 0.04f).At(0, height - 0.1f, 0) : Of());

    /// <summary>
    /// Column 0 stands in the centre with 1.5 of guaranteed height, and the six others ring it at
    /// 60 degree steps with only 0.1. The rotation is applied to the offset, so it moves a column
    /// without turning it.
    /// </summary>
    static Model Stack(int seed) => Many(7, i =>
        Volcanic.Column(0.42f, (i == 0 ? 1.5f : 0.1f) + 1.2f * Noise.Hash(i, seed), i + seed)
            .At(Quaternion.Euler(0, 60 * i, 0) * new Vector3(0, 0, i == 0 ? 0 : 0.74f)));

    /// <summary>
    /// The top above 0.84 of the height is lava. Lower down, to 0.3, the hash uses only z and the
    /// seed, so faces in one z cell turn to lava together and form streaks down the slope. The
    /// smoke's z grows with the square of i, 0, 0.5, 2 and 4.5, which bends the plume.
    /// </summary>
    static Model Volcano(float height, int seed) => Of(
        Lathe(
            Volcanic.Rock, 9, (height, -1), (height * 0.5f, height * 0.4f), (height * 0.22f, height * 0.82f),
            (height * 0.17f, height))
            .Roughened(0.3f, seed)
            .Painted((middle, _, own) =>
                middle.Y > height * 0.84f || (middle.Y > height * 0.3f && Noise.Hash((int)(middle.Z * 3), seed) < 0.25f)
                    ? Lava.AsGlowing()
                    : own),
        Many(4, i => Clump(1.2f + 0.5f * i, Volcanic.Ash, i).At(0, height + 1 + 1.9f * i, 0.5f * i * i)));

    /// <summary>
    /// The embers repeat the end points of the two tubes, so moving a branch tip means moving its
    /// ember.
    /// </summary>
    static Model Snag() => Of(
        Tube(Charcoal, 5, (new(0, 0, 0), 0.13f), (new(0, 0.7f, 0.1f), 0.08f), (new(0, 1.5f, -0.1f), 0.02f)),
        Tube(Charcoal, 4, (new(0, 0.6f, 0.1f), 0.06f), (new(0, 0.9f, 0.5f), 0.04f), (new(0, 1.25f, 0.55f), 0.01f)),
        Rod(new(0, 0.9f, 0.05f), new(0, 1.15f, -0.45f), 0.04f, Charcoal, 4, 0.01f),
        Of(Sphere(0.07f, Volcanic.Hot, 5).At(0, 1.5f, -0.1f), Sphere(0.06f, Volcanic.Hot, 5).At(0, 1.25f, 0.55f)));

    static Model Vent() => Lathe(Volcanic.Rock, 7, (0.42f, 0), (0.24f, 0.25f), (0.17f, 0.5f))
        .Topped(Volcanic.Hot, 0.95f)
        + Many(3, i => Clump(0.1f + 0.04f * i, Stone, i, 6).At(0, 0.68f + 0.27f * i, 0.05f * i * i));

    /// <summary>
    /// The caps shrink to 1.2, 0.9 and 0.6 of their size. Scaling before the move leaves their
    /// spacing untouched.
    /// </summary>
    static Model Embercaps() => Many(3, i =>
        (Post(0.05f, 0.35f, Bone) + Dome(0.22f, Coral.AsGlowing(), 8).Scaled(1, 0.7f, 1).At(0, 0.33f, 0))
            .Scaled(1.2f - 0.3f * i).At(0.1f * i, 0, 0.33f * i - 0.3f));

    /// <summary>
    /// Both flames start at the bowl's rim, 0.95. The yellow one is smaller and pushed 0.12
    /// forward, or the larger flame would hide it.
    /// </summary>
    static Model Brazier() => Of(
        Lathe(Carved, 6, (0.24f, 0), (0.1f, 0.15f), (0.1f, 0.7f), (0.32f, 0.95f)),
        Lathe(Volcanic.Hot, 5, (0.2f, 0.95f), (0.25f, 1.1f), (0, 1.55f)),
        Lathe(Yellow.AsGlowing(), 5, (0.12f, 0.95f), (0.16f, 1.08f), (0, 1.32f)).At(0.12f, 0, 0));

    /// <summary>
    /// Each layer sits a little further forward than the one behind, 0.05, 0.06 and 0.08, so the
    /// yellow shows inside the black border and the mark on top of it. The lean comes last and
    /// tilts post and sign together.
    /// </summary>
    static Model Warning() => Of(
        Post(0.035f, 1, Grey),
        Cutout(Ink, 0.03f, (-0.38f, 0), (0, 0.66f), (0.38f, 0)).At(0.05f, 0.8f, 0),
        Cutout(Yellow, 0.03f, (-0.29f, 0.05f), (0, 0.55f), (0.29f, 0.05f)).At(0.06f, 0.8f, 0),
        Panel(0.06f, 0.2f, Ink).At(0.08f, 1.09f, 0),
        Panel(0.06f, 0.06f, Ink).At(0.08f, 0.92f, 0)).Turned(9, 0, 0);
}
