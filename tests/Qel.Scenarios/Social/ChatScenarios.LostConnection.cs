namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    /// <summary>
    /// The player goes on typing commands as the line is cut and comes back. Each Enter ends its line: the next command
    /// is never run together with the one before it, nor lost while the chat comes back.
    /// </summary>
    [Fact]
    public void Lines_typed_while_the_connection_comes_back_are_neither_run_together_nor_lost() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => game.CanClick("Btn_Chatting"));
            game.Press(Key.Enter);
            game.Command("/drop");

            TypeLine(game, "/heal");
            TypeLine(game, "/where");
            game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
            game.UntilInWorld();
            game.Frames(30);
            game.Shot("lines-typed-as-the-connection-comes-back");
            string field = game.Chat.m_InputFieldMsg.Text;
            Assert.DoesNotContain("/heal/", field);
            Assert.True(
                field == "/where" || game.Shows("/where", game.Chat),
                $"The line \"/where\" was lost; the chat's line reads \"{field}\"."
            );
        });

    /// <summary>
    /// The line stays down a while. A line entered meanwhile goes out once the game is back, once; the next, begun with
    /// Enter and still being written as the zone is entered again, keeps its words and the keys, and the letters typed
    /// after go on in it.
    /// </summary>
    [Fact]
    public void A_line_being_written_as_the_game_comes_back_keeps_its_words_and_the_keys() =>
        Game.Play(game =>
        {
            LoseTheLineWithTheChatOpen(game, seconds: 2);

            TypeLine(game, "anyone at the ford");
            Assert.Equal("", game.Chat.m_InputFieldMsg.Text);
            game.Press(Key.Enter);
            foreach (char letter in "still ")
                TypeLetter(game, letter);
            game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
            game.UntilInWorld();
            game.Until(() => Game.TimesHeard("anyone at the ford") == 1, seconds: 10);
            foreach (char letter in "here")
                TypeLetter(game, letter);
            game.Shot("line-written-as-the-game-comes-back");
            Assert.True(game.Chat.HasTheKeys, "The line being written lost the keys as the game came back.");
            Assert.Equal("still here", game.Chat.m_InputFieldMsg.Text);

            game.Press(Key.Enter);
            game.Until(() => Game.TimesHeard("still here") == 1);
            game.Wait(2);
            Assert.Equal(1, Game.TimesHeard("anyone at the ford"));
            Assert.Equal(1, Game.TimesHeard("still here"));
        });

    /// <summary>
    /// Six lines entered while the line is down go out in a burst once the game is back. The fifth starts the chat's
    /// cool-down, which refuses lines without a word; the sixth waits for its end instead of being lost.
    /// </summary>
    [Fact]
    public void Lines_entered_while_down_that_meet_the_chats_cool_down_go_out_once_it_ends() =>
        Game.Play(game =>
        {
            LoseTheLineWithTheChatOpen(game, seconds: 10);
            EnterEach(game, BurstLines);
            Assert.False(CNetHandler.s_Instance.IsLogin(), "The line came back before the last line was entered.");
            game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
            game.UntilInWorld();
            game.Until(() => Game.TimesHeard("ford five") == 1, seconds: 10);
            game.Shot("lines-waiting-for-the-cool-down");
            Assert.True(game.Chat.m_objChattingInputDelay.IsActive, "The burst of lines started no cool-down.");

            int delay = CGameTable.GameConfig.ChattingMsgDelay;
            game.Until(() => Game.TimesHeard("ford six") == 1, seconds: delay + 5, what: "the line after the burst");
            game.Wait(2);
            Assert.All(BurstLines, line => Assert.Equal(1, Game.TimesHeard(line)));
            var heard = CNetData.s_Instance.listchatMessage.Select(message => message.m_strOriginalMsg);
            Assert.Equal(BurstLines, heard.Where(BurstLines.Contains));
        });

    /// <summary>
    /// The same burst with the chat shut before the game is back: the notice of the cool-down counts its seconds down
    /// as they go, and goes when the cool-down ends.
    /// </summary>
    [Fact]
    public void The_cool_down_told_with_the_chat_shut_counts_down_and_goes_at_its_end() =>
        Game.Play(game =>
        {
            SendTheBurstWithTheChatShut(game);

            var notice = CUIResources.s_Instance.Notice;
            game.Until(() => notice.CurrentShowingMsg.StartsWith("You can chat again in", StringComparison.Ordinal));
            string first = notice.CurrentShowingMsg;
            game.Wait(2);
            game.Shot("cool-down-told-with-the-chat-shut");
            Assert.True(game.Shows("You can chat again in"), "The notice of the cool-down went before its end.");
            Assert.NotEqual(first, notice.CurrentShowingMsg);
            AssertTheNoticeGoesWithTheCoolDown(game);
        });

    /// <summary>
    /// The same, and the hero is moved to another map on a slow line while the cool-down runs. A boss's shout that
    /// takes the band as the map begins to load puts the notice aside, and ends while the map still loads, which drops
    /// the toasts waiting their turn: the notice of the cool-down comes back on the new map for the seconds still left.
    /// </summary>
    [Fact]
    public void The_cool_down_told_with_the_chat_shut_comes_back_after_a_map_load() =>
        Game.Play(game =>
        {
            SendTheBurstWithTheChatShut(game);
            game.UntilShown("You can chat again in");

            var line = game.Player.Session!.Connection;
            game.Server.Use<Sandbox.Travel>().Send(game.Player, SampleMaps.Field);
            game.Until(() => CSceneLoadManager.s_blLoading, what: "the new map to begin loading");
            line.Lag = ShoutSeconds + 1;
            CNotice.ShowWarning("The Black Knight raises his blade for a crushing blow!");
            game.Wait(ShoutSeconds + 0.5f);
            Assert.True(CSceneLoadManager.s_blLoading, "The map was loaded before the shout ended.");

            game.UntilIn(SampleMaps.Field);
            line.Lag = 0;
            Assert.True(game.Chat.m_objChattingInputDelay.IsActive, "The cool-down ended on the way.");
            game.UntilShown("You can chat again in");
            game.UntilInWorld();
            game.Shot("cool-down-told-after-a-map-load");
            AssertTheNoticeGoesWithTheCoolDown(game);
        });

    /// <summary>
    /// A whisper entered while the line is down waits, and the player turns to another channel meanwhile: the whisper
    /// goes out once the game is back as the whisper to its name that it was, not to everyone nearby with the name in
    /// front of it.
    /// </summary>
    [Fact]
    public void A_line_waiting_for_the_connection_goes_out_on_the_channel_it_was_entered_on() =>
        Game.Play(game =>
        {
            LoseTheLineWithTheChatOpen(game, seconds: 10);

            game.ChooseChannel("Whisper");
            TypeLine(game, "nobody");
            TypeLine(game, "meet me at the ford");
            game.ChooseChannel("Nearby");
            Assert.False(CNetHandler.s_Instance.IsLogin(), "The line came back before the whisper was entered.");
            game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
            game.UntilInWorld();
            game.Until(() => game.Shows("nobody is not online."), seconds: 10, what: "the answer to the whisper");
            game.Shot("whisper-waited-on-its-channel");
            var heard = CNetData.s_Instance.listchatMessage.Select(message => message.m_strOriginalMsg).ToList();
            Assert.DoesNotContain(heard, line => line.Contains("meet me at the ford", StringComparison.Ordinal));
            Assert.Equal(CUIChatting.EChatType.CT_DEFAULT, game.Chat.CurrentChatType);
        });

    /// <summary>Six lines, of which the fifth starts the chat's cool-down.</summary>
    /// <summary>How long a boss's shout holds the band.</summary>
    private const float ShoutSeconds = CNotice.DEFULT_SHOW_TIME;

    private static readonly string[] BurstLines =
    [
        "ford one",
        "ford two",
        "ford three",
        "ford four",
        "ford five",
        "ford six",
    ];

    /// <summary>Enters each line in the chat, key by key.</summary>
    private static void EnterEach(Game game, string[] lines)
    {
        foreach (string line in lines)
        {
            // Enter gave the keys back to the game; Enter again goes back into the line.
            if (!game.Chat.HasTheKeys)
                game.Press(Key.Enter);
            TypeLine(game, line);
        }
    }

    /// <summary>
    /// Enters the burst while the line is down and shuts the chat, so that the cool-down that the burst starts once the
    /// game is back is told as a notice.
    /// </summary>
    private static void SendTheBurstWithTheChatShut(Game game)
    {
        LoseTheLineWithTheChatOpen(game, seconds: 10);
        EnterEach(game, BurstLines);
        game.Click("Btn_Close", game.Chat);
        game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
        game.UntilInWorld();
        game.Until(() => Game.TimesHeard("ford five") == 1, seconds: 10);
    }

    /// <summary>The last line of the burst goes out at the cool-down's end, and its notice goes with it.</summary>
    private static void AssertTheNoticeGoesWithTheCoolDown(Game game)
    {
        int delay = CGameTable.GameConfig.ChattingMsgDelay;
        game.Until(() => Game.TimesHeard("ford six") == 1, seconds: delay + 5, what: "the line after the burst");
        game.Frames(2);
        Assert.False(game.Shows("You can chat again in"), "The notice outlived the cool-down.");
    }

    /// <summary>Enters the world with the chat open, and cuts the line for that long.</summary>
    private static void LoseTheLineWithTheChatOpen(Game game, int seconds)
    {
        game.EnterAs(Sample.Veteran);
        game.Until(() => game.CanClick("Btn_Chatting"));
        game.Press(Key.Enter);
        game.Command($"/silence {seconds}");
        game.Until(() => !CNetHandler.s_Instance.IsLogin());
    }

    /// <summary>Types a command key by key, as a player does, and strikes Enter.</summary>
    private static void TypeLine(Game game, string line)
    {
        foreach (char letter in line)
        {
            if (letter == '/')
            {
                InputFeed.KeyDown(Key.Slash);
                InputFeed.Text("/");
                InputFeed.KeyUp(Key.Slash);
                game.Frames(6);
            }
            else
                TypeLetter(game, letter);
            Assert.DoesNotContain("/heal/", game.Chat.m_InputFieldMsg.Text);
        }
        InputFeed.KeyDown(Key.Enter);
        InputFeed.KeyUp(Key.Enter);
        game.Frames(6);
    }
}
