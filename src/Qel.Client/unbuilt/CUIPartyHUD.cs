namespace Qel;
public partial class CUIPartyHUD : Component;
partial class CUIPartyHUD { public static bool HasInstance => false; }
partial class CUIPartyHUD { public static CUIPartyHUD s_Instance => null!; }
partial class CUIPartyHUD { public void Clear() { } }
partial class CUIPartyHUD { public int GetPartyTargetNum(uint id) => -1; }
partial class CUIPartyHUD { public bool IsParty() => false; }
partial class CUIPartyHUD { public bool IsPartyMaster() => false; }
partial class CUIPartyHUD { public bool IsPartyMember(uint id) => false; }
partial class CUIPartyHUD { public bool IsPartyTarget(uint id) => false; }
partial class CUIPartyHUD { public void PartyTargetRemove(uint id) { } }
partial class CUIPartyHUD { public CUIPartyHUDSlot? FindPartyPlayerSlot(uint id) => null; }
partial class CUIPartyHUD { public bool IsJoinPanelShown => false; }
partial class CUIPartyHUD { public CNetData.CPartyTarget? GetPartyMyTarget() => null; }
partial class CUIPartyHUD { public int GetMyPartyNum() => 0; }
partial class CUIPartyHUD { public void SelectedObject(CObjectBase member) { } }
partial class CUIPartyHUD { public void DeselectedObject(CObjectBase member) { } }
partial class CUIPartyHUD { public uint m_nInvitePlayerUID; }
partial class CUIPartyHUD { public CNetData.CPartyTarget? GetPartyTarget(int number) => null; }
partial class CUIPartyHUD { public CNetData.CPartyMember? FindPartyMember(uint id) => null; }
partial class CUIPartyHUD { public uint PartyUID => 0; }
partial class CNetData { public partial class CPartyMember { public byte m_SlotIndex; public int m_nMaxMP, m_nCurMP; } }
partial class CUIPartyHUD { public bool IsPartyMember(string name) => false; }
