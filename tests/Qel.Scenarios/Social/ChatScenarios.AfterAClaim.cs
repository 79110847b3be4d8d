namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    /// <summary>
    /// The player claims a hunt's reward in the field by a click and, a third of a second later, strikes Enter to write.
    /// What the next quest brings comes up by itself as the reward goes, too lately for him to have seen it: after the
    /// wolves, Hob's talk for the barricade; after the bandits, the chest's offer. His Enter opens the chat, and the
    /// letters that he types go into the line rather than answering what came and working the HUD's keys. What came
    /// waits for the line, and is there once it is sent.
    /// </summary>
    [Theory]
    [InlineData(SampleQuests.MothsWithTeeth, 4)]
    [InlineData(SampleQuests.MothsWithTeeth, 10)]
    [InlineData(SampleQuests.LightFingers, 4)]
    public void An_Enter_struck_just_after_a_claim_opens_the_chat_for_the_line(uint hunt, int framesAfterTheClaim) =>
        Game.Play(game =>
        {
            const string Line = "on my way";
            if (hunt == SampleQuests.MothsWithTeeth)
                game.EnterWithTheWolvesReward();
            else
                EnterWithTheBanditsReward(game);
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
            game.Frames(6);
            Assert.Contains(CNetData.s_Instance.m_listchatMessage, sent => sent.m_strFilterMsg == Line);
            var came = hunt == SampleQuests.MothsWithTeeth ? UI_UID.QuestDialogue : UI_UID.QuestAgreePopup;
            game.Until(() => CUIManager.s_Instance.IsVisible(came), 5, what: "what came, after the line");
            Assert.False(game.Chat.HasTheKeys, "The chat kept the keys under what came.");
        });

    /// <summary>A newcomer who has hunted the bandits of Light Fingers at Amber Ford, with its reward on screen.</summary>
    private static void EnterWithTheBanditsReward(Game game)
    {
        game.EnterAs(Sample.Newcomer);
        game.Command($"/quest {SampleQuests.LightFingers}");
        game.Command("/warp 1");
        game.UntilIn(1);
        game.AcceptQuest(SampleQuests.LightFingers);
        game.Command("/questdone");
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup), 10);
    }
}
