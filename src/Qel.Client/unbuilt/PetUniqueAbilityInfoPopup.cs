namespace Qel;
public partial class PetUniqueAbilityInfoPopup : Component;
partial class PetUniqueAbilityInfoPopup { public void OpenPopup(uint buff) { } }
partial class PetUniqueAbilityInfoPopup { public void ClosePopup() { } }
partial class PetUniqueAbilityInfoPopup { public bool IsEscape() => false; }
