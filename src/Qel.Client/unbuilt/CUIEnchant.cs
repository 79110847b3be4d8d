namespace Qel;
public enum EEnchantType { ET_Equipment, ET_Soul, ET_Spirit }
public partial class CUIEnchant : CUIWindow;
partial class CUIEnchant { public bool IsEndEnchantEvent = true; }
partial class CUIEnchant { public void SetEnchantType(EEnchantType type) { } }
partial class CUIEnchant { public void SetMaterial(CNetData.CItemData item) { } }
