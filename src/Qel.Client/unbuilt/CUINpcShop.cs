namespace Qel;

public partial class CUINpcShop : CUIWindow;
partial class CUINpcShop { public ENpcShopType m_eNpcShopType; }
