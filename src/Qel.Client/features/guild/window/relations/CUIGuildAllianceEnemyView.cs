/*
 * Runs the four tabs of the relations view and keeps their lists, counters and shared empty-list
 * message in step with Data.GuildMyData. A toggle leads through OnTabOn and SetVisibleTapView to
 * ChangeTapUpdateSlotData, which either draws from that data or sends a request whose result is
 * drawn by a separate method. Changes to allies and enemies are redrawn after a short wait, and a
 * newer call restarts that wait. UIInitial has to run first, because it connects the toggles and
 * creates the empty ally places.
 */
using System.Collections;
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// Tab 6 of the guild window: the guild's allies with their alliance-chat controls, the pending proposals of alliance,
/// its enemies and its members' open requests for revenge.
/// </summary>
public sealed partial class CUIGuildAllianceEnemyView : CUIGroupView
{
    private const float AllianceRefreshDelay = 0.3f;
    private const float EnemyRefreshDelay = 0.5f;
    private const float InviteInfoDelay = 0.5f;
    private const float RoomListDelay = 0.7f;

    public List<UIToggle> m_listToggleTap = [];
    public List<SceneObject> m_objTapView = [];
    public SceneObject m_goNoListMessage;
    public CUIListView m_listViewGuildAllance;
    public CUIListView m_listViewRequestAlliance;
    public CUIListView m_listViewGuildEnemy;
    public CUIListView m_listViewRevenge;
    public Label m_txtAllianceGuildCount;
    public Label m_txtRequestAllianceGuildSendCount;
    public Label m_txtRequestAllianceGuildReceiveCount;
    public Label m_txtEnemyGuildCount;
    public Label m_txtMyRevengeReqCount;
    public Label m_txtGuildRevengeReqCount;
    public UIButton m_btnInfoUnionChatting;
    public UIButton m_btnApplyAllianceGuild;
    public UIButton m_btnRequestAlliaceceGuild;
    public UIButton m_btnRegisterEnemyGuild;
    public UIButton m_btnOpenRevengeHistoryPopup;
    public SceneObject m_goAllianceGuildRequestTop;
    public CUIGuildUnionChatPopup m_cGuildUnionChatPoppup;
    public CUIGuildRevengeHistoryPopup m_cRevengeHistoryPopup;

    public EAllianceEnemyViewType m_eCurViewType;
    /// <summary>
    /// True from opening until the allies' toggle is first reported on; OnTabOn then clears it and
    /// asks for the invitations on later selections.
    /// </summary>
    public bool m_blOpen = true;

    /// <summary>
    /// Kept so that a new refresh can stop the one still waiting.
    /// </summary>
    private Routine? m_coAllianceRefresh;
    private Routine? m_coEnemyRefresh;

    /// <summary>
    /// The values double as positions in m_listToggleTap and m_objTapView, so their order must
    /// match both lists.
    /// </summary>
    public enum EAllianceEnemyViewType
    {
        e_AllianceGuild,
        e_RequestAllianceGuild,
        e_EnemyGuild,
        e_GuildRevenge,
        e_Max,
    }

    private static CNetData.CGuildMyData Guild => Data.GuildMyData;
    private static CGameTable.CGuildData Settings => CGameTable.GuildData;

    private IEnumerable<CUIGuildAllianceSlot> AllianceSlots => m_listViewGuildAllance.Entries<CUIGuildAllianceSlot>();

    public override void UIInitial()
    {
        // A second pass would connect the toggles twice and add another set of empty places.
        if (m_bUIInitial)
            return;

        SetUID(GuildWindows.RelationsViewID);
        base.UIInitial();
        foreach (var (index, toggle) in m_listToggleTap.Index())
        {
            var tab = (EAllianceEnemyViewType)index;
            toggle.Changed.Add(isOn =>
            {
                if (isOn)
                    OnTabOn(tab);
            });
        }
        // One empty place per possible ally; SetSlotData fills them later.
        for (int slot = 0; slot < Settings.Union_Max_Count; slot++)
            m_listViewGuildAllance.AddObject<CUIGuildAllianceSlot>().SetActiveGuildInfoEmpty(true);
        WireButtons();
        m_goNoListMessage.SetActive(false);
    }

    /// <summary>The alliance tab asks for the invitations, except on the selection that the opening itself makes.</summary>
    private void OnTabOn(EAllianceEnemyViewType tab)
    {
        SetVisibleTapView(tab);
        if (tab != EAllianceEnemyViewType.e_AllianceGuild)
            return;

        if (!m_blOpen)
            Net.cs_gac_invite_info_req();
        m_blOpen = false;
    }

