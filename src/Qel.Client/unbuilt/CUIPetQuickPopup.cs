namespace Qel;
public partial class CUIPetQuickPopup : Component;
partial class CUIPetQuickPopup { public void ChangePetSkillData(uint pet, int skill) { } }
partial class CUIPetQuickPopup { public void SetPetData() { } }
partial class CUIPetQuickPopup { public void ClearClick() { } }
