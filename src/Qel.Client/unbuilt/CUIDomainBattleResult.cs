namespace Qel;
public partial class CUIDomainBattleResult : CUIWindow;
