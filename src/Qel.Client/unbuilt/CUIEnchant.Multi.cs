namespace Qel;
partial class CUIEnchant { private uint m_nLastSelectItemIndex { get; set; } }
partial class CUIEnchant { private void AskWhetherMultiEnchantOpens() { } }
partial class CUIEnchant { private void UIInitialForMultiEnchant() { } }
partial class CUIEnchant { private void CloseMultiEnchant() { } }
partial class CUIEnchant { private void SwitchEnchantMode(EEnchantTap tab) { } }
partial class CUIEnchant { private void RefreshMultiEnchantView() { } }
partial class CUIEnchant { private void OnSlotClickForMultiEnchant(CUISlotBase slot, CUISlotBase.EventType type) { } }
partial class CUIEnchant { public bool ShowCheckEnchantScrollForMultiEnchant(int tab, CGameTable.SItemDataConsumption row) => false; }
partial class CUIEnchant { public bool VisibleCheckInvenForMultiEnchant(int tab, CNetData.CItemData item) => false; }
partial class CUIEnchant { public void ResMultiEnchantFail(Protocol.ErrorCode result) { } }
partial class CUIEnchant { public void ResMultiEnchant(int count, List<bool> successes, List<CNetData.CItemData> items) { } }
