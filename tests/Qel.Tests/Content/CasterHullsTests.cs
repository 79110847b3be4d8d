using System.Numerics;
using Qel.Content;

namespace Qel.Tests;

public class CasterHullsTests
{
    private const float Leeway = 0.05f;
    private static readonly Paint Grey = Paint.Hex("#808080");

    private static ArtMesh Box(Vector3 halfSize, Vector3 centre, int bone = 1) =>
        Solids
            .Box(halfSize, Grey)
            .Moved(Matrix4x4.CreateTranslation(centre))
            .Map(corner => corner with { Bone = bone });

    private static ArtMesh Together(params ArtMesh[] meshes) => new(meshes.SelectMany(mesh => mesh.Facets));

    [Fact]
    public void TheHullOfACubeWithPointsInsideHasOnlyItsCorners()
    {
        Vector3[] corners = [.. Solids.Box(Vector3.One, Grey).Corners.Select(corner => corner.Position).Distinct()];
        List<Vector3> points = [new(0.2f, -0.3f, 0.1f), .. corners, Vector3.Zero, new(0.9f, 0.9f, -0.5f)];

        List<(int A, int B, int C)> faces = ConvexHull.Of(points)!;

        Assert.Equal(12, faces.Count);
        Assert.Equal(8, faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct().Count());
        foreach ((int a, int b, int c) in faces)
        {
            var plane = Plane.CreateFromVertices(points[a], points[b], points[c]);
            Assert.All(points, point => Assert.True(Plane.DotCoordinate(plane, point) < 1e-4f));
        }
        Assert.Null(ConvexHull.Of([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, new(1, 0, 1), new(0.5f, 0, 0.3f)]));
    }

    public static TheoryData<string, int> Cases =>
        new()
        {
            { "two boxes that overlap on one bone", 12 },
            { "two boxes that overlap on two bones", 24 },
            // Their hull would fill the corner between them with shadow.
            { "two bars in an L on one bone", 24 },
            { "a box beside a slab that stands a little proud of it", 12 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void FormsOnOneBoneAreWrappedTogetherOnlyWhereTheWrapFitsThem(string forms, int kept)
    {
        ArtMesh mesh = forms switch
        {
            "two boxes that overlap on one bone" => Together(
                Box(new(0.2f), Vector3.Zero),
                Box(new(0.2f), new(0.1f, 0, 0))
            ),
            "two boxes that overlap on two bones" => Together(
                Box(new(0.2f), Vector3.Zero),
                Box(new(0.2f), new(0.1f, 0, 0), bone: 2)
            ),
            "two bars in an L on one bone" => Together(
                Box(new(0.3f, 0.05f, 0.05f), new(0.25f, 0, 0)),
                Box(new(0.05f, 0.3f, 0.05f), new(0, 0.25f, 0))
            ),
            _ => Together(Box(new(0.2f), Vector3.Zero), Box(new(0.2f, 0.2f, 0.02f), new(0, 0, 0.21f))),
        };

        ArtMesh wrapped = CasterHulls.Wrapped(mesh, Leeway);

        Assert.True(wrapped.Facets.Count == kept, forms);
        AssertCloseTo(mesh, wrapped);
    }

    [Fact]
    public void ARoundFormLosesTheCornersThatTheShadowDoesNotNeed()
    {
        ArtMesh ball = Solids.Ball(new Vector3(0.1f), Grey, sides: 8, bands: 4).Map(corner => corner with { Bone = 1 });

        ArtMesh wrapped = CasterHulls.Wrapped(ball, Leeway);

        Assert.InRange(wrapped.Facets.Count, 4, ball.Facets.Count / 2);
        AssertCloseTo(ball, wrapped);
        // A large ball keeps its roundness.
        ArtMesh large = Solids.Ball(new Vector3(1), Grey, sides: 8, bands: 4).Map(corner => corner with { Bone = 1 });
        Assert.Equal(large.Facets.Count, CasterHulls.Wrapped(large, Leeway).Facets.Count);
    }

    [Fact]
    public void FormsThatBendBetweenBonesAndOpenSheetsStayAsTheyAre()
    {
        ArtMesh bent = Box(new(0.1f), Vector3.Zero).Map(corner => corner with { Bone = corner.Position.Y > 0 ? 2 : 1 });
        ArtMesh sheet = new(Box(new(0.1f), new(1, 0, 0)).Facets.Where(facet => facet.Normal.Y < 0.9f));
        ArtMesh mesh = Together(bent, sheet);

        Assert.Equal(mesh.Facets, CasterHulls.Wrapped(mesh, Leeway).Facets);
    }

    /// <summary>
    /// Each wrap is closed, every corner of the forms lies within the leeway of one of them, and each corner of a wrap
    /// is a corner of the forms.
    /// </summary>
    private static void AssertCloseTo(ArtMesh forms, ArtMesh wrapped)
    {
        List<List<Facet>> pieces = PiecesOf(wrapped.Facets);
        Assert.All(pieces, piece => Assert.True(IsClosed(piece)));
        List<Plane[]> hulls = [.. pieces.Select(piece => piece.Select(PlaneOf).ToArray())];
        Assert.All(forms.Corners, corner =>
            Assert.Contains(hulls, planes =>
                planes.All(plane => Plane.DotCoordinate(plane, corner.Position) <= Leeway + 1e-4f)
            )
        );
        var formCorners = forms.Corners.Select(corner => corner.Position).ToHashSet();
        Assert.All(wrapped.Corners, corner => Assert.Contains(corner.Position, formCorners));
    }

    private static Plane PlaneOf(Facet facet) =>
        Plane.CreateFromVertices(facet.A.Position, facet.B.Position, facet.C.Position);

    private static Vector3[] CornersOf(Facet facet) => [facet.A.Position, facet.B.Position, facet.C.Position];

    /// <summary>The facets in groups that share corners.</summary>
    private static List<List<Facet>> PiecesOf(List<Facet> facets)
    {
        var pieces = new List<List<Facet>>();
        foreach (Facet facet in facets)
        {
            List<List<Facet>> touching = pieces.FindAll(piece =>
                piece.Exists(other => CornersOf(other).Intersect(CornersOf(facet)).Any())
            );
            pieces.RemoveAll(touching.Contains);
            pieces.Add([facet, .. touching.SelectMany(piece => piece)]);
        }
        return pieces;
    }

    private static bool IsClosed(List<Facet> piece)
    {
        var edges = piece
            .SelectMany(facet => CornersOf(facet).Select((corner, i) => (corner, CornersOf(facet)[(i + 1) % 3])))
            .ToList();
        var set = edges.ToHashSet();
        return edges.Count == set.Count && edges.TrueForAll(edge => set.Contains((edge.Item2, edge.Item1)));
    }
}
