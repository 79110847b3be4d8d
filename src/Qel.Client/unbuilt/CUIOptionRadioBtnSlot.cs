namespace Qel;
public partial class CUIOptionRadioBtnSlot : Component;
partial class CUIOptionRadioBtnSlot { public enum EUseType { EOptionChatFilterServer = 201 } }
