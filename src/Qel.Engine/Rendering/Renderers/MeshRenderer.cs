namespace Qel.Engine;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it throws a lasting shadow once <see cref="StaticScenery"/> has merged it.</summary>
    public bool BakesShadow { get; set; } = true;

    /// <summary>
    /// Set on merged scenery. Its shadow belongs to the map: it is drawn once and kept, whatever the two shadow
    /// switches say.
    /// </summary>
    public bool IsStatic { get; internal set; }

    /// <summary>
    /// Set on merged and on sorted scenery: runs of the mesh's triangles that can be left out apart, in its own space.
    /// </summary>
    public IReadOnlyList<SceneryPiece> Pieces { get; internal set; } = [];

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(MeshToWorld);

    public override Mesh? MeshFor(Viewpoint view) => Mesh;
}
