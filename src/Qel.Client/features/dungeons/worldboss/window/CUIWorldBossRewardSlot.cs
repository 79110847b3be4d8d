/*
 * Fills one row of the place list: the rank's text, and one icon in each reward cell in the order
 * of ListReward. Rewards beyond the number of cells are left out.
 */
namespace Qel;

/// <summary>One place of the world boss's ranking, with up to five rewards.</summary>
public sealed class CUIWorldBossRewardSlot : CUIBase
{
    public Label m_txtRank;
    public Transform[] m_trReward = [];
    /// <summary>
    /// Written at the same index as m_trReward, so it must have at least as many places as there
    /// are cells to fill.
    /// </summary>
    public CUISlotBase?[] m_slotReward = new CUISlotBase?[(int)EWorldBossCount.WBC_MaxRewardCount];

    public void SetSlot(int rank, CGameTable.SDungeonReward reward)
    {
        // D2 pads the rank to two digits: rank 3 reads the key that ends in _03.
        m_txtRank.Text = CLocalization.GetValue($"Text_WorldBoss_Popup_Reward_Place_{rank:D2}");
        foreach (Transform cell in m_trReward)
            HideChildren(cell);

        foreach (var (index, item) in reward.ListReward.Take(m_trReward.Length).Index())
        {
            Transform cell = m_trReward[index];
            HideChildren(cell);
            CUISlotBase icon = CUIUtile.GetPool(cell, CUIUtile.BaseSlot);
            icon.SetActive(true);
            icon.Initialize();
            CUIUtile.SetRewardSlot(icon, item);
            m_slotReward[index] = icon;
        }
    }

    private static void HideChildren(Transform cell)
    {
        foreach (SceneObject child in cell.Node.Children)
            child.SetActive(false);
    }
}
