namespace Qel;

public partial class CUIPartyHUDSlot : Component;
partial class CUIPartyHUDSlot { public void SetHP(int cur) { } }
partial class CUIPartyHUDSlot { public void SetMP(int cur) { } }
partial class CUIPartyHUDSlot { public void EndBuff(uint buff) { } }
public partial class CUIPartyHUDSlot : Component;
partial class CUIPartyHUDSlot { public void SetHP(int max, int cur) { } }
partial class CUIPartyHUDSlot { public void SetMP(int max, int cur) { } }
