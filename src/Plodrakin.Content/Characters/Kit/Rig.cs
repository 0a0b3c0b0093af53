using static Plodrakin.Content.Skeleton;

namespace Plodrakin.Content;

/// <summary>
/// Hangs a design's pieces on the skeleton, as the three trees of named nodes that slices are built from.
/// </summary>
public sealed class Rig(CharacterDesign design, string name)
{
    // Every wobbling part gets the same small weight at the same distance, so one joint suits them all.
    const float WobbleWeightSize = 0.16f;
    const float WobbleWeightReach = 0.2f;

    // Degrees between a resting arm and the body. The joint lets it hang closer, but never into a wide belly.
    const float ArmSpread = 22;

    // Designs are y-up, but a slice expects its nodes to be z-up, with the toes toward negative y.
    static readonly Quaternion ToNodeAxes = Quaternion.Euler(90, 0, 0);

    public SceneObject Legs()
    {
        SceneObject pelvis = Root("Pelvis", HipHeight, design.Hips);
        Node(pelvis, "JointSocket", Vector3.Up * WaistAboveHips);
        // Children become bodies last to first, and the right foot must lead.
        AddLeg(pelvis, "L", -HipHalfWidth, design.Thigh.Mirrored(), design.Shin.Mirrored(), design.LeftShoe);
        AddLeg(pelvis, "R", HipHalfWidth, design.Thigh, design.Shin, design.Shoe);
        return pelvis;
    }

    public SceneObject Body()
    {
        SceneObject belly = Root("Belly", WaistHeight, design.Belly);
        SceneObject shoulders = Bone(belly, "Shoulders", Vector3.Up * BellyHeight, design.Chest);
        Node(shoulders, "JointSocket", Vector3.Up * ChestHeight);
        SceneObject badge = Node(shoulders, "Badge", design.BadgePin);
        badge.Transform.LocalRotation = ToNodeAxes;
        badge.Child("Attachment_Badge");
        AddArm(shoulders, "L", -design.ShoulderReach, design.UpperArm.Mirrored(), design.LeftForearm);
        AddArm(shoulders, "R", design.ShoulderReach, design.UpperArm, design.Forearm);
        return belly;
    }

    public SceneObject Head()
    {
        SceneObject head = Root("Head", NeckHeight, design.Head);
        FrameAnimatedMesh.MeshFrame[] frames = Array.ConvertAll(
            Enum.GetValues<Expression>(),
            expression => new FrameAnimatedMesh.MeshFrame(
                expression.ToString(), ToMesh(design.Face(expression), "Face")));
        Show(head.Child("Face"), frames[0].mesh).Add(new FrameAnimatedMesh { frames = frames });
        return head;
    }

    static SceneObject Node(SceneObject parent, string node, Vector3 offset) => parent.Child(node, ToNodeAxes * offset);

    static SceneObject Show(SceneObject node, Mesh mesh) =>
        node.With(new MeshFilter { Mesh = mesh }, new MeshRenderer { Material = Materials.Character });

    static Piece FittedToSole(Piece shoe)
    {
        Bounds bounds = shoe.Shape.Bounds;
        Model fitted = shoe.Shape.At(0, 0, -bounds.Min.Z).Scaled(1, 1, (HeelReach + ToeReach) / bounds.Size.Z);
        return shoe with { Shape = fitted.At(0, 0, -HeelReach).Standing(-AnkleHeight) };
    }

    void AddLeg(SceneObject pelvis, string side, float x, Piece thigh, Piece shin, Piece shoe)
    {
        SceneObject hip = Bone(pelvis, "Thigh" + side, Vector3.Right * x, thigh);
        SceneObject knee = Bone(hip, "Shin" + side, Vector3.Down * ThighLength, shin);
        Bone(knee, "Foot" + side, Vector3.Down * ShinLength, FittedToSole(shoe));
    }

    void AddArm(SceneObject shoulders, string side, float x, Piece upperArm, Piece forearm)
    {
        SceneObject arm = Bone(shoulders, "Arm" + side, new Vector3(x, ShoulderAboveBelly, 0), upperArm);
        arm.Transform.Rotation = Quaternion.Euler(0, 0, MathF.Sign(x) * ArmSpread) * arm.Transform.Rotation;
        Bone(arm, "Forearm" + side, Vector3.Down * UpperArmLength, forearm);
    }

    SceneObject Root(string node, float height, Piece piece)
    {
        var root = new SceneObject(node);
        root.Transform.SetPose(Vector3.Up * height, ToNodeAxes.Inverted);
        return Dress(root, piece);
    }

    SceneObject Bone(SceneObject parent, string node, Vector3 offset, Piece piece) =>
        Dress(Node(parent, node, offset), piece);

    SceneObject Dress(SceneObject bone, Piece piece)
    {
        Show(bone, ToMesh(piece.Shape, bone.Name));
        foreach (Piece.Extra extra in piece.Extras)
        {
            SceneObject part = Bone(bone, extra.Wobble.ToString(), extra.Pivot, extra.Part);
            Model weight = Model.Box(WobbleWeightSize, WobbleWeightSize, WobbleWeightSize, Color.White)
                .At(extra.Part.Shape.Bounds.Center.Normalized * WobbleWeightReach);
            part.Child("Collision").Add(new MeshFilter { Mesh = ToMesh(weight, "Weight") });
        }
        return bone;
    }

    Mesh ToMesh(Model model, string part) => model.Turned(ToNodeAxes).ToMesh($"{name} {part}");
}
