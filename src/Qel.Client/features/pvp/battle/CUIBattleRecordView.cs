/*
 * Runs the fight log, its filter popup, the ranking and the booty request. UIInitial connects the
 * controls once, and Open resets them and sends requests. The log comes in through
 * SetBattleRecordList, while the ranking is read from Data when SetMyPkRank and SetPvpRankList are
 * called. The window's GetBootyBtnAction flag tells a booty list asked for by the button from one
 * asked for by opening the view.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The record of fights, five to a page with a filter of wins and defeats, beside the duellists' ranking and the
/// player's own place in it. The booty button asks for what was taken from beaten heroes.
/// </summary>
public sealed partial class CUIBattleRecordView : CUIGroupView
{
    /// <summary>
    /// Both PageCount and ShowPage depend on this size, so the page total and the rows shown stay
    /// in step.
    /// </summary>
    public const int PAGE_INFO_MAX = 5;

    /// <summary>
    /// Only e_Win and e_Defeat narrow the log; Passes lets every entry through for the other
    /// values.
    /// </summary>
    public enum E_State
    {
        e_All = 0,
        e_Win = 1,
        e_Defeat = 2,
        e_Wanted = 3,
    }

    /// <summary>
    /// The value is the index of the image in m_listStateImg, so the array must keep this order.
    /// </summary>
    public enum E_StateSortImg
    {
        e_Down = 0,
        e_Up = 1,
    }

    public CUIListView m_listViewBattleRecord;
    public CUIScrollViewBaseUint m_scrollViewRank;
    public CUIBattleRecordRankSlot m_battleRecordRankMySlot;
    public SceneObject m_goStatePopup;
    public UIToggle m_tgAll;
    public UIToggle m_tgWin;
    public UIToggle m_tgDefeat;
    public UIButton m_btnState;
    public SceneObject[] m_listStateImg = [];
    public UIButton m_btnStatePopupClose;
    public Label m_txtCurState;
    public UIButton m_btnPrev;
    public UIButton m_btnNext;
    public Label m_txtPage;
    public UIButton m_btnTheCollectionOfTrophies;
    public SceneObject m_goGuide;
    public Label m_txtRankRefresh;
    public Label m_txtRankReset;

    /// <summary>
    /// The whole log as last delivered. Lookups by key use it to find entries that the filter or
    /// the page leaves out.
    /// </summary>
    public List<CNetData.CPKLogInfo> m_listPkLogInfo = [];
    public List<CNetData.CPKLogInfo> m_listCurSortLogInfo = [];
    /// <summary>
    /// SetBattleRecordList puts this back to e_All; Open resets only the toggles and the text.
    /// </summary>
    public E_State m_eCurSortState = E_State.e_All;
    public int m_nCurPage = 1;
    public int m_nMaxPage = 1;

    private static CUIBattleRecordWindow? Window => PvpWindows.Battle;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        SetUID((int)CUIBattleRecordWindow.E_BattleRecordGroup.e_BattleRecord);
        base.UIInitial();
        m_tgAll.Changed.Add(isOn => SortState(E_State.e_All, isOn));
        m_tgWin.Changed.Add(isOn => SortState(E_State.e_Win, isOn));
        m_tgDefeat.Changed.Add(isOn => SortState(E_State.e_Defeat, isOn));
        m_btnState.Clicked.Add(ToggleStatePopup);
        m_btnStatePopupClose.Clicked.Add(() => ShowStatePopup(false));
        m_btnPrev.Clicked.Add(PrevPage);
        m_btnNext.Clicked.Add(NextPage);
        m_btnTheCollectionOfTrophies.Clicked.Add(GetBooty);
        m_txtPage.Text = "0/0";
        // The scroll view is given only a count and gets its rows through this callback.
        m_scrollViewRank.OnGetItem = OnGetItem;
    }

    public override void Open()
    {
        base.Open();
        // Cleared before the booty list is asked for below, since GetBooty sends the same request
        // with the flag set.
        Window?.GetBootyBtnAction = false;
        uint me = Data.MyPlayerID;
        Net.cs_player_wanted_my_info_req(me);
        Net.cs_player_pk_booty_list_req(me);
        // Set silently so that resetting the toggles does not run SortState.
        m_tgAll.SetSilently(true);
        m_tgWin.SetSilently(false);
        m_tgDefeat.SetSilently(false);
        ShowStatePopup(false);
        Window?.m_WantedView.ReleaseAllSlotObject();
        m_txtCurState.Text = CLocalization.GetValue("Text_All");
    }

    public override void Close()
    {
        base.Close();
        // The Tap_PvpNew signal stays on while Sub_PvpBooty is still set.
        if (!UISignal.IsSignal(UISignal.ESignalType.Sub_PvpBooty))
            UISignal.SetSignal(UISignal.ESignalType.Tap_PvpNew, false);
    }

    /// <summary>Closes the filter popup, and tells whether it was open.</summary>
    public bool IsPopupVisible()
    {
        if (!m_goStatePopup.IsActive)
            return false;

        ShowStatePopup(false);
        return true;
    }

    public void SetVisibleGuideMessage(bool visible) => m_goGuide.SetActive(visible);

    /// <summary>
    /// The slot and the times both read Data.MyPkRankData, so that must hold the new ranking before
    /// this is called.
    /// </summary>
    public void SetMyPkRank(CNetData.CPkMyRankInfo rank)
    {
        m_battleRecordRankMySlot.SetMyRankInfo();
        SetPvPRankingRemainTime();
        m_battleRecordRankMySlot.SetActive(true);
    }

    public void SetPvPRankingRemainTime()
    {
        var mine = Data.MyPkRankData;
        m_txtRankRefresh.Text = CGameUtility.GetEnd_RemainingTime("", mine.lRefreshTime).Trim();
        m_txtRankReset.Text = CGameUtility.GetEnd_RemainingTime(
            CLocalization.GetValue("Text_Ranking_PvpRefresh"),
            mine.lResetTime
        );
    }

    public void SetPvpRankList()
    {
        m_scrollViewRank.SetListItems(0);
        m_scrollViewRank.SetListItems(Data.PkRankListData.Count);
    }

    /// <summary>
    /// An index outside the ranking gives null, which the rank slot ignores.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int index) => Data.PkRankListData.ElementAtOrDefault(index);

    public void GetBooty()
    {
        // Set before the request, so that the flag is already in place when the answer comes.
        Window?.GetBootyBtnAction = true;
        Net.cs_player_pk_booty_list_req(Data.MyPlayerID);
    }

    /// <summary>The other player of an entry on the page shown; empty when the page has none of that key.</summary>
    public string GetSlotTargetName(long logKey) =>
        Rows().FirstOrDefault(row => row.LogKey == logKey)?.TargetName ?? "";

    /// <summary>
    /// Searches the whole log, unlike GetSlotTargetName, so an entry on another page is found too.
    /// An unknown key gives 0.
    /// </summary>
    public int GetSlotTargetWantedGrade(long logKey) =>
        m_listPkLogInfo.Find(entry => entry.lPkLogKey == logKey)?.nWhenKilledWantedGrade ?? 0;

    /// <summary>
    /// An unknown key counts as a player who may be shown.
    /// </summary>
    public CNetData.E_ShowPlayerInfo GetSlotLogEnumLogPlayerInfo(long logKey) =>
        m_listPkLogInfo.Find(entry => entry.lPkLogKey == logKey)?.eShowPlayerInfo ?? CNetData.E_ShowPlayerInfo.e_Show;

    /// <summary>
    /// Lights the image whose index equals the value and turns the others off: e_Up shows image 1
    /// and hides image 0.
    /// </summary>
    public void SetStateImageOn(E_StateSortImg shown)
    {
        for (int image = 0; image < m_listStateImg.Length; image++)
            m_listStateImg[image].SetActive(image == (int)shown);
    }

    private void ToggleStatePopup() => ShowStatePopup(!m_goStatePopup.IsActive);

    /// <summary>
    /// The popup, its closing button and the arrow change together here, so opening or closing
    /// should go through this method.
    /// </summary>
    private void ShowStatePopup(bool open)
    {
        m_goStatePopup.SetActive(open);
        m_btnStatePopupClose.SetActive(open);
        SetStateImageOn(open ? E_StateSortImg.e_Up : E_StateSortImg.e_Down);
    }

    /// <summary>
    /// Rows exist only for the page shown, five at most.
    /// </summary>
    private IEnumerable<CUIBattleRecordSlot> Rows() => m_listViewBattleRecord.Entries<CUIBattleRecordSlot>();

    /// <summary>The toggles are not grouped, so that pressing the one in force is heard too; they show the filter.</summary>
    private void ShowFilterToggles()
    {
        // A change that was heard would call SortState, which calls this method again.
        m_tgAll.SetSilently(m_eCurSortState == E_State.e_All);
        m_tgWin.SetSilently(m_eCurSortState == E_State.e_Win);
        m_tgDefeat.SetSilently(m_eCurSortState == E_State.e_Defeat);
    }
}
