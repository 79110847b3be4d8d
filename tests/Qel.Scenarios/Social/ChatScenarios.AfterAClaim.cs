namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    /// <summary>
    /// The player claims the wolves' reward by a click and, a third of a second later, strikes Enter to write. Hob's talk
    /// for the barricade comes up by itself as the reward goes, too lately for him to have seen it: his Enter opens the
    /// chat, and the letters that he types go into the line rather than turning the talk's page and working the HUD's
    /// keys under the offer that follows it. The talk waits for the line, and comes again once it is sent.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void An_Enter_struck_just_after_a_claim_opens_the_chat_for_the_line(int framesAfterTheClaim) =>
        Game.Play(game =>
        {
            const string Line = "on my way";
            game.EnterWithTheWolvesReward();
            game.Until(() => game.CanClick(QuestCaptions.ClaimReward), 5);
            game.Click(QuestCaptions.ClaimReward);

            game.Frames(framesAfterTheClaim);
            StrikeEnter();
            game.Frames(2);
            foreach (char letter in Line)
                TypeLetter(game, letter);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Map), "The M of the line opened the map.");
            Assert.True(game.Chat.HasTheKeys, "The Enter did not open the chat for typing.");
            Assert.Equal(Line, game.Chat.m_InputFieldMsg.Text);

            StrikeEnter();
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 5, what: "the talk after the line");
            Assert.False(game.Chat.HasTheKeys, "The chat kept the keys under the talk.");
        });
}
