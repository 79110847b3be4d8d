/*
 * Plays one veteran's session from the lobby through the town and the field to the crypt, and
 * checks at each stop what the loading picture, the zone banner and the minimap show. The steps
 * share one running game and depend on their order, since each warp starts from the map that the
 * step before reached. Most checks poll until the client catches up, while the plain asserts read
 * a state that an earlier wait has settled. The two helpers at the end check the minimap's icons
 * and its turning.
 */
namespace Qel.Scenarios;

public sealed class ArrivalScenarios
{
    /// <summary>
    /// Looked up at each use, so a step after a warp gets the current instance rather than one kept
    /// from the map before.
    /// </summary>
    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static CUIMinimap Minimap => Hud.Main!.UIMinimap!;

    [Fact]
    public void The_town_greets_the_player_and_the_minimap_follows_it() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Veteran);
            // The start button acts on the chosen hero, so the click waits until a slot is
            // selected.
            game.Until(() => game.All<CUILobbySelect>().Exists(select => select.GetCurrentSelectedSlot() is not null));
            game.Click("m_btnGameStart");
            game.Until(() => CLoading.Background);
            game.UntilShown("Every road in the realm begins at the fountain of Aldmoor.");
            Assert.True(game.Shows("Aldmoor"));
            game.Shot("arrival-loading");

            game.UntilInWorld();
            var banner = Hud.Main!.UINoticeZonePopup!;
            game.Until(() => banner.IsVisible() && banner.m_txtZoneName.Text == "Fountain Square");
            game.Shot("arrival-banner", settleSeconds: 0.2f);
            Assert.True(game.All<CActorNpcNormal>().Count >= 8);
            // With a server the placements only mark where things are: the server brings them out.
            Assert.All(game.All<CEditorNpc>(), placement => Assert.Equal(0u, placement.m_nLocalID));
            var music = CMapManager.s_Instance.m_BGM;
            Assert.NotNull(music);
            game.Until(() => Scenes.FindAll<SoundSource>().Exists(source => source.Clip == music));

            // The banner is for the world: a full window covers it.
            game.OpenFromMenu("Btn_WorldMap");
            // Still visible by its own state, so the shot below has both the banner and the map in
            // it.
            Assert.True(banner.IsVisible());
            game.Shot("arrival-banner-under-map", settleSeconds: 0);
            game.Press(Key.Escape);

            game.Wait(2);
            AssertIconOn(
                game,
                game.Find<CEditorNpc>(npc => npc.m_npcProperties.m_nIconType > UI_MINIMAP_ICON.Npc_Quest)
            );
            var gate = game.Find<CEditorPortal>(portal => portal.m_portalProperties.m_nExitMapID == SampleMaps.Field);
            game.Until(() => Minimap.IconOf(gate.Node) is not null);
            TurnsWithTheCamera(game);
            game.Shot("minimap-town");

            game.Command($"/warp {SampleMaps.Field}");
            game.Until(() => CLoading.Background && !CGameManager.s_Instance.Fading);
            Assert.True(game.Shows("Boars root in the meadows"));
            // A toast shows over everything, the picture too, so a notice raised by the move is read.
            Assert.True(CNotice.IsBandShown, "The move's toast is hidden under the loading picture.");
            game.Shot("arrival-loading-field", settleSeconds: 0);
            game.UntilInMap(SampleMaps.Field);
            // Throws if no simulated player is in the field, so the party steps need at least one
            // there.
            var bot = game.Server.Roster.Simulated.First(other => other.MapId == SampleMaps.Field);
            game.Server.Use<Parties>().Join(game.Player, bot);
            game.Server.Use<Travel>().Teleport(bot, game.Player.Avatar.Position + new Vector3(5, 0, 5));
            // The clock never reaches this value, so the bot's busy time cannot run out during the
            // checks.
            bot.Avatar.BusyUntil = double.MaxValue;
            game.Until(() => CResManager.s_Instance.FindPlayer(bot.Id) is not null);
            var mate = CResManager.s_Instance.FindPlayer(bot.Id)!;
            // A missing icon or sprite makes the comparison false rather than throwing, so the
            // wait goes on until the mate's icon carries the party sprite.
            game.Until(() => Minimap.IconOf(mate.Node)?.Sprite?.Name.Contains("PartyPlayer") == true);
            AssertIconOn(game, game.Find<CActorMonster>(monster => monster.IsAlive()));
            game.Shot("minimap-party-in-the-field");
            Assert.Empty(game.NamesShownCut());

            game.Command($"/warp {SampleMaps.Crypt}");
            game.UntilInMap(SampleMaps.Crypt);
            Assert.True(game.Shows("Safe zone", Minimap));
            Me.MoveTargetPosition(new Vector3(38, 0, 24), 0, false);
            game.UntilShown("Normal zone", Minimap);
            game.Shot("minimap-left-the-safe-zone");
        });

    /// <summary>
    /// The pattern also rejects null, so this waits both for the icon to be made and for it to
    /// become active.
    /// </summary>
    private static void AssertIconOn(Game game, Component tracked) =>
        game.Until(() => Minimap.IconOf(tracked.Node) is { Node.IsActiveInScene: true });

    private static void TurnsWithTheCamera(Game game)
    {
        var view = CMainCamera.s_Instance;
        var board = Minimap.Node.Descendant("Base")!.Transform;
        // The board's Z angle must equal the camera's Y angle before the drag too, not only after
        // it.
        Assert.Equal(view.Transform.Angles.Y, board.Angles.Z, 0.01);

        (CDevBox.s_blCamRotY, view.CamRotY) = (true, true);
        // Dragging 400 pixels to the right must leave both angles at 90 degrees, within 0.01.
        game.Drag(new Vector2(450, 300), new Vector2(850, 300));
        game.Frames(2);
        Assert.Equal(90, view.Transform.Angles.Y, 0.01);
        Assert.Equal(90, board.Angles.Z, 0.01);
        (CDevBox.s_blCamRotY, view.CamRotY) = (false, false);
    }
}
