namespace Qel.Tests;

/// <summary>Where automatic fighting steps to when a monster's warned blow comes.</summary>
public sealed class WindUpStepOutTests
{
    private static readonly Vector3 Hero = new(10, 0, 10);
    private static readonly Vector3 Monster = new(10, 0, 8);

    /// <summary>
    /// Round the monster, square to it, where the ground is open, else turned further away a step at a time, and
    /// straight away last; a hero hemmed in on every side stays.
    /// </summary>
    [Theory]
    [InlineData(0, 90f)]
    [InlineData(1, -90f)]
    [InlineData(2, 60f)]
    [InlineData(6, 0f)]
    public void The_hero_steps_round_the_monster_or_as_little_further_away_as_the_ground_lets_him(
        int blocked,
        float turn
    )
    {
        var tried = 0;
        var point = CActorMyPlayer.StepOutPoint(Hero, Monster, 5, _ => tried++ >= blocked);

        var away = Vector3.Normalize((Hero - Monster) with { Y = 0 });
        var expected = Hero + Quaternion.Euler(0, turn, 0).Rotate(away) * 5;
        Assert.NotNull(point);
        Assert.True(Vector3.Distance(expected, point.Value) < 0.01f, $"{point} for {expected}");
        Assert.Equal(5, Vector3.Distance(Hero, point.Value), 0.01f);
    }

    /// <summary>
    /// Another monster near the end of the first step, as the next pack, sends him the next way that clears it; one
    /// that stands by him wherever he steps, or far off, leaves him the first step.
    /// </summary>
    [Theory]
    [InlineData(15, 12, -90f)]
    [InlineData(10, 10, 90f)]
    [InlineData(40, 40, 90f)]
    public void The_hero_steps_clear_of_another_monster_near_his_first_step(float x, float z, float turn)
    {
        var point = CActorMyPlayer.StepOutPoint(Hero, Monster, 5, _ => true, [new Vector3(x, 0, z)]);

        var away = Vector3.Normalize((Hero - Monster) with { Y = 0 });
        var expected = Hero + Quaternion.Euler(0, turn, 0).Rotate(away) * 5;
        Assert.True(Vector3.Distance(expected, point!.Value) < 0.01f, $"{point} for {expected}");
    }

    /// <summary>
    /// A wall where the first step would end turns him the other way, though the way to it is open up to its last
    /// metre, which a line of sight between two figures does not look at.
    /// </summary>
    [Fact]
    public void A_step_that_would_end_in_a_wall_turns_aside()
    {
        var first = Hero + Quaternion.Euler(0, 90, 0).Rotate(Vector3.UnitZ) * 5;
        using var world = new MapWithAWall(wall: first);
        var point = CActorMyPlayer.StepOutPoint(Hero, Monster, 5, to => CActorMyPlayer.IsOpenGround(Hero, to));

        var expected = Hero + Quaternion.Euler(0, -90, 0).Rotate(Vector3.UnitZ) * 5;
        Assert.True(Vector3.Distance(expected, point!.Value) < 0.01f, $"{point} for {expected}");
    }

    /// <summary>A map of 20 by 20 walkable cells but one.</summary>
    private sealed class MapWithAWall : EngineTest
    {
        public MapWithAWall(Vector3 wall)
        {
            var map = new SceneObject("Map").Add<CMapManager>();
            map.m_vMapSize = new Int2(20, 20);
            map.m_listMovable = [.. Enumerable.Repeat(true, 20 * 20)];
            map.SetCellMovable(wall, false, false);
        }
    }

    [Fact]
    public void A_hero_hemmed_in_on_every_side_finds_no_point()
    {
        Assert.Null(CActorMyPlayer.StepOutPoint(Hero, Monster, 5, _ => false));
    }

    /// <summary>Standing on the monster's own spot, he still steps somewhere rather than nowhere.</summary>
    [Fact]
    public void A_hero_on_the_monster_s_spot_still_steps_out()
    {
        var point = CActorMyPlayer.StepOutPoint(Monster, Monster, 5, _ => true);
        Assert.Equal(5, Vector3.Distance(Monster, point!.Value), 0.01f);
    }
}
