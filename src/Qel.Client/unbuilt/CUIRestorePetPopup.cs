namespace Qel;
public partial class CUIRestorePetPopup : CUIPopup;
partial class CUIRestorePetPopup { public void SetOpen() { } }
partial class CUIRestorePetPopup { public void StartFusion(PetPickType type, List<uint> pets) { } }
