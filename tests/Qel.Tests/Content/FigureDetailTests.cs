using System.Numerics;
using Qel.Content;

namespace Qel.Tests;

public class FigureDetailTests
{
    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");

    public static TheoryData<string> Classes => [.. Library.All("class").Select(statement => statement.Name)];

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
        var (min, max) = dressed.Extent;
        var (lightMin, lightMax) = dummy.Extent;
        Assert.True(Vector3.Distance(min, lightMin) < 0.06f, $"{min} against {lightMin}");
        Assert.True(Vector3.Distance(max, lightMax) < 0.06f, $"{max} against {lightMax}");
    }
}
