using static Qel.Protocol;

namespace Qel.Scenarios;

/// <summary>Zone messages written by hand, with what the sandbox would never send.</summary>
public sealed class ZoneMessageScenarios
{
    private const byte PathMove = 1;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void Counts_beyond_the_message_wanted_grades_and_vectors_are_read_safely() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var (other, avatar) = NearestOtherPlayer(game);

            // Another's grade marks its plate, and leaves the own record alone.
            game.Player.Send(new CNetMsg(SC_ZONE_PLAYER_WANTED_GRADE_CHANGE_ACK).Add(other.m_nID).Add((byte)2));
            game.Until(() => other.m_UILabelTop?.FindUnit<CHudWanted>(CHudUnitManager.EHUD_TYPE.HT_WANTED) is not null);
            Assert.Equal(0, Me.EnterPlayer!.PlayerData!.m_byWantedGrade);
            game.Player.Send(new CNetMsg(SC_ZONE_PLAYER_WANTED_GRADE_CHANGE_ACK).Add(Me.m_nID).Add((byte)2));
            game.Until(() => Me.EnterPlayer!.PlayerData!.m_byWantedGrade == 2);

            // The own entry's vectors go unused, but are read, so that the next entry is the other's path.
            var goal = avatar.Position + new Vector3(2, 0, 0);
            var moves = new CNetMsg(SC_ZONE_ACTOR_MOVE_ACK).Add(1000);
            AddPathMove(moves, Me, game.Player.Abilities.RunSpeed, [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ]);
            AddPathMove(moves, other, avatar.Character.Abilities.RunSpeed, [avatar.Position + Vector3.UnitX, goal]);
            game.AllowError("SC_ZONE_ACTOR_MOVE_ACK (6021) was read past its end");
            game.Player.Send(moves);
            game.Until(() => Vector3.Distance(other.Transform.Position.Flat, goal.Flat) < 0.3f);

            game.AllowError("SC_ZONE_OBJ_REMOVE_ACK (6009) was read past its end");
            game.Player.Send(new CNetMsg(SC_ZONE_OBJ_REMOVE_ACK).Add(1000).Add(other.m_nID).Add((byte)0));
            game.Until(() => CResManager.s_Instance.FindPlayer(other.m_nID) is null);
            game.WalkABit();
        });

    [Fact]
    public void A_refused_character_record_ends_the_loading_with_the_disconnect_box() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Veteran);
            game.Until(() => game.All<CUILobbySelect>().Exists(select => select.GetCurrentSelectedSlot() is not null));
            game.Click("m_btnGameStart");

            // The record is asked for once the scene has loaded; by then the server knows no such character.
            game.Until(() => CSceneLoadManager.s_blLoading);
            CNetData.s_Instance.m_nSelectPlayerID = uint.MaxValue;
            var disconnected = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgServerDisconnected);
            var box = $"{disconnected} (Code\u00A0=\u00A0{(int)ErrorCode.ERR_NO_PLAYER})";
            game.Until(() => game.Shows(box), seconds: 30);
            game.Shot("refused-record");

            // The code's parenthesis keeps to one line, in windows whose boxes wrap the text at other places.
            var text = game.Find<Label>(label => label.Text == box, within: game.Find<CMessageBox>());
            int open = box.IndexOf('(');
            foreach (var size in (Vector2[])[new(1280, 720), new(1024, 768)])
            {
                Display.Size = size;
                game.Frames(2);
                Assert.Equal(text.CaretAt(open).Y, text.CaretAt(box.Length - 1).Y);
                game.Shot($"refused-record-{size.X}x{size.Y}");
            }
            Assert.False(CMapManager.IsMapStart);
            Assert.False(CActorMyPlayer.HasInstance);
            game.Click("Quit");
            game.Until(() => game.HasQuit);
        });

    /// <summary>
    /// An entry that sends the player back without life ends the session. Come while another map loads, it must lead
    /// to the login screen once that map is loaded, and not on into the map and a second box.
    /// </summary>
    [Fact]
    public void An_entry_that_ends_the_session_during_a_load_leads_to_the_login_screen() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Player.Send(EntryAnswers.Of(SC_ZONE_ENTER_ACK, SampleMaps.Frostpine, life: 100, mana: 0));
            game.Until(() => CSceneLoadManager.s_blLoading);
            game.Player.Send(
                EntryAnswers.Of(SC_ZONE_ENTER_ACK, SampleMaps.Frostpine, life: 0, mana: 0, isRedirected: true)
            );

            var disconnected = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgServerDisconnected);
            game.UntilShown($"{disconnected} (Code\u00A0=\u00A0{(int)ErrorCode.ERR_NO_HP})");
            game.Click("OK");
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            game.Until(() =>
                CGameManager.s_Instance.GetGameStepObject<CUILogin>(CGameManager.EGameStep.GS_LOGIN) is not null
            );
            game.Wait(3);
            Assert.False(game.Shows(disconnected), "The session was told to have ended a second time.");
            Assert.False(CMapManager.IsMapStart);
            game.Shot("session-ended-during-a-load");
            game.FindTheWayIn();
        });

    /// <summary>Another player on screen, and the sandbox's side of it, which stands still from now on.</summary>
    private static (CActorPlayer Actor, Avatar Avatar) NearestOtherPlayer(Game game)
    {
        game.Wait(2);
        var other = game.All<CActorPlayer>()
            .Where(player => player is not CActorMyPlayer && player.m_UILabelTop is not null)
            .MinBy(player => Me.CalcTargetDist(player))!;
        var avatar = game.Server.Roster.Simulated.First(bot => bot.Id == other.m_nID).Avatar;
        avatar.Stop();
        avatar.BusyUntil = double.MaxValue;
        game.Wait(1);
        return (other, avatar);
    }

    /// <summary>
    /// A run along the path at the speed given, as the server sends one. The figure's own speed will not do: one that
    /// has stood still since it came into view has been told none yet, and would keep standing.
    /// </summary>
    private static void AddPathMove(CNetMsg moves, CActorBase actor, float speed, Vector3[] path)
    {
        var kind = (byte)EObjectBaseType.OT_ACTOR_PLAYER;
        moves.Add(PathMove).Add(kind).Add(actor.m_nID).Add(actor.Transform.Position).Add(actor.Transform.Angles.Y);
        moves.Add(speed).Add((byte)CActorBase.EMoveMode.Run).AddPath(path);
    }
}
