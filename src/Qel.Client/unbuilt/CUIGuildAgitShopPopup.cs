namespace Qel;

public partial class CUIGuildAgitShopPopup : CUIPopup;
partial class CUIGuildAgitShopPopup { public static bool GUILD_AGIT_BUY_POPUP_OPEN; }
partial class CUIGuildAgitShopPopup { public void OpenTimeSetRemainTime() { } }
partial class CUIGuildAgitShopPopup { public void UpdateAgtiRemainTime(long endTime) { } }
