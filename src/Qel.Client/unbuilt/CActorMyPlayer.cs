namespace Qel;
public partial class CActorMyPlayer : CActorPlayer;
partial class CActorMyPlayer { public static bool HasInstance => false; }
partial class CActorMyPlayer { public static CActorMyPlayer s_Instance => null!; }
partial class CActorMyPlayer { public bool IsSelectedObject(CObjectBase _target) => false; }
partial class CActorMyPlayer { public bool IsNotMove() => true; }
partial class CActorMyPlayer { public void ResetControl(bool _blResetTarget, bool _blEndGame) { } }
partial class CActorMyPlayer { public void SceneChangeRefreshTime() { } }
partial class CActorMyPlayer { public bool StateItemUseBlockConsumptionType(EItemConsumptionType type) => false; }
partial class CActorMyPlayer { public enum EAutoType { AT_NONE, AT_QUEST, AT_BATTLE } }
partial class CActorMyPlayer { public EAutoType ProcessAuto { get; set; } }
partial class CActorMyPlayer { public static uint MyUID => CNetData.s_Instance.GetMyPlayerUID(); }
partial class CActorMyPlayer { public int m_nGuildTargetUID; }
partial class CActorMyPlayer { public bool UpdateMoveTargetPosition { get; set; } }
partial class CActorMyPlayer { public CObjectBase? AttackTargetObject => null; }
partial class CActorMyPlayer { public enum EPK_STATE { PS_DEAD, PS_DELETE } }
partial class CActorMyPlayer { public void SetPkPlayer(EPK_STATE state, uint id) { } }
partial class CActorMyPlayer { public bool IsAttackTarget(CObjectBase target) => false; }
partial class CActorMyPlayer { public bool IsAttackerMonster(CObjectBase target) => false; }
partial class CActorMyPlayer { public bool IsQuestTarget(CObjectBase target) => false; }
partial class CActorMyPlayer { public void ResetAttackTarget() { } }
partial class CActorMyPlayer { public void ResetTarget(bool resetAttackTarget) { } }
partial class CActorMyPlayer { public bool SelectedObject(CObjectBase target) => false; }
partial class CActorMyPlayer { public bool DeselectedObject(CObjectBase target) => false; }
partial class CActorMyPlayer { public void OnActorMoveLock(bool isBlocked) { } }
partial class CActorMyPlayer { public void OnDeadEvent(CNetData.CDeathInfo _info) { } }
partial class CActorMyPlayer { public void SetNormalSkillChangeValue(uint _nSkillIndex, byte _bValue) { } }
partial class CActorMyPlayer { public void ReCreateHud() { } }
partial class CActorMyPlayer { public void OnPickUpEnd() { } }
partial class CActorMyPlayer { public void OnOperateEnd() { } }
partial class CActorMyPlayer { public void SkillFail() { } }
partial class CActorMyPlayer { public void SetStopDashMove(Vector3 end, float speed) { } }
partial class CActorMyPlayer { public void SetLinkedSkillInfo(uint target, uint skill) { } }
partial class CActorMyPlayer { public enum EDeadType { DT_NONE, DT_DYING, DT_DEATH } }
partial class CActorMyPlayer { public EDeadType DeadState { get; set; } }
partial class CActorMyPlayer { public bool HaveAttackTarget() => false; }
partial class CActorMyPlayer { public bool IsTargetPartyMember(uint id) => false; }
partial class CActorMyPlayer { public bool GetPkPlayer(uint id) => false; }
partial class CActorMyPlayer { public void DeleteTarget(uint id) { } }
partial class CActorMyPlayer { public bool StateWalkBlock => false; }
