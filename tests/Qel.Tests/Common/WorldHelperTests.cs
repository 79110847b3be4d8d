/*
 * Checks the CGameUtility helpers for positions, paths, sorting by distance and stored longs. The
 * constructor sets a grid of 20 by 20 cells and then calls CreateNavPath, so that the position and
 * path tests have ground to work on. A wall between monster and player forces the path to make a
 * detour.
 */
namespace Qel.Tests;

public sealed class WorldHelperTests : EngineTest
{
    private const int Size = 20;
    private const float Ground = 37;

    /// <summary>A plateau with a wall at x = 10 that is open only at its far end.</summary>
    public WorldHelperTests()
    {
        // Cells run along x first, so the remainder is x and the quotient z: the wall fills z 0 to
        // 15 and leaves 16 to 19 open.
        var walkable = Enumerable.Range(0, Size * Size).Select(cell => cell % Size != 10 || cell / Size > 15);
        Navigation.Grid = new NavGrid(Size, Size, walkable, Enumerable.Repeat(Ground, Size * Size));
        CGameUtility.CreateNavPath();
    }

    [Fact]
    public void A_position_without_height_climbs_to_the_ground_and_the_origin_is_no_position()
    {
        Assert.True(CGameUtility.SamplePosition(new Vector3(3, 0, 3), out var snapped));
        Assert.Equal(Ground, snapped.Y);
        // The cell at the origin is walkable, so it is refused for being the zero vector and not
        // for lack of ground.
        Assert.False(CGameUtility.SamplePosition(Vector3.Zero, out _));
        Assert.False(CGameUtility.SamplePosition(new Vector3(90, 0, 90), out var unchanged));
        Assert.Equal(new Vector3(90, 0, 90), unchanged);
    }

    [Fact]
    public void Paths_go_around_walls_and_a_monsters_path_begins_at_the_monster()
    {
        var (monster, player) = (new Vector3(7, Ground, 3), new Vector3(13, Ground, 3));
        // The straight way is 6. By the gap near z = 16 it is about twice the root of 3² + 13², or
        // 27.
        Assert.InRange(CGameUtility.CalculatePathDistance(monster, player), 24, 32);

        var path = CGameUtility.CalculateNavPathArrage(monster, player)!;
        Assert.Equal(monster, path[0]);
        Assert.True(path[^1].Z > 13, "It stops just past the last turn.");

        CGameUtility.DeleteNavPath();
        // Without the nav path the result is the straight distance of 6 plus 15, and the wall no
        // longer matters.
        Assert.Equal(6 + 15, CGameUtility.CalculatePathDistance(monster, player));
    }

    /// <summary>
    /// The comparison must give opposite signs when its arguments are swapped, and 0 for two nulls,
    /// or sorting would be inconsistent.
    /// </summary>
    [Fact]
    public void Missing_objects_sort_last()
    {
        var present = new SceneObject("Present").Add<CActorMonster>();
        Assert.True(CGameUtility.SortObjectByDistance(present, null) < 0);
        Assert.True(CGameUtility.SortObjectByDistance(null, present) > 0);
        Assert.Equal(0, CGameUtility.SortObjectByDistance(null, null));
    }

    /// <summary>
    /// These values show a lost or sign-extended 32-bit half: uint.MaxValue would come back as -1,
    /// and the second value as 5.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData((1L << 32) + 5)]
    [InlineData(uint.MaxValue)]
    public void A_long_survives_the_preferences(long value)
    {
        CGameUtility.SetLong("k", value);
        Assert.Equal(value, CGameUtility.GetLong("k"));
    }
}
