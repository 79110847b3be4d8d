namespace Qel;
public partial class CUIPetRepickPopup : CUIPopup;
partial class CUIPetRepickPopup { public void SetPetRepickListData(List<CNetData.CPetRepickInfo> chances) { } }
partial class CUIPetRepickPopup { public void UpdatePet(CNetData.CPetRepickInfo chance) { } }
partial class CUIPetRepickPopup { public void RemovePet(int repickUID) { } }
