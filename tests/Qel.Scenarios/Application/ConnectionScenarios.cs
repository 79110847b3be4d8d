using System.Net;
using System.Net.Sockets;
using static Qel.CNetHandler;

namespace Qel.Scenarios;

public sealed class ConnectionScenarios
{
    private const string ReconnectQuestion = "The connection was lost. Try again?";
    private const string AwayTooLong = "You were away for a long time. Please sign in again.";
    private const uint HealthPotion = 1002;
    private const uint Kite = 1100001;

    // The veteran has long finished the story: his tracker gives the story's row to the all-clear text, though the server
    // still holds its last quest, done. A new hero has the story before him.
    private const string StoryOver = Game.AllClear;

    private static string Unreachable => CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgNotConnectServer);

    private static CNetHandler Net => CNetHandler.s_Instance;

    /// <summary>
    /// A server that refuses the connection, or takes it and never greets it, is reported; the login screen stays, so
    /// that the player may try again once the server is back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreachable_server_is_reported_at_the_login_screen(bool isSilent) =>
        Game.Play(game =>
        {
            game.Authenticate(SampleAccounts.Veteran);
            var server = game.Server.Listeners[0];
            if (isSilent)
                server.IsSilent = true;
            else
                server.Stop();
            game.EnterWorld();
            game.UntilShown(Unreachable);
            game.Shot(isSilent ? "server-silent" : "server-stopped");
            game.Press(Key.Escape);
            game.UntilGone(Unreachable);

            if (isSilent)
                server.IsSilent = false;
            else
                server.Start();
            game.Click("m_btnConfirm");
            game.UntilStep(CGameManager.EGameStep.GS_LOBBY);
        });

    /// <summary>
    /// The game server may come back on another port, as when another program held its last one for a while. The
    /// address that the client remembers then leads nowhere, and the world list, which says where the world is now,
    /// leads on to it at the first try; the next start goes there at once.
    /// </summary>
    [Fact]
    public void A_world_that_has_moved_is_found_again_through_the_world_list() =>
        Game.Play(
            game => game.ReachLobby(SampleAccounts.Veteran),
            game =>
            {
                var squatter = new TcpListener(IPAddress.Loopback, game.Server.Listeners[0].Port);
                game.RestartSandbox(whileDown: squatter.Start);
                squatter.Stop();
                Assert.NotEqual(((IPEndPoint)squatter.LocalEndpoint).Port, game.Server.Listeners[0].Port);

                game.Authenticate(SampleAccounts.Veteran);
                game.Click("m_btnLogin");
                game.Until(() => OffersOnlyToQuit(game) || game.Step == CGameManager.EGameStep.GS_LOBBY, seconds: 30);
                Assert.False(OffersOnlyToQuit(game), "The moved world was not found through the world list.");
                game.UntilStep(CGameManager.EGameStep.GS_LOBBY);
                game.Shot("world-moved");
            },
            game =>
            {
                game.Authenticate(SampleAccounts.Veteran);
                game.Click("m_btnLogin");
                game.UntilStep(CGameManager.EGameStep.GS_LOBBY);
            }
        );

    /// <summary>
    /// A server that refuses the reconnects of a player in the world is down for a while: the client tries again and
    /// then asks, as after any lost connection, and offers no box that can only quit meanwhile.
    /// </summary>
    [Fact]
    public void A_server_that_is_down_for_a_while_is_tried_again_and_then_asked_about() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Server.Listeners[0].Stop();
            game.Until(() => OffersOnlyToQuit(game) || game.Shows(ReconnectQuestion), seconds: 30);
            game.Shot("server-down-in-the-world");
            Assert.False(OffersOnlyToQuit(game), "The client offers only to quit while it reconnects.");

            game.Server.Listeners[0].Start();
            game.Click("Btn_Yes");
            UntilPlayingOn(game, server: 0);
            game.WalkABit();
        });

    [Fact]
    public void Play_goes_on_after_a_drop_and_after_a_silent_server() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.WalkABit();
            var (zone, place) = (Net.ZoneUID, game.Player.Avatar.Position);
            var mark = CLocalization.GetValue("Text_Disconnect_Mark");

            var strip = game.Find<CUINetStateInfo>();
            game.Command("/drop");
            game.Shot("disconnected");
            Assert.True(game.Shows(mark) && !Net.IsLogin());
            Assert.True(game.Shows("Not", strip), "The status strip says the network is up.");
            game.Until(() => Net.NetState == ENetState.Login, seconds: 1);
            game.UntilGone(mark);
            Assert.True(game.Shows("WiFi", strip));
            UntilPlayingOn(game, server: 0);
            Assert.Equal(zone, Net.ZoneUID);
            Assert.InRange(Vector3.Distance(place, CActorMyPlayer.s_Instance.Transform.Position), 0, 0.5f);
            game.WalkABit();

            game.Command("/silence 20");
            game.Wait(15);
            Assert.False(game.Shows(ReconnectQuestion));
            Assert.True(game.Shows(mark));
            game.UntilShown(ReconnectQuestion);
            game.Shot("reconnect-question", settleSeconds: 5);
            Assert.False(game.Shows(mark), "The game says it reconnects while it asks whether to.");
            Assert.True(game.Shows(CLocalization.GetValue("Text_Disconnect_Asking")));
            game.Click("Btn_Yes");
            UntilPlayingOn(game, server: 0);
            game.WalkABit();

            game.Command("/skip 90");
            Assert.InRange(GameTimer.GetServerTime() - game.Server.Time.Now, -1, 1);
        });

    [Fact]
    public void The_player_moves_to_the_second_server_or_stays_while_it_is_down() =>
        Game.Play(game =>
        {
            EnterTheFieldOnTheFirstServer(game);

            game.Server.Listeners[1].Stop();
            game.Command("/channel 2");
            game.UntilShown(ReconnectQuestion);
            game.Shot("server-change-failed");
            game.Click("Cancel");
            UntilPlayingOn(game, server: 0);
            Assert.Equal(1, Net.ChannelID);
            game.WalkABit();

            game.Command("/channel 2");
            game.UntilShown(ReconnectQuestion);
            game.Server.Listeners[1].Start();
            game.Click("OK");
            UntilPlayingOn(game, server: 1);
            Assert.Equal(2, Net.ChannelID);
            game.WalkABit();

            game.Command("/drop");
            UntilPlayingOn(game, server: 1);
            game.ReturnToLobby();
            game.StartGame();
            game.WalkABit();
        });

    /// <summary>
    /// A change of server closes the old line with news still on it, here of an item given, and the new server's line
    /// is cut before it answers the entry. The entry goes again after the reconnect, and on arrival the bag is read
    /// again, so that it shows the item.
    /// </summary>
    [Fact]
    public void A_change_of_server_that_loses_news_and_then_its_entry_arrives_with_the_servers_bag_and_gold() =>
        Game.Play(game =>
        {
            EnterTheFieldOnTheFirstServer(game);

            var (isGiven, isCut) = (false, false);
            game.Server.Log.Received += id =>
            {
                if (id == Protocol.CS_ZONE_SELECT_REQ && !isGiven)
                {
                    isGiven = true;
                    // Told after the answer that names the new server, on the line that the answer closes.
                    game.Server.Time.After(0, () =>
                    {
                        game.Server.Use<Bag>().Give(game.Player, HealthPotion);
                        game.Server.Use<Wallet>().Add(game.Player, EPropertType.GOLD, 1_000);
                    });
                }
                else if (id == Protocol.CS_ZONE_ENTER_REQ && !isCut)
                {
                    isCut = true;
                    // The answer waits on the slow line, so that the cut loses it.
                    game.Player.Session!.Connection.Lag = 5;
                    Cuts.CutSoon(game);
                }
            };
            game.Command("/channel 2");
            UntilPlayingOn(game, server: 1);
            Assert.True(isGiven && isCut);
            game.Until(
                () => Net.MapID == 1 && game.Player.Avatar.Zone?.Channel == 2,
                seconds: 10,
                what: "the player to stand in the second channel on both sides"
            );
            game.Until(() => Cuts.HasTheServersBagAndGold(game), seconds: 10, what: "the bag to be the server's");
            game.WalkABit();
        });

    /// <summary>
    /// A quest given while the player changes server is told on the line that the change closes, and the client never
    /// reads it. On arrival the tracker and the journal show every quest that the server holds, the new one too.
    /// </summary>
    [Fact]
    public void A_quest_given_during_a_change_of_server_is_tracked_on_arrival() =>
        Game.Play(game =>
        {
            EnterTheFieldOnTheFirstServer(game);
            game.Command("/level 8");

            var isGiven = false;
            game.Server.Log.Received += id =>
            {
                if (id != Protocol.CS_ZONE_SELECT_REQ || isGiven)
                    return;
                isGiven = true;
                game.Server.Time.After(0, () => Quests.SendNew(game.Player, Quests.Offer(game.Player, Kite)!));
            };
            game.Command("/channel 2");
            UntilPlayingOn(game, server: 1);
            Assert.True(isGiven);

            UntilTrackingTheServersQuests(game);
            var journal = game.OpenChallenges("Story").m_QuestMainView;
            game.Click(QuestCaptions.SideQuests);
            game.UntilShown("Pip's Kite", within: journal);
            game.Shot("quests-after-server-change");
        });

    /// <summary>
    /// The post asks for its list while the player changes server, and the request is dropped with the closed line: its
    /// answer never comes. Once the player plays on the new server, no busy circle is left turning over the game.
    /// </summary>
    [Fact]
    public void A_request_dropped_during_a_change_of_server_leaves_no_circle_turning() =>
        Game.Play(game =>
        {
            EnterTheFieldOnTheFirstServer(game);
            game.OpenFromMenu("Btn_Post");
            var post = game.Find<CUIPost>();

            game.Server.Listeners[1].Stop();
            game.Command("/channel 2");
            game.Until(() => Net.ServerChanging);
            post.ReqPostList(true);
            Assert.True(CLoading.Circle);

            game.UntilShown(ReconnectQuestion);
            game.Server.Listeners[1].Start();
            game.Click("OK");
            UntilPlayingOn(game, server: 1);
            game.Until(() => !CLoading.Circle, seconds: 5, what: "the busy circle to stop");
            game.OpenFromMenu("Btn_Post");
            game.Shot("post-after-server-change");
        });

    /// <summary>
    /// The post asks for its list while the line is down and the server cannot be reached. The reconnect question is
    /// left unanswered until the game gives up and goes back to the login screen. There a box tells the player why, and
    /// stays until he answers it, and no busy circle of the lost session is left turning.
    /// </summary>
    [Fact]
    public void A_session_given_up_with_a_wait_unanswered_says_why_and_leaves_no_circle_at_the_login() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenFromMenu("Btn_Post");
            var post = game.Find<CUIPost>();
            game.Server.Listeners[0].Stop();
            Cuts.CutSoon(game);
            game.Until(() => !Net.IsConnected(), what: "the cut");
            post.ReqPostList(true);
            Assert.True(CLoading.Circle);

            game.Until(() => game.Shows(ReconnectQuestion), seconds: 30);
            game.WaitLong(301);
            game.UntilStep(CGameManager.EGameStep.GS_LOGIN);
            game.Wait(2);
            Assert.False(CLoading.Circle, "The lost session's wait still holds the busy circle.");

            game.UntilShown(AwayTooLong);
            game.Wait(5);
            Assert.True(game.Shows(AwayTooLong), "The box that says why went before it was answered.");
            game.Shot("session-given-up");
            game.Click("Close");
            game.UntilGone(AwayTooLong);
            Assert.Equal(CGameManager.EGameStep.GS_LOGIN, game.Step);
        });

    /// <summary>
    /// The line is cut while a slow line still holds news of the bag, the quests, the party and the chat. After the
    /// reconnect the client shows what the server holds, each thing once, and a line said before the cut once.
    /// </summary>
    [Fact]
    public void A_cut_line_loses_and_doubles_nothing_of_the_bag_quests_party_and_chat() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 8");
            var (liora, tamsin) = (game.Server.Roster.Find("Liora")!, game.Server.Roster.Find("Tamsin")!);
            game.Server.Use<Parties>().Join(game.Player, liora);
            game.Until(() => CUIPartyHUD.s_Instance.IsPartyMemberName("Liora"));
            game.Server.Use<Chat>().Say(liora, ChatChannel.Party, "Meet me at the ford.");
            game.Until(() => Game.TimesHeard("Meet me at the ford.") == 1);

            game.Player.Session!.Connection.Lag = 5;
            game.Server.Time.After(0, () =>
            {
                game.Server.Use<Bag>().Give(game.Player, HealthPotion);
                Quests.SendNew(game.Player, Quests.Offer(game.Player, Kite)!);
                game.Server.Use<Parties>().Join(game.Player, tamsin);
                Cuts.CutSoon(game);
            });
            game.Until(() => !Net.IsLogin(), seconds: 5);
            UntilPlayingOn(game, server: 0);

            game.Until(() => Cuts.HasTheServersBagAndGold(game), seconds: 10, what: "the bag to be the server's");
            UntilTrackingTheServersQuests(game);
            var members = game.Server.Use<Parties>().Of(game.Player)!.Members.Select(member => member.Id).Order();
            game.Until(
                () => CUIPartyHUD.s_Instance.PartyListKey().Order().SequenceEqual(members),
                seconds: 10,
                what: "the party to be the server's"
            );
            Assert.Equal(1, Game.TimesHeard("Meet me at the ford."));
            game.Shot("after-a-cut-with-news");
        });

    /// <summary>
    /// A line entered while the game is not connected is not lost: it waits, and goes out once the game is back in its
    /// zone, once. The field is free meanwhile for the next line, and the chat that was open is open again.
    /// </summary>
    [Fact]
    public void A_chat_line_typed_while_the_line_is_down_is_kept_and_sent_once_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            game.Command("/silence 10");
            game.Until(() => !Net.IsLogin());
            game.Say("Anyone at the ford?");
            game.UntilShown(CLocalization.GetValue("Noti_ChatNotConnected"));
            Assert.Equal("", game.Chat.m_InputFieldMsg.Text);
            game.Shot("chat-line-kept");
            Assert.Equal(0, Game.TimesHeard("Anyone at the ford?"));

            game.Until(() => Net.IsLogin(), seconds: 30);
            game.UntilInWorld();
            game.Until(() => Game.TimesHeard("Anyone at the ford?") == 1);
            game.Wait(2);
            Assert.Equal(1, Game.TimesHeard("Anyone at the ford?"));
            Assert.True(game.Chat.IsVisible(), "The chat that was open did not come back with the zone.");
            Assert.Equal("", game.Chat.m_InputFieldMsg.Text);

            // The chat that came back is put away as any other, and its button opens it again.
            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            game.Click("Btn_Chatting");
            game.Until(() => game.Chat.IsVisible());
        });

    /// <summary>
    /// The kite that the hero follows is withdrawn while he changes server, and the withdrawal is told on the line that
    /// the change closes. On arrival the tracker no longer shows the kite, the hero no longer follows it, and the story's
    /// row stays as it was.
    /// </summary>
    [Fact]
    public void A_followed_quest_withdrawn_during_a_change_of_server_leaves_the_tracker_and_the_following() =>
        Game.Play(game =>
        {
            EnterTheFieldOnTheFirstServer(game);
            game.Command("/level 8");
            var kite = Quests.Offer(game.Player, Kite)!;
            kite.State = EQuestState.QS_ING;
            Quests.SendNew(game.Player, kite);
            game.Click(game.QuestRow(Kite));
            var quests = CQuestManager.s_Instance;
            game.Until(() => quests.QuestTargetQuestIndex == Kite);

            var isWithdrawn = false;
            game.Server.Log.Received += id =>
            {
                if (id != Protocol.CS_ZONE_SELECT_REQ || isWithdrawn)
                    return;
                isWithdrawn = true;
                game.Server.Time.After(0, () =>
                {
                    game.Player.Saved<QuestLog>().Held.Remove(kite);
                    game.Player.Send(new CNetMsg(Protocol.SC_QUEST_ABANDON_ACK).Add(1).Add(Kite));
                });
            };
            game.Command("/channel 2");
            UntilPlayingOn(game, server: 1);
            Assert.True(isWithdrawn);

            UntilTrackingTheServersQuests(game);
            Assert.False(quests.QuestTargetOn, "The hero follows a quest that he no longer holds.");
            Assert.NotEqual(CActorMyPlayer.EAutoType.AT_QUEST, CActorMyPlayer.s_Instance.ProcessAuto);
            Assert.True(game.Shows(StoryOver, Hud.Main!.UIQuestHUD));
        });

    /// <summary>
    /// The line is cut while the hero hunts the boars of his quest, and the quests are read again on his return. When the
    /// boars are done, the following leads him back to Hob, who takes the quest in.
    /// </summary>
    [Fact]
    public void A_quest_followed_across_a_cut_line_leads_to_its_hand_in_once_its_mission_is_done() =>
        Game.Play(game =>
        {
            FollowTheBoars(game);

            game.Command("/drop");
            UntilPlayingOn(game, server: 0);
            game.Wait(2);
            game.Command("/questdone");
            game.ClaimReward();
            game.Until(() => game.Player.Saved<QuestLog>().Completed.Contains(SampleQuests.TuskAndTurnip));
        });

    /// <summary>
    /// The line is cut as a favour opens for the hero who follows the boars' quest, and the favour's list, which names it
    /// alone, is lost with the line. Back in the field he still follows the boars, and the tracker shows both quests.
    /// </summary>
    [Fact]
    public void A_list_of_a_new_favour_lost_with_the_line_leaves_the_followed_quest_followed() =>
        Game.Play(game =>
        {
            var quests = FollowTheBoars(game);

            game.Server.Time.After(0, () =>
            {
                game.Player.Session!.Connection.Drop();
                game.Server.Use<QuestLists>().SendSome(game.Player, [Quests.Offer(game.Player, Kite)!]);
            });
            game.Until(() => Net.NetState != ENetState.Login);
            UntilPlayingOn(game, server: 0);
            game.Until(
                () => TrackedQuests().Order().SequenceEqual([SampleQuests.TuskAndTurnip, Kite]),
                seconds: 10,
                what: "the tracker to show the boars and the favour"
            );
            game.Wait(2);
            Assert.True(quests.QuestTargetOn, "The hero no longer follows the boars.");
            Assert.Equal(SampleQuests.TuskAndTurnip, quests.QuestTargetQuestIndex);
        });

    /// <summary>A new paladin in the field, who has taken the boars' quest and follows it.</summary>
    private static CQuestManager FollowTheBoars(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
        game.Command($"/warp {SampleMaps.Field}");
        game.UntilIn(SampleMaps.Field);
        game.TakeQuest(SampleQuests.TuskAndTurnip);
        var quests = CQuestManager.s_Instance;
        game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.TuskAndTurnip);
        return quests;
    }

    /// <summary>
    /// Waits for a row for every quest that the server holds. The story's last quest, held done once the story has
    /// ended, has the all-clear row, whose index is 0.
    /// </summary>
    private static void UntilTrackingTheServersQuests(Game game)
    {
        var held = game.Player.Saved<QuestLog>().Held.Select(RowIndexOf).Order();
        game.Until(
            () => TrackedQuests().Order().SequenceEqual(held),
            seconds: 10,
            what: "the tracker to show the quests that the server holds"
        );
    }

    private static uint RowIndexOf(HeldQuest quest) =>
        quest is { Type: EQuestType.QT_MAIN, State: EQuestState.QS_DONE } ? 0 : quest.Index;

    private static List<uint> TrackedQuests() =>
        Hud.Main!.UIQuestHUD!.m_UIListView.List.ConvertAll(row => row.Require<CUIQuestHUDSlot>().QuestIndex);

    [Fact]
    public void The_server_blocks_a_content_and_ends_the_session_for_a_second_sign_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Command("/block inven");
            Assert.Empty(game.All<CUIEquip>());
            game.Click("Btn_Inven");
            game.UntilShown("This is coming soon.");
            Assert.Empty(game.All<CUIEquip>());
            game.Command("/unblock inven");
            game.OpenBag();

            var listener = game.Server.Listeners[1];
            using var other = new System.Net.Sockets.TcpClient(listener.Host, listener.Port);
            game.Until(() => listener.Connections.Count == 1);
            game.Server.Use<Sessions>().Open(listener.Connections[0], game.Player.Account);
            game.UntilShown("This account has signed in somewhere else.");
            game.Shot("duplicate-login", settleSeconds: 3);
            Assert.False(Net.IsConnected());
            game.Click("Quit");
            game.Until(() => game.HasQuit);
        });

    [Fact]
    public void The_next_character_sees_nothing_of_the_last() =>
        Game.Play(game =>
        {
            var account = game.Server.Roster.AccountNamed(SampleAccounts.Veteran);
            game.Server.Roster.Create(account, "Pim", EPlayerClass.PC_ARCHER, Sample.Newcomer);
            game.ReachLobby(SampleAccounts.Veteran);
            game.StartGame();
            Assert.Equal("Aldren", game.Player.Name);
            var data = CNetData.s_Instance;
            game.Until(() => UISignal.IsSignal(UISignal.ESignalType.Btn_Friend));
            Assert.NotEmpty(data.m_FriendData.m_listFriendInfo);
            Assert.True(game.Shows(StoryOver));

            game.ReturnToLobby();
            game.Wait(1);
            game.Click("Pim");
            game.StartGame();
            game.Shot("next-character", settleSeconds: 3);
            Assert.Equal(1000, data.m_PropertyData.Gold);
            Assert.Equal(
                game.Player.Belongings.Items.Select(item => item.Uid).Order(),
                data.InventoryItems.Select(item => item.m_item_uid).Order()
            );
            Assert.Empty(data.m_FriendData.m_listFriendInfo);
            Assert.True(game.Shows("An Audience"));
            Assert.False(game.Shows(StoryOver) || UISignal.IsSignal(UISignal.ESignalType.Btn_Friend));
        });

    private static bool OffersOnlyToQuit(Game game) => game.Shows(Unreachable);

    /// <summary>The field's first channel is on the first server, and its second channel on the second.</summary>
    private static void EnterTheFieldOnTheFirstServer(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.Command("/warp 1");
        game.Until(() => Net.MapID == 1);
        UntilPlayingOn(game, server: 0);
    }

    private static void UntilPlayingOn(Game game, int server)
    {
        game.Until(() => Net.NetState == ENetState.Login && game.Server.Listeners[server].Connections.Count == 1);
        game.Wait(1);
        game.UntilInWorld();
        Assert.Contains(game.Player.Session!.Connection, game.Server.Listeners[server].Connections);
    }
}
