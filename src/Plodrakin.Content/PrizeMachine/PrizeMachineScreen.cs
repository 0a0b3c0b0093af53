/*
 * Assembles the prize machine as one inactive object: rarities read from a table, capsule tiles,
 * booth, claw, cameras, result stage and canvases. Build creates the CharacterLauncherMachine
 * first, and the Add methods then fill in its fields and hang their models under its owner, so the
 * machine is the state they share. The launch types must be set before AddBooth runs, because the
 * length of the scenery depends on them. Sizes such as WallX and FloorHeight are shared too, so
 * the wheel, wall, runway and capsules stay lined up.
 */
using static Plodrakin.Content.BoothModels;
using LaunchType = Plodrakin.Menus.CharacterLauncherMachine.LaunchType;

namespace Plodrakin.Content;

/// <summary>Builds the prize machine. Every view of it is from +x, so the flight runs to the right.</summary>
static partial class PrizeMachineScreen
{
    /// <summary>
    /// Names the table for the reader and also in the error when its content is refused.
    /// </summary>
    const string Table = "prize-machine.json";

    // The capsule opens up in the sky, where nothing is behind it.
    const float ResultHeight = 14;
    /// <summary>
    /// Distance from the final camera to the opened capsule; the camera itself stands one unit
    /// further out.
    /// </summary>
    const float ResultDistance = 4;

    /// <summary>
    /// Returns the machine with its owner still switched off, so the caller has to activate it. The
    /// coin target comes from the result canvas, which is why that is built before returning.
    /// </summary>
    public static CharacterLauncherMachine Build(SceneObject root, out Transform coinTarget)
    {
        SceneObject owner = root.Child("LauncherMachine");
        owner.IsActive = false;
        LaunchType[] types = ReadLaunchTypes();
        CharacterLauncherMachine machine = owner.Add(new CharacterLauncherMachine
        {
            launchTypes = types,
            launchVelocity = 0.45f,
            friction = 0.976f,
            wedgeMaterial = CapsuleModels.Material([.. types.Select(type => type.color)]),
            wheelSpinAudioSource = Hum(owner, "WheelHum", Sounds.WheelSpinLoop, volume: 0),
            spinnerTickSound = Sounds.WheelTicks,
            spinnerFinalTickSound = Sounds.WheelFinalTick,
            jumpDistanceCurve = Curve.Smooth((0, 0), (0.25f, 0.36f), (0.6f, 0.8f), (0.94f, 1), (1, 1)),
            jumpHeightCurve = Curve.Smooth((0, 0), (0.3f, 0.46f), (0.65f, 0.5f), (0.9f, 0.16f), (1, 0.03f)),
            openNewPrizeSound = Sounds.PrizeNew,
            openOldPrizeSound = Sounds.PrizeOld,
            launcherObjects = LaunchProps.Build(owner),
        });

        // From here each step writes to the machine made above, so none of them can move ahead of
        // its creation.
        AddTiles(machine);
        AddBooth(machine);
        AddClaw(machine);
        AddCameras(machine);
        AddPrizeStage(machine);
        AddStartCanvas(machine);
        coinTarget = AddResultCanvas(machine);
        owner.Add(new Animator { Graph = PrizeMachineClips.Graph() });
        return machine;
    }

    /// <summary>
    /// Reads the rarities in table order and gives each its two wedge meshes. An empty table, a
    /// null entry or a bad number throws ContentException before any mesh is made.
    /// </summary>
    public static LaunchType[] ReadLaunchTypes()
    {
        LaunchType[] types = Tables.Read<LaunchType[]>(Table);
        if (types.Length == 0 || !types.All(IsUsable))
            throw new ContentException($"{Table}: every rarity needs an airFlyLength above 0 and no negative number.");

        foreach ((int index, LaunchType type) in types.Index())
        {
            // Wedges are numbered from 1, so the first row of the table gets wedge 1. The inverted
            // mesh swaps the two colours, with the white made to glow.
            type.wedgeMesh = CapsuleModels.Untinted(Wedge(index + 1, type.color, Palette.White));
            type.wedgeMeshInverted = CapsuleModels.Untinted(Wedge(index + 1, Palette.White.AsGlowing(), type.color));
        }

        return types;
    }

    /// <summary>
    /// A null entry fails the pattern as well. Zero passes for the chance and the coins but not for
    /// airFlyLength.
    /// </summary>
    static bool IsUsable(LaunchType type) =>
        type is { airFlyLength: > 0, chanceOfLandingOnTile: >= 0, coinsToAward: >= 0 };

    /// <summary>
    /// A loop with a volume above 0 starts whenever its object is enabled. With volume 0, as for
    /// the wheel, it doesn't start by itself and has to be played and turned up by its user.
    /// </summary>
    static AudioSource Hum(SceneObject parent, string name, AudioClip loop, float volume) =>
        parent.Child(name).Add(new AudioSource
        {
            Clip = loop,
            Group = Sounds.Group(AudioMixerType.UI),
            Volume = volume,
            Loops = true,
            PlayOnEnable = volume > 0,
        });

