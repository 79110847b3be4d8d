using System.Globalization;

namespace Qel.Scenarios;

/// <summary>
/// Keys for the chat struck while the map changes: through the fade of a portal, as the old map's windows close, and
/// under the loading screen. The keys come as the desktop hands them on, with a key's text in its press while no
/// field takes text.
/// </summary>
public sealed class ChatThroughAMapChangeScenarios
{
    /// <summary>The sandbox's answer to "/where" names the map by its number.</summary>
    private static readonly string WhereAnswer = ") at ";

    /// <summary>
    /// Enter, a command and Enter, typed at a quick typist's pace as the hero walks into a portal or the server moves
    /// him: the command is answered, before the change or on arrival. A command sent on the way leaves no chat open
    /// over the new map, and the keys walk the hero there.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 8)]
    [InlineData(true, 20)]
    [InlineData(true, 40)]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    [InlineData(false, 30)]
    public void A_command_typed_as_the_map_changes_is_answered(bool byPortal, int framesLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            LeaveForTheField(game, byPortal);
            game.Frames(framesLater);
            TypeAsTheDesktop(game, "\n/where\n");
            bool isSentOnTheWay = CUIChatting.IsMapChanging;
            game.UntilInMap(SampleMaps.Field);

            game.Until(() => game.Shows(WhereAnswer), what: "the answer to \"/where\"");
            Assert.False(Input.WantsText, "A line still takes the keys that walk.");
            // A chat opened on the new map stays open after its line has gone, as always, until put away.
            if (isSentOnTheWay)
                Assert.False(game.Chat.IsVisible(), "The chat stayed open over the new map without a line.");
            else
                game.Press(Key.Escape);
            game.WalkABit();
        });

    /// <summary>
    /// A command begun with the slash, with the chat shut, as the game comes back after a lost connection: struck
    /// before the zone is entered again, in the frame of its entry or just after, it is answered all the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_command_begun_with_the_chat_shut_as_the_game_comes_back_is_answered(int framesLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/silence 2");
            game.Until(() => !CNetHandler.s_Instance.IsLogin());
            game.Until(() => CNetHandler.s_Instance.IsLogin(), seconds: 30);
            game.Frames(framesLater);
            TypeAsTheDesktop(game, "/where\n");

            game.UntilInWorld();
            game.Until(() => game.Shows(WhereAnswer), what: "the answer to \"/where\"");
            Assert.False(Input.WantsText, "A line still takes the keys that walk.");
        });

    /// <summary>
    /// A line begun during the change but not sent, mended with Backspace on the way, opens the chat with it on the new
    /// map, ready for typing. Escape on the way, under a screen that shows no line, lets the line go without its words:
    /// the chat opens with them there, without the keys, and an Enter on the way takes the line up again. An Enter
    /// alone, or Enter and Escape on an empty line, leave no chat open there.
    /// </summary>
    [Theory]
    [InlineData("\nsee youu\b", true, true)]
    [InlineData("\nsee you\U0001F44D\U0001F3FD\b", true, true)]
    [InlineData("\nsee you\u001b", true, false)]
    [InlineData("\nsee\u001b\n you", true, true)]
    [InlineData("\n", false, false)]
    [InlineData("\n\u001b", false, false)]
    public void A_line_begun_as_the_map_changes_opens_the_chat_only_with_its_words(
        string typed,
        bool opens,
        bool withTheKeys
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            LeaveForTheField(game, byPortal: true);
            game.Frames(20);
            TypeAsTheDesktop(game, typed);
            Assert.False(game.Shows(Game.QuitQuestion), "The Escape on the way asked to quit.");
            game.UntilInMap(SampleMaps.Field);

            Assert.Equal(opens, game.Chat.IsVisible());
            if (opens)
            {
                Assert.Equal(withTheKeys, game.Chat.m_InputFieldMsg.IsFocused);
                Assert.Equal("see you", game.Chat.m_InputFieldMsg.Text);
                game.Shot(withTheKeys ? "chat-begun-during-a-map-change" : "chat-let-go-during-a-map-change");
                return;
            }
            Assert.False(Input.WantsText, "A line still takes the keys that walk.");
            Assert.False(game.Shows(Game.QuitQuestion), "The Escape that dropped the line asked to quit.");
            game.WalkABit();
        });

    /// <summary>
    /// A whisper without a receiver, begun as the hero walks into a portal: the first line entered on the way names
    /// the receiver and keeps the keys, and the next goes to him on arrival.
    /// </summary>
    [Fact]
    public void A_whisper_begun_as_the_map_changes_takes_its_name_first() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            game.ChooseChannel("Whisper");
            // The first Escape may only leave the line.
            game.Press(Key.Escape);
            if (game.Chat.IsVisible())
                game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            LeaveForTheField(game, byPortal: true);
            game.Frames(20);
            TypeAsTheDesktop(game, "\nnobody\nhi there\n");
            game.UntilInMap(SampleMaps.Field);

            game.Until(() => game.Shows("nobody is not online."), what: "the answer to the whisper");
            Assert.False(Input.WantsText, "A line still takes the keys that walk.");
            game.WalkABit();
        });

    /// <summary>
    /// The player writes a line as the hero walks into a portal that asks whether to travel there: his Enter sends the
    /// line and answers nothing, where it answered the question as it came and sent the hero off with the line unsent.
    /// The question waits for an Enter of its own.
    /// </summary>
    [Fact]
    public void A_portals_question_leaves_the_lines_enter_to_the_line() =>
        Game.Play(game =>
        {
            const string Typed = "on my way";
            game.EnterAs(Sample.Veteran);
            var portal = game.Find<CEditorPortal>(portal => portal.m_portalProperties.m_nExitMapID == SampleMaps.Field);
            TypeAsTheDesktop(game, "\n" + Typed);
            CActorMyPlayer.s_Instance.MoveTargetPosition(portal.Transform.Position, 0, false);
            game.Until(() => CMessageBox.IsBoxShown, 40, what: "the portal's question");
            game.Frames(2);
            game.Shot("portal-question-over-a-line");

            TypeAsTheDesktop(game, "\n");
            game.Wait(1);
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, line => line.m_strFilterMsg == Typed);
            Assert.True(CMessageBox.IsBoxShown, "The line's Enter answered the portal's question.");
            Assert.Equal(SampleMaps.Town, game.Player.MapId);

            game.Press(Key.Enter);
            game.UntilInMap(SampleMaps.Field);
        });

    /// <summary>Through a portal as a followed quest takes it, with no question asked, or by the server's warp.</summary>
    private static void LeaveForTheField(Game game, bool byPortal)
    {
        if (!byPortal)
        {
            game.Server.Commands.Run(game.Player, $"/warp {SampleMaps.Field}");
            return;
        }

        var portal = game.Find<CEditorPortal>(portal => portal.m_portalProperties.m_nExitMapID == SampleMaps.Field);
        var exit = (int)portal.m_portalProperties.m_nExitPortalID;
        CNetHandler.s_Instance.EnterZone(SampleMaps.Field, exit, portal.m_baseProperties.m_listSubPositions.First());
    }

    /// <summary>
    /// Strikes each key for a frame and lets it go for two, as a quick typist does. The desktop takes text only while a
    /// field wants it; otherwise a key's text comes in its press.
    /// </summary>
    private static void TypeAsTheDesktop(Game game, string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
        {
            string character = characters.GetTextElement();
            var key = KeyOf(character[0]);
            string written = char.IsControl(character[0]) ? "" : character;
            if (Input.WantsText)
            {
                InputFeed.KeyDown(key);
                if (written != "")
                    InputFeed.Text(written);
            }
            else
                InputFeed.KeyDown(key, written);
            game.Frames(1);
            InputFeed.KeyUp(key);
            game.Frames(2);
        }
    }

    private static Key KeyOf(char letter) =>
        letter switch
        {
            ' ' => Key.Space,
            '\n' => Key.Enter,
            '\u001b' => Key.Escape,
            '\b' => Key.Backspace,
            '/' => Key.Slash,
            >= 'a' and <= 'z' => Key.A + (letter - 'a'),
            _ => Key.None,
        };
}
