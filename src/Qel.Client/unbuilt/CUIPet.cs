namespace Qel;
public partial class CUIPet : CUIGroupWindow;
partial class CUIPet { public void RefreshPetEquipItem() { } }
partial class CUIPet { public void RefreshAdventureSet() { } }
partial class CUIPet { public void SetPetCollectViewAlarm() { } }
partial class CUIPet { public void PetCollectOptionRefresh() { } }
partial class CUIPet { public void SetPetListData(List<CNetData.CPetDataNet> pets) { } }
partial class CUIPet { public void ChangePetData(uint pet) { } }
partial class CUIPet { public void FusionPetClear() { } }
partial class CUIPet { public void SetFavoritePetList() { } }
partial class CUIPet { public void ChangeFavoritePet(uint pet, int slot) { } }
partial class CUIPet { public void ChangePetLock(uint pet, int state) { } }
partial class CUIPet { public void ChangePetListData(List<CNetData.CPetCnt> changes) { } }
partial class CUIPet { public void SetPetLearnSKillIdx(uint pet, int skill) { } }
partial class CUIPet { public void SetPetEquipItem(uint pet) { } }
partial class CUIPet { public void UpdatePetAwaken(CNetData.CPetDataNet pet) { } }
partial class CUIPet { public void UpdatePetUniqueAbility(uint pet) { } }
partial class CUIPet { public CUIPetAdventureView? m_PetAventureView; }
partial class CUIPet { public CUIPetListView? ListView => null; }
partial class CUIPet { public CUIPetPopup? Popups => null; }
partial class CUIPet { public CUIPetAubeCoolTime? OrbPresets => null; }
