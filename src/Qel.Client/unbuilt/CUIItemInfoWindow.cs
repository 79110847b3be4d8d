namespace Qel;
public partial class CUIItemInfoWindow : CUIWindow;
partial class CUIItemInfoWindow { public ulong GetViewItemInfoUID() => 0; }
partial class CUIItemInfoWindow { public void UpdateItemInfo() { } }
partial class CUIItemInfoWindow { public static CUIItemInfoWindow? GetWindow() => null; }
partial class CUIItemInfoWindow { public void CloseItemInfoAll(bool blClearSelectSlot, bool blForClose) { } }
partial class CUIItemInfoWindow { public void OpenItemInfoPopup_SimpleRight(CNetData.CItemData? item, CGameTable.SItemData row, int power, bool soulEnchant, int count) { } }
partial class CUIItemInfoWindow { public void OpenItemInfoPopup_SimpleCenter(CNetData.CItemData? item, CGameTable.SItemData row, int power, bool soulEnchant, int count) { } }
partial class CUIItemInfoWindow { public void OpenItemInfoPopup_DetailCenter(CGameTable.SItemData row, int power, bool soulEnchant, int count) { } }
partial class CUIItemInfoWindow { public void OpenItemInfoPopup(CGameTable.SItemData _item, int _nPower, int _nCount, bool _blSoulEnchant) { } }
