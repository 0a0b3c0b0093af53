namespace Plodrakin.Platform;

public sealed partial class Model
{
    /// <summary>Moved by an offset.</summary>
    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Placed(Matrix.Translate(offset));

    /// <summary>Raised or lowered until its lowest point is at <paramref name="y"/>.</summary>
    public Model Standing(float y = 0f) => At(0f, y - Bounds.Min.Y, 0f);

    /// <summary>Turned about the origin, in degrees.</summary>
    public Model Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Model Turned(Quaternion rotation) => Placed(Matrix.Rotate(rotation));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Placed(Matrix.Scaled(new Vector3(x, y, z)));

    public Model Placed(Matrix placement)
    {
        Matrix forNormals = placement.Inverted.Transposed;
        Converter<Vector3, Vector3> place = point => placement.TransformPoint(point);
        Converter<Vector3, Vector3> turn = normal => forNormals.TransformVector(normal).Normalized;
        return new Model(Array.ConvertAll(faces, face =>
        {
            Vector3[]? normals = face.Normals is null ? null : Array.ConvertAll(face.Normals, turn);
            var moved = new Face(Array.ConvertAll(face.Corners, place), face.Color, normals);
            return placement.IsMirrored ? moved.Flipped() : moved;
        }));
    }

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Model MirroredX() => this + Scaled(-1f, 1f, 1f);

    /// <summary>Itself and its mirror image across z = 0.</summary>
    public Model MirroredZ() => this + Scaled(1f, 1f, -1f);

    /// <summary>A row that starts here and moves by the step each time.</summary>
    public Model Repeated(int count, float x, float y, float z) => Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Model Around(int count) => Many(count, i => Turned(0f, 360f * i / count, 0f));

    /// <summary>Every point moved by a function. Shading becomes flat again.</summary>
    public Model Warped(Func<Vector3, Vector3> move) =>
        new(faces.Select(face => new Face([.. face.Corners.Select(move)], face.Color)));

    /// <summary>Width and depth scaled from 1 at the bottom to these factors at the top.</summary>
    public Model Tapered(float topX, float topZ)
    {
        Bounds box = Bounds;
        var top = new Vector3(topX, 1f, topZ);
        return Warped(point =>
            box.Center + (point - box.Center) * Calc.Lerp(
                Vector3.One,
                top,
                Calc.InverseLerp(box.Min.Y, box.Max.Y, point.Y)));
    }

    /// <summary>Points pushed about by up to the amount, for rocks and foliage. Shared corners stay together.</summary>
    public Model Roughened(float amount, int seed = 0) => Warped(point =>
    {
        (int x, int y, int z) = Cell(point);
        float Push(int axis) => Noise.Hash(x * 7919 + y * 104729 + z * 1299709, seed * 3 + axis) * 2f - 1f;
        return point + new Vector3(Push(0), Push(1), Push(2)) * amount;
    });

    public Model Painted(Color color) => Painted((_, _, _) => color);

    /// <summary>Colours each face from its middle, the way it faces and the colour it has.</summary>
    public Model Painted(Func<Vector3, Vector3, Color, Color> paint) =>
        new(faces.Select(face => face with { Color = paint(face.Middle, face.Facing, face.Color) }));

    /// <summary>The upward faces in another colour: grass, snow, a lid.</summary>
    public Model Topped(Color color, float leastUp = 0.6f) =>
        Painted((_, facing, own) => facing.Y >= leastUp ? color : own);

    /// <summary>Drops the faces that point one way, to save triangles that nobody sees.</summary>
    public Model Without(Vector3 facing) => new(faces.Where(face => Vector3.Dot(face.Facing, facing) < 0.99f));

    /// <summary>Keeps the faces whose middle passes the test.</summary>
    public Model Where(Func<Vector3, bool> keep) => new(faces.Where(face => keep(face.Middle)));

    /// <summary>Visible from behind too: flags, leaves.</summary>
    public Model TwoSided() => new(faces.Concat(faces.Select(face => new Face(face.Corners, face.Color).Flipped())));

    /// <summary>Shaded round across every edge that bends by less than the angle.</summary>
    public Model Smoothed(float degrees = 50f)
    {
        float leastCosine = MathF.Cos(degrees * Calc.DegreesToRadians);
        var facings = faces
            .SelectMany(face => face.Corners, (face, corner) => (Cell: Cell(corner), face.Facing))
            .ToLookup(entry => entry.Cell, entry => entry.Facing);
        Vector3 NormalAt(Vector3 corner, Vector3 own) => facings[Cell(corner)]
            .Where(other => Vector3.Dot(other, own) >= leastCosine)
            .Aggregate(Vector3.Zero, Vector3.Add).Normalized;
        return new(
            faces.Select(face => face with { Normals = [.. face.Corners.Select(c => NormalAt(c, face.Facing))] }));
    }

    static (int, int, int) Cell(Vector3 point) =>
        (Calc.RoundToInt(point.X * 997f), Calc.RoundToInt(point.Y * 997f), Calc.RoundToInt(point.Z * 997f));
}
