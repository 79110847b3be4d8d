namespace Qel.Scenarios;

/// <summary>
/// A movement key held as the hero goes through a portal walks him on in the new map, as a key held while a box closes
/// does; one struck and let go under the loading screen does nothing there.
/// </summary>
public sealed class HeldKeyThroughAMapChangeScenarios
{
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void A_key_held_through_a_portal_walks_the_hero_on() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var portal = game.Find<CEditorPortal>(portal => portal.m_portalProperties.m_nExitMapID == SampleMaps.Field);
            Me.MoveTargetPosition(portal.Transform.Position, 0, false);
            game.Until(() => game.CanClick("Cancel"), seconds: 40);
            InputFeed.KeyDown(Key.W);
            game.Click("OK");

            game.Until(IsInTheField, seconds: 30);
            var arrival = Me.Transform.Position;
            game.Wait(1);
            Assert.True(Input.IsHeld(Key.W));
            Assert.True(Vector3.Distance(Me.Transform.Position, arrival) > 2, "The held key did not walk the hero on.");
            InputFeed.KeyUp(Key.W);
            game.Wait(1);
            Assert.True(
                game.Player.Avatar.DistanceTo(Me.Transform.Position) < 1,
                "The server did not hear of the walk."
            );
        });

    [Fact]
    public void A_key_struck_only_under_the_loading_screen_does_not_walk() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Server.Commands.Run(game.Player, $"/warp {SampleMaps.Field}");
            game.Until(() => CLoading.Background, what: "the loading screen");
            game.Press(Key.S, seconds: 0.2f);

            game.Until(IsInTheField, seconds: 30);
            var arrival = Me.Transform.Position;
            game.Wait(1);
            Assert.True(Vector3.Distance(Me.Transform.Position, arrival) < 0.1f, "A key let go on the way walked.");
        });

    private static bool IsInTheField() =>
        CMapManager.HasInstance && CMapManager.s_Instance.MapID == SampleMaps.Field && CMapManager.IsMapStart;
}
