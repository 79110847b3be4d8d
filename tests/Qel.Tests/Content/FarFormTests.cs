using Qel.Content;

namespace Qel.Tests;

public class FarFormTests
{
    private static readonly ArtLibrary Library = LibraryWith("palette common eye=#2A2438");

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
            { "box eye .018 .028 .016", Detail.Far, 12 },
            { "box eye .005 .7 .005", Detail.Far, 12 },
        };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_box_thinner_than_the_leeway_is_only_its_broad_faces_afar(string line, Detail detail, int facets)
    {
        ArtMesh box = Build(line, detail);

        Assert.Equal(facets, box.Facets.Count);
        Vector3 thinnest = ThinnestAxis(Build(line, Detail.World));
        if (facets == 4)
            Assert.All(box.Facets, facet => Assert.True(MathF.Abs(Vector3.Dot(facet.Normal, thinnest)) > 0.99f));
    }

    [Fact]
    public void A_tapered_slab_keeps_the_faces_of_the_box()
    {
        ArtMesh box = Build("box eye .06 .02 .008 taper=.6", Detail.World);
        ArtMesh slab = Build("box eye .06 .02 .008 taper=.6", Detail.Far);

        Assert.Equal(4, slab.Facets.Count);
        Assert.All(slab.Facets, facet => Assert.Contains(facet, box.Facets));
        Assert.Equal(box.Extent, slab.Extent);
    }

    /// <summary>
    /// A drape of eight folds on two rings, which gives each fold four facets: two triangles, seen from both sides. A
    /// far figure keeps at least half of them, and all that its sweep needs within 3 cm; a shadow at most half.
    /// </summary>
    public static TheoryData<string, Detail, int> Drapes =>
        new()
        {
            { "drape eye arc=150 pleat=.1 folds=8 | 1.4 .3 .2 | .5 .5 .3", Detail.World, 8 },
            { "drape eye arc=150 pleat=.1 folds=8 | 1.4 .3 .2 | .5 .5 .3", Detail.Far, 4 },
            { "drape eye arc=150 pleat=.1 folds=8 | 1.4 .3 .2 | .5 .5 .3", Detail.Shadow, 3 },
            // Narrow enough for two, but a far one keeps half its folds for their colours.
            { "drape eye arc=100 folds=8 | 1.4 .1 .1 | .5 .2 .15", Detail.Far, 4 },
            { "drape eye arc=100 folds=8 | 1.4 .1 .1 | .5 .2 .15", Detail.Shadow, 2 },
            // A wide robe all round needs every fold to keep its sweep afar.
            { "drape eye arc=360 folds=8 | 1 .5 .4 | .3 .6 .5", Detail.Far, 8 },
            { "drape eye arc=360 folds=8 | 1 .5 .4 | .3 .6 .5", Detail.Shadow, 4 },
        };

    [Theory]
    [MemberData(nameof(Drapes))]
    public void A_drape_afar_and_in_a_shadow_keeps_the_folds_that_its_sweep_needs(string line, Detail detail, int folds)
    {
        Assert.Equal(folds * 4, Build(line, detail).Facets.Count);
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

    private static Vector3 ThinnestAxis(ArtMesh mesh)
    {
        (Vector3 min, Vector3 max) = mesh.Extent;
        Vector3 size = max - min;
        return size.X <= MathF.Min(size.Y, size.Z) ? Vector3.UnitX
            : size.Y <= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
    }
}
