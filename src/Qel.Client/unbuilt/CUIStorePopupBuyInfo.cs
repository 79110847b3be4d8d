namespace Qel;
public partial class CUIStorePopupBuyInfo : CUIPopup;
partial class CUIStorePopupBuyInfo { public void OpenPopup(CGameTable.SStoreBase entry) { } }
partial class CUIStorePopupBuyInfo { public void ResBuyGoods(int nRet, int _nBuyCount) { } }
partial class CUIStorePopupBuyInfo { public void StorePayLimitCheckResultByJapan(Protocol.ErrorCode _code) { } }
