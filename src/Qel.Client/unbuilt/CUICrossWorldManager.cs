namespace Qel;

public partial class CUICrossWorldManager : Singleton<CUICrossWorldManager>;
partial class CUICrossWorldManager { public int CrossWorldForceKickOut; }
partial class CUICrossWorldManager { public bool CheckEnableCrossWorldIn() => true; }
partial class CUICrossWorldManager { public static Color GetCrossWorldNameColor(int team) => Color.White; }
partial class CUICrossWorldManager { public static bool IsSameTeamInCrossWorld(uint uid) => false; }