    static void AddTiles(CharacterLauncherMachine machine)
    {
        // One bottom and one top mesh per slice type, both in the order of the enum's values, so
        // the same index gives a matching pair. The bottoms all share one mesh.
        CharacterSlice.Type[] slices = Enum.GetValues<CharacterSlice.Type>();
        Mesh bottom = CapsuleModels.Bottom();
        machine.tileMesh = CapsuleModels.Tile();
        machine.tileWidth = 2.24f;
        machine.greyTileColor = Palette.Grey;
        machine.bottomCapsuleMeshes = [.. slices.Select(_ => bottom)];
        machine.topCapsuleMeshes = [.. slices.Select(CapsuleModels.Top)];
        machine.bottomCoinCapsuleMesh = CapsuleModels.CoinBottom();
        machine.topCoinCapsuleMesh = CapsuleModels.CoinTop();
        // Raised by its radius, so that a capsule rests on the floor instead of sinking into it.
        machine.capsuleOffset = new Vector3(-0.3f, FloorHeight + CapsuleModels.Radius, -0.4f);

        // The tiles are only drawn. This is what the player lands on.
        const float length = 2000;
        // The box is 1 high and centred half a unit down, so its top face is at FloorHeight. Along
        // z it runs from -12 to 1988, which starts it behind the launcher.
        machine.Owner.Child("Runway", new Vector3(0, FloorHeight - 0.5f, length / 2 - 12))
            .Add(new BoxCollider { Size = new Vector3(machine.tileWidth, 1, length) });
    }

    static void AddBooth(CharacterLauncherMachine machine)
    {
        SceneObject booth = machine.Owner.Part("Booth", Materials.Plain, Booth() + Floor());
        machine.launcherTransform = booth.Transform;
        machine.baseThing = booth.Child("Wheel", new Vector3(WallX + 0.1f, HubHeight, 0)).Transform;
        // One unit thick around WallX - 0.4, so its front face is at WallX + 0.1, level with the
        // wheel's centre.
        machine.colliders =
            [booth.Child("Wall", new Vector3(WallX - 0.4f, 2, 0)).Add(new BoxCollider { Size = new(1, 4, 4.6f) })];
        booth.Part("Pointer", Materials.Plain, Pointer()).Transform.LocalPosition =
            new Vector3(WallX + 0.55f, HubHeight + 2, 0);
        booth.Part("Lever", Materials.Plain, Lever()).Transform.LocalPosition = new Vector3(WallX - 0.3f, 1.6f, 2.65f);
        booth.Child("HeadPos", new Vector3(0, 2.85f, 0));
        AddBulbs(booth.Child("Bulbs"));

        // Turned into a mesh once and shared by all the copies placed below.
        Mesh fairground = Fairground().ToMesh("Fairground");
        // One tile for each slice of each character, plus one for each launch type.
        int tiles = CharacterTurnTable.NumSliceTypes * CharacterProperties.NumCharacters + machine.launchTypes.Length;
        float end = machine.firstTileOffset + machine.distancePerTile * tiles;
        // Scenery starts five lengths behind the launcher and continues until three lengths past
        // the last tile. If the tiles ended at 10 lengths, copies would stand at -5 to 12, which
        // makes 18. FairgroundLength must stay above 0 or the loop never ends.
        for (float z = -5 * FairgroundLength; z < end + 3 * FairgroundLength; z += FairgroundLength)
            booth.Part("Fairground", Materials.Plain, fairground).Transform.LocalPosition = Vector3.Forward * z;
    }

    /// <summary>
    /// Both parts hold the full set of bulbs, with opposite halves lit, so swapping them makes the
    /// light appear to move.
    /// </summary>
    static void AddBulbs(SceneObject bulbs)
    {
        Color lit = Palette.Cream.AsGlowing();
        bulbs.Part("Even", Materials.Plain, Bulbs(0, lit) + Bulbs(1, Palette.Orange));
        bulbs.Part("Odd", Materials.Plain, Bulbs(1, lit) + Bulbs(0, Palette.Orange));
        // The parts change places at 0.35 s. The explicit length of 0.7 s gives Odd as long a turn
        // as Even. The clip finds both by name, so the names must match the parts above.
        AnimationClip chase = new AnimationClip("Chase") { Loops = true }
            .Active("Even", (0, true), (0.35f, false))
            .Active("Odd", (0, false), (0.35f, true))
            .Lasting(0.7f);
        bulbs.Add(new AnimationPlayer { Clips = [chase], PlayOnEnable = true });
    }

