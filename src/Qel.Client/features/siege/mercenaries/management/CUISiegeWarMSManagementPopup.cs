/*
 * Shows the guild master one castle's mercenaries and sends the requests that refresh the list or
 * fetch the hiring terms. UIInitial wires the buttons and list callbacks; SetDataRecruitmentBase
 * or SetDataRewardBase then sets the castle and picks the panel. On the recruitment path
 * SetMercenarySlotData turns the data in HudContext into rows, which the list view fetches by
 * index; on the results path the callback reads the data's own list. RefreshList and FlipFilter
 * rebuild the rows under the current filter. The requests carry m_nMapId, so one of the two
 * SetData methods must run before a button is clicked.
 */
using System.Collections;
using static Qel.CNetData;
using static Qel.CNetData.ESiegeWarfareProcessState;
using static Qel.CSiegeWarMercenarySlotData;

namespace Qel;

/// <summary>
/// The guild master's mercenaries for one castle: before and during the siege the applicants and the hired, with
/// the way to the recruitment's terms; after it, what each mercenary did and earned.
/// </summary>
public sealed class CUISiegeWarMSManagementPopup : CUIPopup
{
    /// <summary>How long the refresh buttons rest after a request.</summary>
    private const int RequestPause = 10;

    /// <summary>
    /// The numbers are positions in m_listObject: e_Result is 2, so it shows the third panel.
    /// Reordering either side alone would show the wrong one.
    /// </summary>
    public enum E_ActivationObject
    {
        e_NoJoinRequest,
        e_BeingRecruitment,
        e_Result,
        e_Max,
    }

    public enum E_InitListSlot
    {
        e_AllType,
        e_ApplicantType,
    }

    public UIButton m_btnClose;
    public List<SceneObject> m_listObject = [];
    public Label m_txtLockGuideMsg;
    public UIButton m_btnRefreshNoRequest;
    public UIButton m_btnRefreshLiveRequest;
    public CUIScrollViewBaseUint m_listViewMercenarySoldier;
    public List<SceneObject> m_listGoRecruitmentTag = [];
    public CUIScrollViewBaseUint m_listViewRewardMercenarySoldier;
    public UIButton m_btnShowApplicant;
    public Image m_imgShowApplicant;
    public Label m_txtMercenarySoldierCount;
    public UIButton m_btnRecruitment;
    public SceneObject m_goApplicant;
    public CUISiegeWarMSRecruitmentPopup? m_cRecruitmentPopup;

    /// <summary>The expel question that the rows share.</summary>
    public CUISiegeWarAskMSKickOutPopup? m_cKickOutPopup;
    /// <summary>
    /// Set by both SetData methods and sent with the requests for the list and for the terms.
    /// </summary>
    public int m_nMapId;
    /// <summary>
    /// The rows behind the recruitment list, in display order. The view knows an index and a count,
    /// so it must be told the new count after a rebuild.
    /// </summary>
    public readonly List<CSiegeWarMercenarySlotData> m_listSiegeWarMercenarySlotData = [];

    private Routine? m_coRefreshPause;

    public CUISiegeWarMSRecruitmentPopup? SiegeWarMSRecruitmentPopup => m_cRecruitmentPopup.IfAlive;
    public int SiegeMapID => m_nMapId;

    private static CNetData Data => HudContext.Data;
    private static CSiegeWarMercenaryList Mercenaries => Data.SiegeWarMercenaryList;
    private static long Now => GameTimer.GetServerTime();

    public override void UIInitial()
    {
        // Without this guard a second call would add the click handlers again, and one click would
        // send two requests.
        if (m_bUIInitial)
            return;

        m_nUID = UI_UID.SiegeMercenaryManagementPopup;
        m_listViewMercenarySoldier.OnGetItem = OnGetItemMercenarySoldierInfo;
        m_listViewRewardMercenarySoldier.OnGetItem = OnGetItemRewardMercenarySoldier;
        m_btnClose.Clicked.Add(Close);
        m_btnRefreshNoRequest.Clicked.Add(() => Refresh(m_btnRefreshNoRequest));
        m_btnRefreshLiveRequest.Clicked.Add(() => Refresh(m_btnRefreshLiveRequest));
        // The click asks the server for the saved terms and opens nothing itself; the popup comes
        // up through OpenRecruitmentPopup.
        m_btnRecruitment.Clicked.Add(() => CNetHandler.s_Instance.cs_siege_mercenary_recruit_setting_req(m_nMapId));
        m_btnShowApplicant.Clicked.Add(FlipFilter);
        m_listObject.ForEach(panel => panel.SetActive(false));
        m_imgShowApplicant.Node.SetActive(false);
        base.UIInitial();
    }

