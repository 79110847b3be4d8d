namespace Qel;
public partial class CUIEnchant : CUIWindow;
partial class CUIEnchant { public bool IsEndEnchantEvent = true; }
partial class CUIEnchant { public void SetEnchantType(EEnchantType type) { } }
partial class CUIEnchant { public void SetMaterial(CNetData.CItemData item) { } }
partial class CUIEnchant { public EEnchantType EnchantType { get; set; } }
partial class CUIEnchant { public EItemConsumptionType CurrScrollType { get; set; } }
partial class CUIEnchant { public bool IsMultiEnchantView() => false; }
partial class CUIEnchant { public void SetEnchantItem(CNetData.CItemData item) { } }
partial class CUIEnchant { public bool ShowCheckEnchantScrollForMultiEnchant(int tab, CGameTable.SItemDataConsumption row) => false; }
partial class CUIEnchant { public bool VisibleCheckInvenForMultiEnchant(int tab, CNetData.CItemData item) => false; }
partial class CUIEnchant { public void ResEnchant(Protocol.ErrorCode result, bool succeeded, int levelChange, long gold) { } }
partial class CUIEnchant { public void ResEnchantSafe(bool succeeded) { } }
partial class CUIEnchant { public void ResSoulEnchant(Protocol.ErrorCode result) { } }
partial class CUIEnchant { public void ResSpiritEnchant(Protocol.ErrorCode result) { } }
partial class CUIEnchant { public void ResMultiEnchantFail(Protocol.ErrorCode result) { } }
partial class CUIEnchant { public void ResMultiEnchant(int count, List<bool> successes, List<CNetData.CItemData> items) { } }
partial class CUIEnchant { public bool m_blReqEnchantFX; }
