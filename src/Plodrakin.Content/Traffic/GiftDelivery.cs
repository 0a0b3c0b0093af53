/*
 * Builds the gift scene once, switched off, and runs it from a single timed clip. Enabling the
 * scene starts the clip, whose tracks move the vehicle and the crate by path and whose events play
 * the sounds, burst the crate and have DeliveryTruck award the coins. The vehicle node holds both
 * the truck and the sleigh, so the choice between them has to be made before the scene is enabled.
 * Child names in Build have to match the path constants.
 */
using static Plodrakin.Content.GiftModels;

namespace Plodrakin.Content;

/// <summary>
/// The free gift's scene. The vehicle pulls up, bounces its crate onto the pavement, and is off again.
/// </summary>
static class GiftDelivery
{
    const string Vehicle = "Base/Vehicle";
    const string Crate = "Base/Crate";
    const string Coins = "Base/Crate/CoinsEarned";
    const string ConfettiPath = "Base/Crate/Confetti";
    const string CloseUp = "CloseUp";

    // The beats, in seconds.
    const float Arrives = 1.2f;
    /// <summary>
    /// The crate flies for 2.15 - 1.55 = 0.6 s. It reaches its apex halfway, at 1.85, which is also
    /// when the vehicle pulls away, at Lands - 0.3.
    /// </summary>
    const float Tosses = 1.55f;
    const float Lands = 2.15f;
    /// <summary>
    /// Has to stay at least 0.81 s after Lands: the bounce ends 0.26 s after landing, and the
    /// shaking starts 0.55 s before the burst.
    /// </summary>
    const float Bursts = 3.3f;
    const float Pays = 3.9f;
    const float Ends = 5.2f;

    static readonly Vector3 Kerbside = new(2.2f, -0.1f, 0);
    static readonly Vector3 OnPavement = new(0, Game.PavementHeight, 0);

    public static DeliveryTruck Build(SceneObject parent)
    {
        SceneObject scene = parent.Child("DeliveryAnimation");
        scene.IsActive = false;
        scene.Layer = Layers.World;
        SceneObject stage = scene.Child("Base");
        SceneObject vehicle = stage.Child("Vehicle");
        SceneObject crate = stage.Child("Crate");
        AddPieces(crate);
        // Burst plays the confetti by hand; if it played on enable, it would go off as the vehicle
        // sets out.
        crate.Child("Confetti", Vector3.Up / 2).Add(Confetti.Burst(70, EmitterShape.Cone(38, 0.3f)))
            .PlayOnEnable = false;
        AddCloseUp(scene);

        // Position and scale alone describe this box; it gets no collider. Read as a unit cube it
        // covers x from -1.5 to 3.5 and z from -2 to 2.
        SceneObject keptClear = scene.Child("NoPlayerBounds", new Vector3(1, 1, 0));
        keptClear.Transform.LocalScale = new Vector3(5, 3, 4);
        DeliveryTruck truck = scene.Add(new DeliveryTruck
        {
            Truck = vehicle.Part("Truck", Materials.World, Truck()),
            Sleigh = vehicle.Part("Sleigh", Materials.World, Sleigh()),
            coinsEarnedText = AddAmount(crate),
            explosionPos = crate.Child("Burst", new Vector3(0, 0.3f, 0)).Transform,
            coinSpawnPos = crate.Child("CoinSpawn", new Vector3(0, 0.6f, 0)).Transform,
            noPlayerBounds = keptClear.Transform,
            explosionForce = 130,
            explosionForceTop = 620,
            explosionTopBackPush = 1.8f,
            shadowDistanceWhenZoomedIn = 11,
            crateCollisionSounds = Sounds.CrateKnocks,
        });
        scene.Add(new AnimationPlayer { Clips = [Delivery()], PlayOnEnable = true });
        return truck;
    }

    // Every piece has its origin at the crate's, which is where the truck puts it back for the next delivery.
    static void AddPieces(SceneObject crate)
    {
        const float Out = (CrateSide - BoardThickness) / 2;
        for (int side = 0; side < 4; side++)
        {
            // Each board is one thickness shorter than the crate and shifted by half a thickness,
            // so it spans -0.42 to 0.5. Quarter turns then set the four like a pinwheel, each
            // closing one corner without running into the next.
            Model board = Board().At(BoardThickness / 2, 0, Out).Turned(0, 90 * side, 0);
            // The corner posts are thicker than the planks, so the full bounds of neighbouring
            // boards overlap by 2.5 cm. Taking 2 cm off every side leaves a gap of 1.5 cm, and the
            // colliders do not push each other apart when the pieces come loose.
            AddPiece(crate, $"Side{side}", board, board.Bounds with { Size = board.Bounds.Size - new Vector3(0.04f) });
        }

        // A plain slab from y = 1 to 1.08, used instead of the model's bounds, which would take in
        // the overhang, the ribbon and the bow.
        var lid = new Bounds(
            Vector3.Up * (CrateSide + BoardThickness / 2), new Vector3(CrateSide, BoardThickness, CrateSide));
        AddPiece(crate, "Top", Lid().At(lid.Center), lid);
    }

