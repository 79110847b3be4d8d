/*
 * Scatters trees round one turned house on a small map and measures each tree's distance to the
 * house's block. The least distance asserted is the tree's room=2 in the kit, so the two must
 * change together.
 */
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

        // The loop below would pass with no trees at all, so the count is checked first.
        Assert.True(trees.Count > 100, $"Only {trees.Count} trees grew.");
        foreach (PlacedProp tree in trees)
            Assert.True(DistanceToBlock(house, tree) >= 2, $"A tree grows at {tree.Position.X}, {tree.Position.Z}.");
    }

    private static float DistanceToBlock(PlacedProp house, PlacedProp tree)
    {
        // Matrix3x2 turns x and z the opposite way to a rotation about Y, so the same yaw undoes
        // the house's turn.
        var toLocal = Matrix3x2.CreateRotation(float.DegreesToRadians(house.Yaw));
        var offset = new Vector2(tree.Position.X - house.Position.X, tree.Position.Z - house.Position.Z);
        // Block counts as half sides from the centre: with 3 by 2, a local offset of (5, 1) leaves
        // (2, 0), a distance of 2. A point inside gives 0.
        Vector2 outside = Vector2.Max(Vector2.Abs(Vector2.Transform(offset, toLocal)) - house.Prop.Block, Vector2.Zero);
        return outside.Length();
    }
}
