namespace Qel.Scenarios;

public sealed class StoryScenarios
{
    private const uint SecondEmber = 1000020;

    [Theory]
    [InlineData(Sample.None)]
    [InlineData(Sample.Newcomer)]
    public void Automatic_questing_carries_a_new_character_through_the_story(Sample start) =>
        Game.Play(game =>
        {
            game.EnterAs(start);
            CQuestManager.s_Instance.ProcessAuto = true;
            if (start == Sample.Newcomer)
                game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();

            while (game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { } quest)
                game.PlayOut(quest);

            game.UntilShown("The realm is at peace");
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot("quest-all-clear");
        });

    [Fact]
    public void The_rewards_of_a_quest_stand_above_the_popup_of_the_next() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/warp 2");
            game.UntilInMap(2);
            game.Command($"/quest {SecondEmber}");
            game.AcceptQuest(SecondEmber);
            game.Command("/questdone");
            game.ReadDialogue();
            game.Click("Claim Reward");

            // The next quest is followed at once, and its popup opens while the banner still shows the rewards.
            var banner = game.Find<CUIRewardPopup>();
            game.Until(() => banner.IsVisible() && game.CanClick("Accept"));
            game.Frames(2);
            Rect panel = PopupVeil.Shown.Single().Panel!.ScreenRect;
            Assert.False(banner.Rect.ScreenRect.Overlaps(panel), "The rewards lie on the title of the next quest.");
            game.Shot("quest-rewards-above-the-next");
        });
}
