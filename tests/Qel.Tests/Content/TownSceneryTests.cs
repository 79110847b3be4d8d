using Qel.Content;

namespace Qel.Tests;

public class TownSceneryTests
{
    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), MapDescription.Patterns);

    private static readonly MapDescription Town = new(Library.Find("map", "4")!, Library);

    /// <summary>
    /// Houses that may stand between the camera and the player are drawn one by one, so that they can fade, and a
    /// street of them is in view at once. Before their hidden facets went, a townhouse had 1060 and a cottage 604.
    /// </summary>
    [Theory]
    [InlineData("inn", 930)]
    [InlineData("townhouse", 930)]
    [InlineData("cottage", 560)]
    [InlineData("cottage-blue", 560)]
    public void TheTownsHousesStayLight(string name, int mostFacets)
    {
        var house = new Prop(Library.Get("prop", name, Town.Statement), Town);
        Assert.InRange(house.Mesh.Facets.Count, 1, mostFacets);
    }
}
