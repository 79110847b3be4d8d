namespace Qel.Scenarios;

/// <summary>Where a figure lies on a camera's picture in the pose that it has now, vertex by vertex.</summary>
/// <remarks>The renderers' boxes are the resting ones, so a raised weapon shows only in the skinned vertices.</remarks>
internal static class PosedFigure
{
    /// <summary>The height of the figure's highest point, as a share of the picture from its bottom edge.</summary>
    public static float TopInView(SceneObject figure, Camera camera) =>
        PointsInView(figure, camera).Select(point => point.Y).DefaultIfEmpty(float.MinValue).Max();

    /// <summary>Where each vertex of the figure's shown parts lies on the picture, in shares of it from the bottom left.</summary>
    public static IEnumerable<Vector2> PointsInView(SceneObject figure, Camera camera) =>
        PointsInView(figure, camera, _ => true);

    /// <summary>The box that a part covers on the picture, in shares of it from the bottom left.</summary>
    public static Rect InView(SkinnedRenderer part, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in PointsInView(part, camera))
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max - min);
    }

    public static IEnumerable<Vector2> PointsInView(SkinnedRenderer part, Camera camera) =>
        PointsInView(part, camera, _ => true);

    /// <summary>Where the vertices of the figure's shown parts that follow the named bones first lie on the picture.</summary>
    public static IEnumerable<Vector2> PointsInView(SceneObject figure, Camera camera, Func<string, bool> onBone) =>
        figure
            .FindAllBelow<SkinnedRenderer>()
            .Where(part => part.IsVisible && part.Mesh is not null)
            .SelectMany(part => PointsInView(part, camera, onBone));

    private static IEnumerable<Vector2> PointsInView(SkinnedRenderer part, Camera camera, Func<string, bool> onBone)
    {
        var mesh = part.Mesh!;
        var bones = new Matrix4x4[Math.Max(mesh.BindPoses.Length, 1)];
        for (int bone = 0; bone < bones.Length; bone++)
            bones[bone] = part.SkinMatrix(bone);
        return mesh
            .Vertices.Where(vertex => onBone(FirstBoneName(mesh, vertex)))
            .Select(vertex => camera.WorldToViewport(Skinned(vertex, bones, mesh.BlendsBones)).XY);
    }

    private static string FirstBoneName(Mesh mesh, Vertex vertex)
    {
        int bone = (int)(vertex.Bones & 0xFF);
        return bone < mesh.BoneNames.Length ? mesh.BoneNames[bone] : "";
    }

    // As the vertex shader does: a mesh that blends no bones follows each vertex's first.
    private static Vector3 Skinned(Vertex vertex, Matrix4x4[] bones, bool blends)
    {
        if (!blends)
            return Vector3.Transform(vertex.Position, bones[Math.Min((int)(vertex.Bones & 0xFF), bones.Length - 1)]);

        var sum = Vector3.Zero;
        float shares = 0;
        for (int slot = 0; slot < 4; slot++)
        {
            float share = (vertex.Weights >> (slot * 8)) & 0xFF;
            int bone = (int)(vertex.Bones >> (slot * 8)) & 0xFF;
            if (share == 0 || bone >= bones.Length)
                continue;

            sum += Vector3.Transform(vertex.Position, bones[bone]) * share;
            shares += share;
        }
        return sum / Math.Max(shares, 1);
    }
}
