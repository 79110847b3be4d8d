namespace Qel.Scenarios;

public sealed class QuestDialogueScenarios
{
    private const int Mouse = 0;

    private static CUIManager Windows => CUIManager.s_Instance;

    /// <summary>
    /// A talk opens by itself as the hero reaches the speaker. A click or a Space begun in that moment was aimed at what
    /// lay there before: let go only once the moment has passed, it still leaves the first page unturned. The next
    /// click, begun on the talk, turns it.
    /// </summary>
    [Fact]
    public void A_click_or_a_key_begun_as_a_talk_opens_leaves_its_first_page() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
            var dialogue = game.Find<CUIQuestDialogue>();
            var first = dialogue.m_TalkText.Text;
            var point = ((UiRect)dialogue.m_PageButton.Transform).ScreenRect.Center;

            InputFeed.PointerDown(Mouse, point);
            game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME + 0.1f);
            InputFeed.PointerUp(Mouse, point);
            game.Frames(2);
            Assert.True(Windows.IsVisible(UI_UID.QuestDialogue), "The click held over the talk's opening closed it.");
            Assert.Equal(first, dialogue.m_TalkText.Text);

            InputFeed.KeyDown(Key.Space);
            game.Frames(1);
            InputFeed.KeyUp(Key.Space);
            game.Frames(2);
            Assert.Equal(first, dialogue.m_TalkText.Text);
            game.Shot("dialogue-first-page-kept");

            // The talk has one page, so the click that reads on ends it, and the offer follows.
            game.ClickAt(point);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));
            game.UntilShown("Accept");
        });
}
