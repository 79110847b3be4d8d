namespace Qel;
public partial class CUIOptionSlideOnOffSlot : Component;
partial class CUIOptionSlideOnOffSlot { public enum EOptionUseType { EOptionOutputCharacterInfo = 121, EOptionOutputPlayerId = 122, EOptionOutputDropItemName = 123, EOptionOutputNpcName = 125, EOptionOutputPetNameTag = 129 } }
