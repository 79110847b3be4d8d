namespace Qel.Tests;

public sealed class NavigationTests : EngineTest
{
    private const int Size = 48;

    [Fact]
    public void RandomPathsNeverCrossAWall()
    {
        NavGrid grid = UseGrid((_, _) => Dice.Value > 0.25f);
        var path = new NavPath();
        int complete = 0;
        for (int i = 0; i < 300; i++)
        {
            Navigation.FindPath(RandomPoint(), RandomPoint(), path);
            complete += path.Status == NavPathStatus.Complete ? 1 : 0;
            foreach ((Vector3 from, Vector3 to) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.All(Enumerable.Range(0, 101), step =>
                    Assert.True(grid.IsGround(Vector3.Lerp(from, to, step / 100f)))
                );
        }
        Assert.InRange(complete, 250, 300);
    }

    [Fact]
    public void AGateBlocksPathsAndAgentsUntilItIsSwitchedOff()
    {
        UseGrid((x, z) => x != 10 || z is >= 4 and <= 6);
        NavObstacle gate = Place(new Vector3(10f, 1f, 5f)).Add<NavObstacle>();
        (gate.Shape, gate.Size) = (NavObstacleShape.Box, new Vector3(0.2f, 2f, 3f));
        NavAgent agent = Place(new Vector3(5f, 1f, 5f)).Add<NavAgent>();
        var beyond = new Vector3(15f, 1f, 20f);
        var path = new NavPath();

        Navigation.FindPath(agent.Transform.Position, beyond, path);
        agent.Move(new Vector3(8f, 0f, 0f));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.InRange(agent.Transform.Position.X, 9f, 9.9f);

        gate.Enabled = false;
        Assert.True(agent.GoTo(beyond));
        StepSeconds(8f);
        Assert.InRange(Vector3.Distance(beyond, agent.Transform.Position), 0f, 0.01f);
    }

    /// <summary>
    /// A figure came to stand on a walker's way after he set off, and he has walked up to its edge, into the cell that
    /// it blocks. The way that he is planned again leads round the figure, not through it once more.
    /// </summary>
    [Fact]
    public void AWayFromTheEdgeOfAFigureInTheCellThatItBlocksLeadsRoundIt()
    {
        UseGrid((_, _) => true);
        var figure = new Vector3(10f, 1f, 5f);
        Place(figure).Add<NavObstacle>().Radius = 0.175f;
        var path = new NavPath();

        Assert.True(Navigation.FindPath(new Vector3(9.55f, 1f, 5f), new Vector3(20f, 1f, 5f), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        foreach ((Vector3 from, Vector3 to) in path.Corners.Zip(path.Corners.Skip(1)))
            Assert.All(Enumerable.Range(0, 101), step =>
                Assert.True(Vector3.Distance(figure, Vector3.Lerp(from, to, step / 100f)) > 0.42f)
            );
    }

    /// <summary>
    /// A small figure on the corner of four cells blocks none of them, so a way may lead straight at its middle. Met
    /// head on, it is walked round, not pushed against until the walker is planned the same way again.
    /// </summary>
    [Fact]
    public void AnAgentWalkingStraightAtAFigureGoesRoundIt()
    {
        UseGrid((_, _) => true);
        NavObstacle figure = Place(new Vector3(10.5f, 1f, 5.5f)).Add<NavObstacle>();
        figure.Radius = 0.175f;
        NavAgent agent = Place(new Vector3(7.5f, 1f, 5.5f)).Add<NavAgent>();
        var goal = new Vector3(14.5f, 1f, 5.5f);

        Assert.True(agent.GoTo(goal));
        StepSeconds(4f);
        Assert.InRange(Vector3.Distance(goal, agent.Transform.Position), 0f, 0.01f);
    }

    [Theory]
    [InlineData(0.3f, true, 9.2f, 9.2f)]
    [InlineData(0.6f, true, 9.1f, 9.1f)]
    [InlineData(0.3f, false, 9.2f, 9.5f)]
    public void AnAgentSlidesAlongAWallThatItsSideOrItsMiddleTouches(
        float radius,
        bool keepsBodyClear,
        float nearest,
        float farthest
    )
    {
        UseGrid((x, _) => x < 10);
        NavAgent agent = Place(new Vector3(9f, 1f, 5f)).Add<NavAgent>();
        agent.Radius = radius;
        agent.Move(new Vector3(3f, 0f, 3f), keepsBodyClear);
        Assert.InRange(agent.Transform.Position.X, nearest - 1e-3f, farthest + 1e-3f);
        Assert.Equal(8f, agent.Transform.Position.Z, 1e-3f);
    }

    [Fact]
    public void AnAgentNearerAWallThanItsRadiusGoesNoFurtherInButWalksAlongAndAway()
    {
        UseGrid((x, _) => x < 10);
        NavAgent agent = Place(new Vector3(9.4f, 1f, 5f)).Add<NavAgent>();
        agent.Radius = 0.3f;
        agent.Move(new Vector3(1f, 0f, 0f), keepsBodyClear: true);
        Assert.Equal(9.4f, agent.Transform.Position.X, 1e-3f);
        agent.Move(new Vector3(0f, 0f, 2f), keepsBodyClear: true);
        Assert.Equal(7f, agent.Transform.Position.Z, 1e-3f);
        agent.Move(new Vector3(-1f, 0f, 0f), keepsBodyClear: true);
        Assert.Equal(8.4f, agent.Transform.Position.X, 1e-3f);
    }

    /// <summary>
    /// A wall across the way with a gap one cell wide at z = 5. Steered straight at it off the gap's middle, the body's
    /// side meets the gap's edge and rounds it into the gap at its pace, unless it heads for the wall beside the gap.
    /// </summary>
    [Theory]
    [InlineData(5.3f, true)]
    [InlineData(4.65f, true)]
    [InlineData(5.6f, false)]
    public void AnAgentSteeredAtAGapBesideItsMiddleRoundsItsEdge(float z, bool isThrough)
    {
        UseGrid((x, row) => x != 10 || row == 5);
        NavAgent agent = Place(new Vector3(7f, 1f, z)).Add<NavAgent>();
        agent.Radius = 0.35f;
        float shortest = float.PositiveInfinity;
        for (int frame = 0; frame < 30; frame++)
        {
            Vector3 before = agent.Transform.Position;
            agent.Move(new Vector3(0.2f, 0f, 0f), keepsBodyClear: true);
            shortest = MathF.Min(shortest, Vector3.Distance(before, agent.Transform.Position));
        }

        Assert.Equal(isThrough, agent.Transform.Position.X > 10.5f);
        if (isThrough)
            Assert.InRange(shortest, 0.2f - 0.01f, 0.2f + 1e-3f);
        else
            Assert.Equal(9.15f, agent.Transform.Position.X, 1e-3f);
    }

    private static NavGrid UseGrid(Func<int, int, bool> isWalkable)
    {
        IEnumerable<bool> cells = Enumerable.Range(0, Size * Size).Select(i => isWalkable(i % Size, i / Size));
        return Navigation.Grid = new NavGrid(Size, Size, cells, Enumerable.Repeat(1f, Size * Size));
    }

    private static SceneObject Place(Vector3 position) => new() { Transform = { Position = position } };

    private static Vector3 RandomPoint() => new(Dice.Range(0f, Size - 1f), 1f, Dice.Range(0f, Size - 1f));
}
