namespace Qel;
public partial class CQuestManager : MonoSingleton<CQuestManager>;
partial class CQuestManager { public void Clear() { } }
partial class CQuestManager { public void SetSortAllQuestData() { } }
partial class CQuestManager { public bool IsGuideQuest() => false; }
partial class CQuestManager { public void EndQuest(uint index) { } }
partial class CQuestManager { public void GetQuestMoveRegion() { } }
partial class CQuestManager { public bool QuestTargetOn => false; }
partial class CQuestManager { public void EndQuest(bool isComplete) { } }
partial class CQuestManager { public uint GetQustMonsterIndexOfObject(uint tableIndex) => 0; }
partial class CQuestManager { public uint GetQustIndexOfObject(uint batchIndex) => 0; }
partial class CQuestManager { public void StartQuest(uint questIndex) { } }
partial class CQuestManager { public void MapChange(uint map) { } }
partial class CQuestManager { public partial class SQuestTarget; }
partial class CQuestManager { public SQuestTarget m_QuestTarget = new(); }
partial class CQuestManager { public partial class SQuestTarget { public bool On => false; public uint CurMapIndex => 0; public uint CurBatchIndex => 0; public uint MissionTargetIndex => 0; public EQuestState QuestState => default; public EQuestIssuerType CurIssuerType => default; } }
partial class CQuestManager { public partial class SQuestTarget { public object? m_QuestData; public CObjectBase? m_Target; public uint m_nTargetBatchIndex; public Vector3 m_vMovePos; public float m_fStoppingDistance; } }
partial class CQuestManager { public EQuestMissionType QuestTargetMissionType => default; }
partial class CQuestManager { public bool QuestGuide(object? quest) => false; }
partial class CQuestManager { public void EndMove() { } }
partial class CQuestManager { public void MoveMap(uint mapID) { } }
partial class CQuestManager { public bool m_blProcessAuto; }
