/*
 * Checks that surroundings answer to where the hero stands: snow and wind on the pass, and a tree
 * that hides when he is by it. Each scenario plays its own game, asserts the state before the
 * walk, then walks him in and out again, waiting for the change each time.
 */
namespace Qel.Scenarios;

public sealed class PlaceScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void Snow_and_the_wind_come_and_go_with_the_pass() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilInMap(SampleMaps.Frostpine);
            // Inactive nodes are included because the wind is still off at the outpost; Single
            // also demands that exactly one exists.
            var wind = Scenes.FindAll<CAudioSourceFX>(includeInactive: true).Single();
            Assert.False(Snows());
            Assert.False(wind.Node.IsActiveInScene);
            game.Shot("place-outpost");

            WalkTo(game, new Vector3(70, 0, 76));
            game.Until(() => wind.Node.IsActiveInScene && wind.Node.Get<SoundSource>()!.IsPlaying);
            game.Until(Snows);
            game.Wait(3);
            game.Shot("place-snow");

            game.Command("/goto 38 38");
            WalkTo(game, new Vector3(34, 0, 36));
            game.Until(() => !Snows() && !wind.Node.IsActiveInScene);
        });

    [Fact]
    public void A_tree_between_the_camera_and_the_player_steps_aside() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/warp 1");
            game.UntilInMap(1);
            game.Command("/goto 54 32");
            game.Wait(3);
            // The fader's own height is put into the compared point, so only the ground distance
            // to (56, 40) counts.
            var oak = game.Find<CObjectAlpha>(fader =>
                fader.Node.Parent?.Name == "oak-amber"
                && Vector3.Distance(fader.Position, new Vector3(56, fader.Position.Y, 40)) < 1
            );
            Assert.False(oak.Hide);

            WalkTo(game, oak.Position + new Vector3(2.5f, 0, 2.5f));
            game.Until(() => oak.Hide);
            game.Shot("place-tree-aside");
            WalkTo(game, oak.Position + new Vector3(7, 0, -5));
            game.Until(() => !oak.Hide);
        });

    /// <summary>Whether snow falls around the player.</summary>
    private static bool Snows() =>
        Me.Node.Children.Any(child =>
            child.IsActiveInScene && child.Name.Contains("Fx_Snow", StringComparison.OrdinalIgnoreCase)
        );

    private static void WalkTo(Game game, Vector3 goal)
    {
        // Callers leave the height at 0, and the hero's own replaces it in this copy of the goal.
        // The wait ends when he stops moving and does not check that he arrived.
        goal.Y = Me.Transform.Position.Y;
        Me.MoveTargetPosition(goal, 0, findPath: true);
        game.Until(() => !Me.IsTargetMoving, seconds: 60);
    }
}
