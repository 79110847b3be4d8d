/*
 * Draws a mission's title, progress and description, and shows either the in-progress mark, the
 * claim button or neither, depending on its state.
 */
using static Qel.StringHelper;

namespace Qel;

/// <summary>One mission in the list.</summary>
public sealed class CUIMissionMainSlot : MissionRow
{
    public Label MissionTitleText;
    public SceneObject StateText;

    protected override void Draw(CNetData.CMissionData record, CGameTable.SMissionData row)
    {
        // Progress beyond the goal is capped: 12 of 10 reads 10 / 10.
        long count = Math.Min(record.m_nCnt, row.ContentsCount);
        MissionTitleText.Text = $"{row.TitleText} ( {GroupSeparator(count)} / {GroupSeparator(row.ContentsCount)} )";
        MissionText.Text = row.InfoText;
        StateText.SetActive(record.m_nState == EQuestState.QS_ING);
        MissionBtnReward.SetActive(record.m_nState == EQuestState.QS_COMPLETE);
    }
}
