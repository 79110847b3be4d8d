namespace Qel.Engine;

/// <summary>A run of a merged or sorted mesh's triangles, and the box round them in the mesh's space.</summary>
/// <param name="BakesShadow">Whether the triangles go into the map's lasting shadow.</param>
/// <param name="Facing">Where all the triangles face, when they were gathered as facing away from the usual view.</param>
public readonly record struct SceneryPiece(Bounds Bounds, MeshPart Part, bool BakesShadow, FacingCone? Facing = null);
