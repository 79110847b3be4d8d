/*
 * Shows the wanted board and the player's bounty counters. UIInitial connects the controls once;
 * Open asks for the counters and the first page and resets the display. SetWantedListData then
 * draws the rows in the order given, SetMyWantedInfo writes the counters, and
 * SetVisibleGuideMessage empties the board. Choosing an order sends a new request, as nothing is
 * sorted here. The rows write the selected hero back through SelectPlayerUID.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The wanted board: heroes with a bounty on their head, a page at a time in one of three orders, the player's own
/// bounty counters, and the diamonds it may collect from bounties that were completed or returned.
/// </summary>
public sealed partial class CUIBattleRecordWantedView : CUIGroupView
{
    /// <summary>
    /// Compared with differences of GameTimer.GetServerTime, so it must stay in the same unit.
    /// </summary>
    public const long RESET_REFUSE_WAITTIME = 30;

    /// <summary>The lists of the wanted board; the value is the list type of the request.</summary>
    public enum e_Sort
    {
        e_SortRecentRegistration,
        e_SortAHighReward,
        e_SortMycommission,
    }

    /// <summary>
    /// The value is the index of the image in m_listSortImg.
    /// </summary>
    public enum e_SortBtnImg
    {
        e_Down = 0,
        e_Up = 1,
    }

    public UIButton m_btnSort;
    public SceneObject[] m_listSortImg = [];
    public SceneObject m_goSortPopup;
    public UIToggle m_tgRecent;
    public UIToggle m_tgHighReward;
    public UIToggle m_tgMine;
    public Label m_txtCurSort;
    public UIButton m_btnRefresh;
    public UIButton m_btnPrev;
    public UIButton m_btnNext;
    public Label m_txtPage;
    public UIButton m_btnMyRequests;
    public CUIListView m_listViewWanted;
    public ScrollView m_scrollRect;
    public SceneObject m_goGuide;
    public Label m_txtRunning;
    public Label m_txtToday;
    public Label m_txtCancelled;
    public Label m_txtReturned;
    public Label m_txtTotal;
    public Label m_txtCompleted;
    public Label m_txtReward;
    public UIButton m_btnCollectReward;
    public UIButton m_btnCollectRefund;
    public Image m_imgRewardCash;
    public Image m_imgRefundCash;

    public List<CNetData.CPkWantedInfo> m_listCurPageWanteData = [];
    /// <summary>
    /// Counted from 1, as on screen; AskPage subtracts 1 for the request.
    /// </summary>
    public int m_nCurPage = 1;
    public int m_nMaxPage = 1;
    /// <summary>
    /// Server time of the last refresh that ResetWanted sent. Opening the board does not touch it,
    /// so reopening does not end the wait.
    /// </summary>
    public long m_lResetRefuseWaitTime;
    /// <summary>
    /// Set by a row when its toggle is switched on.
    /// </summary>
    public int m_nSelectPlayerUID;

    public int SelectPlayerUID
    {
        set => m_nSelectPlayerUID = value;
    }

    /// <summary>
    /// Built at each read, so it holds the labels as they are at that moment.
    /// </summary>
    private Label[] Counters =>
        [m_txtRunning, m_txtToday, m_txtCancelled, m_txtReturned, m_txtTotal, m_txtCompleted, m_txtReward];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        SetUID((int)CUIBattleRecordWindow.E_BattleRecordGroup.e_APhenomenon);
        base.UIInitial();
        // The same button opens and closes the popup, going by whether it is active now.
        m_btnSort.Clicked.Add(() => ShowSortPopup(!m_goSortPopup.IsActive));
        m_tgRecent.Changed.Add(isOn => SortSlot(e_Sort.e_SortRecentRegistration, isOn));
        m_tgHighReward.Changed.Add(isOn => SortSlot(e_Sort.e_SortAHighReward, isOn));
        m_tgMine.Changed.Add(isOn => SortSlot(e_Sort.e_SortMycommission, isOn));
        m_btnRefresh.Clicked.Add(ResetWanted);
        m_btnPrev.Clicked.Add(PrevPage);
        m_btnNext.Clicked.Add(NextPage);
        m_btnMyRequests.Clicked.Add(() => Net.cs_player_wanted_mylist_req(Data.MyPlayerID));
        m_btnCollectReward.Clicked.Add(CollectReward);
        m_btnCollectRefund.Clicked.Add(CollectRefund);
        // Stands in the labels until SetMyWantedInfo writes the real figures.
        foreach (var counter in Counters)
            counter.Text = "0/0";
        ShowCashIcons();
    }

    public override void Open()
    {
        Net.cs_player_wanted_my_info_req(Data.MyPlayerID);
        Net.cs_player_wanted_list_req(Data.MyPlayerID, e_Sort.e_SortRecentRegistration, 0);
        base.Open();
        // Close drops both sprites, so setting them in UIInitial alone would leave the icons empty
        // on a second opening.
        ShowCashIcons();
        m_scrollRect.VerticalPosition = 1;
        ShowSortPopup(false);
        // All three are off, so pressing any of them, the recent order included, switches it on
        // and sends a request. Setting them silently keeps SortSlot out of the reset.
        foreach (var toggle in new[] { m_tgRecent, m_tgHighReward, m_tgMine })
            toggle.SetSilently(false);
        // The page text stays empty until a list arrives, while the fields fall back to a single
        // page so that neither page button asks for more.
        m_txtPage.Text = "";
        m_nCurPage = m_nMaxPage = 1;
        // Tap_PvpNew is cleared only when no booty signal is left.
        if (!UISignal.IsSignal(UISignal.ESignalType.Sub_PvpBooty))
            UISignal.SetSignal(UISignal.ESignalType.Tap_PvpNew, false);
        m_txtCurSort.Text = CLocalization.GetValue("Text_RecentRegistration");
    }

    public override void Close()
    {
        m_imgRewardCash.Sprite = null;
        m_imgRefundCash.Sprite = null;
        base.Close();
    }

    /// <summary>
    /// Closes the sort popup as well as reporting it: true means that this call closed it, false
    /// that there was nothing to close.
    /// </summary>
    public bool IsPopupVisible()
    {
        if (!m_goSortPopup.IsActive)
            return false;

        ShowSortPopup(false);
        return true;
    }

    public void SetWantedListData(List<CNetData.CPkWantedInfo> rows, int page, int pageCount)
    {
        m_listCurPageWanteData = rows;
        // Rows are added below, so the previous page must be released first.
        ReleaseAllSlotObject();
        m_goGuide.SetActive(false);
        // Zero is raised to 1 for the page and the count, so an empty board reads 1/1 rather than
        // 0/0.
        m_nCurPage = page == 0 ? 1 : page;
        m_nMaxPage = pageCount == 0 ? 1 : pageCount;
        m_txtPage.Text = $"{m_nCurPage}/{m_nMaxPage}";
        foreach (var row in rows)
            m_listViewWanted.AddObject<CUIBattleRecordWantedSlot>().SetSlotData(row);
        // While the sort popup is open its arrow stays up, even if a list arrives meanwhile.
        if (!m_goSortPopup.IsActive)
            SetVisibleSortImg(e_SortBtnImg.e_Down);
    }

    /// <summary>
    /// The rows and paging are cleared whether the message is shown or hidden; the argument decides
    /// only about the message.
    /// </summary>
    public void SetVisibleGuideMessage(bool visible)
    {
        m_listCurPageWanteData = [];
        ReleaseAllSlotObject();
        m_goGuide.SetActive(visible);
        m_nCurPage = m_nMaxPage = 1;
        m_txtPage.Text = "1/1";
    }

    /// <summary>
    /// These labels are for display only: the collect buttons check the sums in
    /// Data.MyPkWantedData.
    /// </summary>
    public void SetMyWantedInfo(CNetData.CMyPkWantedData counters)
    {
        // The first two counters are a count over its limit, so 2 with a limit of 5 reads 2/5.
        m_txtRunning.Text = $"{counters.nMyInCnt}/{counters.nMyMaxCnt}";
        m_txtToday.Text = $"{counters.nMyTodayCnt}/{counters.nMyTodayMaxCnt}";
        m_txtCancelled.Text = $"{counters.nMyCancelCnt}";
        m_txtReturned.Text = StringHelper.GroupSeparator(counters.nMyCancelWantedCash);
        m_txtTotal.Text = $"{counters.nTotalWantedCnt}";
        m_txtCompleted.Text = $"{counters.nMyComplCnt}";
        m_txtReward.Text = StringHelper.GroupSeparator(counters.nMyComplWantedCash);
    }

    /// <summary>
    /// Each row reads its count from Data.DicWantedCountInfo, so that must be updated before this
    /// is called.
    /// </summary>
    public void UpdateMycommisionCount()
    {
        foreach (var row in m_listViewWanted.Entries<CUIBattleRecordWantedSlot>())
            row.UpdateMyCommisionCount();
    }

    public void ReleaseAllSlotObject() => m_listViewWanted.ReleaseAllObject();

    /// <summary>
    /// Shows the image whose index equals the value and hides the rest.
    /// </summary>
    public void SetVisibleSortImg(e_SortBtnImg shown)
    {
        for (int image = 0; image < m_listSortImg.Length; image++)
            m_listSortImg[image].SetActive(image == (int)shown);
    }

    /// <summary>
    /// Popup and arrow change together here, so the arrow always matches what this method last did.
    /// </summary>
    private void ShowSortPopup(bool open)
    {
        m_goSortPopup.SetActive(open);
        SetVisibleSortImg(open ? e_SortBtnImg.e_Up : e_SortBtnImg.e_Down);
    }

    private void ShowCashIcons()
    {
        m_imgRewardCash.Sprite = Propert.ItemIcon(EPropertType.DIA);
        m_imgRefundCash.Sprite = Propert.ItemIcon(EPropertType.DIA);
    }
}
