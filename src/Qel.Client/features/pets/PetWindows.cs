/*
 * Gives the message handlers the pet windows they refresh, so that an answer arriving after a
 * window has closed is simply not shown.
 */
namespace Qel;

/// <summary>The windows that follow the pet messages. Each lookup gives null while there is none.</summary>
internal static class PetWindows
{
    public static CUIPet? Existing => ItemWindows.Existing<CUIPet>(UI_UID.Pet);
    public static CUIPet? Visible => ItemWindows.Visible<CUIPet>(UI_UID.Pet);
    public static CUIPetAdventureView? Adventures => Existing?.m_PetAventureView?.IfAlive;
    public static CUIPetQuickDrawPopup? QuickSummon => ItemWindows.Visible<CUIPetQuickDrawPopup>(UI_UID.PetQuickHUD);
    public static CUIPetRepickPopup? Repick => ItemWindows.Visible<CUIPetRepickPopup>(UI_UID.PetRepickPopup);
    public static CUIRestorePetPopup? Restore => ItemWindows.Visible<CUIRestorePetPopup>(UI_UID.RestorePetPopup);

    /// <summary>
    /// Unlike the lookups, this opens the popup. The result is null while there is no window
    /// manager, so callers use a null-conditional call.
    /// </summary>
    public static CUIPetFusionResultPopup? OpenDrawResult() =>
        ItemWindows.Manager?.OpenWindow<CUIPetFusionResultPopup>(UI_UID.PetFusion_ResultPopup);
}
