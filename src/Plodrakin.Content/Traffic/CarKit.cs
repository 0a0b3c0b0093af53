/*
 * Turns a CarDesign into a physical, drivable object in one pass through Build: the rigid body,
 * the drawn parts, the colliders, the wheels with their drive, the Car behaviour and the engine.
 * Drive makes the four wheels and ties each to its tyre and its effects by index, so their order
 * matters throughout. Cars differ by their design alone; mass, grip and torque are the same for
 * all.
 */
using static Plodrakin.Content.CarParts;

namespace Plodrakin.Content;

/// <summary>Makes a design drivable: gives it a body, wheels, a driver and an engine to hear.</summary>
static class CarKit
{
    const float Mass = 1000;
    const float SuspensionTravel = 0.2f;

    // The weight alone compresses the springs by about half of their travel.
    const float HubHeight = WheelRadius + SuspensionTravel / 2;

    // Toy tyres: the street's corners are far tighter than real ones could take at this speed.
    const float Grip = 3;

    // A little more than it needs to stop in.
    const float LookAhead = 3.8f;

    public static SceneObject Build(string name, CarDesign design)
    {
        var car = new SceneObject(name) { Layer = Layers.Car };
        RigidBody body = car.Add(new RigidBody { Mass = Mass, AngularDrag = 0.5f, Interpolate = true });
        car.Add(new PoolableAsset { rigidBodyToReset = body });
        car.Part("Body", Materials.World, design.Body);
        car.Part("Beams", Materials.NightGlow, Beams(design.Length));
        car.Part("Shade", Materials.Web, Shade(design.Length));
        AddColliders(car, design.Length);
        car.Add(Drive(car, design.Wheelbase));
        car.Add<Car>();
        car.Add(Engine(design.EnginePitch));
        return car;
    }

    /// <summary>
    /// The trigger begins at the front bumper: for a length of 2.6 its centre is (2.6 + 3.8) / 2 =
    /// 3.2, so it reaches from 1.3 to 5.1. BodyTag is set on the hull and not on the trigger, which
    /// lets a check of the tag tell them apart.
    /// </summary>
    static void AddColliders(SceneObject car, float length)
    {
        SceneObject hull = car.Child("Hull");
        hull.Tag = Car.BodyTag;
        hull.Add(new BoxCollider { Center = new Vector3(0, 0.68f, 0), Size = new Vector3(Width, 0.8f, length) });
        car.Child("Ahead").Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, 0.6f, (length + LookAhead) / 2),
            Size = new Vector3(Width, 1, LookAhead),
        });
    }

    static WheelDrive Drive(SceneObject car, float wheelbase)
    {
        // Cached under one key, so all cars share this mesh. A second hub colour would need a key
        // of its own.
        Mesh tyre = Assets.Shared("Cars/Tyre", () => Tyre(Palette.Cream).ToMesh());
        // The front pair comes first, then the rear pair. The skids below pick the rear wheels as
        // 2 and 3, so a new order here would move the smoke.
        Vector3[] hubs =
        [
            new(-HalfTrack, HubHeight, wheelbase / 2), new(HalfTrack, HubHeight, wheelbase / 2),
            new(-HalfTrack, HubHeight, -wheelbase / 2), new(HalfTrack, HubHeight, -wheelbase / 2),
        ];
        Wheel[] wheels = [.. hubs.Select(hub => AddWheel(car, hub))];
        // The front wheels get no effects, and one rear wheel alone has the squeal, so a car has a
        // single source of it. The top speed of 22 mph is about 9.8 m/s.
        return new WheelDrive
        {
            m_WheelColliders = wheels,
            m_WheelMeshes = [.. wheels.Select(wheel => wheel.Owner.Part("Tyre", Materials.World, tyre).Transform)],
            m_WheelEffects = [null, null, AddSkid(wheels[2], Sounds.Skid), AddSkid(wheels[3], null)],
            m_CentreOfMassOffset = new Vector3(0, 0.12f, 0),
            m_MaximumSteerAngle = 52,
            m_TractionControl = 0.3f,
            m_FullTorqueOverAllWheels = 2200,
            m_ReverseTorque = 100,
            m_BrakeTorque = 1500,
            m_Downforce = 60,
            m_SpeedType = SpeedType.MPH,
            m_Topspeed = 22,
            m_SlipLimit = 0.6f,
        };
    }

    static Wheel AddWheel(SceneObject car, Vector3 hub)
    {
        SceneObject wheel = car.Child("Wheel", hub);
        wheel.Layer = Layers.Car_Wheel;
        return wheel.Add(new Wheel { Radius = WheelRadius, SuspensionTravel = SuspensionTravel, Grip = Grip });
    }

    /// <summary>
    /// A null squeal gives a wheel that smokes without a sound; no audio source is added for it.
    /// </summary>
    static WheelEffects AddSkid(Wheel wheel, AudioClip? squeal)
    {
        // One radius below the hub is where the tyre meets the road.
        SceneObject skid = wheel.Owner.Child("Skid", Vector3.Down * WheelRadius);
        // The smoke loops with its emission off, so it shows nothing until emission is enabled or
        // particles are emitted by hand. At 30 a second, each living 0.55 s, about 17 exist at
        // once, which the cap of 20 allows.
        return skid.Add(new WheelEffects
        {
            smoke = skid.Add(new ParticleSystem
            {
                Material = Materials.SoftDot,
                Loops = true,
                EmissionEnabled = false,
                EmissionRate = 30,
                MaxParticles = 20,
                Shape = EmitterShape.Cone(40),
                Lifetime = 0.55f,
                Speed = 0.7f,
                Size = (0.35f, 0.6f),
                StartColor = Palette.White.WithAlpha(0.6f),
            }),
            squeal = squeal is null ? null : skid.Add(new AudioSource
            {
                Clip = squeal,
                Group = Sounds.Group(AudioMixerType.Vehicle),
                Volume = 0.6f,
                SpatialBlend = 1,
                MaxDistance = 22,
            }),
        });
    }

    /// <summary>
    /// The clips are the same for every car; the design's pitch sets them apart, from 0.8 for the
    /// pickup to 1.45 for the bubble cars.
    /// </summary>
    static EngineSound Engine(float pitch) => new()
    {
        lowAccelClip = Sounds.EngineLow,
        lowDecelClip = Sounds.EngineLowCoasting,
        highAccelClip = Sounds.EngineHigh,
        highDecelClip = Sounds.EngineHighCoasting,
        pitchMultiplier = pitch,
        lowPitchMax = 2.6f,
        minRolloffDistance = 4,
        maxRolloffDistance = 30,
        mixer = Sounds.Group(AudioMixerType.Vehicle),
    };
}
