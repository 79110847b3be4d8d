namespace Qel;

/// <summary>The windows and panels that follow the quests. Each lookup gives null while there is none.</summary>
internal static class QuestWindows
{
    public static CUIQuestHUD? Tracker => Hud.Main?.UIQuestHUD.IfAlive;

    /// <summary>Only while it shows.</summary>
    public static CUIChallenge? Challenge => ItemWindows.Visible<CUIChallenge>(UI_UID.Challenge);

    public static SeasonWindow? Season => ItemWindows.Visible<SeasonWindow>(UI_UID.Season);

    public static CUIEventWindow? Events => ItemWindows.Visible<CUIEventWindow>(UI_UID.EventWindow);

    public static CUIEventDiceMissionPopup? DiceMissions =>
        ItemWindows.Visible<CUIEventDiceMissionPopup>(UI_UID.DiceMissionPopup);

    public static CUISeasonPassMissionPopup? PassMissions =>
        ItemWindows.Visible<CUISeasonPassMissionPopup>(UI_UID.SeasonPassMissionPopup);

    public static CUIConditionalShopPopup? CreateConditionalShop() =>
        ItemWindows.Manager?.GetCreateWindow<CUIConditionalShopPopup>(UI_UID.ConditionalShopPopup);

    /// <summary>Holds off all input until a tutorial guide takes over.</summary>
    public static void BlockInput(bool isBlocked) => ItemWindows.Manager?.m_BackgroundLock.SetActive(isBlocked);

    /// <summary>Tells the player so when the map is a prison, which no quest may lead out of.</summary>
    public static bool RefuseInPrison()
    {
        if (!CMapManager.HasInstance || !CMapManager.s_Instance.IsPrison)
            return false;

        CNotice.Show(CLocalization.GetValue("Text_CantNotUseTeleportItem"));
        return true;
    }
}
