using static Qel.CUISiegeWarWindow.EGroupView;

namespace Qel;

/// <summary>The windows and panels that follow war messages. Each lookup gives null while there is none.</summary>
internal static class WarWindows
{
    private const int DomainBidTab = 1;
    private const int DomainMapTab = 2;
    private const int WorldDomainMapTab = 4;

    public static CUIManager? Manager => CUIManager.HasInstance ? CUIManager.s_Instance : null;

    /// <summary>
    /// The tabbed window that a tax answer is for: the current window, or the full window under a popup that stays
    /// open above it, as the item details do after a purchase.
    /// </summary>
    public static CUIGroupWindow? TaxedWindow =>
        Manager is not { } windows
            ? null
            : windows.GetCurrentWindow() as CUIGroupWindow
                ?? windows.GetWindow(windows.m_eVisibleFullWindow) as CUIGroupWindow;

    public static CUISiegeWarView? Castles => SiegeView<CUISiegeWarView>(E_SiegeBattleView);

    public static CUISiegeWarMercenarySoldierView? Mercenaries =>
        SiegeView<CUISiegeWarMercenarySoldierView>(E_MercenarySoldierView);

    public static CUISiegeWarTaxDistributionView? CastleTax =>
        SiegeView<CUISiegeWarTaxDistributionView>(E_TaxDistributionView);

    public static CUISiegeWarBrigeManageView? CastleDomains =>
        SiegeView<CUISiegeWarBrigeManageView>(E_ManagerOfPrizeMoneyView);

    public static CUIDomainBattleView_New? DomainBids =>
        Tabbed(UI_UID.DomainBattle)?.GetView<CUIDomainBattleView_New>(DomainBidTab);

    public static CUISiegeWarMSManagementPopup? Hiring =>
        Manager?.GetWindow<CUISiegeWarMSManagementPopup>(UI_UID.SiegeMercenaryManagementPopup);

    public static CUISiegeWarBoard? SiegeBoard =>
        HudContext.Data.SiegeWarManager.m_bMapIn ? Situation?.SiegeWarBoard.IfAlive : null;

    public static CUISiegeWarManagement? Rebuilding => Situation?.SiegeWarManagement.IfAlive;

    public static CUISiegeWarNonBattleMapPopup? CastleKeeper => Hud.Main?.UISiegeWarNonBattleMap.IfAlive;

    private static CUISiegeWarSituationManage? Situation => Hud.Main?.UISiegeWarSituationManage.IfAlive;

    public static CUISiegeWarMSManagementPopup? OpenHiring() =>
        Manager?.OpenWindow<CUISiegeWarMSManagementPopup>(UI_UID.SiegeMercenaryManagementPopup);

    /// <summary>
    /// The banner of a siege's end or change of sides, only in a castle battle: it waits there for what follows, and a
    /// stray answer elsewhere would leave it up with nothing to follow.
    /// </summary>
    public static CUISiegeImagePopup? OpenSiegeBanner() => IsInCastleBattle ? OpenSiegeResultBanner() : null;

    /// <summary>The banner of a siege's end, which hands over to its result wherever the player is.</summary>
    public static CUISiegeImagePopup? OpenSiegeResultBanner() =>
        Manager?.OpenWindow<CUISiegeImagePopup>(UI_UID.SiegeImagePopup);

    public static bool IsInCastleBattle => IsOnMapOf(EMapType.MT_CASTLE_BATTLE);

    public static bool IsOnDomainField => IsOnMapOf(EMapType.MT_FIELD_BATTLE);

    /// <summary>
    /// The banner of a domain battle's end, on its field or, for one who hears of it elsewhere, when the result names
    /// the field: a result of no known field has nothing to tell him. Not in a castle's battle, where closing the result
    /// would lead him out of that battle: there the result waits, see <see cref="HoldsDomainResult"/>.
    /// </summary>
    public static CUIDomainImagePopup? OpenDomainBanner() =>
        IsOnDomainField || (!IsInCastleBattle && HasDomainResultOfAField)
            ? Manager?.OpenWindow<CUIDomainImagePopup>(UI_UID.DomainImagePopup)
            : null;

    /// <summary>Whether a domain result heard now is kept for the player's return from a castle's battle.</summary>
    public static bool HoldsDomainResult => IsInCastleBattle && HasDomainResultOfAField;

    /// <summary>
    /// The banner of a domain battle's end that was heard in a castle's battle, once the player has left it; he has
    /// been paid its reward, so it is his to see.
    /// </summary>
    public static void ShowHeldDomainResult()
    {
        var result = CNetData.s_Instance.domainWarBattleResult;
        if (IsInCastleBattle || result.m_strHeldBannerText is not { } text)
            return;

        result.m_strHeldBannerText = null;
        OpenDomainBanner()?.SetText(text);
    }

    /// <summary>
    /// What still stands of a domain result as the player goes into a domain battle's field tells of a battle that is
    /// over: its banner goes without handing over, and its window without leading him out of the battle he joins.
    /// </summary>
    public static void DropEarlierDomainResult()
    {
        Manager?.GetWindow<CUIDomainImagePopup>(UI_UID.DomainImagePopup)?.Close();
        Manager?.GetWindow<CUIDomainBattleResult>(UI_UID.DomainBattleResult)?.CloseWithoutLeaving();
    }

    private static bool HasDomainResultOfAField => CNetData.s_Instance.domainWarBattleResult.nPlayDomainMapId != 0;

    /// <summary>The domain maps on show, of the three windows that have one.</summary>
    public static IEnumerable<CUIDomainMap> ShownDomainMaps()
    {
        (UI_UID, int)[] places =
        [
            (UI_UID.Map, WorldDomainMapTab),
            (UI_UID.DomainBattle, DomainMapTab),
            (UI_UID.SiegeBattle, (int)E_DomainView),
        ];
        foreach (var (uid, tab) in places)
        {
            if (
                Tabbed(uid) is { } window
                && window.IsVisible()
                && window.SelectViewID == tab
                && window.GetView<CUIDomainMap>(tab) is { } map
            )
                yield return map;
        }
    }

    /// <summary>Whether the map that the player entered last is of this type.</summary>
    private static bool IsOnMapOf(EMapType type)
    {
        var map = HudContext.Net.MapID;
        return CGameTable.s_MapData.IsKey(map) && CGameTable.s_MapData.GetValue(map).MapType == type;
    }

    private static CUIGroupWindow? Tabbed(UI_UID uid) => Manager?.GetWindow<CUIGroupWindow>(uid);

    private static T? SiegeView<T>(CUISiegeWarWindow.EGroupView tab)
        where T : CUIGroupView => Tabbed(UI_UID.SiegeBattle)?.GetView<T>((int)tab);
}
