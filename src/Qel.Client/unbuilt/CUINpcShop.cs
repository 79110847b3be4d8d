namespace Qel;

public partial class CUINpcShop : CUIWindow;
partial class CUINpcShop { public ENpcShopType m_eNpcShopType; }
partial class CUINpcShop { public void SetNpcShop(uint batchIndex, uint storeID, string imgPath, string spinePath, UI_MINIMAP_ICON iconType, string bgImage) { } }
partial class CUINpcShop { public partial class ReserveInfo; }
partial class CUINpcShop { public partial class ReserveInfo { public uint nItemIndex, nStoreItemIndex; public EPropertType nMoneyType; public int nMoneyValue, nBundleCount, nCount; } }
