namespace Qel;

public partial class CUINpcShop : CUIWindow;
partial class CUINpcShop { public ENpcShopType m_eNpcShopType; }
partial class CUINpcShop { public void SetNpcShop(uint batchIndex, uint storeID, string imgPath, string spinePath, UI_MINIMAP_ICON iconType, string bgImage) { } }
partial class CUINpcShop { public void ResNpcShopBuy(bool succeeded) { } }
partial class CUINpcShop { public void ResNpcShopSell(bool succeeded) { } }
partial class CUINpcShop { public void ResNpcShopTax(bool succeeded, int type, int commission, int localTax, int worldTax) { } }
partial class CUINpcShop { public void ResReBuyItemList(List<CNetData.CItemData> items) { } }
partial class CUINpcShop { public void ResNpcShopSellWithdraw(bool succeeded, List<ulong>? rebought) { } }
partial class CUINpcShop { public void OnVisibleSoldOutImg(uint storeItemID) { } }
partial class CUINpcShop { public void UpdateGoodsLimitCount(uint storeItemID, int limit, int bought, ENpcShopResetType reset) { } }
