namespace Qel;
public partial class CUIEventRoulettePopup : CUIWindow;
partial class CUIEventRoulettePopup { public void SetRouletteData(ulong itemUID, int itemIndex, int rouletteIndex) { } }
partial class CUIEventRoulettePopup { public void SetResultListItems(List<CNetData.StRouletteTurnResult> results) { } }
partial class CUIEventRoulettePopup { public void EnableStart() { } }
