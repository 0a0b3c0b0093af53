namespace Plodrakin.Platform;

/// <summary>
/// The modelling kit: flat-coloured polygons that are made, placed and joined in one expression. A model never
/// changes, so one part can be used many times. Solids are centred on the origin, y up.
/// <code>Of(Cylinder(0.05f, 2f, grey).Standing(), Sphere(0.2f, yellow).At(0, 2, 0)).ToMesh()</code>
/// </summary>
[Shared]
public sealed partial class Model
{
    readonly Face[] faces;

    Model(IEnumerable<Face> faces) => this.faces = [.. faces];

    public Bounds Bounds => Bounds.Around([.. faces.SelectMany(face => face.Corners)]);

    public static Model operator +(Model a, Model b) => Of(a, b);

    public static Model Of(params IEnumerable<Model> parts) => new(parts.SelectMany(part => part.faces));

    /// <summary>Joins the models made for 0 to <paramref name="count"/> - 1.</summary>
    public static Model Many(int count, Func<int, Model> make) => Of(Enumerable.Range(0, count).Select(make));

    public Mesh ToMesh(string name = "")
    {
        int vertexCount = faces.Sum(face => face.Corners.Length);
        var mesh = new Mesh
        {
            Name = name,
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Colors = new uint[vertexCount],
            Triangles = new int[(vertexCount - 2 * faces.Length) * 3],
        };
        (int vertex, int index) = (0, 0);
        foreach (Face face in faces)
        {
            int count = face.Corners.Length;
            face.Corners.CopyTo(mesh.Vertices, vertex);
            Array.Fill(mesh.Colors, face.Color.Packed, vertex, count);
            if (face.Normals is null)
                Array.Fill(mesh.Normals, face.Facing, vertex, count);
            else
                face.Normals.CopyTo(mesh.Normals, vertex);
            for (int corner = 2; corner < count; corner++)
            {
                mesh.Triangles[index++] = vertex;
                mesh.Triangles[index++] = vertex + corner - 1;
                mesh.Triangles[index++] = vertex + corner;
            }
            vertex += count;
        }
        return mesh;
    }

    /// <summary>A convex polygon, clockwise from the front. Without normals it is shaded flat.</summary>
    sealed record Face(Vector3[] Corners, Color Color, Vector3[]? Normals = null)
    {
        public Vector3 Middle
        {
            get
            {
                Vector3 sum = default;
                foreach (Vector3 corner in Corners)
                    sum += corner;
                return sum / Corners.Length;
            }
        }

        public Vector3 Facing
        {
            get
            {
                Vector3 sum = default;
                for (int i = 2; i < Corners.Length; i++)
                    sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
                return sum.LengthSquared() > 0f ? Vector3.Normalize(sum) : Vector3.Up;
            }
        }

        public Face Flipped() =>
            new([.. Enumerable.Reverse(Corners)], Color, Normals is null ? null : [.. Enumerable.Reverse(Normals)]);

        public Face Towards(Vector3 direction) => Vector3.Dot(Facing, direction) < 0f ? Flipped() : this;
    }
}
