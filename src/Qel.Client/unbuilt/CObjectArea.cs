namespace Qel;

public partial class CObjectArea : CObjectBase;
partial class CObjectArea { public void SetState(bool isAvailable) { } }
