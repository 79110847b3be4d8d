namespace Qel;
public partial class CDropItem : CObjectBase;
partial class CDropItem { public EItemType m_eItemType; }
partial class CDropItem { public bool IsPicking { get; set; } }
partial class CDropItem { public void SetOwnerOID(byte rootType, uint owner, long dropTime) { } }
partial class CDropItem { public CEnterDropitem? m_cEnterDropitem; }
