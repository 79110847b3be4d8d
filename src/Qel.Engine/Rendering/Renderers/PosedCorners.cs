namespace Qel.Engine;

/// <summary>
/// Where the bones of a skinned renderer carry the corners of a mesh now, in the world: each corner moved by its bones
/// in their shares, as it is drawn.
/// </summary>
public static class PosedCorners
{
    /// <summary>
    /// Fills the matrices that carry a mesh on the renderer's bones, one for each bone and a last one for the corners
    /// of a bone that it lacks, which stay where the renderer places the mesh.
    /// </summary>
    public static void TakeSkin(SkinnedRenderer renderer, Span<Matrix4x4> skin)
    {
        for (int bone = 0; bone < skin.Length - 1; bone++)
            skin[bone] = renderer.SkinMatrix(bone);
        skin[^1] = renderer.SkinMatrix(skin.Length - 1);
    }

    /// <summary>
    /// Fills the list with one place for each vertex of the mesh, in the mesh's order, carried by the matrices that
    /// <see cref="TakeSkin"/> filled.
    /// </summary>
    public static void Take(Mesh mesh, ReadOnlySpan<Matrix4x4> skin, List<Vector3> corners)
    {
        corners.Clear();
        foreach (var corner in mesh.Vertices)
            corners.Add(Carried(skin, corner, mesh.BlendsBones));
    }

    private static Vector3 Carried(ReadOnlySpan<Matrix4x4> skin, Vertex corner, bool blends)
    {
        int strongest = (int)(corner.Bones & byte.MaxValue);
        if (!blends)
            return Vector3.Transform(corner.Position, BoneMatrix(skin, strongest));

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
            sum += Vector3.Transform(corner.Position, BoneMatrix(skin, bone)) * share;
            shares += share;
        }
        return shares > 0 ? sum / shares : Vector3.Transform(corner.Position, BoneMatrix(skin, strongest));
    }

    private static Matrix4x4 BoneMatrix(ReadOnlySpan<Matrix4x4> skin, int bone) =>
        skin[Math.Min(bone, skin.Length - 1)];
}