    /// <summary>
    /// The claw starts hidden, and its hum sits beneath it, so the hum begins when the claw is
    /// activated.
    /// </summary>
    static void AddClaw(CharacterLauncherMachine machine)
    {
        SceneObject claw = machine.Owner.Part("Claw", Materials.Plain, ClawHub());
        claw.IsActive = false;
        machine.claw = claw.Transform;
        machine.clawArmLeft = claw.Part("Left", Materials.Plain, ClawArm(1)).Transform;
        machine.clawArmRight = claw.Part("Right", Materials.Plain, ClawArm(-1)).Transform;
        // Both arms get the same offset; their difference is in the mesh, built with 1 or -1.
        machine.clawArmLeft.LocalPosition = machine.clawArmRight.LocalPosition = Vector3.Forward * 0.56f;
        machine.clawMovementAudioSource = Hum(claw, "Hum", Sounds.ClawLoop, volume: 0.4f);
        machine.clawStopMovingSound = Sounds.ClawStop;
    }

    static void AddCameras(CharacterLauncherMachine machine)
    {
        SceneObject rest = machine.Owner.Child("DefaultCamera");
        machine.defaultCameraPosition = rest.Child("Position", new Vector3(7.7f, 3.1f, 1.2f)).Transform;
        machine.defaultCameraLookat = rest.Child("Lookat", new Vector3(0, 2.6f, 0.15f)).Transform;

        // This pair is left at its parent's origin, unlike the resting pair, which is placed here.
        SceneObject animated = machine.Owner.Child("Camera");
        machine.cameraPosition = animated.Child("Position").Transform;
        machine.cameraLookat = animated.Child("Lookat").Transform;
        machine.groundedCameraFollowOffset = new Vector3(7, 3.6f, 1.2f);
        machine.groundedCameraLookatHeight = 2;
    }

    static void AddPrizeStage(CharacterLauncherMachine machine)
    {
        // Camera points, capsule and rays all hang from this object, so moving it along the track
        // takes the whole stage with it.
        SceneObject tile = machine.Owner.Child("CollectedCapsuleZPos");
        machine.finalCameraPosition =
            tile.Child("FinalCamera", new Vector3(ResultDistance + 1, ResultHeight, 0)).Transform;
        machine.finalCameraLookat = tile.Child("FinalLookat", new Vector3(0, ResultHeight, 0)).Transform;
        machine.finalCapsulePositionFromCamera = ResultDistance;

        SceneObject capsule = tile.Child("CollectedCapsulePos");
        SceneObject shaker = capsule.Child("Shaker");
        machine.collectedCapsuleTop = shaker.Child("Top").Transform;
        machine.collectedCapsuleBottom = shaker.Child("Bottom").Transform;
        machine.collectedItemPosition = capsule.Child("Item").Transform;

        // A piece is posed by the feet of the figure that it belongs to, so each is lowered by its own height.
        machine.typeSpawnScales = [1.05f, 1.3f, 1.25f];
        // Same order as the scales, and each offset contains its scale: -1.5 * 1.3 = -1.95 for the
        // second. Change a scale in both places.
        machine.typeHeightOffsets = [-0.72f * 1.05f, -1.5f * 1.3f, -2.45f * 1.25f];

        SceneObject reveal = capsule.Child("Reveal");
        machine.resultDressing = [reveal];
        Rays(reveal, Palette.White.WithAlpha(0.14f), -3, secondsPerTurn: 24);
        SceneObject sparkles = reveal.Child("Sparkles");
        machine.sparklesTransform = sparkles.Transform;
        // Sits 0.1 closer to the camera than the white rays and turns faster, so the two layers
        // stay apart.
        Rays(sparkles, Palette.Butter.WithAlpha(0.42f), -2.9f, secondsPerTurn: 14);
        sparkles.Child("Confetti", Vector3.Left).Add(ConfettiShower());
    }

    static void Rays(SceneObject parent, Color color, float x, float secondsPerTurn)
    {
        SceneObject rays = parent.Part("Rays", Materials.Transparent, CapsuleModels.Sunburst(color, 9));
        rays.Transform.LocalPosition = Vector3.Right * x;
        rays.Require<MeshRenderer>().Shadows = ShadowCasting.Off;
        // A full linear turn about x, the viewing axis, ends in the pose it began with, so the
        // loop has no jump. The empty path means the object that carries the player.
        AnimationClip turn = new AnimationClip("Turn") { Loops = true }
            .Rotation("", (0, Vector3.Zero), (secondsPerTurn, Vector3.Right * 360, Ease.Linear));
        rays.Add(new AnimationPlayer { Clips = [turn], PlayOnEnable = true });
    }

    static ParticleSystem ConfettiShower()
    {
        // Starts from the burst settings and replaces rate, duration and gravity, to get a long,
        // thin fall.
        ParticleSystem shower = Confetti.Burst(90, EmitterShape.Sphere(0.4f));
        (shower.EmissionRate, shower.Duration, shower.Gravity) = (14, 60, 2.5f);
        return shower;
    }
}
