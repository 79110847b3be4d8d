/*
 * Checks how actors walk, stop, give way and plan routes on a 60 by 60 grid. Tests give a Fighter
 * a path, a direction or a target, then step the clock and compare its position, remaining
 * distance or destination. Wall tests swap in a new grid through BuildWallAlongZ15 before they
 * spawn anyone, and road tests link nodes by hand. The allocation tests first run the same work
 * once, so that only repeated work is measured.
 */
namespace Qel.Tests;

public sealed class ActorMovingTests : ActorTest
{
    [Fact]
    public void A_path_is_walked_round_its_corner_even_if_the_actor_is_selected_as_it_sets_off()
    {
        var actor = Spawn(At(5, 5));
        actor.MoveTargetTrustPath([At(5, 10), At(10, 10)]);
        actor.SelectObject = CObjectBase.ESelect.ST_SELECT;
        // Five units up and five across make 10, against about 7.1 in a straight line, so
        // selecting the actor has not cut the corner.
        Assert.Equal(10, actor.GetTargetMovingRemainDist(), 0.01f);

        // At speed 5 the way takes 2 s, and the rest is slack; the final angle of 90 is the
        // heading of the last leg, along x.
        StepSeconds(2.3f);
        Assert.False(actor.IsTargetMoving);
        Assert.InRange(Vector3.Distance(At(10, 10), actor.Transform.Position), 0, 0.2f);
        Assert.Equal(90, actor.Transform.Angles.Y, 1f);
    }

    /// <summary>
    /// A wall along z = 15 that ends at x = 14, just in front of the target: the way turns round its end close to the
    /// target, so its last corners already lie within the stopping distance.
    /// </summary>
    [Fact]
    public void A_walk_told_to_stop_short_ends_where_its_way_comes_that_close_to_the_target()
    {
        BuildWallAlongZ15();
        var actor = Spawn(At(10, 5));
        var target = At(10, 16);

        Assert.Equal(CActorBase.ETargetMoving.TM_PATH, actor.MoveTargetPosition(target, 6, findPath: false));
        // The wall's end is only about 5 from the target, so the stopping point has to be found
        // along a leg of the way, not at one of its corners.
        Assert.Equal(6, Vector3.Distance(actor.GetMoveTargetDestination(), target), 0.05f);

        // Already that close, there is nowhere to go.
        var near = Spawn(At(12, 18), id: 8);
        Assert.Equal(CActorBase.ETargetMoving.TM_NONE, near.MoveTargetPosition(target, 6, findPath: false));
    }

    [Fact]
    public void A_walk_into_a_wall_is_given_up()
    {
        var actor = Spawn(At(5, 58));
        // The target lies beyond the map, whose edge is at z = 60, two units ahead; at speed 5 the
        // actor meets it within the second.
        actor.MoveTargetTrustPath([At(5, 90)]);
        StepSeconds(1);
        Assert.False(actor.IsTargetMoving);
    }

