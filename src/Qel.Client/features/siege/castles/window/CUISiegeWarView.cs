/*
 * Runs the castle tab of the siege window. UIInitial wires the buttons and blanks the panels, and
 * Open asks the server for the castle list. Renew and OpenPopupEnterBidGold store a reason in
 * CallType, kept on CUISiegeWarWindow, before they ask again. SetData goes by that reason: it
 * rebuilds the rows, refreshes them in place or updates the bid pad. Choosing a row ends in
 * SelectDomain, which sets the map, the row's place and m_selectWarfareInfo before the panels are
 * filled from them.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.CUISiegeWarWindow.ERequestSiegeWarfareCallType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The castle tab: the castles with their owners and bids, the owner's income from the selected castle, and the own
/// guild's bid there, with the button that opens the bid pad for the guild's declaring officer.
/// </summary>
public sealed partial class CUISiegeWarView : CUIBattleBidView
{
    public enum EBidState
    {
        E_BidNone,
        E_BidSuccess,
        E_BidFail,
    }

    private const float RenewalPause = 5;

    // Long enough for the domains' answers to arrive.
    private const float BelongDomainsDelay = 0.5f;

    /// <summary>
    /// The pending opening of the domains popup, kept so that another click can stop it and start
    /// the wait again.
    /// </summary>
    private Routine? m_coBelongDomains;

    /// <summary>
    /// Copied from the castle's record by SelectDomain, and e_State_No_Bid when the selected map
    /// has no record.
    /// </summary>
    public EMyGuildBidState m_eBidState;
    /// <summary>
    /// The list entry behind the panels. It is null when the selected map is not in the list, and
    /// RefreshRows swaps in the new object when a fresh list arrives.
    /// </summary>
    public SiegeWarfareInfo? m_selectWarfareInfo;

    public Image m_imgPayTributeDia;
    public Label m_txtPayTributeDia;
    public Image m_imgPayTributeGold;
    public Label m_txtPayTributeGold;
    public Label m_txtContinueOccupation;
    public UIButton m_btnBelongToDomain;
    public UIButton m_btnWinReward;
    public SceneObject m_goMiddleGuildInfo;
    public SceneObject m_goBottomCastleInfo;
    public CUISiegeWarWindow? m_cSiegeWarWindow;

    /// <summary>1-based list place of the last selected castle row, 0 for none.</summary>
    public int m_nCurrentSelectToggle;

    private static CGuildMyData Guild => Data.m_GuildMyData;

    private static bool IsMaster => Guild.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;

    public override void UIInitial()
    {
        // A second pass would add the click handlers again, and one click would then act twice.
        if (m_bUIInitial)
            return;

        // The view's id is its tab number, 1 here, cast to UI_UID. The window's Open puts the same
        // number in m_nSelectViewID, so the two must stay equal.
        m_nUID = (UI_UID)(int)CUISiegeWarWindow.EGroupView.E_SiegeBattleView;
        // The window comes first because the bid pad is taken from it. References that are already
        // set are kept.
        m_cSiegeWarWindow ??= WarWindows.Manager?.GetWindow<CUISiegeWarWindow>(UI_UID.SiegeBattle);
        m_cBidCalulatePopup ??= m_cSiegeWarWindow?.m_cBidCalulatePopup;
        m_imgPayTributeDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgPayTributeGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        WireButtons();

        // With no row remembered, BuildRows settles on the first castle.
        m_nCurrentSelectToggle = 0;
        m_listViewDomainInfo.ReleaseAllObject();
        // The text depends on the tables alone and not on the selected castle, so SelectDomain has
        // no need to write it again.
        SetSiegeWarfareExclusiveBuff();
        CallType = e_SiegeWarfareOpenType;

        // The castle panels stay hidden until SetMiddleData has a castle to show.
        m_imgGuildMark.Node.SetActive(false);
        m_goMiddleGuildInfo.SetActive(false);
        m_goBottomCastleInfo.SetActive(false);
        m_txtDomainBidRemainTime.Text = "";
        m_txtDomainBattleBidStartTime.Text = "";
        m_txtDomainBattleBidEndTime.Text = "";
        m_goMyGuildBidInfo.SetActive(false);
        m_txtRecordBid.Text = "";
        base.UIInitial();
    }

    private void WireButtons()
    {
        m_btnDomainBattleDetailInfo.Clicked.Add(OpenCastleDetails);
        m_btnBelongToDomain.Clicked.Add(AskBelongDomains);
        m_btnWinReward.Clicked.Add(OpenVictoryReward);
        m_btnRenewal.Clicked.Add(Renew);
        m_btnBid.Clicked.Add(() =>
        {
            if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SIEGEWARFARE_BID, true))
                OpenPopupEnterBidGold();
        });
    }

    private void OpenCastleDetails()
    {
        if (m_cSiegeWarWindow?.m_cInMapHelpPopup is not { } popup)
            return;

        popup.Open();
        popup.SetMapId(m_nSelectMapID);
    }

    /// <summary>
    /// Needs both the popup and a selected castle, since the two bonuses, last week's and this
    /// week's, come from the castle's record.
    /// </summary>
    private void OpenVictoryReward()
    {
        if (m_cSiegeWarWindow?.m_cVictoryRewardPopup is not { } popup || m_selectWarfareInfo is not { } castle)
            return;

        popup.Open();
        popup.SetData(castle.m_lLastWeekWinContinueGuildGoldBonus, castle.m_lThisWeekWinContinueGuildGoldBonus);
    }

    /// <summary>Asks for every castle's domains and the selected one's payments, and shows them once they are in.</summary>
    private void AskBelongDomains()
    {
        foreach (uint castle in CGameTable.s_MapDataBattle.GetKeyEnumerator())
        {
            if (CGameTable.s_MapDataBattle.IsKey(castle))
                Net.cs_domain_list_req(castle);
        }
        Net.cs_guild_siegewarfare_tax_info_req(m_nSelectMapID);
        // Stopping the earlier wait makes several quick clicks end in one opening, half a second
        // after the last of them.
        m_coBelongDomains?.Stop();
        m_coBelongDomains = Run(OpenBelongDomainsLater(m_nSelectMapID));
    }

    /// <summary>
    /// The castle is passed in at the click, so choosing another row during the wait does not
    /// change which castle the popup shows.
    /// </summary>
    private IEnumerator OpenBelongDomainsLater(int castle)
    {
        yield return Wait.Seconds(BelongDomainsDelay);
        if (m_cSiegeWarWindow?.m_cBelongDomainInfoPopup is not { } popup)
            yield break;

        popup.Open();
        popup.SetData(castle);
    }

    public override void Open()
    {
        Net.cs_guild_siegewarfare_list_req();
        base.Open();
    }

    /// <summary>
    /// Reads and writes the reason held by the window. Without a window a write is dropped and a
    /// read gives the open type, so SetData then builds the rows from scratch.
    /// </summary>
    private CUISiegeWarWindow.ERequestSiegeWarfareCallType CallType
    {
        get => m_cSiegeWarWindow?.RequestSiegeWarfareCallType ?? e_SiegeWarfareOpenType;
        set => m_cSiegeWarWindow?.RequestSiegeWarfareCallType = value;
    }

    /// <summary>
    /// Acts on the reason for the last request: opening rebuilds the list, a renewal or the closing
    /// of the pad keeps the rows and rewrites their contents, and the three pad reasons leave the
    /// rows alone and update only the pad.
    /// </summary>
    public override void SetData()
    {
        switch (CallType)
        {
            case e_SiegeWarfareOpenType:
                BuildRows();
                break;
            case e_SiegeWarfareBidViewRenewalType or e_SiegeWarfareBidCalculateCloseType:
                RefreshRows();
                break;
            case e_SiegeWarfareBidCalculateOpenType
            or e_SiegeWarfareBidCalculateRenewalType
            or e_SiegeWarfareBidCalculateExtensionTimeContinueCallType:
                (m_cBidCalulatePopup as CUISiegeWarBidCalculatePopup)?.SetBidInfo(m_nSelectMapID);
                break;
        }
    }

    /// <summary>
    /// Refills the list and restores the selection. The first row is selected in any case and the
    /// remembered one after it: with 3 remembered out of 5 castles, row 1 is selected, then row 3,
    /// which stays. If the remembered place is 0 or past the end of the list, row 1 stays selected.
    /// </summary>
    private void BuildRows()
    {
        m_listViewDomainInfo.ReleaseAllObject();
        var castles = Data.ListSiegeWarfareInfo;
        if (castles.Count > 0)
            m_selectWarfareInfo = castles[0];
        // Switching the first row on selects it and so overwrites the remembered row: keep it first.
        int remembered = m_nCurrentSelectToggle;
        foreach (var (i, castle) in castles.Index())
        {
            var row = m_listViewDomainInfo.AddObject().FindComponent<CUISiegeWarDomainSlot>();
            if (row is null)
                continue;

            // One castle is selected at a time.
            row.m_tgSelect.Group = row.Node.FindAbove<ToggleGroup>();

            Fill(row, castle, i + 1);
            if (remembered != i + 1 && i != 0)
                continue;

            row.SetToggleOn();
            // A row back from the pool may be on already, and says nothing when it is switched on again.
            SelectDomain(castle.m_nMapID, i + 1);
        }
    }

    /// <summary>
    /// Matches rows to the new list by map id, so the selection and the order of the rows survive.
    /// A row whose castle is missing from the list keeps its old contents.
    /// </summary>
    private void RefreshRows()
    {
        foreach (var row in m_listViewDomainInfo.Entries<CUISiegeWarDomainSlot>())
        {
            var castle = Data.ListSiegeWarfareInfo.Find(info => info.m_nMapID == row.CurrentDomainMapID);
            if (castle is null)
                continue;

            Fill(row, castle, 0);
            if (castle.m_nMapID == m_selectWarfareInfo?.m_nMapID)
            {
                // The panels read m_selectWarfareInfo, so it must point at the new record before
                // they are filled.
                m_selectWarfareInfo = castle;
                SetMiddleData();
                SetRightData();
            }
        }
    }

    /// <summary>
    /// Shared by building and refreshing. A castle counts as the own guild's when its owner's id
    /// equals the player's guild id.
    /// </summary>
    private static void Fill(CUISiegeWarDomainSlot row, SiegeWarfareInfo castle, int listIndex) =>
        row.SetData(
            castle.m_nMapID,
            castle.m_eMyGuildBidState,
            castle.m_nMyGuildBidGrade,
            castle.m_nTaxRate,
            0,
            castle.m_eSiegeWarfareProcessState,
            castle.m_nGuildUID == Guild.m_nGuildUID,
            listIndex
        );

    /// <summary>
    /// Makes a castle the current one. The texts and bid panels are cleared first because
    /// SetMiddleData writes nothing when the map has no record, and the previous castle's figures
    /// would otherwise remain. In that case the bid end time becomes 0 and the dashes stay.
    /// </summary>
    public override void SelectDomain(int nMapID, int nSelectToggleIdx)
    {
        m_nSelectMapID = nMapID;
        m_nCurrentSelectToggle = nSelectToggleIdx;
        m_txtBelongToArea.Text = "";
        m_txtAccumulationDia.Text = "-";
        m_txtAccumulationGold.Text = "-";
        m_txtRewardGold.Text = "-";
        m_listBidState.ForEach(panel => panel.SetActive(false));

        m_selectWarfareInfo = Data.ListSiegeWarfareInfo.Find(info => info.m_nMapID == nMapID);
        m_lCurDomainBattleBidEndTime = m_selectWarfareInfo?.m_lBidEndDelayTime ?? 0;
        // A map without a name in the table leaves the earlier text standing.
        if (WarNotices.MapName((uint)nMapID) is { } name)
            m_txtLocationBidMap.Text = name;
        SetMiddleData();
        SetRightData();
        m_eBidState = m_selectWarfareInfo?.m_eMyGuildBidState ?? EMyGuildBidState.e_State_No_Bid;
    }

    public override void SetMiddleData()
    {
        if (m_selectWarfareInfo is not { } castle)
            return;

        // An empty guild name is what marks a castle as unowned here.
        if (castle.m_strGuildName.Length == 0)
            ShowNoOwner();
        else
            ShowOwner(castle);
        // The day counts from 1 for Sunday and the time is HHMM as a number: day 7 with 930 is
        // padded to "0930" and gives Saturday, hour 9, minute 30.
        m_txtDomainBattleStartTime.Text = SiegeCastleNames.DayAndTime(castle.m_nStartDay, castle.m_nStartTime);
        m_goMiddleGuildInfo.SetActive(true);
        m_goBottomCastleInfo.SetActive(true);
    }

    /// <summary>
    /// Writes zeros for the amounts, which tells an unowned castle from one without a record, where
    /// SelectDomain's dashes remain.
    /// </summary>
    private void ShowNoOwner()
    {
        m_goGuildMark.SetActive(false);
        m_imgGuildMark.Node.SetActive(false);
        m_txtGuildName.Text = "-";
        m_txtGuildLevel.Text = "-";
        m_txtContinueOccupation.Text = "";
        foreach (var text in new[] { m_txtPayTributeDia, m_txtPayTributeGold, m_txtAccumulationDia })
            text.Text = "0";
        m_txtAccumulationGold.Text = "0";
        m_txtRewardGold.Text = "0";
    }

    /// <summary>
    /// The tribute texts take last week's domain tax, while the accumulation texts take the
    /// castle's own income of that week.
    /// </summary>
    private void ShowOwner(SiegeWarfareInfo castle)
    {
        m_goGuildMark.SetActive(true);
        m_imgGuildMark.Node.SetActive(true);
        m_imgGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(castle.m_shGuildMark);
        m_txtContinueOccupation.Text = CLocalization.Format(
            "Text_ForAWhileOccupationSiegeWarfare",
            castle.m_nThisWeekWinContinue
        );
        m_txtGuildName.Text = castle.m_strGuildName;
        m_txtGuildLevel.Text = $"Lv {castle.m_nGuildLevel}";
        m_txtPayTributeDia.Text = StringHelper.GroupSeparator(castle.m_lLastWeekDomainTaxCashInCome);
        m_txtPayTributeGold.Text = StringHelper.GroupSeparator(castle.m_lLastWeekDomainTaxGoldInCome);
        m_txtAccumulationDia.Text = StringHelper.GroupSeparator(castle.m_lLastWeekCashInCome);
        m_txtAccumulationGold.Text = StringHelper.GroupSeparator(castle.m_lLastWeekGoldInCome);
        m_txtRewardGold.Text = StringHelper.GroupSeparator(castle.m_lLastWeekWinContinueGuildGoldBonus);
    }

    /// <summary>
    /// Checks the guild's upkeep before the player's position, so an unpaid guild gets the upkeep
    /// notice whoever presses. The position must equal Domain_Declare exactly; any other is
    /// refused.
    /// </summary>
    public override void OpenPopupEnterBidGold()
    {
        if (!Guild.m_bIsPaidUpkeepGold)
        {
            CNotice.Show(CLocalization.GetValue("Guild_Tax_UnPaid_Alarm"));
            return;
        }

        if (Guild.m_byGuildUserPosition != (byte)CGameTable.s_GuildData.Domain_Declare)
        {
            CNotice.Show(CLocalization.GetValue("Text_NotGuildAuthority"));
            return;
        }

        // Set before the request, so that the answer goes to the pad and not to the rows.
        CallType = e_SiegeWarfareBidCalculateOpenType;
        Net.cs_guild_siegewarfare_list_req();
        if (m_cBidCalulatePopup is CUISiegeWarBidCalculatePopup pad)
        {
            // The pad opens at once with the figures already held, and SetData fills it again when
            // the new list comes.
            pad.Open();
            pad.SetBidInfo(m_nSelectMapID);
        }
    }

    /// <summary>
    /// Closes the pad after either outcome if it is still alive and visible, but only a success
    /// brings a notice from here.
    /// </summary>
    public override void SetBidResult(bool blSuccess)
    {
        if (blSuccess)
            CNotice.Show(CLocalization.Format("Text_SiegeWarfareBidSuccess", CurSelectDomainMapName()));
        if (m_cBidCalulatePopup.IfAlive is { } pad && pad.IsVisible())
            pad.Close();
    }

    /// <summary>
    /// Asks for the list again and locks the button for RenewalPause, 5 seconds, which limits how
    /// often a player can send the request. The button comes back by time, whether or not an answer
    /// has arrived.
    /// </summary>
    private void Renew()
    {
        CallType = e_SiegeWarfareBidViewRenewalType;
        CGameUtility.SetButtonActive(m_btnRenewal, false);
        Net.cs_guild_siegewarfare_list_req();
        Run(ReenableRenewal());
    }

    private IEnumerator ReenableRenewal()
    {
        yield return Wait.Seconds(RenewalPause);
        CGameUtility.SetButtonActive(m_btnRenewal, true);
    }

    /// <summary>
    /// Gives an empty string when the map table lacks the selected map.
    /// </summary>
    public string CurSelectDomainMapName() => SiegeCastleNames.Of(m_nSelectMapID);

    /// <summary>What the owner's guild wears while it holds a castle, from the buff and effect tables.</summary>
    public void SetSiegeWarfareExclusiveBuff() =>
        m_txtExclusiveUseBuff.Text = SiegeExclusiveBuff.Describe(CGameTable.s_GuildWar.Siege_Buff);
}
