using CsCheck;

namespace Qel.Tests;

public class FacetWelderTests
{
    private static readonly Color[] Paints = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
    private static readonly Vector3[] Normals = [Vector3.UnitY, Vector3.UnitX];

    /// <summary>Corners on a small grid, so that many triangles meet at each and compete to carry their looks.</summary>
    private static Vertex Corner(int place, int look) =>
        new(new Vector3(place % 3, place / 3, 0), Normals[look % 2], default, Paints[look % 3]);

    private static (Vertex[] Vertices, int[] Indices) Triangles(params (int A, int B, int C, int Look)[] triangles)
    {
        var vertices = triangles
            .SelectMany(triangle =>
                new[] { triangle.A, triangle.B, triangle.C }.Select(place => Corner(place, triangle.Look))
            )
            .ToArray();
        return (vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    private static Mesh Welded(Vertex[] vertices, int[] indices)
    {
        var mesh = new Mesh();
        FacetWelder.Add(mesh, vertices, indices);
        return mesh;
    }

    private static void AssertKeptAndLedByOwnLook(Vertex[] vertices, int[] indices, Mesh welded)
    {
        Assert.Equal(indices.Length, welded.Indices.Count);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var given = Enumerable.Range(0, 3).Select(corner => vertices[indices[i + corner]]).ToArray();
            var drawn = Enumerable.Range(0, 3).Select(corner => welded.Vertices[welded.Indices[i + corner]]).ToArray();
            int turn = Array.FindIndex(given, corner => corner.Position == drawn[0].Position);
            Assert.True(turn >= 0, $"triangle {i / 3} lost a corner");
            for (int corner = 0; corner < 3; corner++)
                Assert.Equal(given[(turn + corner) % 3].Position, drawn[corner].Position);
            Assert.Equal(given[0].Color, drawn[2].Color);
            Assert.Equal(given[0].Normal, drawn[2].Normal);
        }
    }

    [Fact]
    public void Any_triangles_keep_their_corners_in_turn_and_end_on_a_corner_of_their_own_look()
    {
        var triangle = Gen.Int[0, 8]
            .Array[3]
            .Where(places => places.Distinct().Count() == 3)
            .Select(Gen.Int[0, 5], (places, look) => (places[0], places[1], places[2], look));
        triangle
            .Array[1, 60]
            .Sample(
                triangles =>
                {
                    var (vertices, indices) = Triangles(triangles);
                    AssertKeptAndLedByOwnLook(vertices, indices, Welded(vertices, indices));
                },
                iter: 1000
            );
    }

    [Fact]
    public void A_corner_that_one_triangle_leads_is_handed_over_when_another_has_no_other()
    {
        // Taking the last free corner, the first three triangles lead corners 0, 3 and 1; the last needs one of
        // those, and only the second can move, to corner 4.
        (int, int, int, int)[] triangles = [(2, 1, 0, 0), (4, 3, 0, 1), (1, 3, 0, 2), (3, 1, 0, 3)];
        var (vertices, indices) = Triangles(triangles);

        var welded = Welded(vertices, indices);

        Assert.Equal(5, welded.Vertices.Count);
        AssertKeptAndLedByOwnLook(vertices, indices, welded);
    }

    [Fact]
    public void Triangles_of_one_look_share_the_corner_that_carries_it()
    {
        // The ring round the middle of the grid, each three corners in a row a triangle of a look of its own, takes
        // all eight for their looks; a flat fan about the middle then leads from the middle alone.
        int[] ring = [0, 1, 2, 5, 8, 7, 6, 3];
        var around = ring.Select((place, i) => (place, ring[(i + 1) % 8], ring[(i + 2) % 8], 1 + i % 5));
        var fan = ring.Select((place, i) => (place, ring[(i + 1) % 8], 4, 0));
        var (vertices, indices) = Triangles([.. around, .. fan]);

        var welded = Welded(vertices, indices);

        Assert.Equal(9, welded.Vertices.Count);
        AssertKeptAndLedByOwnLook(vertices, indices, welded);
    }
}
