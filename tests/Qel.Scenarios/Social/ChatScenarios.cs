using R3;

namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    private const uint PipsKite = 1100001;

    /// <summary>
    /// A line said nearby stands over the hero who said it, the player's own included, while the chat is open: in a
    /// small window the chat reaches nearly to the hero in the middle, and the line slides clear of it.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void A_nearby_line_shows_over_the_own_hero_while_the_chat_is_open(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            SendAFirstLine(game);
            Assert.True(game.Chat.IsVisible());
            var plate = CActorMyPlayer.s_Instance.HudUnitManager!;
            game.Until(
                () =>
                    plate.FindUnit<CSpeechBubble>(CHudUnitManager.EHUD_TYPE.HT_SPEECHBUBBLE) is { } bubble
                    && bubble.GetText() == "Back in a minute"
                    && bubble.IsDrawnAt(bubble.m_LayoutGroup.Rect.ScreenRect.Center),
                seconds: 1.5f
            );
            game.Shot($"chat-own-bubble-{width}x{height}");
        });

    [Fact]
    public void A_click_on_the_strips_lines_opens_the_chat_ready_for_typing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var strip = game.Find<CUISmallChat>();
            game.Click(strip.m_UIListView);
            game.Until(() => game.Chat.IsVisible() && game.Chat.m_InputFieldMsg.IsFocused);
        });

    /// <summary>
    /// Enter sends the line and gives the keys back to the game, where K opens the skills; the line shows that it no
    /// longer takes them, and that Enter or a slash gives them back. Enter again goes back into it.
    /// </summary>
    [Fact]
    public void Enter_sends_a_line_and_gives_the_keys_back_until_it_is_pressed_again() =>
        Game.Play(game =>
        {
            SendAFirstLine(game);
            Assert.False(game.Chat.m_InputFieldMsg.IsFocused, "The line kept the keys after it was sent.");
            Assert.True(game.Shows("Enter to write, / for a command", game.Chat));
            game.Shot("chat-sent");

            game.Press(Key.Enter);
            Assert.True(game.Chat.m_InputFieldMsg.IsFocused, "Enter did not go back into the line.");
            game.Type("Here again");
            game.Press(Key.Enter);
            game.UntilShown("Here again", game.Chat);

            game.Press(Key.K);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Skill));
            Assert.Equal("", game.Chat.m_InputFieldMsg.Text);
        });

    /// <summary>
    /// The chat's line is the chat's whole use, so one Escape in it closes the chat, as the back key does, and goes
    /// no further back: the game does not ask to quit. This holds when Escape comes in the same frame as the Enter
    /// that opened the chat.
    /// </summary>
    [Fact]
    public void One_Escape_in_a_freshly_opened_line_closes_the_chat_and_no_more() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            foreach (bool isQuick in new[] { false, true })
            {
                if (isQuick)
                {
                    InputFeed.KeyDown(Key.Enter);
                    InputFeed.KeyUp(Key.Enter);
                    InputFeed.KeyDown(Key.Escape);
                    InputFeed.KeyUp(Key.Escape);
                }
                else
                {
                    game.Press(Key.Enter);
                    game.Until(() => game.Chat.IsVisible() && game.Chat.m_InputFieldMsg.IsFocused);
                    game.Press(Key.Escape);
                }
                game.Until(() => !game.Chat.IsVisible());
                game.Wait(0.5f);
                Assert.False(game.Chat.IsVisible(), "The chat came back after Escape.");
                Assert.False(game.Shows(Game.QuitQuestion), "One Escape in the line also asked to quit.");
            }
        });

    /// <summary>
    /// A command that kills the hero or takes him to another map closes the chat by itself, and the Escape that the
    /// player then meant for the chat finds no window: it asks nothing, and the next one goes back as always. A key
    /// pressed in between says that he has gone on, and his Escape goes back at once.
    /// </summary>
    [Theory]
    [InlineData("/die", false)]
    [InlineData("/warp 2", false)]
    [InlineData("/warp 2", true)]
    public void An_Escape_meant_for_a_chat_that_its_command_closed_asks_nothing(string command, bool isKeyBetween) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            SendFromTheKeyboard(game, command);
            game.Until(() => !game.Chat.IsVisible());
            // The death box, or the new map faded in.
            game.Wait(5f);
            if (isKeyBetween)
                game.Press(Key.Z);
            else
            {
                game.Press(Key.Escape);
                game.Wait(1f);
                Assert.False(game.Shows(Game.QuitQuestion), "The Escape meant for the chat asked to quit.");
                game.Shot("chat-gone-escape");
            }

            game.Press(Key.Escape);
            game.UntilShown(Game.QuitQuestion);
        });

    /// <summary>
    /// A quick hand that puts the line away and starts another strikes Escape, Enter and the new line in one burst,
    /// which the desktop hands on as keys, each with its text after it, since the old line still took text. The Enter
    /// opens the chat again and the words go into its line, where the Enter was lost and the letters worked the HUD's
    /// keys (L opened the quests).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_Enter_and_a_line_struck_at_once_write_the_line(bool isWhisper) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            if (isWhisper)
            {
                game.ChooseChannel("Whisper");
                game.Say("Nobody");
            }
            string prefix = isWhisper ? "Nobody:" : "";

            StrikeWhileTyping(Key.Escape, Key.Enter);
            foreach (char letter in "all good")
                StrikeWhileTyping(letter == ' ' ? Key.Space : Key.A + (letter - 'a'), letter.ToString());
            game.Frames(30);

            Assert.True(game.Chat.IsVisible(), "The Enter after the Escape did not open the chat again.");
            Assert.Equal(prefix + "all good", game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Challenge), "The letters worked the HUD's keys.");
        });

    /// <summary>
    /// A quick hand strikes a command straight after the line that he sent, or straight after the Escape that put the
    /// line away, in one burst that the desktop hands on while the old line still takes text. The slash begins the
    /// command once, and its letters go into the line, where the slash came twice ("//b") after a sent line and was
    /// lost after Escape, its letters working the HUD's keys.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_command_struck_at_once_after_the_line_is_put_away_begins_with_one_slash(Key putAway) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Press(Key.Enter);
            game.Until(() => game.Chat.m_InputFieldMsg.IsFocused);
            foreach (char letter in "hello")
                StrikeWhileTyping(Key.A + (letter - 'a'), letter.ToString());
            game.Frames(5);

            StrikeWhileTyping(putAway);
            StrikeWhileTyping(Key.Slash, "/");
            // B would open the bag.
            StrikeWhileTyping(Key.B, "b");
            game.Frames(30);

            Assert.True(game.Chat.m_InputFieldMsg.IsFocused, "The slash did not go into the line.");
            Assert.Equal("/b", game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Equip), "The letters worked the HUD's keys.");
        });

    /// <summary>A key as the desktop hands it on while a line takes text: the press, then what it writes.</summary>
    private static void StrikeWhileTyping(Key key, string text = "")
    {
        InputFeed.KeyDown(key, "");
        if (text != "")
            InputFeed.Text(text);
        InputFeed.KeyUp(key);
    }

    private static void StrikeWhileTyping(params Key[] keys)
    {
        foreach (Key key in keys)
            StrikeWhileTyping(key);
    }

    /// <summary>
    /// A slash typed while the game has the keys begins a command in the line: a command typed after a sent line runs,
    /// where its letters would have worked the HUD's keys. With the chat shut, the slash opens it so.
    /// </summary>
    [Fact]
    public void A_slash_begins_a_command_in_the_line_after_a_line_is_sent() =>
        Game.Play(game =>
        {
            SendAFirstLine(game);
            game.Press(Key.Slash);
            Assert.True(game.Chat.m_InputFieldMsg.IsFocused, "The slash did not go into the line.");
            Assert.Equal("/", game.Chat.m_InputFieldMsg.Text);
            game.Shot("chat-slash");
            game.Type("/where");
            game.Press(Key.Enter);
            game.UntilShown(") at ", game.Chat);

            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            game.Press(Key.Slash);
            game.Until(() => game.Chat.IsVisible() && game.Chat.m_InputFieldMsg.IsFocused);
            Assert.Equal("/", game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Equip));
        });

    /// <summary>
    /// With a whisper's receiver chosen, a line of words goes to him, and a slash typed first after his name begins a
    /// command line, which reads as the command alone and runs as it does on any channel, whether typed in the open
    /// line or begun by the slash with the chat shut: nothing is whispered. The name comes back once the command is
    /// sent, or its slash erased.
    /// </summary>
    [Fact]
    public void A_command_typed_after_a_whispers_name_runs() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            game.ChooseChannel("Whisper");
            game.Say("Nobody");
            game.Type("/gold 777");
            Assert.Equal("/gold 777", game.Chat.m_InputFieldMsg.Text);
            AssertLineColour(game, CUIChatting.EChatFontColorType.CT_CRDefault, "The command reads as whispered.");
            game.Press(Key.Enter);
            game.UntilShown("Your gold is now 777.", game.Chat);
            Assert.Equal("Nobody:", game.Chat.m_InputFieldMsg.Text);
            AssertLineColour(game, CUIChatting.EChatFontColorType.CT_CRWhisperSend, "The whisper lost its colour.");

            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            game.Press(Key.Slash);
            Assert.Equal("/", game.Chat.m_InputFieldMsg.Text);
            game.Shot("chat-command-begun-after-a-whispers-name");
            game.Press(Key.Backspace);
            Assert.Equal("Nobody:", game.Chat.m_InputFieldMsg.Text);
            game.Type("/gold 555");
            Assert.Equal("/gold 555", game.Chat.m_InputFieldMsg.Text);
            game.Press(Key.Enter);
            game.UntilShown("Your gold is now 555.", game.Chat);
            Assert.Equal(555, game.Balance(EPropertType.GOLD));
            Assert.False(game.Shows("You whisper to Nobody", game.Chat));
            Assert.False(game.Shows("Nobody is not online.", game.Chat));
            game.Shot("chat-command-after-a-whisper");
        });

    private static void AssertLineColour(Game game, CUIChatting.EChatFontColorType colour, string wrong)
    {
        game.Frames(1);
        Assert.True(game.Chat.m_InputFieldMsg.Label!.Color == game.Chat.ChattingTypeColor(colour), wrong);
    }

    [Fact]
    public void Lines_are_sent_answered_paced_and_kept_harmless() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var strip = game.Find<CUISmallChat>();
            SendFromTheKeyboard(game, "Hello, you idiot");
            game.UntilShown("Hello, you *", game.Chat);
            // The hero says the line over his head too. In a small window the open chat lies over him, and the bubble
            // waits hidden under it, so the chat is shut to see it.
            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            game.UntilShown("Hello, you *", CActorMyPlayer.s_Instance.HudUnitManager!);
            game.Press(Key.Enter);
            game.Until(() => game.Chat.IsVisible());
            game.UntilShown("Hello, Aldren!", game.Chat);

            // The open window leaves the quick slots free, their second row too.
            game.Find<CUIQuickSlotManager>().m_goHideByFullWindow.SetActive(true);
            game.Frames(1);
            Rect window = game.Chat.Node.Descendant("Body")!.Transform is UiRect body ? body.ScreenRect : default;
            foreach (var slot in game.All<QuickSlotButton>().Where(slot => slot.Node.IsActiveInScene))
                Assert.False(
                    window.Overlaps(slot.Rect.ScreenRect),
                    $"The chat covers a quick slot at {slot.Rect.ScreenRect}."
                );
            game.Shot("chat-beside-quick-slots");
            game.Find<CUIQuickSlotManager>().m_goHideByFullWindow.SetActive(false);

            game.Click("Btn_Channel");
            Assert.False(game.CanClick("Guild", game.Chat.m_objChatDropDownMenu));
            Assert.Equal(["Nearby"], ChosenChannels(game));
            game.Shot("chat-channels");
            // The back key shuts the open menu first, and leaves the chat open.
            game.Press(Key.Escape);
            Assert.False(game.Chat.m_objChatDropDownMenu.Node.IsActive, "The back key left the channels open.");
            Assert.True(game.Chat.IsVisible(), "The back key closed the chat over its open menu.");
            game.Click("Btn_Channel");

            // The alliance channel is offered to all, and says why it stays shut to a hero whose guild has no room.
            game.Click("Alliance", game.Chat.m_objChatDropDownMenu);
            game.UntilShown("Only guilds in an alliance chat can talk on this channel.", game.Chat);
            Assert.Equal(CUIChatting.EChatType.CT_DEFAULT, game.Chat.CurrentChatType);
            // Letters typed at once are not sent on the channel that stayed.
            Assert.False(game.Chat.m_InputFieldMsg.IsFocused, "The refused channel left the keys on the old one.");
            game.Click("Btn_Channel");
            Assert.Equal(["Nearby"], ChosenChannels(game));
            game.Click("World", game.Chat.m_objChatDropDownMenu);
            Assert.Equal(CUIResources.GetHudSprite("UI_Icon_arrowFilter_DW")?.Name, game.Chat.ButtonArrow.Sprite?.Name);

            // The line has the keys again once a channel is chosen.
            game.Type("Is anyone selling wolf pelts? I will pay in gold.");
            game.Press(Key.Enter);
            game.UntilShown("[World] Aldren", game.Chat);
            game.Click("Btn_Channel");
            Assert.Equal(["World"], ChosenChannels(game));
            game.Press(Key.Escape);
            game.Say("/gold 777");
            Assert.True(game.Shows("/gold 777", game.Chat));
            game.UntilShown("Your gold is now 777.", game.Chat);
            game.Say("/nonsense");
            game.UntilShown("There is no /nonsense", game.Chat);
            // The server's answer repeats what was typed: its tags are shown as typed, behind a space of no width.
            game.Say("/<b>loud</b>");
            const string Answer = "There is no /<\u200Bb>loud<\u200B/b>.";
            game.UntilShown(Answer, game.Chat);
            Assert.Contains(strip.m_UIListView.Entries<Label>(), line =>
                line.Text.Contains(Answer, StringComparison.Ordinal)
            );

            var nyx = game.Server.Roster.Find("Nyx")!;
            game.Server.Use<Chat>().Say(nyx, ChatChannel.World, "</color><size=200>BIG</size>\n\n{0}\ud83d");
            game.UntilShown("<size=200>BIG</size>", game.Chat);
            game.Command("/boast Liora 10201");
            game.UntilShown("Liora has obtained Iron Sword", game.Chat);
            game.Command("/announce The gates close at midnight.");
            game.UntilShown("The gates close at midnight.", game.Chat);
            game.Shot("chat-lines");

            // The line that opens a new burst is not counted in it.
            game.Wait(7);
            for (var line = 0; line <= 5; line++)
                game.Say($"n{line}");
            game.UntilShown("You can chat again in");
            SendFromTheKeyboard(game, "lost");
            game.Shot("chat-paced");
            game.Wait(11);
            Assert.True(game.Shows("n5", game.Chat));
            Assert.False(game.Shows("lost", game.Chat));
            Assert.Equal(0, game.Chat.ChatView.m_listViewChat.m_ScrollRect!.VerticalPosition, 0.01f);

            game.Command("/mute 5");
            game.Say("muted");
            game.Command("/mute 0");
            game.UntilShown("You may chat again.", game.Chat);
            Assert.False(game.Shows("muted", game.Chat));

            game.Click("Settings", game.Chat);
            game.Click(
                "World",
                game.Find<ChatSettingSwitch>(setting =>
                    setting.m_setting == CUIOptionRadioBtnSlot.EUseType.EOptionChatFilterServer
                )
            );
            game.Shot("chat-settings");
            game.Click("Btn_Close", game.Chat);
            game.Command("/say Oswin Unheard");
            game.Command("/whisper Nyx <size=90>Psst</size>");
            game.UntilShown("size=90>Psst", strip);
            Assert.False(game.Shows("Unheard", strip));
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_Chatting));
            // The strip keeps the newest lines that fit whole: the notice and the whisper after it.
            var shown = strip.m_UIListView.Entries<Label>().Select(line => line.Text).ToList();
            Assert.Contains("You may chat again.", shown[^2]);
            Assert.Contains("size=90>Psst", shown[^1]);
            game.Shot("chat-strip");
        });

    [Fact]
    public void A_blank_line_is_not_sent_and_a_party_left_takes_its_channel_with_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_PartyInvite");
            game.Type("Character name", "Sylvi");
            game.Click("OK");
            game.Until(() => CUIPartyHUD.s_Instance.IsParty());

            game.Press(Key.Enter);
            game.ChooseChannel("Party");
            game.Say("   ");
            game.Say("Ready when you are");
            game.UntilShown("Ready when you are", game.Chat);
            var ownLines = game.All<CUIChattingSlot>().Where(slot => slot.m_objMePlayerGroup.IsActiveInScene);
            Assert.Equal(["Ready when you are"], ownLines.Select(slot => slot.m_txtMyMessage.Text));

            game.Click("Btn_Close", game.Chat);
            game.Click("Aldren", CUIPartyHUD.s_Instance);
            game.Click("Btn_Leave", CUIPartyHUD.s_Instance);
            game.Press(Key.Enter);
            game.Until(() => game.Chat.IsVisible());
            Assert.Equal(CUIChatting.EChatType.CT_DEFAULT, game.Chat.CurrentChatType);

            // A command typed where a whisper's name goes is run, and the whisper still waits for a name.
            game.ChooseChannel("Whisper");
            game.Say("/gold 4321");
            game.Until(() => game.Balance(EPropertType.GOLD) == 4321);
            Assert.Equal("", game.Chat.m_InputFieldMsg.Text);
        });

    /// <summary>
    /// Where a whisper's name goes, the line holds no more than a name can have as it is pasted or typed, so that the
    /// name the player sees is the one looked for, the colon after it stays in the line, and the answer names whom the
    /// whisper looked for. A command typed there has the whole line's room, until its slash is erased.
    /// </summary>
    [Fact]
    public void A_whispers_name_holds_a_names_length_as_it_is_pasted_or_typed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            game.ChooseChannel("Whisper");
            game.Type("/gold 4321 and some more");
            Assert.Equal("/gold 4321 and some more", game.Chat.m_InputFieldMsg.Text);
            game.Press(Key.Home);
            game.Press(Key.Delete);
            Assert.Equal("gold 4321 an", game.Chat.m_InputFieldMsg.Text);

            game.Type(new string('n', 300) + " /heal " + new string('9', 300));
            Assert.Equal("nnnnnnnnnnnn", game.Chat.m_InputFieldMsg.Text);
            game.Press(Key.Home);
            InputFeed.Text("x");
            game.Frames(2);
            Assert.Equal("nnnnnnnnnnnn", game.Chat.m_InputFieldMsg.Text);
            game.Shot("chat-whisper-name-pasted-too-long");

            game.Press(Key.Enter);
            Assert.Equal("nnnnnnnnnnnn:", game.Chat.m_InputFieldMsg.Text);
            game.Type("nnnnnnnnnnnn:hello");
            game.Press(Key.Enter);
            game.UntilShown("nnnnnnnnnnnn is not online.", game.Chat);
            game.Shot("chat-whisper-to-a-name-too-long");
        });

    /// <summary>
    /// The sandbox's answers, lists of maps and of items with their numbers among them, each take one line of the HUD's
    /// strip, which has the same room at every window size.
    /// </summary>
    [Fact]
    public void The_sandboxs_answers_each_take_one_line_of_the_hud_strip() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var strip = game.Find<CUISmallChat>();
            foreach (
                string command in (string[])
                    ["/colosseum", "/worldboss", "/occupypoints 500", "/warp", "/items staff", "/stats"]
            )
            {
                SendFromTheKeyboard(game, command);
                game.Frames(2);
                game.Press(Key.Escape);
                game.Frames(2);
                var answers = strip.m_UIListView.Entries<Label>().Where(line => !line.Text.Contains(" : "));
                Assert.All(answers, line => Assert.True(line.LineCount == 1, $"'{line.Text}' takes two lines."));
            }
            game.Shot("chat-strip-answers");
        });

    /// <summary>
    /// Once its lines have gone, the strip keeps a plate under its two buttons only: in a narrow room it stands over the
    /// quick slots, and a dark block there would hide the world for nothing. A click where the lines stood reaches the
    /// ground, and the next line brings the plate back across.
    /// </summary>
    [Fact]
    public void An_empty_hud_strip_keeps_a_plate_only_under_its_buttons() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var strip = game.Find<CUISmallChat>();
            game.Until(() => strip.m_UIListView.ListCount == 0, 60);
            Vector2 whereLinesGo = strip.m_UIListView.Rect.ScreenRect.Center;
            Assert.False(strip.m_imgLinesPlate.Node.IsActiveInScene, "The empty strip draws its plate across.");
            Assert.Null(Ui.HitTest(whereLinesGo));
            Assert.True(game.CanClick("Btn_Chatting", strip));
            game.Shot("chat-strip-empty");

            game.Command("/say Nyx Anyone for the crypt?");
            Assert.True(strip.m_imgLinesPlate.Node.IsActiveInScene, "A line came without the plate under it.");
            Assert.False(strip.m_imgButtonsPlate.Node.IsActiveInScene, "Two plates lie over each other.");
            game.ClickAt(whereLinesGo);
            game.Until(() => game.Chat.IsVisible() && game.Chat.m_InputFieldMsg.IsFocused);
        });

    /// <summary>
    /// In a wide window the open chat leaves the strip below it uncovered, where it would repeat the chat's newest line;
    /// it keeps out of sight while the chat is open and comes back with its lines when the chat shuts.
    /// </summary>
    [Fact]
    public void The_hud_strip_does_not_repeat_the_open_chats_lines() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var strip = game.Find<CUISmallChat>();
            SendFromTheKeyboard(game, "Anyone for the crypt?");
            game.UntilShown("Anyone for the crypt?", game.Chat);
            game.Frames(2);
            Assert.Contains(strip.m_UIListView.Entries<Label>(), line =>
                line.PlainText.Contains("Anyone for the crypt?")
            );
            Assert.False(game.Shows("Anyone for the crypt?", strip), "The strip repeats the open chat's line.");
            game.Shot("chat-open-strip-hidden");

            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            game.UntilShown("Anyone for the crypt?", strip);
        });

    [Fact]
    public void The_hud_strip_shows_only_whole_lines() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var strip = game.Find<CUISmallChat>();
            for (var line = 1; line <= 4; line++)
                strip.UpdateChat($"[World] Nyx : Line {line} of a long tale that wraps onto a second line here");
            game.Frames(2);

            // A line pushed up out of sight would show only its end, without its sender.
            Rect room = strip.m_UIListView.Rect.ScreenRect;
            var lines = strip.m_UIListView.Entries<Label>().ToList();
            Assert.Contains("Line 4", lines[^1].Text);
            foreach (var line in lines)
                Assert.True(
                    line.Rect.ScreenRect.Top <= room.Top + CUISmallChat.LetterlessTop
                        && line.Rect.ScreenRect.Y >= room.Y - 0.5f,
                    $"'{line.Text}' at {line.Rect.ScreenRect} is cut by the strip at {room}."
                );
            game.Shot("chat-strip-whole-lines");

            // Three lines of one row each still fit, as they did before any was dropped.
            for (var line = 1; line <= 3; line++)
                strip.UpdateChat($"Nyx : Short {line}");
            Assert.Equal(3, strip.m_UIListView.ListCount);
            game.Shot("chat-strip-three-lines");

            // A siege names the defenders in their deep blue, which the strip, the banner and the notices lift until it
            // reads on their dark ground.
            WarNotices.Announce(
                CLocalization.Format("msg_siegewar_hp_state_0", CGameUtility.GetSiegeWarTeamTowerName(1))
            );
            Assert.DoesNotContain(CGameUtility.GetSiegeWarColor(1), strip.m_UIListView.Entries<Label>().Last().Text);
            CNotice.Log(CLocalization.Format("msg_not_use_team", CGameUtility.GetTeamName(1)));
            game.Frames(2);
            // The notice log's line stands clear of the banner, whose line it would run into.
            var banner = (UiRect)game.Find<CUIDomainNoticePopup>().m_txtDesc.Node.Parent!.Transform;
            var logged = game.All<Label>().Find(label => label.PlainText == "Only Defenders can use this.")!;
            Assert.False(logged.Rect.ScreenRect.Overlaps(banner.ScreenRect), "The log's line lies on the banner.");
            game.Shot("chat-strip-defenders");
        });

    /// <summary>
    /// The open chat lies below the hero's buffs and the reminder of what a death cost, so that neither is cut in half
    /// and the reminder can still be clicked.
    /// </summary>
    [Fact]
    public void The_open_chat_leaves_the_buffs_and_the_recovery_reminder_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/die");
            game.Click("Btn_Revive");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            game.Press(Key.Enter);
            game.Until(() => game.Chat.IsVisible());
            game.Frames(1);

            Rect chat = game.Chat.Node.Descendant("Body")!.Rect.ScreenRect;
            foreach (string zone in (string[])["Buffs", "Btn_RecoverAlarm"])
            {
                Rect covered = game.Find<UiRect>(rect => rect.Node.Name == zone).ScreenRect;
                Assert.False(chat.Overlaps(covered), $"The chat at {chat} covers {zone} at {covered}.");
            }
            game.Shot("chat-below-the-buffs");

            // The settings, the tallest of its tabs, still fit the shorter panel.
            game.Click("Settings", game.Chat);
            Rect last = game.All<ChatSettingSwitch>().Last().Node.Rect.ScreenRect;
            Assert.True(last.Min.Y >= chat.Min.Y + 12, $"The last setting at {last} leaves the chat at {chat}.");
            game.Shot("chat-settings-below-the-buffs");

            game.Click("Btn_RecoverAlarm");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.RecoverPopup));
            game.Shot("chat-recovery-from-the-reminder");
        });

    /// <summary>
    /// A quest is offered as the player reaches its giver, while the chat may be open; the offer lies across the
    /// chat's lines, so the chat steps aside until it is answered, and its open menu of channels goes with it.
    /// </summary>
    [Fact]
    public void A_popup_over_the_chat_hides_it_until_it_is_answered() =>
        Game.Play(game =>
        {
            // A wider window leaves room for the offer beside the chat, which then has no need to step aside.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            // Pip asks no hero of the veteran's level, so the kite is given by command.
            game.Command($"/quest {PipsKite}");
            game.Press(Key.Enter);
            game.Type("Back in a min");
            game.Click("Btn_Channel");
            CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
            game.UntilShown("Accept");
            game.Frames(1);
            Assert.True(game.Chat.IsSteppedAside);
            Assert.False(game.Chat.m_objChatDropDownMenu.Node.IsActive, "The channels stayed open without their chat.");
            Assert.False(game.Shows("Phrases"));
            Assert.False(Input.WantsText);
            game.Shot("chat-under-a-popup");
            Assert.Empty(game.NamesShownCut());

            game.Click("Later");
            game.Frames(1);
            Assert.False(game.Chat.IsSteppedAside);
            Assert.True(game.Shows("Phrases"));
            Assert.Equal("Back in a min", game.Chat.m_InputFieldMsg.Text);
        });

    /// <summary>
    /// The player opens the chat as the hero follows the sparks, and the quest's reward comes up over it as he reaches
    /// Ford Hamlet. The line that he opened keeps the chat and the keys, empty or not. Where he claims the reward first,
    /// the keys come back to the line: what he types goes into it, and its letters work none of the HUD's keys, as S
    /// would walk the hero and O open the options. Where he writes on, his Enter sends the line and claims nothing;
    /// only then does the chat step aside.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Back ")]
    public void A_reward_that_comes_up_over_the_chat_leaves_the_keys_to_its_line(string written) =>
        Game.Play(game =>
        {
            OpenTheChatOnTheWayToFordHamlet(game);
            if (written != "")
                game.Type(written);

            game.Until(() => game.CanClick(QuestCaptions.ClaimReward), 60);
            bool isWriting = written != "";
            Assert.False(game.Chat.IsSteppedAside, "The chat stepped aside from the line that the player opened.");
            if (isWriting)
                game.Shot("chat-line-over-a-reward");
            else
            {
                game.Click(QuestCaptions.ClaimReward);
                game.Until(() => !game.Chat.IsSteppedAside);
            }
            foreach (char letter in "soon")
                TypeLetter(game, letter);
            Assert.Equal(written + "soon", game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Option), "The O opened the options.");
            if (!isWriting)
                return;

            game.Press(Key.Enter);
            game.Frames(2);
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, line => line.m_strFilterMsg == "Back soon");
            Assert.True(game.CanClick(QuestCaptions.ClaimReward), "The line's Enter claimed the reward.");
            Assert.True(game.Chat.IsSteppedAside, "The chat stayed over the reward once its line was sent.");
            game.Click(QuestCaptions.ClaimReward);
        });

    /// <summary>
    /// The player types in the chat as a followed quest's talk comes: it waits for his line. His Enter sends the line and
    /// does not turn the talk's page; only then does the talk open, at its first page.
    /// </summary>
    [Fact]
    public void A_talk_that_comes_while_the_player_types_waits_for_his_line() =>
        Game.Play(game =>
        {
            const string Typed = "slowlysteady";
            TypeAsHobsTalkComes(game, Typed);

            game.Press(Key.Enter);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 2);
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, line => line.m_strFilterMsg == Typed);
            AssertTalkAtItsFirstPage(game, "The line's Enter answered the talk.");
            game.Shot("talk-after-the-chat-line");
        });

    /// <summary>
    /// The player strikes Enter to write as the hero comes back to Hob and his talk opens, too lately to have been seen:
    /// up to half a second after, as quick as a hand that has not yet seen the talk goes on. The Enter opens the chat,
    /// and the talk waits for the line: the words go into it, their Space does not close the talk unread, and once the
    /// line is sent the talk opens at its first page. The Enter had turned no page and opened no chat, and the words'
    /// Space closed the talk's one page for the reward behind it; half a second after, the Enter turned the page.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(15)]
    public void A_talk_that_opens_as_Enter_is_struck_to_write_waits_for_the_line(int framesAfterTheTalk) =>
        Game.Play(game =>
        {
            const string Line = "on my way";
            ComeBackToHobsTalk(game);

            game.Frames(framesAfterTheTalk);
            StrikeEnter();
            game.Frames(2);
            foreach (char letter in Line)
                TypeLetter(game, letter);
            Assert.True(game.Chat.HasTheKeys, "The Enter did not open the chat for typing.");
            Assert.Equal(Line, game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk stayed over the line.");
            Assert.False(game.Shows(QuestCaptions.ClaimReward), "The talk closed unread for its reward.");

            game.Press(Key.Enter);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 5);
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, line => line.m_strFilterMsg == Line);
            game.Frames(30);
            Assert.StartsWith("It all comes back!", game.Find<CUIQuestDialogue>().m_TalkText.Text);
        });

    /// <summary>
    /// The slash, held a moment as a hand strikes it, begins a command as the talk opens: the line reads the one slash
    /// and the words after it, the key's coming up turns no page, and the command sent, the talk opens at its first page.
    /// </summary>
    [Fact]
    public void A_talk_that_opens_as_the_slash_is_held_waits_for_the_command() =>
        Game.Play(game =>
        {
            ComeBackToHobsTalk(game);

            InputFeed.KeyDown(Key.Slash);
            InputFeed.Text("/");
            game.Frames(5);
            InputFeed.KeyUp(Key.Slash);
            game.Frames(2);
            foreach (char letter in "where")
                TypeLetter(game, letter);
            Assert.True(game.Chat.HasTheKeys, "The slash did not open the chat for typing.");
            Assert.Equal("/where", game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk stayed over the line.");

            game.Press(Key.Enter);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 5);
            game.Frames(30);
            Assert.StartsWith("It all comes back!", game.Find<CUIQuestDialogue>().m_TalkText.Text);
            game.Shot("talk-after-a-command-begun-as-it-opened");
        });

    /// <summary>The hero, on Hob's quest, is brought back to him, and his talk opens over the HUD.</summary>
    private static void ComeBackToHobsTalk(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
        game.Command($"/warp {SampleMaps.Field}");
        game.UntilIn(SampleMaps.Field);
        game.TakeQuest(SampleQuests.TuskAndTurnip);
        game.Command("/goto 60 40");
        game.Command("/questdone");
        game.Wait(1);
        if (!CQuestManager.s_Instance.QuestTargetOn)
            game.Click(game.QuestRow(SampleQuests.TuskAndTurnip));
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
    }

    /// <summary>Escape puts the line away with the chat; its coming up neither skips nor closes the talk that waited.</summary>
    [Fact]
    public void Escape_from_the_line_opens_the_waiting_talk_without_answering_it() =>
        Game.Play(game =>
        {
            TypeAsHobsTalkComes(game, "notnow");

            game.Press(Key.Escape);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 2);
            Assert.False(game.Chat.IsVisible(), "Escape left the chat open.");
            AssertTalkAtItsFirstPage(game, "The line's Escape closed the talk.");
        });

    /// <summary>
    /// Claims the sparks' reward and types on as the hero walks to Hob. His talk is asked for in the middle of the
    /// line, as the hero's arrival asks for it, and waits: every letter reaches the line.
    /// </summary>
    private static void TypeAsHobsTalkComes(Game game, string typed)
    {
        OpenTheChatOnTheWayToFordHamlet(game);
        game.Until(() => game.CanClick(QuestCaptions.ClaimReward), 60);
        game.Click(QuestCaptions.ClaimReward);
        game.Until(() => !game.Chat.IsSteppedAside);

        var half = typed.Length / 2;
        foreach (char letter in typed[..half])
            TypeLetter(game, letter);
        CQuestManager.s_Instance.StartTalk(
            CQuestManager.s_Instance.QuestTargetQuestIndex,
            GameDefine.EQuestState.QS_NEW
        );
        foreach (char letter in typed[half..])
            TypeLetter(game, letter);
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk opened over the line.");
        Assert.Equal(typed, game.Chat.m_InputFieldMsg.Text);
    }

    private static void AssertTalkAtItsFirstPage(Game game, string answered)
    {
        game.Frames(30);
        var talk = game.Find<CUIQuestDialogue>();
        Assert.True(talk.IsVisible(), answered);
        Assert.StartsWith("Sparks?", talk.m_TalkText.Text);
    }

    /// <summary>The hero follows the sparks to Ford Hamlet, where their reward comes up, and the line has the keys.</summary>
    private static void OpenTheChatOnTheWayToFordHamlet(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
        game.TakeQuest(SampleQuests.ATrailOfSparks);
        game.UntilIn(SampleMaps.Field);
        game.Until(() => game.CanClick("Btn_Chatting"));
        game.Press(Key.Enter);
    }

    private static void TypeLetter(Game game, char letter)
    {
        var key = letter == ' ' ? Key.Space : Enum.Parse<Key>(letter.ToString(), ignoreCase: true);
        InputFeed.KeyDown(key);
        InputFeed.Text(letter.ToString());
        InputFeed.KeyUp(key);
        game.Frames(6);
    }

    /// <summary>
    /// The player writing a line as the reward comes up over the chat erases it and writes another. The emptied line
    /// keeps the chat and the keys until it is sent, where the chat stepped aside as its last letter went and the new
    /// words went nowhere.
    /// </summary>
    [Fact]
    public void A_line_written_anew_over_a_reward_keeps_the_chat() =>
        Game.Play(game =>
        {
            const string Anew = "On my way";
            OpenTheChatOnTheWayToFordHamlet(game);
            game.Type("Back ");
            game.Until(() => game.CanClick(QuestCaptions.ClaimReward), 60);

            game.Type(Anew);
            Assert.False(game.Chat.IsSteppedAside, "The chat stepped aside as its line was emptied.");
            Assert.Equal(Anew, game.Chat.m_InputFieldMsg.Text);
            game.Press(Key.Enter);
            game.Frames(2);
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, line => line.m_strFilterMsg == Anew);
            Assert.True(game.Chat.IsSteppedAside, "The chat stayed over the reward once its line was sent.");
            game.Click(QuestCaptions.ClaimReward);
        });

    /// <summary>
    /// A quest's question comes up over the chat some frames after the player opens it with Enter, after his first
    /// letter, or after the Enter that sends his line. Every letter goes into the line, none works the HUD's keys, the
    /// line reaches the chat, and the next Enter answers the question.
    /// </summary>
    [Theory]
    [InlineData(Opened, 1)]
    [InlineData(Opened, 5)]
    [InlineData(Opened, 20)]
    [InlineData(FirstLetter, 0)]
    [InlineData(FirstLetter, 1)]
    [InlineData(FirstLetter, 5)]
    [InlineData(FirstLetter, 20)]
    [InlineData(Sent, 0)]
    [InlineData(Sent, 1)]
    [InlineData(Sent, 5)]
    [InlineData(Sent, 20)]
    public void A_question_that_comes_up_as_the_player_writes_leaves_him_his_line(string comesAfter, int frames) =>
        Game.Play(game =>
        {
            const string Line = "Hello from the ford";
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {PipsKite}");
            game.Until(() => game.CanClick("Btn_Chatting"));
            StrikeEnter();
            int typedBefore = comesAfter switch
            {
                Opened => 0,
                FirstLetter => 1,
                _ => Line.Length,
            };
            if (comesAfter != Opened)
                game.Frames(6);
            foreach (char letter in Line[..typedBefore])
                TypeLetter(game, letter);
            if (comesAfter == Sent)
                StrikeEnter();

            game.Frames(frames);
            CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
            game.UntilShown("Accept");
            game.Frames(1);
            foreach (char letter in Line[typedBefore..])
                TypeLetter(game, letter);
            if (comesAfter == Opened && frames == 5)
                game.Shot("line-opened-before-a-question");
            if (comesAfter != Sent)
                game.Press(Key.Enter);
            game.Frames(6);

            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Option), "A letter opened the options.");
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, line => line.m_strFilterMsg == Line);
            Assert.True(game.Shows("Accept"), "The question was answered by the line's Enter.");
            game.Press(Key.Enter);
            game.Until(() => !game.Shows("Accept"), 30);
        });

    /// <summary>
    /// A quest's question comes up in the very frame of the Enter that opens the chat, or that goes back into the line
    /// of a chat left open after a line was sent, or a frame before or after it: before the frame's updates, as a
    /// message from the server does, or after them, as a routine's step does. The player could not yet have seen it, so
    /// his Enter gives the keys to the line and the question waits over the chat: the letters that he types go into the
    /// line and work none of the HUD's keys, the line's Enter sends it, and the next Enter answers the question.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(-1, true, false)]
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, false)]
    [InlineData(-1, true, true)]
    [InlineData(0, false, true)]
    public void A_question_that_comes_up_with_the_Enter_that_opens_the_chat_waits_over_it(
        int framesAfterEnter,
        bool isAfterUpdates,
        bool isChatOpen
    ) =>
        Game.Play(game =>
        {
            const string Line = "Hello soon";
            EnterWithPipsQuestion(game, isChatOpen);
            if (framesAfterEnter < 0)
            {
                ShowPipsQuestion(isAfterUpdates);
                game.Frames(-framesAfterEnter);
            }
            StrikeEnter();
            if (framesAfterEnter >= 0)
            {
                game.Frames(framesAfterEnter);
                ShowPipsQuestion(isAfterUpdates);
            }
            string? shot = framesAfterEnter == 0 && !isAfterUpdates ? "question-with-the-opening-enter" : null;
            WriteUnderTheQuestion(game, Line, shot);
        });

    /// <summary>
    /// The Enter just struck has opened the chat beneath Pip's question: the letters typed go into the line and work
    /// none of the HUD's keys, as O would open the options and L the quests, the line's Enter sends it, and the next
    /// Enter answers the question.
    /// </summary>
    private static void WriteUnderTheQuestion(Game game, string line, string? shot = null)
    {
        game.UntilShown("Accept");
        game.Frames(1);
        Assert.True(game.Chat.HasTheKeys, "The Enter did not open the chat for typing.");
        Assert.False(game.Chat.IsSteppedAside, "The chat stepped aside from the line that the player opened.");
        foreach (char letter in line)
            TypeLetter(game, letter);
        if (shot is not null)
            game.Shot(shot);
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Option), "A letter opened the options.");
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Challenge), "A letter opened the quests.");
        Assert.Equal(line, game.Chat.m_InputFieldMsg.Text);
        Assert.True(game.Shows("Accept"), "The Enter that opened the chat answered the question.");

        game.Press(Key.Enter);
        game.Frames(6);
        Assert.Contains(CNetData.s_Instance.m_listchatMessage, sent => sent.m_strFilterMsg == line);
        Assert.True(game.Shows("Accept"), "The question was answered by the line's Enter.");
        game.Press(Key.Enter);
        game.Until(() => !game.Shows("Accept"), 30);
    }

    /// <summary>
    /// A quest's question comes up in the very frame of the slash that begins a command, with the chat shut or its line
    /// put away after a sent line: the command begins once beneath the question, the letter typed next goes into it and
    /// opens no bag, and the question waits over the chat for the Enter after the command's, and leaves it in front.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_question_that_comes_up_with_the_slash_waits_over_the_command_it_begins(bool isChatOpen) =>
        Game.Play(game =>
        {
            EnterWithPipsQuestion(game, isChatOpen);
            CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
            StrikeWhileTyping(Key.Slash, "/");
            game.UntilShown("Accept");
            game.Frames(1);
            // B would open the bag.
            StrikeWhileTyping(Key.B, "b");
            game.Frames(10);

            Assert.True(game.Chat.m_InputFieldMsg.IsFocused, "The slash did not begin a command in the line.");
            Assert.Equal("/b", game.Chat.m_InputFieldMsg.Text);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Equip), "The letter worked the HUD's keys.");
            Assert.True(game.Shows("Accept"), "The slash answered the question.");

            game.Press(Key.Enter);
            game.Frames(6);
            Assert.True(game.Shows("Accept"), "The question was answered by the command's Enter.");
            game.Press(Key.Enter);
            game.Until(() => !game.Shows("Accept"), 30);
            Assert.Equal(UI_UID.Chat, CUIManager.s_Instance.m_eVisibleWindow);
        });

    /// <summary>The hero enters with Pip's quest to be offered, and maybe a line sent, which leaves the chat open.</summary>
    private static void EnterWithPipsQuestion(Game game, bool isChatOpen)
    {
        game.EnterAs(Sample.Veteran);
        game.Command($"/quest {PipsKite}");
        game.Until(() => game.CanClick("Btn_Chatting"));
        if (!isChatOpen)
            return;

        game.Press(Key.Enter);
        game.Type("Hi");
        game.Press(Key.Enter);
        Assert.False(game.Chat.HasTheKeys);
    }

    /// <summary>Shows the question at once, or in the updates of the next frame.</summary>
    private static void ShowPipsQuestion(bool isAfterUpdates)
    {
        if (!isAfterUpdates)
        {
            CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
            return;
        }
        Observable
            .EveryUpdate(FrameStreams.Update)
            .Take(1)
            .Subscribe(_ => CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite));
    }

    private const string Opened = "the Enter that opens the chat";
    private const string FirstLetter = "the first letter";
    private const string Sent = "the Enter that sends the line";

    /// <summary>Down and up without a frame between, as a quick stroke comes.</summary>
    private static void StrikeEnter()
    {
        InputFeed.KeyDown(Key.Enter);
        InputFeed.KeyUp(Key.Enter);
    }

    /// <summary>
    /// A talk takes the whole screen and closes the chat on its way; the half-typed line waits for the chat's return.
    /// Closing the chat oneself still clears it.
    /// </summary>
    [Fact]
    public void A_talk_that_closes_the_chat_keeps_the_line_being_typed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Press(Key.Enter);
            game.Type("Meet me at the well");
            var talk = CUIManager.s_Instance.OpenWindow<CUIQuestDialogue>(UI_UID.QuestDialogue)!;
            talk.SetTalk("Pip", "", "", ["The kite is stuck in the oak."]);
            game.UntilShown("The kite is stuck in the oak.");
            Assert.False(game.Chat.IsVisible());

            game.Click("Btn_Skip", talk);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue));
            game.Click("Btn_Chatting");
            Assert.Equal("Meet me at the well", game.Chat.m_InputFieldMsg.Text);

            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            game.Click("Btn_Chatting");
            Assert.Equal("", game.Chat.m_InputFieldMsg.Text);

            // The button opens the chat ready for typing, as Enter does.
            game.Type("On my way");
            Assert.Equal("On my way", game.Chat.m_InputFieldMsg.Text);
        });

    /// <summary>
    /// Leaving the map closes the chat on the way. The line that the player was writing goes on through the loading,
    /// with the letters typed meanwhile, none of which works the HUD's keys, and the chat opens with it on the new map,
    /// ready for typing.
    /// </summary>
    [Fact]
    public void A_map_change_that_closes_the_chat_keeps_the_line_being_typed() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Press(Key.Enter);
            game.Type("Meet me");
            game.Server.Commands.Run(game.Player, $"/warp {SampleMaps.Field}");
            TypeWhileTheMapChanges(game, " at the gate");
            game.UntilInMap(SampleMaps.Field);
            game.Until(() => game.Chat.IsVisible() && game.Chat.m_InputFieldMsg.IsFocused);
            Assert.Equal("Meet me at the gate", game.Chat.m_InputFieldMsg.Text);
            Assert.Equal(UI_UID.MainHUD, CUIManager.s_Instance.m_eVisibleFullWindow);
            Assert.Null(CActorMyPlayer.s_Instance.GetSelectedObject());

            InputFeed.Text("!");
            game.Frames(2);
            Assert.Equal("Meet me at the gate!", game.Chat.m_InputFieldMsg.Text);
            game.Shot("chat-kept-across-a-map-change");
        });

    /// <summary>Types a letter every few frames from the moment the map begins to change until the new one is on show.</summary>
    private static void TypeWhileTheMapChanges(Game game, string text)
    {
        for (var frame = 0; frame < 600 && (text.Length > 0 || !CMapManager.IsMapStart); frame++)
        {
            if (text.Length > 0 && frame % 3 == 0)
            {
                var key = text[0] == ' ' ? Key.Space : Key.A + (text[0] - 'a');
                InputFeed.KeyDown(key);
                InputFeed.Text(text[..1]);
                InputFeed.KeyUp(key);
                text = text[1..];
            }
            game.Frames(1);
        }
    }

    [Fact]
    public void A_pest_is_whispered_to_reported_blocked_and_forgiven() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            var actions = game.Chat.m_cCUIChattingCommunityGroup;
            game.Command("/say Draven Cheap gold here");
            game.SelectLine("Cheap gold here");
            game.Shot("chat-actions");
            // The actions ask for the player's guild members, of which a player without a guild simply has none.
            game.Wait(1);
            Assert.False(game.HasLogged(CLocalization.GetValue("ERR_NO_GUILD")));
            Assert.False(game.CanClick("Btn_Parcel"));
            game.Click("Btn_Whisper", actions);
            game.Type("Go away");
            Assert.Equal("Draven:Go away", game.Chat.m_InputFieldMsg.Text);
            game.Press(Key.Enter);
            game.UntilShown("Draven whispers", game.Chat);
            Assert.True(game.Shows("You whisper to Draven Go away", game.Chat));
            // The strip does not put the player's words in the mouth of the one they went to. Its lines are read, not
            // looked at: the strip hides while the chat is open.
            var strip = game.Find<CUISmallChat>();
            var stripLines = strip.m_UIListView.Entries<Label>().Select(line => line.PlainText).ToList();
            Assert.Contains("[Whisper] To Draven : Go away", stripLines);
            Assert.DoesNotContain("[Whisper] Draven : Go away", stripLines);
            game.Shot("chat-whisper");

            game.Click("Btn_DropTarget");
            game.Say("Nobody");
            game.Say("Anyone?");
            game.UntilShown("Nobody is not online.", game.Chat);

            game.SelectLine("Cheap gold here");
            game.Click("Btn_Report", actions);
            Assert.False(game.CanClick("Send report"));
            game.Click("Obscenity");
            game.Click("Advertising");
            game.Shot("chat-report");
            game.Click("Send report");
            var report = Assert.Single(game.Player.Saved<ChatStanding>().Reports);
            Assert.Equal(("Cheap gold here", 5), (report.Text, (int)report.Reasons));
            game.UntilShown("Your report has been received");
            game.Press(Key.Escape);
            game.SelectLine("Cheap gold here");
            game.Click("Btn_Report", actions);
            game.UntilShown("You can report again in");
            game.Press(Key.Escape);

            game.SelectLine("Cheap gold here");
            game.Click("Btn_Block_Add", actions);
            game.Command("/say Draven Still selling");
            game.Command("/whisper Draven Mind your manners.");
            game.UntilShown("Mind your manners.", game.Chat);
            Assert.False(game.Shows("Still selling"));
            // A whisper to him still goes, and the player sees what he said.
            game.SelectLine("Mind your manners.");
            game.Click("Btn_Whisper", actions);
            game.Type("Leave me be");
            game.Press(Key.Enter);
            game.UntilShown("You whisper to Draven Leave me be", game.Chat);
            game.Shot("chat-whisper-to-blocked");

            game.Click("Blocked", game.Chat);
            // A name is what opens the way to unblocking, and the list says so while it has names.
            game.UntilShown("Click a name to unblock.", game.Chat);
            game.Click(game.Find<CUIChattingBlockSlot>());
            game.Shot("chat-blocked");
            game.Click("Unblock");
            game.UntilShown("Blocked 0/50");
            Assert.False(game.Shows("Click a name to unblock.", game.Chat));
            Assert.Empty(game.Player.Saved<ChatStanding>().Blocked);
        });

    [Fact]
    public void Phrases_and_bought_emoticons_outlive_a_restart() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.Click("Btn_Chatting");
                game.Click("Phrases");
                // A phrase not yet written has nothing to send, and its button says so until one is.
                var fifth = game.All<CUIChattingMacroSlot>()[4];
                Assert.False(game.CanClick("Btn_Send", fifth), "The send button of an empty phrase is in use.");
                WritePhrase(game, "For the realm!");
                Assert.True(game.CanClick("Btn_Send", fifth), "The send button of a written phrase is out of use.");
                WritePhrase(game, "damn it");
                Assert.True(CMessageBox.isVisible);
                game.Press(Key.Escape);
                game.Shot("chat-phrases");
                game.Click("Btn_Send", game.All<CUIChattingMacroSlot>()[4]);
                game.UntilShown("For the realm!", game.Chat.ChatView);
                game.Click("Btn_Close", game.Chat);

                game.Click("Btn_Emoticon");
                // An emote no longer sold keeps its picture in view, its tag along the tile's foot.
                var soldOut = Emoticon(game, 9);
                Rect tag = game.Find<Image>(image => image.Node.Name == "SoldOutTag", soldOut).Rect.ScreenRect;
                Rect tile = soldOut.Node.Rect.ScreenRect;
                Assert.True(soldOut.m_goSoldOut.IsActive && tag.Top <= tile.Y + (tile.Height / 3));
                game.Shot("emoticons");
                game.Click(Emoticon(game, 9));
                game.UntilShown("no longer on sale");
                game.Press(Key.Escape);
                var gold = game.Balance(EPropertType.GOLD);
                game.Click(Emoticon(game, 7));
                game.Shot("emoticons-buy");
                game.Click("Buy", game.Find<CUIEmoticonChatBuyPopup>());
                Assert.Equal(gold - 5000, game.Balance(EPropertType.GOLD));
                game.Click(Emoticon(game, 7));
                game.Shot("emoticons-played");
                game.Click("Btn_Emoticon");
                game.UntilShown("Ready in");
                game.UntilGone("Ready in");
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.Click("Btn_Emoticon");
                Assert.False(Emoticon(game, 7).m_goLock.IsActive);
                Assert.True(Emoticon(game, 8).m_goLock.IsActive);
                game.Click("Btn_Close", game.Find<CUIEmoticonChat>());
                game.Click("Btn_Chatting");
                game.Click("Phrases");
                game.UntilShown("For the realm!");
            }
        );

    /// <summary>Enter opens the chat's line, and Enter sends what was typed.</summary>
    private static void SendFromTheKeyboard(Game game, string text)
    {
        game.Press(Key.Enter);
        game.Type(text);
        game.Press(Key.Enter);
    }

    /// <summary>Enters the world and sends a line from the chat that Enter opens.</summary>
    private static void SendAFirstLine(Game game)
    {
        game.EnterAs(Sample.Veteran);
        SendFromTheKeyboard(game, "Back in a minute");
        game.UntilShown("Back in a minute", game.Chat);
    }

    private static CUIEmoticonChatSlot Emoticon(Game game, int id) =>
        game.Find<CUIEmoticonChatSlot>(slot => slot.DataID == id);

    private static void WritePhrase(Game game, string text)
    {
        game.Click("Btn_Edit", game.All<CUIChattingMacroSlot>()[4]);
        game.Type(text);
        game.Press(Key.Enter);
    }

    /// <summary>The channels that the open menu lights as the one written on.</summary>
    private static string[] ChosenChannels(Game game) =>
        [
            .. game
                .Chat.m_objChatDropDownMenu.m_listChatBtnText.Where(entry => entry.m_goChosen.IsActiveInScene)
                .Select(entry => entry.m_btnText.PlainText),
        ];
}
