/*
 * Finds the guild's windows and views for the message handlers, which update what is there and
 * skip what is not through null-conditional calls. Window asks for a guild window that exists,
 * Shown for one that is visible, and the extension properties then pick a single view out of it by
 * its ID. The remaining methods close windows or redraw badges after the guild or its relations
 * have changed.
 */
namespace Qel;

/// <summary>The windows and views that follow guild messages. Each lookup gives null while there is none.</summary>
internal static class GuildWindows
{
    /// <summary>
    /// These numbers go to GetView and are compared with m_nSelectViewID, so they have to agree
    /// with the window's own numbering. The sequence has no 8.
    /// </summary>
    public const int ListViewID = 1;
    public const int RequestsViewID = 2;
    public const int CreateViewID = 3;
    public const int InfoViewID = 4;
    public const int MembersViewID = 5;
    public const int RelationsViewID = 6;
    public const int RankingViewID = 7;
    public const int AuctionViewID = 9;
    public const int ManagementViewID = 10;
    public const int TaxViewID = 11;
    public const int GiftsViewID = 12;

    public static CUIGuild_New? Window => ItemWindows.Existing<CUIGuild_New>(UI_UID.Guild);
    public static CUIGuild_New? Shown => ItemWindows.Visible<CUIGuild_New>(UI_UID.Guild);
    public static CUIGuildRaceWindow? Race => ItemWindows.Existing<CUIGuildRaceWindow>(UI_UID.GuildRaceWindow);
    public static CUIGuildMission? Missions => ItemWindows.Visible<CUIGuildMission>(UI_UID.GuildMission);
    public static CUIQuickMenu? QuickMenu => Hud.Main?.UIQuickMenu;

    /// <summary>The window of all the guild's relations, while it is up.</summary>
    public static CUIGuildRelationView? RelationWindow =>
        Shown?.m_UIGuildRelationView is { } window && window.IsVisible() ? window : null;

    /// <summary>
    /// Both the guild window and the view inside it must be visible; otherwise this gives null.
    /// </summary>
    public static CUIGuildAllianceEnemyView? ShownRelations =>
        Shown?.Relations is { } view && view.IsVisible() ? view : null;

    /// <summary>
    /// Guilds and Requests are views of the same class, so only the ID tells them apart. GetView
    /// may give null, which callers meet with a null-conditional call.
    /// </summary>
    extension(CUIGuild_New window)
    {
        public CUIGuildListView_New? Guilds => window.GetView<CUIGuildListView_New>(ListViewID);
        public CUIGuildListView_New? Requests => window.GetView<CUIGuildListView_New>(RequestsViewID);
        public CUIGuildCreateView_New? Create => window.GetView<CUIGuildCreateView_New>(CreateViewID);
        public CUIGuildInfoView? Info => window.GetView<CUIGuildInfoView>(InfoViewID);
        public CUIGuildMemberListView? Members => window.GetView<CUIGuildMemberListView>(MembersViewID);
        public CUIGuildAllianceEnemyView? Relations => window.GetView<CUIGuildAllianceEnemyView>(RelationsViewID);
        public CUIGuildRankingView_New? Ranking => window.GetView<CUIGuildRankingView_New>(RankingViewID);
        public CUIGuildAuctionView? Auction => window.GetView<CUIGuildAuctionView>(AuctionViewID);
        public CUIGuildManagementView? Management => window.GetView<CUIGuildManagementView>(ManagementViewID);
        public CUIGuildDomainTaxDistributionView? Tax => window.GetView<CUIGuildDomainTaxDistributionView>(TaxViewID);
        public CUIGuildRewardView? Gifts => window.GetView<CUIGuildRewardView>(GiftsViewID);
    }

    /// <summary>The guild window, if this is its selected view.</summary>
    public static CUIGuild_New? Selecting(int viewID) =>
        Window is { } window && window.m_nSelectViewID == viewID ? window : null;

    public static void CloseIfShown()
    {
        if (Shown is not null)
            CUIManager.s_Instance.CloseWindow(UI_UID.Guild);
    }

    /// <summary>Colours the guild badges over the other players anew.</summary>
    public static void RefreshGuildBadges()
    {
        // Without an instance there is no player list to walk, so there is nothing to redraw.
        if (!CResManager.HasInstance)
            return;

        List<CObjectBase> players = [];
        CResManager.s_Instance.GetPlayerList(players, false, eGuildRelation: CHudGuild.EGuildRelation.None);
        foreach (var player in players.OfType<CActorPlayer>())
        {
            // Passes over the local player, players without a guild and those whose data is
            // missing. The UID handed on is the one already in the record: only the badge is set
            // again, under the relations that hold now.
            if (player is { IsMyPlayer: false, IsGuild: true, EnterPlayer.PlayerData: { } record })
                player.HudUnitManager?.SetGuild(record.m_nGuildUID);
        }
    }

    /// <summary>
    /// Asks for windows that exist rather than visible ones, so a hidden one is closed too.
    /// TakeMembership calls this when the guild has lost its castle.
    /// </summary>
    public static void CloseWarWindows()
    {
        foreach (var uid in new[] { UI_UID.SiegeBattle, UI_UID.DomainBattle, UI_UID.SiegeWarNonBattleMapPopup })
            ItemWindows.Existing<CUIWindow>(uid)?.Close();
    }
}
