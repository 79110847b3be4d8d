namespace Qel;
public partial class CObjectDestroy : CMapObjectBase;
partial class CObjectDestroy { public void InitDestroy(string id, string name, bool isLocal) { } }
