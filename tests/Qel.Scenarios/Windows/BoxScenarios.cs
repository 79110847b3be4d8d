/*
 * Plays the game's popups and notices: the name popup, message boxes, the text box, toasts with
 * log lines, and the web view. Most scenarios open a popup by a static call, answer it with a
 * click or a key, and gather what its callback reports in a list, whose order and length show
 * which button counted and that no answer came twice. The message boxes share one box object and
 * wait for each other, so a box left unanswered holds back those asked for later in the scenario.
 */
using static Qel.CMessageBox;

namespace Qel.Scenarios;

public sealed class BoxScenarios
{
    /// <summary>
    /// The name popup offers OK only for a name of a name's length, hands it on trimmed, and hands on nothing when it is
    /// cancelled or left by the back key.
    /// </summary>
    [Fact]
    public void The_name_popup_hands_on_a_name_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            List<string> names = [];
            Ask();
            Assert.False(game.CanClick("OK"));
            game.Type("L");
            // One letter is too short, so Enter must be refused just as the OK button is: no name
            // is handed on and the popup stays.
            game.Press(Key.Enter);
            Assert.Empty(names);
            Assert.True(IsShown());

            // Typing replaces what the field held; were the earlier L kept, the name would come
            // out as "L Liora". The spaces around it are there to be trimmed.
            game.Type(" Liora ");
            game.Shot("name-popup");
            game.Click("OK");
            Assert.Equal(["Liora"], names);
            game.Until(() => !IsShown());

            Ask();
            game.Type("Liora");
            game.Click("Cancel");
            game.Until(() => !IsShown());
            Ask();
            game.Type("Liora");
            // The first Escape only leaves the field, as everywhere.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Until(() => !IsShown());
            // Three askings, one name: neither Cancel nor the back key added the "Liora" that
            // stood in the field.
            Assert.Single(names);

            // Each call opens the popup with the same list as its receiver, so the count of names
            // runs over the whole scenario.
            void Ask()
            {
                var popup = CUIIdInputPopup.Ask("Whisper", "Who would you like to whisper to?", names.Add)!;
                game.UntilShown("Who would you like to whisper to?");
                // The player types at once.
                Assert.True(popup.m_inpName.IsFocused);
            }

