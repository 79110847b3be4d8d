namespace Qel;
public partial class CUIGuildPreminumBuffPopup : CUIPopup;
partial class CUIGuildPreminumBuffPopup { public void UpdatePremiumbuffInfo(int slot, CNetData.CPremiumBuffData buff) { } }
