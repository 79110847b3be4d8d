namespace Qel;
public partial class CUIPet : CUIWindow;
partial class CUIPet { public void RefreshPetEquipItem() { } }
partial class CUIPet { public void RefreshAdventureSet() { } }
