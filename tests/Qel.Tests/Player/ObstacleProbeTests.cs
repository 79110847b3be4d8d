namespace Qel.Tests;

public sealed class ObstacleProbeTests
{
    private static readonly Vector3 Tower = new(10, 0, 0);

    /// <summary>The tower covers the cells beyond x = 7.5; the player stands towards -x.</summary>
    [Theory]
    [InlineData(1, 2, 7, 2)] // three blocked cells, then open ground
    [InlineData(1, 5, 9, 4)] // in range after one step, though still on the tower
    [InlineData(0, 2, 10, 5)] // the player on the centre: no direction, and no endless walk
    public void The_point_steps_towards_the_player_until_it_is_free(
        float stepLength,
        float range,
        float expectedX,
        float expectedDistance
    )
    {
        var (point, distance) = ObstacleProbe.StepBack(
            Tower,
            new Vector3(stepLength, 0, 0),
            distance: 5,
            range,
            isBlocked: at => at.X > 7.5f
        );

        Assert.Equal(expectedX, point.X, 3);
        Assert.Equal(expectedDistance, distance, 3);
    }
}
