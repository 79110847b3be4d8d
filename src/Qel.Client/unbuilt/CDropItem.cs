namespace Qel;
public partial class CDropItem : CObjectBase;
partial class CDropItem { public EItemType m_eItemType; }
partial class CDropItem { public bool IsPicking { get; set; } }
