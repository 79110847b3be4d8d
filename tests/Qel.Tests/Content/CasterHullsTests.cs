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
            // The wrap of the two bars fills their corner on the body's top, and the body follows the same bone.
            { "two bars in an L on top of a waisted body", 32 + 10 },
            { "two bars in an L on top of a waisted body on another bone", 32 + 24 },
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
            "two bars in an L on top of a waisted body" => Together(Waisted(bone: 1), BarsOnTop()),
            "two bars in an L on top of a waisted body on another bone" => Together(Waisted(bone: 2), BarsOnTop()),
            _ => Together(Box(new(0.2f), Vector3.Zero), Box(new(0.2f, 0.2f, 0.02f), new(0, 0, 0.21f))),
        };

        ArtMesh wrapped = CasterHulls.Wrapped(mesh, Leeway);

        Assert.Equal(kept, wrapped.Facets.Count);
        AssertCloseTo(mesh, wrapped);
    }

    /// <summary>A body narrow in the middle, which no hull fits, with a flat top at 0.3 m.</summary>
    private static ArtMesh Waisted(int bone) => Loft((-0.3f, 0.4f, bone), (0, 0.12f, bone), (0.3f, 0.4f, bone));

    /// <summary>Two bars in an L that lie half sunk in the waisted body's top.</summary>
    private static ArtMesh BarsOnTop() =>
        Together(
            Box(new(0.15f, 0.04f, 0.04f), new(0.15f, 0.3f, 0)),
            Box(new(0.04f, 0.04f, 0.12f), new(0, 0.3f, 0.12f))
        );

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
    public void SheetsAndABentFormWithAFlatPartStayAsTheyAre()
    {
        // The part on the second bone is only the box's top, which encloses nothing.
        ArtMesh bent = Box(new(0.1f), Vector3.Zero).Map(corner => corner with { Bone = corner.Position.Y > 0 ? 2 : 1 });
        ArtMesh sheet = new(Box(new(0.1f), new(1, 0, 0)).Facets.Where(facet => facet.Normal.Y < 0.9f));
        // Curved so little that a thin hull would fit it, but seen from both sides it has no inside to wrap.
        ArtMesh drape = Sheets.Drape(
            [new Ring(new(0, 0, 2), 0.3f, 0.3f, Grey, 1), new Ring(new(0, 0.4f, 2), 0.3f, 0.3f, Grey, 1)],
            folds: 4,
            degrees: 40
        );
        ArtMesh mesh = Together(bent, sheet, drape);

        Assert.Equal(mesh.Facets, CasterHulls.Wrapped(mesh, Leeway).Facets);
    }

    public static TheoryData<string, bool> BentForms =>
        new()
        {
            { "a loft that swells where it bends between two rings", true },
            { "a tunic whose lower end lies within the belt", true },
            // The knee's ring lies within the straight form from the hem to the hip, which would cut across the bent knee.
            { "a gown's leg whose knee ring lies within the straight form", false },
        };

    /// <summary>
    /// A bent form is wrapped in a part for each bone, whose corners follow their own bones, and the parts still cover
    /// all of the form where its joint bends either way, so that no light passes through where they meet.
    /// </summary>
    [Theory]
    [MemberData(nameof(BentForms))]
    public void ABentFormIsWrappedByBoneAndStaysCoveredAsItsJointBends(string name, bool isWrapped)
    {
        (ArtMesh mesh, float joint) = BentForm(name);

        ArtMesh wrapped = CasterHulls.Wrapped(mesh, Leeway);

        Assert.True(IsBalanced(wrapped), "the wraps are closed");
        foreach (float degrees in new[] { 0f, -60f, -25f, 25f, 60f, 90f })
        {
            Matrix4x4 bend =
                Matrix4x4.CreateTranslation(0, -joint, 0)
                * Matrix4x4.CreateRotationX(degrees * MathF.PI / 180)
                * Matrix4x4.CreateTranslation(0, joint, 0);
            ArtMesh Bent(ArtMesh forms) => forms.Map(corner => corner.Bone == 2 ? corner.Moved(bend) : corner);
            ArtMesh bentWraps = Bent(wrapped);
            foreach (Facet facet in Bent(mesh).Facets)
            {
                foreach (
                    Vector3 point in TriangleReach.Samples(facet.A.Position, facet.B.Position, facet.C.Position, Leeway)
                )
                    Assert.True(Covers(bentWraps, point), $"{name}, bent by {degrees}°: {point} is not covered");
            }
        }
        Dictionary<Vector3, int> bones = mesh
            .Corners.DistinctBy(c => c.Position)
            .ToDictionary(c => c.Position, c => c.Bone);
        Assert.All(wrapped.Corners, corner => Assert.Equal(bones[corner.Position], corner.Bone));
        Assert.Equal(isWrapped, !mesh.Facets.All(wrapped.Facets.Contains));
    }

    public static TheoryData<string, bool> Openings =>
        new()
        {
            { "in a box on its bone", true },
            { "in a box on another bone", false },
            { "in nothing", false },
        };

    /// <summary>A form with an open end is wrapped only where a solid that moves with it fills the opening.</summary>
    [Theory]
    [MemberData(nameof(Openings))]
    public void AFormWithAnOpeningIsWrappedOnlyWhereASolidThatFollowsItsBoneFillsIt(string opening, bool isWrapped)
    {
        ArtMesh loft = Open(Loft((0, 0.1f, 1), (0.3f, 0.1f, 1)));
        ArtMesh mesh = opening switch
        {
            "in a box on its bone" => Together(loft, Box(new(0.14f, 0.05f, 0.14f), Vector3.Zero)),
            "in a box on another bone" => Together(loft, Box(new(0.14f, 0.05f, 0.14f), Vector3.Zero, bone: 2)),
            _ => loft,
        };

        ArtMesh wrapped = CasterHulls.Wrapped(mesh, Leeway);

        Assert.Equal(isWrapped, !loft.Facets.All(wrapped.Facets.Contains));
        Assert.All(mesh.Corners, corner => Assert.True(Covers(wrapped, corner.Position)));
        if (isWrapped)
            AssertCloseTo(mesh, wrapped);
    }

    /// <summary>The form, and the height of the joint where its second bone turns.</summary>
    private static (ArtMesh Mesh, float Joint) BentForm(string name) =>
        name switch
        {
            "a loft that swells where it bends between two rings" => (
                Loft((0, 0.12f, 1), (0.15f, 0.14f, 1), (0.3f, 0.12f, 2), (0.5f, 0.1f, 2)),
                0.225f
            ),
            "a tunic whose lower end lies within the belt" => (
                Together(
                    Open(Loft((0, 0.15f, 1), (0.16f, 0.17f, 2), (0.3f, 0.2f, 2), (0.45f, 0.08f, 2))),
                    Box(new(0.19f, 0.04f, 0.13f), Vector3.Zero)
                ),
                0.08f
            ),
            _ => (Loft((0, 0.26f, 2), (0.06f, 0.26f, 2), (0.38f, 0.19f, 1), (0.74f, 0.12f, 1)), 0.38f),
        };

    /// <summary>A six-sided loft of rings at a height, of a width and depth, on a bone.</summary>
    private static ArtMesh Loft(params (float Y, float Width, int Bone)[] rings) =>
        Solids.Loft(
            [
                .. rings.Select(ring => new Ring(
                    new Vector3(0, ring.Y, 0),
                    ring.Width,
                    ring.Width * 0.7f,
                    Grey,
                    ring.Bone
                )),
            ],
            Outline.Flat(6)
        );

    /// <summary>The form without its lowest end.</summary>
    private static ArtMesh Open(ArtMesh form)
    {
        float lowest = form.Extent.Min.Y;
        return new(form.Facets.Where(facet => !new[] { facet.A, facet.B, facet.C }.All(c => c.Position.Y == lowest)));
    }

    /// <summary>Whether a point lies within the closed wraps or within the leeway of one.</summary>
    private static bool Covers(ArtMesh wraps, Vector3 point) =>
        TriangleReach.Holds(wraps.Facets, point)
        || wraps.Facets.Exists(facet => TriangleReach.Distance(point, facet) <= Leeway + 1e-3f);

    /// <summary>Closed, and so together with any other closed wraps, where each edge is met as often both ways.</summary>
    private static bool IsBalanced(ArtMesh mesh)
    {
        var edges = mesh
            .Facets.SelectMany(facet => CornersOf(facet).Select((corner, i) => (corner, CornersOf(facet)[(i + 1) % 3])))
            .CountBy(edge => edge)
            .ToDictionary();
        return edges.All(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == edge.Value);
    }

    /// <summary>
    /// Each wrap is closed, every corner of the forms lies within the leeway of one of them, and each corner of a wrap
    /// is a corner of the forms.
    /// </summary>
    private static void AssertCloseTo(ArtMesh forms, ArtMesh wrapped)
    {
        List<List<Facet>> pieces = PiecesOf(wrapped.Facets);
        Assert.All(pieces, piece => Assert.True(IsClosed(piece)));
        Assert.All(forms.Corners, corner => Assert.True(Covers(wrapped, corner.Position), $"{corner.Position}"));
        var formCorners = forms.Corners.Select(corner => corner.Position).ToHashSet();
        Assert.All(wrapped.Corners, corner => Assert.Contains(corner.Position, formCorners));
    }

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
