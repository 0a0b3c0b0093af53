namespace Plodrakin.Platform;

/// <summary>One sub-mesh at a placement, for <see cref="Mesh.Combine"/>.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Matrix Placement, int SubMesh = 0);
