namespace Plodrakin.Street;

/// <summary>Makes a web: a flat grid over a gap, tied to a base bone and to one bone for each foot.</summary>
public static class WebBuilder
{
    public const string BaseBone = "Base";
    public const string LeftBone = "FootL";
    public const string RightBone = "FootR";

    public const float WebLocalHeight = 0;

    const int Cells = 12;
    const int Side = Cells + 1;
    const float FootOffset = 0.25f;

    public static Vector3[] verts { get; private set; } = [];

    public static Vector2[] uvs { get; private set; } = [];

    public static int[] tris { get; private set; } = [];

    /// <summary>For each vertex, the shares of the base, the left and the right bone.</summary>
    public static Vector3[] weights { get; private set; } = [];

    public static SceneObject CreateWeb(Transform parent)
    {
        CreateMeshData();
        var mesh = new Mesh { Vertices = [.. verts], Uvs = GetUVArray(), Triangles = tris };
        mesh.RecalculateNormals();

        SceneObject web = parent.Owner.Child("Web", Vector3.Up * WebLocalHeight);
        Transform[] bones =
            [web.Child(BaseBone).Transform, web.Child(LeftBone).Transform, web.Child(RightBone).Transform];
        Matrix[] bindPoses =
        [
            BindTransform(bones[0], web.Transform, 0),
            BindTransform(bones[1], web.Transform, -FootOffset),
            BindTransform(bones[2], web.Transform, FootOffset),
        ];
        return web.With(
            new MeshFilter { Mesh = mesh },
            new MeshRenderer { Material = GlobalReferences.Instance.webMaterial, Shadows = ShadowCasting.Off },
            new WebSkin { mesh = mesh, bones = bones, bindPoses = bindPoses });
    }

    public static void CreateMeshData()
    {
        if (verts.Length > 0)
            return;
        Vector2[] grid = [.. Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side, i / Side) / Cells)];
        verts = [.. grid.Select(at => new Vector3(at.X - 0.5f, 0, (at.Y - 0.5f) * Crack.GeyserSize))];
        uvs = [.. grid.Select(at => new Vector2(1 - 2 * MathF.Abs(at.X - 0.5f), at.Y))];
        weights = [.. grid.Select(at => WeightsAt(at - new Vector2(0.5f)))];
        tris = [.. Enumerable.Range(0, Cells * Cells).SelectMany(quad => Quad(Side * (quad / Cells) + quad % Cells))];
    }

    /// <summary>The texture holds four half webs. Each web mirrors one of them.</summary>
    public static Vector2[] GetUVArray()
    {
        var quarter = new Vector2(Dice.Value > 0.5f ? 0.5f : 0, Dice.Value > 0.5f ? 0.5f : 0);
        return [.. uvs.Select(uv => uv * 0.5f + quarter)];
    }

    /// <summary>Places a bone beside the web's middle, and answers its bind pose.</summary>
    public static Matrix BindTransform(Transform bone, Transform parent, float offset)
    {
        bone.SetParent(parent, false);
        bone.SetLocal(Vector3.Right * offset, Quaternion.Identity, Vector3.One);
        return bone.LocalMatrix.Inverted;
    }

    public static float GetRatioOfTotal(float a, float b) => a / (a + b);

    static int[] Quad(int corner) => [corner, corner + Side + 1, corner + 1, corner, corner + Side, corner + Side + 1];

    // The rim stays tied to the pavers; inside it each foot pulls what lies near.
    static Vector3 WeightsAt(Vector2 point)
    {
        float inside = Calc.Clamp01(2 * (1 - Calc.Clamp01(2 * MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)))));
        float PullFrom(float x) =>
            MathF.Pow(inside * Calc.InverseLerp(0.5f, 0.15f, Vector2.Distance(point, new Vector2(x, 0))), 2);

        float left = PullFrom(-FootOffset);
        float right = PullFrom(FootOffset);
        float pull = Calc.Clamp01(left + right);
        return pull > 0
            ? new Vector3(1 - pull, GetRatioOfTotal(left, right) * pull, GetRatioOfTotal(right, left) * pull)
            : Vector3.UnitX;
    }
}
