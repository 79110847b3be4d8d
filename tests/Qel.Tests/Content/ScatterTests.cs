using Qel.Content;

namespace Qel.Tests;

public class ScatterTests
{
    private const string Kit =
        PlainLand.Kit
        + """
            prop house block=3,2
              box grass 3 3 2
            prop tree block=.35 room=2
              box grass .3 3 .3
            map 1 size=40 climate=plain
              open box=2,2,38,38
              put house | 20 20 30
              scatter tree every=1.5
            """;

    /// <summary>A scattered tree's crown stays out of a house's walls and roof, and the land around is still wooded.</summary>
    [Fact]
    public void ScatteredTreesKeepTheirRoomFromAHouse()
    {
        var library = new ArtLibrary();
        library.Add("kit", Kit);
        var land = new Landscape(new MapDescription(library.Find("map", "1")!, library));
        PlacedProp house = land.Props.Single(placed => placed.Prop.Statement.Name == "house");
        List<PlacedProp> trees = [.. land.Props.Where(placed => placed.Prop.Statement.Name == "tree")];

        Assert.True(trees.Count > 100, $"Only {trees.Count} trees grew.");
        foreach (PlacedProp tree in trees)
            Assert.True(DistanceToBlock(house, tree) >= 2, $"A tree grows at {tree.Position.X}, {tree.Position.Z}.");
    }

    /// <summary>Scattered trees leave where monsters roam open for the fight, and the grass there still grows.</summary>
    [Fact]
    public void ScatteredTreesLeaveTheHuntingGroundOpen()
    {
        const string Hunted = """
            prop grass undergrowth room=.1
              box grass .1 .3 .1
            map 2 size=40 climate=plain
              open box=2,2,38,38
              monsters 3 Boar count=6 at=20,20 radius=6
              scatter tree every=1.5
              scatter grass every=1.5
            """;
        var library = new ArtLibrary();
        library.Add("kit", Kit + "\n" + Hunted);
        var land = new Landscape(new MapDescription(library.Find("map", "2")!, library));
        var ground = new Vector2(20, 20);
        float Away(PlacedProp placed) => Vector2.Distance(ground, new(placed.Position.X, placed.Position.Z));
        List<PlacedProp> trees = [.. land.Props.Where(placed => placed.Prop.Statement.Name == "tree")];
        List<PlacedProp> grass = [.. land.Props.Where(placed => placed.Prop.Statement.Name == "grass")];

        Assert.True(trees.Count > 100, $"Only {trees.Count} trees grew.");
        Assert.Contains(trees, tree => Away(tree) < 8);
        Assert.All(trees, tree => Assert.True(Away(tree) >= 6, $"A tree grows {Away(tree):0.0} m from the boars."));
        Assert.True(grass.Count(blade => Away(blade) < 6) > 20, "The grass where the boars roam is gone.");
    }

    private static float DistanceToBlock(PlacedProp house, PlacedProp tree)
    {
        var toLocal = Matrix3x2.CreateRotation(float.DegreesToRadians(house.Yaw));
        var offset = new Vector2(tree.Position.X - house.Position.X, tree.Position.Z - house.Position.Z);
        Vector2 outside = Vector2.Max(Vector2.Abs(Vector2.Transform(offset, toLocal)) - house.Prop.Block, Vector2.Zero);
        return outside.Length();
    }
}
