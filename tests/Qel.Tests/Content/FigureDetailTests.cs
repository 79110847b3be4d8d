using System.Numerics;
using Qel.Content;

namespace Qel.Tests;

public class FigureDetailTests
{
    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");

    /// <summary>A crowd of them is drawn twice a frame, in the scene and in the shadows.</summary>
    private const int MostFacetsOfAFigureWithATwin = 950;

    public static TheoryData<string> Classes => [.. Library.All("class").Select(statement => statement.Name)];

    public static TheoryData<string> FiguresWithTwins =>
        [.. Library.All("figure").Where(statement => statement.Has("twin")).Select(statement => statement.Name)];

    [Theory]
    [MemberData(nameof(Classes))]
    public void StandInsAndShadowCastersAreLighterButJustAsLarge(string name)
    {
        var player = new PlayerClass(Library, Library.Find("class", name)!);
        var model = player.Model(fine: false);
        ArtMesh dressed = player.Dressed(0, fine: false);
        ArtMesh dummy = model.Parts.Single(part => part.Name.EndsWith("_Dummy")).Mesh;
        ArtMesh shadow = model.Parts.Single(part => part.Name.EndsWith("_Shadow")).Mesh;

        Assert.InRange(dummy.Facets.Count, dressed.Facets.Count / 2, dressed.Facets.Count * 0.85);
        Assert.Equal(dummy.Facets.Count, shadow.Facets.Count);
        AssertAsLarge(dressed, dummy);
    }

    [Theory]
    [MemberData(nameof(FiguresWithTwins))]
    public void FiguresWithTwinsAreLightInTheWorldButJustAsLarge(string name)
    {
        var figure = new Figure(Library, Library.Find("figure", name)!);
        ArtMesh world = figure.Mesh(fine: false);
        ArtMesh twin = figure.Mesh(fine: true);

        Assert.InRange(world.Facets.Count, 1, MostFacetsOfAFigureWithATwin);
        Assert.InRange(world.Facets.Count, 1, twin.Facets.Count * 0.9);
        AssertAsLarge(twin, world);
    }

    /// <summary>Fewer sides take a little off round forms; a part left out would take much more.</summary>
    private static void AssertAsLarge(ArtMesh full, ArtMesh light)
    {
        var (min, max) = full.Extent;
        var (lightMin, lightMax) = light.Extent;
        float margin = MathF.Max(0.06f, Vector3.Distance(min, max) * 0.08f);
        Assert.True(Vector3.Distance(min, lightMin) < margin, $"{min} against {lightMin}");
        Assert.True(Vector3.Distance(max, lightMax) < margin, $"{max} against {lightMax}");
    }
}
