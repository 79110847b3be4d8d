namespace Qel;
public partial class CDropitemBase : CObjectBase;
partial class CDropitemBase { public CEnterDropitem? m_cEnterDropitem; }
partial class CDropitemBase { public void InitDropitem(string id, string name, string path, CGameTable.SItemData row) { } }
partial class CDropitemBase { public void SetOwnerOID(byte rootType, uint owner, long dropTime) { } }
partial class CDropitemBase { public EItemType m_eItemType; }
partial class CDropitemBase { public bool IsPicking { get; set; } }
partial class CDropitemBase { public void OnInteraction() { } }
partial class CDropitemBase { public bool CanAutoPicking() => false; }
