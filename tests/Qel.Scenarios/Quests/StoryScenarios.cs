namespace Qel.Scenarios;

public sealed class StoryScenarios
{
    private const uint FirstEquipment = 10000;
    private static readonly uint[] HealthPotions = [1003, 1002, 1001];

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
            {
                PlayOut(game, quest);
                WearRewards(game, quest);
            }

            game.UntilShown("The realm is at peace");
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot("quest-all-clear");
        });

    /// <summary>Skips the lessons, and drinks when hurt.</summary>
    private static void PlayOut(Game game, HeldQuest quest)
    {
        if (quest.Mission == EQuestMissionType.QMT_GUIDE_MAIN)
        {
            game.Until(() => game.Shows("Skip Lesson"), 20);
            game.Click("Skip Lesson");
        }

        var giveUpAt = Clock.Time + 300;
        while (quest.State != EQuestState.QS_DONE)
        {
            Assert.False(game.Player.IsDead, $"Died in quest {quest.Index} at level {game.Player.Level}");
            Assert.True(Clock.Time < giveUpAt, $"Quest {quest.Index} has stalled in {quest.State}");
            if (
                game.Player.Hp < game.Player.Abilities.MaxHp * 3 / 4
                && HealthPotions.Select(InBag).FirstOrDefault(item => item is not null) is { } potion
            )
                CUIManager.s_Instance.UseWithCheck(potion);
            game.Wait(0.5f);
        }
    }

    private static void WearRewards(Game game, HeldQuest quest)
    {
        var rewards = CGameTable.QuestData.GetValue(quest.Index).MyRewardItems;
        foreach (var reward in rewards.Where(item => item.ItemIndex >= FirstEquipment))
        {
            game.Until(() => InBag(reward.ItemIndex) is not null);
            CUIManager.s_Instance.UseWithCheck(InBag(reward.ItemIndex)!);
            game.Frames(3);
        }
    }

    private static CNetData.CItemData? InBag(uint index) =>
        CNetData.s_Instance.m_dicInvenItem.Values.FirstOrDefault(item => item.m_item_index == index);
}
