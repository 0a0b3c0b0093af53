namespace Plodrakin.Street;

/// <summary>Lets the chunk builder bake a coarser mesh for a piece far to the side of the street.</summary>
public sealed class StaticLOD : Component
{
    const float SidewaysPerLevel = -20;

    /// <summary>One for every twenty units toward negative x; none keeps the piece's own mesh.</summary>
    public Mesh?[] lods = [];

    public Mesh Choose(Mesh mesh, in Matrix placement)
    {
        int level = Calc.RoundToInt(placement.TransformPoint(mesh.Bounds.Center).X / SidewaysPerLevel);
        return Utils.GetClampedElementOrDefault(lods, level) ?? mesh;
    }
}