    public override void Open()
    {
        UISignal.SetSignal(UISignal.ESignalType.Tap_SiegeWarMercenaryManagement, false);
        // The refresh buttons stay hidden from here until SetDataRecruitmentBase shows them; the
        // results path leaves them hidden.
        m_btnRefreshNoRequest.Node.SetActive(false);
        m_btnRefreshLiveRequest.Node.SetActive(false);
        base.Open();
    }

    /// <summary>
    /// The tick image is the filter's one and only state, so hiding the image also switches the
    /// filter off.
    /// </summary>
    private bool IsFiltered => m_imgShowApplicant.Node.IsActive;

    /// <summary>
    /// An index outside the rows gives null, which the slot ignores.
    /// </summary>
    public CBaseScrollItem? OnGetItemMercenarySoldierInfo(int index) =>
        index >= 0 && index < m_listSiegeWarMercenarySlotData.Count ? m_listSiegeWarMercenarySlotData[index] : null;

    public CBaseScrollItem? OnGetItemRewardMercenarySoldier(int index) =>
        Data.ListSiegeWarMercenaryContributonReward.ElementAtOrDefault(index);

    /// <summary>Applicants first, then the hired, each by battle power from the highest down.</summary>
    private void SetMercenarySlotData(bool all)
    {
        // The player's guild is looked up among the siege's recruitments; with no entry there, the
        // team falls back to 0.
        var own = Data.GetGuildUID();
        int team = Data.SiegeWarMercenaryRecruitmentInfo.m_listSiegeWarRecruitment.Find(entry =>
            entry.m_nGuildUID == own
        )?.m_byTeamIdx
            ?? 0;

        m_listSiegeWarMercenarySlotData.Clear();
        var applicants = Mercenaries.ListSiegeWarMercenaryApplicantData;
        // Sorts the shared data list in place, not a copy. Applicants of 300 and 900 with a hired
        // mercenary of 1200 give the rows 900, 300, 1200, since the two groups are never mixed.
        // Equal powers may come out in any order.
        applicants.Sort((a, b) => b.m_nBattlePower.CompareTo(a.m_nBattlePower));
        foreach (var applicant in applicants)
            AddRow(E_MernecaryDataType.e_Applicnat, team).m_sApplicnatData.SetData(applicant);

        if (all)
        {
            var hired = Mercenaries.ListSiegeWarEmployementData;
            hired.Sort((a, b) => b.m_nBattlePower.CompareTo(a.m_nBattlePower));
            foreach (var mercenary in hired)
                AddRow(E_MernecaryDataType.e_Employement, team).m_sEmployementData.SetData(mercenary);
        }
        m_listViewMercenarySoldier.SetListItems(m_listSiegeWarMercenarySlotData.Count);
    }

    /// <summary>
    /// Returns the row already stored in the list, so the caller's SetData fills that same object.
    /// </summary>
    private CSiegeWarMercenarySlotData AddRow(E_MernecaryDataType type, int team)
    {
        var row = new CSiegeWarMercenarySlotData { m_eMernecaryDataType = type, m_nTeam = team };
        m_listSiegeWarMercenarySlotData.Add(row);
        return row;
    }

