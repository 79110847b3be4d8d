/*
 * Fills the panel that unfolds under a quest row. SetRewardSlot works out the progress count and
 * the map name, writes the labels, then passes the same row to ShowRewards for the icons. The
 * player's own quest decides only the count; the texts and rewards come from the quest table. No
 * state is kept between calls, so a changed count shows only after another call.
 */
namespace Qel;

/// <summary>The details under an expanded quest: its story, mission and rewards.</summary>
public sealed class CUIQuestMainSlideSlot : CUIBase
{
    public Label m_QuestInfoText;
    public Label m_QuestDataText;
    public Label m_QuestCountText;
    public Label m_QuestMapText;
    public Label m_QuestBaseRewardText;
    public Label m_QuestAddRewardText;
    public Label m_QuestCostText;
    public Image m_QuestGoldReward;
    public CUISlotBase[] m_QuestReward = [];

    public void SetRewardSlot(CGameTable.SQuestData questRow, CQuestManager.QuestData currentQuest)
    {
        var isUnderWay =
            currentQuest.m_nQuestIndex == questRow.Index && currentQuest.m_NetQuestData.State < EQuestState.QS_COMPLETE;
        // The live count is used only for the current quest before completion. Otherwise the goal
        // stands in for it: with a goal of 10, a running quest may read 4 / 10, a finished one 10
        // / 10.
        long count = isUnderWay ? currentQuest.m_NetQuestData.m_nCnt : questRow.Mission_Clear_Count;
        var map = questRow.Mission_Map_Id == 0 ? "" : CGameTable.MapData.GetValue(questRow.Mission_Map_Id).Name;

        m_QuestInfoText.Text = StoryOf(questRow);

        // A quest offered without a talk has no story: the details then stand alone, not beside an empty space.
        m_QuestInfoText.SetActive(!string.IsNullOrWhiteSpace(m_QuestInfoText.Text));
        m_QuestDataText.Text = CLocalization.Format("Text_QuestMission", questRow.Mission_Title);
        m_QuestCountText.Text = $"( {count} / {questRow.Mission_Clear_Count} )";
        m_QuestMapText.Text = map.Length > 0 ? CLocalization.Format("Text_QuestMap", map) : "";
        m_QuestBaseRewardText.Text = CLocalization.Format("Text_QuestBaseReward", questRow.Mission_Title);
        m_QuestAddRewardText.Text = CLocalization.Format("Text_QuestAddReward", questRow.Mission_Title);
        m_QuestCostText.Text = $"{questRow.Reward_Money:###,##0}";
        m_QuestGoldReward.Sprite = Propert.ItemIcon(EPropertType.GOLD);
        ShowRewards(questRow);
    }

    private static string StoryOf(CGameTable.SQuestData row)
    {
        var talk = CGameTable.QuestTalkData.Find(row.Index, EQuestState.QS_NEW);
        // Without a talk this gives only a space and two line breaks, which the caller's
        // whitespace test takes as no story.
        return $"{talk?.Speaker?.Name} \n\n{string.Join('\n', talk?.Script ?? [])}";
    }

    private void ShowRewards(CGameTable.SQuestData row)
    {
        var free = new Queue<CUISlotBase>(m_QuestReward);
        // An earlier quest may have switched some slots off, so they are all switched on before
        // being handed out.
        foreach (var slot in free)
            slot.ACTIVE = true;

        if (row.Reward_Exp != 0)
            free.Dequeue().SetIcon(EPropertType.EXP, (int)row.Reward_Exp);
        // Take receives the number of free slots once, before the loop dequeues any. With four
        // slots and experience paid, at most three items are shown.
        foreach (var item in row.MyRewardItems.Take(free.Count))
            free.Dequeue().SetIcon(item.ItemIndex, nCount: item.ItemCount);
        foreach (var slot in free)
            slot.ACTIVE = false;
    }
}
