namespace Qel;
public partial class CPerformanceChecker : Component;
partial class CPerformanceChecker { public void UpdateMyPlayerUseItem(uint _MonsterUID, uint _ItemIndex, string _ItemName) { } }
partial class CPerformanceChecker { public void UpdateMyPlayerExpGold(ExpMoneyAddType nType, long lExp, long lGold) { } }
