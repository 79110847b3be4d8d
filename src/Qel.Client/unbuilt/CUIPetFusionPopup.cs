namespace Qel;
public partial class CUIPetFusionPopup : Component;
partial class CUIPetFusionPopup { public void SetFusionPopupData(EPatGrade grade) { } }
partial class CUIPetFusionPopup { public void SetViewClickAddPet(uint pet, int count) { } }
partial class CUIPetFusionPopup { public void SetSlotClickMinusPet(uint pet) { } }
partial class CUIPetFusionPopup { public bool GetAddFusionPetCount(uint pet, EPatGrade grade, int count) => false; }
partial class CUIPetFusionPopup { public void SetAutoSlotData(List<CNetData.CPetCnt> pets, EPatGrade grade) { } }
partial class CUIPetFusionPopup { public List<CNetData.CPetCnt> GetFusionPetData() => []; }
partial class CUIPetFusionPopup { public void SetComposeConfirm() { } }
