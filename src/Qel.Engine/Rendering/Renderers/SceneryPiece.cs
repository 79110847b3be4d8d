namespace Qel.Engine;

/// <summary>A run of a merged mesh's triangles, and the box round them in the mesh's space.</summary>
/// <param name="BakesShadow">Whether the triangles go into the map's lasting shadow.</param>
public readonly record struct SceneryPiece(Bounds Bounds, MeshPart Part, bool BakesShadow);