    public override void Open()
    {
        base.Open();
        // Set before the toggles move, because switching the first one on runs OnTabOn, which
        // reads and clears the flag.
        m_blOpen = true;
        Net.cs_guild_detail_info_req();
        // Read before the loop, which switches the first toggle on and would hide the difference.
        // With no toggles this is false.
        bool wasOnAllies = m_listToggleTap.FirstOrDefault()?.IsOn == true;
        foreach (var (index, toggle) in m_listToggleTap.Index())
            toggle.IsOn = index == 0;
        // A tab that stays on raises no change, yet the page it shows is drawn anew.
        if (wasOnAllies)
            SetVisibleTapView(EAllianceEnemyViewType.e_AllianceGuild);
        m_listViewRequestAlliance.ReleaseAllObject();
        m_listViewGuildEnemy.ReleaseAllObject();
        m_listViewRevenge.ReleaseAllObject();
        // Both waits count from the opening, so the invitations are asked for at 0.5 s and the
        // room list at 0.7 s.
        After(InviteInfoDelay, Net.cs_gac_invite_info_req);
        After(RoomListDelay, Net.cs_gac_guild_list_req);
    }

    /// <summary>
    /// Closes one layer per call: the chat popup first, then whatever the history popup handles,
    /// and the base view when neither took the key.
    /// </summary>
    public override bool Escape()
    {
        if (m_cGuildUnionChatPoppup.IsVisible())
        {
            m_cGuildUnionChatPoppup.Close();
            return true;
        }
        return m_cRevengeHistoryPopup.IsEscape() || base.Escape();
    }

    /// <summary>
    /// Also called directly by Open, so it must not rely on a toggle having changed.
    /// </summary>
    public void SetVisibleTapView(EAllianceEnemyViewType tab)
    {
        m_eCurViewType = tab;
        bool isAsks = tab is EAllianceEnemyViewType.e_RequestAllianceGuild or EAllianceEnemyViewType.e_EnemyGuild;
        m_goAllianceGuildRequestTop.SetActive(isAsks);
        if (tab == EAllianceEnemyViewType.e_AllianceGuild)
            m_goNoListMessage.SetActive(false);
        if (tab == EAllianceEnemyViewType.e_GuildRevenge)
            UISignal.SetSignal(UISignal.ESignalType.Sub_GuildRevenge, false);
        // A page is matched by its position: e_EnemyGuild is 2, so the page at index 2 is shown
        // and the rest are hidden.
        foreach (var (index, page) in m_objTapView.Index())
            page.SetActive(index == (int)tab);
        ChangeTapUpdateSlotData(tab);
    }

    /// <summary>
    /// Allies and enemies are drawn at once from the local records. Proposals and revenge requests
    /// are asked for here and drawn later by UpdatRequestGuildAllianceView and SetListGuildRevenge.
    /// </summary>
    public void ChangeTapUpdateSlotData(EAllianceEnemyViewType tab)
    {
        switch (tab)
        {
            case EAllianceEnemyViewType.e_AllianceGuild:
                // Slots and records are paired by position and the pairing ends with the shorter
                // side: five slots and two records redraw the first two slots.
                foreach (var (slot, ally) in AllianceSlots.Zip(Guild.m_GuildAlliance.Values))
                    slot.SetSlotData(ally);
                // Cleared after the loop, because SetSlotData reads the flag to decide whether to
                // redraw the chat control as well.
                Data.AddDeleteAllianceGuild = false;
                break;
            case EAllianceEnemyViewType.e_RequestAllianceGuild:
                Net.cs_guild_alliance_ask_list_req();
                break;
            case EAllianceEnemyViewType.e_EnemyGuild:
                AddNewEnemies();
                break;
            case EAllianceEnemyViewType.e_GuildRevenge:
                Net.cs_guild_revenge_request_list_req();
                break;
        }
        // For proposals this counts the rows present now; the count is repeated once new rows are
        // in.
        UpdateGuildDataCount(tab);
    }

    /// <summary>
    /// Adds rows for enemies not shown yet and leaves existing rows alone, so returning to the tab
    /// makes no duplicates. RefreshEnemies empties the list first when all rows must be redrawn.
    /// </summary>
    private void AddNewEnemies()
    {
        var shown = m_listViewGuildEnemy.Entries<CUIGuildEnemySlot>().Select(slot => slot.GuildUID).ToHashSet();
        foreach (
            var enemy in Guild.m_GuildEnemy.Values.Where(enemy => enemy.IsFilled && !shown.Contains(enemy.m_nGuildUID))
        )
            m_listViewGuildEnemy.AddObject<CUIGuildEnemySlot>().SetSlotData(enemy);
    }