            static bool IsShown() => CUIManager.s_Instance.IsVisible(UI_UID.IdInputPopup);
        });

    [Fact]
    public void Message_boxes_wait_their_turn_and_report_one_answer() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            List<EButtonResult> answers = [];
            var box = CUIResources.s_Instance.MessageBox;

            // The index returned for a box is what ClosePopupIndex takes to withdraw it, and a box
            // that was accepted must not get 0.
            Assert.NotEqual(0u, ShowTwoButton("Return to the character list?", "Return", "Stay", answers.Add));
            // The first box keeps its place while three more are asked for. Those waiting come up
            // latest first: with Withdrawn taken out by its index, Newer follows the first box and
            // Older comes last.
            ShowOneButton("Older", "Fine", answers.Add);
            var withdrawn = Show("Withdrawn");
            Show("Newer", EButtonType.YesNo, answers.Add);
            ClosePopupIndex(withdrawn);
            game.Shot("box-two-buttons");
            var title = game.Find<Label>(label => label.Node.Name == "Title", box);
            Assert.True(title.IsActiveAndEnabled);
            // An ordinary second button looks like any other; the changed colour set marks one that leads elsewhere.
            bool ShowsAccent() => game.All<Image>(box).Exists(image => image.Node.Name == "Accent");
            Assert.False(ShowsAccent());
            game.Click("Return", box);
            game.UntilShown("Newer");
            game.Press(Key.Escape);
            game.UntilShown("Older");
            game.Click("Btn_Close", box);
            // In the order answered: the first button gives Ok, the back key on a Yes/No box gives
            // Cancel, and Btn_Close on a one-button box gives Close, not Ok.
            Assert.Equal([EButtonResult.Ok, EButtonResult.Cancel, EButtonResult.Close], answers);
            Assert.False(isVisible);

            // A box asked for without a title has no heading band over its message.
            Show("Join the siege as a mercenary?", "", EButtonType.OK, answers.Add);
            game.Shot("box-untitled");
            Assert.False(title.IsActiveAndEnabled);
            game.Click("Btn_OK", box);

            ShowTwoButton("Not enough diamonds.", "OK", "Store", true, false, true, answers.Add);
            game.Shot("box-second-button-elsewhere");
            Assert.True(ShowsAccent());
            game.Click("Store", box);
            // The second button reports Cancel even when it reads "Store", so a caller that offers
            // another place to go must act on Cancel.
            Assert.Equal(EButtonResult.Cancel, answers[^1]);

            // A server may send a message of thousands of words: it is cut short, and the button stays on screen.
            ShowOneButton(string.Concat(Enumerable.Repeat("A very long notice. ", 400)), "Understood", answers.Add);
            // The message is 400 times 20 characters, 8,000 in all; the title must still stand
            // over it and the button must still take a click.
            game.Shot("box-long-message");
            Assert.True(title.IsActiveAndEnabled);
            game.Click("Understood", box);
            Assert.Equal(EButtonResult.Ok, answers[^1]);

            // Emptied here so that the check after the timed box sees only the answers of the cost
            // box and the timed box.
            answers.Clear();
            // Set in the client's own data. With 200 held against a price of 300, Yes brings up
            // the shortage notice, reports nothing and leaves the box open for another try.
            CNetData.s_Instance.m_PropertyData.Dia = 200;
            CostShow(
                "Add 5 slots to your bag?",
                EButtonType.OkCancel,
                (uint)EPropertType.DIA,
                300,
                0,
                true,
                answers.Add
            );
            game.Click("Btn_Yes", box);
            game.UntilShown(CLocalization.GetValue("Text_Buy_NotEnoughMaterial"));
            game.Shot("box-cost");
            Assert.Empty(answers);
            // Exactly the price is enough: 300 held against 300 asked lets the same button answer
            // Ok.
            CNetData.s_Instance.m_PropertyData.Dia = 300;
            game.Click("Btn_Yes", box);

            ShowOneButtonTime("You have been idle for a long time.", "I am here", 5, answers.Add);
            // The back key must not answer a timed box; if it did, the last result would not be
            // TimeClose.
            game.Press(Key.Escape);
            game.Shot("box-timed");
            // One second more than the five the box was given, so it has room to close by itself.
            game.Until(() => !isVisible, seconds: 6);
            Assert.Equal([EButtonResult.Ok, EButtonResult.TimeClose], answers);

            CostShow("Read this first.", EButtonType.TIME_OK, 0, 0, 2, null);
            game.Frames(2);
            // The 2 passed above is the wait in seconds before the button can be pressed; after
            // two frames it is still held.
            Assert.False(game.CanClick("Btn_OK", box));
            game.Wait(2);
            game.Click("Btn_OK", box);
            Assert.False(isVisible);
        });

    [Fact]
    public void Enter_answers_a_box_with_its_main_button_but_not_a_press_begun_before_it_nor_the_question_to_quit() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            List<EButtonResult> answers = [];

            ShowTwoButton("Return to the character list?", "Return", "Stay", answers.Add);
            game.UntilShown("Stay");
            game.Press(Key.Enter);
            // Enter stands for the first button, "Return", and so reports Ok, not the Cancel of
            // "Stay".
            Assert.Equal([EButtonResult.Ok], answers);
            Assert.False(isVisible);

            // The Enter that sent a line is still down when a box opens: its coming up answers nothing.
            InputFeed.KeyDown(Key.Enter);
            // The key goes down while no box is up. Press and release are fed apart so that the
            // box can open between them.
            game.Frames(2);
            ShowOneButton("You have a new letter.", "Read it", answers.Add);
            game.UntilShown("Read it");
            // The box watches the key for a few frames first: the key must come up over a box that saw it held.
            game.Frames(3);
            InputFeed.KeyUp(Key.Enter);
            game.Frames(3);
            Assert.True(isVisible);
            // The one answer is still that of the first box; the release added none.
            Assert.Single(answers);

            // A press that both begins and ends over the box does answer it.
            game.Press(Key.Enter);
            Assert.Equal([EButtonResult.Ok, EButtonResult.Ok], answers);

            // A box whose one button waits for its time is not answered early.
            CostShow("Read this first.", EButtonType.TIME_OK, 0, 0, 2, answers.Add);
            game.Frames(2);
            game.Press(Key.Enter);
            Assert.True(isVisible);
            game.Wait(2);
            game.Press(Key.Enter);
            Assert.False(isVisible);
            Assert.Equal(EButtonResult.Ok, answers[^1]);

            // The back key's question to quit is not answered by Enter, which also opens the chat.
            game.Press(Key.Escape);
            game.UntilShown(CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgGameQuit));
            game.Press(Key.Enter);
            Assert.False(game.HasQuit);
            Assert.True(isVisible);
            // The back key that brought the question up also takes it away.
            game.Press(Key.Escape);
            Assert.False(isVisible);
        });

    [Fact]
    public void The_text_box_refuses_one_character_and_holds_message_boxes_back() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            var box = CUIResources.s_Instance.SearchMessageBox;
            List<(CSearchMessageBox.EButtonResult, string)> answers = [];
            // Keeps the result and the text together, so the final check also shows which words
            // came with each answer.
            void Record(CSearchMessageBox.EButtonResult result, string text) => answers.Add((result, text));

            CSearchMessageBox.Show("Add a friend", "Who would you like to add?", 12, "Name", Record);
            // An ordinary message box, asked for while the text box is open; it must stay hidden
            // until the text box has been answered.
            Show("Waiting");
            game.Type("M");
            game.Click("Btn_OK", box);
            // One letter is under the least length of 2. The 12 in the notice is the limit passed
            // to Show.
            game.UntilShown(CLocalization.Format("msg_input_over", 2, 12));
            game.Shot("box-text");
            Assert.False(game.Shows("Waiting"));
            game.Type("m_InputField", "Mirel", box);
            game.Press(Key.Enter);
            game.UntilShown("Waiting");
            // Clears the waiting box away so that it does not stand in the way of the next text
            // box.
            CloseLatestPopup();

            CSearchMessageBox.Show(
                "Join",
                "Say hello.",
                0,
                "",
                "Hello!",
                LineMode.EnterBreaks,
                Record,
                CSearchMessageBox.EUseType.e_GuildJoin
            );
            game.Click("m_MultiLineInputField", box);
            game.UntilShown("Hello!");
            game.Shot("box-offered-text");
            // The offered words give way to what the player types, as keys and not as a replaced text.
            InputFeed.Text("Hi Foxfire");
            game.UntilShown("Hi Foxfire");
            // Sent by the button, not by Enter as before, because this box was opened with
            // EnterBreaks.
            game.Click("Btn_OK", box);

            CSearchMessageBox.Show("Join", "Say hello.", 0, "", "Hello!", LineMode.EnterBreaks, Record);
            // Closing every popup counts as an answer: the text box reports Cancel with an empty
            // text, not with the offered "Hello!".
            CUIResources.s_Instance.CloseAllActivePopup();
            Assert.Equal(
                [
                    (CSearchMessageBox.EButtonResult.Ok, "Mirel"),
                    (CSearchMessageBox.EButtonResult.Ok, "Hi Foxfire"),
                    (CSearchMessageBox.EButtonResult.Cancel, ""),
                ],
                answers
            );
        });

    [Fact]
    public void Toasts_take_turns_and_log_lines_go_by_themselves() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            CNotice.Show("The gates open<br>at dusk");
            CNotice.Show("Patient");
            CNotice.Show("Patient");
            // The flag puts Urgent ahead of the waiting Patient, but the toast already on screen
            // keeps its turn.
            CNotice.Show("Urgent", true);
            foreach (
                var line in new[] { "Oldest line", "Not enough gold.", "Your bag is full.", "That is not ready yet." }
            )
                CNotice.Log(line);
            // The disconnection mark is switched by a flag and is no toast, so it shows beside the
            // current one without waiting.
            CUIResources.s_Instance.Disconnect = true;
            game.Shot("notices");
            Assert.True(game.Shows("The gates open at dusk"));
            Assert.True(game.Shows(CLocalization.GetValue("Text_Disconnect_Mark")));
            // Four lines were logged in a row, and the later ones have pushed the first out.
            Assert.False(game.Shows("Oldest line"));

            game.UntilShown("Urgent");
            // By the time the next toast has its turn, the log lines have gone without being
            // dismissed.
            Assert.False(game.Shows("Your bag is full."));
            game.UntilShown("Patient");
            game.UntilGone("Patient");
            // Patient was asked for twice but gets one turn: once its words are gone, nothing is
            // left to show.
            Assert.False(CNotice.IsShowing());
        });

    [Fact]
    public void The_web_view_shows_served_and_shipped_pages_and_nothing_else() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            var popup = CUIResources.s_Instance.WebWiewPopup;
            // Null until the popup's callback runs, so the check below fails both on a false and
            // on a callback that never came.
            bool? skipsToday = null;

            CUIWebViewPopup.Show("Help", game.Server.Web.Address + HelpPages.Path, skips => skipsToday = skips);
            game.UntilShown("Getting started");
            game.Click("OneDay", popup);
            game.Shot("web-view");
            // Leaving the page is what hands on the OneDay choice; ticking it alone does not close
            // the popup.
            game.Click("Back to the game");
            Assert.True(skipsToday);
            Assert.False(popup.IsVisible());

            CUIWebViewPopup.Show("Community", CGameTable.HelpUrlData.GetCafeURL());
            game.UntilShown("Welcome, traveller");
            // The first two name a page through a parent folder and by its full path; the last two
            // name pages that are not there, one by a relative path and one on the server. All
            // four must end in the failure text.
            string[] unreadable =
            [
                "../pages/help/community.html",
                Path.Combine(ShippedPages.Folder, "help", "community.html"),
                "help/missing.html",
                game.Server.Web.Address + "/missing.html",
            ];
            foreach (var address in unreadable)
            {
                CUIWebViewPopup.Show("Help", address);
                game.UntilShown(CLocalization.GetValue("Text_WebView_Failed"));
            }
            game.Press(Key.Escape);
            Assert.False(popup.IsVisible());
        });
}