    /// <summary>
    /// A gap of 1.9 is ignored. One of 7.9 is closed gradually while the actor stands, but ignored
    /// while it moves; 8.1 is jumped at once even in motion. The walk goes along z, so x shows the
    /// correction alone.
    /// </summary>
    [Theory]
    [InlineData(1.9f, false, 0f, 0f)]
    [InlineData(7.9f, false, 0f, 7.9f)]
    [InlineData(7.9f, true, 0f, 0f)]
    [InlineData(8.1f, true, 8.1f, 8.1f)]
    public void The_servers_position_is_ignored_caught_up_with_or_jumped_to(
        float gap,
        bool moves,
        float atOnce,
        float later
    )
    {
        var actor = Spawn(At(5, 5));
        if (moves)
            actor.OnActorMove(Vector3.Forward);

        actor.CorrectSvrPos(At(5 + gap, 5), false, 2);
        Assert.Equal(5 + atOnce, actor.Transform.Position.X, 0.01f);
        StepSeconds(1);
        Assert.Equal(5 + later, actor.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_moving_one_of_two_overlapping_actors_gives_way(bool checksCollision)
    {
        // The switch is static and outlasts this test, hence the finally block that turns it on
        // again.
        CDevBox.s_blCheckActorCollision = checksCollision;
        try
        {
            var walker = Spawn(At(5, 5));
            var bystander = Spawn(At(5.4f, 5), id: 8);
            walker.OnActorMove(Vector3.Forward);
            Step();

            walker.CheckReposition(bystander);
            bystander.CheckReposition(walker);
            Step();
            // With the check on, the walker is pushed from x = 5 away from the bystander at 5.4;
            // the bystander keeps its place in both cases.
            Assert.Equal(checksCollision, walker.Transform.Position.X < 4.95f);
            Assert.Equal(At(5.4f, 5), bystander.Transform.Position);
        }
        finally
        {
            CDevBox.s_blCheckActorCollision = true;
        }
    }

    [Fact]
    public void A_crowd_that_stands_and_walks_allocates_nothing()
    {
        List<Fighter> crowd = [.. Enumerable.Range(1, 200).Select(i => Spawn(At(5 + i / 5f, 5), (uint)i))];
        crowd.Take(100).Each(actor => actor.OnActorMove(Vector3.Forward));
        // Buffers and caches that grow on first use are filled here, before the counter is read.
        // The counter covers only the calling thread.
        Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A move turns the actor's agent on a frame after it starts, and a stop turns it off: an actor does both many times
    /// a minute, and once it has done so, doing so again makes no garbage.
    /// </summary>
    [Fact]
    public void Starting_and_stopping_a_move_turns_the_agent_on_a_frame_later_and_allocates_nothing()
    {
        var actor = Spawn(At(5, 5));
        void StartAndStop()
        {
            actor.OnActorMove(Vector3.Forward);
            Step();
            Assert.False(actor.NavAgent);
            Step();
            Assert.True(actor.NavAgent);
            actor.OnActorStop();
            Step();
            Assert.False(actor.NavAgent);
        }

        // One full round beforehand pays the costs of first use, so the five measured rounds must
        // come out at exactly zero.
        StartAndStop();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int move = 0; move < 5; move++)
            StartAndStop();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A pet left behind its hero plans its way to the hero again in every frame until it is near, here round the end
    /// of a wall.
    /// </summary>
    [Fact]
    public void Planning_a_walk_again_in_every_frame_makes_no_garbage()
    {
        BuildWallAlongZ15();
        var follower = Spawn(At(10, 5));
        var goal = At(10, 20);
        Assert.Equal(CActorBase.ETargetMoving.TM_PATH, follower.MoveTargetPosition(goal, 2, findPath: false));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // No frame is stepped in between, so each call plans the same way from the same place.
        for (int frame = 0; frame < 30; frame++)
            follower.MoveTargetPosition(goal, 2, findPath: false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A way longer than the straight line shows that it really goes round the wall.
        Assert.True(follower.GetTargetMovingRemainDist() > Vector3.Distance(follower.Transform.Position, goal));
        Assert.Equal(2, Vector3.Distance(follower.GetMoveTargetDestination(), goal), 0.05f);
    }

    [Fact]
    public void A_road_search_backs_out_of_a_dead_end_and_fails_without_a_way()
    {
        CEditorSubPath Node(float x, float z)
        {
            var node = new SceneObject($"{x} {z}").Add<CEditorSubPath>();
            node.Transform.Position = At(x, z);
            return node;
        }

        var (start, deadEnd, bend, goal) = (Node(0, 0), Node(20, 0), Node(20, 20), Node(40, 0));
        // The dead end lies on the straight line to the goal but has no onward links, so the only
        // way leads through the bend.
        start.m_listNextTransform = [bend, deadEnd];
        bend.m_listNextTransform = [start, goal];
        Transform[] nodes = [start.Transform, deadEnd.Transform, bend.Transform, goal.Transform];

        // The route opens with the given position and closes at the road node near the goal, not
        // at (41, 0) itself. Links count one way only: the goal node has none, so the reverse
        // search returns null.
        Assert.Equal([At(1, 1), At(0, 0), At(20, 20), At(40, 0)], RoadSearch.Find(nodes, At(1, 1), At(41, 0), 50));
        Assert.Null(RoadSearch.Find(nodes, At(41, 0), At(1, 1), 50));
        Assert.Null(RoadSearch.Find(nodes, At(1, 1), At(41, 0), 500));
    }

    [Fact]
    public void A_planned_road_serves_only_its_own_target_and_a_failed_plan_keeps_nothing()
    {
        var ground = Navigation.Grid;
        var map = new SceneObject("Map").Add<CMapManager>();
        // The grid is saved before the map manager is created and put back after, so the test
        // keeps the flat ground whatever the creation does to it.
        Navigation.Grid = ground;
        map.m_sMapData = CGameTable.s_MapData.GetValue(1);
        map.m_vMapSize = new Int2(60, 60);
        map.DetailContainer.m_playerPath = new SceneObject("Roads").Add<CEditorPath>();
        CEditorSubPath Node(float x, float z)
        {
            var node = new SceneObject($"{x} {z}", map.DetailContainer.m_playerPath.Node).Add<CEditorSubPath>();
            node.Transform.Position = At(x, z);
            return node;
        }

        // A ring of roads, and a lone signpost that no road reaches.
        var (south, west, north, east) = (Node(5, 5), Node(5, 50), Node(50, 50), Node(50, 5));
        _ = Node(30, 30);
        (south.m_listNextTransform, west.m_listNextTransform) = ([west, east], [south, north]);
        (north.m_listNextTransform, east.m_listNextTransform) = ([west, east], [north, south]);
        var actor = Spawn(At(2, 2));
        // One list serves all the calls and starts with a stale point, so a plan must overwrite it
        // and a failure must empty it.
        List<Vector3> route = [At(0, 0)];
        Vector3? RoadEnd(Vector3 target) => actor.GetMapPath(target, route) ? route[^1] : null;

        // The same target is asked for twice, then another, so a kept road may answer the second
        // call but not the third. The target by the lone signpost fails twice, which shows that a
        // failure does not leave an older road to be served.
        Assert.Equal(At(55, 2), RoadEnd(At(55, 2)));
        Assert.Equal(At(55, 2), RoadEnd(At(55, 2)));
        Assert.Equal(At(2, 55), RoadEnd(At(2, 55)));
        Assert.Null(RoadEnd(At(32, 32)));
        Assert.Empty(route);
        Assert.Null(RoadEnd(At(32, 32)));
        Assert.Equal(At(55, 2), RoadEnd(At(55, 2)));

        // One who walks the road and plans again in every frame, as the player's own walk does, takes the kept route.
        Assert.Equal(CActorBase.ETargetMoving.TM_PATH, actor.MoveTargetPosition(At(55, 2), 0, findPath: true));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
            actor.MoveTargetPosition(At(55, 2), 0, findPath: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(At(55, 2), actor.GetMoveTargetDestination());
        // The road goes by way of (5, 5) and (50, 5), so it is longer than the straight 53.
        Assert.True(actor.GetTargetMovingRemainDist() > Vector3.Distance(At(2, 2), At(55, 2)));
    }

    /// <summary>A wall along z = 15 from the map's edge to x = 14.</summary>
    private static void BuildWallAlongZ15()
    {
        const int Size = 60;
        var walkable = new bool[Size * Size];
        // Cells are stored row by row, z * Size + x, so this blocks x = 0 to 14 in row 15 and
        // leaves x = 15 as the first opening.
        for (int cell = 0; cell < walkable.Length; cell++)
            walkable[cell] = !(cell / Size == 15 && cell % Size <= 14);
        Navigation.Grid = new NavGrid(Size, Size, walkable, Enumerable.Repeat(1f, walkable.Length));
        CGameUtility.CreateNavPath();
    }
}
