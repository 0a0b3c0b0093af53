using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Plodrakin.Platform;

/// <summary>Keeps the solver's world in step with the scene's bodies, colliders, joints and wheels.</summary>
sealed partial class PhysicsSpace : IBroadPhaseFilter
{
    // With one substep a walking ragdoll's joints open by a hand's width; with four, by a finger's.
    const int Substeps = 4;
    const int SolverIterations = 6;
    const int RelaxIterations = 2;
    const int LayerCount = 32;

    readonly int[] ignoredLayers = new int[LayerCount];
    readonly List<Solid> solids = [];
    readonly List<Collider> unassigned = [];
    readonly List<Solid> reshaped = [];
    readonly List<Arbiter> staleContacts = [];

    public PhysicsSpace()
    {
        World = new World
        {
            SubstepCount = Substeps,
            SolverIterations = (SolverIterations, RelaxIterations),
            BroadPhaseFilter = this,
            NarrowPhaseFilter = null,
            // The regular solver's order of contacts varies from one process to the next, so the same input could
            // end a fall elsewhere; a run must repeat exactly.
            SolveMode = SolveMode.Deterministic,
        };
        noteContact = NoteContact;
        acceptsRay = AcceptsRay;
    }

    public World World { get; }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public List<Joint> Joints { get; } = [];

    public List<Wheel> Wheels { get; } = [];

    public int LayersTouching(int layer) => ~ignoredLayers[layer];

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        if ((ignoredLayers[a] & 1 << b) != 0 == ignore)
            return;
        ignoredLayers[a] ^= 1 << b;
        ignoredLayers[b] ^= a == b ? 0 : 1 << a;
        foreach (Solid solid in solids)
        {
            if (solid.IsSimulated)
                solid.Wake();
        }
    }

    public Solid AddSolid(Transform transform, RigidBody? body)
    {
        var solid = new Solid(this, transform, body);
        if (body is not null)
            solid.Solver.BeginCollide += noteContact;
        solids.Add(solid);
        solid.MarkReshaped();
        return solid;
    }

    public void RemoveSolid(Solid solid)
    {
        while (solid.Joints.Count > 0)
            solid.Joints[^1].Detach();
        foreach (Collider collider in solid.Colliders)
        {
            Forget(collider);
            collider.Solid = null;
            unassigned.Add(collider);
        }
        solids.Remove(solid);
        reshaped.Remove(solid);
        World.Remove(solid.Solver);
    }

    /// <summary>
    /// Takes the collider from its solid; if it is enabled, it finds the right one before it is next used.
    /// </summary>
    public void Reassign(Collider collider)
    {
        if (collider.Solid is { } solid)
        {
            Forget(collider);
            collider.Solid = null;
            solid.Colliders.Remove(collider);
            solid.MarkReshaped();
            if (solid.Body is null)
                RemoveSolid(solid);
        }
        unassigned.Add(collider);
    }

    public void RebuildLater(Solid solid) => reshaped.Add(solid);

    /// <summary>Carries out the changes of shape that were put off so that each body is rebuilt only once.</summary>
    public void Flush()
    {
        foreach (Collider collider in unassigned)
        {
            if (collider is { IsLive: true, Solid: null })
            {
                collider.Solid = collider.Body?.Solid ?? AddSolid(collider.Transform, null);
                collider.Solid.Colliders.Add(collider);
                collider.Solid.MarkReshaped();
            }
        }
        unassigned.Clear();
        foreach (Solid solid in reshaped)
            solid.Rebuild();
        reshaped.Clear();
    }

    /// <summary>Catches up with every object that has been moved or scaled from outside.</summary>
    public void FollowScene()
    {
        foreach (Solid solid in solids)
            solid.FollowTransform();
        Flush();
    }

    /// <summary>Before a frame's fixed steps: components must see the true poses, not the drawn ones.</summary>
    public void BeginSteps()
    {
        foreach (Solid solid in solids)
            solid.ShowSimulatedPose();
    }

    public void Simulate(float step)
    {
        FollowScene();
        foreach (Joint joint in Joints)
            joint.PrepareStep();
        foreach (Wheel wheel in Wheels)
            wheel.PrepareStep(step);
        foreach (Solid solid in solids)
        {
            DropForbiddenContacts(solid);
            solid.PrepareStep(step, Substeps);
        }
        World.Step(step, multiThread: false);
        foreach (Solid solid in solids)
            solid.FinishStep();
        ReportContacts();
        ReportTriggers();
    }

    /// <summary>After a frame's fixed steps; <paramref name="blend"/> is how much of the last one has passed.</summary>
    public void Interpolate(float blend)
    {
        if (blend > 0.999f)
            return;
        foreach (Solid solid in solids)
            solid.ShowBetweenSteps(blend);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        CanTouch(((ColliderShape)a).Collider, ((ColliderShape)b).Collider);

    bool CanTouch(Collider a, Collider b)
    {
        (Solid first, Solid second) = (a.Solid!, b.Solid!);
        return (first.IsSimulated || second.IsSimulated)
            && (LayersTouching(a.Owner.Layer) & 1 << b.Owner.Layer) != 0
            && first.IsTangible
            && second.IsTangible
            && !a.Ignores(b)
            && !first.IsJoinedTo(second);
    }

    // The solver keeps a contact until the shapes part, even when the rules no longer allow it.
    void DropForbiddenContacts(Solid solid)
    {
        if (!solid.IsSimulated)
            return;
        foreach (Arbiter contact in solid.Solver.Contacts)
        {
            if (!FindColliders(contact, out Collider? a, out Collider? b) || !CanTouch(a, b))
                staleContacts.Add(contact);
        }
        foreach (Arbiter contact in staleContacts)
        {
            World.Remove(contact);
            solid.Wake();
        }
        staleContacts.Clear();
    }
}
