namespace Qel.Scenarios;

/// <summary>Long walks by path, past the figures and props that stand beside the roads.</summary>
public sealed class PathWalkScenarios
{
    /// <summary>Where a hero who comes through the portal from town arrives in Amber Ford.</summary>
    private const uint FordPortal = 2;

    /// <summary>
    /// Amber Ford from the portal over the hamlet, past the villager beside the crates, whom the hero cannot see when
    /// he plans his way, to the hilltop; back to the well, to the far portal and to the waystone.
    /// </summary>
    private static readonly Vector2[] FordWalks = [new(104, 62), new(67, 69), new(86, 121), new(42, 46)];

    /// <summary>The town from the square, from one townsfolk to the next, past stalls, goods and casks.</summary>
    private static readonly Vector2[] TownWalks = [new(62, 64), new(44, 62), new(67, 48), new(53, 31), new(36, 50)];

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void Far_walks_in_the_ford_and_the_town_end_where_they_were_aimed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command($"/warp {SampleMaps.Field} {FordPortal}");
            game.UntilIn(SampleMaps.Field);
            foreach (Vector2 goal in FordWalks)
                WalksTo(game, goal);

            game.Command($"/warp {Zones.Town}");
            game.UntilIn(Zones.Town);
            foreach (Vector2 goal in TownWalks)
                WalksTo(game, goal);
        });

    /// <summary>Walks as a quest does, by the map's ways, and fails if the hero stops short or walks on for ever.</summary>
    private static void WalksTo(Game game, Vector2 goal)
    {
        Vector3 from = Me.Transform.Position;
        Vector3 ground = Navigation.Grid!.OnGround(new Vector3(goal.X, from.Y, goal.Y));
        Assert.True(Me.MoveTargetPosition(ground, 0, findPath: true) != CActorBase.ETargetMoving.TM_NONE);

        // At a walk's pace, with time to spare for the turns.
        float patience = 2 * Vector3.Distance(from, ground) / Me.MoveSpeed + 5;
        game.Until(() => !Me.IsTargetMoving, patience, $"the walk from {from} to {goal} to end");
        float left = (ground - Me.Transform.Position).Flat.Length();
        Assert.True(
            left < 0.5f,
            $"The walk from {from} to {goal} stopped {left:0.0} m short, at {Me.Transform.Position}"
        );
    }
}
