namespace Qel.Scenarios;

// The chat around the question to quit the game, which lies across the chat's lines and which Enter does not answer.
public sealed partial class ChatScenarios
{
    /// <summary>
    /// The player strikes Escape and, a tenth of a second later, Enter to write: the Enter opens the chat under the
    /// question, with the keys. His next Enter sends the empty line and lets it go, so the chat steps aside for the
    /// question as it does for any popup over its lines. However the question is put away, with Cancel, its cross or
    /// Escape, the chat comes back where it was, without the keys, and the game goes on.
    /// </summary>
    [Theory]
    [InlineData("Cancel")]
    [InlineData("Btn_Close")]
    [InlineData("Escape")]
    public void An_empty_line_sent_under_the_quit_question_steps_aside_until_it_is_answered(string putAway) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenTheChatUnderTheQuitQuestion(game);
            Assert.False(game.Chat.IsSteppedAside, "The chat stepped aside from the line that the player opened.");

            game.Wait(1);
            game.Press(Key.Enter);
            game.Frames(2);
            Assert.True(game.Chat.IsSteppedAside, "The chat stayed over the question once its line was let go.");
            Assert.True(game.Shows(Game.QuitQuestion), "The line's Enter answered the question.");
            if (putAway == "Cancel")
                game.Shot("chat-aside-under-the-quit-question");

            if (putAway == "Escape")
                game.Press(Key.Escape);
            else
                game.Click(putAway, game.Find<CMessageBox>(box => box.IsVisible()));
            game.Until(() => !game.Shows(Game.QuitQuestion));
            game.Frames(2);
            Assert.True(game.Chat.IsVisible(), "The chat went with the question.");
            Assert.False(game.Chat.IsSteppedAside, "The chat stayed hidden after the question.");
            Assert.False(game.Chat.HasTheKeys, "The line took the keys back after the question.");
            Assert.True(game.Shows("Enter to write, / for a command", game.Chat));
        });

    /// <summary>
    /// With the chat open and its empty line let go, the back key closes the chat and asks nothing; the next one asks
    /// to quit. Struck in the line that was opened under the question, it answers the question first and lets the line
    /// go, and the next one closes the chat.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_walks_back_through_the_chat_and_the_quit_question(bool isQuestionFirst) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => game.CanClick("Btn_Chatting"));
            if (isQuestionFirst)
                OpenTheChatUnderTheQuitQuestion(game);
            else
            {
                game.Press(Key.Enter);
                game.Until(() => game.Chat.HasTheKeys);
                game.Press(Key.Enter);
                game.Until(() => !game.Chat.HasTheKeys);
            }

            game.Wait(0.5f);
            game.Press(Key.Escape);
            game.Frames(10);
            Assert.Equal(isQuestionFirst, game.Chat.IsVisible());
            Assert.False(game.Chat.HasTheKeys);
            Assert.False(game.Shows(Game.QuitQuestion), "The Escape did not go back one step only.");

            game.Wait(0.5f);
            game.Press(Key.Escape);
            game.Frames(10);
            Assert.False(game.Chat.IsVisible());
            Assert.Equal(!isQuestionFirst, game.Shows(Game.QuitQuestion));
        });

    /// <summary>Escape, and a tenth of a second later the Enter to write, which opens the chat under the question.</summary>
    private static void OpenTheChatUnderTheQuitQuestion(Game game)
    {
        game.Until(() => game.CanClick("Btn_Chatting"));
        InputFeed.KeyDown(Key.Escape);
        InputFeed.KeyUp(Key.Escape);
        game.Frames(6);
        StrikeEnter();
        game.UntilShown(Game.QuitQuestion);
        game.Until(() => game.Chat.HasTheKeys);
    }
}
