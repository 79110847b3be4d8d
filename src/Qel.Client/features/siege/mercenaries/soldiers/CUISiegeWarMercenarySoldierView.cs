/*
 * Drives the mercenary tab from castle selection to the management popup. Open builds the castle
 * rows and selects the first, whose toggle leads to SelectDomainSlot and a request for that
 * castle's guilds. Once the answer is stored, SetSelectSiegeDomainInfo rebuilds the guild rows,
 * the countdown and the buttons from it. The refresh and management buttons store their press
 * times in SiegeWarWindowHelper, so their rest can be worked out again whenever the state is
 * shown. UIInitial must have run before the buttons respond.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.CNetData.CSiegeWarMercenaryRecruitmentInfo.E_SiegeWarBidState;

namespace Qel;

/// <summary>
/// The mercenary tab: the castles of this siege on the left; on the right the guilds that fight for the selected
/// castle, with what they pay a mercenary, and the way to their master's management of the mercenaries.
/// </summary>
public sealed partial class CUISiegeWarMercenarySoldierView : CUIGroupView
{
    /// <summary>How long the refresh and management buttons rest after a press.</summary>
    private const int RequestPause = 10;

    public CUISiegeWarWindow? m_cSiegeWarWindow;
    public UIButton m_btnRefresh;
    public CUIListView m_listViewSiegeDomainInfo;
    public CUIListView m_listViewAttackGuild;
    public SceneObject m_goMaskingNotTimeGuide;
    public Label m_txtTitleRemainTime;
    public Label m_txtBidRemainTime;
    public UIButton m_btnManagement;
    public CUISiegeWarMSManagementPopup? m_cManagementPopup;
    public SiegeWarfareInfo? m_selectWarfareInfo;
    /// <summary>
    /// The castle whose guilds were last requested. SelectDomain changes it without changing
    /// m_selectWarfareInfo, so the two may name different castles.
    /// </summary>
    public int m_nSelectMapID;
    public int m_nCurrentSelectToggle;
    public bool m_blStartRemainTime;
    public bool m_blRemainTimeRoutine;

    private Routine? m_coRemainTime;
    private Routine? m_coManagementPause;
    private Routine? m_coRefreshPause;

    public int SelectMapID => m_nSelectMapID;
    public SiegeWarfareInfo? SelectWarfareInfo => m_selectWarfareInfo;
    public SiegeWarfareInfo? GetSelectSiegeWarSlotInfo => m_selectWarfareInfo;
    public CUISiegeWarMSManagementPopup? SiegeWarMSManagementPopup => m_cManagementPopup.IfAlive;

    private static CNetData Data => HudContext.Data;
    private static long Now => GameTimer.GetServerTime();

    public override void UIInitial()
    {
        // A second run would add the button handlers twice, and one press would then send two
        // requests.
        if (m_bUIInitial)
            return;

        m_nUID = (UI_UID)(int)CUISiegeWarWindow.EGroupView.E_MercenarySoldierView;
        m_cSiegeWarWindow ??= WarWindows.Manager?.GetWindow<CUISiegeWarWindow>(UI_UID.SiegeBattle);
        m_btnRefresh.Clicked.Add(Refresh);
        m_btnManagement.Clicked.Add(AskManagement);
        // Stays hidden until SetSelectSiegeDomainInfo has recruitment data to judge the player's
        // rights by.
        m_btnManagement.Node.SetActive(false);
        base.UIInitial();
    }

    public override void Open()
    {
        // Shown first, so that the rows are made before they are filled.
        base.Open();
        m_listViewSiegeDomainInfo.ReleaseAllObject();
        // A countdown from an earlier opening would go on writing to the labels that are emptied
        // below.
        StopRemainTime();
        var castles = Data.ListSiegeWarfareInfo;
        if (castles.Count > 0)
        {
            m_selectWarfareInfo = castles[0];
            var rows = new List<CUISiegeWarMSSiegeDomainSlot>();
            foreach (var castle in castles)
            {
                var row = m_listViewSiegeDomainInfo.AddObject().FindComponent<CUISiegeWarMSSiegeDomainSlot>();
                if (row is null)
                    continue;

                // One castle is selected at a time.
                row.mainView = this;
                row.m_tgSelect.Group = row.Node.FindAbove<ToggleGroup>();
                row.SetData(castle.m_nMapID);
                rows.Add(row);
            }
            // Selected only after the loop, when all rows are in the list and know their view: the
            // toggle calls SelectDomainSlot at once, and that looks up the row's position. Without
            // castles no row is selected and nothing is requested.
            rows.FirstOrDefault()?.SetSelect(true);
        }

        m_txtTitleRemainTime.Text = "";
        m_txtBidRemainTime.Text = "";
    }

    public void SelectDomainSlot(int mapId, CUISiegeWarMSSiegeDomainSlot row)
    {
        m_nSelectMapID = mapId;
        // The row's position serves as the index into ListSiegeWarfareInfo, so rows must stand in
        // the order of that list. A row that is not found gives -1 and leaves the selected siege
        // entry as it was.
        m_nCurrentSelectToggle = m_listViewSiegeDomainInfo
            .Entries<CUISiegeWarMSSiegeDomainSlot>()
            .ToList()
            .IndexOf(row);
        if (m_nCurrentSelectToggle >= 0 && m_nCurrentSelectToggle < Data.ListSiegeWarfareInfo.Count)
            m_selectWarfareInfo = Data.ListSiegeWarfareInfo[m_nCurrentSelectToggle];
        CNetHandler.s_Instance.cs_siege_mercenary_recruit_list_req(mapId);
    }

    /// <summary>The bid view's castle, shown here without changing the selected siege entry.</summary>
    public void SelectDomain(int mapId, int rowIndex)
    {
        m_nSelectMapID = mapId;
        m_nCurrentSelectToggle = rowIndex;
        CNetHandler.s_Instance.cs_siege_mercenary_recruit_list_req(mapId);
    }

    /// <summary>The castle's fighting guilds, as its recruitment answer has just stored them.</summary>
    public void SetSelectSiegeDomainInfo(int mapId)
    {
        if (!Data.DicSiegeWarMercenaryRecruitmentInfo.TryGetValue(mapId, out var info))
            return;

        // The old rows go first, so an answer that arrives again replaces the guilds and does not
        // append them.
        m_listViewAttackGuild.ReleaseAllObject();
        SetRemainTime(info);
        ShowState(info);
        if (info.m_eSiegeWarState is e_End_Bid or e_Start)
            AddGuildRows(info);

        // Shown after ShowState has decided whether it can be pressed.
        m_btnManagement.Node.SetActive(true);
        // The castle's own row counts the recruiting guilds from the same data, so it is brought
        // up to date here.
        m_listViewSiegeDomainInfo
            .Entries<CUISiegeWarMSSiegeDomainSlot>()
            .FirstOrDefault(row => row.MapID == m_nSelectMapID)
            ?.UpdateInfo();
    }

    private void AddGuildRows(CSiegeWarMercenaryRecruitmentInfo info)
    {
        foreach (var entry in info.m_listSiegeWarRecruitment)
        {
            var row = m_listViewAttackGuild.AddObject().FindComponent<CUISiegeWarMSAttackGuildSlot>();
            if (row is null)
                continue;

            row.mainView = this;
            row.SetData(info.m_eSiegeWarState, info.m_nSiegeWarMapIdx, entry);
        }
    }

    /// <summary>The guild list, its cover and the two buttons by the castle's stage.</summary>
    private void ShowState(CSiegeWarMercenaryRecruitmentInfo info)
    {
        // Read from the single current recruitment info, not from the castle's own entry. Unless
        // that one is at e_Start, the cover stays over the guild list even while the list is
        // shown.
        bool lastStarted = Data.SiegeWarMercenaryRecruitmentInfo.m_eSiegeWarState == e_Start;
        switch (info.m_eSiegeWarState)
        {
            case e_End_Bid:
                ShowGuilds(true, !lastStarted);
                SetManagementButton(false);
                CGameUtility.SetButtonActive(m_btnRefresh, false);
                break;
            case e_Start:
                ShowGuilds(true, !lastStarted);
                SetManagementButton(info);
                SetRefreshButton();
                break;
            case e_Going_Bid:
                ShowGuilds(false, true);
                SetManagementButton(false);
                CGameUtility.SetButtonActive(m_btnRefresh, false);
                break;
            case e_None:
                ShowGuilds(false, true);
                // e_None occurs on both sides of the siege. Before the start time there is nothing
                // to manage; from then on the master may open the button again, under the usual
                // checks.
                if (Now < info.m_lSiegeWarStartTime)
                    SetManagementButton(false);
                else
                    SetManagementButton(info);
                CGameUtility.SetButtonActive(m_btnRefresh, false);
                break;
        }
    }

    private void ShowGuilds(bool shown, bool covered)
    {
        m_listViewAttackGuild.Node.SetActive(shown);
        m_goMaskingNotTimeGuide.SetActive(covered);
        if (!shown)
            m_txtTitleRemainTime.Text = "";
    }

    /// <summary>Only the master of a guild of the castle manages its mercenaries, and not more often than the pause.</summary>
    private void SetManagementButton(CSiegeWarMercenaryRecruitmentInfo info)
    {
        bool listed = info.m_listSiegeWarRecruitment.Exists(entry =>
            entry.m_nGuildUID == Data.m_GuildMyData.m_nGuildUID
        );
        bool isMaster = Data.m_GuildMyData.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;
        if (!listed || !isMaster)
        {
            SetManagementButton(false);
            return;
        }

        // With a press at 100 and now at 104 this gives 100 + 10 - 104 = 6 seconds still to rest.
        // Zero or less enables the button at once.
        long rest = SiegeWarWindowHelper.MercenarySoldierInfoRequestTime + RequestPause - Now;
        if (rest <= 0)
        {
            SetManagementButton(true);
            return;
        }

        // Must come before the new wait starts, because this call stops whichever wait
        // m_coManagementPause holds.
        SetManagementButton(false);
        m_coManagementPause = Run(EnableLater(m_btnManagement, rest));
    }

    private void SetManagementButton(bool enabled)
    {
        // A pending wait would otherwise enable the button after it has been disabled for another
        // reason.
        m_coManagementPause?.Stop();
        m_coManagementPause = null;
        CGameUtility.SetButtonActive(m_btnManagement, enabled);
    }

    private void SetRefreshButton()
    {
        long rest = SiegeWarWindowHelper.MercenarySoldierViewRefreshTime + RequestPause - Now;
        // Starts no wait of its own; the one begun by Refresh enables the button when the rest is
        // over.
        CGameUtility.SetButtonActive(m_btnRefresh, rest <= 0);
    }

    private static IEnumerator EnableLater(UIButton button, long seconds)
    {
        yield return Wait.Seconds(seconds);
        CGameUtility.SetButtonActive(button, true);
    }

    /// <summary>
    /// Updates the guild's row in place, without rebuilding the list. When no row has that guild
    /// id, nothing happens.
    /// </summary>
    public void UpdateMercearySoliderApplyState(CUISiegeWarMSAttackGuildSlot.E_ApplyState eState, int nGuildUID) =>
        m_listViewAttackGuild
            .Entries<CUISiegeWarMSAttackGuildSlot>()
            .FirstOrDefault(row => row.GuildUID == nGuildUID)
            ?.SetApplyState(eState, true);

    private void Refresh()
    {
        if (m_selectWarfareInfo is not { } castle)
            return;

        // Stored before the request goes out, so that the answer, which runs SetRefreshButton,
        // finds the rest already begun and does not enable the button.
        SiegeWarWindowHelper.MercenarySoldierViewRefreshTime = Now;
        CGameUtility.SetButtonActive(m_btnRefresh, false);
        CNetHandler.s_Instance.cs_siege_mercenary_recruit_list_req(castle.m_nMapID);
        m_coRefreshPause?.Stop();
        m_coRefreshPause = Run(EnableLater(m_btnRefresh, RequestPause));
    }

    /// <summary>Before and during the siege the list of applicants; after it, what each mercenary did.</summary>
    private void AskManagement()
    {
        if (m_selectWarfareInfo is not { } castle)
            return;

        // SetManagementButton reads this time whenever the castle's state is shown, so a rebuilt
        // tab keeps the rest.
        SiegeWarWindowHelper.MercenarySoldierInfoRequestTime = Now;
        if (castle.m_eSiegeWarfareProcessState != ESiegeWarfareProcessState.e_None)
            CNetHandler.s_Instance.cs_siege_mercenary_list_req(castle.m_nMapID);
        else
            CNetHandler.s_Instance.cs_siege_mercenary_contribution_list_req(m_nSelectMapID, (int)Data.GetGuildUID());
        // Disables the button and stops the earlier wait first; in the other order it would stop
        // the wait just started.
        SetManagementButton(false);
        m_coManagementPause = Run(EnableLater(m_btnManagement, RequestPause));
    }

    public void OpenManagementPopupRecruitmentInfo()
    {
        // A visible popup only reloads its list, so the answer to a repeated request does not set
        // it up afresh.
        if (WarWindows.Hiring is { } shown && shown.IsVisible())
        {
            shown.RefreshList();
            return;
        }

        m_cManagementPopup = WarWindows.OpenHiring();
        // Without a selected siege entry the popup is given e_None.
        var state = m_selectWarfareInfo?.m_eSiegeWarfareProcessState ?? ESiegeWarfareProcessState.e_None;
        m_cManagementPopup?.SetDataRecruitmentBase(state, m_nSelectMapID);
    }

    public void OpenManagementPopupRewardInfo()
    {
        // Uses the existing popup if there is one, visible or not, and sets the reward data on it
        // in either case.
        m_cManagementPopup = WarWindows.Hiring ?? WarWindows.OpenHiring();
        m_cManagementPopup?.SetDataRewardBase(m_nSelectMapID);
    }

    public void RefreshManagementPopup() => SiegeWarMSManagementPopup?.RefreshList();

    public void SetMerceanryRecruitmentSettingInfo()
    {
        SiegeWarMSManagementPopup?.OpenRecruitmentPopup();
        // The popup held here and the one WarWindows knows may be different objects. The
        // comparison reaches both without opening the recruitment popup twice on the same one.
        if (WarWindows.Hiring is { } open && open != SiegeWarMSManagementPopup)
            open.OpenRecruitmentPopup();
    }
}
