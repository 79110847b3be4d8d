/*
 * Builds a square grid of ground around the origin and returns it in a new scene object. Create
 * adds the vertices row by row, and its index arithmetic depends on that order, while Corner
 * shapes and colours each vertex. The random source has a fixed seed.
 */
namespace Qel.Dev;

/// <summary>A piece of faceted ground, flat in the middle, for models to stand on.</summary>
internal static class Meadow
{
    private const int Cells = 56;

    private static readonly Color Dark = Color.FromHex("#5B9548");
    private static readonly Color Bright = Color.FromHex("#9AB852");

    public static SceneObject Create(float cellSize)
    {
        var mesh = new Mesh();
        var speckle = new Random(1);
        for (int z = 0; z <= Cells; z++)
        {
            for (int x = 0; x <= Cells; x++)
                mesh.Vertices.Add(Corner((new Vector2(x, z) - new Vector2(Cells / 2f)), cellSize, speckle));
        }

        foreach (int cell in Enumerable.Range(0, Cells * Cells))
        {
            // A row has 57 vertices for its 56 cells, so cell 57, at row 1 and column 1, starts at
            // vertex 58 and its far side at 115.
            int near = cell / Cells * (Cells + 1) + cell % Cells;
            int far = near + Cells + 1;
            mesh.Indices.AddRange([far + 1, near + 1, near, near, far, far + 1]);
        }
        mesh.Parts.Add(new MeshPart(0, mesh.Indices.Count, IsFaceted: true));

        var ground = new SceneObject("Meadow");
        var renderer = ground.Add<MeshRenderer>();
        renderer.Mesh = mesh.Commit();
        renderer.CastsShadows = false;
        renderer.BakesShadow = false;
        return ground;
    }

    private static Vertex Corner(Vector2 cell, float cellSize, Random speckle)
    {
        float swell = MathF.Sin(cell.X * 0.37f + 1) * MathF.Cos(cell.Y * 0.29f);
        // Ground within 14 cells of the middle stays at zero. Beyond that the slope factor lies
        // between 0.02 and 0.22, so it only rises.
        float height = Math.Max(0, cell.Length() - 14) * (0.12f + swell * 0.1f);
        var color = Color.Lerp(Dark, Bright, 0.5f + swell * 0.35f + (speckle.NextSingle() - 0.5f) * 0.16f);
        var jitter = new Vector2(speckle.NextSingle(), speckle.NextSingle()) * 0.6f;
        var position = new Vector3(cell.X + jitter.X, height, cell.Y + jitter.Y) * cellSize;
        return new Vertex(position, Vector3.UnitY, default, color);
    }
}
