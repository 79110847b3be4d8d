namespace Qel;
public partial class CUIStorePopupBuyInfo : CUIPopup;
partial class CUIStorePopupBuyInfo { public void OpenPopup(CGameTable.SStoreBase entry) { } }
