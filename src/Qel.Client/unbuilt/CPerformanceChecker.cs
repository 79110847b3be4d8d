namespace Qel;
public partial class CPerformanceChecker : Component;
partial class CPerformanceChecker { public void UpdateMyPlayerUseItem(uint _MonsterUID, uint _ItemIndex, string _ItemName) { } }
partial class CPerformanceChecker { public void UpdateMyPlayerExpGold(ExpMoneyAddType nType, long lExp, long lGold) { } }
partial class CPerformanceChecker { public void UpdateMonsterAttack(uint id, uint batchIndex, uint tableIndex, string name, uint skill) { } }
partial class CPerformanceChecker { public void UpdateMonsterReact(uint id, uint batchIndex, uint tableIndex, string name, uint skill, int damage, int curHP) { } }
partial class CPerformanceChecker { public void UpdateMonsterDead(uint id, uint batchIndex, uint tableIndex, string name) { } }
partial class CPerformanceChecker { public void UpdateMyPlayerAttack(uint id, uint batchIndex, uint tableIndex, string name, uint skill) { } }
partial class CPerformanceChecker { public void UpdateMyPlayerReact(uint id, uint batchIndex, uint tableIndex, string name, uint skill, int damage, int curHP) { } }
