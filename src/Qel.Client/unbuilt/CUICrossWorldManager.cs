namespace Qel;

public partial class CUICrossWorldManager : Singleton<CUICrossWorldManager>;
partial class CUICrossWorldManager { public int CrossWorldForceKickOut; }
partial class CUICrossWorldManager { public bool CheckEnableCrossWorldIn() => true; }
