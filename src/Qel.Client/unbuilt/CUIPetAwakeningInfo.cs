namespace Qel;
public partial class CUIPetAwakeningInfo : Component;
partial class CUIPetAwakeningInfo { public void SetUI(CUIPetListView.PetData pet) { } }
partial class CUIPetAwakeningInfo { public void SetDefaultUI(uint pet) { } }
partial class CUIPetAwakeningInfo { public void UpdatePetAwaken() { } }
partial class CUIPetAwakeningInfo { public void UpdatePetUniqueAbility() { } }
