namespace Qel.Engine;

/// <summary>The two clockwise triangles of a quad whose four corners follow each other.</summary>
internal static class QuadIndices
{
    public static void Add(List<int> indices, int firstCorner)
    {
        indices.Add(firstCorner);
        indices.Add(firstCorner + 1);
        indices.Add(firstCorner + 2);
        indices.Add(firstCorner);
        indices.Add(firstCorner + 2);
        indices.Add(firstCorner + 3);
    }
}
