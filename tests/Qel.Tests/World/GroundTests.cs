using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class GroundTests
{
    /// <summary>Ten metres square, with a wall along x = 5 from z = 0 to z = 6 and a way round its end.</summary>
    private static Ground WalledField()
    {
        const int Size = 10;
        var walkable = new bool[Size * Size];
        for (var z = 0; z < Size; z++)
        {
            for (var x = 0; x < Size; x++)
                walkable[z * Size + x] = x != 5 || z > 6;
        }
        var plan = new MapPlan
        {
            MapId = 1,
            Width = Size,
            Depth = Size,
            Walkable = walkable,
            Heights = new float[Size * Size],
            RegionCells = new uint[Size * Size],
            Start = Vector3.Zero,
        };
        return new Ground(plan);
    }

    public static TheoryData<float, float> Goals =>
        new()
        {
            { 7.4f, 2.4f },
            { 8.3f, 0.6f },
            { 6.6f, 5.5f },
        };

    /// <summary>A monster sent round the wall stops where it was sent, not in the middle of the goal's metre.</summary>
    [Theory]
    [MemberData(nameof(Goals))]
    public void A_way_round_a_wall_ends_at_its_goal(float x, float z)
    {
        var ground = WalledField();
        var (from, goal) = (new Vector3(2.3f, 0, 2.2f), new Vector3(x, 0, z));

        var way = ground.Way(from, goal);
        var avoiding = ground.Way(from, goal, _ => false);

        Assert.True(way.Count > 1, "The way should go round the wall.");
        Assert.Equal(goal, way[^1]);
        Assert.Equal(goal, avoiding[^1]);
        var corners = way.Prepend(from).ToList();
        for (var index = 1; index < corners.Count; index++)
            Assert.True(ground.IsClear(corners[index - 1], corners[index]), $"Leg {index} crosses the wall.");
    }
}
