using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The guild window. A player without a guild finds, joins or founds one here; a member sees the guild's own pages.
/// The guild messages reach the open pages through it.
/// </summary>
public sealed partial class CUIGuild_New : CUIGroupWindow
{
    public const int GUILD_VIEW_LIST_COUNT = 5;

    // Bit n set: tab n opens on an occupy-war or monarch-war map (1, 2, 3, 4, 5, 7 and 10).
    private const int WarMapTabs = 0x4BE;
    private const int LastWarMapTab = 10;

    private static readonly ETap[] s_GuildlessTabs = [ETap.GuildList, ETap.GuildJoinList, ETap.GuildCreate];
    private static readonly ETap[] s_MemberTabs = [ETap.GuildInfo, ETap.GuildMemberList];
    private static readonly ETap[] s_NormalMapTabs =
    [
        ETap.GuildAllianceEnemyList,
        ETap.GuildAuction,
        ETap.GuildDomainTax,
        ETap.GuildReward,
    ];

    private static CUIGuild_New? s_Inst;

    /// <summary>Every relation of the guild in one list, opened from the relations page.</summary>
    public CUIGuildRelationView m_UIGuildRelationView;

    /// <summary>
    /// The guild's gold in the title bar, shown with the gifts. The HUD's own counter that the gifts bind to it lies
    /// under this window.
    /// </summary>
    public SceneObject m_goGuildFund;

    public enum ETap
    {
        GuildList = 1,
        GuildJoinList = 2,
        GuildCreate = 3,
        GuildInfo = 4,
        GuildMemberList = 5,
        GuildAllianceEnemyList = 6,
        GuildRanking = 7,
        GuildDivision = 8,
        GuildAuction = 9,
        GuildManagement = 10,
        GuildDomainTax = 11,
        GuildReward = 12,
    }

    public static CUIGuild_New? s_Instance => s_Inst;

    public static bool HasInstance => s_Inst is not null;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        s_Inst = this;
        SetUID((int)UI_UID.Guild);
        m_blUseEscape = true;
        m_blCloseDestroy = true;
        base.UIInitial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(s_Inst, this))
            s_Inst = null;
    }

    public override void Open()
    {
        if (!HasData)
            return;

        Net.cs_guild_alliance_ask_list_req();
        SelectViewID = 0;
        if (Data.IsGuild())
            ChooseMemberTabs();
        else
            ChooseGuildlessTabs();
        base.Open();
    }

    private void ChooseMemberTabs()
    {
        ShowTabs(s_GuildlessTabs, false);
        SetTabButtonVisible((int)ETap.GuildDivision, false);
        ShowTabs(s_MemberTabs, true);
        SetTabButtonVisible((int)ETap.GuildRanking, true);
        bool isNormalMap = !OccupyWarHelper.IsOnTheOccupyWarIn() && !InMonarchWar && Map?.IsCrossWorldMap != true;
        ShowTabs(s_NormalMapTabs, isNormalMap);
        bool isMaster = Data.GuildMyData.m_byGuildUserPosition == (byte)GameDefine.EGuildUserPosition.GUP_MASTER;
        SetTabButtonVisible((int)ETap.GuildManagement, isMaster);
        SelectViewID = (int)ETap.GuildInfo;
    }

    private void ChooseGuildlessTabs()
    {
        foreach (var tab in Enum.GetValues<ETap>())
            SetTabButtonVisible((int)tab, s_GuildlessTabs.Contains(tab) || tab == ETap.GuildRanking);
        SelectViewID = (int)ETap.GuildList;
    }

    private void ShowTabs(ETap[] tabs, bool isShown)
    {
        foreach (var tab in tabs)
            SetTabButtonVisible((int)tab, isShown);
    }

    public override void OpenView(int uid)
    {
        if ((OccupyWarHelper.IsOnTheOccupyWarIn() || InMonarchWar) && !OpensOnWarMap(uid))
            return;

        base.OpenView(uid);
        m_goGuildFund.SetActive(uid == (int)ETap.GuildReward);
        if (uid != (int)ETap.GuildReward && ItemWindows.PlayerInfo is { } info)
        {
            info.m_propOther.Clear();
            info.m_propOther.SetActive(false);
        }
        CloseItemDetail();
    }

    private static bool OpensOnWarMap(int uid) => uid is >= 0 and <= LastWarMapTab && (WarMapTabs & (1 << uid)) != 0;

    /// <summary>Other windows open a tab of the guild window directly.</summary>
    public void ChangeTab(int tab) => OpenView(tab);

    /// <summary>Chooses the tab set anew, after the player joined or founded a guild while the window was open.</summary>
    public void ReOpen()
    {
        if (!IsVisible())
            return;

        ViewClear();
        Open();
    }

    public override void Close()
    {
        ViewClear();
        base.Close();
        Data.ClearGuildRankData();
        // Alliances and enemies chosen while the window was open change the colours over other players.
        GuildWindows.RefreshGuildBadges();
    }

    public override bool Escape()
    {
        if (ItemDetail is { } detail && detail.IsVisible())
        {
            detail.CloseItemInfoAll(true, true);
            return true;
        }
        return base.Escape();
    }

    /// <summary>The guild's join requests reach the request popup, and their count the information view.</summary>
    public void UpdateJoinStandbyList(List<CNetData.CGuildWaitPlayer> _list)
    {
        if (this.Info is not { } info)
            return;

        info.m_UIGuildRequestPopup.UpdateJoinStandbyList(_list);
        info.UpdateJoinStandby(info.m_UIGuildRequestPopup.Count);
    }

    public void RemoveJoinStandby(uint _nPlayerUID, bool isAccept)
    {
        if (Data.IsGuildMaster())
            Net.cs_guild_myinfo_req();
        if (this.Info is not { } info)
            return;

        var popup = info.m_UIGuildRequestPopup;
        popup.RemoveJoinStandby(_nPlayerUID, isAccept);
        info.UpdateJoinStandby(popup.Count);
        if (popup.Count == 0)
            UISignal.SetSignal(UISignal.ESignalType.Tap_GuildJoin, false);
    }

    /// <summary>While the upkeep is unpaid the gift tab cannot be pressed and shows its upkeep button.</summary>
    public void SetExpenseState(bool paid)
    {
        foreach (var tab in m_Toggles.Where(tab => tab.GroupViewID == GuildWindows.GiftsViewID))
            tab.SetExpenseState(paid);
    }

    private static CUIItemInfoWindow? ItemDetail => ItemWindows.Existing<CUIItemInfoWindow>(UI_UID.ItemInfo);

    private static void CloseItemDetail()
    {
        if (ItemDetail is { } detail && detail.IsVisible())
            detail.CloseItemInfoAll(true, true);
    }
}
