/*
 * Puts the server's PvP answers on screen and decides what a close request shuts. Opening the
 * window sends the requests for the fight log, the own rank and the ranking; the CNetHandler
 * methods later hand answers to the window, which passes them to its views and popups. The Update
 * methods raise counters in the detail popup and leave it alone while it is closed. The back key
 * and the close button both go through CloseTimeCheckPopup, so the window itself closes only when
 * no popup has used up the press.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The player's PvP window: the record of fights with the duellists' ranking (view 1) and the wanted board (view 2).
/// It owns the popups of both views; the back key and the close button close the topmost of them first.
/// </summary>
public sealed partial class CUIBattleRecordWindow : CUIGroupWindow
{
    /// <summary>The own player's part in a fight.</summary>
    public enum E_PkState : byte
    {
        e_Kill,
        e_Pked,
        e_Wanted,
    }

    /// <summary>
    /// The values are the numbers under which UIInitial registers the views. They start at 1, which
    /// leaves 0 for the time before a view is selected.
    /// </summary>
    public enum E_BattleRecordGroup
    {
        e_BattleRecord = 1,
        e_APhenomenon = 2,
    }

    public CUIBattleRecordView m_RecordView;
    public CUIBattleRecordWantedView m_WantedView;
    public CUIBattleRecordDetailInfoPopup m_cBattleRecordDetailInfoPopup;
    public CUIBattleRecordMyCommissionPopup m_cBattleRecordMyCommissionPopup;
    public CUIBattleRecordTrophiesInfoPopup m_cBattleRecordTrophiesInfoPopup;
    public CUIBattleRecordBuffsNamePopup m_cBattleRecordBuffsNamePopup;
    public SceneObject m_goMyRankSlot;
    public bool m_blGetBootyBtnAction;

    /// <summary>Set between a press of the booty button and the booty answer.</summary>
    public bool GetBootyBtnAction
    {
        get => m_blGetBootyBtnAction;
        set => m_blGetBootyBtnAction = value;
    }

    public long MinWanted => CGameTable.s_WantedData.PrizeMoneyMin;

    public long MaxWanted => CGameTable.s_WantedData.PrizeMoneyMax;

    public override void UIInitial()
    {
        // A second call would register the views again and reset the selected one.
        if (IsInitial)
            return;

        m_goMyRankSlot.SetActive(false);
        UID = UI_UID.BattleWindow;
        UseEscape = true;
        m_nSelectViewID = 0;
        base.UIInitial();
        SetView((int)E_BattleRecordGroup.e_BattleRecord, m_RecordView);
        SetView((int)E_BattleRecordGroup.e_APhenomenon, m_WantedView);
    }

    public override void Open()
    {
        base.Open();
        Data.DicWantedCountInfo.Clear();
        // The UID is a uint, but these requests take an int. The handlers cast such values back to
        // uint before they compare them with MyPlayerID.
        uint me = Data.MyPlayerID;
        Net.cs_player_my_pk_log_req((int)me);
        Net.cs_player_my_pk_rank_req((int)me);
        Net.cs_player_pk_rank_req((int)me);
        m_WantedView.ReleaseAllSlotObject();
        // The flag outlives the window: sc_player_pk_booty_list_ack sets it when there is booty,
        // so each opening lights the red dot again until sc_player_pk_booty_get_ack clears it.
        if (Data.SignalAlramTrophies)
            UISignal.SetSignal(UISignal.ESignalType.Sub_PvpBooty, true);

        m_cBattleRecordDetailInfoPopup.OpenTimeClose();
        m_cBattleRecordMyCommissionPopup.SetActive(false);
        m_cBattleRecordTrophiesInfoPopup.SetActive(false);
        m_cBattleRecordBuffsNamePopup.SetActive(false);
        m_RecordView.IsPopupVisible();
        m_WantedView.IsPopupVisible();
    }

    public override void Close()
    {
        // Leaves the record view selected, whichever view was shown last.
        m_nSelectViewID = (int)E_BattleRecordGroup.e_BattleRecord;
        base.Close();
    }

    public override void OnCloseButton()
    {
        if (!CloseTimeCheckPopup())
            base.OnCloseButton();
    }

    /// <summary>
    /// base.Escape runs only if no popup took the key, so one press does not close a popup and the
    /// window together.
    /// </summary>
    public override bool Escape() => CloseTimeCheckPopup() || base.Escape();

    /// <summary>Closes the topmost popup of the window, and tells whether there was one.</summary>
    public bool CloseTimeCheckPopup()
    {
        // If IsPopupVisible returns true, the press went to a popup of the detail popup, which
        // then stays open itself; otherwise the detail popup closes. Either way the press is used
        // up.
        var detail = m_cBattleRecordDetailInfoPopup;
        if (detail.ACTIVE)
        {
            if (!detail.IsPopupVisible())
                detail.Close();
            return true;
        }

        // The order of the array is the order of closing, and the first active popup ends the
        // search. With the commission and trophies popups both open, the first press hides the
        // commission list and the second hides the trophies.
        foreach (
            var popup in new CUIWindow[]
            {
                m_cBattleRecordMyCommissionPopup,
                m_cBattleRecordTrophiesInfoPopup,
                m_cBattleRecordBuffsNamePopup,
            }
        )
        {
            if (popup.ACTIVE)
            {
                popup.SetActive(false);
                return true;
            }
        }

        // The wanted view is asked only if the record view reports nothing, so one press reaches
        // one view.
        if (m_RecordView.IsPopupVisible() || m_WantedView.IsPopupVisible())
            return true;

        // The rank info popup is a window of its own and not a field here, so it is found by its
        // UID, and only after the popups above have let the press through.
        if (!Windows.IsVisible(UI_UID.PvpRankInfoPopup))
            return false;

        Windows.CloseWindow(UI_UID.PvpRankInfoPopup);
        return true;
    }

    public void ActiveOnBattleRecordDetailInfoPopup(CNetData.CBattleRecordDetailInfo detail)
    {
        m_cBattleRecordDetailInfoPopup.Open();
        m_cBattleRecordDetailInfoPopup.SetInfo(detail);
    }

    public void SetPhenomenonMyCommissionList(List<CNetData.CPhenomenonMyCommissionData> list)
    {
        m_cBattleRecordMyCommissionPopup.Open();
        m_cBattleRecordMyCommissionPopup.SetCommissionListData(list);
    }

    public string FindSlotUserName(long logKey) => m_RecordView.GetSlotTargetName(logKey);

    public void UpdateProvokeCount(long logKey)
    {
        // The toast appears even with the detail popup closed; only the counter needs it open.
        Toast("Text_SuccessProvoke");
        if (m_cBattleRecordDetailInfoPopup.ACTIVE)
            m_cBattleRecordDetailInfoPopup.AddProvokeCnt();
    }

    public void UpdateRevengeCount(long logKey)
    {
        if (m_cBattleRecordDetailInfoPopup.ACTIVE)
            m_cBattleRecordDetailInfoPopup.AddRevengeCnt();
    }

    public void UpdatePhenomenonCount(long logKey)
    {
        if (m_cBattleRecordDetailInfoPopup.ACTIVE)
            m_cBattleRecordDetailInfoPopup.AddPhenomenonCnt();
    }

    public void UpdateGuildRevenge()
    {
        if (m_cBattleRecordDetailInfoPopup.ACTIVE)
            m_cBattleRecordDetailInfoPopup.UIUpdateGuildRevengeReqAck();
    }

    /// <summary>The booty that the player may collect; a player who asked for nothing is told so.</summary>
    public void SetBootyInfo(int playerUID, int gold, int diamonds, List<CNetData.CItemData> items)
    {
        // One of the three is enough: 0 gold, 0 diamonds and one item still open the popup. When
        // all are empty, an answer about another player passes in silence.
        if (gold != 0 || diamonds != 0 || items.Count > 0)
        {
            m_cBattleRecordTrophiesInfoPopup.Open();
            m_cBattleRecordTrophiesInfoPopup.OpenTimeSetData(gold, diamonds, items);
        }
        else if ((uint)playerUID == Data.MyPlayerID)
        {
            Toast("Text_NoBooty");
        }
    }

    /// <summary>What the player has received, in the reward popup: gold, diamonds, then the items in order.</summary>
    public void PlayEffectGetBootyItem(int gold, int diamonds, List<CNetData.CItemData>? items)
    {
        // Null items count as none. A refund of 50 diamonds arrives as (0, 50, []) and gives the
        // single entry (DIA, 0, 50); with 0 diamonds it would end here and no popup would appear.
        if (gold == 0 && diamonds == 0 && (items is null || items.Count == 0))
            return;

        var rewards = new List<CGameTable.SDungeonReward_DataItem>();
        if (gold > 0)
            rewards.Add(new(ERewardType.GOLD, 0, gold));
        if (diamonds > 0)
            rewards.Add(new(ERewardType.DIA, 0, diamonds));
        foreach (var item in items ?? [])
            rewards.Add(new(ERewardType.ITEM, item.m_item_index, item.m_cCnt));
        Windows.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)?.SetReward(rewards);
    }
}
