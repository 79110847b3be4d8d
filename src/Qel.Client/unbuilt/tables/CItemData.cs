namespace Qel;
partial class CGameTable { public partial class CItemData : UnbuiltMultiNodeDictionary<uint, SItemData?>; }
partial class CGameTable { public partial class SItemData; }
partial class CGameTable { partial class CItemData { public void SetMonsterCardMapData() { } } }
partial class CGameTable { partial class SItemData { public EItemGrade m_Grade; } }
partial class CGameTable { partial class CItemData { public SItemDataConsumption? GetValueConsumption(uint index) => null; } }
partial class CGameTable { public partial class SItemDataConsumption; }
partial class CGameTable { partial class SItemDataConsumption { public float m_Cool_Time_Value; } }
partial class CGameTable { partial class SItemDataConsumption { public uint m_Cool_Time_Group; } }
