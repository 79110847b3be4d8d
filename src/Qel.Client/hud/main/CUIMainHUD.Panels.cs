namespace Qel;

// The registry. A panel signs in when it is set up, so one that is made on demand is null until then.
public sealed partial class CUIMainHUD
{
    /// <summary>The panel of the HUD's war buttons, which a war's board moves aside while it is shown.</summary>
    public SceneObject TeamBattlePanel => m_TranTeamBattle;

    public CUIImpartment? UIImpartment { get; set; }
    public CUINetStateInfo? UINetStateInfo { get; set; }
    public CUITargetInfo? UITargetInfo { get; set; }
    public CUIPlayerSelectInfo? UIPlayerSelectInfo { get; set; }
    public CUIMinimap? UIMinimap { get; set; }
    public CUIMainMenu? UIMainMenu { get; set; }
    public CUIQuickMenu? UIQuickMenu { get; set; }
    public CUISmallChat? UISmallChat { get; set; }
    public CUIQuestHUD? UIQuestHUD { get; set; }
    public CUIPartyHUD? UIPartyHUD { get; set; }
    public CUIRaiderHUD? UIRaiderHUD { get; set; }
    public CUIQuickSlotManager? UIQuickSlotManager { get; set; }
    public CUIBuffIconList? UIBuffIconList { get; set; }
    public CUINoticeZonePopup? UINoticeZonePopup { get; set; }
    public CUIBattlePowerPopup? UINoticeBattlePowerPopup { get; set; }
    public CUISiegeButton? UISiegeButton { get; set; }
    public CUIColosseumButton? UIColosseumButton { get; set; }
    public CUIDomainButton? UIDomainButton { get; set; }
    public CUIDomainNoticePopup? UIDomainNoticePopup { get; set; }
    public CUIRecoverAlarm? UIRecoverAlarm { get; set; }
    public CUISiegeHUD? UISiegeHUD { get; set; }
    public CUIDungeonTime? UIDungeonTime { get; set; }
    public CUIDungeonInfo? UIDungeonInfo { get; set; }
    public CUIRepeatMessage? UIRepeatMessage { get; set; }
    public CUIDomainCatapult? UIDomainCatapult { get; set; }
    public CUIDomainBoard? UIDomainBoard { get; set; }
    public CUIDomainBattleResult? UIDomainResult { get; set; }
    public CUISiegeWarSituationManage? UISiegeWarSituationManage { get; set; }
    public CUISiegeResult? UISiegeResult { get; set; }
    public CUISiegeWarNonBattleMapPopup? UISiegeWarNonBattleMap { get; set; }

    // The HUD looks these up by itself.
    public CUIMonsterBuffInfoButton? UIMonBuffButton { get; set; }
    public CUIOccupyInfoButton? OccupyInfoButton { get; set; }
    public CUIOccupyRank? UIOccupyRank { get; set; }
    public CUIMonarchWarHUD? UIMonarchWarHUD { get; set; }
}
