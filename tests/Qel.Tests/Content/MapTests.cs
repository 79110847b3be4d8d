using System.Numerics;
using Qel.Content;

namespace Qel.Tests;

public class MapTests
{
    private const string Kit = """
        palette common
        palette land grass=#000000 meadow=grass cliff=grass peak=grass road=grass shore=grass
          kerb=grass mortar=grass paving=grass deep=grass shallow=grass
        climate plain
          land
        prop wall block=3,.2
          box grass 3 1 .2
        prop bridge deck=1.5,.6,6
          box grass 1.5 .1 6
        map 1 size=30 climate=plain
          open box=2,2,28,28
          water width=4 | -9 15 | 40 15
          start 1 at=5,5
        """;

    [Theory]
    [InlineData("", 20, 10, true)]
    [InlineData("", 0, 5, false)]
    [InlineData("", 20, 15, false)]
    [InlineData("", 20, 24, false)]
    [InlineData("put bridge | 10 15", 20, 24, true)]
    [InlineData("put bridge | 10 15 90", 20, 24, false)]
    [InlineData("put wall | 20 7 45", 22, 5, false)]
    [InlineData("put wall | 20 7 45", 22, 9, true)]
    public void OnlyGroundThatCanBeReachedIsWalkable(string line, int x, int z, bool walkable) =>
        Assert.Equal(walkable, GridOf(line).IsWalkable(new Vector2(x, z)));

    [Fact]
    public void ABridgeCarriesItsCellsAboveTheWater() =>
        Assert.Equal(Terrain.Level + 0.6f, GridOf("put bridge | 10 15").At(new Vector2(10, 15)).Y, 0.01f);

    [Fact]
    public void AMistakeNamesItsLine()
    {
        Assert.StartsWith("kit:14", Assert.Throws<ContentException>(() => GridOf("put castle | 9 9")).Message);
        Assert.StartsWith("kit:14", Assert.Throws<ContentException>(() => GridOf("river at=9,9")).Message);
    }

    [Fact]
    public void AVariantHasOnlyPlacementsOfItsOwn()
    {
        var library = new ArtLibrary();
        library.Add("kit", $"{Kit}\nmap 2 size=30 climate=plain scene=1\n  start 1 at=6,6\n  open box=2,2,9,9");
        var failure = Assert.Throws<ContentException>(() => new MapDescription(library.Find("map", "2")!, library));
        Assert.StartsWith("kit:16: this map shows the land of map 1", failure.Message);

        var plain = new ArtLibrary();
        plain.Add("kit", $"{Kit}\nmap 2 size=30 climate=plain scene=1\n  start 1 at=6,6");
        Assert.True(new MapDescription(plain.Find("map", "1")!, plain).HasBatchScene);
        Assert.Equal("1", new MapDescription(plain.Find("map", "2")!, plain).SceneOwner?.Name);
    }

    [Fact]
    public void EveryMapAgreesWithTheTablesAndLeadsSomewhere()
    {
        string built = ContentBuilder.EnsureBuilt();
        TableSet tables = TableSet.Sample;
        Assert.NotEmpty(tables["MapData_New"]);
        foreach (TableRow row in tables["MapData_New"])
        {
            MapPlan plan = Assert.IsType<MapPlan>(MapPlan.Find(built, row.UInt("Index")));
            Assert.Equal((row.Int("MapSizeX"), row.Int("MapSizeZ")), (plan.Width, plan.Depth));
            Assert.Contains(plan.Portals, portal => portal.Batch == row.UInt("Base_Potal_ID"));
            Assert.All(plan.Heights.Where((_, cell) => plan.Walkable[cell]), height => Assert.True(height > 0.001f));
            Assert.Distinct(plan.Fixtures.Select(fixture => fixture.Batch));
            foreach (PortalPlan exit in plan.Portals.Where(portal => portal.ExitMap != 0))
                Assert.Contains(MapPlan.Find(built, exit.ExitMap)!.Portals, entry => entry.Batch == exit.ExitPortal);

            string[] pictures =
            [
                $"UITexture/Map/MiniMap/{row.Text("MinimapName")}.png",
                $"UITexture/Loading/{row.Text("Loading_Img_Name")}.png",
            ];
            Assert.All(pictures, picture => Assert.True(File.Exists(Path.Combine(built, picture))));
        }
    }

    private static CellGrid GridOf(string line)
    {
        var library = new ArtLibrary();
        library.Add("kit", $"{Kit}\n  {line}");
        return new CellGrid(new Landscape(new MapDescription(library.Find("map", "1")!, library)));
    }
}
