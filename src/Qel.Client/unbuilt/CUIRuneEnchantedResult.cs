namespace Qel;
public partial class CUIRuneEnchantedResult : CUIPopup;
partial class CUIRuneEnchantedResult { public void OpenFromPacket(List<uint> runes) { } }
