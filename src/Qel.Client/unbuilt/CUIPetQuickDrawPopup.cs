namespace Qel;
public partial class CUIPetQuickDrawPopup : CUIPopup;
partial class CUIPetQuickDrawPopup { public void SetPetSummonText() { } }
partial class CUIPetQuickDrawPopup { public void SetPetData(Dictionary<int, bool> hasOrbsBySlot) { } }
