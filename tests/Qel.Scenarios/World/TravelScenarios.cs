/*
 * Plays the sample veteran through two kinds of travel: a portal whose question is first cancelled
 * and then confirmed, and repeated warps between field and town with a count of the objects left
 * alive. Both scenarios pass each change of map through Arrive, which holds them until the new map
 * has started and the hero can move. The portal scenario also compares the client's actor with the
 * server's avatar, so the two sides must agree on where the hero stands.
 */
namespace Qel.Scenarios;

public sealed class TravelScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void A_portal_puts_back_who_cancels_and_carries_who_confirms() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var portal = game.Find<CEditorPortal>(portal => portal.m_portalProperties.m_nExitMapID == SampleMaps.Field);
            var gate = portal.Transform.Position;

            WalkIntoPortal(game, gate);
            game.Shot("portal-question");
            // Taken while the question is open: after the cancel the hero must stand farther from
            // the gate than this.
            var distance = Vector3.Distance(Me.Transform.Position, gate);
            game.Click("Cancel");
            game.Wait(CActorMyPlayer.c_fUpdateMoveTime + 1);
            Assert.True(Vector3.Distance(Me.Transform.Position, gate) > distance);
            Assert.True(game.Player.Avatar.DistanceTo(Me.Transform.Position) < 0.5f);

            WalkIntoPortal(game, gate);
            game.Click("OK");
            Arrive(game, SampleMaps.Field);
            Assert.True(game.Player.Avatar.DistanceTo(Me.Transform.Position) < 0.5f);
        });

    [Fact]
    public void Twenty_map_changes_leave_no_more_objects_than_two() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);

            // They come and go, and would blur the count.
            foreach (var other in game.Server.Roster.Simulated)
                other.Avatar.BusyUntil = double.MaxValue;

            var afterTwo = GoThereAndBack(game);
            var afterTwenty = 0;
            // The first call already made two changes, so nine more round trips (2, 4 and so on to
            // 18) bring the total to twenty; only the last count is kept.
            for (var changes = 2; changes < 20; changes += 2)
                afterTwenty = GoThereAndBack(game);

            // The count wavers by four; one object lost per journey there and back would add nine.
            Assert.InRange(afterTwenty, 1, afterTwo + 5);
        });

    /// <returns>How many objects are alive afterwards, hidden ones included.</returns>
    private static int GoThereAndBack(Game game)
    {
        // Town comes last, so each count is taken in the same map and the counts can be compared.
        foreach (var map in new[] { SampleMaps.Field, Zones.Town })
        {
            game.Command($"/warp {map}");
            Arrive(game, map);
        }
        game.WaitLong(10);

        // The chat keeps a line about each journey, up to its own limit.
        return Scenes.FindAll<Transform>(includeInactive: true).Count(part => !part.Node.Path.Contains("Chat"));
    }

    private static void WalkIntoPortal(Game game, Vector3 gate)
    {
        Me.MoveTargetPosition(gate, 0, false);
        game.Until(() => game.CanClick("Cancel"), seconds: 40);
    }

    /// <summary>
    /// The instance is checked first, so that its map is not read while there is none.
    /// </summary>
    private static void Arrive(Game game, uint map) =>
        game.Until(
            () =>
                CMapManager.HasInstance
                && CMapManager.s_Instance.MapID == map
                && CMapManager.IsMapStart
                && Me.CanMove(),
            seconds: 30
        );
}
