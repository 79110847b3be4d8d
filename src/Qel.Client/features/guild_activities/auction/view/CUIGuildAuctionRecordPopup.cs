/*
 * Shows the auction history in a scroll list, with a drop-down that chooses between all entries
 * and the player's own. Choosing one runs Search, which records the search type in a static of
 * CUIGuildAuctionView and sends the request. SetData then copies the matching entries from the
 * shared data into the popup's own list, from which the scroll view fetches rows by index. During
 * the cool time SetData relies on the recorded type, so Search sets it before sending.
 */
using static Qel.CNetData.E_GuildAuctionLog;
using static Qel.HudContext;

namespace Qel;

/// <summary>The history of the guild's auctions: every entry, or only the local player's.</summary>
public sealed class CUIGuildAuctionRecordPopup : GuildPopup
{
    public enum e_SelectSort
    {
        UnSelect,
        Select,
    }

    public CUIScrollViewBaseUint m_scrollViewRecordSlot;
    public UIButton m_btnClose;
    public UIButton m_btnSelectSort;
    public SceneObject m_goSort;
    public UIButton m_btnSortAllLog;
    public UIButton m_btnSortMyLog;
    /// <summary>
    /// Indexed by e_SelectSort, so it needs the closed image at 0 and the open image at 1.
    /// </summary>
    public List<SceneObject> m_listSortImage = [];
    public Label m_txtSortState;
    public Label m_txtGuideMsg;
    public bool m_blSelectSort;

    /// <summary>
    /// The popup's own copy, so clearing it leaves the history lists in Data untouched.
    /// </summary>
    public readonly List<CNetData.GuildAuctionLog> m_listGuildAuctionLog = [];

    protected override void OnFirstBuilt()
    {
        // An index outside the list yields null instead of throwing.
        m_scrollViewRecordSlot.OnGetItem = index =>
            index >= 0 && index < m_listGuildAuctionLog.Count ? m_listGuildAuctionLog[index] : null;
        m_btnClose.Clicked.Add(Close);
        m_btnSelectSort.Clicked.Add(() => SetSelectSort(!m_blSelectSort));
        m_btnSortAllLog.Clicked.Add(() => Search(e_GuildAuctionLog_Search_All, "Text_State"));
        m_btnSortMyLog.Clicked.Add(() => Search(e_GuildAuctionLog_Search_My, "Text_GuildAuctionResultMYSuccess"));
        m_txtGuideMsg.Node.SetActive(false);
        m_blUseEscape = true;
    }

    private void Search(CNetData.E_GuildAuctionLog type, string label)
    {
        SetSelectSort(false);
        CUIGuildAuctionView.GuildAuctionSearchReqType = type;
        Net.cs_guildauction_log_list_req((byte)type);
        m_txtSortState.Text = CLocalization.GetValue(label);
    }

    /// <summary>
    /// Keeps the flag, the two arrow images and the drop-down in step; change the state through
    /// this method rather than through m_blSelectSort.
    /// </summary>
    public void SetSelectSort(bool open)
    {
        m_blSelectSort = open;
        m_listSortImage[(int)e_SelectSort.Select].SetActive(open);
        m_listSortImage[(int)e_SelectSort.UnSelect].SetActive(!open);
        m_goSort.SetActive(open);
    }

    public override void Open()
    {
        m_txtSortState.Text = CLocalization.GetValue("Text_State");
        SetSelectSort(false);
        UISignal.SetSignal(UISignal.ESignalType.Tap_GuildAuctionRecord, false);
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        SetSelectSort(false);
        m_txtSortState.Text = CLocalization.GetValue("Text_State");
        // The item detail is a separate window, so closing the popup has to close it too.
        if (ItemDetail is { } detail && detail.IsVisible())
            detail.CloseItemInfoAll(true, true);
    }

    public override bool Escape()
    {
        // Escape closes one layer at a time: a visible item detail uses up the key press, and the
        // popup stays open until the next one.
        if (ItemDetail is { } detail && detail.IsVisible())
        {
            detail.CloseItemInfoAll(true, true);
            return true;
        }
        return base.Escape();
    }

    private static CUIItemInfoWindow? ItemDetail => ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo);

    /// <summary>
    /// During the server's cool time the last full history stands in, filtered here when only the own entries
    /// were asked for.
    /// </summary>
    public void SetData(bool blReqCoolTime)
    {
        // The view is emptied before the list, so it holds no rows whose indexes have lost their
        // entries.
        m_scrollViewRecordSlot.SetListItems(0);
        m_listGuildAuctionLog.Clear();
        if (!blReqCoolTime)
            m_listGuildAuctionLog.AddRange(Data.ListGuildAuctionLog);
        else if (CUIGuildAuctionView.GuildAuctionSearchReqType == e_GuildAuctionLog_Search_All)
            m_listGuildAuctionLog.AddRange(Data.ListGuildAuctionLogTemp);
        else
            m_listGuildAuctionLog.AddRange(
                Data.ListGuildAuctionLogTemp.Where(log => (uint)log.m_nPlayerID == Data.GetMyPlayerUID())
            );
        m_scrollViewRecordSlot.SetListItems(m_listGuildAuctionLog.Count);
        m_txtGuideMsg.Node.SetActive(m_listGuildAuctionLog.Count == 0);
    }
}
