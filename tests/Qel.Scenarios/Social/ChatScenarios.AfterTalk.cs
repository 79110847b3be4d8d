using R3;

namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    private const string LastPage = "Off with you, then.";

    /// <summary>
    /// The player reads a talk to its end, by Enter or by a click, and strikes Enter a moment later to chat, as the
    /// question that follows the talk comes up: in the very frame that the talk closes, as a hand-in's reward does, or
    /// up to three frames later, before the frame's updates, as the server's answer does, or after them. He could not
    /// yet have seen it, though the keys were the talk's a moment before, so his Enter opens the chat beneath the
    /// question, which waits for its answer. The last rows strike Enter before the question comes, and a fifth of a
    /// second after it, still quicker than a player answers what has just come up.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, 2)]
    [InlineData(true, 0, true, 3)]
    [InlineData(false, 0, true, 3)]
    [InlineData(true, 1, false, 2)]
    [InlineData(true, 1, true, 3)]
    [InlineData(false, 2, false, 3)]
    [InlineData(true, 2, true, 2)]
    [InlineData(true, 3, false, 3)]
    [InlineData(false, 3, true, 3)]
    [InlineData(true, 3, false, 2)]
    [InlineData(true, 0, true, 6)]
    public void An_Enter_struck_just_after_a_talk_opens_the_chat_beneath_the_question_that_follows(
        bool isClosedByKey,
        int questionFrames,
        bool isAfterUpdates,
        int enterFrames
    ) =>
        Game.Play(game =>
        {
            EnterWithPipsQuestion(game, isChatOpen: false);
            var talk = OpenTalk(game);
            game.Press(Key.Enter);
            game.UntilShown(LastPage, talk);

            using var inUpdates = Observable
                .EveryUpdate(FrameStreams.Update)
                .SkipWhile(_ => talk.IsVisible())
                .Skip(questionFrames)
                .Take(1)
                .Subscribe(_ =>
                {
                    if (isAfterUpdates)
                        CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
                });
            CloseTheLastPage(game, talk, isClosedByKey);
            for (int frame = 1; frame <= Math.Max(questionFrames, enterFrames); frame++)
            {
                if (!isAfterUpdates && frame == questionFrames)
                    CQuestManager.s_Instance.ShowQuestAgreePopup(PipsKite);
                if (frame == enterFrames)
                    StrikeEnter();
                game.Frames(1);
            }
            bool isFirstRow = isClosedByKey && questionFrames == 0 && enterFrames == 3;
            WriteUnderTheQuestion(game, "hello all", isFirstRow ? "question-after-a-talk" : null);
        });

    /// <summary>
    /// The Enter and the Space still turn a talk's pages and close it at its last, with no question in the way, and
    /// the Enter struck after it opens the chat as ever.
    /// </summary>
    [Fact]
    public void The_keys_turn_a_talks_pages_and_the_Enter_after_it_opens_the_chat() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => game.CanClick("Btn_Chatting"));
            var talk = OpenTalk(game);
            game.Press(Key.Space);
            game.UntilShown(LastPage, talk);
            game.Press(Key.Enter);
            game.Until(() => !talk.IsVisible(), 1);
            Assert.False(game.Chat.IsVisible(), "The Enter that closed the talk opened the chat.");

            game.Press(Key.Enter);
            game.Until(() => game.Chat.HasTheKeys, 1);
        });

    /// <summary>Opens a talk of two pages, whose first page takes the keys once its guard has passed.</summary>
    private static CUIQuestDialogue OpenTalk(Game game)
    {
        var talk = CUIManager.s_Instance.OpenWindow<CUIQuestDialogue>(UI_UID.QuestDialogue)!;
        talk.SetTalk("Orrin", "", "", ["The road east is yours to walk.", LastPage]);
        game.Until(() => talk.m_PageButton.Require<Button>().Interactable, 2);
        return talk;
    }

    /// <summary>Turns the last page by a quick stroke of Enter or a click, and runs frames until the talk has gone.</summary>
    private static void CloseTheLastPage(Game game, CUIQuestDialogue talk, bool isByKey)
    {
        if (isByKey)
            StrikeEnter();
        else
        {
            Vector2 point = talk.m_PageButton.Rect.ScreenRect.Center;
            InputFeed.PointerDown(0, point);
            InputFeed.PointerUp(0, point);
        }
        for (int frame = 0; talk.IsVisible(); frame++)
        {
            if (frame == 10)
                throw new ScenarioFailure("The last page did not close the talk.");
            game.Frames(1);
        }
    }
}
