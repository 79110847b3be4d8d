namespace Qel;

partial class CObjectArea { public void SetState(bool isAvailable) { } }
public partial class CObjectArea : CMapObjectBase;
partial class CObjectArea { public void InitArea(string id, string name, bool isLocal) { } }
