namespace Qel.Scenarios;

// Who takes Enter and Escape where a box stands over the HUD or over the chat's line: a box that came by surprise, one
// that the player asked for, and the line that has the keys.
public sealed partial class ChatScenarios
{
    /// <summary>
    /// A quest's question comes up by surprise over the HUD, or over the chat left open after a line was sent, and the
    /// player, who was about to write, strikes Enter a third or a half of a second later, before he can have read the
    /// question and stopped his hand. The Enter opens the chat beneath it, the letters that he types go into the line
    /// and work none of the HUD's keys, and the question waits for the Enter after the line's.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(15, false)]
    [InlineData(15, true)]
    public void An_Enter_struck_half_a_second_after_a_surprise_question_opens_the_chat(int frames, bool isChatOpen) =>
        Game.Play(game =>
        {
            EnterWithPipsQuestion(game, isChatOpen);
            CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
            game.Frames(frames);
            Assert.True(game.Shows("Accept"));
            StrikeEnter();
            WriteUnderTheQuestion(game, "hello all", frames == 15 && !isChatOpen ? "question-half-a-second-old" : null);
        });

    /// <summary>
    /// The player taps the row of a quest that he has done in the field, and its reward comes up over the HUD. He asked
    /// for it, so the Enter that he strikes at once, as soon as a tenth of a second later, claims it, and opens no chat.
    /// </summary>
    [Fact]
    public void An_Enter_struck_at_once_claims_a_reward_that_the_player_asked_for() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup));

            game.AskForTheWolvesRewardByItsRow();
            StrikeEnter();
            game.Until(() => quest.State == GameDefine.EQuestState.QS_DONE, 2);
            Assert.False(game.Chat.IsVisible(), "The Enter opened the chat under the reward.");
        });

    /// <summary>
    /// The player has the chat's line open, empty or half written, as a box comes up over it: a quest's offer, or a
    /// question of the message box. Escape answers what lies uppermost first, so it answers the box and lets the line
    /// go: the chat stays open and in its place, and the Spaces pressed after are typed nowhere. The next Escape closes
    /// the chat, and asks nothing about quitting.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(false, "Back ")]
    [InlineData(true, "Back ")]
    public void Escape_in_the_line_under_a_box_answers_the_box_first(bool isMessageBox, string written) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {PipsKite}");
            game.Press(Key.Enter);
            if (written != "")
                game.Type(written);
            string answer = isMessageBox ? "Stay" : "Accept";
            if (isMessageBox)
                CMessageBox.ShowTwoButton("Leave for the ferry?", "Go", "Stay", _ => { });
            else
                CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
            game.UntilShown(answer);
            game.Frames(1);
            Assert.True(game.Chat.m_InputFieldMsg.IsFocused, "The line lost the keys to the box.");
            Assert.False(game.Chat.IsSteppedAside, "The chat stepped aside from the line that the player opened.");

            game.Press(Key.Escape);
            game.Until(() => !game.Shows(answer));
            game.Frames(2);
            if (!isMessageBox && written == "")
                game.Shot("escape-from-the-line-under-a-question");
            Assert.True(game.Chat.IsVisible(), "The box's Escape also closed the chat.");
            Assert.False(game.Chat.IsSteppedAside);
            Assert.False(game.Chat.m_InputFieldMsg.IsFocused, "The line took the keys back after Escape.");
            for (var press = 0; press < 3; press++)
                TypeLetter(game, ' ');
            Assert.Equal(written, game.Chat.m_InputFieldMsg.Text);

            game.Press(Key.Escape);
            game.Until(() => !game.Chat.IsVisible());
            Assert.False(game.Shows(Game.QuitQuestion), "The chat's Escape also asked to quit.");
        });
}
