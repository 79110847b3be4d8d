namespace Qel;

/// <summary>The windows and panels that follow item changes. Each lookup gives null while there is none.</summary>
internal static class ItemWindows
{
    public static CUIInven? Inventory => Manager?.UIInven is { IsAlive: true } panel ? panel : null;

    public static CUIMainHUD? Hud => Manager?.m_UIMainHUD is { IsAlive: true } hud ? hud : null;

    public static CUIQuickSlotManager? QuickSlots => Hud?.UIQuickSlotManager is { IsAlive: true } slots ? slots : null;

    public static CUIPlayerInfo? PlayerInfo => Manager?.UIPlayerInfo is { IsAlive: true } info ? info : null;

    public static CUIStorage? Storage => Existing<CUIStorage>(UI_UID.Storage);

    public static CUIManager? Manager => CUIManager.HasInstance ? CUIManager.s_Instance : null;

    public static T? Existing<T>(UI_UID uid)
        where T : CUIWindow => Manager?.GetWindow(uid) as T;

    public static T? Visible<T>(UI_UID uid)
        where T : CUIWindow => Manager?.IsVisible(uid) == true ? Existing<T>(uid) : null;

    /// <summary>The item info window, if it is showing this item, also as the tapped one of a comparison.</summary>
    public static CUIItemInfoWindow? InfoShowing(ulong itemUID) =>
        Visible<CUIItemInfoWindow>(UI_UID.ItemInfo) is { } info && info.IsShowing(itemUID) ? info : null;
}
