/*
 * Builds solids of known volume and checks that their meshes enclose it, both as built and when
 * baked through a mirroring matrix. Solids pairs a model with its expected volume, Names feeds the
 * keys to the theory, and VolumeOf measures the mesh.
 */
using static Plodrakin.Platform.Model;

namespace Plodrakin.Platform.Tests;

public class ModelTests
{
    static readonly Color Paint = Color.White;

    /// <summary>
    /// Round solids are made of flat sides and fall slightly short, within the 1% allowed. The
    /// bevel takes about 0.1² / 2 along 24 of edge, some 0.12 in all, which is enough to tell it
    /// from the plain box.
    /// </summary>
    static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Box(1f, 2f, 3f, Paint), 6f),
        ["bevelled box"] = (Box(1f, 2f, 3f, Paint, bevel: 0.1f), 5.885f),
        ["cylinder"] = (Cylinder(1f, 2f, Paint, sides: 64), Calc.Tau),
        ["cone"] = (Cone(1f, 3f, Paint, sides: 64), Calc.Pi),
        ["sphere"] = (Sphere(1f, Paint, sides: 64), 4f / 3f * Calc.Pi),
        ["torus"] = (Torus(2f, 0.5f, Paint, 64, 64), Calc.Pi * Calc.Pi),
        ["rod"] = (Rod(Vector3.Zero, new(0f, -3f, 4f), 1f, Paint, sides: 64), 5f * Calc.Pi),
        ["concave prism"] = (Prism(Paint, 2f, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 6f),
        ["mirrored wedge"] = (Wedge(2f, 1f, 3f, Paint).At(5f, 0f, 0f).MirroredX(), 6f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only if the surface is closed and every face looks outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardAlsoWhenBakedMirrored(string name)
    {
        (Model model, float volume) = Solids[name];
        // The shift moves faces off planes through the origin, where a missing one would add
        // nothing to the sum and go unnoticed.
        Mesh mesh = model.At(3f, 4f, 5f).ToMesh();
        Assert.Equal(volume, VolumeOf(mesh), volume * 0.01f);
        // Mirroring reverses the winding, so Combine must turn the triangles back or the volume
        // comes out negative.
        Assert.Equal(
            volume,
            VolumeOf(Mesh.Combine(new MeshPiece(mesh, Matrix.Scaled(new(-1f, 1f, 1f))))),
            volume * 0.01f);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, with the signed volume a · (b × c) / 6;
    /// swapping two corners flips the sign.
    /// </summary>
    static float VolumeOf(Mesh mesh) => mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6f;
}
