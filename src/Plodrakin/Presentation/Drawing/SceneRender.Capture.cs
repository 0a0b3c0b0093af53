/*
 * Copies what is drawn into scene objects under a "rootCapture" object, with one branch for meshes
 * and one for particles. While the flag is set, AfterFrame walks the living particle systems that
 * have a mesh and keeps an object for each particle; CaptureMesh does the same for a single draw.
 * Both end in Keep, which builds the object and places it. Clearing the flag leaves the captured
 * objects standing.
 */
namespace Plodrakin.Presentation;

// A developer's tool: for one frame, draws and mesh particles become lasting objects that can be inspected.
public static partial class SceneRender
{
    static bool captureMeshes;
    static SceneObject? rootCaptureObject;

    /// <summary>Switching it on first removes the last capture.</summary>
    public static bool CaptureFlag
    {
        set
        {
            if (value)
            {
                Empty(MeshRoot);
                Empty(ParticleRoot);
            }

            captureMeshes = value;
        }
    }

    /// <summary>
    /// Made on first use, and again when OrNull yields null for the stored object.
    /// </summary>
    public static Transform Root => (rootCaptureObject = rootCaptureObject.OrNull() ?? new("rootCapture")).Transform;

    public static Transform MeshRoot => Branch("meshes");

    public static Transform ParticleRoot => Branch("particles");

    public static void AfterFrame()
    {
        if (!captureMeshes)
            return;

        foreach (ParticleSystem system in Scene.FindAll<ParticleSystem>())
        {
            if (system.IsAlive && system.Mesh is not null)
                CaptureParticles(system);
        }
    }

    static void CaptureMesh(Mesh? mesh, in Matrix matrix, Material? material, PropertyBlock? properties)
    {
        // A property block's values belong to the draw and not to the material, so they are
        // written into a copy. Setting them on the material itself would recolour everything else
        // that shares it. A block without a texture leaves the material's own.
        if (material is not null && properties is not null)
        {
            material = new Material(material)
            {
                Name = $"{material.Name}_color_{Utils.ToRGBHex(properties.Color)}",
                Color = properties.Color,
                MainTexture = properties.MainTexture ?? material.MainTexture,
            };
        }

        Keep($"mesh{MeshRoot.ChildCount + 1}", mesh, matrix, material, MeshRoot);
    }

    static void CaptureParticles(ParticleSystem system)
    {
        var holder = new SceneObject($"particle{ParticleRoot.ChildCount + 1} ({system.Name})", ParticleRoot);
        holder.Transform.SetLocalTransformMatrix(system.Transform.LocalToWorld);
        // World-space particles already hold world positions, while the others are relative to
        // their system and need its matrix first.
        Matrix space = system.WorldSpace ? Matrix.Identity : system.Transform.LocalToWorld;
        for (int i = 0; i < system.ParticleCount; i++)
        {
            Particle particle = system.Particles[i];
            Matrix pose = space * Matrix.TRS(particle.Position, particle.Rotation, particle.CurrentSize);
            Material material = GlobalReferences.Instance.GetMaterialForColor(particle.CurrentColor);
            Keep($"p{i}", system.Mesh, pose, material, holder.Transform);
        }
    }

    static void Keep(string name, Mesh? mesh, in Matrix pose, Material? material, Transform parent)
    {
        SceneObject kept =
            new SceneObject(name).With(new MeshFilter { Mesh = mesh }, new MeshRenderer { Material = material });
        // The pose is a world matrix, so it is set while the object has no parent and local equals
        // world. Parented first, a particle would get its system's transform twice, since the
        // holder carries it too.
        kept.Transform.SetLocalTransformMatrix(pose);
        kept.Transform.SetParent(parent, keepWorldPose: true);
    }

    static Transform Branch(string name) => Root.Find(name) ?? Root.Owner.Child(name).Transform;

    static void Empty(Transform branch)
    {
        while (branch.ChildCount > 0)
        {
            Transform child = branch.GetChild(branch.ChildCount - 1);
            // Detaching lowers ChildCount at once, so the loop ends even if the destruction itself
            // is deferred.
            child.SetParent(null, keepWorldPose: true);
            Utils.DestroyObject(child);
        }
    }
}
