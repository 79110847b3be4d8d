/*
 * Shows a category's summary mission above the list, and hides itself through InitData when the
 * category has none.
 */
namespace Qel;

/// <summary>The mission above the list, which counts the other missions of its category.</summary>
public sealed class CUIMissionTitleSlot : MissionRow
{
    public void InitData()
    {
        CGameUtility.SetButtonActive(MissionBtnReward, false, true);
        Node.SetActive(false);
    }

    public override void MissionData(CUIMissionMainView.MissionData entry)
    {
        // The node may still be hidden from a category without a summary.
        Node.SetActive(true);
        base.MissionData(entry);
    }

    protected override void Draw(CNetData.CMissionData record, CGameTable.SMissionData row)
    {
        // Unlike in the list's rows, the count is not capped at the goal.
        MissionText.Text = $"{row.TitleText} ( {record.m_nCnt} / {row.ContentsCount} )";
        CGameUtility.SetButtonActive(MissionBtnReward, record.m_nState == EQuestState.QS_COMPLETE, true);
    }
}