    public void SetDataRecruitmentBase(ESiegeWarfareProcessState state, int mapId)
    {
        // Switches the filter off, to agree with the unfiltered rows built two steps below.
        m_imgShowApplicant.Node.SetActive(false);
        m_listViewMercenarySoldier.SetListItems(0);
        SetMercenarySlotData(true);
        m_nMapId = mapId;

        // With no siege under way there is nobody to hire: the guide text takes the list's place,
        // and the refresh and filter buttons are disabled.
        if (state == e_None)
        {
            SetActivationObject(E_ActivationObject.e_NoJoinRequest, true);
            m_txtLockGuideMsg.Text = CLocalization.GetValue("Text_GuideNotMSRecruitment");
            CGameUtility.SetButtonActive(m_btnRefreshNoRequest, false);
            CGameUtility.SetButtonActive(m_btnRefreshLiveRequest, false);
            CGameUtility.SetButtonActive(m_btnShowApplicant, false);
        }
        else if (state is e_Bid_End or e_WarStart)
        {
            // Applies what is left of the pause, so closing and reopening the popup does not get
            // round it.
            PauseRefresh();
            m_listGoRecruitmentTag.ForEach(tag => tag.SetActive(Mercenaries.m_blRecruit));
            bool hasRows = m_listSiegeWarMercenarySlotData.Count > 0;
            // With no rows there is nothing to filter, so the filter button is disabled and the
            // guide panel is chosen below.
            CGameUtility.SetButtonActive(m_btnShowApplicant, hasRows);
            if (!hasRows)
                ShowGuide();
            UpdateMercenaryCount();
            SetActivationObject(
                hasRows ? E_ActivationObject.e_BeingRecruitment : E_ActivationObject.e_NoJoinRequest,
                true
            );
        }

        m_btnRefreshNoRequest.Node.SetActive(true);
        m_btnRefreshLiveRequest.Node.SetActive(true);
        m_goApplicant.SetActive(true);
    }

    /// <summary>Both refresh buttons rest until the pause after the last request is over.</summary>
    private void PauseRefresh()
    {
        // An earlier wait has to be stopped first, or it would end on its own time and switch the
        // buttons on during the new pause.
        m_coRefreshPause?.Stop();
        // With a request at 100 and the time now 104, the rest is 100 + 10 - 104 = 6 seconds. From
        // 110 on it is zero or less, and the buttons are enabled at once.
        long rest = SiegeWarWindowHelper.MercenarySoldierInfoRequestTime + RequestPause - Now;
        if (rest <= 0)
        {
            SetRefreshButtons(true);
            return;
        }

        SetRefreshButtons(false);
        m_coRefreshPause = Run(AfterPause(rest));
    }

    private IEnumerator AfterPause(long seconds)
    {
        yield return Wait.Seconds(seconds);
        // The recruitment flag is read after the wait, not before it, so a recruitment that ended
        // meanwhile leaves the buttons off.
        SetRefreshButtons(Mercenaries.m_blRecruit);
    }

    private void SetRefreshButtons(bool enabled)
    {
        CGameUtility.SetButtonActive(m_btnRefreshNoRequest, enabled);
        CGameUtility.SetButtonActive(m_btnRefreshLiveRequest, enabled);
    }

    /// <summary>
    /// Tells apart the two reasons for an empty list: a recruitment is running but nobody has
    /// joined, or there is no recruitment.
    /// </summary>
    private void ShowGuide()
    {
        m_txtLockGuideMsg.Text = CLocalization.GetValue(
            Mercenaries.m_blRecruit ? "Text_GuideNoMSJoin" : "Text_GuideNotMSRecruitment"
        );
        m_imgShowApplicant.Node.SetActive(false);
    }

    /// <summary>
    /// Rebuilds the rows from the current data and keeps the filter as the player left it, unlike
    /// SetDataRecruitmentBase, which clears it.
    /// </summary>
    public void RefreshList() => InitListView(IsFiltered ? E_InitListSlot.e_ApplicantType : E_InitListSlot.e_AllType);