    /// <summary>
    /// Allies and enemies are counted from the guild's records, proposals from the rows on screen,
    /// so the proposal rows must be in place before the call. The revenge tab has no case because
    /// SetListGuildRevenge writes its own counters.
    /// </summary>
    public void UpdateGuildDataCount(EAllianceEnemyViewType tab)
    {
        switch (tab)
        {
            case EAllianceEnemyViewType.e_AllianceGuild:
                m_goNoListMessage.SetActive(false);
                // Records with guild 0 are unused places: five records, two of them 0, with a
                // limit of 5 give ": 3/5".
                int allies = Guild.m_GuildAlliance.Values.Count(ally => ally.m_nGuildUID != 0);
                m_txtAllianceGuildCount.Text = $": {allies}/{Settings.Union_Max_Count}";
                break;
            case EAllianceEnemyViewType.e_RequestAllianceGuild:
                var asks = m_listViewRequestAlliance.Entries<CUIGuildAllianceRequestSlot>().ToList();
                int sent = asks.Count(ask =>
                    ask.AllianceRequestType == E_AllianceRequestType.e_SendAllianceGuildRequest
                );
                int received = asks.Count(ask =>
                    ask.AllianceRequestType == E_AllianceRequestType.e_ReceiveAllianceGuildRequest
                );
                string cyan = CGameUtility.ColorToHexString(new Color(0, 1, 1, 1));
                m_txtRequestAllianceGuildSendCount.Text =
                    $" <color={cyan}>{sent}/{Settings.Guild_Request_Limit}</color>";
                m_txtRequestAllianceGuildReceiveCount.Text =
                    $" <color={cyan}>{received}/{Settings.Guild_Stand_Limit}</color>";
                // The message appears when both directions are empty; a single proposal either way
                // hides it.
                ShowNoList(sent == 0 && received == 0, "Text_NoGuildAllianceRequest");
                break;
            case EAllianceEnemyViewType.e_EnemyGuild:
                int enemies = Guild.m_GuildEnemy.Values.Count(enemy => enemy.IsFilled);
                m_txtEnemyGuildCount.Text = $":  {enemies}/{Settings.Hostile_Max_Count}";
                ShowNoList(enemies == 0, "Text_NoRegisterGuildEnemy");
                break;
        }
    }

    private void ShowNoList(bool isShown, string key)
    {
        m_goNoListMessage.SetActive(isShown);
        if (isShown)
            NoListText.Text = GetValue(key);
    }

    /// <summary>
    /// Needs a descendant named nonlist_text that carries a Label.
    /// </summary>
    private Label NoListText => m_goNoListMessage.Descendant("nonlist_text")!.Require<Label>();

    /// <summary>
    /// Calls in quick succession end in one redraw: with calls at 0 s and 0.2 s, the first wait is
    /// stopped and the list is rebuilt at 0.5 s.
    /// </summary>
    public void UpdateGuildAllianceInfo()
    {
        m_coAllianceRefresh?.Stop();
        m_coAllianceRefresh = Run(RefreshAllies());
    }

    /// <summary>
    /// Replaces the slots, empty ones included, with one slot per record; a record with guild 0
    /// becomes an empty place.
    /// </summary>
    private IEnumerator RefreshAllies()
    {
        yield return Wait.Seconds(AllianceRefreshDelay);
        m_listViewGuildAllance.ReleaseAllObject();
        foreach (var ally in Guild.m_GuildAlliance.Values)
            m_listViewGuildAllance.AddObject<CUIGuildAllianceSlot>().SetSlotData(ally);
        // The current tab is read after the wait, so the count belongs to the tab that is open by
        // then.
        UpdateGuildDataCount(m_eCurViewType);
        Data.AddDeleteAllianceGuild = false;
    }

    public void UpdateGuildEnemyInfo()
    {
        m_coEnemyRefresh?.Stop();
        m_coEnemyRefresh = Run(RefreshEnemies());
    }

    private IEnumerator RefreshEnemies()
    {
        yield return Wait.Seconds(EnemyRefreshDelay);
        // AddNewEnemies skips guilds that already have a row, so without this clearing, changed
        // records would keep their old texts.
        m_listViewGuildEnemy.ReleaseAllObject();
        ChangeTapUpdateSlotData(EAllianceEnemyViewType.e_EnemyGuild);
    }

    /// <summary>The pending proposals with their directions; a record without a guild, or shown already, is skipped.</summary>
    public void UpdatRequestGuildAllianceView(List<int>? _listApplyType)
    {
        // Emptied before the check below, so a null or empty type list leaves no stale proposals.
        m_listViewRequestAlliance.ReleaseAllObject();
        var asks = Guild.m_listApplyGuildAlliance;
        if (_listApplyType is { Count: > 0 } && asks.Count > 0)
        {
            var shown = new HashSet<uint>();
            // Direction and proposal belong together by position, so both lists must have the same
            // order; surplus entries on either side are ignored.
            foreach (var (ask, type) in asks.Zip(_listApplyType))
            {
                // Add returns false for a guild already seen, so the first entry wins: guilds 7,
                // 0, 7 give one row, with the first direction. It is tested last so that skipped
                // records are not marked as seen.
                if (ask.m_nGuildUID == 0 || ask.m_GuildName.Length == 0 || !shown.Add(ask.m_nGuildUID))
                    continue;

                var slot = m_listViewRequestAlliance.AddObject<CUIGuildAllianceRequestSlot>();
                slot.SetSlotData(ask, (E_AllianceRequestType)type);
            }
        }
        // Comes after the rows are added, since this tab's counters are taken from them.
        UpdateGuildDataCount(EAllianceEnemyViewType.e_RequestAllianceGuild);
    }

    /// <summary>True for the master; anyone else is told the function is not theirs.</summary>
    public bool IsCheckGuildMaster()
    {
        if (Guild.m_byGuildUserPosition == (byte)GameDefine.EGuildUserPosition.GUP_MASTER)
            return true;

        CNotice.Show(GetValue("Text_CantUseFunctionGuild"));
        return false;
    }
}
