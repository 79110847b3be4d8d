/*
 * Turns a grid into an indexed triangle mesh. Of walks the cells row by row, and AddCell appends
 * four vertices and six indices for each ground cell. Neighbouring cells share no vertices, so
 * their indices do not link them.
 */
namespace Qel;

/// <summary>Walkable ground as triangles: two to each walkable cell, flat, with corners half a metre out.</summary>
public sealed record NavTriangulation(Vector3[] Vertices, int[] Indices)
{
    private const float HalfCell = 0.5f;

    public static NavTriangulation Of(NavGrid grid)
    {
        List<Vector3> vertices = [];
        List<int> indices = [];
        for (int z = 0; z < grid.Depth; z++)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                if (grid.IsGround(x, z))
                    AddCell(x, z, vertices, indices);
            }
        }

        return new NavTriangulation([.. vertices], [.. indices]);
    }

    private static void AddCell(int x, int z, List<Vector3> vertices, List<int> indices)
    {
        // Taken before the corners are added, so it indexes the first of them: the second cell
        // starts at 4 and yields 4, 5, 6 and 4, 6, 7.
        int first = vertices.Count;
        vertices.Add(new Vector3(x - HalfCell, 0, z - HalfCell));
        vertices.Add(new Vector3(x - HalfCell, 0, z + HalfCell));
        vertices.Add(new Vector3(x + HalfCell, 0, z + HalfCell));
        vertices.Add(new Vector3(x + HalfCell, 0, z - HalfCell));
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }
}
