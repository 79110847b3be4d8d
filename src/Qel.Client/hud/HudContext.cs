/*
 * Short static routes to the client's singletons, looked up again at each read, so no reference is
 * kept here. Data, Net and Windows hand over the instance untested, so a caller must know that it
 * exists; HasData answers that for Data. The nullable routes test HasInstance first and give null
 * instead.
 */
namespace Qel;

/// <summary>What the HUD's panels reach for. A nullable member is null while there is none.</summary>
internal static class HudContext
{
    public static bool HasData => CNetData.s_Instance is not null;

    public static CNetData Data => CNetData.s_Instance;

    public static CNetHandler Net => CNetHandler.s_Instance;

    public static CUIManager Windows => CUIManager.s_Instance;

    public static CActorMyPlayer? Me => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;

    public static CMapManager? Map => CMapManager.HasInstance ? CMapManager.s_Instance : null;

    public static CResManager? Res => CResManager.HasInstance ? CResManager.s_Instance : null;

    public static CQuestManager? Quests => CQuestManager.HasInstance ? CQuestManager.s_Instance : null;

    public static CUIPartyHUD? PartyHud => CUIPartyHUD.HasInstance ? CUIPartyHUD.s_Instance : null;

    /// <summary>
    /// Null without a map manager, and also when the table has no row for its MapID; IsKey is asked
    /// before GetValue for that reason.
    /// </summary>
    public static CGameTable.SMapData? MapRow =>
        Map is { } map && CGameTable.s_MapData.IsKey(map.MapID) ? CGameTable.s_MapData.GetValue(map.MapID) : null;

    public static bool InMonarchWar => MonarchWarManager.s_Instance.m_bMapIn;

    /// <summary>
    /// Reads Data unchecked, so it needs HasData to be true.
    /// </summary>
    public static bool InDomainOrSiegeWar => Data.DomainManager.m_bMapIn || Data.SiegeWarManager.m_bMapIn;

    public static bool IsMercenary => Data.SiegeWarMercenarySoldierManager.IsMercenary;

    public static void Toast(string key) => CNotice.Show(CLocalization.GetValue(key));

    public static void NoticeLog(string key) => CNotice.Log(CLocalization.GetValue(key));

    /// <summary>Tests a content switch, and tells the player if it is off.</summary>
    public static bool IsSwitchedOn(ContentDefine content) => ProjectSetting.IsOnContentDefine(content, true);

    /// <summary>
    /// Null as well when the window exists but is hidden.
    /// </summary>
    public static T? VisibleWindow<T>(UI_UID uid)
        where T : CUIWindow => CUIManager.HasInstance && Windows.IsVisible(uid) ? Windows.GetWindow<T>(uid) : null;
}
