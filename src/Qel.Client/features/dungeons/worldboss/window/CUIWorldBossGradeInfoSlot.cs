/*
 * Fills one row of the grade list from an SWorldBossGrade. It can be filled again, because the old
 * reward icon is hidden before a new one is taken from the pool.
 */
namespace Qel;

/// <summary>One grade of the world boss: its mark, its range of points and its reward.</summary>
public sealed class CUIWorldBossGradeInfoSlot : CUIBase
{
    public Image m_imgGrade;
    public Label m_txtScore;
    public Transform m_trReward;
    public CUISlotBase? m_slotReward;

    public void SetSlot(CGameTable.SWorldBossGrade row)
    {
        if (row.Grade_Resource.Length == 0)
            Log.Error($"worldboss grade resource error. grade: {row.Index}");
        // A missing resource name is logged but does not stop the row: the mark stays empty, and
        // the points and reward are still shown.
        m_imgGrade.Sprite = row.Grade_Resource.Length == 0 ? null : CSpriteAtlas.GetOccupySprite(row.Grade_Resource);
        // The n0 format writes whole numbers with group separators, such as 1,500 in an English
        // culture.
        m_txtScore.Text = $"{row.WorldBossPoint_Min:n0} ~ {row.WorldBossPoint_Max:n0}";

        foreach (SceneObject child in m_trReward.Node.Children)
            child.SetActive(false);
        m_slotReward = CUIUtile.GetPool(m_trReward, CUIUtile.BaseSlot);
        m_slotReward.SetActive(true);
        m_slotReward.Initialize();
        var reward = new CGameTable.SDungeonReward_DataItem(
            row.GradeReward_Type,
            (uint)row.GradeReward_Id,
            row.GradeReward_Count
        );
        CUIUtile.SetRewardSlot(m_slotReward, reward);
    }
}
