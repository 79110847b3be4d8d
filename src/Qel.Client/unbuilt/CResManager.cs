namespace Qel;
public partial class CResManager;
partial class CResManager { public static bool HasInstance => false; }
partial class CResManager { public static CResManager s_Instance => null!; }
partial class CResManager { public void EnterMyPlayer(uint nID, string strName, EPlayerClass ePlayerClass, float x, float y, float z, float fRot, CNetData.CPlayerGameData myPlayer) { } }
