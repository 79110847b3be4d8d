/*
 * Chains server requests and window openings by a fixed delay instead of waiting for the answers
 * themselves. The lookups go from the mercenary view to its management popup and on to the
 * recruitment popup, and a missing link makes the later ones null. The remembered values are
 * static, so they outlive the windows and stay until other code changes them.
 */
namespace Qel;

/// <summary>Finds and opens the siege window's mercenary screens, and keeps what they must remember between openings.</summary>
public static class SiegeWarWindowHelper
{
    /// <summary>When the player last applied, by guild.</summary>
    public static readonly Dictionary<int, long> DicMercenaryRequestTime = [];

    // Long enough for the answer to a first request to arrive.
    private static readonly TimeSpan AnswerDelay = TimeSpan.FromSeconds(0.5);

    public static int MercenaryRejectPlayerUID { get; set; }
    public static int MercenaryApplyPlayerUID { get; set; }
    public static long MercenarySoldierViewRefreshTime { get; set; }
    public static long MercenarySoldierInfoRequestTime { get; set; }
    public static string UnRegisterMercenaryName { get; set; } = "";
    public static string KickOutMercenaryName { get; set; } = "";
    public static string RequestMercenaryName { get; set; } = "";

    /// <summary>
    /// Gives 0 while no map is loaded.
    /// </summary>
    internal static int LoadedMap => (int)(HudContext.Map?.MapID ?? 0);

    public static CUISiegeWarMercenarySoldierView? MercenarySolderView() => WarWindows.Mercenaries;

    public static CUISiegeWarMSManagementPopup? SiegeWarMSManagementPopup() =>
        MercenarySolderView()?.m_cManagementPopup.IfAlive;

    public static CUISiegeWarMSRecruitmentPopup? SiegeWarMSRecruitmentPopup() =>
        SiegeWarMSManagementPopup()?.m_cRecruitmentPopup.IfAlive;

    /// <summary>
    /// No view or no selected castle reads as e_None, so callers need no null check.
    /// </summary>
    public static CNetData.ESiegeWarfareProcessState GetSelectSiegeWarProcessState() =>
        MercenarySolderView()?.SelectWarfareInfo?.m_eSiegeWarfareProcessState
        ?? CNetData.ESiegeWarfareProcessState.e_None;

    public static void UpdateMercenarySoldierApplyState(
        CUISiegeWarMSAttackGuildSlot.E_ApplyState eState,
        int nGuildUID
    ) => MercenarySolderView()?.UpdateMercearySoliderApplyState(eState, nGuildUID);

    /// <summary>
    /// The second request goes out after the delay whether or not the first was answered. It reads
    /// LoadedMap afresh, so a map change in between sends it for the new map.
    /// </summary>
    public static void OpenSiegeWarMercenaryManagementPopup()
    {
        CNetHandler.s_Instance.cs_siege_mercenary_recruit_list_req(LoadedMap);
        Observable.Timer(AnswerDelay).Subscribe(_ => CNetHandler.s_Instance.cs_siege_mercenary_list_req(LoadedMap));
    }

    public static void SiegeWarWindowSelectTap(CUISiegeWarWindow.EGroupView eTap)
    {
        if (!CUIManager.HasInstance)
            return;

        CNetHandler.s_Instance.cs_guild_siegewarfare_list_req();
        // The manager is looked up again when the timer fires, because it may have gone since the
        // check above; then nothing opens.
        Observable
            .Timer(AnswerDelay)
            .Subscribe(_ => WarWindows.Manager?.OpenWindow<CUISiegeWarWindow>(UI_UID.SiegeBattle)?.OpenView((int)eTap));
    }
}
