namespace Qel;

public partial class CUITeamBattleDeathPopup : CUIPopup;
partial class CUISiegeWarSituationManage { public void CloseChildWindows() { } }
partial class CNetData { partial class CDeathInfo { public byte byTeamIndex; } }
partial class CNetData { partial class CDeathInfo { public int nNonameNumber; } }
partial class CNetData { public enum E_ShowPlayerInfo { e_Show, e_Hide } }
partial class CNetData { partial class CMonarchWar { public int m_nMonarchWar_DeathCount; } }