    private void InitListView(E_InitListSlot type)
    {
        m_listViewMercenarySoldier.SetListItems(0);
        SetMercenarySlotData(type != E_InitListSlot.e_ApplicantType);
        UpdateMercenaryCount();
        // Rows are counted after the filter, so a filtered list without applicants also leads to
        // the guide panel.
        if (m_listSiegeWarMercenarySlotData.Count > 0)
        {
            SetActivationObject(E_ActivationObject.e_BeingRecruitment, true);
            return;
        }

        m_txtLockGuideMsg.Text = CLocalization.GetValue(
            Mercenaries.m_blRecruit ? "Text_GuideNoMSJoin" : "Text_GuideNotMSRecruitment"
        );
        SetActivationObject(E_ActivationObject.e_NoJoinRequest, true);
    }

    /// <summary>
    /// Shows the panel at the enum's position and hides the others, so two panels are never left on
    /// together. The flag enables the way to the terms, which the results path turns off.
    /// </summary>
    private void SetActivationObject(E_ActivationObject panel, bool recruitmentEnabled)
    {
        CGameUtility.SetButtonActive(m_btnRecruitment, recruitmentEnabled);
        foreach (var (index, shown) in m_listObject.Index())
            shown.SetActive(index == (int)panel);
    }

    public void SetDataRewardBase(int mapId)
    {
        m_nMapId = mapId;
        CGameUtility.SetButtonActive(m_btnRefreshNoRequest, false);
        CGameUtility.SetButtonActive(m_btnShowApplicant, false);
        m_imgShowApplicant.Node.SetActive(false);
        m_listGoRecruitmentTag.ForEach(tag => tag.SetActive(false));
        m_listViewRewardMercenarySoldier.SetListItems(0);

        var results = Data.ListSiegeWarMercenaryContributonReward;
        // Without results the guide panel is shown, and the method leaves before the result list
        // is filled.
        if (results.Count == 0)
        {
            m_txtLockGuideMsg.Text = CLocalization.GetValue("Text_GuideNotMSRecruitment");
            SetActivationObject(E_ActivationObject.e_NoJoinRequest, false);
            UpdateMercenaryCount();
            m_goApplicant.SetActive(true);
            return;
        }

        // Sorted in place, highest contribution first. OnGetItemRewardMercenarySoldier reads this
        // same list by index, so the sort must come before the view gets its count.
        results.Sort((a, b) => b.m_nContribution.CompareTo(a.m_nContribution));
        m_listViewRewardMercenarySoldier.SetListItems(results.Count);
        SetActivationObject(E_ActivationObject.e_Result, false);
        // The number comes from the data here, because this path does not build the rows that
        // UpdateMercenaryCount counts.
        m_txtMercenarySoldierCount.Text = Count(Mercenaries.m_byCurMercenaryCnt);
        m_goApplicant.SetActive(false);
    }

    private void UpdateMercenaryCount() =>
        m_txtMercenarySoldierCount.Text = Count(m_listSiegeWarMercenarySlotData.Count);

    /// <summary>A number of mercenaries against the most the guild may hire.</summary>
    private static string Count(int shown) => string.Format("{0}/{1}", shown, Mercenaries.m_byMaxMercenaryCnt);

    public void OpenRecruitmentPopup()
    {
        if (m_cRecruitmentPopup is not { } popup)
            return;

        // Open comes before SetData, because the recruitment popup's Open resets its terms to the
        // table's least ones and would wipe out the guild's saved ones.
        if (!popup.IsVisible())
            popup.Open();
        popup.SetData(m_nMapId);
    }

    /// <summary>
    /// Only the clicked button is switched off, then on again with RequestPause handed along as its
    /// delay. The castle's list is requested in between.
    /// </summary>
    private void Refresh(UIButton button)
    {
        CGameUtility.SetButtonActive(button, false);
        SiegeWarWindowHelper.MercenarySoldierViewRefreshTime = Now;
        CNetHandler.s_Instance.cs_siege_mercenary_list_req(m_nMapId);
        CGameUtility.SetButtonActive(button, true, RequestPause);
    }

    private void FlipFilter()
    {
        m_imgShowApplicant.Node.SetActive(!IsFiltered);
        // IsFiltered is read after the flip above, so it already gives the new state: a tick that
        // has just appeared drops the hired from the list.
        InitListView(IsFiltered ? E_InitListSlot.e_ApplicantType : E_InitListSlot.e_AllType);
    }
}
