/*
 * Turns the castle table and the domain records in Data into the tab's lists and panels. Open
 * builds the castle list once and requests the first castle's domains; SetNetDataDomainInfo fills
 * the domain list and selects its first entry, and a slot switched on later calls SelectDomain.
 * ShowPhase, the bid button and the bid requests all read m_nSelectMapID, so it must be set before
 * the right panel is drawn. Two more fields, m_lBidCalculateGuildGold and
 * m_nRefreshBidDomainMapIndex, carry a request's purpose to its answer, which sets them back to 0.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The domain tab: a castle's domains with their lords, taxes and least bids; the selected domain's income, lands and
/// battle time; and the own guild's standing in its bidding, with the button that opens the bid pad for the master.
/// </summary>
public sealed partial class CUIDomainBattleView_New : CUIGroupView
{
    /// <summary>
    /// DomainBattleBidResult shows a notice for Success alone; with either value it closes a
    /// visible pad.
    /// </summary>
    public enum eDomainBidResult
    {
        e_DomainBidResult_Success,
        e_DomainBidResult_Fail,
    }

    /// <summary>The castle selector: the chosen castle's name, and the objects that open and close the castle list.</summary>
    public struct SDomainInfoTitle
    {
        public Label m_txtDomainTitle;
        public UIButton m_goUp;
        public UIButton m_goDown;
    }

    /// <summary>
    /// Seconds that the refresh button stays disabled after a press, waited out by ReenableRenewal.
    /// </summary>
    public const float RENEWAL_EXECUTE_DELAYTIME = 5.0f;

    public SDomainInfoTitle m_sDomainInfoTitle;
    public CUIListView m_listViewDomainCastle;
    public CUIListView m_listViewDomainInfo;

    /// <summary>Covers the domain list of a castle that has no domains.</summary>
    public SceneObject m_goNoDomain;

    public Label m_txtLocationBidMap;
    public Label m_txtDomainBattleStartTime;
    public Label m_txtBelongToArea;
    public Image m_imgAccumulationDia;
    public Label m_txtAccumulationDia;
    public Image m_imgAccumulationGold;
    public Label m_txtAccumulationGold;
    public Image m_imgRewardGold;
    public Label m_txtRewardGold;
    public Label m_txtExclusiveUseBuff;
    public SceneObject m_goMiddleGuildInfo;

    /// <summary>The guild that holds the domain, "-" while none does.</summary>
    public Label m_txtLordName;
    public SceneObject m_goMiddleDomainInfo;

    public UIButton m_btnBid;
    public Label m_txtFailMessage;
    public Label m_txtSuccessMessage;
    /// <summary>
    /// ShowPhase shows these for DOMAIN_WAR_END, when the next bidding is still to be announced,
    /// and hides them while bids or the battle run.
    /// </summary>
    public List<SceneObject> m_listGoDomainBidTime = [];
    public Label m_txtDomainBattleBidStartTime;
    public Label m_txtDomainBattleBidEndTime;
    public SceneObject m_goRemainTimeObject;
    public Label m_txtDomainBidRemainTime;
    public SceneObject m_goMyGuildBidInfo;
    public Image m_imgMyGuildGold;
    public Label m_txtMyGuildGold;

    /// <summary>No bid information (with its text), the bid won, the bid lost.</summary>
    public List<SceneObject> m_listBidState = [];
    public Label m_txtNoBidInfo;

    public UIButton m_btnRenewal;
    public Label m_txtDomainStateDescript;
    public UIButton m_btnDomainBattleDetailInfo;
    public CUIDomainBattle_New? m_cDomainBattleMain;

    public int m_nSelectCastleIdx;
    /// <summary>
    /// Set by SetNetDataDomainInfo and SelectDomain, not by choosing a castle; 0 before either has
    /// set it.
    /// </summary>
    public int m_nSelectMapID;

    /// <summary>0 while the next bid information opens the bid pad; anything else keeps it shut.</summary>
    public long m_lBidCalculateGuildGold;

    /// <summary>The domain whose bidding guild count the next count answer may show; 0 for none.</summary>
    public int m_nRefreshBidDomainMapIndex;

    public int SlectDomainMapID => m_nSelectMapID;

    public long BidCalculateGuildGold
    {
        get => m_lBidCalculateGuildGold;
        set => m_lBidCalculateGuildGold = value;
    }

    public int RefreshBidDomainMapIndex
    {
        get => m_nRefreshBidDomainMapIndex;
        set => m_nRefreshBidDomainMapIndex = value;
    }

    private static CNetData.CGuildMyData Guild => Data.m_GuildMyData;

    private static bool IsMaster => Guild.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;

    /// <summary>
    /// Looked up at first use and kept; while the result is null, the next use looks again.
    /// </summary>
    private CUIDomainBattle_New? Window =>
        m_cDomainBattleMain ??= WarWindows.Manager?.GetWindow<CUIDomainBattle_New>(UI_UID.DomainBattle);

    private CUIDomainBidCalulatePopup_New? Pad => Window?.m_cBidCalulatePopup;

    /// <summary>The record of a domain: the first that the castle lists hold.</summary>
    private static CNetData.CDomainInfo? Record(int mapId) => Data.DomainRecords(mapId).FirstOrDefault();

    public override void UIInitial()
    {
        // The handlers below are added, not replaced, so a second run would make one press act
        // twice.
        if (m_bUIInitial)
            return;

        // The tab's number in EGroupView serves as the id, the same number by which the window's
        // BidView asks for this view.
        m_nUID = (UI_UID)(int)CUIDomainBattle_New.EGroupView.E_DomainBattleView;
        base.UIInitial();
        m_btnDomainBattleDetailInfo.Clicked.Add(OpenDomainDetails);
        m_btnRenewal.Clicked.Add(Renew);
        // The content switch is tested at each press; upkeep and rank are tested after it, in
        // OpenPopupEnterBidGold.
        m_btnBid.Clicked.Add(() =>
        {
            if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DOMAIN_BID, true))
                OpenPopupEnterBidGold();
        });
        m_sDomainInfoTitle.m_goUp.Clicked.Add(() => ShowCastleList(true));
        m_sDomainInfoTitle.m_goDown.Clicked.Add(() => ShowCastleList(false));
        SetBidButtonText("Text_DomainNotTimeBid");

        m_imgAccumulationDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgAccumulationGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_imgRewardGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
        m_imgMyGuildGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
        foreach (var text in EmptiedAtSetUp)
            text.Text = "";
        m_goMiddleGuildInfo.SetActive(false);
        m_goMiddleDomainInfo.SetActive(false);
        m_goMyGuildBidInfo.SetActive(false);
    }

    /// <summary>
    /// Open fills the battle time and the buff text; the others stay blank until a domain is drawn.
    /// </summary>
    private Label[] EmptiedAtSetUp =>
        [
            m_txtBelongToArea,
            m_txtAccumulationDia,
            m_txtAccumulationGold,
            m_txtRewardGold,
            m_txtExclusiveUseBuff,
            m_txtDomainBidRemainTime,
            m_txtLocationBidMap,
            m_txtDomainBattleStartTime,
        ];

    protected override void OnDestroy()
    {
        foreach (var icon in new[] { m_imgAccumulationDia, m_imgAccumulationGold, m_imgRewardGold, m_imgMyGuildGold })
            icon.Sprite = null;
        base.OnDestroy();
    }

    /// <summary>The castle list is made at the first opening only; later openings show the last state.</summary>
    public override void Open()
    {
        base.Open();
        // Clears a 1 that Renew may have left unanswered, so that the next bid information can
        // open the pad. It stands before the early return because each opening needs it.
        m_lBidCalculateGuildGold = 0;
        if (m_listViewDomainCastle.ListCount > 0)
            return;

        foreach (uint castle in CGameTable.MapDataBattle.GetKeyEnumerator().Where(CGameTable.MapDataBattle.IsKey))
        {
            // The count is read before the slot is added, so the first castle gets index 0 and is
            // the one requested and selected.
            int index = m_listViewDomainCastle.ListCount;
            m_listViewDomainCastle.AddObject<CUIDomainSelectInfoSlot_New>()?.SetData((int)castle, index, false);
            if (index > 0)
                continue;

            Net.cs_domain_list_req(castle);
            // Passes false because the request has just been sent; true would send it a second
            // time.
            SelectDomainCastle((int)castle, 0, false);
        }

        ShowCastleList(false);
        SetBidButtonText("Text_DomainNotTimeBid");
        // 0 shows the weekly schedule's time until a domain's record is drawn.
        SetDomainBattleTime(0);
        DomainInfoExclusiveBuff();
    }

    private void ShowCastleList(bool isShown)
    {
        m_sDomainInfoTitle.m_goUp.Node.SetActive(!isShown);
        m_sDomainInfoTitle.m_goDown.Node.SetActive(isShown);
        m_listViewDomainCastle.Node.SetActive(isShown);
    }

    /// <summary>
    /// With blSendCastleReq false only the selection, the title and the closed castle list change;
    /// with true the domain list is also emptied and requested, for SetNetDataDomainInfo to fill.
    /// </summary>
    public void SelectDomainCastle(int nDomainCastle, int nListIdx, bool blSendCastleReq)
    {
        m_nSelectCastleIdx = nDomainCastle;
        m_sDomainInfoTitle.m_txtDomainTitle.Text = CUIDomainBattle_New.GetDomainCastleName(nDomainCastle);
        ShowCastleList(false);
        if (!blSendCastleReq)
            return;

        // The last castle's domains go at once: a castle without domains gets no list to replace them.
        m_listViewDomainInfo.ReleaseAllObject();
        m_goNoDomain.SetActive(true);
        Net.cs_domain_list_req((uint)nDomainCastle);
    }

    /// <summary>Lists a castle's domains afresh and shows the first.</summary>
    public void SetNetDataDomainInfo(uint nCastleIdx)
    {
        m_listViewDomainInfo.ReleaseAllObject();
        m_nSelectCastleIdx = (int)nCastleIdx;
        // A castle missing from the dictionary counts as one without domains: the cover shows and
        // the loop does not run.
        var domains = Data.dicDomainInfo.GetValueOrDefault(nCastleIdx) ?? [];
        m_goNoDomain.SetActive(domains.Count == 0);

        foreach (var (i, domain) in domains.Index())
        {
            var slot = m_listViewDomainInfo.AddObject<CUIDomainDetailInfoSlot_New>();
            if (slot is null)
                continue;

            // Given before SetToggleOn, since the toggle's handler reaches this view through the
            // window.
            slot.m_cDomainBattleMain = Window;
            slot.m_tgSelect.Group = slot.Node.FindAbove<ToggleGroup>();
            // Must precede SetToggleOn: it stores the map index that the handler passes to
            // SelectDomain, and it silently switches the toggle off when that index changes.
            slot.SetData(domain);
            if (i > 0)
                continue;

            // Set before SetRightData, because ShowPhase finds its domain through this field and
            // not through the argument.
            m_nSelectMapID = domain.m_nDomainIndex;
            slot.SetToggleOn();
            SetMiddleData(domain);
            SetRightData(domain);
            // The toggle's handler may already have made this call; calling it directly makes the
            // selection independent of the toggle raising a change.
            SelectDomain(m_nSelectMapID);
        }
    }

    /// <summary>
    /// Null when the domain is not among the listed slots; callers then skip the slot and still
    /// draw the panels.
    /// </summary>
    private CUIDomainDetailInfoSlot_New? SlotOf(int mapId) =>
        m_listViewDomainInfo
            .Entries<CUIDomainDetailInfoSlot_New>()
            .FirstOrDefault(slot => slot.CurrentDomainMapID == mapId);

    public void SelectDomain(int nMapID)
    {
        m_nSelectMapID = nMapID;
        m_txtBelongToArea.Text = BelongToArea(nMapID);
        // These dashes stay when Data holds no record of the domain, as the loop below then does
        // not run.
        m_txtAccumulationDia.Text = "-";
        m_txtAccumulationGold.Text = "-";
        m_txtRewardGold.Text = "-";
        m_listBidState.ForEach(state => state.SetActive(false));

        foreach (var domain in Data.DomainRecords(nMapID))
        {
            SlotOf(nMapID)?.SetData(domain);
            SetMiddleData(domain);
            SetRightData(domain);
            var state = domain.m_eMyBidState;
            // A master sees every state but E_BidNone, other members only a win. E_BidFail, for
            // example, stays E_BidFail for a master and becomes E_BidNone for a member.
            bool isShown = IsMaster
                ? state != CNetData.CDomainInfo.EBidState.E_BidNone
                : state == CNetData.CDomainInfo.EBidState.E_BidSuccess;
            // Must follow SetRightData, whose ShowPhase has already set the no-information object.
            // None, success and failure override that choice, while E_BidOnGoing leaves it
            // standing.
            SetActiveObjectBidState(isShown ? state : CNetData.CDomainInfo.EBidState.E_BidNone);
            m_txtDomainStateDescript.Text = PhaseText(domain, domain.m_nCnt);
        }
    }

    /// <summary>The names of the maps that a domain takes in, two to a line.</summary>
    private static string BelongToArea(int mapId)
    {
        var maps = CGameTable.s_MapData.DomainBattleIncludeMapList(mapId) ?? [];
        var text = new System.Text.StringBuilder();
        foreach (var (i, map) in maps.Index())
        {
            // The separator goes before every name but the first: a comma at odd i, a line break
            // at even i. Four maps A to D give "A, B" above "C, D".
            if (i > 0)
                text.Append(i % 2 == 1 ? ", " : "\n");
            text.Append(WarNotices.MapName(map) ?? "");
        }
        return text.ToString();
    }

    /// <summary>
    /// The bidder count matters in DOMAIN_BID_START alone; DOMAIN_WAR_START and DOMAIN_WAR_END both
    /// take the last arm.
    /// </summary>
    private static string PhaseText(CNetData.CDomainInfo domain, int bidders) =>
        domain.m_eDomainBattleState switch
        {
            CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_BID_START => CLocalization.Format(
                "Text_BeingBidGuide",
                bidders
            ),
            CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_BID_END => CLocalization.GetValue("Text_SiegeWarBidEnd"),
            _ => CLocalization.GetValue("Text_DomainNotTimeBid"),
        };

    private void SetMiddleData(CNetData.CDomainInfo domain)
    {
        if (CGameTable.MapDataDomain.IsKey((uint)domain.m_nDomainIndex))
            m_txtLocationBidMap.Text = WarNotices.MapName((uint)domain.m_nDomainIndex) ?? "";
        m_txtAccumulationDia.Text = StringHelper.GroupSeparator(domain.m_LastWeekTaxCash);
        m_txtAccumulationGold.Text = StringHelper.GroupSeparator(domain.m_LastWeekTaxGold);
        m_txtRewardGold.Text = StringHelper.GroupSeparator(domain.m_lLastWeekRewardGold);
        m_txtLordName.Text = domain.m_chOwnerGuildName.Length > 0 ? domain.m_chOwnerGuildName : "-";
        // A record without a start time holds 0 here, which falls back to the weekly schedule.
        SetDomainBattleTime(domain.m_lBattleStartTime);
        // Both panels are hidden from set-up until the first domain is drawn here.
        m_goMiddleGuildInfo.SetActive(true);
        m_goMiddleDomainInfo.SetActive(true);
    }

    private void SetRightData(CNetData.CDomainInfo domain)
    {
        ShowMyGuildBid(domain.m_lMyGuildBidGold > 0 && Data.IsGuildMaster(), domain.m_lMyGuildBidGold);
        // Runs second to have the last word: it hides the own bid again after DOMAIN_WAR_END or a
        // lost bid, even if the line above showed it.
        ShowPhase();
    }

    private void ShowMyGuildBid(bool isShown, long gold)
    {
        m_goMyGuildBidInfo.SetActive(isShown);
        if (isShown)
            m_txtMyGuildGold.Text = StringHelper.GroupSeparator(gold);
    }

    /// <summary>What the owner's guild wears while it holds a domain, from the buff and effect tables.</summary>
    public void DomainInfoExclusiveBuff() =>
        m_txtExclusiveUseBuff.Text = SiegeExclusiveBuff.Describe(CGameTable.GuildWar.DomainBuff);

    private void OpenDomainDetails()
    {
        if (Window?.m_cInMapHelpPopup is not { } details)
            return;

        // Opened before the map is set, because the popup's UIInitial empties the description and
        // would wipe one written earlier.
        details.Open();
        details.SetMapId(m_nSelectMapID);
    }

    /// <summary>
    /// Gives an empty string for a map without a name, so the bid notice can still be formatted.
    /// </summary>
    public string CurSelectDomainMapName() => WarNotices.MapName((uint)m_nSelectMapID) ?? "";
}
