namespace Qel;

/// <summary>A grade's band of scores, its reward, and the item for each field map that the world takes.</summary>
public sealed class CUIOccupyRewardAllSlot : Component
{
    public Image m_imgGrade;
    public Label m_txtScore;

    /// <summary>The grade's reward, then the items of the four field maps in their order.</summary>
    public Transform[] m_trReward = [];
    public CUISlotBase?[] m_slotReward = [];

    public void SetSlot(CGameTable.SOccupyGradeReward grade)
    {
        m_imgGrade.Sprite = OccupyWarHelper.GetOccupyGradeSprite((OccupyWarHelper.ETotalRankGrade)grade.Reward_Grade);
        m_txtScore.Text = string.Format("{0:n0} ~ {1:n0}", grade.Score_Min, grade.Score_Max);
        (EPropertType Type, uint Id, int Count)[] rewards =
        [
            (grade.RankingReward_Type, grade.RankingReward_Id, grade.RankingReward_Conut),
            (EPropertType.ITEM, grade.Lab_WinningItem_ID, grade.Lab_WinningItem_Count),
            (EPropertType.ITEM, grade.City_WinningItem_ID, grade.City_WinningItem_Count),
            (EPropertType.ITEM, grade.Ruin_WinningItem_ID, grade.Ruin_WinningItem_Count),
            (EPropertType.ITEM, grade.Peak_WinningItem_ID, grade.Peak_WinningItem_Count),
        ];
        Array.Resize(ref m_slotReward, m_trReward.Length);
        foreach (var (index, (place, reward)) in m_trReward.Zip(rewards).Index())
            m_slotReward[index] = CUIOccupyViewReward.ShowReward(place, reward.Type, reward.Id, reward.Count);
    }
}
