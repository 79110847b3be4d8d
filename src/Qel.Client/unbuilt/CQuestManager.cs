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
partial class CQuestManager { public (bool On, uint CurMapIndex) m_QuestTarget; }
