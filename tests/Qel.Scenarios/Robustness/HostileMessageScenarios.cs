using System.Buffers.Binary;

namespace Qel.Scenarios;

public sealed class HostileMessageScenarios
{
    /// <summary>
    /// Every arrangement of open windows: a window joins the feed with its member of <see cref="OpenWindows"/>.
    /// QEL_HOSTILE_WINDOWS=Guild,MonarchWar runs only those rows, to look into them.
    /// </summary>
    public static TheoryData<OpenWindows> EveryArrangement() => new(Enum.GetValues<OpenWindows>().Where(IsChosen));

    private static bool IsChosen(OpenWindows windows) =>
        Environment.GetEnvironmentVariable("QEL_HOSTILE_WINDOWS") is not { } chosen
        || chosen.Split(',').Contains($"{windows}");

    [Theory]
    [MemberData(nameof(EveryArrangement))]
    public void No_body_of_any_message_ends_the_client_holds_it_up_or_makes_it_grow(OpenWindows windows) =>
        Game.Play(game => HostileBodies.FeedInTheWorld(game, windows));

    /// <summary>The enter and recover answers, each with the number of a body of the set that refuses the entry.</summary>
    public static TheoryData<int, int> EveryRefusedEntry()
    {
        var rows = new TheoryData<int, int>();
        foreach (var (id, bodies) in HostileBodies.SessionEndingRefusals())
        {
            for (var body = 0; body < bodies.Count; body++)
                rows.Add(id, body);
        }
        return rows;
    }

    /// <summary>
    /// An enter or recover answer that refuses the entry with a result of no known kind ends the session: the line
    /// is dropped, and the disconnect box names the result and quits. A result of a known kind leads back into play.
    /// Neither ends the game unasked, nor leaves the player behind the loading screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryRefusedEntry))]
    public void A_refused_entry_ends_at_the_disconnect_box_or_back_in_play(int id, int body) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenWindowSteps.Open(game, OpenWindows.Bag);
            var failures = HostileBodies.WatchForFailures(game);
            var refusal = HostileBodies.SessionEndingRefusals().Single(answer => answer.Id == id).Bodies[body];
            game.SendToClient(HostileBodies.Message(id, refusal));
            game.UntilAllIsRead();
            Assert.False(game.HasQuit, $"{MessageNames.FromServer(id)} ended the game.");

            var disconnected = CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgServerDisconnected);
            var result = BinaryPrimitives.ReadInt32LittleEndian(refusal);
            var box = ProjectVersion.WithCode(disconnected, $"{result}");
            game.FindTheWayInOrTo(box);
            failures.AssertNone("on a refused entry");
            if (!game.Shows(box))
                return;

            game.Shot($"refused-entry-{id}-{body}");
            game.Click("Quit");
            game.Until(() => game.HasQuit);
        });

    /// <summary>
    /// Back in the lobby the messages of the world may still arrive, from before the player left it, or from a server
    /// that sends what it should not. The lobby has neither hero nor map for them, and must stay as it is.
    /// </summary>
    [Fact]
    public void No_body_of_a_world_message_breaks_the_lobby() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.ReturnToLobby();
            var failures = HostileBodies.WatchForFailures(game);

            // A forced move or a paid warp that the server answered before the player left the world has no map to
            // move from.
            foreach (var move in MovesOutOfTheWorld())
            {
                var name = MessageNames.FromServer(move.MsgID);
                game.SendToClient(move);
                game.UntilAllIsRead();
                Assert.False(CNetHandler.s_Instance.ZoneSelecting, $"{name} asked for a zone from the lobby.");
                AssertNotFadedOut(game, move.MsgID);
            }

            // The answers of the way into a map lead out of the lobby by design, so they are left out here.
            foreach (var id in HostileBodies.WorldMessagesButMapEntry())
            {
                HostileBodies.FeedOverTheSocket(game, id);
                Assert.False(game.HasQuit, $"{MessageNames.FromServer(id)} ended the game.");
                Assert.True(
                    game.Step == CGameManager.EGameStep.GS_LOBBY,
                    $"{MessageNames.FromServer(id)} took the player out of the lobby, to {game.Step}."
                );
                AssertNotFadedOut(game, id);
            }
            failures.AssertNone("in the lobby");
            game.FindTheWayIn();
        });

    private static CNetMsg[] MovesOutOfTheWorld()
    {
        const uint FrostpineWaystone = SampleMaps.Frostpine;
        return
        [
            new CNetMsg(Protocol.SC_ZONE_PLAYER_MOVE_FORCE_ACK).Add(0).Add(CMapManager.SECOND_BASE_MAP).Add(0),
            // The warp's index, then two numbers that the client reads past.
            new CNetMsg(Protocol.SC_ZONE_WARP_COST_ACK)
                .Add(0)
                .Add(FrostpineWaystone)
                .Add(0)
                .Add(0),
        ];
    }

    /// <summary>A change of scene fades out for half a second; in the lobby nothing should leave the screen black.</summary>
    private static void AssertNotFadedOut(Game game, int id)
    {
        game.Wait(1);
        Assert.True(game.IsSceneShown, $"{MessageNames.FromServer(id)} left the lobby faded out.");
    }

    /// <summary>
    /// A recover answer may name another map than the one the player stands in, and the server's own answer for a
    /// third map then comes while that map still loads. The map shown at the end must be the one of the last answer,
    /// or the player waits behind the loading screen for good.
    /// </summary>
    [Fact]
    public void The_map_of_the_last_entry_answer_follows_the_one_still_loading() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.SendToClient(RecoverAnswer(SampleMaps.Frostpine));
            CNetHandler.s_Instance.cs_zone_select_req(SampleMaps.Field, 0);

            game.UntilIn(SampleMaps.Field);
            game.UntilInWorld();
            Assert.Equal(SampleMaps.Field, CNetHandler.s_Instance.MapID);
            game.Shot("entry-followed-by-another");
        });

    /// <summary>A successful recover answer that places the player, with the life it has, at the origin of a map.</summary>
    private static CNetMsg RecoverAnswer(uint map)
    {
        var player = CNetData.s_Instance.m_MyPlayer;
        return EntryAnswers.Of(Protocol.SC_ZONE_RECOVER_ACK, map, player.m_nHP, player.m_nMP);
    }

    /// <summary>
    /// The bodies come while the player changes maps, over and over between the town and the field, so that each
    /// arrives at some step of the change: the fade, the loading, the entry or the first moments on the new map.
    /// </summary>
    [Fact]
    public void No_body_of_a_world_message_breaks_a_map_change() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var failures = HostileBodies.WatchForFailures(game);

            uint[] maps = [1, 4];
            var changes = 0;
            foreach (var id in HostileBodies.WorldMessagesButMapEntry())
            {
                if (game.IsInWorld && !CNetHandler.s_Instance.ZoneSelecting)
                    game.Server.Commands.Run(game.Player, $"/warp {maps[changes++ % maps.Length]}");
                HostileBodies.FeedOverTheSocket(game, id);
                Assert.False(game.HasQuit, $"{MessageNames.FromServer(id)} ended the game.");
                if (game.OffersOnlyTheWayOut)
                    throw new ScenarioFailure($"{MessageNames.FromServer(id)} left only the way out of the game.");
            }
            Console.WriteLine($"Hostile bodies during {changes} map changes.");
            failures.AssertNone("during a map change");
            game.FindTheWayIn();
        });
}
