/*
 * Builds the colliders of a ragdoll body and answers its contacts. CreateCollision fills the
 * colliders list, which LowestPoint, IgnoreCollision and the body's volume then read, so it has to
 * run before them. A contact takes one of two paths: a chaser's body may catch the player, while a
 * fallen player's body disturbs the pavement and makes a sound.
 */
namespace Plodrakin.Characters;

// The body's shape, and what happens when it hits something.
public sealed partial class CharacterRigidbody : IContactListener
{
    const float AudibleDepth = 5;

    public readonly List<Collider> colliders = [];

    public bool noCollider => forceNoCollider || properties.noCollider;

    public RandomSoundCollection? impactSounds =>
        properties.impactSounds ?? parentSlice.properties.characterProperties.defaultImpactSounds;

    /// <summary>
    /// Without colliders this is float.MaxValue, so such a body drops out when a caller takes the
    /// minimum over several.
    /// </summary>
    public float LowestPoint
    {
        get
        {
            float lowest = float.MaxValue;
            foreach (Collider collider in colliders)
                lowest = MathF.Min(lowest, collider.Bounds.Min.Y);
            return lowest;
        }
    }

    /// <summary>How loud a knock at this speed is, 0 to 1.</summary>
    public static float ImpactVolume(float speed) => 1 - MathF.Pow(1 - Calc.InverseLerp(1, 6.5f, speed), 2);

    /// <summary>
    /// One side naming the other is enough, so a pair needs listing on only one of its bodies.
    /// </summary>
    public static bool ShouldIgnoreCollision(CharacterRigidbody bodyA, CharacterRigidbody bodyB) =>
        bodyA.properties.ShouldIgnoreBoyWithName(bodyB.Owner.Name)
        || bodyB.properties.ShouldIgnoreBoyWithName(bodyA.Owner.Name);

    /// <summary>
    /// Works pair by pair on the colliders present now; any added later still collide.
    /// </summary>
    public static void IgnoreCollision(CharacterRigidbody? bodyA, CharacterRigidbody? bodyB)
    {
        if (bodyA is null || bodyB is null)
            return;
        foreach (Collider a in bodyA.colliders)
        {
            foreach (Collider b in bodyB.colliders)
                Physics.IgnoreCollision(a, b);
        }
    }

