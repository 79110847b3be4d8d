namespace Qel.Scenarios;

/// <summary>A quest's reward that a full bag cannot hold, as the player learns of it.</summary>
public sealed class QuestRewardPostScenarios
{
    /// <summary>
    /// The king's iron cap finds the bag full (of the iron caps that fill it): the chat says at once that it went to the
    /// post, and the post holds it under a memo that says why, to be taken once there is room.
    /// </summary>
    [Fact]
    public void A_quest_reward_that_the_bag_cannot_hold_is_told_in_the_chat_and_waits_in_the_post() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/fillbag");
            game.UntilShown("100%", game.Find<CUIInvenButton>());
            game.AcceptQuest(SampleQuests.AnAudience);
            game.Command("/questdone");
            game.ClaimReward();
            game.UntilShown("Your bag is full. Sent to your post: Iron Cap.");
            game.Shot("quest-reward-sent-to-the-post");

            // Mirel, a few steps away, has the next word of the story; it can wait.
            game.ReadDialogue();
            game.Click("Later");
            game.UntilGone("Rewards");
            game.OpenFromMenu("Btn_Post");
            game.UntilShown("Your quest reward. Your bag was full, so it came here.");
            var mail = game.Find<CUIPostSlot>(row => game.Shows("Iron Cap", row));
            game.Shot("quest-reward-in-the-post");

            game.Command("/emptybag");
            game.Click("Take", mail);
            game.Until(() => game.Held(SampleItems.IronCap) == 1);
        });
}
