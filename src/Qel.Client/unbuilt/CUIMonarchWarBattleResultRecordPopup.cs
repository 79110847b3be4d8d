namespace Qel;
public partial class CUIMonarchWarBattleResultRecordPopup : CUIPopup;
partial class CUIMonarchWarBattleResultRecordPopup { public void SetData(int round, int battleIndex, int roundType) { } }
