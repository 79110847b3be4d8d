namespace Qel;

public partial class CUIBattleControl : Component;
partial class CUIBattleControl { public void AutoAttackReset() { } }
partial class CUIBattleControl { public bool AutoAttack { get; set; } }
partial class CUIBattleControl { public CObjectBase? m_DomainGuildLeaderTarget; }
partial class CUIBattleControl { public void GuildleaderTargetRemove(uint id) { } }
partial class CUIBattleControl { public void ResetFixControl() { } }
public partial class CUIBattleControl : Component;
partial class CUIBattleControl { public void ResEquipChangeFail() { } }
partial class CUIBattleControl { public void ResSetEquipSetting(int _nSet) { } }
partial class CUIBattleControl { public void SetActiveSiegeMercenaryRecruitment(bool isShown) { } }
partial class CUIBattleControl { public void SwapSetButtonColor(int set) { } }
partial class CUIBattleControl { public void Domain_BattleControll(bool isOn) { } }
partial class CUIBattleControl { public void SiegeWar_BattleControll(bool isOn) { } }
partial class CUIBattleControl { public void ResetTeamBattleControll() { } }
partial class CUIBattleControl { public bool SelfButton => true; }
partial class CUIBattleControl { public bool IsFixPosition => false; }
partial class CUIBattleControl { public bool m_bPartyAuto; }
partial class CUIBattleControl { public bool IsGuildLeaderTarget { get; set; } }
partial class CUIBattleControl { public enum EAttackButtonType { ABT_NONE, ABT_PVE, ABT_PVP } }
partial class CUIBattleControl { public void SetAttackButton(EAttackButtonType eAttack) { } }
