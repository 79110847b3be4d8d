namespace Qel.Engine;

/// <summary>
/// Where the bones of a skinned renderer carry the corners of a mesh now, in the world: each corner moved by its bones
/// in their shares, as it is drawn.
/// </summary>
public static class PosedCorners
{
    /// <summary>Fills the list with one place for each vertex of the mesh, in the mesh's order.</summary>
    public static void Take(SkinnedRenderer renderer, Mesh mesh, List<Vector3> corners)
    {
        corners.Clear();
        foreach (var corner in mesh.Vertices)
            corners.Add(Carried(renderer, corner, mesh.BlendsBones));
    }

    private static Vector3 Carried(SkinnedRenderer renderer, Vertex corner, bool blends)
    {
        int strongest = (int)(corner.Bones & byte.MaxValue);
        if (!blends)
            return Vector3.Transform(corner.Position, renderer.SkinMatrix(strongest));

        // The shares need not add up to a whole: they are taken in proportion, as the drawing does.
        Vector3 sum = Vector3.Zero;
        float shares = 0;
        for (int slot = 0; slot < 4; slot++)
        {
            int shift = slot * 8;
            float share = corner.Weights >> shift & byte.MaxValue;
            if (share == 0)
                continue;
            int bone = (int)(corner.Bones >> shift & byte.MaxValue);
            sum += Vector3.Transform(corner.Position, renderer.SkinMatrix(bone)) * share;
            shares += share;
        }
        return shares > 0 ? sum / shares : Vector3.Transform(corner.Position, renderer.SkinMatrix(strongest));
    }
}
