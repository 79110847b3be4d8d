namespace Qel;
public partial class CUISiegeWarNonBattleMapPopup : CUIPopup;
partial class CUISiegeWarNonBattleMapPopup { public void AddSiegeWarEquipInfo(List<CSiegeNormalEquipInfo> listinfo) { } }
partial class CUISiegeWarNonBattleMapPopup { public void AddSiegeWarEquipInfoItem() { } }
partial class CUISiegeWarNonBattleMapPopup { public void CastleGateManagerment(bool bOpen, long nRemainSec) { } }
