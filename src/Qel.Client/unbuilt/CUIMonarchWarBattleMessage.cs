namespace Qel;

public partial class CUIMonarchWarBattleMessage : CUIWindow;
partial class CUIMonarchWarBattleMessage { public void SetResult() { } }
partial class CUIMonarchWarBattleMessage { public void SetBroadCasting(string message) { } }
partial class CUIMonarchWarBattleMessage { public void RoundEnd(int endType) { } }
