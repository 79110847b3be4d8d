namespace Qel;
partial class CGameTable { public partial class CItemData : UnbuiltMultiNodeDictionary<uint, SItemData?>; }
partial class CGameTable { public partial class SItemData; }
partial class CGameTable { partial class CItemData { public void SetMonsterCardMapData() { } } }
partial class CGameTable { partial class SItemData { public EItemGrade m_Grade; } }
