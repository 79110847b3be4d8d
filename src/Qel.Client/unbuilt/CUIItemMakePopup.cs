namespace Qel;
public partial class CUIItemMakePopup : CUIPopup;
partial class CUIItemMakePopup { public int AlreadyMade { get; set; } }
partial class CUIItemMakePopup { public void ResItemMakeFail() { } }
partial class CUIItemMakePopup { public void ResItemMake(CNetData.CItemMakeResult result) { } }
partial class CUIItemMakePopup { public void SetPopup(uint item, int power, List<CUIItemMakeSlot.MaterialInfo>? materials, bool isSoulEnchanted, bool isOpening) { } }