    /// <summary>Children named "Collision…" give the shape, unseen; without any, the body's own mesh does.</summary>
    public void CreateCollision()
    {
        if (colliders.Count > 0)
            return;
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.Name.StartsWith("Collision", StringComparison.Ordinal))
            {
                MakeColliderForMesh(child, forceMesh: false, forceCapsule: false);
                child.Owner.Get<MeshRenderer>()?.Enabled = false;
            }
        }
        // noCollider rules out only this fallback: colliders from "Collision" children have been
        // made by now regardless.
        if (colliders.Count == 0 && !noCollider)
            MakeColliderForMesh(Transform, properties.makeConvexHull, properties.forceCapsuleCollider);
    }

    public void OnContact(in Contact contact)
    {
        Game game = Game.Instance;
        if (isKinematic || biPed is not { } walker || game.IsInCharacterSelect || game.characterSelectMenuAmount > 0)
            return;
        if (walker.isChaser)
        {
            CatchPlayer(walker, contact);
        }
        else if (walker is { characterType: CharacterType.MainPlayer, hasFallenOver: true })
        {
            DisturbPavement(contact);
            PlayImpactSound(walker, contact);
        }
    }

    protected override void FrameStep()
    {
        // Loads the next clip ahead of the fall that may need it; bystanders are left out because
        // OnContact plays sounds only for the main player.
        if (parentSlice is { isBystander: false } && Game.Instance.IsInGameplay)
            RandomSoundCollectionHelper.PreloadNextClip(impactSounds);
    }

    static void CatchPlayer(BiPed chaser, in Contact contact)
    {
        // Once the player is down, further contacts of the same collision end here.
        if (BiPed.Instance is not { hasFallenOver: false } player || !player.IsTransformPartMe(contact.Other.Transform))
            return;
        player.FallOver(BiPed.DeathType.CaughtPlayer, player.currentFoot);
        chaser.FallOver(BiPed.DeathType.CaughtPlayer, chaser.currentFoot);
        if (contact.Points is [Vector3 point, ..])
            GlobalReferences.Instance.monsterDeathTemplate?.Copy(point, Quaternion.Identity).IsActive = true;
    }

    // A falling body sets off fuses and loose pavers just as a foot does.
    static void DisturbPavement(in Contact contact)
    {
        if (contact.Other.Owner.Tag != "PathCollision" || contact.Points.IsEmpty)
            return;
        (float near, float far) = (float.MaxValue, float.MinValue);
        // Only depth matters: points at Z 4, 4.2 and 4.6 look for a crack around 4.3 with a width
        // of 0.6. With no points the extremes would keep their starting values, hence the check
        // above.
        foreach (Vector3 point in contact.Points)
            (near, far) = (MathF.Min(near, point.Z), MathF.Max(far, point.Z));
        if (Ground.MainPlayerInstance?.CrackOverlapping((near + far) / 2, far - near) is not { } crack)
            return;
        if (crack.crackType == Crack.CrackType.EXPLOSIVE)
            crack.Explode();
        crack.Collapse();
    }

    void PlayImpactSound(BiPed walker, in Contact contact)
    {
        int layer = contact.Other.Owner.Layer;
        // A speed of 3.75 is halfway from 1 to 6.5 and gives 1 - 0.5 squared, or 0.75; the
        // threshold below drops knocks slower than about 1.28. Bodies of the legs' own slice,
        // which is the walker itself, also stay silent for the first second after death.
        float volume = ImpactVolume(contact.RelativeVelocity.Length());
        if (volume > 0.1f
            && (Layers.IsWorldCollisionLayer(layer) || layer == Layers.Default)
            && Game.unscaledTime > walker.dontPlayImpactSoundUntilAfterUnscaledTime
            && MathF.Abs(centerOfMassPos.Z - MainCamera.InstancePos.Z) <= AudibleDepth
            && (parentSlice != walker || walker.unscaledTimeSinceDeath > 1))
        {
            RandomSoundCollectionHelper.PlayNextSound(impactSounds, AudioMixerType.Foley, volume);
        }
    }

    void MakeColliderForMesh(Transform meshTransform, bool forceMesh, bool forceCapsule)
    {
        SceneObject node = meshTransform.Owner;
        if (node.Get<MeshFilter>()?.Mesh is not { } mesh)
            return;
        (Vector3 center, Vector3 size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        Span<float> sides = [size.X, size.Y, size.Z];
        sides.Sort();
        (float smallest, float middle, float largest) = (sides[0], sides[1], sides[2]);
        // Sides of 0.2, 0.2 and 1 make a capsule, but 0.1, 0.3 and 1 a box, being too flat. The
        // zero test lets a mesh with no thickness through, as 0 > 0 would fail.
        bool isLongAndRound = middle < 0.65f * largest && (middle == 0 || smallest > 0.9f * middle);
        if (forceMesh || node.Name.StartsWith("CollisionMesh", StringComparison.Ordinal))
        {
            colliders.Add(node.Add(new ConvexCollider { Mesh = mesh }));
        }
        else if (forceCapsule || isLongAndRound)
        {
            // Exact comparison works because largest is a copy of one of the sides; on a tie X
            // goes before Y, and Y before Z. The radius comes from the thinnest side, so a forced
            // capsule of 0.4 by 0.6 by 1 has radius 0.2.
            int axis = size.X == largest ? 0 : size.Y == largest ? 1 : 2;
            var capsule = new CapsuleCollider { Center = center, Axis = axis, Height = largest, Radius = smallest / 2 };
            colliders.Add(node.Add(capsule));
        }
        else
        {
            colliders.Add(node.Add(new BoxCollider { Center = center, Size = size }));
        }
    }
}
