namespace Qel;
public partial class CUIPetFusionResultPopup : CUIPopup;
partial class CUIPetFusionResultPopup { public void SetPetFusionResultData(List<uint> pets, uint variousIndex, PetPickType type, uint exceptPet, bool isRestore) { } }
