/*
 * Skins the web on the processor: after each frame FollowBones compares the bones with the poses
 * last drawn, and only a visible change has the vertices and normals worked out again. The bones
 * must come in the order of WebBuilder's weights: base, left, right.
 */
namespace Plodrakin.Street;

/// <summary>Bends a web's mesh to its three bones, in the frames when they have moved.</summary>
sealed class WebSkin : Component
{
    const float SmallestVisibleMove = 0.0001f;

    public Mesh mesh = null!;
    public Transform[] bones = [];
    public Matrix[] bindPoses = [];

    readonly Matrix[] poses = [Matrix.Identity, Matrix.Identity, Matrix.Identity];

    protected override void AfterFrame()
    {
        if (!FollowBones())
            return;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // Starts from the shared flat grid, not the bent mesh, so bends never pile up. A
            // vertex with half its weight on a bone raised by 0.1 rises by 0.05.
            Vector3 bent = Vector3.Zero;
            for (int bone = 0; bone < poses.Length; bone++)
                bent += poses[bone].TransformPoint(WebBuilder.verts[i]) * WebBuilder.weights[i][bone];
            mesh.Vertices[i] = bent;
        }
        mesh.RecalculateNormals();
    }

    protected override void OnDestroy() => mesh.Destroy();

    bool FollowBones()
    {
        bool haveMoved = false;
        for (int i = 0; i < poses.Length; i++)
        {
            Matrix pose = bones[i].LocalMatrix * bindPoses[i];
            float move = Vector3.Distance(pose.Position, poses[i].Position)
                + Vector3.Distance(pose.AxisZ, poses[i].AxisZ);
            if (move < SmallestVisibleMove)
                continue;
            // Stored only when drawn, so slow drift adds up: at 0.00004 a frame, the third frame
            // redraws.
            poses[i] = pose;
            haveMoved = true;
        }
        return haveMoved;
    }
}
