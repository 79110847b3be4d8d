/*
 * Checks that ShapeBuilder reduces a box that is thin along one axis to its two broad faces at
 * Detail.Far, and leaves it whole at the nearer details. Each test sends a one-line shape through
 * Build and looks at the facets of the mesh. A face is two facets, so a whole box has 12 and a
 * thinned one 4.
 */
using System.Numerics;
using Qel.Content;

namespace Qel.Tests;

public class ThinBoxTests
{
    /// <summary>
    /// Shared by all the tests; the box lines can use the colour eye only because this palette
    /// names it.
    /// </summary>
    private static readonly ArtLibrary Library = LibraryWith("palette common eye=#2A2438");

    /// <summary>
    /// The far cases put the leeway between .008, which is thinned, and .012, which is not.
    /// </summary>
    public static TheoryData<string, Detail, int> Boxes =>
        new()
        {
            // An eye: a centimetre deep, so afar only its face and its back are left.
            { "box eye .018 .028 .006", Detail.Far, 4 },
            { "box eye .018 .028 .006", Detail.World, 12 },
            { "box eye .018 .028 .006", Detail.Light, 12 },
            // A strap lying along the body, thin across y.
            { "box eye .2 .008 .05", Detail.Far, 4 },
            // Thicker than the leeway, or thin both ways like a bowstring.
            { "box eye .018 .028 .012", Detail.Far, 12 },
            { "box eye .005 .7 .005", Detail.Far, 12 },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_thinner_than_the_leeway_is_only_its_broad_faces_afar(string line, Detail detail, int facets)
    {
        ArtMesh box = Build(line, detail);

        Assert.Equal(facets, box.Facets.Count);
        // Measured on the full box, so the expected axis does not depend on the thinned mesh under
        // test. The absolute value accepts both the front and the back.
        Vector3 thinnest = ThinnestAxis(Build(line, Detail.World));
        if (facets == 4)
            Assert.All(box.Facets, facet => Assert.True(MathF.Abs(Vector3.Dot(facet.Normal, thinnest)) > 0.99f));
    }

    [Fact]
    public void A_tapered_slab_keeps_the_faces_of_the_box()
    {
        ArtMesh box = Build("box eye .06 .014 .008 taper=.6", Detail.World);
        ArtMesh slab = Build("box eye .06 .014 .008 taper=.6", Detail.Far);

        Assert.Equal(4, slab.Facets.Count);
        // The slab's facets must equal facets of the full box, so the taper survives, and the
        // equal extent shows that the outline does not shrink.
        Assert.All(slab.Facets, facet => Assert.Contains(facet, box.Facets));
        Assert.Equal(box.Extent, slab.Extent);
    }

    private static ArtMesh Build(string text, Detail detail)
    {
        var line = new Statement(text, "test");
        var palette = new ArtPalette(Library, [], line);
        return new ShapeBuilder(Library, palette) { Detail = detail }.Build([line]);
    }

    private static ArtLibrary LibraryWith(string text)
    {
        var library = new ArtLibrary();
        library.Add("test.art", text);
        return library;
    }

    /// <summary>
    /// On a tie X wins over Y and Z, and Y over Z.
    /// </summary>
    private static Vector3 ThinnestAxis(ArtMesh mesh)
    {
        (Vector3 min, Vector3 max) = mesh.Extent;
        Vector3 size = max - min;
        return size.X <= MathF.Min(size.Y, size.Z) ? Vector3.UnitX
            : size.Y <= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
    }
}
