namespace Qel.Content;

/// <summary>The "BBox" part, from whose bounds the game takes a figure's radius and height.</summary>
internal static class BoundingBox
{
    private const float Speck = 0.001f;

    /// <summary>Two specks at opposite corners: the right bounds, and nothing to see if nobody hides it.</summary>
    public static ModelPart Of(float halfWidth, float height, float halfDepth)
    {
        var mesh = new ArtMesh();
        foreach (Vector3 corner in (Vector3[])[new(-halfWidth, 0, -halfDepth), new(halfWidth, height, halfDepth)])
        {
            float inward = corner.X < 0 ? Speck : -Speck;
            mesh.Triangle(corner, corner + inward * Vector3.UnitX, corner + inward * Vector3.UnitZ, Paint.White);
        }
        return new ModelPart("BBox", mesh, Rigid: true);
    }
}
