namespace Qel;
public partial class CUIGuildPremiumBuffPopup : CUIPopup;
partial class CUIGuildPremiumBuffPopup { public void UpdatePremiumbuffInfo(int slot, CNetData.CPremiumBuffData buff) { } }
