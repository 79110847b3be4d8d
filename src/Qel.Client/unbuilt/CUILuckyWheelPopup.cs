namespace Qel;
public partial class CUILuckyWheelPopup : CUIWindow;
partial class CUILuckyWheelPopup { public void SetResultItemList(List<CNetData.StRouletteTurnResult> results) { } }
partial class CUILuckyWheelPopup { public void SetData(List<CGameTable.SStoreBase> goods) { } }
