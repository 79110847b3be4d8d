namespace Qel;
public partial class CActorMyPlayer : CObjectBase;
partial class CActorMyPlayer { public static bool HasInstance => false; }
partial class CActorMyPlayer { public static CActorMyPlayer s_Instance => null!; }
partial class CActorMyPlayer { public bool IsSelectedObject(CObjectBase _target) => false; }
partial class CActorMyPlayer { public bool m_blBattleMode; }
partial class CActorMyPlayer { public bool IsNotMove() => true; }
partial class CActorMyPlayer { public void ResetControl(bool _blResetTarget, bool _blEndGame) { } }
partial class CActorMyPlayer { public void SceneChangeRefreshTime() { } }
partial class CActorMyPlayer { public void EndBuff(uint _nIndex) { } }
partial class CActorMyPlayer { public EPlayerClass m_ePlayerClass; }
partial class CActorMyPlayer { public bool StateItemUseBlockConsumptionType(EItemConsumptionType type) => false; }
partial class CActorMyPlayer { public enum EAutoType { AT_NONE, AT_QUEST, AT_BATTLE } }
partial class CActorMyPlayer { public EAutoType ProcessAuto { get; set; } }
