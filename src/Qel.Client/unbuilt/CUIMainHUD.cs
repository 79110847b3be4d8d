namespace Qel;
public partial class CUIMainHUD : CUIWindow;
partial class CUIMainHUD { public CUIQuickMenu? UIQuickMenu => null; }
partial class CUIMainHUD { public CUIDungeonTime? UIDungeonTime => null; }
partial class CUIMainHUD { public CUIBuffIconList? UIBuffIconList => null; }
partial class CUIMainHUD { public CUIQuickSlotManager? UIQuickSlotManager => null; }
partial class CUIMainHUD { public void SetCoolTime(float remaining, float total) { } }
partial class CUIMainHUD { public void SetEquipItem(CNetData.CItemData item) { } }
partial class CUIMainHUD { public void OnEquipItem(ulong itemUID) { } }
partial class CUIMainHUD { public CUIMinimap? UIMinimap => null; }
partial class CUIMainHUD { public CFingersJoystick? m_Joystick; }
partial class CUIMainHUD { public CUIBattleControl? m_BattleControl; }
partial class CUIMainHUD { public CUIRaiderHUD? UIRaiderHUD => null; }
partial class CUIMainHUD { public CUIDungeonInfo? UIDungeonInfo => null; }
partial class CUIMainHUD { public CUIRecoverAlarm? UIRecoverAlarm => null; }
partial class CUIMainHUD { public CUISiegeWarSituationManage? UISiegeWarSituationManage => null; }
partial class CUIMainHUD { public CUIBattleControl? UIBattleControl => null; }
partial class CUIMainHUD { public CUIMonsterBuffInfoButton? UIMonsterBuffInfoButton => null; }
partial class CUIMainHUD { public void SetLevelUP(int _nLevel) { } }
partial class CUIMainHUD { public CUIOccupyRank? UIOccupyRank => null; }
partial class CUIMainHUD { public CUIMonarchWarHUD? UIMonarchWarHUD => null; }
partial class CUIMainHUD { public CUIMonsterBuffInfoButton? UIMonBuffButton => null; }
partial class CUIMainHUD { public CUIOccupyInfoButton? OccupyInfoButton => null; }
partial class CUIMainHUD { public CUINoticeZonePopup? UINoticeZonePopup => null; }
partial class CUIMainHUD { public CUIPlayerSelectInfo? UIPlayerSelectInfo => null; }
partial class CUIMainHUD { public CUIAutoDissolveInfo? UIAutoDissolveInfo => null; }
partial class CUIMainHUD { public CUIDeathPopup? m_DeathPopup => null; }
partial class CUIMainHUD { public CUISiegeButton? UISiegeButton => null; }
partial class CUIMainHUD { public void SetToggleQuestShow(bool isShown) { } }
partial class CUIMainHUD { public void SetChannelID(int channel) { } }
partial class CUIMainHUD { public bool Operation { get; set; } }
partial class CUIMainHUD { public Slider? OperationSlider => null; }
partial class CUIMainHUD { public string OperationText { get; set; } = ""; }
partial class CUIMainHUD { public CUIDomainCatapult? UIDomainCatapult => null; }
partial class CUIMainHUD { public CUIDomainBoard? UIDomainBoard => null; }
partial class CUIMainHUD { public CUISiegeWarBoard? UISiegeWarBoard => null; }
