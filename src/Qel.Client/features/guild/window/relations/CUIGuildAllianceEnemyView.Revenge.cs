/*
 * Rebuilds the revenge rows, both request counters and the empty-list message from the records
 * handed in, and passes history records on to their popup.
 */
using static Qel.CLocalization;

namespace Qel;

// The revenge tab and its history.
public sealed partial class CUIGuildAllianceEnemyView
{
    public void SetListGuildRevenge(
        IEnumerable<CNetData.CGuildRevengeNow> _arrRevenge,
        int _nMyReqCnt,
        int _nMaxMyReqCnt,
        int _nGuildReqCnt
    )
    {
        // The old rows go first, so a repeated call replaces the list instead of appending to it.
        m_listViewRevenge.ReleaseAllObject();
        foreach (var request in _arrRevenge)
            m_listViewRevenge.AddObject<CUIGuildRevengeSlot>().SetSlot(request);
        m_txtMyRevengeReqCount.Text = $"{_nMyReqCnt}/{_nMaxMyReqCnt}";
        m_txtGuildRevengeReqCount.Text = $"{_nGuildReqCnt}/{CGameTable.WantedData.Battle_GuildWanted_Max}";
        // Other tabs share this message, so its wording is set here even while it stays hidden.
        m_goNoListMessage.SetActive(m_listViewRevenge.ListCount == 0);
        if (m_goNoListMessage.FindBelow<Label>(includeInactive: true) is { } text)
            text.Text = GetValue("Text_NoGuildRevenge");
    }

    public void SetListGuildRevengeHistory(IEnumerable<CNetData.CGuildRevengeHistory> _arrRevenge)
    {
        m_cRevengeHistoryPopup.Open();
        m_cRevengeHistoryPopup.SetListGuildRevengeHistory(_arrRevenge);
    }
}
