namespace Qel.Engine;

/// <summary>
/// Sorts the triangles of the rigid meshes below it that are not merged into the scenery, such as a house that fades
/// out of the camera's way, so that those facing away from the usual view come last, a group for each side. A view
/// that sees only the backs of a group leaves it out, where the graphics device would take it in only to cull it.
/// </summary>
public sealed class FacingSort : Component
{
    /// <summary>The direction in the world along which the meshes are usually seen, or zero to leave them alone.</summary>
    public Vector3 UsualView { get; set; }

    protected override void OnStart()
    {
        if (UsualView == Vector3.Zero)
            return;

        foreach (var renderer in RenderersAt(Node))
        {
            var meshToWorld = renderer.MeshToWorld;
            // A mirrored mesh turns its faces the other way round, which the sides worked out below do not follow.
            if (meshToWorld.GetDeterminant() <= 0 || !Matrix4x4.Invert(meshToWorld, out var worldToMesh))
                continue;

            var usualView = Vector3.Normalize(Vector3.TransformNormal(UsualView, worldToMesh));
            var sorted = FacingGroups.Sorted(renderer.Mesh!, usualView, TwoSidedParts(renderer));
            renderer.Mesh = sorted.Mesh;
            renderer.Pieces = sorted.Pieces;
        }
    }

    private static IEnumerable<MeshRenderer> RenderersAt(SceneObject node)
    {
        if (node.Get<MeshRenderer>() is { IsStatic: false, Mesh: { BlendsBones: false } } renderer)
            yield return renderer;

        foreach (var child in node.Children)
        {
            foreach (var found in RenderersAt(child))
                yield return found;
        }
    }

    /// <summary>Both sides of a two-sided material are drawn, so its part is never sorted.</summary>
    private static int TwoSidedParts(MeshRenderer renderer)
    {
        int mask = 0;
        for (int i = 0; i < renderer.Mesh!.Parts.Count; i++)
        {
            var material = renderer.SharedMaterials.ElementAtOrDefault(i) ?? Material.Default;
            if (material.DoubleSided || i >= FacingGroups.MostParts)
                mask |= 1 << i;
        }
        return mask;
    }
}
