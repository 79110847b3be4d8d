namespace Qel;

partial class CNetData { public partial class SPetNoticeInfo; }
partial class CNetData { public partial class CPetDataNet; }
partial class CNetData { public partial class CPetFavorite; }
partial class CNetData { public partial class CPetData; }
partial class CNetData { partial class CPetData { public void Reset() { } } }
partial class CNetData { public partial class CPetEquipInfo; }
partial class CNetData { public partial class stPetAdventureData; }
partial class CNetData { public uint MyPetIndex => 0; }
partial class CNetData { partial class CPetData { public uint m_nOID; } }
partial class CNetData { partial class CPetDataNet { public uint m_nPetIdx; } }
partial class CNetData { partial class CPetDataNet { public int m_nAwakenStep; } }
partial class CNetData { partial class CPetDataNet { public int m_nUniqueAbilityBuff; } }
partial class CNetData { partial class CPetData { public uint m_nIndex; } }
partial class CNetData { partial class CPetData { public int m_nLevel; } }
partial class CNetData { public bool PetCollectBuff() => false; }
partial class CNetData { public bool GetPetItemBuff(uint petIdx) => false; }
partial class CNetData { partial class CPetData { public byte m_bAppearType; } }
partial class CNetData { partial class CPetData { public uint m_nOwnerOID; } }
partial class CNetData { public void ShowPetNotice(SPetNoticeInfo notice) { } }
partial class CNetData { public partial class CPetEquipOrbInfo { public uint m_ItemIdx; public uint[] m_EffectId = []; } }
partial class CNetData { public CPetEquipInfo GetEquipInfo(uint petIdx) => new(); }
partial class CNetData { public int GetPossiblePetPartset(uint petIdx) => 0; }
partial class CNetData { partial class CPetEquipInfo { public Dictionary<int, Dictionary<byte, CPetEquipOrbInfo>> m_DicEquip = []; } }
partial class CNetData { partial class CPetEquipInfo { public CPetEquipOrbInfo? GetItemSlot(EPetEquipSlotType slot) => null; } }
