/*
 * Builds the physical slice from a loaded model. Flatten walks a copy of the model and turns nodes
 * with body settings into bodies, joint markers into notes for later and attachment nodes into
 * copied models. CreateExtraJoints runs after the walk, because it looks up its targets by name
 * among the finished bodies. Rebase then moves everything from the rest pose to where the figure
 * stands.
 */
namespace Plodrakin.Characters;

// Turning the model's tree of nodes into a flat set of jointed bodies.
public abstract partial class CharacterSlice
{
    protected readonly List<FrameAnimatedMesh> frameAnimatedMeshes = [];

    string CharacterName => properties.characterProperties.Name;

    int Layer => overrideLayer >= 0 ? overrideLayer : characterType switch
    {
        CharacterType.ChallengeOpponent => Layers.PlayerOpponent,
        CharacterType.Chaser => Layers.PlayerChaser,
        CharacterType.Bystander => Layers.PlayerBystander,
        _ => Layers.Player,
    };

    void Build(SceneObject template, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        sliceObject = Game.Instance.rootTransform.Owner.Child($"{CharacterName}_{properties.TypeName}");
        sliceObject.Layer = Layer;
        SceneObject model = template.Copy();
        // Flatten looks up settings by node name, so the root must carry the base body's name to
        // become the first body.
        model.Name = properties.BaseBodyName;
        // The sideways offset is dropped. The position uses the scale as given, the size swaps y
        // and z: scale (1, 2, 3) becomes a local scale of (1, 3, 2).
        model.Transform.LocalPosition = model.Transform.LocalPosition.WithX(0) * scale;
        // Models are z-up in their own axes.
        model.Transform.LocalScale = new Vector3(scale.X, scale.Z, scale.Y);

        Flatten(model.Transform, parentBody: null);
        CreateExtraJoints();
        Rebase(position, rotation);
        UpdateMaterial();
        // The slice's own type is included, and GetMatchingSlice answers it with this slice, so
        // pairs within the slice are covered too. A slice that is not built yet has no bodies to
        // pair; its own Build runs the same loop later.
        for (Type other = Type.Legs; other <= Type.Head; other++)
        {
            if (GetMatchingSlice(other) is { } slice)
                IgnoreCollisionsWith(slice);
        }
        SliceCreated();
    }

    /// <summary>
    /// Handles a node before its children, so parentBody is the nearest ancestor that became a
    /// body. Nodes without settings stay where they hang and pass it on.
    /// </summary>
    void Flatten(Transform node, CharacterRigidbody? parentBody)
    {
        node.Owner.Layer = sliceObject!.Layer;
        CollectLook(node.Owner);
        if (properties.GetPropertiesForBody(node.Owner.Name, beFemale) is { } settings)
        {
            parentBody = MakeBody(node, settings, parentBody);
        }
        else if (NameAfter("Joint_", node) is { } target
            && parentBody?.properties.GetExtraJointProperties(target) is { } extra)
        {
            // Only noted here, since the target may come later in the walk. The prefix is
            // case-sensitive: "joint_" markers are for CreateJoint.
            parentBody.extraJoints.Add(new CharacterRigidbody.ExtraJoint(extra, node));
        }
        else if (NameAfter(AttachmentPrefix, node) is { } name && parentBody is not null)
        {
            // The copy hangs under this node before the children are counted, so its layer and
            // meshes are handled like the model's own.
            Attach(name, node);
        }
        // Backwards, because a child that becomes a body leaves the list.
        for (int i = node.ChildCount - 1; i >= 0; i--)
            Flatten(node.GetChild(i), parentBody);
    }

    void CollectLook(SceneObject node)
    {
        if (node.Get<MeshRenderer>() is { } renderer)
        {
            renderers.Add(new CharacterMeshRenderer(renderer));
            if (renderer.Materials.Length > 1)
                Log.Info($"{CharacterName}.{node.Transform.Path} is mesh with multiple materials");
        }
        if (node.Get<FrameAnimatedMesh>() is { } face)
            frameAnimatedMeshes.Add(face);
    }

    CharacterRigidbody MakeBody(Transform node, Character.BodyProperties settings, CharacterRigidbody? parentBody)
    {
        CharacterRigidbody part = node.Owner.Get<CharacterRigidbody>() ?? node.Owner.Add(new CharacterRigidbody());
        part.properties = settings;
        part.parentSlice = this;
        part.sharedMesh = node.Owner.Get<MeshFilter>()?.Mesh;
        // Done before measuring, so that the rest rotation below and the places of the arm's
        // children include the turn.
        HoldArmAwayFromBody(node);
        part.parentConnection = parentBody;
        part.parentAnchorLocalPosition = parentBody?.Transform.InverseTransformPoint(node.Position) ?? Vector3.Zero;
        node.SetParent(sliceObject!.Transform, keepWorldPose: true);
        // Taken before Rebase moves anything, because Rebase uses this pose as an offset from the
        // base.
        part.initialPosition = node.Position;
        part.initialRotation = node.Rotation;

        part.CreateCollision();
        part.body = node.Owner.Add(new RigidBody { Interpolate = true });
        part.CreateJoint();
        part.ApplyBodyProperties();
        // FrameStep uses this child's local position as the anchor for the slice above.
        part.jointSocketTransform =
            node.Children.ToArray().FirstOrDefault(child => NameAfter("JointSocket", child) is not null);
        bodies.Add(part);
        NewBodyAdded(part);
        return part;
    }

    /// <summary>
    /// Turns an arm only if its local rotation is within 1 of none, so a posed arm is kept. ArmL
    /// turns by -5, or -7 on a female figure, and ArmR by the same amount the other way. ForearmL
    /// does not match, as the name must begin with Arm.
    /// </summary>
    void HoldArmAwayFromBody(Transform node)
    {
        int side = node.Owner.Name switch
        {
            ['A', 'r', 'm', 'L', ..] => -1,
            ['A', 'r', 'm', 'R', ..] => 1,
            _ => 0,
        };
        if (side != 0 && Quaternion.Angle(node.LocalRotation, Quaternion.Identity) <= 1)
            node.Rotation = Quaternion.AngleAxis(side * (beFemale ? 7 : 5), Vector3.Forward) * node.Rotation;
    }

    void Attach(string name, Transform node)
    {
        // HasLoaded has filled the list before Build runs. If no model was found for the name, the
        // node stays empty.
        if (attachmentsToLoad!.Find(attachment => attachment.name == name)?.Template is not { } template)
            return;
        SceneObject attached = template.Copy(node);
        attached.Name = template.Name;
        attached.IsActive = true;
        attached.Get<CharacterAttachement>()?.SetParentSlice(this);
    }

    void CreateExtraJoints()
    {
        foreach (CharacterRigidbody part in bodies)
        {
            foreach (CharacterRigidbody.ExtraJoint extra in part.extraJoints)
            {
                if (FindBody(extra.properties.name) is not { } target)
                    continue;
                Transform marker = extra.jointTransform;
                // The marker's rotation as seen from the part, so the joint's axes are the
                // marker's own right and up in the part's space.
                Quaternion axes = part.Transform.Rotation.Inverted * marker.Rotation;
                extra.joint = part.Owner.Add(new Joint
                {
                    ConnectedBody = target.body,
                    Anchor = part.Transform.InverseTransformPoint(marker.Position),
                    ConnectedAnchor = target.Transform.InverseTransformPoint(marker.Position),
                    Axis = axes * Vector3.Right,
                    SecondaryAxis = axes * Vector3.Up,
                });
                CharacterRigidbody.ApplyJointProperties(extra.joint, extra.properties.jointProps);
            }
        }
    }
}
