namespace Qel;
public partial class CMapObjectBase : CObjectBase;
partial class CMapObjectBase { public CEnterObject? m_cEnterObject; }
