/*
 * Builds the stadium's scenery out of simple shapes. Register hands StreetKit a factory for each
 * prop under a name and a group, and StadiumStreet's rows ask for the same group names, so the two
 * must change together. FinishArch is no prop: StadiumStreet passes it to the checkpoints. The
 * stands and their crowd face +x, toward the track. Their variety comes from Noise.Hash on seeds
 * worked out from stand, row and place, not from a running random state.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Content.Scenery;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The stands, the crowd and the trackside clutter.</summary>
static class StadiumProps
{
    /// <summary>
    /// Order matters: the first five colour the stands, hoardings and flags, and the first three
    /// the balloons on the arch. Fans draw their shirts from the whole list.
    /// </summary>
    static readonly Color[] Teams = [Red, Blue, Gold, Green, Purple, Orange, Teal, Pink];
    static readonly Color[] Skins = [SkinLight, SkinMedium, SkinDark];

    public static void Register(StreetKit kit)
    {
        foreach ((int i, Color team) in Teams.Take(5).Index())
        {
            // Each pass of the loop has its own i and team, so a factory that runs later still
            // builds its own variant.
            kit.Prop($"Stand{i}", "Stand", () => Stand(team, i));
            kit.Prop($"Hoarding{i}", "Hoarding", () => Hoarding(team, i));
            kit.Prop($"Flag{i}", "Flag", () => Flag(team));
        }
        kit.Prop("Hurdle", "Trackside", Hurdle);
        kit.Prop("Cones", "Trackside", () =>
            Along(3, 0.45f, _ => Block(0.3f, 0.03f, 0.3f, Orange) + Cone(0.11f, 0.36f, Orange, 6, 0.025f).Standing()));
        kit.Prop("Podium", "Trackside*0.5", Podium);
        kit.Prop("Camera", "Trackside", Camera);
        kit.Prop("Floodlight", "Floodlight", Floodlight);
    }

    /// <summary>Spans both lanes, with a chequered line on the ground under it.</summary>
    public static Model FinishArch()
    {
        // Dividing by 2f keeps the half that centres an even count: 12 tiles run from -5.5 to 5.5
        // tile sizes.
        Model Chequer(int across, int along, float size) => Many(across * along, i =>
            Box(size, 0.02f, size, (i % across + i / across) % 2 == 0 ? White : Ink)
                .At(size * (i % across - (across - 1) / 2f), 0, size * (i / across - (along - 1) / 2f)));
        Model post = Lathe(Gold, 8, (0.2f, 0), (0.2f, 0.2f), (0.08f, 0.3f), (0.08f, 4.3f))
            + Sphere(0.18f, Red, 8).At(0, 4.4f, 0);
        // The last shift, -0.65, is half a lane's width and centres the arch between the lanes at
        // x = 0 and -1.3. The banner is 12 * 0.27 = 3.24 wide, which just fills the gap between
        // the posts. It is thickened before it is turned upright, while its thickness still lies
        // along y.
        return Of(
            post.At(1.7f, 0, 0).MirroredX(),
            Chequer(12, 3, 0.27f).Scaled(1, 6, 1).Turned(90, 0, 0).At(0, 3.75f, 0),
            Many(3, i =>
                Sphere(0.22f, Teams[i], 8).Scaled(1, 1.2f, 1).At(0.26f, 2.9f + 0.15f * i, 0).Turned(0, 120 * i, 0))
                    .At(-1.7f, 0, 0),
            Chequer(16, 2, 0.2f).At(0, 0.06f, 0)).At(-0.65f, 0, 0);
    }

    /// <summary>Five metres of terraces, the front row at x = 0.</summary>
    static Model Stand(Color seats, int seed)
    {
        const int Rows = 6;
        // Each row is 0.9 further back and 0.5 higher, so the next one hides its missing back
        // face. The sixth ends at x = -5.4, where the rear wall begins. Fan seeds step by 50 a
        // stand, more than its 42 places, so no two stands share a fan's seed.
        return Many(Rows, row => Of(
                Block(0.9f, 0.5f + 0.5f * row, 5, Silver.Shaded(row % 2 == 0 ? 1 : 0.93f)).Without(Vector3.Left),
                Block(0.45f, 0.16f, 4.3f, seats).At(-0.15f, 0.5f + 0.5f * row, 0),
                Along(7, 0.6f, i => Noise.Hash(i + row * 7, seed) < 0.14f ? Of() : Fan(i + row * 7 + seed * 50))
                    .At(0, 0.55f + 0.5f * row, 0))
            .At(-0.45f - 0.9f * row, 0, 0))
            + Of(
                Block(0.2f, 5.6f, 5, seats.Mixed(Navy, 0.6f)).At(-5.5f, 0, 0),
                Along(5, 1, i => Box(3.6f, 0.12f, 1, i % 2 == 0 ? seats : White)).Turned(0, 0, 10).At(-3.9f, 5.85f, 0));
    }

    static Model Fan(int seed)
    {
        // The hash must stay below 1, or the index would run past the end: 0.5 * 8 picks entry 4,
        // Purple. Each trait hashes the seed with another number, so that shirt, skin and hair
        // vary apart.
        Color shirt = Teams[(int)(Noise.Hash(seed, 1) * Teams.Length)];
        Color skin = Skins[(int)(Noise.Hash(seed, 2) * Skins.Length)];
        Color hair = Noise.Hash(seed, 3) < 0.35f ? shirt : Noise.Hash(seed, 4) < 0.6f ? Cocoa : Gold;
        Model arm = Panel(0.08f, 0.4f, skin).Turned(20, 0, 0).At(0.05f, 0.55f, 0.25f);
        // The face's panels sit at x = 0.145, just clear of the head's front at 0.14, so that they
        // don't flicker against it.
        return Of(
            Block(0.25f, 0.42f, 0.36f, shirt).Without(Vector3.Left),
            Block(0.28f, 0.28f, 0.28f, skin).Without(Vector3.Left).Topped(hair).At(0, 0.42f, 0),
            Panel(0.28f, 0.07f, hair).At(0.145f, 0.665f, 0),
            Panel(0.04f, 0.06f, Ink).At(0.145f, 0.56f, 0.06f).MirroredZ(),
            Noise.Hash(seed, 5) < 0.4f ? arm.MirroredZ() : Of()).Turned(0, 30 * Noise.Hash(seed, 6) - 15, 0);
    }

    static Model Hoarding(Color color, int seed) =>
        Block(0.1f, 0.7f, 2.42f, color, 0.03f) + Emblems(seed).At(0.06f, 0.36f, 0);

    /// <summary>
    /// Seeds 0 to 4 give stars, arrows, the third shape, stars, arrows.
    /// </summary>
    static Model Emblems(int seed) => (seed % 3) switch
    {
        0 => Along(4, 0.52f, _ => Star(0.2f, 0.09f, 0.02f, White).Turned(0, 90, 0)),
        1 => Along(5, 0.4f, _ =>
            Cutout(White, 0.02f, (-0.15f, 0.2f), (0, 0.2f), (0.17f, 0), (0, -0.2f), (-0.15f, -0.2f), (0.02f, 0))),
        _ => Along(3, 0.72f, _ =>
            Cutout(
                White, 0.02f, (-0.26f, -0.16f), (-0.26f, 0.2f), (-0.04f, 0.2f), (0, 0.02f), (0.28f, -0.04f),
                (0.28f, -0.16f))),
    };

    static Model Flag(Color color) => Of(
        Post(0.03f, 2.8f, White), Sphere(0.06f, Gold, 6).At(0, 2.84f, 0),
        Cutout(color, 0.02f, (0, 2.75f), (-0.95f, 2.42f), (0, 2.15f)));

    /// <summary>
    /// An odd number of bars leaves both ends white.
    /// </summary>
    static Model Hurdle() => Of(
        (Post(0.025f, 0.7f, Silver) + Block(0.4f, 0.04f, 0.05f, Silver)).At(0, 0, 0.42f).MirroredZ(),
        Along(5, 0.19f, i => Box(0.05f, 0.13f, 0.19f, i % 2 == 0 ? White : Red)).At(0, 0.7f, 0));

    /// <summary>
    /// The blocks are 0.34, 0.5 and 0.24 high. The cup's profile starts at 0.5, the top of the
    /// middle block, and must move with it.
    /// </summary>
    static Model Podium() => Along(3, 0.55f, i => Block(0.55f, i == 1 ? 0.5f : 0.34f - 0.05f * i, 0.55f, White, 0.02f)
        + Roundel(0.09f, i == 0 ? Silver.Shaded(0.8f) : i == 1 ? Gold : Wood, 8).At(0.28f, 0.13f, 0))
        + Lathe(Gold, 8, (0.12f, 0.5f), (0.03f, 0.58f), (0.03f, 0.68f), (0.14f, 0.78f), (0.17f, 0.98f));

    static Model Camera() => Of(
        Rod(new(0.28f, 0, 0), new(0, 0.9f, 0), 0.02f, Charcoal, 4).Around(3),
        Box(0.45f, 0.28f, 0.24f, Slate, 0.03f).At(0, 1.02f, 0),
        Cone(0.08f, 0.2f, Ink, 8, 0.13f).Turned(0, 0, -90).At(0.32f, 1.02f, 0),
        Sphere(0.035f, Red.AsGlowing(), 5).At(0.15f, 1.19f, 0));

    /// <summary>
    /// Board and lamps are tilted as one about their own centre and only then lifted; turned after
    /// the lift, the head would swing away from the mast. The negative angle tips the lit +x side
    /// down.
    /// </summary>
    static Model Floodlight() => Of(
        Cone(0.3f, 10, Silver, 6, 0.15f).Standing(),
        Of(
            Board(3, 1.7f, 0.3f, Slate, 0.06f),
            Along(4, 0.7f, _ => Roundel(0.27f, Cream.AsGlowing(), 8)).At(0.31f, -0.38f, 0).Repeated(2, 0, 0.76f, 0))
            .Turned(0, 0, -18).At(0, 10.4f, 0));
}
