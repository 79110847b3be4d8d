/*
 * Fills one row of the field map reward list from a band of the ranking table. Both rewards are
 * drawn by CUIOccupyViewReward.ShowReward, which hides what was under the parent before, so
 * SetSlot can be called again on a reused row.
 */
namespace Qel;

/// <summary>A band of ranks on a field map: its reward, and the bonus when the own world takes the map.</summary>
public sealed class CUIOccupyRewardLocalSlot : Component
{
    private const string RankKey = "Text_OccupyWar_Situation_Domain_Score";

    public Label m_txtRank;
    public Transform m_trRankReward;
    public Transform m_trWinBonus;
    public CUISlotBase? m_slotRankReward;
    public CUISlotBase? m_slotWinBonus;

    public void SetSlot(CGameTable.SOccupyRankingReward band)
    {
        // A band of a single rank shows one number: 1 to 1 gives 1, while 2 to 3 gives 2~3, both
        // inside the same localized pattern.
        m_txtRank.Text =
            band.Ranking_Min == band.Ranking_Max
                ? CLocalization.Format(RankKey, band.Ranking_Max)
                : CLocalization.Format(RankKey, string.Format("{0}~{1}", band.Ranking_Min, band.Ranking_Max));
        m_slotRankReward = CUIOccupyViewReward.ShowReward(
            m_trRankReward,
            band.RankingReward_Type,
            band.RankingReward_ID,
            band.RankingReward_Count
        );
        m_slotWinBonus = CUIOccupyViewReward.ShowReward(
            m_trWinBonus,
            band.WinningBonus_Type,
            band.WinningBonus_ID,
            band.WinningBonus_Count
        );
    }
}