    /// <summary>
    /// Kinematic pieces ride along with the animated crate instead of falling, until something
    /// releases them.
    /// </summary>
    static void AddPiece(SceneObject crate, string name, Model model, Bounds solid) =>
        crate.Part(name, Materials.World, model).With(
            new RigidBody { IsKinematic = true },
            new BoxCollider { Center = solid.Center, Size = solid.Size },
            new CrateCollisionSounds());

    static FontRenderer AddAmount(SceneObject crate)
    {
        // Has the same yaw as the close-up camera, so the amount is read square on. The clip
        // scales it up from nothing at the burst.
        SceneObject amount = crate.Child("CoinsEarned", new Vector3(0, 1.25f, 0), new Vector3(10, -90, 0));
        amount.Layer = Layers.UI_World3D;
        amount.Part("Coin", Materials.World, GlobalReferences.Instance.CoinMesh).Transform
            .SetLocal(new Vector3(0, -0.75f, 0), Quaternion.Euler(90, 0, 0), new Vector3(1.7f));
        return amount.Add(new FontRenderer { text = "+{0}", fontSize = 0.85f, color = Palette.Yellow });
    }

    static void AddCloseUp(SceneObject scene)
    {
        SceneObject camera = scene.Child(CloseUp, new Vector3(DeliveryTruck.CameraX, 2.1f, 0), new Vector3(17, -90, 0));
        // The clip switches it on at Lands and off at Ends.
        camera.IsActive = false;
        camera.Add(new TemporaryCameraOverride { drag = 0.8f, acceleration = 2.2f });
    }

    static AnimationClip Delivery()
    {
        Vector3 start = Kerbside + Vector3.Back * 16;
        // The crate is the vehicle's sibling, not its child, so its first keys repeat the
        // vehicle's path and easing, raised by the bed. Change one and the crate slides off the
        // other.
        Vector3 bed = Vector3.Up * BedHeight;
        Vector3 apex = (Kerbside + OnPavement) / 2 + Vector3.Up * 2.4f;
        // The keys at time 0 put the vehicle back at the start and show it again, because the last
        // run hid it at the burst. The extra 0.1 s at the end keeps the camera's last key, at
        // Ends, inside the clip.
        return new AnimationClip("Delivery")
            .Position(Vehicle, (0, start), (Arrives, Kerbside, Ease.Out), (Lands - 0.3f, Kerbside),
                (Bursts, Kerbside + Vector3.Forward * 30, Ease.In))
            .Rotation(Vehicle, (Arrives - 0.3f, Vector3.Zero), (Arrives, new(3, 0, 0)), (Tosses - 0.1f, new(0, 0, -5)),
                (Tosses + 0.08f, new(0, 0, 11)), (Lands, new(-4, 0, 0)), (Bursts, Vector3.Zero))
            .Active(Vehicle, (0, true), (Bursts, false))
            .Position(Crate, (0, start + bed), (Arrives, Kerbside + bed, Ease.Out), (Tosses, Kerbside + bed),
                ((Tosses + Lands) / 2, apex, Ease.Out), (Lands, OnPavement, Ease.In),
                (Lands + 0.13f, OnPavement + Vector3.Up * 0.2f, Ease.Out), (Lands + 0.26f, OnPavement, Ease.In))
            .Rotation(Crate, (Tosses, new(0, -180, 0)), (Lands, Vector3.Zero), (Bursts - 0.55f, Vector3.Zero),
                (Bursts - 0.45f, new(5, 0, 0)), (Bursts - 0.33f, new(-7, 0, 0)), (Bursts - 0.2f, new(9, 0, 0)),
                (Bursts - 0.05f, Vector3.Zero))
            .Scale(Coins, (Bursts, 0), (Bursts + 0.35f, 1, Ease.OutBack))
            .Active(CloseUp, (0, false), (Lands, true), (Ends, false))
            .Event<DeliveryTruck>(0, SetOff)
            .Event<DeliveryTruck>(Arrives, truck => Play(truck.Truck.IsActive ? Sounds.TruckHorn : null))
            .Event<DeliveryTruck>(Tosses, _ => Play(Sounds.Spring))
            .Event<DeliveryTruck>(Lands, truck => truck.crateCollisionSounds.PlayNextSound(AudioMixerType.Foley))
            .Event<DeliveryTruck>(Bursts, Burst)
            .Event<DeliveryTruck>(Pays, truck => truck.AwardCoins())
            .Lasting(Ends + 0.1f);
    }

    static void SetOff(DeliveryTruck truck)
    {
        // Taking the last gift hid it.
        truck.coinsEarnedText.Owner.IsActive = true;
        Play(truck.Truck.IsActive ? Sounds.TruckDrive : Sounds.SleighBells);
    }

    static void Burst(DeliveryTruck truck)
    {
        truck.ExplodeCrate();
        truck.Owner.Require(ConfettiPath).Require<ParticleSystem>().Play();
        MainCamera.AddCameraShake(0.05f, 0, 0.3f);
        Play(Sounds.CrateBurst);
    }

    /// <summary>
    /// The clip can be null: a sleigh arrives without a horn.
    /// </summary>
    static void Play(AudioClip? clip) => MainCamera.PlaySound(clip, AudioMixerType.Foley);
}
